using Cedar.Game.Menus.MapList;
using Cedar.Game.Menus.Scaling;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>The map-list front-end: title card, main page, hub and level panel.</summary>
public static class MapListScreens
{
    public static void Add(SceneObject root)
    {
        root.Add(new UIManager());
        root.Add(TitleCard(root));
        root.Add(MainPage.Build(root));
        var hub = root.Page("Store").Hidden();
        root.Add(HubPage.Build(hub));
        root.Add(LevelPanel.Build(root, hub));
    }

    /// <summary>
    /// An unseen holder that the slides move. What is built on it is laid out as on a still page, with the origin in
    /// the middle, for when the holder has arrived at <paramref name="shownY"/>.
    /// </summary>
    internal static (SceneObject Moved, Widget Sheet) SlidingSheet(this Component parent, string name, float shownY = 0)
    {
        var moved = parent.Group(name).With(new SlideFade());
        return (moved.Owner, moved.Group("Sheet").At(0, -shownY));
    }

    private static Loading TitleCard(SceneObject root)
    {
        var page = root.Page("TitleCard").Hidden();
        page.Clipped("Title", Canvas.LayoutWidth, Canvas.LayoutHeight).With(new UItransform())
            .Image("logo", 460, 130).At(-130, 110);
        page.Spinner(16).At(Anchor.Bottom, -32, 72);
        page.Heading("Loading", 15).Left().At(Anchor.Bottom, -17, 72);
        return new Loading { loadObj = page.Owner };
    }
}
