namespace Cedar.Platform.Audio;

/// <summary>Keeps the mix under a ceiling. It runs one block late, so that it can duck before a peak arrives.</summary>
internal sealed class Limiter(int blockSamples)
{
    private const float Ceiling = 0.89f;
    private const float RecoveryPerBlock = 0.02f;

    private readonly float[] held = new float[blockSamples];
    private float heldLimit = 1;
    private float gain = 1;

    /// <summary>Takes a block and puts the one before it, limited, in its place.</summary>
    public void Process(Span<float> block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var limit = Ceiling / peak;
        var target = MathF.Min(gain + (1 - gain) * RecoveryPerBlock, MathF.Min(heldLimit, limit));
        for (var i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain, target, (i + 1f) / block.Length), block[i]);

        gain = target;
        heldLimit = limit;
    }
}
