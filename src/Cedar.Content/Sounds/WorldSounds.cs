using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds;

/// <summary>The sounds of things in a map: bullets landing, blasts, boots, water and the crystal.</summary>
public static class WorldSounds
{
    // Long enough that the hum's slow changes do not come round too often.
    private const float HumSeconds = 12;

    // Some 6 dB under the ambience.
    private const float HumPeak = 0.02f;

    // The hum has nothing above a kilohertz, so a quarter of the mixer's rate keeps all of it.
    private const int HumCoarseness = 4;

    public static readonly SoundClip[] Impacts = Synth.Clips("impact", 4, 0.45f, 0.5f, (take, i) => take
        .Noise(0, 0.05f, 1, Band.Mid(2600 - i * 350, 900, 1.2f)).Thud(0, 0.7f, 0.6f)
        .Ring(0, 0.15f, 0.06f * i, 1300 + i * 310).Drive(1.4f).Scatter(0.03f, 0.33f, 0.2f, 3800, 16));

    public static readonly SoundClip[] Ricochets = Synth.Clips("ricochet", 3, 0.65f, 0.3f, (take, i) => take
        .Click(0, 1).Tone(0.01f, 0.6f, 0.45f, 4300 - i * 600, 1300, 0.02f)
        .Tone(0.01f, 0.5f, 0.3f, 4370 - i * 600, 1345, 0.02f)
        .Noise(0.01f, 0.5f, 0.25f, Band.Mid(4300 - i * 600, 1000, 9), 0.02f));

    public static readonly SoundClip Explosion = Synth.Clip("explosion", 3, 0.97f, take => take
        .Noise(0, 0.09f, 1, Band.High(1200)).Noise(0, 0.9f, 1.2f, Band.Low(4200, 110)).Tone(0, 1, 1.6f, 110, 34)
        .Drive(1.8f).Noise(0.05f, 2.9f, 0.3f, Band.Low(650, 70), 0.12f).Scatter(0.25f, 1.7f, 0.1f, 2400, 60)
        .Echo(0.31f, 0.22f).Room(1.8f, 0.18f));

    public static readonly SoundClip ZombieBurst = Synth.Clip("zombie-burst", 0.9f, 0.55f, take => take
        .Thud(0, 1.3f, 1.8f).Squelch(0, 0.45f, 0.8f).Drive(1.5f).Bubbles(0.08f, 0.4f, 0.14f, 9)
        .Squelch(0.3f, 0.2f, 0.16f).Squelch(0.47f, 0.2f, 0.09f).Room(0.5f, 0.12f));

    /// <summary>At least four, alternating between the feet.</summary>
    public static readonly SoundClip[] Footsteps = Synth.Clips("footstep", 4, 0.34f, 0.24f, (take, i) => take
        .Thud(0, 1, 0.8f + i % 2 * 0.15f).Noise(0.005f, 0.1f, 0.25f, Band.Mid(1500 + i * 150, 800), 0.008f)
        .Thud(0.07f, 0.35f, 0.6f).Scatter(0.01f, 0.17f, 0.26f, 2900, 18));

    public static readonly SoundClip[] LadderSteps = Synth.Clips("ladder", 3, 0.4f, 0.2f, (take, i) =>
        take.Thud(0, 0.8f, 0.7f).Ring(0, 0.35f, 0.4f, 410 + i * 45).Rustle(0.03f, 0.2f, 0.08f));

    public static readonly SoundClip Jump =
        Synth.Clip("jump", 0.3f, 0.16f, take => take.Thud(0, 0.6f, 0.7f).Rustle(0.01f, 0.26f, 0.4f));

    public static readonly SoundClip Landing = Synth.Clip("landing", 0.45f, 0.38f, take => take
        .Thud(0, 1, 1.3f).Thud(0.05f, 0.6f).Scatter(0, 0.25f, 0.25f, 2600, 22).Click(0.09f, 0.15f, 1.4f));

    public static readonly SoundClip Splash = Synth.Clip("splash", 1.2f, 0.5f, take => take
        .Tone(0, 0.2f, 0.7f, 90, 220, 0.01f).Noise(0, 0.5f, 0.7f, Band.Mid(900, 3200, 0.8f), 0.02f)
        .Noise(0.15f, 0.9f, 0.22f, Band.High(2500), 0.1f).Bubbles(0.1f, 0.8f, 0.25f, 22));

    public static readonly SoundClip[] SwimStrokes = Synth.Clips("swim", 3, 0.8f, 0.2f, (take, i) =>
        take.Noise(0, 0.7f, 0.6f, Band.Mid(500 + i * 90, 1900), 0.2f).Bubbles(0.15f, 0.45f, 0.35f, 10));

    /// <summary>
    /// A low hum that sits under the ambience: a few partials, two of them a hair apart so that they beat once a
    /// loop, each swelling and fading at its own slow pace, so that it shifts a little all the time and never draws
    /// the ear.
    /// </summary>
    public static readonly SoundClip CrystalHum = Synth.Loop("crystal", HumSeconds, HumPeak, channels: 1, take => take
        .Drone(1, Cycles(110), breaths: 1, depth: 0.25f, phase: 0)
        .Drone(0.4f, Cycles(110) + 1, breaths: 2, depth: 0.4f, phase: 0.3f)
        .Drone(0.35f, Cycles(165), breaths: 3, depth: 0.6f, phase: 0.55f)
        .Drone(0.2f, Cycles(220), breaths: 2, depth: 0.7f, phase: 0.8f)
        .Drone(0.08f, Cycles(330), breaths: 1, depth: 0.9f, phase: 0.1f)
        .Drone(0.03f, Cycles(880), breaths: 3, depth: 1, phase: 0.4f)
        .Room(1.5f, 0.2f), HumCoarseness);

    private static int Cycles(float hertz) => (int)MathF.Round(hertz * HumSeconds);
}
