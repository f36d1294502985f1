namespace Cedar.Platform.Widgets;

/// <summary>A plate drawn from a <see cref="BoxStyle"/>: the ground of panels, buttons and bars.</summary>
public sealed class Box : Graphic
{
    public BoxStyle Style { get; set; } = BoxStyle.Plain;
}
