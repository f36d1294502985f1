/*
 * Composes the menu loop and the four closing jingles from note tables and drum patterns. For the
 * theme, Harmony lays chords and plucked figures bar by bar, Melody adds the tune over the second
 * half, and Rhythm adds bass and drums after the echo and room have been applied. All of them
 * derive start times from Beat, so a change of tempo moves everything together. The tables stand
 * above the clips because static fields initialise in that order.
 */
using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;
using static Cedar.Content.Sounds.Synthesis.Instrument;

namespace Cedar.Content.Sounds;

/// <summary>
/// The menu theme, sixteen bars in D minor, and the jingles that end a match. Notes are MIDI numbers.
/// </summary>
public static class Music
{
    /// <summary>
    /// At 104 beats a minute a beat lasts about 0.577 s, a sixteenth 0.144 s and a bar 2.31 s, so
    /// the sixteen bars make a loop of about 36.9 s.
    /// </summary>
    private const float Beat = 60f / 104;
    private const float Sixteenth = Beat / 4;
    private const float Bar = Beat * 4;
    private const int Bars = 16;

    // One chord to a bar, played twice through: the bass note first.
    private static readonly int[][] Chords =
    [
        [38, 57, 62, 65], [38, 57, 62, 65], [34, 58, 62, 65], [36, 55, 60, 64],
        [38, 57, 62, 65], [41, 57, 60, 65], [31, 58, 62, 67], [33, 57, 61, 64],
    ];

    // The tune of the second half, a bar to a line.
    private static readonly (int Note, float Beats)[] Tune =
    [
        (62, 1.5f), (69, 0.5f), (69, 2),
        (67, 0.75f), (65, 0.75f), (64, 0.5f), (65, 1), (69, 1),
        (70, 1.5f), (69, 0.5f), (65, 2),
        (67, 1.5f), (65, 0.5f), (64, 1), (60, 1),
        (62, 1.5f), (69, 0.5f), (74, 2),
        (72, 0.75f), (70, 0.75f), (69, 0.5f), (72, 2),
        (70, 1.5f), (69, 0.5f), (67, 1), (70, 1),
        (69, 2), (64, 1), (61, 1),
    ];

    public static readonly SoundClip MenuTheme = Synth.Loop("menu-theme", Bars * Bar, 0.4f, channels: 2, take =>
    {
        for (var bar = 0; bar < Bars; bar++)
            Harmony(take, bar);
        Melody(take);
        // A take whose Side is 1 echoes after four sixteenths, and one at zero or below after
        // three, which spreads the repeats across the stereo field. The bass and drums come after
        // this line to stay dry and tight.
        take.Echo(Sixteenth * (3 + Math.Max(0, take.Side)), 0.28f).Room(1.8f, 0.3f);
        for (var bar = 0; bar < Bars; bar++)
            Rhythm(take, bar);
        take.Drive(0.55f);
    });

    /// <summary>
    /// The brass climbs from B flat through C to D major, so the win ends bright although the theme
    /// is in D minor.
    /// </summary>
    public static readonly SoundClip Win = Synth.Stereo("win", 3.6f, 0.55f, take => take
        .Chord(0, 0.12f, 0.2f, Brass, 57, 62).Chord(0.16f, 0.12f, 0.2f, Brass, 57, 62)
        .Chord(0.32f, 0.4f, 0.18f, Brass, 46, 58, 62, 65).Chord(0.8f, 0.4f, 0.18f, Brass, 48, 60, 64, 67)
        .Chord(1.28f, 1.2f, 0.18f, Brass, 38, 50, 62, 66, 69, 74).Chime(1.28f, 0.08f, 1, 0.14f, 86, 90, 93, 98)
        .Snare(0, 0.3f).Snare(0.16f, 0.3f).Tom(0.32f, 0.8f, 58).Tom(0.8f, 0.8f, 65).Kick(1.28f, 1)
        .Cymbal(1.28f, 2, 0.2f).Room(1.5f, 0.3f));

    /// <summary>Over within the time that the result panel takes to come up.</summary>
    public static readonly SoundClip ShortWin = Synth.Stereo("win-short", 1.4f, 0.5f, take => take
        .Chord(0, 0.14f, 0.2f, Brass, 57, 61, 64).Chord(0.2f, 0.55f, 0.2f, Brass, 50, 62, 66, 69)
        .Kick(0.2f, 0.9f).Cymbal(0.2f, 1, 0.15f).Room(0.7f, 0.3f));

    /// <summary>
    /// The bass note sinks with every chord, 50, 46, 45 and 38, and the last one, D minor, is held
    /// longest.
    /// </summary>
    public static readonly SoundClip Loss = Synth.Stereo("loss", 4, 0.5f, take => take
        .Chord(0, 0.5f, 0.2f, Horn, 50, 65, 69).Chord(0.6f, 0.5f, 0.2f, Horn, 46, 62, 67)
        .Chord(1.2f, 0.5f, 0.2f, Horn, 45, 61, 64).Chord(1.8f, 1.2f, 0.2f, Horn, 38, 53, 57, 62)
        .Tom(0, 0.8f, 55).Tom(1.8f, 1, 44).Room(1.8f, 0.35f));

    public static readonly SoundClip ShortLoss = Synth.Stereo("loss-short", 1.4f, 0.48f, take => take
        .Chord(0, 0.25f, 0.2f, Horn, 51, 58, 63).Chord(0.32f, 0.5f, 0.2f, Horn, 38, 53, 57, 62)
        .Tom(0.32f, 1, 44).Room(0.7f, 0.35f));

    private static void Harmony(Take take, int bar)
    {
        var chord = Chords[bar % Chords.Length];
        // The span skips the first note of the chord, the bass, which Rhythm plays. The first two
        // bars stop after this and have no plucked figure.
        take.Chord(bar * Bar, Bar, 0.085f, Strings, chord.AsSpan(1));
        if (bar < 2)
            return;

        const string Figure = "1321321312313212";
        for (var step = 0; step < Figure.Length; step++)
        {
            // A digit picks an upper note of the chord, 1 to 3, since 0 would be the bass, and 12
            // raises it an octave. In the first chord '1' gives 57 + 12 = 69.
            var note = chord[Figure[step] - '0'] + 12;
            take.Note(bar * Bar + step * Sixteenth, Sixteenth, step % 3 == 0 ? 0.11f : 0.07f, Pluck, note);
        }
    }

    private static void Melody(Take take)
    {
        // The tune starts after one pass of the chords, at bar 8. Its lengths add up to 32 beats,
        // eight bars, so it ends exactly with the loop; edits to Tune must keep that sum.
        var at = Chords.Length * Bar;
        foreach (var (note, beats) in Tune)
        {
            // Notes sound for 0.92 of their length but the time moves on by all of it, so repeated
            // notes are separated without losing the beat.
            take.Chord(at, beats * Beat * 0.92f, 0.13f, Horn, note, note - 12);
            at += beats * Beat;
        }
    }

    private static void Rhythm(Take take, int bar)
    {
        // Bars 0 to 3 use the sparser patterns and have no snare. Fills close each group: toms in
        // every fourth bar and a busier snare in bars 7 and 15.
        var root = Chords[bar % Chords.Length][0];
        var full = bar >= 4;
        Play("X.xX.xX.X.xX.xXx", (at, accent) => take.Note(at, Sixteenth * 1.1f, 0.18f * accent, Bass, root));
        Play(full ? "X.....x.X..x...." : "X.......x.......", (at, accent) => take.Kick(at, 0.5f * accent));
        Play(full ? "x.X.x.X.x.X.x.Xx" : "..x...x...x...x.", (at, accent) => take.Cymbal(at, 0.06f, 0.07f * accent));
        if (full)
            Play(bar % 8 == 7 ? "....X...x.xxXxXX" : "....X.......X...", (at, accent) => take.Snare(at, 0.3f * accent));
        // The remainder is taken before the multiplication, so the tom's pitch falls with the time
        // since the bar began: about 84 at step 10 and 71 at step 15, the same in every fill.
        if (bar % 4 == 3)
            Play("..........x.X.xx", (at, accent) => take.Tom(at, 0.3f * accent, 110 - at % Bar * 18));
        if (bar % 8 == 0)
            take.Cymbal(bar * Bar, 2.2f, 0.1f);

        // A pattern has a letter for each sixteenth: X is a strong stroke and x a weak one.
        void Play(string pattern, Action<float, float> stroke)
        {
            // The step sets the time, so a pattern needs sixteen characters to fill its bar; a
            // longer one would run into the next. A dot is a rest.
            for (var step = 0; step < pattern.Length; step++)
            {
                if (pattern[step] != '.')
                    stroke(bar * Bar + step * Sixteenth, pattern[step] == 'X' ? 1 : 0.6f);
            }
        }
    }
}
