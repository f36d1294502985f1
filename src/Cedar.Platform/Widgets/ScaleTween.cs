/*
 * Overwrites its object's local scale, all three axes alike, at each Apply.
 */
namespace Cedar.Platform.Widgets;

/// <summary>Grows or shrinks its object uniformly.</summary>
public sealed class ScaleTween : Tween
{
    public required float From { get; init; }

    public float To { get; init; } = 1;

    /// <summary>
    /// Lerp does not clamp: from 0 to 1, amount 1.1 gives 1.1.
    /// </summary>
    protected override void Apply(float amount) => Transform.LocalScale = new Vector3(float.Lerp(From, To, amount));
}
