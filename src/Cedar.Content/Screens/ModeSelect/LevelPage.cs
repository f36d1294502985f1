/*
 * Builds the level page of the hub and exposes the parts that the store has to change. The
 * constructor does all the work: a row of mode tiles, a row of map tiles, and a panel that holds
 * the instruction, the enemy settings, the level cells and the start button. Clicks are not bound
 * here; buttons only get names, and the hub connects them afterwards. The Modes table also serves
 * the main page and the records table, and Tile and Gap keep the rows aligned.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Menus.ModeSelect;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.ModeSelect;

/// <summary>The layout of the level page, to be read downwards: the mode, the map, the level, and go.</summary>
internal sealed class LevelPage
{
    /// <summary>
    /// The order matters beyond this page: the records table makes its columns from it, and the hub
    /// assigns those columns by position.
    /// </summary>
    public static readonly ModeCard[] Modes =
    [
        new("01CompetitiveBtn", "Competitive", "Outgun a squad of your choosing.", "mode_competitive",
            "Competitive wins"),
        new("02BreakBombBtn", "Bomb defusal", "Stop the gunmen before the blast.", "mode_bomb", "Bomb level"),
        new("03RescueHostageBtn", "Hostage rescue", "Free them all, drop their guards.", "mode_hostage",
            "Hostage level"),
    ];

    private const float Gap = 8;

    // White, so that the rules' tint says whether a level is locked, open or chosen.
    private static readonly BoxStyle CellLight = new(Color.White.WithAlpha(0.03f), Color.White.WithAlpha(0.3f))
    {
        Cut = 6,
        Border = Color.White,
        BorderWidth = 1.5f,
    };

    public LevelPage(Widget page)
    {
        Root = page.Owner;
        ModeMarks = [.. Modes.Select((mode, index) => ModeButton(page, mode, index))];
        MapMarks = [.. MapManagerR.All.Select(map => MapButton(page, map))];

        var panel = page.Panel("", Hub.PageWidth, 186).At(Anchor.Bottom, 0, 93);
        // The panel is created with a blank title, and that title's label is reused for the
        // instruction. The lookup depends on Panel naming the child "Title".
        Instruction = panel.Owner.RequireChild("Title").Require<Label>();
        panel.PrimaryButton("PlayBtn", "Start mission", 240, 42, "play").At(202, -58);

        // Shares its place with the level cells below, both at (0, 10), so only one of the two
        // groups can be shown at a time without overlap.
        var opposition = panel.Group("Opposition").At(0, 10);
        Opposition = opposition.Owner;
        opposition.Heading("Enemies", 16).Left().At(-322, 0);
        opposition.IconButton("Reduce", "minus", 40).At(-226, 0);
        EnemyCount = opposition.Plate(Theme.Well, 76, 40).At(-162, 0).Figure("", 26).Tinted(Theme.Amber).Sized(68);
        opposition.IconButton("Add", "plus", 40).At(-98, 0);
        opposition.Heading("Enemy AI", 16).Left().At(-34, 0);
        Skill = opposition.Slider("Skill", 256).At(186, 6);
        opposition.Caption("Recruit").Left().At(58, -15);
        opposition.Caption("Veteran").Right().At(314, -15);

        var cells = panel.Group("Cells").At(0, 10);
        Cells = cells.Owner;
        // Levels count from 1, unlike the mode and map indexes, and the number goes into the
        // cell's name.
        for (var i = 1; i <= StoreFps1.levelCount; i++)
            Cell(cells, i);

        var arrows = panel.Group("Arrows").At(0, -58);
        Arrows = arrows.Owner;
        arrows.IconButton("PreBtn", "left", 42).At(-301, 0);
        arrows.IconButton("NextBtn", "right", 42).At(-251, 0);
    }

    public SceneObject Root { get; }

    /// <summary>
    /// The highlights of the mode tiles, not the tiles, in the order of Modes.
    /// </summary>
    public IReadOnlyList<SceneObject> ModeMarks { get; }

    /// <summary>
    /// The outlines with a tick that mark a map as chosen, in the order of the map catalogue.
    /// </summary>
    public IReadOnlyList<SceneObject> MapMarks { get; }

    public Label Instruction { get; }

    public SceneObject Opposition { get; }

    public Label EnemyCount { get; }

    public Slider Skill { get; }

    public SceneObject Cells { get; }

    public SceneObject Arrows { get; }

    /// <summary>One of a number of tiles that share the page's width.</summary>
    private static Box Tile(Widget page, BoxStyle style, int index, int count, float top, float height)
    {
        // Adding one Gap to the width before dividing makes the last tile end at the page's edge.
        // Three tiles give a step of 688 / 3 = 229.3 and a width of 221.3; the first is centred at
        // -229.3 and starts at -340.
        var step = (Hub.PageWidth + Gap) / count;
        // Dividing by 2f keeps the half step that an even count needs: of four tiles, the first
        // stands at 0 - 1.5 steps. With integer division the row would be off centre.
        return page.Plate(style, step - Gap, height)
            .At(Anchor.Top, step * (index - (count - 1) / 2f), -top - height / 2);
    }

    /// <summary>
    /// Returns the highlight that fills the tile. The tile itself becomes the button, so a click
    /// anywhere on it counts.
    /// </summary>
    private static SceneObject ModeButton(Widget page, ModeCard mode, int index)
    {
        var tile = Tile(page, Theme.Tile, index, Modes.Length, top: 0, height: 68);
        var mark = tile.Plate(Theme.Selection).Stretched();
        tile.Icon(mode.Emblem, 50).At(Anchor.Left, 34, 0);
        tile.Heading(mode.Title, 18).Left().At(Anchor.Left, 66, 11);
        tile.Body(mode.Goal, 9.5f).Left().Sized(148).At(Anchor.Left, 66, -12);
        tile.AsButton(mode.Button);
        return mark.Owner;
    }

    private static SceneObject MapButton(Widget page, MapR map)
    {
        // Begins at 76, which is the 68 of the mode tiles plus one Gap. It ends at 178, and the
        // panel begins at 186, so the same gap follows.
        var tile = Tile(page, Theme.Tile with { Cut = 0 }, map.index, MapManagerR.All.Count, top: 76, height: 102);
        var picture = tile.Image(map.spriteName, -4, 78, SpriteFit.Cover).At(Anchor.Row(1), 0, -41);
        tile.Heading(map.name, 13).Sized(120).At(Anchor.Bottom, 0, 11);

        // Takes its size from the picture and repeats its anchor and offset, so it covers the
        // picture exactly. It is not returned, so its name and that of the price inside are the
        // handles left for finding them.
        var priceTag = tile.Block(Theme.Ink.WithAlpha(0.66f), picture.Size.X, picture.Size.Y)
            .Named("lock COIN").At(Anchor.Row(1), 0, -41);
        priceTag.Icon("lock", 22).At(0, 14);
        priceTag.Price(17).Named("Result").At(-12, -16);

        var mark = tile.Plate(new BoxStyle(Color.Clear) { Border = Theme.Amber, BorderWidth = 2.5f }).Stretched();
        mark.Plate(Theme.Knob, 18, 18).Tinted(Theme.Amber).At(Anchor.TopRight, -14, -14)
            .Icon("check", 11).Tinted(Theme.Ink);
        // Numbered from 1 with two digits: index 0 becomes "mission01" and index 9 "mission10".
        tile.AsButton($"mission{map.index + 1:00}");
        return mark.Owner;
    }

    private static void Cell(Widget cells, int number)
    {
        // Subtracting 5 centres a row of nine: cell 1 is at -289, cell 5 at 0 and cell 9 at 289.
        // Another number of levels would need another middle and perhaps a smaller step.
        var cell = cells.Plate(Theme.Well with { Radius = 0, Cut = 6 }, 66, 66).At(72.25f * (number - 5), 0);
        cell.Plate(CellLight).Named("Background").Stretched();
        cell.Title("", 30).Named("Num1").Sized(54).At(0, 7);
        // The stars are named "Stars1" to "Stars3" and placed at -17, 0 and 17.
        for (var star = 1; star <= 3; star++)
            cell.Icon("star", 15).Named("Stars" + star).At(17 * (star - 2), -19);
        cell.AsButton("Level" + number);
    }
}
