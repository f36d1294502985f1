using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds.Viewmodel;

/// <summary>Answers the second rig's named messages with the sounds of one weapon model.</summary>
public abstract class ViewmodelSoundController : Component
{
    public SoundClip? Shoot { get; init; }
    public SoundClip? boltpull { get; init; }

    protected SoundSource gunAudio { get; } = new();

    public virtual void ShootSound() => gunAudio.Cue(Shoot);

    public virtual void BoltpullSound() => gunAudio.Cue(boltpull);

    protected override void OnCreate() => Owner.Add(gunAudio).Clip = Shoot;

    /// <summary>Plays one step of a chain and schedules the next. With the sound off the chain ends here.</summary>
    protected void Step(SoundSource source, SoundClip? clip, string next, float delay)
    {
        if (source.Cue(clip))
            CallAfter(next, delay);
    }
}
