namespace Cedar.Platform.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it, until its object is deactivated.</summary>
public sealed class SoundSource : Component
{
    private Voice? current;

    /// <summary>What <see cref="Play()"/> starts. Changing it stops the clip that plays, but no one-shot.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>Playback speed; 0 holds the sound where it is. The time scale has no effect by itself.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>
    /// Above 0 the sound comes from the object's place, and has faded out this many metres away
    /// (<see cref="SoundStage.Earshot"/> suits most). At 0 it is heard the same everywhere.
    /// </summary>
    public float Range { get; init; }

    /// <summary>Whether the clip or a one-shot still sounds. Follows the clock, with or without a device.</summary>
    public bool IsPlaying => SoundStage.IsSounding(this);

    /// <summary>Seconds into the clip; 0 when it does not play.</summary>
    public float Elapsed => current is { Ended: false } ? current.Elapsed : 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        StopClip();

        // Nothing would ever stop a loop that began on an object which is gone or switched off.
        if (Clip is not null && (!Loop || Owner.IsLive))
            current = SoundStage.Start(new Voice(Clip) { Source = this, Loop = Loop });
    }

    /// <summary>Makes this the source's clip and starts it, cutting off the one before.</summary>
    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a one-shot over whatever sounds, leaving <see cref="Clip"/> as it is.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
            SoundStage.Start(new Voice(clip) { Source = this, Volume = volume });
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => SoundStage.Silence(this);

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        if (current is { Ended: false })
            current.Stopped = true;
        current = null;
    }
}
