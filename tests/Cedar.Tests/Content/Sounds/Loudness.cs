using Cedar.Platform.Audio;

namespace Cedar.Tests.Content.Sounds;

/// <summary>How loud a stereo recording is from moment to moment, both ears together, in decibels of full scale.</summary>
internal sealed class Loudness(IReadOnlyList<short> samples)
{
    /// <summary>The length of the windows in which a dip is looked for.</summary>
    public const double Window = 0.02;

    // A window is set against what lies this far on either side of it, leaving a window's length out next to it.
    private const double Reach = 0.15;
    private const double Hop = 0.005;

    /// <summary>The level of a stretch; very low for digital silence.</summary>
    public double Level(double from, double to) => Decibels(MeanPower(from, to));

    /// <summary>The most by which a window that starts in the stretch lies below its neighbours.</summary>
    public double DeepestDip(double from, double to)
    {
        var deepest = double.NegativeInfinity;
        for (var at = from; at < to; at += Hop)
        {
            var around = (MeanPower(at - Reach, at - Window) + MeanPower(at + 2 * Window, at + Window + Reach)) / 2;
            deepest = Math.Max(deepest, Decibels(around / MeanPower(at, at + Window)));
        }

        return deepest;
    }

    private double MeanPower(double from, double to)
    {
        var (first, end) = (Frame(from) * Mixer.Channels, Math.Min(Frame(to) * Mixer.Channels, samples.Count));
        var sum = 0d;
        for (var i = first; i < end; i++)
            sum += (double)samples[i] * samples[i];
        return sum / Math.Max(1, end - first) / ((double)short.MaxValue * short.MaxValue);
    }

    private static double Decibels(double ratio) => 10 * Math.Log10(ratio + 1e-15);

    private static int Frame(double seconds) => Math.Max(0, (int)(seconds * SoundClip.SampleRate));
}
