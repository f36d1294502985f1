namespace Cedar.Platform.Widgets;

/// <summary>An on/off switch whose knob slides from one side to the other.</summary>
public sealed class Toggle : Button
{
    private const float SlideSeconds = 0.12f;

    private float shown;

    public required Widget Knob { get; init; }

    /// <summary>Fades in as the switch goes on.</summary>
    public required Widget OnMark { get; init; }

    /// <summary>How far the knob stands from the middle at either end.</summary>
    public required float Travel { get; init; }

    public bool IsOn { get; set; }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    protected override void OnStart() => Show(IsOn ? 1 : 0);

    protected override void OnFrame() =>
        Show(Math.Clamp(shown + (IsOn ? 1 : -1) * Clock.RealDelta / SlideSeconds, 0, 1));

    private void Show(float amount)
    {
        shown = amount;
        OnMark.Alpha = amount;
        Knob.Offset = new Vector2(float.Lerp(-Travel, Travel, amount), 0);
    }
}
