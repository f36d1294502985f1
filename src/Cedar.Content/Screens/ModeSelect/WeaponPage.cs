/*
 * Builds the weapon page's widgets once, in the constructor, and keeps those that change as
 * get-only properties. The picture and the names start blank, so whoever holds the page has to
 * fill them in. The upper panel shows one gun with its bars, prices and actions; the lower one is
 * a scrolling rack whose tiles come from Entry, one for each index in WeaponManagerR.wpAll.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Menus;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.ModeSelect;

/// <summary>The layout of the weapon page: the chosen gun on top, and the whole rack under it.</summary>
internal sealed class WeaponPage
{
    private const int Columns = 5;
    private const float EntryWidth = 124, EntryHeight = 60, Gap = 6;
    private const float StatWidth = 138, ActionY = -66;

    public WeaponPage(Widget page)
    {
        Root = page.Owner;
        var panel = page.Panel(Hub.PageWidth, 196).At(Anchor.Top, 0, -98);
        var stage = panel.Plate(Theme.Stage, 338, 168).At(-157, 0);
        Picture = stage.Image("", 320, 120).At(0, -12);
        Name = stage.Title("", 24).Left().Shadowed().At(Anchor.TopLeft, 12, -19);
        Clips = stage.Chip("ammo", 66, Anchor.TopRight, -41, -20);

        (var power, Power) = panel.StatBar("Power", StatWidth, 97, 64);
        (var rate, Rate) = panel.StatBar("Interval", StatWidth, 255, 64);
        Bars = new GunBars(
            power, rate, panel.StatBar("Reload", StatWidth, 97, 24).Bar,
            panel.StatBar("Capacity", StatWidth, 255, 24).Bar);

        Price = panel.Price(24).At(60, ActionY);
        // Unlock, Equip and the Equipped mark all sit at (255, -66) and nothing here hides any of
        // them, so they overlap unless the user of the page leaves just one active.
        BuyButton = panel.PrimaryButton("BuyBtn", "Unlock", StatWidth, 36, "lock").At(255, ActionY).Owner;
        EquipButton = panel.PrimaryButton("EquipBtn", "Equip", StatWidth, 36, "check").At(255, ActionY).Owner;
        var mark = panel.Plate(Theme.Well with { Border = Theme.Good.WithAlpha(0.5f) }, StatWidth, 36).At(255, ActionY);
        mark.Heading("Equipped", 17).Tinted(Theme.Good);
        Equipped = mark.Owner;
        // Price returns its label, so the last At moves that label to the button's top left corner
        // and leaves the button at (97, -66). The button itself is not kept; only its name
        // identifies it.
        ClipPrice = panel.SecondaryButton("BuyClipBtn", $"Buy {Shop.Bundle} clips", StatWidth, 36, "ammo")
            .At(97, ActionY).Price(17).At(Anchor.TopLeft, 22, 16);

        var rack = page.Plate(Theme.Panel, Hub.PageWidth, 168).At(Anchor.Bottom, 0, 84)
            .ScrollList(Columns * (EntryWidth + Gap), 150, -3, 0).Rows;
        Entries = [.. WeaponManagerR.wpAll.Select(index => Entry(rack, index))];
    }

    public SceneObject Root { get; }

    public IReadOnlyList<SceneObject> Entries { get; }

    public Sprite Picture { get; }

    public Label Name { get; }

    public Label Power { get; }

    public Label Rate { get; }

    public GunBars Bars { get; }

    public Label Clips { get; }

    public Label Price { get; }

    public Label ClipPrice { get; }

    public SceneObject BuyButton { get; }

    public SceneObject EquipButton { get; }

    public SceneObject Equipped { get; }

    /// <summary>
    /// Fills rows of five, centred across the rack. Index 7 gives row 1, column 2: x = (2 - 2) *
    /// 130 = 0 and y = -30 - 66 = -96. Names count from one, so that tile is "WeaponW8".
    /// </summary>
    private static SceneObject Entry(Widget rack, int index)
    {
        (var row, var column) = Math.DivRem(index, Columns);
        var entry = rack.Plate(Theme.Tile, EntryWidth, EntryHeight)
            .At((column - (Columns - 1) / 2f) * (EntryWidth + Gap), -EntryHeight / 2 - row * (EntryHeight + Gap));
        entry.Plate(Theme.Stage, EntryWidth - 8, 38).At(0, 7);
        entry.Image("", 98, 37).Named("Picture").At(0, 7);
        entry.Heading("", 11.5f).Named("Name").Left().Sized(64).At(Anchor.BottomLeft, 6, 9);
        entry.Group("Price").At(Anchor.BottomRight, -37, 9).Price(11.5f).Named("Price");
        entry.Plate(Theme.Selection).Named("lock").Stretched();
        return entry.AsButton($"WeaponW{index + 1}").Owner;
    }
}
