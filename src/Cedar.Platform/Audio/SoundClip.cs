using System.Collections.Concurrent;

namespace Cedar.Platform.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only when they can be heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private static readonly BlockingCollection<SoundClip> Declared = [];

    private readonly Lazy<short[]> samples;
    private int requested;

    /// <param name="fill">
    /// Writes samples from -1 to 1, channels interleaved, into a silent buffer. May run on any thread.
    /// </param>
    /// <param name="rate">
    /// The rate at which the samples are kept: lower than the mixer's for a sound with nothing high in it.
    /// </param>
    public SoundClip(string name, float seconds, Action<float[]> fill, int channels = 1, int rate = SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(rate, SampleRate);
        Name = name;
        Seconds = seconds;
        Channels = channels;
        Rate = rate;
        samples = new(() => Make(fill));
        Declared.Add(this);
    }

    public string Name { get; }

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>Frames to a second of <see cref="Samples"/>.</summary>
    public int Rate { get; }

    public int Frames => (int)MathF.Ceiling(Seconds * Rate);

    /// <summary>The samples; the first caller waits while they are made.</summary>
    public short[] Samples => samples.Value;

    /// <summary>
    /// Makes the samples of every clip, declared so far or later, on a background thread, so that they are there
    /// before their first use. Only a host with a sound device has reason to call it.
    /// </summary>
    public static void PrepareInBackground() =>
        new Thread(static () =>
        {
            foreach (var clip in Declared.GetConsumingEnumerable())
                _ = clip.Samples;
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Sound synthesis" }.Start();

    /// <summary>The samples, or null while a worker is still making them. Never waits.</summary>
    internal short[]? SamplesIfReady()
    {
        if (samples.IsValueCreated)
            return samples.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        return null;
    }

    private short[] Make(Action<float[]> fill)
    {
        var wide = new float[Frames * Channels];
        fill(wide);
        return Array.ConvertAll(wide, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
