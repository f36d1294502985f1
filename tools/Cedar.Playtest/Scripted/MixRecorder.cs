using System.Runtime.InteropServices;
using Cedar.Platform.Audio;

namespace Cedar.Playtest.Scripted;

/// <summary>Takes the place of the sound device, and records what a player would have heard.</summary>
public sealed class MixRecorder
{
    private readonly Mixer mixer = SoundStage.Output = new Mixer { Offline = true };
    private readonly List<short> samples = [];
    private readonly float start = Clock.RealNow;

    /// <summary>The recording so far, left and right by turns.</summary>
    public IReadOnlyList<short> Samples => samples;

    /// <summary>Brings the recording up to the clock. To be called between frames.</summary>
    public void CatchUp()
    {
        Span<float> frame = stackalloc float[Mixer.Channels];
        while (samples.Count < (Clock.RealNow - start) * (double)SoundClip.SampleRate * Mixer.Channels)
        {
            mixer.Render(frame);
            foreach (var sample in frame)
                samples.Add(short.CreateSaturating(sample * short.MaxValue));
        }
    }

    /// <summary>Writes a 16-bit stereo wave file.</summary>
    public void Save(string path)
    {
        const short BytesPerFrame = Mixer.Channels * sizeof(short);
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Mixer.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
