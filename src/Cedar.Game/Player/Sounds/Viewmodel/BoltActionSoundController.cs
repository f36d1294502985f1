using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds.Viewmodel;

/// <summary>The sounds of a rifle whose bolt is worked after every shot and reload.</summary>
public abstract class BoltActionSoundController(float clipInDelay, float boltDelay)
    : MagazineSoundController(clipInDelay)
{
    private const float BoltAfterShot = 0.6f;

    // The shot has a source to itself, so that the bolt does not cut it off.
    private readonly SoundSource gunAudio2 = new();

    public abstract void JujiBoltpullSound();

    public override void ShootSound() => Step(gunAudio2, Shoot, nameof(JujiBoltpullSound), BoltAfterShot);

    public override void ClipInSound() => Step(gunAudio, clipin, nameof(JujiBoltpullSound), boltDelay);

    /// <summary>These rifles are drawn in silence.</summary>
    public override void BoltpullSound()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Add(gunAudio2).Clip = Shoot;
    }
}
