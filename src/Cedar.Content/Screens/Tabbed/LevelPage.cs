/*
 * Builds the level screen and the dialog that describes one level. Build sets up a sideways scroll
 * list over a picture of the map, and passes Trail to LevelUI as the template for one page of
 * levels. Trail places its dots and its cells with the same function, Along, so the cells lie on
 * the dotted line. Information builds a separate hidden page with blank labels for its LevelInfoUI
 * to fill.
 */
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>
/// The layouts of the zombie levels, a trail that winds over the chosen map, and of a level's information.
/// </summary>
internal static class LevelPage
{
    /// <summary>
    /// CellStep is the distance between the centres of two cells, so icons of 76 leave 20 between
    /// them along x. Swing is how far the trail goes above and below its middle, and Margin is the
    /// spare room at either end of the list.
    /// </summary>
    private const float CellStep = 96, CellSize = 76, Swing = 52, Margin = 50;
    private const float PageWidth = CellStep * LevelUI.LevelsPerPage;

    public static LevelUI Build(SceneObject root)
    {
        (var page, var sheet) = Frame.Step(root, "Start", "Choose a level", back: "BackSprite");
        var frame = sheet.Plate(Theme.Panel with { Cut = 0 }, Frame.Width, Frame.Height);
        var ground = frame.Image("", 0, 0, SpriteFit.Cover).Stretched(2);
        frame.Plate(new BoxStyle(Theme.Ink.WithAlpha(0.45f), Theme.Ink.WithAlpha(0.85f))).Stretched(2);
        frame.Body("Win a level to open the next. Drag or scroll the trail to go back along it.").Shadowed()
            .At(Anchor.Top, 0, -30);
        (var view, var pages) = frame.ScrollList(PageWidth + 2 * Margin, 280, 0, -20, sideways: true);

        // The grid's cell is PageWidth wide, without the margins, although Trail makes each page
        // wider by both of them. Neighbours therefore overlap by their margins, and the trail runs
        // on at an even step.
        var levels = new LevelUI
        {
            levelUI = page.Owner,
            mapSprite = new Template(Trail),
            uiGrid = pages.Group("Pages").At(PageWidth / 2 + Margin, 0)
                .Owner.Add(new Grid { Cell = new Vector2(PageWidth, 0) }),
            View = view,
            Ground = ground,
            selected = page.Icon("LevelChosen", CellSize).Hidden().Owner,
        };
        page.Responds(levels.LevelBtnResponse);
        return levels;
    }

    public static LevelInfoUI Information(SceneObject root)
    {
        var page = root.Page("LevelInfo", CanvasOrder.Dialog).Hidden();
        var panel = page.Dialog("", 460, 280);
        panel.CloseButton("Close");
        panel.Icon("mode_zombie", 108).At(-150, 32);
        panel.PrimaryButton("Start", "Start", 420, 42, "play").At(0, -101);

        Label Task(int line, string icon)
        {
            var row = panel.Plate(Theme.Well, 286, 42).At(67, 66 - 50 * line);
            row.Icon(icon, 20).Tinted(Theme.Amber).At(Anchor.Left, 22, 0);
            return row.Heading("", 18).Left().At(Anchor.Left, 44, 0);
        }

        var information = new LevelInfoUI
        {
            levelSelectedUI = page.Owner,
            title = panel.Owner.RequireChild("Title").Require<Label>(),
            LevelNumber = panel.Title("", 24).Tinted(Theme.Amber).At(-150, -42),
            task1 = Task(0, "target"),
            task2 = Task(1, "warning"),
            task3 = Task(2, "skull"),
            bgScale = panel.Owner.Require<ScaleTween>(),
        };
        page.Responds(information.LevelSelectedBtnResponse).ClosesOnBackKey("Close");
        return information;
    }

    private static SceneObject Trail()
    {
        const int DotsPerStep = 9;
        var trail = Frame.Loose(new Widget()).Sized(PageWidth + 2 * Margin);
        // Integer division makes the half step 4, so the dots run from -4 to 9 * LevelsPerPage -
        // 5, which is nine for each level. The next page's dot -4 then falls one ninth of a cell
        // after this page's last, with no gap or double dot at the join.
        for (var dot = -DotsPerStep / 2; dot <= DotsPerStep * LevelUI.LevelsPerPage - DotsPerStep / 2 - 1; dot++)
            trail.Plate(Theme.Knob, 4, 4).Tinted(Theme.Amber).Offset = Along((float)dot / DotsPerStep);

        for (var i = 0; i < LevelUI.LevelsPerPage; i++)
        {
            // The button has the same name in every cell, so it is the group's name, Level1 and
            // up, that tells the cells apart.
            var cell = trail.Group($"Level{i + 1}");
            cell.Offset = Along(i);
            cell.Icon("", CellSize).AsButton("LevelSprite");
            cell.Title("", 30).Named("LevelNum").Shadowed().Sized(48);
            var stars = cell.Group("StarTrough").At(0, -46);
            foreach ((var index, var name) in new[] { "StarLeft", "StarMid", "StarRight" }.Index())
                stars.Icon("star", 16).Named(name).At(18 * (index - 1), 0);
        }

        // levelUIScript is read at the click and not when the page is made, but it must be set by
        // then.
        return trail.Responds(() => LevelUI.levelUIScript.LevelBtnResponse()).Owner;
    }

    /// <summary>A point of the trail, by cells from the first. It makes two waves, so that the pages join.</summary>
    private static Vector2 Along(float cells) => new(
        CellStep * (cells - (LevelUI.LevelsPerPage - 1) / 2f),
        -Swing * MathF.Cos(2 * MathF.Tau * cells / LevelUI.LevelsPerPage));
}
