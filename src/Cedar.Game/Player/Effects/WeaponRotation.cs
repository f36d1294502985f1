namespace Cedar.Game.Player.Effects;

/// <summary>Spins a weapon's model. All of them share one switch and one speed.</summary>
public sealed class WeaponRotation : Component
{
    public static bool bRotation { get; set; } = true;

    /// <summary>Degrees a second about the three local axes.</summary>
    public static Vector3 vec { get; set; } = new(0, 0, 360);

    protected override void OnFrame()
    {
        if (bRotation)
            Transform.Turn(Quaternion.FromEuler(vec * Clock.Delta));
    }
}
