namespace Cedar.Platform.Widgets;

/// <summary>Fades the widget on its object, and with it everything underneath.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; init; }

    public float To { get; init; } = 1;

    protected override void Apply(float amount) => Owner.Get<Widget>()?.Alpha = float.Lerp(From, To, amount);
}
