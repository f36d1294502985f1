namespace Cedar.Platform.Widgets;

/// <summary>A widget that cuts off what its children draw, and their clicks, outside its rectangle.</summary>
public sealed class ClipPanel : Widget
{
    private Vector2 clipCentre;

    /// <summary>The clipped area as (centre x, centre y, width, height), in the panel's own units.</summary>
    public Vector4 ClipRange
    {
        get => new(clipCentre, Size.X, Size.Y);
        set => (clipCentre, Size) = (new Vector2(value.X, value.Y), new Vector2(value.Z, value.W));
    }

    /// <summary>Shifts the clipped area, leaving the children where they are.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>Draws the children inside the ellipse that fits the area.</summary>
    public bool Round { get; init; }

    /// <summary>The clipped area in screen pixels, y from the bottom, as of the latest layout.</summary>
    public Rect ScreenArea => Placed.OnScreen(Placed.Corner + clipCentre + ClipOffset);

    internal bool Admits(Vector2 screenPoint) =>
        ScreenArea.Contains(screenPoint) && (Placed.Clip?.Admits(screenPoint) ?? true);
}
