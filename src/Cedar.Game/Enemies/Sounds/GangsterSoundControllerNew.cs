/*
 * Plays a gunman's rifle shots and runs the M4 reload as a chain of delayed messages, each step
 * naming the next.
 */
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Game.Enemies.Sounds;

/// <summary>The weapon sounds of a gunman with either assault rifle.</summary>
public class GangsterSoundControllerNew() : EnemySoundController(ak47ClipInDelay: 1.6f)
{
    private int? shootIndex, ak47ShootClipIndex;

    protected override SoundClip AK47Shot => Chosen(Bank.ak47Shoot, ref ak47ShootClipIndex);

    public void M4a1ShootSound() => Shoot(Chosen(Bank.m4shoot, ref shootIndex));

    /// <summary>
    /// Nothing sounds yet: the magazine comes out after 0.5 s and goes in 1.3 s later, 1.8 s in
    /// all.
    /// </summary>
    public void M4a1ClipSound() => CallAfter(nameof(M4a1ClipOutSound), 0.5f);

    public void M4a1ClipOutSound() => Step(Bank.m4clipout, nameof(M4a1ClipInSound), 1.3f);

    public void M4a1ClipInSound() => gAudio.Cue(Bank.m4clipin);
}
