using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds.Synthesis;

/// <summary>
/// One channel of a sound being built up in layers. Times are in seconds and pitches in hertz; a layer rises over
/// its attack and has died away at the end of its length.
/// </summary>
internal sealed partial class Take(float[] silence, int seed)
{
    private const float Rate = SoundClip.SampleRate;
    private const float SharpAttack = 0.0005f;

    // A layer falls by e to this power over its length: to about a hundredth.
    private const float Decay = 4.6f;

    // How far a gust raises or lowers the wind's strength.
    private const float GustDepth = 0.2f;

    private readonly Random random = new(seed);

    public float[] Samples { get; } = silence;

    /// <summary>-1 for the left ear, 1 for the right, 0 for a sound with one channel.</summary>
    public int Side { get; init; }

    /// <summary>The frames at the end of a loop's take that are laid back over its start.</summary>
    public int Overhang { get; init; }

    public static int FramesIn(float seconds) => (int)(seconds * Rate);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>A burst of filtered noise, equally loud for a given gain whatever its band.</summary>
    public Take Noise(float at, float length, float gain, Band band, float attack = SharpAttack)
    {
        var filter = new SweptFilter(band.Shape, band.Resonance);
        var layer = Layer(at, length);
        var level = 0f;
        for (var i = 0; i < layer.Length; i++)
        {
            if (i % SweptFilter.TuningInterval == 0)
            {
                var hertz = band.At(i / Rate / length);
                filter.Tune(hertz);
                var width = band.Shape switch
                {
                    BandShape.Low => hertz,
                    BandShape.Mid => 1.5f * hertz / band.Resonance,
                    _ => Rate / 2 - hertz,
                };
                level = gain * MathF.Sqrt(Rate / 2 / width);
            }

            layer[i] += filter.Next(Between(-1, 1)) * level * Envelope(i / Rate, length, attack);
        }

        return this;
    }

    /// <summary>A sine that glides from one pitch to another, most of the way early on.</summary>
    public Take Tone(float at, float length, float gain, float from, float? to = null, float attack = SharpAttack)
    {
        var layer = Layer(at, length);
        var (hertz, goal, pull) = (from, to ?? from, Decay / (length * Rate));
        var phase = 0f;
        for (var i = 0; i < layer.Length; i++)
        {
            layer[i] += MathF.Sin(phase * MathF.Tau) * gain * Envelope(i / Rate, length, attack);
            hertz += (goal - hertz) * pull;
            phase = Wrap(phase + hertz / Rate);
        }

        return this;
    }

    /// <summary>Struck metal: partials that do not harmonise, the higher ones dying first.</summary>
    public Take Ring(float at, float length, float gain, float hertz)
    {
        ReadOnlySpan<float> partials = [1, 1.59f, 2.32f, 3.17f, 4.41f];
        for (var i = 0; i < partials.Length && hertz * partials[i] < Rate * 0.4f; i++)
            Tone(at, length / (1 + i * 0.35f), gain / (1 + i * 0.5f), hertz * partials[i] * Between(0.97f, 1.03f));
        return this;
    }

    /// <summary>Many tiny ticks that thin out: grit, debris, droplets.</summary>
    public Take Scatter(float at, float length, float gain, float hertz, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var when = MathF.Pow(Between(0, 1), 1.6f);
            var band = Band.Mid(hertz * Between(0.5f, 1.7f), resonance: 3);
            Noise(at + when * length, Between(0.008f, 0.03f), gain * Between(0.3f, 1) * (1 - when * 0.85f), band);
        }

        return this;
    }

    /// <summary>Air rising through water.</summary>
    public Take Bubbles(float at, float length, float gain, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var hertz = Between(280, 1100);
            Tone(at + Between(0, length), Between(0.04f, 0.1f), gain * Between(0.3f, 1), hertz, hertz * 1.9f, 0.004f);
        }

        return this;
    }

    /// <summary>
    /// Wind: noise whose pitch and strength wander. The gusts come round a whole number of times in the take, so
    /// that it ends as it began and any take of the same wind can follow any other.
    /// </summary>
    public Take Wind(float gain, float hertz, float resonance, float gustsPerSecond)
    {
        var filter = new SweptFilter(BandShape.Mid, resonance);
        var cycles = MathF.Max(1, MathF.Round(gustsPerSecond * Samples.Length / Rate));
        var (offset, level) = (hertz + Side * 0.5f, 0f);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SweptFilter.TuningInterval == 0)
            {
                var turn = i / (float)Samples.Length * cycles * MathF.Tau + offset;
                var gust = (MathF.Sin(turn) + 0.6f * MathF.Sin(turn * 2 + 1) + 0.3f * MathF.Sin(turn * 5)) / 1.9f;
                filter.Tune(hertz * (1 + 0.35f * gust));
                level = gain * (1 + GustDepth * gust) * MathF.Sqrt(Rate / 3 * resonance / hertz);
            }

            Samples[i] += filter.Next(Between(-1, 1)) * level;
        }

        return this;
    }

    /// <summary>
    /// A steady tone, given as a whole number of cycles in the take so that it loops without a seam, whose
    /// strength breathes slowly by the given depth, a whole number of times too.
    /// </summary>
    public Take Drone(float gain, int cycles, int breaths, float depth, float phase)
    {
        var length = Samples.Length - Overhang;
        for (var i = 0; i < length; i++)
        {
            var progress = i / (float)length;
            var breath = 1 + depth * MathF.Sin((progress * breaths + phase) * MathF.Tau);
            Samples[i] += MathF.Sin(progress * cycles * MathF.Tau) * gain * breath;
        }

        return this;
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    /// <summary>A sawtooth with its edge rounded off, so that it does not alias.</summary>
    private static float Saw(float phase, float step)
    {
        var edge = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + edge * MathF.Abs(edge);
    }

    private static float Envelope(float time, float length, float attack)
    {
        if (time < attack)
            return time / attack;
        var progress = (time - attack) / (length - attack);
        return MathF.Exp(-Decay * progress) * MathF.Min(1, 8 * (1 - progress));
    }

    private Span<float> Layer(float at, float length)
    {
        var start = Math.Min(FramesIn(at), Samples.Length);
        return Samples.AsSpan(start, Math.Min(FramesIn(length), Samples.Length - start));
    }
}
