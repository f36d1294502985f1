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

    /// <summary>A place for a melee weapon's impacts; as it is, those sound like any other.</summary>
    public SoundClip[] defaultImpactSoundsMelee { get; init; } = [];

    public required Template hitEffect { get; init; }

    public required Template bloodEffect { get; init; }

    /// <summary>The clip of the latest impact on anything but an enemy.</summary>
    public SoundClip? hitSound { get; private set; }

    /// <summary>The volume of that impact.</summary>
    public float hitVolumeAmt { get; private set; } = 1;

    public void ImpactEffects(Hit hit, WeaponBehavior weapon)
    {
        var facing = Quaternion.LookingAlong(hit.Normal);
        if (hit.Object.Tag is Tags.GangsterBody or Tags.GangsterHead)
        {
            bloodEffect.Spawn(hit.Point, facing);
            return;
        }

        hitEffect.Spawn(hit.Point, facing);
        hitSound = defaultImpactSounds.AnyOne();
        hitVolumeAmt = weapon.projectileCount > 1 ? PelletVolume : weapon.semiAuto ? 1 : AutomaticVolume;
        if (GameR.bSound)
            SoundStage.PlayAt(hitSound, hit.Point, hitVolumeAmt);
    }
}
