using Cedar.Platform.Graphics;

namespace Cedar.Platform.Widgets;

/// <summary>A widget that is drawn: a <see cref="Label"/>, a <see cref="Sprite"/> or a <see cref="Box"/>.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Multiplies the graphic's own colours; its children are not tinted.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the graphic shows, kept within 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }
}

/// <summary>The way in which a partly filled graphic grows.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
