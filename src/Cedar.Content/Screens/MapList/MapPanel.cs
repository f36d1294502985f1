/*
 * Builds the sheet of map cards, two to a row, and keeps the label on each that shows the level
 * reached. The constructor turns the first catalogue entries into cards through Card, which
 * dresses a frame from PictureCard. LevelPanel uses the same frame for its larger picture.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Menus.MapList;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>The layout of the map panel: a picture card for each map, with the level reached on it.</summary>
internal sealed class MapPanel
{
    private const float CardWidth = 280;
    private const float CardHeight = 160;
    private const float Gap = 10;

    public MapPanel(Canvas hub)
    {
        (Root, var sheet) = hub.SlidingSheet("Maps", -24.2f);
        Root.Active = false;
        // Take allows for a catalogue shorter than MapCount. The list is filled at once, so this
        // line is what builds the cards, and Levels keeps the catalogue's order.
        Levels = [.. MapManagerR.All.Take(Store.MapCount).Select((map, index) => Card(sheet, map, index))];
    }

    public SceneObject Root { get; }

    public IReadOnlyList<Label> Levels { get; }

    /// <summary>A framed picture whose foot is shaded for a name.</summary>
    public static (Box Card, Sprite Picture, Label Name) PictureCard(Component parent, float width, float height)
    {
        var card = parent.Plate(Theme.Panel with { Cut = 0, Border = Theme.Edge }, width, height);
        var picture = card.Image("", 0, 0, SpriteFit.Cover).Stretched(3);
        picture.Plate(new BoxStyle(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.92f)), 0, 64).At(Anchor.Row(0), 0, 32);
        picture.Block(Theme.Amber, 3, 17).At(Anchor.BottomLeft, 12, 19);
        // The name gets the card's width less 110, which is 170 on a 280-wide card; the rest is
        // room for the badge that Card adds at the right.
        return (card, picture, picture.Heading("").Left().Shadowed().Sized(width - 110).At(Anchor.BottomLeft, 21, 19));
    }

    private static Label Card(Widget sheet, MapR map, int index)
    {
        var (row, column) = Math.DivRem(index, 2);
        var (card, picture, name) = PictureCard(sheet, CardWidth, CardHeight);
        // Index 3 gives row 1, column 1: x is 0.5 * 290 = 145 and y is 146 - 80 - 170 = -104.
        card.At((column - 0.5f) * (CardWidth + Gap), HubPage.ContentTop - CardHeight / 2 - row * (CardHeight + Gap));
        // Button and picture names count from 1, so entry 0 is Map1 with the picture map1.
        // Reordering the catalogue changes which picture a map gets.
        card.AsButton($"Map{index + 1}").Routed();
        picture.SpriteName = $"map{index + 1}";
        name.Text = map.name;

        var badge = picture.Plate(Theme.Glass, 72, 24).At(Anchor.BottomRight, -44, 19);
        badge.Caption("Level").Tinted(Theme.Paper).Left().At(Anchor.Left, 9, 0);
        return badge.Figure().Tinted(Theme.Amber).Sized(24).At(Anchor.Right, -17, 0);
    }
}
