using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Game.Enemies.Zombies;

/// <summary>A zombie's voice. With the death sound it also removes the body of all but a boss.</summary>
public sealed class ZBSound : Component
{
    private const float Earshot = 45;

    private SoundSource zombieAudio = null!, zombieAttackAudio = null!, zombieHitedAudio = null!;
    private ZombieQ zombieQ = null!;
    private bool bDeath;

    /// <summary>The roars.</summary>
    public required SoundClip[] zombieSound { get; init; }

    public required SoundClip[] zombieDie { get; init; }

    public required SoundClip[] zombieAttack { get; init; }

    public required SoundClip hited { get; init; }

    /// <summary>Roars, and goes on doing so for as long as the zombie lives and the sound is on.</summary>
    public void ZombieSound()
    {
        if (!GameR.bSound || bDeath)
            return;
        zombieAudio.CueIfIdle(zombieSound.AnyOne());
        ScheduleRoar();
    }

    public void ZombieAttackSound() => zombieAttackAudio.CueIfIdle(zombieAttack.AnyOne());

    public void ZombieHitedSound() => zombieHitedAudio.CueIfIdle(hited);

    public void ZombieDieSound() => GamePlayR.gameSoundResPlay?.PlayZDie(zombieDie.AnyOne());

    protected override void OnCreate()
    {
        (zombieAudio, zombieAttackAudio, zombieHitedAudio) = (AddSource(), AddSource(), AddSource());
        zombieQ = Owner.Require<ZombieQ>();
        ScheduleRoar();
    }

    protected override void OnFrame()
    {
        if (bDeath || !zombieQ.IsDead)
            return;
        bDeath = true;
        ZombieDieSound();
        GamePlayR.gameSoundResPlay?.PlayZExplosion();
        if (zombieQ.zmb != ZMB.Boss)
            Owner.Destroy();
    }

    private SoundSource AddSource() => Owner.Add(new SoundSource { Range = Earshot });

    private void ScheduleRoar() =>
        CallAfter(nameof(ZombieSound), Chance.Decoration.Float(zombieQ.roarTime.X, zombieQ.roarTime.Y));
}
