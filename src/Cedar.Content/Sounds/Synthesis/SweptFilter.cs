using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds.Synthesis;

/// <summary>A state-variable filter, which unlike a biquad stays clean while its frequency is swept.</summary>
internal struct SweptFilter(BandShape shape, float resonance)
{
    /// <summary>Retuning once in this many samples is inaudible and saves most of the work.</summary>
    public const int TuningInterval = 16;

    private readonly float damping = 1 / resonance;
    private float warp;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz)
    {
        warp = MathF.Tan(MathF.PI * MathF.Min(hertz / SoundClip.SampleRate, 0.45f));
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float Next(float input)
    {
        var band = scale * (bandState + warp * (input - lowState));
        var low = lowState + warp * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return shape switch
        {
            BandShape.Low => low,
            BandShape.Mid => band * damping,
            _ => input - damping * band - low,
        };
    }
}
