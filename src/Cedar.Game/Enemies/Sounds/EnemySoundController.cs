using Cedar.Game.Core;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Game.Enemies.Sounds;

/// <summary>Answers a gunman's named messages with clips of the match bank, played from where he stands.</summary>
/// <param name="ak47ClipInDelay">Seconds between the magazine coming out and going in.</param>
public abstract class EnemySoundController(float ak47ClipInDelay) : Component
{
    protected static GameSoundResPlayR Bank => GamePlayR.gameSoundResPlay!;

    protected SoundSource gAudio { get; } = new() { Range = SoundStage.Earshot };

    protected abstract SoundClip AK47Shot { get; }

    public void AK47ShootSound() => Shoot(AK47Shot);

    public void AK47ClipSound() => Step(Bank.ak37Clipout, nameof(AK47ClipInSound), ak47ClipInDelay);

    public void AK47ClipInSound() => gAudio.Cue(Bank.ak47Clipin);

    /// <summary>One of several clips, drawn at the first use so that one enemy always sounds the same.</summary>
    protected static SoundClip Chosen(SoundClip[] clips, ref int? index) =>
        clips[index ??= Chance.Decoration.Int(0, clips.Length)];

    protected override void OnStart() => Owner.Add(gAudio);

    protected virtual void Shoot(SoundClip shot) => gAudio.Cue(shot);

    /// <summary>Plays one step of a reload and schedules the next. With the sound off the chain ends here.</summary>
    protected void Step(SoundClip clip, string next, float delay)
    {
        if (gAudio.Cue(clip))
            CallAfter(next, delay);
    }
}
