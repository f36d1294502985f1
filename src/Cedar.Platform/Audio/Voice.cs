namespace Cedar.Platform.Audio;

/// <summary>
/// One playing of a clip. The main thread steers it and the mixer reads the volatile fields; each keeps its own
/// place in the clip, so the rules never depend on the sound device.
/// </summary>
internal sealed class Voice(SoundClip clip)
{
    public volatile float Left;
    public volatile float Right;

    /// <summary>1 leaves the sound as it is; less muffles it.</summary>
    public volatile float Brightness = 1;
    public volatile float Pitch = 1;
    public volatile bool Stopped;

    public SoundClip Clip { get; } = clip;

    public bool Loop { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>The source it plays on; null for a sound at a fixed <see cref="Point"/>.</summary>
    public SoundSource? Source { get; init; }

    public Vector3 Point { get; init; }

    /// <summary>How far into the clip it is, by the clock.</summary>
    public float Elapsed { get; set; }

    public bool Ended => Stopped || (!Loop && Elapsed >= Clip.Seconds);
}
