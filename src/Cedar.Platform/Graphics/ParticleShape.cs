namespace Cedar.Platform.Graphics;

/// <summary>The pictures that a particle can wear.</summary>
public enum ParticleShape
{
    Glow,
    Smoke,
    Star,
    Ring,
    Chip,
    Drop,
    Flame,
    Splat,
}
