using Cedar.Game.Core;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Game.Enemies.Sounds;

/// <summary>The weapon sounds and the death cry of the sniper-mode gangster.</summary>
public sealed class GangsterSoundControllerS() : EnemySoundController(ak47ClipInDelay: 1.7f)
{
    // A shot does not cut off a sound younger than this.
    private const float ShortestSound = 0.11f;

    private int? ak47Index, m4Index;

    protected override SoundClip AK47Shot => Chosen(Bank.ak47Shoot, ref ak47Index);

    public void GunShootSound() => Shoot(Chosen(Bank.m4shoot, ref m4Index));

    public void GunClipSound()
    {
        if (GameR.bSound)
            CallAfter(nameof(GunClipOutSound), 0.3f);
    }

    public void GunClipOutSound() => Step(Bank.m4clipout, nameof(GunClipInSound), 0.2f);

    public void GunClipInSound() => gAudio.Cue(Bank.m4clipin);

    public void PlayerdDie() => gAudio.Cue(Bank.die.AnyOne());

    protected override void Shoot(SoundClip shot)
    {
        if (!gAudio.IsPlaying || gAudio.Elapsed > ShortestSound)
            base.Shoot(shot);
    }
}
