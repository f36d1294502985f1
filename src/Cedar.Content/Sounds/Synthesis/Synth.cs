using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds.Synthesis;

/// <summary>
/// Turns recipes into clips. A recipe runs only when its clip is wanted, and always gives the same sound.
/// </summary>
internal static class Synth
{
    // A loop is recorded this much longer, and what rings on past its end is laid over its start.
    private const float LoopOverhang = 2;

    // Where the band of a clip kept at a lower rate ends, as a share of that rate.
    private const double KeptBand = 0.45;

    /// <param name="peak">The level of the loudest sample, which is the clip's place in the mix.</param>
    public static SoundClip Clip(string name, float seconds, float peak, Action<Take> recipe) =>
        Record(name, seconds, peak, recipe, channels: 1, loop: false);

    /// <summary>Variations of one sound; the recipe is told which, from 0 up.</summary>
    public static SoundClip[] Clips(string name, int count, float seconds, float peak, Action<Take, int> recipe) =>
        [.. Enumerable.Range(0, count).Select(i => Clip($"{name}{i + 1}", seconds, peak, take => recipe(take, i)))];

    /// <summary>Runs the recipe once for each ear, with noise of its own.</summary>
    public static SoundClip Stereo(string name, float seconds, float peak, Action<Take> recipe) =>
        Record(name, seconds, peak, recipe, channels: 2, loop: false);

    /// <param name="coarseness">
    /// How many times lower than the mixer's the rate at which the clip is kept: for a sound with nothing high.
    /// </param>
    public static SoundClip Loop(
        string name, float seconds, float peak, int channels, Action<Take> recipe, int coarseness = 1) =>
        Record(name, seconds, peak, recipe, channels, loop: true, coarseness);

    /// <summary>
    /// A steady bed with things happening over it, in stereo, at a fixed gain rather than to a peak: clips with
    /// the same bed and gain join one another without a change of level. The bed should end as it began.
    /// </summary>
    public static SoundClip Backdrop(
        string name, float seconds, float gain, Action<Take> bed, Action<Take> events, int coarseness = 1)
    {
        return Kept(name, seconds, channels: 2, coarseness, loop: false, Fill);

        void Fill(float[] output)
        {
            var frames = output.Length / 2;
            var seed = name.Aggregate(0, (hash, letter) => hash * 31 + letter);
            var track = new float[frames];
            for (var channel = 0; channel < 2; channel++)
            {
                foreach (var (recipe, offset) in new[] { (bed, 0), (events, 2) })
                {
                    Array.Clear(track);
                    var take = new Take(track, seed + offset + channel) { Side = channel * 2 - 1 };
                    recipe(take);
                    take.Finish();
                    for (var i = 0; i < frames; i++)
                        output[i * 2 + channel] += track[i] * gain;
                }
            }
        }
    }

    private static SoundClip Record(
        string name, float seconds, float peak, Action<Take> recipe, int channels, bool loop, int coarseness = 1)
    {
        return Kept(name, seconds, channels, coarseness, loop, Fill);

        void Fill(float[] output)
        {
            var frames = output.Length / channels;
            var seed = name.Aggregate(0, (hash, letter) => hash * 31 + letter);
            // A single take that fits the clip is made in place, without a copy to hold it.
            var inPlace = channels == 1 && !loop;
            var track = inPlace ? output : new float[frames + (loop ? Take.FramesIn(LoopOverhang) : 0)];
            for (var channel = 0; channel < channels; channel++)
            {
                Array.Clear(track);
                var take = new Take(track, seed + channel)
                {
                    Side = channels == 1 ? 0 : channel * 2 - 1,
                    Overhang = track.Length - frames,
                };
                recipe(take);
                take.Finish();
                for (var i = 0; i < track.Length && !inPlace; i++)
                    output[i % frames * channels + channel] += track[i];
            }

            var scale = peak / output.Max(MathF.Abs);
            for (var i = 0; i < output.Length; i++)
                output[i] *= scale;
        }
    }

    /// <summary>A clip that is made at the mixer's rate and kept at a whole fraction of it.</summary>
    private static SoundClip Kept(
        string name, float seconds, int channels, int coarseness, bool loop, Action<float[]> fill)
    {
        return new SoundClip(name, seconds, Lowered, channels, SoundClip.SampleRate / coarseness);

        void Lowered(float[] output)
        {
            if (coarseness == 1)
            {
                fill(output);
                return;
            }

            var made = new float[output.Length * coarseness];
            fill(made);
            Resampler.Lower(made, channels, coarseness, KeptBand, loop, output);
        }
    }
}
