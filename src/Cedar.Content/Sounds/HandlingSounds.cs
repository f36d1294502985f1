/*
 * Makes the mechanical sounds of weapons from a few private gestures: unlatching, seating,
 * opening, shutting and thumbing in a round. Each gesture adds its strokes to a take around a
 * given moment, and all but the last take a size that shifts their pitch. Single clips use a
 * gesture alone, while the reload methods string them together at the shares of the reload's
 * length in ReloadBeats, which keeps them in step with the motion. Cycled instead mixes a finished
 * shot with a bolt action timed in seconds.
 */
using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds;

/// <summary>What weapons sound like when they are not firing: magazines, bolts, blades and spent cases.</summary>
public static class HandlingSounds
{
    /// <summary>
    /// The peak shared by the magazine, bolt and reload clips, so that single steps and whole
    /// reloads sit at one loudness.
    /// </summary>
    private const float Level = 0.55f;

    public static readonly SoundClip Ready = Synth.Clip("ready", 0.55f, 0.42f, take =>
        take.Rustle(0, 0.3f, 0.3f).Click(0.2f, 0.5f, 1.3f).Clack(0.32f, 0.7f, 1.2f));

    public static readonly SoundClip DryFire = Synth.Clip("dry-fire", 0.2f, 0.55f, take =>
        take.Click(0, 0.4f, 1.2f).Click(0.03f, 1, 0.9f).Tone(0.03f, 0.04f, 0.3f, 500, 300));

    public static readonly SoundClip MagazineOut = Synth.Clip("clip-out", 0.35f, Level, take => Unlatch(take, 0, 1));
    /// <summary>
    /// Seat puts its slide 0.1 s ahead of the moment it is given, so 0.1 is the earliest time that
    /// keeps the whole gesture inside the clip.
    /// </summary>
    public static readonly SoundClip MagazineIn = Synth.Clip("clip-in", 0.35f, Level, take => Seat(take, 0.1f, 1));

    public static readonly SoundClip HeavyMagazineOut =
        Synth.Clip("clip-out-heavy", 0.35f, Level, take => Unlatch(take, 0, 1.3f));

    public static readonly SoundClip HeavyMagazineIn =
        Synth.Clip("clip-in-heavy", 0.35f, Level, take => Seat(take, 0.1f, 1.3f));

    public static readonly SoundClip BoltBack = Synth.Clip("bolt-back", 0.3f, Level, take => Open(take, 0.1f, 1.1f));
    public static readonly SoundClip BoltHome = Synth.Clip("bolt-home", 0.3f, Level, take => Shut(take, 0.07f, 1.1f));

    /// <summary>
    /// The bolt opens at 0.1 s and shuts at 0.27 s. The closing slide starts 0.06 s early, at 0.21
    /// s, after the opening clack.
    /// </summary>
    public static readonly SoundClip Bolt =
        Synth.Clip("bolt", 0.5f, Level, take => Shut(Open(take, 0.1f, 1), 0.27f, 1));

    public static readonly SoundClip Shell = Synth.Clip("shell-in", 0.3f, Level, take => Thumb(take, 0.07f));

    public static readonly SoundClip Belt = Synth.Clip("belt", 0.5f, Level, take =>
        take.Scatter(0, 0.3f, 0.8f, 3200, 26).Clack(0.3f, 0.7f, 1.2f));

    public static readonly SoundClip SpinDown = Synth.Clip("spin-down", 1.1f, 0.3f, take =>
    {
        take.Tone(0, 1.1f, 0.3f, 900, 120).Tone(0, 1.1f, 0.3f, 300, 40);
        // Each gap is 1.13 times the last, so the clicks slow down as the barrels do: they fall at
        // 0, 0.025, 0.053 and so on, fifteen in all, the last near 0.87 s. Stopping before 0.95 s
        // also keeps the gain, 0.6 times 1 - at, above zero.
        for (float at = 0, gap = 0.025f; at < 0.95f; at += gap, gap *= 1.13f)
            take.Click(at, 0.6f * (1 - at), 1.6f);
    });

    /// <summary>The pin, the lever and the throw, in time with the grenade's motion.</summary>
    public static readonly SoundClip GrenadeThrow = Synth.Clip("grenade-throw", 1.4f, Level, take => take
        .Rustle(0, 0.2f, 0.15f).Click(0.26f, 0.8f).Slide(0.27f, 0.07f, 0.3f, 3000, 5000).Ring(0.34f, 0.4f, 0.2f, 3100)
        .Whoosh(0.8f, 0.35f, 0.5f, 700).Click(1, 0.5f).Ring(1, 0.3f, 0.15f, 2300));

    public static readonly SoundClip KnifeDraw = Synth.Clip("knife-draw", 0.7f, 0.3f, take =>
        take.Slide(0, 0.18f, 0.5f, 3000, 7000).Ring(0.17f, 0.5f, 0.3f, 3400));

    public static readonly SoundClip KnifeMiss =
        Synth.Clip("knife-miss", 0.3f, Level, take => take.Whoosh(0, 0.28f, 1, 1300));

    public static readonly SoundClip[] KnifeHits = Synth.Clips("knife-hit", 3, 0.4f, 0.55f, (take, i) =>
        take.Whoosh(0, 0.14f, 0.4f, 1400 + i * 200).Thud(0.08f, 1).Squelch(0.08f, 0.2f, 0.5f));

    /// <summary>A spent case bouncing on the ground.</summary>
    public static readonly SoundClip[] Casings = Synth.Clips("casing", 3, 0.45f, 0.14f, (take, i) =>
    {
        // Bounces come closer and fade: four rings at 0, 0.13, 0.21 and 0.26 s with gains 1, 0.55,
        // 0.3 and 0.17. The fourth gap is 0.031 s, just over the limit, and the next, 0.019 s,
        // ends the loop.
        for (float at = 0, gap = 0.13f, gain = 1; gap > 0.03f; at += gap, gap *= 0.62f, gain *= 0.55f)
            take.Ring(at, 0.12f, gain, 3500 + i * 450);
    });

    /// <summary>
    /// For a reload of 2 s the magazine comes out at 0.4 s and seats at 1.2 s, and the bolt opens
    /// at 1.56 s and shuts at 1.7 s. The seconds must match the length of the motion, or the shared
    /// beats drift apart.
    /// </summary>
    internal static SoundClip MagazineReload(string name, float seconds, float size) =>
        Synth.Clip(name, seconds, Level, take =>
        {
            take.Rustle(0, 0.3f, 0.12f).Rustle(seconds * 0.36f, 0.35f, 0.14f);
            Unlatch(take, seconds * ReloadBeats.Out, size);
            Seat(take, seconds * ReloadBeats.In, size);
            Rack(take, seconds, size);
        });

    internal static SoundClip TubeReload(string name, float seconds) => Synth.Clip(name, seconds, Level, take =>
    {
        take.Rustle(0, 0.3f, 0.12f);
        foreach (var beat in ReloadBeats.Shells)
            Thumb(take, seconds * beat);
        Rack(take, seconds, 1.35f);
    });

    /// <summary>
    /// One loop lays down two separate moments. Six cases fall at random times within 0.2 s after a
    /// third of the reload, and six evenly spaced clicks follow at 0.68 of it. With 2 s that is
    /// 0.66 to 0.86 s, then 1.36 to 1.56 s, before the cylinder shuts at 1.7 s.
    /// </summary>
    internal static SoundClip CylinderReload(string name, float seconds) => Synth.Clip(name, seconds, Level, take =>
    {
        Unlatch(take, seconds * ReloadBeats.Out, 0.9f);
        for (var i = 0; i < 6; i++)
        {
            take.Ring(seconds * 0.33f + take.Between(0, 0.2f), 0.12f, 0.12f, take.Between(3200, 4400));
            take.Click(seconds * 0.68f + i * 0.04f, 0.25f, 0.8f);
        }

        Shut(Thumb(take, seconds * ReloadBeats.In), seconds * ReloadBeats.BoltHome, 0.9f);
    });

    /// <summary>A shot followed by the working of the bolt or the pump.</summary>
    internal static SoundClip Cycled(SoundClip shot, float size)
    {
        // CycleBack and CycleHome are seconds after the shot, not shares, so the shot has to last
        // beyond 0.75 s for the closing clack to be heard. The action takes the shot's own length
        // so that the two can be added sample by sample.
        var action = Synth.Clip($"{shot.Name}-action", shot.Seconds, 0.42f, take =>
            Shut(Open(take, ReloadBeats.CycleBack, size), ReloadBeats.CycleHome, size));
        return new SoundClip($"{shot.Name}-cycled", shot.Seconds, output =>
        {
            for (var i = 0; i < output.Length; i++)
                output[i] = (shot.Samples[i] + action.Samples[i]) / (float)short.MaxValue;
        });
    }

    /// <summary>
    /// Here the given moment is the start of the gesture. In Seat, Open, Shut and Thumb it is the
    /// main clack, with a slide leading up to it, so those callers must leave 0.06 to 0.1 s before
    /// it.
    /// </summary>
    private static Take Unlatch(Take take, float at, float size) =>
        take.Click(at, 0.7f, size).Clack(at + 0.03f, 0.4f, size).Slide(at + 0.04f, 0.13f, 0.25f, 2400 / size, 1200);

    private static Take Seat(Take take, float at, float size) =>
        take.Slide(at - 0.1f, 0.1f, 0.25f, 1100, 2200 / size).Clack(at, 1, size * 1.15f).Click(at + 0.04f, 0.5f, size);

    private static Take Open(Take take, float at, float size) =>
        take.Click(at - 0.1f, 0.4f, size).Slide(at - 0.09f, 0.09f, 0.35f, 1500, 3200 / size)
            .Clack(at, 0.6f, size * 0.85f);

    private static Take Shut(Take take, float at, float size) =>
        take.Slide(at - 0.06f, 0.06f, 0.35f, 3000 / size, 1500).Clack(at, 1.1f, size);

    private static Take Thumb(Take take, float at) =>
        take.Slide(at - 0.07f, 0.07f, 0.2f, 900, 1500).Clack(at, 0.55f, 1.6f).Click(at + 0.05f, 0.35f);

    private static void Rack(Take take, float seconds, float size) =>
        Shut(Open(take, seconds * ReloadBeats.BoltBack, size), seconds * ReloadBeats.BoltHome, size);
}
