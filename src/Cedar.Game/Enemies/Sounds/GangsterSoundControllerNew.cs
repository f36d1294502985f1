using Cedar.Game.Player.Sounds;

namespace Cedar.Game.Enemies.Sounds;

/// <summary>The weapon sounds of a gunman with either assault rifle.</summary>
public class GangsterSoundControllerNew() : EnemySoundController(ak47ClipInDelay: 1.6f)
{
    public void M4a1ShootSound() => Shoot(M4Shot);

    public void M4a1ClipSound() => CallAfter(nameof(M4a1ClipOutSound), 0.5f);

    public void M4a1ClipOutSound() => Step(Bank.m4clipout, nameof(M4a1ClipInSound), 1.3f);

    public void M4a1ClipInSound() => gAudio.Cue(Bank.m4clipin);
}
