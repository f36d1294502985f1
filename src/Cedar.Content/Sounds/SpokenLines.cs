using System.Runtime.InteropServices;
using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds;

/// <summary>The few recorded lines, which tools/make-speech writes into Assets/Speech.</summary>
public static class SpokenLines
{
    // The files are plain 16-bit mono wave files at a quarter of the mixer's rate.
    private const int HeaderBytes = 44;
    private const int Stretch = 4;
    private const float HighestHertz = 4600;
    private const float Level = 0.5f;

    public static readonly SoundClip Go = Radio("go");
    public static readonly SoundClip Defusing = Radio("defusing");
    public static readonly SoundClip Defused = Radio("defused");
    public static readonly SoundClip[] Praise = [Radio("head-shot"), Radio("nice-shot"), Radio("target-down")];
    public static readonly SoundClip[] CriesForHelp = [Aloud("help-me"), Aloud("over-here")];
    public static readonly SoundClip[] Thanks = [Aloud("thank-you"), Aloud("saved-me")];

    /// <summary>Between the click and the hiss of a radio being keyed.</summary>
    private static SoundClip Radio(string name) => Line(name, lead: 0.07f, (take, end) => take
        .Noise(0, 0.06f, 0.18f, Band.Mid(2200)).Tone(0, 0.05f, 0.15f, 1400)
        .Noise(end, 0.14f, 0.2f, Band.Mid(2400, 1800), 0.01f));

    private static SoundClip Aloud(string name) => Line(name, lead: 0, (take, _) => take.Room(0.4f, 0.14f));

    private static SoundClip Line(string name, float lead, Action<Take, float> dress)
    {
        var file = Assets.Bytes($"Speech/{name}.wav");
        var end = lead + (file.Length - HeaderBytes) / sizeof(short) * Stretch / (float)SoundClip.SampleRate;
        return Synth.Clip(name, end + 0.16f, Level, take =>
        {
            var speech = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes));
            var start = Take.FramesIn(lead);
            for (var i = 0; i < speech.Length * Stretch; i++)
                take.Samples[start + i] = speech[i / Stretch] / (float)short.MaxValue;
            dress(take.Muffle(HighestHertz).Muffle(HighestHertz), end);
        });
    }
}
