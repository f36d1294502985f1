namespace Cedar.Platform.Widgets;

/// <summary>Shows a value from 0 to 1 as the fill of a graphic.</summary>
public sealed class ProgressBar : Component
{
    public required Graphic Filling { get; init; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Value
    {
        get => Filling.Fill;
        set => Filling.Fill = value;
    }
}
