namespace Cedar.Content.Sounds.Synthesis;

/// <summary>
/// Raises a recording to a whole multiple of its rate through a windowed-sinc filter, which leaves nothing of the
/// mirror images that repeating each sample would: above the band, what is left lies some 80 dB down.
/// </summary>
internal static class Upsampler
{
    private const int TapsPerPhase = 64;

    // The window's shape, which trades the steepness of the edge for the depth below it.
    private const double Beta = 7.9;

    /// <param name="cutoff">The middle of the band's edge, as a share of the input's rate: under a half.</param>
    public static float[] Raise(ReadOnlySpan<short> input, int factor, double cutoff)
    {
        var taps = Taps(factor, cutoff);
        var output = new float[input.Length * factor];
        const int Half = TapsPerPhase / 2;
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
