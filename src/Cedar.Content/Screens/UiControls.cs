using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>The theme's bars, sliders, fields, lists and dialogs.</summary>
public static class UiControls
{
    private const float TrackThickness = 8;
    private const float ThumbSize = 18;

    /// <summary>A progress bar, amber unless another colour is given.</summary>
    public static ProgressBar Bar(this Component parent, float width, float height = 10, Color? color = null)
    {
        var track = parent.Plate(Theme.Well, width, height).Named("Bar");
        var filling = track.Plate(Theme.Filling).Tinted(color ?? Theme.Amber).Stretched(1.5f);
        return track.Owner.Add(new ProgressBar { Filling = filling });
    }

    public static Slider Slider(this Component parent, string name, float length, bool upright = false)
    {
        Vector2 Along(float along, float across) => upright ? new(across, along) : new(along, across);

        var area = parent.Child(name, new Widget { Size = Along(length + ThumbSize, ThumbSize + 10) });
        var track = area.Child("Track", new Box { Style = Theme.Well, Size = Along(length, TrackThickness) });
        var filling = track.Plate(Theme.Filling).Tinted(Theme.Amber).Stretched(1.5f);
        filling.FillMode = upright ? FillMode.Upwards : FillMode.Rightwards;
        var thumb = filling.Plate(Theme.Knob, ThumbSize, ThumbSize);
        return area.Owner.Add(new Slider { Filling = filling, Thumb = thumb, Value = 0 });
    }

    /// <summary>A slider under a caption and a figure, centred at a point of the parent; 50 units high.</summary>
    public static (Slider Slider, Label Value) SliderRow(
        this Component parent, string name, string caption, float width, float x, float y)
    {
        var row = parent.Group(name + "Row", width, 50).At(x, y);
        row.Heading(caption, 15).Left().At(Anchor.Left, 0, 13);
        var value = row.Figure().Tinted(Theme.Amber).Right().At(Anchor.Right, 0, 13);
        return (row.Slider(name, width).At(0, -11), value);
    }

    /// <summary>A thin bar under a caption and a figure, centred at a point of the parent; 28 units high.</summary>
    public static (ProgressBar Bar, Label Value) StatBar(
        this Component parent, string caption, float width, float x, float y)
    {
        var row = parent.Group(caption, width, 28).At(x, y);
        row.Caption(caption).Left().At(Anchor.Left, 0, 6);
        var value = row.Body("", 14).Right().At(Anchor.Right, 0, 7);
        return (row.Bar(width, 7).At(0, -8), value);
    }

    /// <summary>An icon and a figure on a glass plate, centred at a point. The plate is the label's parent.</summary>
    public static Label Chip(this Component parent, string icon, float width, Anchor anchor, float x, float y)
    {
        var plate = parent.Plate(Theme.Glass, width, 26).Named("Chip").At(anchor, x, y);
        plate.Icon(icon, 18).At(Anchor.Left, 16, 0);
        return plate.Figure("0", 16).Right().Sized(width - 38).At(Anchor.Right, -9, 0);
    }

    public static Label CoinChip(this Component parent, Anchor anchor, float x, float y, float width = 96) =>
        parent.Chip("coin", width, anchor, x, y).Tinted(Theme.Amber);

    /// <summary>An amber figure that starts at its position, with a coin before it.</summary>
    public static Label Price(this Component parent, float size)
    {
        var price = parent.Figure("", size).Tinted(Theme.Amber).Left();
        price.Icon("coin", size).At(Anchor.Left, -size * 0.72f, 0);
        return price;
    }

    public static TextInput Field(
        this Component parent, string name, string text, float width, int maxLength, bool digitsOnly = false)
    {
        var well = parent.Plate(Theme.Well with { Border = Theme.Edge }, width, 32).Named(name);
        var label = well.Figure(text).Sized(width - 16);
        return well.Owner.Add(new TextInput { Label = label, MaxLength = maxLength, DigitsOnly = digitsOnly });
    }

    public static Toggle Switch(this Component parent, string name)
    {
        var track = parent.Plate(Theme.Well with { Radius = 13, Border = Theme.Edge }, 52, 26).Named(name);
        var mark = track.Plate(Theme.Filling with { Radius = 13 }).Tinted(Theme.Amber).Stretched();
        return track.Owner.Add(new Toggle { OnMark = mark, Knob = track.Plate(Theme.Knob, 20, 20), Travel = 13 });
    }

    /// <summary>
    /// A scrolling list with an indicator just outside its right (or bottom) edge. Build the rows on
    /// <c>Rows</c>, a point in the middle of the view's top (or left) edge.
    /// </summary>
    public static (ScrollView View, Widget Rows) ScrollList(
        this Component parent, float width, float height, float x, float y, bool sideways = false)
    {
        var list = parent.Group("List", width, height).At(x, y);
        var view = list.Clipped("View", width, height);
        var rows = view.Group("Rows").At(sideways ? Anchor.Left : Anchor.Top);
        var track = sideways
            ? list.Group("Track", 0, 3).At(Anchor.Row(0), 0, -5)
            : list.Group("Track", 3, 0).At(Anchor.Column(1), 5, 0);
        var indicator = track.Block(Theme.Amber with { A = 0.8f }).Stretched();
        var scroll = new ScrollView { Content = rows.Owner, Sideways = sideways, Indicator = indicator };
        return (view.Owner.Add(scroll), rows);
    }

    /// <summary>
    /// Darkens and blocks all that lies under the parent. Build it before the parent's other children.
    /// </summary>
    public static Box Veil(this Component parent, bool blocksBackKey = true) =>
        parent.Block(Theme.Ink with { A = 0.68f }).Named("Veil").Stretched()
            .With(new Modal { BlocksBackKey = blocksBackKey });

    /// <summary>Makes the back key work one of the buttons of a page that has a veil.</summary>
    public static void ClosesOnBackKey(this Component page, string button) =>
        page.Owner.GetBelow<Modal>()!.BackPressed +=
            page.Owner.Subtree().Single(each => each.Name == button).Require<Button>().Click;

    /// <summary>
    /// A veil and, on it, a titled panel that carries a <see cref="ScaleTween"/> and pops up when shown.
    /// </summary>
    public static Box Dialog(this Component page, string title, float width, float height, bool blocksBackKey = true)
    {
        page.Veil(blocksBackKey);
        return page.Panel(title, width, height)
            .With(new ScaleTween { From = 0.85f, Easing = Easing.Pop, Duration = 0.22f, PlaysWhenShown = true });
    }
}
