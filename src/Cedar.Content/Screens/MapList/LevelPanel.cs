/*
 * Builds the level sheet on the hub and a separate loading page on the screens' root, and returns
 * the LevelS that holds their live parts. The map card comes from MapPanel.PictureCard with no
 * picture or name set. LevelS gets the cells as one parent object, not one by one.
 */
using Cedar.Game.Menus.MapList;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>
/// The layout of the level panel: the map and the mission on the left, a page of levels on the right.
/// </summary>
internal static class LevelPanel
{
    public static LevelS Build(SceneObject root, Canvas hub)
    {
        var (moved, sheet) = hub.SlidingSheet("Levels");
        moved.Active = false;
        moved.Page("Canvas", CanvasOrder.Page + 1);
        // Stands at the height of the hub's status row, whose own title is tied to the panel
        // states and so is absent in LEVEL.
        sheet.Group("Title").At(0, 168).PageTitle("Choose a level");

        var (card, picture, name) = MapPanel.PictureCard(sheet, 330, 192);
        card.At(-215, HubPage.ContentTop - 96);
        // The card above ends at 50 - 96 = -46 and this plate begins at -89 + 33 = -56, which
        // keeps a gap of 10.
        var mission = sheet.Plate(Theme.Panel, 330, 66).At(-215, HubPage.ContentTop - 235);
        mission.Icon("mode_sniper", 50).At(Anchor.Left, 38, 0);
        mission.Heading("Sniper", 18).Tinted(Theme.Amber).Left().At(Anchor.Left, 72, 12);
        mission.Body("Take out every gunman before time runs out.").Left().Sized(246).At(Anchor.Left, 72, -11);

        var panel = sheet.Panel(418, 332).At(171, HubPage.ContentTop - 166);
        var cells = panel.Group("Cells").At(-129, 107).With(new Grid { Cell = new Vector2(129, 86), Columns = 3 });
        // Both ends are included, so the buttons run from Level1 to the one numbered levelCount.
        // Their pictures and titles start empty.
        for (var i = 1; i <= LevelS.levelCount; i++)
            cells.Image("", 120, 78).AsButton($"Level{i}").Routed().Title("", 36).Shadowed().Sized(80);
        panel.IconButton("Pre", "left", 40).Routed().At(-169, -134);
        panel.IconButton("Next", "right", 40).Routed().At(-121, -134);
        panel.PrimaryButton("Play", "Start mission", 249, 40, "play").Routed().At(64.5f, -134);

        // One order above the ordinary loading page. It has no bar, and KeyGuide's default gives
        // it the sniper keys.
        var loading = root.Page("MissionLoading", CanvasOrder.Loading + 1).Hidden();
        loading.KeyGuide().At(Anchor.Bottom, 0, 164);
        return new LevelS
        {
            levelObj = moved,
            map = picture,
            mapName = name,
            level = cells.Owner,
            loading = loading.Owner,
        };
    }
}
