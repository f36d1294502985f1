using NWaves.Filters.BiQuad;

namespace Cedar.Content.Sounds.Synthesis;

// What is done to everything layered so far.
internal sealed partial class Take
{
    private const float LowestHertz = 28;
    private const float ClosingFade = 0.03f;

    private static readonly float[] RoomDelays = [0.0297f, 0.0371f, 0.0411f, 0.0537f, 0.0613f, 0.0739f];
    private static readonly float[] DiffusionDelays = [0.0051f, 0.0126f, 0.0017f];

    /// <summary>Overdrives the sound, which makes it denser and louder for the same peak.</summary>
    public Take Drive(float amount)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        return this;
    }

    public Take Muffle(float hertz) => Filter(new LowPassFilter(hertz / Rate, 0.7));

    /// <summary>Repeats that grow duller, as off distant walls.</summary>
    public Take Echo(float delay, float gain)
    {
        var (offset, dull) = (FramesIn(delay), 0f);
        for (var i = offset; i < Samples.Length; i++)
        {
            dull += (Samples[i - offset] - dull) * 0.2f;
            Samples[i] += dull * gain;
        }

        return this;
    }

    /// <summary>Reverberation that takes the given time to die away.</summary>
    public Take Room(float seconds, float gain)
    {
        var walls = Array.ConvertAll(RoomDelays, delay => new DelayLine(FramesIn(delay * (1 + Side * 0.04f))));
        var diffusers = Array.ConvertAll(DiffusionDelays, delay => new DelayLine(FramesIn(delay)));
        var feedback = Array.ConvertAll(RoomDelays, delay => MathF.Pow(0.001f, delay / seconds));
        var dull = new float[walls.Length];
        foreach (ref var sample in Samples.AsSpan())
        {
            var wet = 0f;
            for (var i = 0; i < walls.Length; i++)
            {
                dull[i] += (walls[i].Oldest - dull[i]) * 0.45f + 1e-20f;
                wet += dull[i];
                walls[i].Push(sample + dull[i] * feedback[i]);
            }

            foreach (var diffuser in diffusers)
            {
                var entering = wet + diffuser.Oldest * 0.6f;
                wet = diffuser.Oldest - entering * 0.6f;
                diffuser.Push(entering);
            }

            sample += wet * gain / 3;
        }

        return this;
    }

    /// <summary>Fades in at the start and out at the end.</summary>
    public Take Swell(float seconds) => Fade(seconds, seconds);

    /// <summary>
    /// Rises from silence and falls back to it along a quarter sine and cosine: a take that ends so, laid over one
    /// that begins so by the same time, keeps the level of the two through the overlap when they are unalike.
    /// </summary>
    public Take CrossFade(float seconds)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var (time, left) = (i / Rate, (Samples.Length - 1 - i) / Rate);
            Samples[i] *= MathF.Sin(MathF.PI / 2 * MathF.Min(1, MathF.Min(time, left) / seconds));
        }

        return this;
    }

    /// <summary>
    /// Takes out what no speaker can play, and ends on silence so that nothing clicks. A loop keeps its start,
    /// which follows on from its own end.
    /// </summary>
    public void Finish() =>
        Filter(new HighPassFilter(LowestHertz / Rate, 0.7)).Fade(Overhang > 0 ? 0 : SharpAttack, ClosingFade);

    /// <summary>Rises from silence and falls back to it over the given times.</summary>
    public Take Fade(float rise, float fall)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var (time, left) = (i / Rate, (Samples.Length - 1 - i) / Rate);
            Samples[i] *= MathF.Min(1, MathF.Min(rise > 0 ? time / rise : 1, left / fall));
        }

        return this;
    }

    private Take Filter(BiQuadFilter filter)
    {
        // The tiny offset keeps a silent stretch from decaying into slow subnormal numbers.
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = filter.Process(Samples[i] + 1e-15f);
        return this;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] held = new float[length];
        private int at;

        public float Oldest => held[at];

        public void Push(float sample)
        {
            held[at] = sample;
            at = at + 1 == held.Length ? 0 : at + 1;
        }
    }
}
