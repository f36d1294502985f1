using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds.Viewmodel;

// The table of the sixteen controllers. The numbers are the seconds between the steps of a reload.

/// <summary>A rifle with a rocking magazine.</summary>
public sealed class AK47SoundController1() : MagazineSoundController(1.6f);

/// <summary>A rifle with a quick reload.</summary>
public sealed class An94SoundController() : MagazineSoundController(0.9f);

/// <summary>A revolver.</summary>
public sealed class AnacondaSoundController() : MagazineSoundController(0.9f);

/// <summary>A heavy self-loading sniper rifle.</summary>
public sealed class As50gSoundController() : MagazineSoundController(1.9f);

/// <summary>A pistol.</summary>
public sealed class Balrog1SoundController() : MagazineSoundController(1.1f);

/// <summary>A compact automatic.</summary>
public sealed class SfgunSoundController() : MagazineSoundController(1.5f);

/// <summary>A machine gun loaded in three steps.</summary>
public sealed class Hk23SoundController() : MagazineSoundController(1.1f, 1.1f);

/// <summary>A shotgun loaded in three steps.</summary>
public sealed class QbarrelSoundController() : MagazineSoundController(0.8f, 1.5f);

/// <summary>A machine gun loaded in four steps.</summary>
public sealed class Mg3SoundController() : MagazineSoundController(1f, 1.2f, 1.5f);

/// <summary>A machine gun loaded in five steps.</summary>
public sealed class M60gSoundController() : MagazineSoundController(1f, 1f, 0.5f, 0.5f);

/// <summary>A carbine whose reload ends with the bolt.</summary>
public sealed class M4SoundController() : MagazineSoundController(0.25f)
{
    public override void ClipInSound() => Step(gunAudio, clipin, nameof(BoltpullSound), 0.6f);
}

/// <summary>A shotgun that is pumped after each shot.</summary>
public sealed class Spas12ex2SoundController() : MagazineSoundController(1.5f)
{
    public override void ShootSound() => Step(gunAudio, Shoot, nameof(BoltpullSound), 0.5f);

    public void InsertshellSound() => gunAudio.Cue(clipin);
}

/// <summary>A bolt-action rifle whose bolt is heard going back and then forward.</summary>
public sealed class Awp1BLTSoundController() : BoltActionSoundController(1f, 0.5f)
{
    public SoundClip? boltpullback { get; init; }
    public SoundClip? boltpullforward { get; init; }

    public override void JujiBoltpullSound() => Step(gunAudio, boltpullback, nameof(JujiBoltpull2Sound), 0.5f);

    public void JujiBoltpull2Sound() => gunAudio.Cue(boltpullforward);
}

/// <summary>A bolt-action rifle whose bolt is one sound.</summary>
public sealed class Trg42SoundController() : BoltActionSoundController(1.4f, 0.8f)
{
    public override void JujiBoltpullSound() => gunAudio.Cue(boltpull);
}

/// <summary>A machine gun whose barrels are heard running down, once, after a burst.</summary>
public sealed class M249SoundController() : MagazineSoundController(1.6f)
{
    private static bool hasSpinDown;

    public SoundClip? spindown { get; init; }

    public override void ShootSound()
    {
        if (gunAudio.Cue(Shoot))
            hasSpinDown = false;
    }

    public void SpinUpDown()
    {
        if (hasSpinDown)
            return;
        hasSpinDown = true;
        if (gunAudio.Clip?.Name is "m134-2" or "m134_spinup_0")
            gunAudio.Cue(spindown);
    }
}

/// <summary>A knife, which hits or misses and never reloads.</summary>
public sealed class KnifeSoundController : ViewmodelSoundController
{
    public required SoundClip[] shoot { get; init; }
    public required SoundClip shootEmpty { get; init; }

    public override void ShootSound() => gunAudio.Cue(shoot.AnyOne());

    public void ShootEmptySound() => gunAudio.Cue(shootEmpty);

    protected override void OnCreate() => Owner.Add(gunAudio).Clip = shootEmpty;
}
