using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>
/// The plain pieces of a screen. Every builder adds a child to the object of the component that it is called on and
/// returns the child's main component, so that calls nest and chain:
/// <c>panel.Heading("Paused").Left().At(Anchor.TopLeft, 20, -24)</c>.
/// </summary>
public static class Ui
{
    /// <summary>A new canvas under an object of the scene.</summary>
    public static Canvas Page(this SceneObject parent, string name, int order = CanvasOrder.Page) =>
        parent.AddChild(name).Add(new Canvas { Order = order });

    /// <summary>A new canvas that is the root of its own tree, as a template needs.</summary>
    public static Canvas Page(string name, int order) => new SceneObject(name).Add(new Canvas { Order = order });

    /// <summary>An unseen rectangle that holds other pieces.</summary>
    public static Widget Group(this Component parent, string name, float width = 0, float height = 0) =>
        parent.Child(name, new Widget()).Sized(width, height);

    /// <summary>An unseen rectangle as large as its parent, such as the "Canvas" that takes the house icon.</summary>
    public static Widget Layer(this Component parent, string name) => parent.Group(name).Stretched();

    public static ClipPanel Clipped(this Component parent, string name, float width, float height) =>
        parent.Child(name, new ClipPanel()).Sized(width, height);

    public static Box Plate(this Component parent, BoxStyle style, float width = 0, float height = 0) =>
        parent.Child("Plate", new Box { Style = style }).Sized(width, height);

    /// <summary>A rectangle of one colour: a rule, a mark or, stretched, a veil.</summary>
    public static Box Block(this Component parent, Color color, float width = 0, float height = 0) =>
        parent.Plate(BoxStyle.Plain, width, height).Tinted(color);

    /// <summary>A steel panel with the amber mark on its top edge.</summary>
    public static Box Panel(this Component parent, float width, float height)
    {
        var panel = parent.Plate(Theme.Panel, width, height).Named("Panel");
        panel.Block(Theme.Amber, 48, 2).At(Anchor.TopLeft, 24 + Theme.Panel.Cut, -1);
        return panel;
    }

    /// <summary>A panel whose top 40 units hold a heading, the child "Title", over a rule.</summary>
    public static Box Panel(this Component parent, string title, float width, float height)
    {
        var panel = parent.Panel(width, height);
        panel.Heading(title).Named("Title").Left().Sized(width - 70).At(Anchor.TopLeft, 18, -22);
        panel.Block(Theme.Edge with { A = 0.5f }, -32, 1).At(Anchor.Row(1), 0, -40);
        return panel;
    }

    /// <summary>A sprite of the atlas, fitted into a square. The plain icons are white, to be tinted.</summary>
    public static Sprite Icon(this Component parent, string sprite, float size) =>
        parent.Image(sprite, size, size).Named("Icon");

    public static Sprite Image(
        this Component parent, string sprite, float width, float height, SpriteFit fit = SpriteFit.Contain) =>
        parent.Child("Image", new Sprite { SpriteName = sprite, Fit = fit }).Sized(width, height);

    /// <summary>The illustration that lies behind the menus, filling its parent.</summary>
    public static Sprite Backdrop(this Component parent) => parent.Image("backdrop", 0, 0, SpriteFit.Cover).Stretched();

    /// <summary>A label, on an object named "Label".</summary>
    public static Label Text(this Component parent, string text, TextStyle style, float? size = null) =>
        parent.Child("Label", new Label
        {
            Text = text,
            Style = size is null ? style : style with { Size = size.Value },
            Color = Theme.Paper,
        });

    public static Label Title(this Component parent, string text, float? size = null) =>
        parent.Text(text, Theme.Title, size);

    public static Label Heading(this Component parent, string text, float? size = null) =>
        parent.Text(text, Theme.Heading, size);

    /// <summary>The small, muted name of a figure or a control.</summary>
    public static Label Caption(this Component parent, string text, float? size = null) =>
        parent.Text(text, Theme.Caption, size).Tinted(Theme.Muted);

    /// <summary>A number, or any short value that keeps its own letter case.</summary>
    public static Label Figure(this Component parent, string text = "", float? size = null) =>
        parent.Text(text, Theme.Figure, size);

    /// <summary>A sentence.</summary>
    public static Label Body(this Component parent, string text, float? size = null) =>
        parent.Text(text, Theme.Body, size);

    /// <summary>A child object that holds one new component.</summary>
    public static T Child<T>(this Component parent, string name, T component)
        where T : Component => parent.Owner.AddChild(name).Add(component);
}
