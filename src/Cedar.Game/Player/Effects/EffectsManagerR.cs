using Cedar.Game.Core;
using Cedar.Platform.Graphics;

namespace Cedar.Game.Player.Effects;

/// <summary>Puts hit and death effects at world points, facing the way the view does.</summary>
public sealed class EffectsManagerR : Component
{
    private const float Throttle = 0.2f;

    private float preHitWallEffect;
    private float prebloodOutEffect;

    /// <summary>Zombie mode bleeds green, and every other mode red.</summary>
    public static Template BloodOfMode => GameR.modeManager.curMode == GameMode.ZombieMode
        ? GamePlayR.gameRes.bloodOutEffectGreen
        : GamePlayR.gameRes.bloodOutEffectRed;

    public void PlayHitWallEffect(Vector3 point) =>
        PlayThrottled(GamePlayR.gameRes.hitWallEffect, point, ref preHitWallEffect);

    public void PlayBloodOutEffect(Vector3 point) => PlayThrottled(BloodOfMode, point, ref prebloodOutEffect);

    public void PlayZombieDieExplosion(Vector3 point) => Play(GamePlayR.gameRes.zombieDieExplosion, point);

    private static void PlayThrottled(Template effect, Vector3 point, ref float lastTime)
    {
        if (Clock.Now - lastTime <= Throttle)
            return;
        lastTime = Clock.Now;
        Play(effect, point);
    }

    private static void Play(Template effect, Vector3 point) =>
        effect.Spawn(point, Camera.Main?.Transform.Rotation ?? Quaternion.Identity);
}
