using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds;

/// <summary>Gunfire. Every shot is a crack, a body and a tail, and each gun has a voice of its own.</summary>
public static class ShotSounds
{
    /// <summary>A sharp, snappy pop with the slide slamming home.</summary>
    public static readonly SoundClip Pistol = Shot("pistol", new(
        CrackHertz: 4200, Crack: 0.5f, BarkHertz: 1900, BarkResonance: 2.2f, Bark: 1.1f, BlastSeconds: 0.05f,
        ThumpHertz: 170, Thump: 0.35f, Action: 0.35f, ActionSize: 0.85f, Tail: 0.75f, TailHertz: 2600, Rumble: 0.6f,
        SlapDelay: 0.13f, Slap: 0.06f, Peak: 0.66f));

    /// <summary>A heavy, round boom that rolls away.</summary>
    public static readonly SoundClip Revolver = Shot("revolver", new(
        CrackHertz: 2600, Crack: 0.9f, BarkHertz: 800, BarkResonance: 1.1f, Bark: 1.2f, BlastSeconds: 0.13f,
        ThumpHertz: 115, Thump: 1.3f, Tail: 1.4f, TailHertz: 1600, Rumble: 1.2f, SlapDelay: 0.24f, Slap: 0.14f,
        Drive: 1.9f, Peak: 0.85f));

    /// <summary>A light, dry stutter with the bolt rattling.</summary>
    public static readonly SoundClip Submachine = Shot("submachine", new(
        CrackHertz: 5200, Crack: 0.3f, BarkHertz: 1500, BarkResonance: 1.6f, Bark: 0.9f, BlastSeconds: 0.04f,
        ThumpHertz: 150, Thump: 0.3f, Action: 0.55f, ActionSize: 0.7f, Tail: 0.6f, TailHertz: 1800, Rumble: 0.5f,
        SlapDelay: 0.1f, Slap: 0.04f, Peak: 0.55f));

    /// <summary>A thin, bright snap, high in pitch.</summary>
    public static readonly SoundClip FastSubmachine = Shot("smg-fast", new(
        CrackHertz: 6000, Crack: 1.2f, BarkHertz: 3000, BarkResonance: 2.5f, Bark: 0.7f, BlastSeconds: 0.035f,
        ThumpHertz: 220, Thump: 0.15f, Action: 0.3f, ActionSize: 0.6f, Tail: 0.5f, TailHertz: 3600, Rumble: 0.35f,
        SlapDelay: 0.09f, Slap: 0.03f, Drive: 1.2f, Peak: 0.52f));

    /// <summary>A fat, low thud from a big slow cartridge.</summary>
    public static readonly SoundClip HeavySubmachine = Shot("smg-heavy", new(
        CrackHertz: 3200, Crack: 0.15f, BarkHertz: 800, BarkResonance: 1.3f, Bark: 1, BlastSeconds: 0.06f,
        ThumpHertz: 120, Thump: 0.7f, Action: 0.6f, ActionSize: 1.05f, Tail: 0.5f, TailHertz: 1100, Rumble: 0.5f,
        SlapDelay: 0.1f, Slap: 0.04f, Peak: 0.55f));

    /// <summary>A short barrel: more blast than crack, and a quick tail.</summary>
    public static readonly SoundClip Carbine = Shot("carbine", new(
        CrackHertz: 3600, Crack: 0.8f, BarkHertz: 1250, BarkResonance: 1.2f, Bark: 1.2f, BlastSeconds: 0.07f,
        ThumpHertz: 115, Thump: 0.55f, Action: 0.15f, Tail: 0.85f, TailHertz: 2200, Rumble: 0.8f, SlapDelay: 0.16f,
        Slap: 0.08f, Peak: 0.62f));

    /// <summary>A long barrel: a clean crack, a tight bark and an echo.</summary>
    public static readonly SoundClip Rifle = Shot("rifle", new(
        CrackHertz: 3000, Crack: 1.3f, BarkHertz: 900, BarkResonance: 2, Bark: 0.8f, BlastSeconds: 0.07f,
        ThumpHertz: 125, Thump: 0.7f, Tail: 1, TailHertz: 1700, Rumble: 0.9f, SlapDelay: 0.21f, Slap: 0.13f,
        Peak: 0.64f));

    /// <summary>A bullpup: the blast right at the ear, hard and nasal.</summary>
    public static readonly SoundClip Bullpup = Shot("bullpup", new(
        CrackHertz: 4800, Crack: 0.9f, BarkHertz: 2200, BarkResonance: 3, Bark: 1.3f, BlastSeconds: 0.06f,
        ThumpHertz: 135, Thump: 0.45f, Action: 0.25f, ActionSize: 0.9f, Tail: 0.9f, TailHertz: 2800, Rumble: 0.7f,
        SlapDelay: 0.18f, Slap: 0.1f, Drive: 1.8f, Peak: 0.63f));

    /// <summary>The classic heavy rifle: a deep, rough bark.</summary>
    public static readonly SoundClip HeavyRifle = Shot("rifle-heavy", new(
        CrackHertz: 2400, Crack: 0.7f, BarkHertz: 560, BarkResonance: 1.4f, Bark: 1.3f, BlastSeconds: 0.09f,
        ThumpHertz: 100, Thump: 0.9f, Action: 0.3f, ActionSize: 1.3f, Tail: 1, TailHertz: 1200, Rumble: 1,
        SlapDelay: 0.2f, Slap: 0.1f, Drive: 2.1f, Peak: 0.68f));

    /// <summary>A full-power rifle: a big boom with a crack on top and a rolling tail.</summary>
    public static readonly SoundClip BattleRifle = Shot("rifle-battle", new(
        CrackHertz: 3400, Crack: 1.1f, BarkHertz: 420, BarkResonance: 1, Bark: 1, BlastSeconds: 0.11f, ThumpHertz: 70,
        Thump: 1.3f, Action: 0.2f, ActionSize: 1.4f, Tail: 1.25f, TailHertz: 900, Rumble: 1.3f, SlapDelay: 0.26f,
        Slap: 0.12f, Peak: 0.72f));

    /// <summary>A long, bright crack that carries.</summary>
    public static readonly SoundClip Marksman = Shot("marksman", new(
        CrackHertz: 4400, Crack: 1.6f, BarkHertz: 760, BarkResonance: 2.5f, Bark: 0.7f, BlastSeconds: 0.09f,
        ThumpHertz: 90, Thump: 0.9f, Tail: 1.7f, TailHertz: 2400, Rumble: 1, SlapDelay: 0.32f, Slap: 0.18f,
        Peak: 0.85f));

    /// <summary>The sniper's long report: a whip-crack, a deep boom and echoes off distant hills.</summary>
    public static readonly SoundClip Sniper = Shot("sniper", new(
        CrackHertz: 2800, Crack: 1.5f, BarkHertz: 520, BarkResonance: 1.8f, Bark: 0.8f, BlastSeconds: 0.12f,
        ThumpHertz: 60, Thump: 1.3f, Tail: 2.2f, TailHertz: 1500, Rumble: 1.3f, SlapDelay: 0.42f, Slap: 0.25f,
        Peak: 0.92f));

    /// <summary>Bigger still: more boom than crack, and a darker, longer roll.</summary>
    public static readonly SoundClip Magnum = Shot("sniper-magnum", new(
        CrackHertz: 2000, Crack: 0.9f, BarkHertz: 380, BarkResonance: 1.2f, Bark: 1.1f, BlastSeconds: 0.15f,
        ThumpHertz: 46, Thump: 1.6f, Tail: 2.4f, TailHertz: 800, Rumble: 1.5f, SlapDelay: 0.5f, Slap: 0.22f,
        Drive: 1.8f, Peak: 0.95f));

    /// <summary>The half-inch rifle: its muzzle brake flings a hard blast sideways; the ground shakes.</summary>
    public static readonly SoundClip HalfInch = Shot("sniper-heavy", new(
        CrackHertz: 1600, Crack: 1.2f, BarkHertz: 1400, BarkResonance: 0.8f, Bark: 1.4f, BlastSeconds: 0.1f,
        ThumpHertz: 38, Thump: 2, Action: 0.3f, ActionSize: 1.6f, Tail: 2.6f, TailHertz: 1100, Rumble: 1.6f,
        SlapDelay: 0.6f, Slap: 0.28f, Drive: 2.2f, Peak: 0.98f));

    /// <summary>A gritty, mid-heavy bang with the belt clattering through.</summary>
    public static readonly SoundClip MachineGun = Shot("machine-gun", new(
        CrackHertz: 3300, Crack: 0.8f, BarkHertz: 1300, BarkResonance: 0.9f, Bark: 1.2f, BlastSeconds: 0.08f,
        ThumpHertz: 140, Thump: 0.8f, Action: 0.7f, ActionSize: 1.25f, Tail: 0.85f, TailHertz: 2000, Rumble: 1,
        SlapDelay: 0.15f, Slap: 0.08f, Drive: 2.4f, Peak: 0.64f));

    /// <summary>A wide, dark blast without a crack, which shakes the air.</summary>
    public static readonly SoundClip Shotgun = Shot("shotgun", new(
        CrackHertz: 2500, Crack: 0.1f, BarkHertz: 300, BarkResonance: 0.6f, Bark: 1.5f, BlastSeconds: 0.16f,
        ThumpHertz: 52, Thump: 1.5f, Tail: 1.2f, TailHertz: 700, Rumble: 1.4f, SlapDelay: 0.22f, Slap: 0.12f,
        Drive: 2.2f, Peak: 0.92f));

    /// <summary>A semi-automatic shotgun: a punchier, brighter blast with the action slamming.</summary>
    public static readonly SoundClip CombatShotgun = Shot("shotgun-combat", new(
        CrackHertz: 2200, Crack: 0.25f, BarkHertz: 900, BarkResonance: 0.7f, Bark: 1.5f, BlastSeconds: 0.12f,
        ThumpHertz: 80, Thump: 1.2f, Action: 0.6f, ActionSize: 1.5f, Tail: 1.1f, TailHertz: 1800, Rumble: 1.1f,
        SlapDelay: 0.19f, Slap: 0.1f, Drive: 2, Peak: 0.9f));

    /// <summary>The machine gun's sound controller knows its shot by this clip's name.</summary>
    public static readonly SoundClip Minigun = Shot("m134-2", new(
        CrackHertz: 4000, Crack: 0.6f, BarkHertz: 1700, BarkResonance: 1.4f, Bark: 1, BlastSeconds: 0.03f,
        ThumpHertz: 160, Thump: 0.5f, WhirHertz: 440, Tail: 0.5f, TailHertz: 2000, Rumble: 0.5f, SlapDelay: 0.11f,
        Slap: 0.05f, Drive: 1.7f, Peak: 0.52f));

    // The enemies' guns are thinner than the player's, so that the two can be told apart in a fight.
    public static readonly SoundClip[] EnemyCarbines =
    [
        .. Enumerable.Range(0, 3).Select(i => Shot($"enemy-carbine{i}", new(
            CrackHertz: 3400 + i * 500, Crack: 0.7f, BarkHertz: 1500 + i * 260, Bark: 0.9f, BlastSeconds: 0.05f,
            ThumpHertz: 130, Thump: 0.35f, Tail: 1, TailHertz: 2000, Rumble: 0.8f, Slap: 0.06f, Peak: 0.7f))),
    ];

    public static readonly SoundClip[] EnemyRifles =
    [
        .. Enumerable.Range(0, 3).Select(i => Shot($"enemy-rifle{i}", new(
            CrackHertz: 2600 + i * 300, Crack: 0.6f, BarkHertz: 700 + i * 140, Bark: 1, BlastSeconds: 0.06f,
            ThumpHertz: 105, Thump: 0.5f, Tail: 1.1f, TailHertz: 1400, Rumble: 0.9f, Slap: 0.07f, Peak: 0.75f))),
    ];

    private static SoundClip Shot(string name, ShotVoice voice) => Synth.Clip(name, voice.Tail, voice.Peak, take =>
    {
        var blast = voice.BlastSeconds;
        take.Noise(0, 0.006f, voice.Crack, Band.High(voice.CrackHertz))
            .Noise(0, blast, voice.Bark, Band.Mid(voice.BarkHertz * 1.5f, voice.BarkHertz * 0.7f, voice.BarkResonance))
            .Noise(0, blast * 1.6f, voice.Thump * 0.5f, Band.Low(voice.ThumpHertz * 5, voice.ThumpHertz * 2))
            .Tone(0.001f, blast * 1.8f, voice.Thump, voice.ThumpHertz * 2.2f, voice.ThumpHertz)
            .Drive(voice.Drive);
        if (voice.Action > 0)
            take.Clack(0.035f, voice.Action * 0.3f, voice.ActionSize);
        if (voice.WhirHertz > 0)
            take.Tone(0, voice.Tail * 0.6f, 0.06f, voice.WhirHertz, voice.WhirHertz * 0.9f, attack: 0.01f);
        take.Noise(0.01f, voice.Tail, 0.09f * voice.Rumble, Band.Low(voice.TailHertz, voice.TailHertz * 0.15f), 0.03f)
            .Echo(voice.SlapDelay, voice.Slap)
            .Room(voice.Tail * 0.6f, 0.12f);
    });
}
