namespace Cedar.Platform.Widgets;

/// <summary>
/// The rectangle of an object under a <see cref="Canvas"/>, in layout units with y up. The object's local position
/// is the offset of its <see cref="Pivot"/> from its <see cref="Anchor"/>; its local scale and its turn about z apply
/// too. An object has at most one widget, and one without passes its parent's rectangle on to its children.
/// Children are drawn after their parent, in order.
/// </summary>
public class Widget : Component
{
    /// <summary>Along a stretched axis this is added to the stretch, so a negative size leaves a margin.</summary>
    public Vector2 Size { get; set; }

    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The point of the rectangle that sits at the object's position: (0, 0) is bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Fades the widget and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The object's local position without its z.</summary>
    public Vector2 Offset
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Where the latest layout put the widget.</summary>
    public Placement Placed { get; internal set; }

    /// <summary>The widget's centre in screen pixels, y from the bottom. Works on hidden widgets too.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Owner).ScreenCentre;
        set
        {
            var shift = value - ScreenPosition;
            if (Owner.Parent is { } parent && Matrix3x2.Invert(Placement.Of(parent).ToScreen, out var toParent))
                Offset += Vector2.TransformNormal(shift, toParent);
        }
    }
}
