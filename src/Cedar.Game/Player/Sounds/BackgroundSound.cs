using Cedar.Game.Core;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>Keeps one source sounding for as long as it is wanted and the sound switch is on.</summary>
public abstract class BackgroundSound(SoundSource source) : Component
{
    protected SoundSource gameAudio { get; } = source;

    protected abstract bool Wanted { get; }

    /// <summary>The clip to start, asked for whenever the source has fallen silent.</summary>
    protected abstract SoundClip? NextClip();

    protected override void OnStart() => Owner.Add(gameAudio);

    protected override void OnFrame()
    {
        if (!Wanted || !GameR.bSound)
            gameAudio.Stop();
        else if (!gameAudio.IsPlaying)
            gameAudio.Play(NextClip());
    }
}
