namespace Cedar.Platform.Widgets;

/// <summary>A value from 0 to 1 that the player drags along a graphic, in the direction in which that fills.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised for the player's changes only, never by setting <see cref="Value"/>.</summary>
    public event Action? Changed;

    public required Graphic Filling { get; init; }

    /// <summary>A child of <see cref="Filling"/> that is kept at the end of the filled part.</summary>
    public required Widget Thumb { get; init; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Value
    {
        get => Filling.Fill;
        set
        {
            Filling.Fill = value;
            Thumb.Anchor = IsUpright ? Anchor.At(0.5f, Value) : Anchor.At(Value, 0.5f);
        }
    }

    private bool IsUpright => Filling.FillMode == FillMode.Upwards;

    /// <summary>Moves the slider as the player would.</summary>
    public void MoveTo(float value)
    {
        var before = Value;
        Value = value;
        if (Value != before)
            Changed?.Invoke();
    }

    internal override void Drag(Vector2 screenPoint, Vector2 moved)
    {
        var fraction = Placement.Of(Filling.Owner).FractionAt(screenPoint);
        MoveTo(IsUpright ? fraction.Y : fraction.X);
    }
}
