namespace Cedar.Platform.Audio;

/// <summary>Keeps time for everything that sounds, and works out how the listener hears it.</summary>
public static class SoundStage
{
    /// <summary>The range, in metres, of a sound that carries across a map.</summary>
    public const float Earshot = 220;

    private const float HalfVolumeDistance = 24;
    private const float HalfBrightnessDistance = 45;
    private const float MuffleBehind = 0.35f;
    private const float WidestPan = 0.8f;

    // Inside this distance a sound closes in on the centre, so that it does not flip between the ears.
    private const float HeadRoom = 1.5f;

    private static readonly List<Voice> Voices = [];

    /// <summary>Where the sound goes. With none, sources still keep time but no samples are made.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Raised for every sound that starts.</summary>
    public static event Action<SoundClip>? Started;

    /// <summary>Plays a one-shot at a place in the world.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 point, float volume = 1)
    {
        if (clip is not null)
            Start(new Voice(clip) { Point = point, Volume = volume });
    }

    /// <summary>Moves every sound on by a frame of real time.</summary>
    internal static void Advance(float seconds)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            Steer(voice);
            voice.Elapsed += seconds * voice.Pitch;
            if (voice.Loop)
                voice.Elapsed %= voice.Clip.Seconds;
            if (voice.Ended)
                Voices.RemoveAt(i);
        }
    }

    internal static Voice Start(Voice voice)
    {
        Steer(voice);
        Voices.Add(voice);
        Output?.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal static bool IsSounding(SoundSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source && !voice.Ended)
                return true;
        }

        return false;
    }

    internal static void Silence(SoundSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
                voice.Stopped = true;
        }
    }

    private static void Steer(Voice voice)
    {
        var source = voice.Source;
        voice.Pitch = MathF.Max(0, source?.Pitch ?? 1);
        if (Output is null)
            return;

        var listener = SoundListener.Current;
        var gain = listener is { Enabled: false } ? 0 : voice.Volume * (source?.Volume ?? 1);
        var range = source?.Range ?? Earshot;
        var pan = 0f;
        if (range > 0 && listener is not null)
        {
            var offset = (source?.Transform.Position ?? voice.Point) - listener.Transform.Position;
            var distance = offset.Length();
            var bearing = Vector3.Transform(offset, Quaternion.Conjugate(listener.Transform.Rotation))
                / MathF.Max(distance, HeadRoom);
            pan = bearing.X * WidestPan;
            gain *= MathF.Max(0, 1 - distance / range) / (1 + distance / HalfVolumeDistance);
            voice.Brightness = (1 + MuffleBehind * MathF.Min(0, bearing.Z)) / (1 + distance / HalfBrightnessDistance);
        }

        // Constant power, with the centre at full level in both ears.
        voice.Left = gain * MathF.Sqrt(1 - pan);
        voice.Right = gain * MathF.Sqrt(1 + pan);
    }
}
