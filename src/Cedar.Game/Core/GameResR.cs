namespace Cedar.Game.Core;

/// <summary>The templates that a game scene lends to the rules.</summary>
public sealed class GameResR : Component
{
    /// <summary>By gun index.</summary>
    public IReadOnlyList<Template> weapons { get; init; } = [];

    /// <summary>By map index.</summary>
    public IReadOnlyList<Template> maps { get; init; } = [];

    public required Template decoy { get; init; }

    public required Template hitWallEffect { get; init; }

    public required Template bloodOutEffectRed { get; init; }

    public required Template bloodOutEffectGreen { get; init; }

    /// <summary>The second rig's muzzle flash.</summary>
    public required Template fireEffect { get; init; }

    public required Template zombieDieExplosion { get; init; }

    /// <summary>The tracer of an enemy's bullet.</summary>
    public required Template lineEf { get; init; }

    /// <summary>A thrown grenade.</summary>
    public required Template bombalone { get; init; }

    protected override void OnDestroy() => Log.Info("GameResR Destroy");
}
