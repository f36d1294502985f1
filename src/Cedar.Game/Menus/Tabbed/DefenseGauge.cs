using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The widgets with which both upgrade dialogs show the way to the next defense level.</summary>
/// <param name="leftDefenseV">The defense level.</param>
/// <param name="rightDefenseV">The next level.</param>
/// <param name="defenseSlider">The progress towards it.</param>
/// <param name="needCoins">The coins still needed.</param>
/// <param name="nd">The same in a sentence.</param>
/// <param name="tjUpgradeTo">The level that is advised.</param>
/// <param name="Purse">The player's coins, since the dialog veils the common bar.</param>
public sealed record DefenseGauge(
    Label leftDefenseV, Label rightDefenseV, ProgressBar defenseSlider, Label needCoins, Label nd, Label tjUpgradeTo,
    Label Purse);
