namespace Cedar.Game.Player.Effects;

/// <summary>Turns a fan about one of its own axes at each physics step.</summary>
public abstract class FanRotate(Vector3 axis) : Component
{
    /// <summary>Radians a second.</summary>
    public float m_Speed { get; set; } = 10;

    protected override void OnStep() => Transform.Turn(Quaternion.CreateFromAxisAngle(axis, m_Speed * Clock.Delta));
}

/// <summary>A fan on the forward axis that draws a speed of its own each time it is enabled.</summary>
public sealed class FanRotate1() : FanRotate(Vector3.UnitZ)
{
    public float factor { get; init; } = 2;

    protected override void OnEnable() => m_Speed = factor * Chance.Decoration.Float(1, 2);
}

/// <summary>A fan on the right axis.</summary>
public sealed class FanRotate2() : FanRotate(Vector3.UnitX);

/// <summary>A fan on the up axis.</summary>
public sealed class FanRotate3() : FanRotate(Vector3.UnitY);
