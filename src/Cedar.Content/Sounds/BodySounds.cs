/*
 * Builds the cries, blows and wet noises of bodies as static clips, each from a recipe that places
 * sounds on a take by their start in seconds. Four throats are shared by the recipes, which layer
 * impacts, bubbles and room around the voice. In the arrays the index i shifts pitch, length or
 * vowel, so that the variants of one event differ. Static fields initialise from top to bottom, so
 * the throats stand above the clips and have their values before any recipe needs them.
 */
using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;
using static Cedar.Content.Sounds.Synthesis.Vowel;

namespace Cedar.Content.Sounds;

/// <summary>The wordless sounds of the player, the gunmen and the zombies.</summary>
public static class BodySounds
{
    private static readonly Throat Soldier = new(Size: 1.05f, Roughness: 0.3f, Breath: 0.35f);
    private static readonly Throat Gunman = new(Size: 1, Roughness: 0.35f, Breath: 0.3f);
    private static readonly Throat Zombie = new(Size: 1.25f, Roughness: 0.95f, Breath: 0.55f);
    private static readonly Throat Giant = new(Size: 1.8f, Roughness: 1, Breath: 0.6f);

    public static readonly SoundClip PainLittle = Synth.Clip("pain-little", 0.3f, 0.5f, take =>
        take.Thud(0, 0.9f).Cry(0.02f, 0.2f, 0.8f, Soldier, 140, 105, Uh, Oo));

    public static readonly SoundClip PainBig = Synth.Clip("pain-big", 0.5f, 0.52f, take =>
        take.Thud(0, 1, 1.3f).Cry(0.02f, 0.42f, 1, Soldier, 185, 115, Ah, Uh).Drive(1.2f));

    /// <summary>
    /// Muffle is called between the cry and the bubbles, so the voice is dulled as if under water
    /// before the bubbles are added. The same order holds in the drowning death.
    /// </summary>
    public static readonly SoundClip PainDrown = Synth.Clip("pain-drown", 0.8f, 0.42f, take =>
        take.Cry(0, 0.45f, 1, Soldier, 150, 110, Oh, Oo).Muffle(600).Bubbles(0.05f, 0.6f, 0.4f, 18));

    /// <summary>
    /// The body lands at 0.85 s, while the cry still has 0.1 s to run, and the clack follows at 1
    /// s. Moving one of these times means moving the others.
    /// </summary>
    public static readonly SoundClip Die = Synth.Clip("die", 1.5f, 0.6f, take => take
        .Cry(0, 0.95f, 1, Soldier, 200, 78, Ah, Oh).Thud(0.85f, 1, 1.6f).Clack(1, 0.25f, 1.5f).Room(0.8f, 0.12f));

    public static readonly SoundClip DieDrown = Synth.Clip("die-drown", 1.7f, 0.5f, take =>
        take.Cry(0, 1.1f, 1, Soldier, 170, 75, Oh, Oo).Muffle(520).Bubbles(0, 1.5f, 0.4f, 45));

    /// <summary>One double beat with its rest, so that it keeps time when played end to end.</summary>
    public static readonly SoundClip Heartbeat = Synth.Clip("heartbeat", 0.8f, 0.45f, take => take
        .Tone(0, 0.2f, 1, 85, 46, 0.012f).Tone(0.25f, 0.17f, 0.7f, 100, 54, 0.01f).Drive(1.6f).Muffle(260));

    /// <summary>
    /// The cry grows with i from 0.19 s to 0.25 s. The longest starts at 0.04 s and ends at 0.29 s,
    /// just inside the 0.32 s clip, so a fifth variant would leave almost no margin.
    /// </summary>
    public static readonly SoundClip[] GunmanHits = Synth.Clips("gunman-hit", 4, 0.32f, 0.5f, (take, i) => take
        .Thud(0, 0.9f, 0.7f).Squelch(0, 0.07f, 0.35f)
        .Cry(0.04f, 0.19f + i * 0.02f, 0.8f, Gunman, 150 + i * 16, 115, i % 2 == 0 ? Uh : Eh, Oh));

    public static readonly SoundClip[] GunmanDeaths = Synth.Clips("gunman-death", 4, 1.1f, 0.5f, (take, i) => take
        .Thud(0, 0.6f, 0.7f).Cry(0.02f, 0.55f + i * 0.08f, 1, Gunman, 190 + i * 22, 95, i % 2 == 0 ? Ah : Eh, Uh)
        .Thud(0.75f, 0.5f, 1.4f).Room(0.6f, 0.14f));

    /// <summary>
    /// The two vowel choices split the index in different ways, by parity and by half, so the four
    /// roars get four different pairs: Oh-Ah, Uh-Ah, Oh-Oo and Uh-Oo.
    /// </summary>
    public static readonly SoundClip[] ZombieRoars = Synth.Clips("zombie-roar", 4, 1.7f, 0.42f, (take, i) => take
        .Cry(0, 1.2f + i * 0.1f, 1, Zombie, 78 + i * 11, 58, i % 2 == 0 ? Oh : Uh, i < 2 ? Ah : Oo)
        .Drive(1.6f).Room(0.7f, 0.15f));

    public static readonly SoundClip[] ZombieAttacks = Synth.Clips("zombie-attack", 3, 0.7f, 0.55f, (take, i) => take
        .Cry(0, 0.5f, 1, Zombie, 135 + i * 20, 85, Eh, Ah).Drive(2.5f).Whoosh(0.2f, 0.3f, 0.4f, 800).Room(0.4f, 0.1f));

    public static readonly SoundClip[] ZombieDeaths = Synth.Clips("zombie-death", 3, 1.2f, 0.48f, (take, i) => take
        .Cry(0, 1, 1, Zombie, 150 + i * 25, 42, Ah, Oo).Drive(2).Bubbles(0.5f, 0.5f, 0.15f, 10).Room(0.6f, 0.14f));

    public static readonly SoundClip ZombieHit = Synth.Clip("zombie-hit", 0.35f, 0.45f, take =>
        take.Thud(0, 1).Squelch(0, 0.16f, 0.6f).Cry(0.04f, 0.25f, 0.6f, Zombie, 120, 80, Uh, Oh));

    /// <summary>
    /// Two voices sound at once: the giant carries the roar, and a quieter zombie cry about an
    /// octave higher adds a rough edge. The second runs from 0.1 s to 1.6 s, inside the first.
    /// </summary>
    public static readonly SoundClip[] BossRoars = Synth.Clips("boss-roar", 2, 2.4f, 0.7f, (take, i) => take
        .Cry(0, 1.8f, 1, Giant, 62 + i * 9, 40, Oh, Ah).Cry(0.1f, 1.5f, 0.4f, Zombie, 130 + i * 20, 80, Ah, Uh)
        .Drive(2.4f).Room(1.2f, 0.22f));

    /// <summary>A giant's last bellow, sinking into a groan, and the body crashing down.</summary>
    public static readonly SoundClip[] BossDeaths = Synth.Clips("boss-death", 2, 3.2f, 0.72f, (take, i) => take
        .Cry(0, 2.2f + i * 0.2f, 1, Giant, 88 + i * 12, 30, Ah, Oo)
        .Cry(0.15f, 1.6f, 0.35f, Zombie, 170 + i * 25, 60, Eh, Uh)
        .Drive(2.2f).Thud(2.1f + i * 0.2f, 1.2f, 2.6f).Noise(2.1f + i * 0.2f, 0.8f, 0.4f, Band.Low(600, 80), 0.01f)
        .Room(1.4f, 0.22f));
}
