/*
 * Builds the map screen, with a list down the left and a framed picture on the right, and returns
 * the MapUI that runs it. Entry makes one list item for each map in the catalogue and returns the
 * mark that shows it as chosen. The marks go to MapUI in catalogue order, and the buttons are
 * wired after the entries exist.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>The layout of the map screen: a list of the maps, and a large picture of one.</summary>
internal static class MapPage
{
    /// <summary>
    /// Five entries of 66.4 with four gaps of 7 come to 360, the height of the sheet, so another
    /// map would need smaller entries.
    /// </summary>
    private const float ListWidth = 216, EntryHeight = 66.4f, Gap = 7;

    public static MapUI Build(SceneObject root)
    {
        // This is 776 - 216 - 8 = 552, which leaves 8 between the list and the picture.
        const float PictureWidth = Frame.Width - ListWidth - 8;
        (var page, var sheet) = Frame.Step(root, "Map", "Choose a map", back: "BackBtn");
        var frame = sheet.Plate(Theme.Panel with { Cut = 0 }, PictureWidth, Frame.Height)
            .At(Anchor.Right, -PictureWidth / 2, 0);
        var picture = frame.Image("map1", 0, 0, SpriteFit.Cover).Stretched(2);
        var shade = frame.Plate(new BoxStyle(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.9f)), -4, 100)
            .At(Anchor.Row(0), 0, 52);
        shade.Block(Theme.Amber, 4, 28).At(Anchor.BottomLeft, 20, 32);

        // The overlay covers the picture inside the same inset of 2. Of its parts, only the
        // heading is handed to MapUI.
        var locked = frame.Block(Theme.Ink.WithAlpha(0.62f)).Stretched(2);
        locked.Icon("lock", 54).Tinted(Theme.Amber).At(0, 44);
        locked.Body("Until then, the map with the tick is the one you play.").At(0, -36);

        var maps = new MapUI
        {
            mapUI = page.Owner,
            map = picture,
            unLockDesc = locked.Heading("Reach zombie level 40 to unlock", 22).At(0, -8),
            Title = frame.Title("", 34).Left().At(Anchor.BottomLeft, 34, 34),
            ChosenMarks = [.. MapManagerR.All.Select(map => Entry(sheet, map))],
        };
        page.Responds(maps.MapBtnResponse);
        return maps;
    }

    /// <summary>Returns the entry's mark.</summary>
    private static SceneObject Entry(Widget sheet, MapR map)
    {
        // The place and the button's name both come from map.index: index 0 is centred at y =
        // -33.2 and named 1Map, and index 1 lies 73.4 lower.
        var entry = sheet.Plate(Theme.Tile with { Cut = 0 }, ListWidth, EntryHeight)
            .At(Anchor.TopLeft, ListWidth / 2, -EntryHeight / 2 - (EntryHeight + Gap) * map.index);
        entry.Image(map.spriteName, 96, EntryHeight - 6, SpriteFit.Cover).At(Anchor.Left, 51, 0);
        entry.Caption($"Map {map.index + 1}").Left().At(Anchor.Left, 108, 11);
        entry.Heading(map.name, 14).Left().Sized(102).At(Anchor.Left, 108, -9);
        entry.AsButton($"{map.index + 1}Map");
        return entry.ChosenMark();
    }
}
