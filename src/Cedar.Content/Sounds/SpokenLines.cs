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
    private const float Level = 0.5f;
    private const float EdgeSeconds = 0.006f;

    // The recordings hold nothing above half their rate; their band ends just under it.
    private const double BandEdge = 5000.0 / (SoundClip.SampleRate / Stretch);

    // A radio passes a narrow band, and a voice heard aloud a little more.
    private const float RadioTop = 3600;
    private const float AloudTop = 4600;

    public static readonly SoundClip Go = Radio("go");
    public static readonly SoundClip Defusing = Radio("defusing");
    public static readonly SoundClip Defused = Radio("defused");
    public static readonly SoundClip[] Praise = [Radio("head-shot"), Radio("nice-shot"), Radio("target-down")];
    public static readonly SoundClip[] CriesForHelp = [Aloud("help-me"), Aloud("over-here")];
    public static readonly SoundClip[] Thanks = [Aloud("thank-you"), Aloud("saved-me")];

    /// <summary>
    /// Between the click and the hiss of a radio being keyed, with the faint crackle of the channel under the voice
    /// and the small speaker's nasal ring; all of it through the radio's narrow band.
    /// </summary>
    private static SoundClip Radio(string name) => Line(name, lead: 0.07f, (take, end) => take
        .Noise(0, end + 0.1f, 0.012f, Band.Mid(1800, 2200, 0.6f), 0.02f).Scatter(0.05f, end, 0.01f, 2600, 40)
        .Noise(0, 0.06f, 0.18f, Band.Mid(2200)).Tone(0, 0.05f, 0.15f, 1400)
        .Noise(end, 0.14f, 0.2f, Band.Mid(2400, 1800), 0.01f)
        .Muffle(RadioTop).Muffle(RadioTop).Muffle(RadioTop).Muffle(RadioTop).Room(0.12f, 0.1f));

    /// <summary>Someone nearby, in a room of hard walls.</summary>
    private static SoundClip Aloud(string name) =>
        Line(name, lead: 0, (take, _) => take.Muffle(AloudTop).Room(0.5f, 0.16f).Echo(0.07f, 0.12f));

    private static SoundClip Line(string name, float lead, Action<Take, float> dress)
    {
        var file = Assets.Bytes($"Speech/{name}.wav");
        var end = lead + (file.Length - HeaderBytes) / sizeof(short) * Stretch / (float)SoundClip.SampleRate;
        return Synth.Clip(name, end + 0.2f, Level, take =>
        {
            var speech = Resampler.Raise(MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)), Stretch, BandEdge);
            // The recordings are cut close around the words; easing their edges keeps them from clicking.
            var edge = Take.FramesIn(EdgeSeconds);
            for (var i = 0; i < edge; i++)
                (speech[i], speech[^(i + 1)]) = (speech[i] * i / edge, speech[^(i + 1)] * i / edge);
            speech.CopyTo(take.Samples.AsSpan(Take.FramesIn(lead)));
            dress(take, end);
        });
    }
}
