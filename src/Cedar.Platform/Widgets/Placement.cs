namespace Cedar.Platform.Widgets;

/// <summary>An object's resolved place on the screen, with what it inherits from its ancestors.</summary>
public readonly record struct Placement
{
    /// <summary>From the object's own units to screen pixels, y from the bottom.</summary>
    public Matrix3x2 ToScreen { get; init; }

    /// <summary>The rectangle's bottom-left corner in the object's own units.</summary>
    public Vector2 Corner { get; init; }

    public Vector2 Size { get; init; }

    public float Alpha { get; init; }

    /// <summary>The look of the control that the object belongs to.</summary>
    public ControlLook Look { get; init; }

    /// <summary>The nearest panel that clips the object.</summary>
    public ClipPanel? Clip { get; init; }

    public Vector2 ScreenCentre => Vector2.Transform(Corner + Size / 2, ToScreen);

    /// <summary>The rectangle in screen pixels, for an object that is not turned.</summary>
    public Rect ScreenArea => OnScreen(Corner);

    /// <summary>The whole screen, which is what a canvas lies in.</summary>
    internal static Placement Root => new()
    {
        ToScreen = Matrix3x2.CreateScale(Canvas.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f),
        Corner = -Canvas.VisibleSize / 2,
        Size = Canvas.VisibleSize,
        Alpha = 1,
    };

    /// <summary>Works out one object's place now, without a layout of the whole screen.</summary>
    public static Placement Of(SceneObject target)
    {
        var widget = target.Get<Widget>();
        var outer = widget is Canvas || target.Parent is null ? Root : Of(target.Parent);
        return outer.Nest(target.Transform, widget);
    }

    /// <summary>A screen point as a fraction of the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 FractionAt(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal)
            ? (Vector2.Transform(screenPoint, toLocal) - Corner) / Size
            : new Vector2(float.NaN);

    /// <summary>Whether the point is on a part of the rectangle that is not clipped away.</summary>
    public bool Contains(Vector2 screenPoint) =>
        FractionAt(screenPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && (Clip?.Admits(screenPoint) ?? true);

    /// <summary>The screen area of a rectangle of this size with its bottom-left corner at a local point.</summary>
    internal Rect OnScreen(Vector2 corner) =>
        Rect.Between(Vector2.Transform(corner, ToScreen), Vector2.Transform(corner + Size, ToScreen));

    /// <summary>The place of a child of this one.</summary>
    internal Placement Nest(Transform transform, Widget? widget)
    {
        var origin = new Vector2(transform.LocalPosition.X, transform.LocalPosition.Y);
        var inner = this;
        if (widget is Canvas)
        {
            inner = this with { Alpha = widget.Alpha };
        }
        else if (widget is not null)
        {
            var span = Size * (widget.Anchor.Max - widget.Anchor.Min);
            var size = Vector2.Max(span + widget.Size, Vector2.Zero);
            origin += Corner + Size * widget.Anchor.Min + span * widget.Pivot;
            inner = this with { Corner = -size * widget.Pivot, Size = size, Alpha = Alpha * widget.Alpha };
        }

        var local = Matrix3x2.CreateScale(transform.LocalScale.X, transform.LocalScale.Y);
        var turn = transform.LocalRotation;
        if (turn.Z != 0)
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation = origin;
        return inner with { ToScreen = local * ToScreen };
    }
}
