using Cedar.Game.Core;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>Shows and sounds what a shot has hit.</summary>
public sealed class WeaponEffects : Component
{
    private const float PelletVolume = 0.35f;
    private const float AutomaticVolume = 0.8f;

    public required SoundClip[] defaultImpactSounds { get; init; }

    public required Template hitEffect { get; init; }

    public required Template bloodEffect { get; init; }

    public void ImpactEffects(Hit hit, WeaponBehavior weapon)
    {
        Quaternion facing = Quaternion.LookingAlong(hit.Normal);
        if (hit.Object.Tag is Tags.GangsterBody or Tags.GangsterHead)
        {
            bloodEffect.Spawn(hit.Point, facing);
            return;
        }

        hitEffect.Spawn(hit.Point, facing);
        float hitVolumeAmt = weapon.projectileCount > 1 ? PelletVolume : weapon.semiAuto ? 1 : AutomaticVolume;
        if (GameR.bSound)
            SoundStage.PlayAt(defaultImpactSounds.AnyOne(), hit.Point, hitVolumeAmt);
    }
}
