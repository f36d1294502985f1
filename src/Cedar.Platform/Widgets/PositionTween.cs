namespace Cedar.Platform.Widgets;

/// <summary>Slides its object between two local positions.</summary>
public sealed class PositionTween : Tween
{
    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }

    protected override void Apply(float amount) =>
        Transform.LocalPosition = new Vector3(Vector2.Lerp(From, To, amount), 0);
}
