namespace Cedar.Platform.Widgets;

/// <summary>
/// Where a widget hangs in its parent's rectangle, as two points of the unit square (y up). Along an axis on which
/// the points differ the widget stretches with its parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Centre = At(0.5f, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor BottomRight = At(1, 0);
    public static readonly Anchor Stretch = new(Vector2.Zero, Vector2.One);

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));

    /// <summary>The parent's whole width, at the height <paramref name="y"/>.</summary>
    public static Anchor Row(float y) => new(new Vector2(0, y), new Vector2(1, y));

    /// <summary>The parent's whole height, at <paramref name="x"/>.</summary>
    public static Anchor Column(float x) => new(new Vector2(x, 0), new Vector2(x, 1));
}
