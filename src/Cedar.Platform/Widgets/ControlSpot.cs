namespace Cedar.Platform.Widgets;

/// <summary>A control and its place in screen pixels, y from the bottom.</summary>
public sealed record ControlSpot(Control Control, Rect Area)
{
    public string Name => Control.Owner.Name;

    public Vector2 Position => Area.Centre;
}
