namespace Cedar.Game.Player.Effects;

/// <summary>Turns its object about its own forward axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; init; } = 10;

    protected override void OnFrame() => Transform.Turn(Quaternion.FromEuler(0, 0, rotateSpeed * Clock.Delta));
}
