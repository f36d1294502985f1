/*
 * Builds the weapon panel from two sheets that can slide apart: a scrolling list of guns and the
 * details of the chosen one. The constructor makes a row for each catalogue index through Row,
 * then the picture, the four stat bars and a bottom line of actions. Texts and pictures start
 * empty, and HubPage.Build hands the parts to Store, which therefore holds the same objects as
 * these properties.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Menus;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>The layout of the weapon panel: the list of guns on the left, the chosen one on the right.</summary>
internal sealed class WeaponPanel
{
    private const float RowWidth = 200;
    private const float RowStep = 46;
    private const float StatWidth = 112;
    private const float ActionY = -136;

    // Light, because most guns are nearly black.
    private static readonly BoxStyle ThumbnailGround = new(Color.Hex(0x64798E), Color.Hex(0x93A7B9)) { Cut = 4 };

    public WeaponPanel(Canvas hub)
    {
        // The common parent is hidden as a whole, while Left and Right are holders of their own
        // beneath it.
        var root = hub.Group("Weapons").Hidden();
        Root = root.Owner;

        (Left, var left) = root.SlidingSheet("Left");
        var list = left.Plate(Theme.Panel, 226, 268).At(-267, HubPage.ContentTop - 134);
        // 248 units of height at 46 a row show a little over five guns at a time.
        var rows = list.ScrollList(RowWidth, 248, -4, 0).Rows;
        // Each entry serves as the row's position and, plus 1, as its button number, so the
        // entries must run 0, 1, 2 for the rows to lie in order without gaps.
        Rows = [.. WeaponManagerR.wpAll.Select(index => Row(rows, index))];
        // A child of the list, not of any one row, so it belongs to no gun at first.
        Frame = rows.Plate(Theme.Selection).Stretched().Owner;

        (Right, var right) = root.SlidingSheet("Right");
        var panel = right.Panel(522, 332).At(119, HubPage.ContentTop - 166);
        Name = panel.Title("", 28).Left().Sized(330).At(Anchor.TopLeft, 20, -27);
        panel.Icon("ammo", 16).Tinted(Theme.Muted).At(Anchor.TopRight, -130, -27);
        panel.Caption("Spare clips").Left().At(Anchor.TopRight, -118, -27);
        Clips = panel.Figure("", 20).Right().Sized(32).At(Anchor.TopRight, -20, -27);

        var stage = panel.Plate(Theme.Stage, 482, 160).At(0, 36);
        Picture = stage.Image("", 420, 144);

        // Four bars of 112 with centres about 123 apart leave gaps of 11, and the outer edges at
        // -241 and 241 line up with the 482-wide stage.
        Power = panel.StatBar("Power", StatWidth, -185, -74);
        Rate = panel.StatBar("Interval", StatWidth, -61.7f, -74);
        Reload = panel.StatBar("Reload", StatWidth, 61.7f, -74);
        Capacity = panel.StatBar("Capacity", StatWidth, 185, -74);
        panel.Block(Theme.Edge.WithAlpha(0.5f), 482, 1).At(0, -105);

        var forSale = panel.Group("Price").At(0, ActionY);
        forSale.PrimaryButton("UnlockButton", "Unlock", 160, 38, "lock").Routed().At(161, 0);
        Price = forSale.Price(26).At(-30, 0);

        // HubPage.Build takes the parent of ClipPrice's object as the store's buyClips, so putting
        // that label in another holder changes what the store gets.
        var restock = panel.Group("Clips").At(0, ActionY);
        restock.SecondaryButton("BuyClipsButton", $"Buy {Shop.Bundle} clips", 150, 38, "ammo").Routed().At(-166, 0);
        ClipPrice = restock.Price(20).At(-54, 0);

        EquipButton = panel.PrimaryButton("EquipButton", "Equip", 160, 38, "check").Routed().At(161, ActionY).Owner;
        // Has the same place and size as the Equip and Unlock buttons, (161, -136) and 160 x 38.
        // They cover one another unless just one is shown.
        var mark = panel.Plate(Theme.Well with { Border = Theme.Good.WithAlpha(0.5f) }, 160, 38).At(161, ActionY);
        mark.Icon("check", 16).Tinted(Theme.Good).At(-44, 0);
        mark.Heading("Equipped", 18).Tinted(Theme.Good).At(12, 0);
        Equipped = mark.Owner;
    }

    public SceneObject Root { get; }

    public SceneObject Left { get; }

    public SceneObject Right { get; }

    public IReadOnlyList<SceneObject> Rows { get; }

    public SceneObject Frame { get; }

    public Sprite Picture { get; }

    public Label Name { get; }

    public (ProgressBar Bar, Label Value) Power { get; }

    public (ProgressBar Bar, Label Value) Rate { get; }

    public (ProgressBar Bar, Label Value) Reload { get; }

    public (ProgressBar Bar, Label Value) Capacity { get; }

    public Label Clips { get; }

    public Label Price { get; }

    public Label ClipPrice { get; }

    public SceneObject EquipButton { get; }

    public SceneObject Equipped { get; }

    private static SceneObject Row(Widget rows, int index)
    {
        // Row 0 is centred at 2 - 23 = -21 and is 42 high, so it begins at 0; row 1 lies at -67,
        // leaving a gap of 4.
        var row = rows.Plate(Theme.Tile, RowWidth, RowStep - 4).At(0, 2 - RowStep * (index + 0.5f));
        row.Plate(ThumbnailGround, 84, 34).At(Anchor.Left, 46, 0);
        // Rows hands out only the row objects, so the names "Picture", "Locked" and "Equipped" are
        // what tells these children apart.
        row.Image("", 80, 32).Named("Picture").At(Anchor.Left, 46, 0);
        row.Heading("", 15).Left().Sized(78).At(Anchor.Left, 96, 0);
        // Shares its spot with the check mark below, so a row has room for one of the two.
        row.Icon("lock", 13).Named("Locked").Tinted(Theme.Muted).At(Anchor.Right, -15, 0);
        row.Icon("check", 13).Named("Equipped").Tinted(Theme.Good).At(Anchor.Right, -15, 0);
        return row.AsButton($"LW{index + 1}").Routed().Owner;
    }
}
