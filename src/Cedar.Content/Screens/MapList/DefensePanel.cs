/*
 * Builds the defense sheet as two equal cards and keeps hold of the labels whose text changes. The
 * constructor makes each card through Card and then sets buttons and figures in the free space
 * under its blurb. HubPage.Build passes Root and the four labels on to Store.
 */
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>The layout of the defense panel: medical kits on the left, the defense level on the right.</summary>
internal sealed class DefensePanel
{
    private const float CardWidth = 280;
    private const float CardHeight = 330;

    public DefensePanel(Canvas hub)
    {
        (Root, var sheet) = hub.SlidingSheet("Defenses", -44.31f);
        Root.Active = false;

        var kits = Card(sheet, -1, "Medical kits", "medical", "Each kit restores 40 health.");
        kits.IconButton("Reduce", "minus", 32).Routed().At(-106, -72);
        KitCount = kits.Plate(Theme.Well, 56, 32).At(-58, -72).Figure("", 20).Sized(48);
        kits.IconButton("Add", "plus", 32).Routed().At(-10, -72);
        KitPrice = kits.Price(22).Sized(62).At(62, -72);
        kits.PrimaryButton("BuyM", "Buy", 244, 38, "cart").Routed().At(0, -130);

        var armour = Card(sheet, 1, "Defense level", "armor3", "Each level lessens the damage you take.");
        Level = armour.Heading("", 22).Tinted(Theme.Amber).Left().Sized(104).At(-122, -72);
        NextLevel = armour.Body("", 12).Right().Sized(134).At(122, -72);
        armour.PrimaryButton("Upgrade", "Upgrade", 244, 38, "shield").Routed().At(0, -130);
    }

    public SceneObject Root { get; }

    public Label KitCount { get; }

    public Label KitPrice { get; }

    public Label Level { get; }

    public Label NextLevel { get; }

    private static Box Card(Widget sheet, int side, string title, string picture, string blurb)
    {
        // With side -1 or 1, half a card plus 5 puts the centres at x -145 and 145, which leaves
        // 10 units between the cards. The y is 146 - 165 = -19, so that the top edge meets
        // ContentTop.
        var card = sheet.Panel(title, CardWidth, CardHeight)
            .At(side * (CardWidth / 2 + 5), HubPage.ContentTop - CardHeight / 2);
        card.Plate(Theme.Stage, 244, 124).At(0, 51).Icon(picture, 104);
        card.Body(blurb).Tinted(Theme.Muted).Sized(244).At(0, -28);
        return card;
    }
}
