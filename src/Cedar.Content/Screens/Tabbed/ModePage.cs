/*
 * Builds the mode screen and returns the ModeUI that runs it. Build lays out the logo, the buttons
 * along the bottom and, through Card, one card for each entry of the Cards table. Each card is a
 * button with a chosen mark on it, and the marks go to ModeUI in the table's order, so the index
 * of a mark is that of its mode.
 */
using Cedar.Game.Match;
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>The layout of the mode screen: the logo over a card for each mode.</summary>
internal static class ModePage
{
    /// <summary>
    /// Three cards with gaps of 18 take 744, which fits within the 776 that the other screens use.
    /// </summary>
    private const float CardWidth = 236, CardHeight = 276, PictureHeight = 156;

    /// <summary>In the order of the modes' values.</summary>
    private static readonly (string Button, string Title, string Emblem, string Picture, string Goal)[] Cards =
    [
        ("competivebtn", "Competitive", "mode_competitive", "map1", "A squad is hunting you. Drop every one of them."),
        ("zombiebtn", "Zombie", "mode_zombie", "map3", "Hold the crystal against the horde and its bosses."),
        ("elitebtn", "Elite", "mode_elite", "map2", "Gunmen and zombies without end. How long will you last?"),
    ];

    public static ModeUI Build(SceneObject root)
    {
        // The page is not hidden here, unlike those that Frame.Screen makes, and it fades in when
        // shown.
        var page = root.Page("Modes").With(new AlphaTween { Duration = 0.3f, PlaysWhenShown = true });
        page.Block(Theme.Ink.WithAlpha(0.25f)).Stretched();
        page.Image("logo", 290, 82).At(0, 182);
        page.Heading("Choose your fight", 15).Shadowed().At(0, 126);
        page.Forward("Continue");
        // The quit dialog is built after this screen, so exitScript is looked up at the click and
        // not while the button is made.
        page.SecondaryButton("Quit", "Quit", 112, 36, "power").At(Anchor.BottomLeft, 68, Frame.StripHeight / 2)
            .Calls(() => Exit.exitScript.ShowExit(true, bExit: true));

        var modes = new ModeUI
        {
            modeUI = page.Owner,
            selecteds = [.. Enumerable.Range(0, Cards.Length).Select(index => Card(page, index))],
        };
        page.Responds(modes.ModeBtnResponse);
        return modes;
    }

    /// <summary>Returns the card's marker.</summary>
    private static SceneObject Card(Canvas page, int index)
    {
        var (button, title, emblem, picture, goal) = Cards[index];
        // Indices 0, 1 and 2 give x = -254, 0 and 254, so the middle card is at the centre only
        // while there are three.
        var card = page.Plate(Theme.Panel with { Cut = 0 }, CardWidth, CardHeight)
            .At((CardWidth + 18) * (index - 1), -34);
        // The picture is 2 narrower than the card and starts 1 below its top, which leaves the
        // card's edge in view.
        card.Image(picture, CardWidth - 2, PictureHeight, SpriteFit.Cover).At(Anchor.Top, 0, -PictureHeight / 2 - 1)
            .Plate(new BoxStyle(Theme.Steel.WithAlpha(0), Theme.Steel.WithAlpha(0.9f))).Stretched();
        card.Icon(emblem, 104).At(0, 24);
        card.Title(title, 28).At(0, -54);
        card.Body(goal).Tinted(Theme.Muted).Wrapped(CardWidth - 40).At(0, -100);
        card.AsButton(button);
        return card.ChosenMark();
    }
}
