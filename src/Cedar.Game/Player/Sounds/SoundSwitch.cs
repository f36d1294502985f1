using Cedar.Game.Core;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>Ways to play a clip that obey the game's sound switch. Each answers whether the clip started.</summary>
public static class SoundSwitch
{
    /// <summary>Starts the clip, cutting off whatever the source played.</summary>
    public static bool Cue(this SoundSource source, SoundClip? clip)
    {
        if (GameR.bSound)
            source.Play(clip);
        return GameR.bSound;
    }

    public static bool CueIfIdle(this SoundSource source, SoundClip? clip) => !source.IsPlaying && source.Cue(clip);

    /// <summary>Plays the clip over whatever the source plays.</summary>
    public static bool CueOnce(this SoundSource source, SoundClip? clip, float volume = 1)
    {
        if (GameR.bSound)
            source.PlayOnce(clip, volume);
        return GameR.bSound;
    }

    /// <summary>Draws a clip from the decoration stream, so that sound never changes the course of a match.</summary>
    public static SoundClip AnyOne(this SoundClip[] clips) => Chance.Decoration.Pick(clips);
}
