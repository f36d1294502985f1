/*
 * Runs the store screen: one frame, storeFps1, around five pages of which at most one is active.
 * Answer maps a clicked button's name to an action, and names it doesn't know go to the weapon
 * page if that is open, otherwise to the level page. The Show methods go through Open, which sets
 * GameR.gameState, switches page and tab together and refreshes the coins, before they fill in
 * their labels. Values are read afresh from the player, the mode progress and GameR each time a
 * page is shown.
 */
using System.Globalization;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.ModeSelect;

/// <summary>The hub of the mode-select front-end, with its level, weapon, shop, rank and settings pages.</summary>
public sealed partial class StoreFps1 : LaunchScreen, ICoinDisplay
{
    /// <summary>The maps that have a row on the rank page, and so the leaderboards of each mode.</summary>
    public const int RankedMaps = 4;

    private const float AchievementPerWin = 0.3f;

    /// <summary>
    /// Null until OnStart has run, despite the non-nullable type.
    /// </summary>
    public static StoreFps1 storeScript { get; private set; } = null!;

    public required SceneObject storeFps1 { get; init; }

    /// <summary>The level page; the other four follow.</summary>
    public required SceneObject mapFps1 { get; init; }
    public required SceneObject wpFps1 { get; init; }
    public required SceneObject shopFps1 { get; init; }
    public required SceneObject rankFps1 { get; init; }
    public required SceneObject setFps1 { get; init; }

    /// <summary>The mark of each page's tab, in the order of the pages.</summary>
    public required IReadOnlyList<SceneObject> selectedTab { get; init; }

    public required Label coins { get; init; }

    public required Slider sensitivity { get; init; }
    public required Slider smoothSpeedSlider { get; init; }
    public required Label sensitivityValue { get; init; }
    public required Label smoothSpeedLabel { get; init; }
    public required Label defense { get; init; }

    /// <summary>The number of defense points to buy, as the player typed it.</summary>
    public required Label input { get; init; }

    /// <summary>For each ranked map, the bomb level reached; then the hostage level and competitive wins.</summary>
    public required IReadOnlyList<Label> levelModes { get; init; }
    public required IReadOnlyList<Label> hostageModes { get; init; }
    public required IReadOnlyList<Label> customModes { get; init; }

    private static PlayerR Player => PlayerRManager.player;

    private static ModeManagerR Progress => GameR.modeManager;

    /// <summary>
    /// Leaves GameR.gameState and the coin label as they were, because only the overload that takes
    /// a state touches them.
    /// </summary>
    public void HideAll() => Open(page: null);

    public void ShowShop() => Open(shopFps1, GameState.SHOP2);

    public void ShowSetting()
    {
        Open(setFps1, GameState.SETTING);
        sensitivity.Value = LookSetting.ToSlider(GameR.sensitivityValue);
        smoothSpeedSlider.Value = LookSetting.ToSlider(GameR.smoothSpeed);
        sensitivityValue.Text = "Adjust Sensitivity:" + LookSetting.PlainText(GameR.sensitivityValue);
        smoothSpeedLabel.Text = "Smooth Speed:" + LookSetting.PlainText(GameR.smoothSpeed);
        defense.Text = $"Defense:{Player.defense}";
    }

    public void ShowRank()
    {
        Open(rankFps1, GameState.WEAPON);
        for (var map = 0; map < RankedMaps; map++)
        {
            levelModes[map].SetNumber(Progress.getBombBreakModeLevel(map));
            hostageModes[map].SetNumber(Progress.getHostageRescueModeLevel(map));
            customModes[map].SetNumber(WinsOn(map));
        }
    }

    public void SensitivityChange()
    {
        // The setting is stored first, as the label is written from the stored value rather than
        // from the slider.
        GameR.sensitivityValue = LookSetting.FromSlider(sensitivity.Value);
        sensitivityValue.Text = "Adjust Sensitivity:" + LookSetting.Text(GameR.sensitivityValue);
    }

    public void SmoothSpeedChange()
    {
        GameR.smoothSpeed = LookSetting.FromSlider(smoothSpeedSlider.Value);
        smoothSpeedLabel.Text = "Smooth Speed:" + LookSetting.Text(GameR.smoothSpeed);
    }

    public void RefreshCoins() => coins.SetNumber(Player.coins);

    protected override void OnStart()
    {
        (wpScaleX, wpScaleY) = weapon.GunScale("1AK47");
        storeScript = this;
        HideAll();
    }

    protected override bool Answer(SceneObject button)
    {
        switch (button.Name)
        {
            case "LevelBtn": ShowLevel(false); break;
            case "weaponBtn": ShowWp(); break;
            case "ShopBtn" or "CoinsBtn": ShowShop(); break;
            case "SettingBtn": ShowSetting(); break;
            case "rankBtn": ShowRank(); break;
            case "WVFreeCoinsBtn" or "FreeCoinsBtn": Ads.ads.ShowReward(); break;
            case "Upgrade": BuyDefense(); break;
            case "Map1Mode1" or "Map1Mode2" or "Map1Mode3": ShowLeaderboard(button); break;
            case "ACBtn": ShowAchievements(); break;
            case "ExitBtn":
                HideAll();
                MenuFps1.menuScript.ShowMenu();
                break;
            default:
                // Reached only by names not listed above, so a weapon or level button that shared
                // one of those names would never arrive here.
                return wpFps1.Active ? AnswerWeaponPage(button.Name) : AnswerLevelPage(button.Name);
        }

        return true;
    }

    /// <summary>
    /// Takes a map index from 0, while getCTJ counts maps from 1. That call has to come before CWin
    /// is read, and the player's competitive record is left on this map afterwards.
    /// </summary>
    private static int WinsOn(int mapIndex)
    {
        Player.getCTJ(mapIndex + 1);
        return Player.CWin;
    }

    private static void ShowLeaderboard(SceneObject button)
    {
        // The map number comes from the name of the button's parent, since the buttons have the
        // same three names in each row. Without a usable number nothing is requested.
        if (button.Parent!.Name.NumberAfter("Map", MapManagerR.All.Count) is not int map)
            return;

        (var score, var board) = button.Name switch
        {
            "Map1Mode1" => (Progress.getBombBreakModeLevel(map - 1), map),
            "Map1Mode2" => (WinsOn(map - 1), map + RankedMaps),
            _ => (Progress.getHostageRescueModeLevel(map - 1), map + 2 * RankedMaps),
        };
        // Boards are numbered in blocks of RankedMaps, by mode: map 2 has board 2 for bomb levels,
        // 6 for competitive wins and 10 for hostage levels.
        AppCallAndroid.ShowLeaderboardsRequested(score, board);
    }

    private static void ShowAchievements() => AppCallAndroid.ShowAchievementsRequested(MapManagerR.All.Max(BestOn));

    /// <summary>
    /// The best of three figures on one map, with wins scaled down and cut to a whole number: 7
    /// wins count as 2, so a bomb or hostage level of 3 would beat them.
    /// </summary>
    private static int BestOn(MapR map) => Math.Max(
        (int)(WinsOn(map.index) * AchievementPerWin),
        Math.Max(Progress.getBombBreakModeLevel(map.index), Progress.getHostageRescueModeLevel(map.index)));

    private void BuyDefense()
    {
        // Text that is empty, not a whole number or too large for an int fails to parse, and like
        // zero or less it buys nothing.
        if (!int.TryParse(input.Text, CultureInfo.InvariantCulture, out var wanted) || wanted <= 0)
            return;

        // A point costs one coin and Buy returns how many were paid for: asking for 30 with 12
        // coins adds 12. ShowSetting then redraws both the defense and the coins.
        Player.setDefense(Player.defense + Shop.Buy(wanted, 1));
        ShowSetting();
    }

    private void Open(SceneObject page, GameState state)
    {
        GameR.gameState = state;
        Open(page);
        RefreshCoins();
    }

    /// <summary>
    /// A null page matches none of the five, so the frame, the pages and the tab marks all go off.
    /// The array's order must agree with selectedTab, which needs five entries.
    /// </summary>
    private void Open(SceneObject? page)
    {
        storeFps1.Active = page is not null;
        ReadOnlySpan<SceneObject> pages = [mapFps1, wpFps1, shopFps1, rankFps1, setFps1];
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = selectedTab[i].Active = pages[i] == page;
    }
}
