using Cedar.Platform.Audio;
using NWaves.Transforms;

namespace Cedar.Tests.Content.Sounds;

/// <summary>What a clip holds, frequency by frequency: its power over its whole length, both ears summed.</summary>
internal sealed class Spectrum
{
    private const float LowestBand = 40, HighestBand = 16000;

    private readonly float[] power;
    private readonly int size;

    public Spectrum(SoundClip clip)
    {
        var samples = clip.Samples;
        var frames = samples.Length / clip.Channels;
        size = (int)BitOperations.RoundUpToPowerOf2((uint)frames);
        var mono = new float[size];
        for (var i = 0; i < samples.Length; i++)
            mono[i / clip.Channels] += samples[i] / (float)short.MaxValue;
        power = new float[size / 2 + 1];
        new RealFft(size).PowerSpectrum(mono, power, normalize: false);
    }

    /// <summary>The share of the power in each third of an octave from 40 Hz to 16 kHz, in decibels.</summary>
    public double[] ThirdOctaves()
    {
        var total = power.Sum(static bin => (double)bin);
        var bands = new List<double>();
        for (var centre = LowestBand; centre <= HighestBand; centre *= MathF.Cbrt(2))
            bands.Add(Decibels(Power(centre / MathF.Pow(2, 1 / 6f), centre * MathF.Pow(2, 1 / 6f)) / total));
        return [.. bands];
    }

    /// <summary>How far apart two sounds are in colour: the mean difference of their third-octave levels.</summary>
    public static double Distance(Spectrum one, Spectrum other) =>
        one.ThirdOctaves().Zip(other.ThirdOctaves(), static (a, b) => Math.Abs(a - b)).Average();

    /// <summary>The power between two frequencies, against the power below the first, in decibels.</summary>
    public double Above(float hertz, float below) =>
        Decibels(Power(hertz, SoundClip.SampleRate / 2f) / Power(0, below));

    private double Power(float from, float to)
    {
        var sum = 0d;
        var (first, end) = ((int)(from * size / SoundClip.SampleRate), to * size / SoundClip.SampleRate);
        for (var bin = first; bin < Math.Min(power.Length, end); bin++)
            sum += power[bin];
        return sum;
    }

    private static double Decibels(double ratio) => 10 * Math.Log10(ratio + 1e-15);
}
