namespace Cedar.Platform.Graphics;

/// <summary>One particle as it looks at this moment, in world space.</summary>
/// <param name="Streak">How far and in which direction it is drawn out; zero for a round particle.</param>
/// <param name="Spin">Radians about the line of sight.</param>
/// <param name="Glow">0 covers what lies behind and takes the scene's light; 1 adds its own light.</param>
public readonly record struct Particle(
    Vector3 Position, Vector3 Streak, float Size, float Spin, Color Color, float Glow, ParticleShape Shape);
