using Cedar.Game.Player.Effects;
using Cedar.Platform.Graphics;

namespace Cedar.Content.Effects;

/// <summary>Effects that stay on a gun's muzzle, pointing along its forward axis, and wait to be played.</summary>
public static class Muzzles
{
    private const float FlashSeconds = 0.045f;

    private static readonly Spray[] FlashSprays =
    [
        Sprays.Smoke(2, 0.2f, 0.3f, Color.Hex(0xD8D4CC, 0.25f)) with { Spread = 15, Speed = (0.8f, 1.8f) },
        Sprays.Glare(0.42f, FlashSeconds * 1.5f, Color.Hex(0xFF9A30, 0.55f)),
        Sprays.Flash(0.3f, FlashSeconds, 0xFFB347),
        Sprays.Flash(0.17f, FlashSeconds, 0xFFF8DC) with { Glow = 0.8f },
        Sprays.Flash(0.075f, FlashSeconds, 0xFFD070) with
        {
            Shape = ParticleShape.Flame, Count = 3, Speed = (3, 6), Spread = 7, Streak = 0.05f,
        },
    ];

    private static readonly Spray Wisp = Sprays.Smoke(12, 0.075f, 1, Color.Hex(0xDEDEDE, 0.3f)) with
    {
        Upward = true,
        Spread = 14,
        Gravity = -0.2f,
        Delay = (0, 0.8f),
        FadeIn = 0.15f,
    };

    /// <summary>For the gun in hand. It plays at the message "Shoot", or through its emitter.</summary>
    public static Template HeldFlash { get; } = Flash(1);

    /// <summary>Larger than life, so that it gives an enemy away from across a map.</summary>
    public static Template EnemyFlash { get; } = Flash(2.4f);

    public static Template BarrelSmoke { get; } = new(() =>
    {
        var smoke = new SceneObject("BarrelSmoke");
        smoke.Add(new ParticleEmitter(Wisp) { PlaysAtOnce = false });
        return smoke;
    });

    private static Template Flash(float size) => new(() =>
    {
        var flash = new SceneObject("MuzzleFlash");
        flash.Add(new ParticleEmitter(FlashSprays) { PlaysAtOnce = false, SizeFactor = size, SpeedFactor = size });
        flash.Add(new MuzzleFlash());
        return flash;
    });
}
