using Cedar.Platform.Graphics;

namespace Cedar.Platform.Widgets;

/// <summary>
/// The shape and paint of a <see cref="Box"/>: a gradient from its top to its bottom. Lengths are units.
/// </summary>
public sealed record BoxStyle(Color From, Color To)
{
    /// <summary>A white rectangle, to be tinted.</summary>
    public static readonly BoxStyle Plain = new(Color.White);

    public BoxStyle(Color color)
        : this(color, color)
    {
    }

    /// <summary>Runs the gradient from left to right instead.</summary>
    public bool Sideways { get; init; }

    /// <summary>Rounds the corners; half the size or more makes a disc.</summary>
    public float Radius { get; init; }

    /// <summary>Cuts off the top-left and bottom-right corners.</summary>
    public float Cut { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; } = 1;

    /// <summary>A shadow or a glow round the outside.</summary>
    public Color Halo { get; init; }

    public float HaloWidth { get; init; }

    /// <summary>Whether the box is one colour from edge to edge.</summary>
    public bool IsFlat => From == To && Radius == 0 && Cut == 0 && Border.A == 0 && HaloWidth == 0;
}
