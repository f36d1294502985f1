/*
 * Builds short struck, rubbed and drum-like noises out of a Take's own layers, and returns that
 * same take so that a recipe can chain them. Times are seconds from the take's start, and gain
 * scales all of a call's layers together. Each call draws on the take's one seeded random source,
 * so adding or moving one also changes the noise of those after it.
 */
namespace Cedar.Content.Sounds.Synthesis;

/// <summary>Small noises that many recipes share. A size above 1 makes a thing larger and lower.</summary>
internal static class Foley
{
    /// <summary>A catch or a spring.</summary>
    public static Take Click(this Take take, float at, float gain, float size = 1) => take
        .Noise(at, 0.014f, gain, Band.Mid(3600 / size))
        .Ring(at, 0.045f, gain * 0.3f, 2100 / size);

    /// <summary>Steel slamming home.</summary>
    public static Take Clack(this Take take, float at, float gain, float size = 1) => take
        .Click(at, gain * 0.8f, size)
        .Noise(at + 0.008f, 0.06f, gain, Band.Mid(1500 / size, 800 / size, 1.6f))
        .Ring(at + 0.008f, 0.13f, gain * 0.3f, 930 / size)
        .Tone(at + 0.008f, 0.07f, gain * 0.6f, 260 / size, 140 / size);

    /// <summary>Steel sliding over steel.</summary>
    public static Take Slide(this Take take, float at, float length, float gain, float from, float to) => take
        .Noise(at, length * 1.4f, gain, Band.Mid(from, to, 3.5f), length * 0.7f)
        .Scatter(at, length, gain * 0.6f, to * 1.5f, 7);

    /// <summary>
    /// The noise swells for about a third of the length, and no tick starts after 0.7 of it, so the
    /// end is left to fade.
    /// </summary>
    public static Take Rustle(this Take take, float at, float length, float gain) => take
        .Noise(at, length, gain, Band.Mid(900, 2200, 0.7f), length * 0.35f)
        .Scatter(at, length * 0.7f, gain * 0.6f, 3500, 8);

    /// <summary>
    /// The band glides by equal ratios, so it passes the given pitch halfway: 800 runs from 400
    /// through 800 to 1600.
    /// </summary>
    public static Take Whoosh(this Take take, float at, float length, float gain, float hertz) =>
        take.Noise(at, length, gain, Band.Mid(hertz * 0.5f, hertz * 2, 2), length * 0.4f);

    /// <summary>Something heavy and soft being struck.</summary>
    public static Take Thud(this Take take, float at, float gain, float size = 1) => take
        .Tone(at, 0.13f * size, gain, 170 / size, 65 / size)
        .Noise(at, 0.09f * size, gain * 0.6f, Band.Low(1100 / size, 220 / size));

    /// <summary>
    /// The 6 ms attack softens the start, and the falling band closes the sound down.
    /// </summary>
    public static Take Squelch(this Take take, float at, float length, float gain) => take
        .Noise(at, length, gain, Band.Mid(1900, 450, 2.5f), 0.006f)
        .Scatter(at, length, gain * 0.8f, 1300, 12);

    /// <summary>
    /// The pitch drops fastest at first, and the 30 ms of noise gives the beater's knock.
    /// </summary>
    public static Take Kick(this Take take, float at, float gain) =>
        take.Tone(at, 0.4f, gain, 135, 42).Noise(at, 0.03f, gain * 0.15f, Band.Low(2500));

    /// <summary>
    /// The noise lasts twice as long as the tone, so the rattle outlives the drum's body.
    /// </summary>
    public static Take Snare(this Take take, float at, float gain) =>
        take.Noise(at, 0.24f, gain, Band.Mid(3200, 2000, 0.6f)).Tone(at, 0.12f, gain * 0.9f, 240, 175);

    /// <summary>
    /// Starts 1.6 times too high and settles: 100 falls from 160.
    /// </summary>
    public static Take Tom(this Take take, float at, float gain, float hertz) =>
        take.Tone(at, 0.55f, gain, hertz * 1.6f, hertz).Noise(at, 0.12f, gain * 0.3f, Band.Low(1400, 300));

    public static Take Cymbal(this Take take, float at, float length, float gain) =>
        take.Noise(at, length, gain, Band.Mid(8500, 6000, 1.2f));
}
