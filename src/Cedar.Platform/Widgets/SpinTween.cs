namespace Cedar.Platform.Widgets;

/// <summary>Turns its object once round, clockwise.</summary>
public sealed class SpinTween : Tween
{
    protected override void Apply(float amount) =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.Tau * amount);
}
