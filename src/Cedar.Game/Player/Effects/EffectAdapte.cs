using Cedar.Platform.Graphics;

namespace Cedar.Game.Player.Effects;

/// <summary>Scales particles that are measured in widths of the reference screen to pixels, once.</summary>
public sealed class EffectAdapte : Component
{
    private const float ReferenceWidth = 800;

    protected override void OnStart()
    {
        var factor = ReferenceWidth * MathF.Min(AdjustGui.xScale, AdjustGui.yScale);
        var particles = Owner.Require<ParticleEmitter>();
        particles.SizeFactor *= factor;
        particles.SpeedFactor *= factor;
    }
}
