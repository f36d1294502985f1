using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>What the tabbed screens share: a strip along the top, one along the bottom, and a sheet between.</summary>
internal static class Frame
{
    public const float StripHeight = 50;
    public const float Width = 776, Height = 360;

    private static readonly string[] Steps = ["Mode", "Armoury", "Loadout", "Map", "Start"];

    /// <summary>A hidden page over the dimmed backdrop, and its top strip with the way back.</summary>
    public static (Canvas Page, Box Strip) Screen(SceneObject root, string name, string back)
    {
        var page = root.Page(name).Hidden();
        page.Block(Theme.Ink.WithAlpha(0.5f)).Stretched();
        var strip = page.Plate(Theme.Strip, 0, StripHeight).At(Anchor.Row(1), 0, -StripHeight / 2);
        strip.IconButton(back, "back", 34).At(Anchor.Left, 29, 0);
        return (page, strip);
    }

    /// <summary>
    /// A screen on the path to a match, whose strip has a title and says how far along the path it lies.
    /// </summary>
    public static (Canvas Page, Widget Sheet) Step(SceneObject root, string step, string title, string back)
    {
        (var page, var strip) = Screen(root, step, back);
        strip.Title(title, 24).Left().At(Anchor.Left, 60, 0);
        var current = Array.IndexOf(Steps, step);
        foreach ((var index, var name) in Steps.Index())
        {
            var mark = strip.Group(name).At(Anchor.Right, -46 - 72 * (Steps.Length - 1 - index), 0);
            mark.Caption(name).Tinted(index == current ? Theme.Paper : Theme.Muted).At(0, 6);
            mark.Block(index <= current ? Theme.Amber : Theme.Edge, 66, 3).At(0, -9);
        }

        return (page, page.Sheet("Sheet"));
    }

    /// <summary>The room between the strips; it fades in when shown.</summary>
    public static Widget Sheet(this Canvas page, string name) =>
        page.Group(name, Width, Height).With(new AlphaTween { Duration = 0.18f, PlaysWhenShown = true });

    /// <summary>The button that leads on, which is in the same corner on every screen.</summary>
    public static void Forward(this Component parent, string text) =>
        parent.PrimaryButton("BeginButtom", text, 220, 38, "play").At(Anchor.BottomRight, -122, StripHeight / 2);

    /// <summary>An amber outline with a tick, over a square-cornered card.</summary>
    public static SceneObject ChosenMark(this Widget card)
    {
        var mark = card.Plate(new BoxStyle(Color.Clear) { Border = Theme.Amber, BorderWidth = 2.5f }).Stretched();
        mark.Plate(Theme.Knob, 20, 20).Tinted(Theme.Amber).At(Anchor.TopRight, -17, -17).Icon("check", 12)
            .Tinted(Theme.Ink);
        return mark.Owner;
    }

    /// <summary>The root of a template's tree.</summary>
    public static T Loose<T>(T widget)
        where T : Widget => new SceneObject("").Add(widget);

    /// <summary>Has every button under a part record its name and then call a screen's response.</summary>
    public static T Responds<T>(this T part, Action response)
        where T : Component
    {
        foreach (var each in part.Owner.Subtree())
            each.Get<Button>()?.Routed().Calls(response);
        return part;
    }
}
