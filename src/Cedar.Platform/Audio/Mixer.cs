using System.Collections.Concurrent;

namespace Cedar.Platform.Audio;

/// <summary>Sums the playing sounds into stereo samples for a sound device or a file.</summary>
public sealed class Mixer
{
    public const int Channels = 2;

    internal const int BlockFrames = 128;

    private const int BlockSamples = BlockFrames * Channels;
    private const int MostVoices = 64;
    private const float MasterGain = 0.8f;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<MixerChannel> playing = new(MostVoices * 2);
    private readonly Limiter limiter = new(BlockSamples);
    private readonly float[] block = new float[BlockSamples];
    private int taken = BlockSamples;

    /// <summary>
    /// Waits for a clip's samples instead of starting it late: for a recording, which has no deadline to meet.
    /// </summary>
    public bool Offline { get; init; }

    /// <summary>Fills the buffer with the next samples, left and right by turns. One thread at a time.</summary>
    public void Render(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (taken == BlockSamples)
                MixBlock();
            var count = Math.Min(output.Length, BlockSamples - taken);
            block.AsSpan(taken, count).CopyTo(output);
            taken += count;
            output = output[count..];
        }
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    private void MixBlock()
    {
        while (arrivals.TryDequeue(out var voice))
        {
            if (playing.Count < MostVoices || voice.Loop)
                playing.Add(new MixerChannel(voice));
        }

        Array.Clear(block);
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var clip = playing[i].Clip;
            if (!playing[i].AddTo(block, Offline ? clip.Samples : clip.SamplesIfReady(), MasterGain))
                playing.RemoveAt(i);
        }

        limiter.Process(block);
        taken = 0;
    }
}
