using Cedar.Game.Menus;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>The words that follow a builder to place, size and wire what it made. Each returns its subject.</summary>
public static class Placing
{
    /// <summary>Puts the pivot (the centre, unless changed) at an offset from the parent's centre; y is up.</summary>
    public static T At<T>(this T part, float x, float y)
        where T : Component
    {
        part.Transform.LocalPosition = new Vector3(x, y, 0);
        return part;
    }

    /// <summary>Puts the pivot at an offset from an edge or a corner of the parent.</summary>
    public static T At<T>(this T part, Anchor anchor, float x = 0, float y = 0)
        where T : Component
    {
        part.Owner.Require<Widget>().Anchor = anchor;
        return part.At(x, y);
    }

    /// <summary>For a label this is the room that its text is shrunk to fit; a side of 0 sets no limit.</summary>
    public static T Sized<T>(this T part, float width, float height = 0)
        where T : Component
    {
        part.Owner.Require<Widget>().Size = new Vector2(width, height);
        return part;
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static T Stretched<T>(this T part, float margin = 0)
        where T : Component => part.At(Anchor.Stretch).Sized(-2 * margin, -2 * margin);

    public static T Named<T>(this T part, string name)
        where T : Component
    {
        part.Owner.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Owner.Active = false;
        return part;
    }

    /// <summary>Adds a further component, such as a tween, to the same object.</summary>
    public static T With<T>(this T part, Component other)
        where T : Component
    {
        part.Owner.Add(other);
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the label's position the left end of its text.</summary>
    public static Label Left(this Label label) => label.Aligned(TextAlign.Left, 0);

    /// <summary>Makes the label's position the right end of its text.</summary>
    public static Label Right(this Label label) => label.Aligned(TextAlign.Right, 1);

    public static Label Wrapped(this Label label, float width, float height = 0)
    {
        label.Wrap = true;
        return label.Sized(width, height);
    }

    /// <summary>Gives the text a dark edge, for use over the world or a picture.</summary>
    public static Label Shadowed(this Label label)
    {
        label.Style = label.Style with { Shadow = true };
        return label;
    }

    /// <summary>Sends the button's name to the screen that owns the game's state.</summary>
    public static Button Routed(this Button button) => button.With(new BtnClick());

    public static Button Calls(this Button button, Action handler)
    {
        button.Clicked += handler;
        return button;
    }

    private static Label Aligned(this Label label, TextAlign align, float pivot)
    {
        label.Align = align;
        label.Pivot = new Vector2(pivot, 0.5f);
        return label;
    }
}
