namespace Cedar.Content.Sounds.Synthesis;

/// <summary>
/// Changes a sound's rate by a whole factor through a windowed-sinc filter. Raised, it keeps nothing of the mirror
/// images that repeating each sample would leave; lowered, nothing folds back from above the new band. What is
/// left past the band's edge lies some 80 dB down.
/// </summary>
internal static class Resampler
{
    private const int TapsPerPhase = 64;
    private const int Half = TapsPerPhase / 2;

    // The window's shape, which trades the steepness of the edge for the depth below it.
    private const double Beta = 7.9;

    /// <param name="cutoff">The middle of the band's edge, as a share of the input's rate: under a half.</param>
    public static float[] Raise(ReadOnlySpan<short> input, int factor, double cutoff)
    {
        var taps = Taps(factor, cutoff);
        var output = new float[input.Length * factor];
        for (var i = 0; i < output.Length; i++)
        {
            // The output sample i sits between input samples; each phase of the filter weighs its neighbours.
            var (centre, phase) = (i / factor, i % factor);
            var sum = 0f;
            for (var k = -Half + 1; k <= Half; k++)
            {
                var at = centre + k;
                if (at >= 0 && at < input.Length)
                    sum += input[at] * taps[(Half - k) * factor + phase];
            }

            output[i] = sum / short.MaxValue;
        }

        return output;
    }

    /// <summary>Keeps every factor-th frame of the interleaved channels, once the band above is taken out.</summary>
    /// <param name="cutoff">The middle of the band's edge, as a share of the output's rate: under a half.</param>
    /// <param name="loop">Whether the sound runs on from its end into its start.</param>
    public static void Lower(
        ReadOnlySpan<float> input, int channels, int factor, double cutoff, bool loop, Span<float> output)
    {
        var taps = Taps(factor, cutoff);
        var (frames, kept) = (input.Length / channels, output.Length / channels);
        for (var frame = 0; frame < kept; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                var sum = 0f;
                for (var n = 0; n < taps.Length; n++)
                {
                    var at = frame * factor + n - Half * factor;
                    if (loop)
                        at = (at % frames + frames) % frames;
                    if (at >= 0 && at < frames)
                        sum += input[at * channels + channel] * taps[n];
                }

                output[frame * channels + channel] = sum / factor;
            }
        }
    }

    /// <summary>A low-pass filter at the higher of the two rates, with its centre at the middle tap.</summary>
    private static float[] Taps(int factor, double cutoff)
    {
        var length = TapsPerPhase * factor;
        var middle = length / 2.0;
        var taps = new float[length];
        for (var n = 0; n < length; n++)
        {
            var x = (n - middle) / factor;
            var sinc = x == 0 ? 2 * cutoff : Math.Sin(2 * Math.PI * cutoff * x) / (Math.PI * x);
            var edge = 2.0 * n / length - 1;
            taps[n] = (float)(sinc * Bessel(Beta * Math.Sqrt(Math.Max(0, 1 - edge * edge))) / Bessel(Beta));
        }

        return taps;
    }

    /// <summary>The modified Bessel function of the first kind and order zero, from its series.</summary>
    private static double Bessel(double x)
    {
        var (sum, term) = (1d, 1d);
        for (var k = 1; k < 30; k++)
        {
            term *= x * x / (4 * k * k);
            sum += term;
        }

        return sum;
    }
}
