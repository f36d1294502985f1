/*
 * Builds the menu and announcement sounds as static clips, mostly a mechanical click or clack with
 * a tuned chime over it. Chime notes are MIDI numbers drawn from D, F sharp and A, so sounds that
 * overlap agree with each other. Rising notes mark progress or gain and a falling pair marks going
 * back.
 */
using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds;

/// <summary>The sounds of buttons, purchases and announcements, all in the key of the menu theme.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The 1175 Hz tone is the D of MIDI note 86, which ties even this short tick to the chimes.
    /// </summary>
    public static readonly SoundClip Button = Synth.Clip("button", 0.12f, 0.36f, take =>
        take.Click(0, 0.5f, 1.2f).Tone(0, 0.08f, 0.8f, 1175).Tone(0, 0.05f, 0.5f, 330, 200));

    public static readonly SoundClip Confirm = Synth.Clip("confirm", 0.5f, 0.42f, take =>
        take.Clack(0, 0.8f, 1.3f).Thud(0, 0.8f).Chime(0.02f, 0.06f, 0.3f, 0.4f, 74, 81).Room(0.4f, 0.15f));

    /// <summary>
    /// Plays the two notes of Confirm in reverse, 81 down to 74, so that the pair is heard as
    /// forward and back.
    /// </summary>
    public static readonly SoundClip Back = Synth.Clip("back", 0.22f, 0.26f, take =>
        take.Click(0, 0.4f, 1.5f).Chime(0, 0.06f, 0.12f, 0.7f, 81, 74));

    public static readonly SoundClip Equip = Synth.Clip("equip", 0.5f, 0.45f, take =>
        take.Rustle(0, 0.12f, 0.2f).Clack(0.05f, 0.7f).Slide(0.1f, 0.1f, 0.3f, 3000, 1500).Clack(0.22f, 1, 1.25f));

    public static readonly SoundClip Unlock = Synth.Clip("unlock", 1.2f, 0.45f, take => take
        .Click(0, 0.7f).Clack(0.07f, 0.9f, 1.4f).Chime(0.16f, 0.07f, 0.7f, 0.4f, 74, 78, 81, 86).Room(0.8f, 0.25f));

    /// <summary>
    /// Six notes climb from 69 to 90, starting 0.055 s apart from 0.05 s on, so the last enters at
    /// 0.325 s and has time to ring before the clip ends.
    /// </summary>
    public static readonly SoundClip Upgrade = Synth.Clip("upgrade", 1.1f, 0.42f, take => take
        .Whoosh(0, 0.3f, 0.25f, 1800).Chime(0.05f, 0.055f, 0.5f, 0.5f, 69, 74, 78, 81, 86, 90).Room(0.8f, 0.25f));

    /// <summary>
    /// The clicks fall every 0.08 s and the clip lasts three such steps, so the ticking stays even
    /// when it is played end to end.
    /// </summary>
    public static readonly SoundClip Upgrading = Synth.Clip("upgrading", 0.24f, 0.22f, take =>
        take.Click(0, 0.6f).Click(0.08f, 0.6f, 0.9f).Click(0.16f, 0.6f, 0.8f).Tone(0, 0.24f, 0.3f, 440, 880, 0.1f));

    public static readonly SoundClip BuyAmmunition = Synth.Clip("buy-ammunition", 0.55f, 0.4f, take =>
        take.Scatter(0, 0.2f, 0.6f, 3800, 18).Clack(0.16f, 0.9f, 1.2f).Chime(0.2f, 0, 0.3f, 0.25f, 93));

    public static readonly SoundClip Coins = Synth.Clip("coins", 0.55f, 0.22f, take =>
        take.Ring(0, 0.15f, 0.3f, 3300).Chime(0, 0.07f, 0.42f, 0.7f, 93, 98));

    public static readonly SoundClip Star = Synth.Clip("star", 0.9f, 0.38f, take =>
        take.Thud(0, 0.6f).Chime(0, 0.035f, 0.7f, 0.5f, 86, 93, 98).Room(0.7f, 0.25f));

    public static readonly SoundClip Scope = Synth.Clip("scope", 0.25f, 0.34f, take =>
        take.Rustle(0, 0.14f, 0.3f).Slide(0.02f, 0.08f, 0.3f, 1800, 3000).Click(0.11f, 0.9f, 1.2f));

    public static readonly SoundClip MedicalKit = Synth.Clip("medical-kit", 1, 0.36f, take => take
        .Click(0, 0.8f, 1.4f).Noise(0.04f, 0.4f, 0.3f, Band.High(3500, 6000), 0.03f)
        .Chime(0.2f, 0.1f, 0.55f, 0.4f, 74, 81, 86).Room(0.6f, 0.2f));

    public static readonly SoundClip Warning = Synth.Clip("warning", 2.2f, 0.36f, take =>
    {
        // Six blasts alternate between notes 74 and 68, a tense interval of six semitones. Each
        // lasts 0.26 s of its 0.32 s step, which leaves a short gap, and the last ends at 1.86 s.
        for (var i = 0; i < 6; i++)
            take.Note(i * 0.32f, 0.26f, 1, Instrument.Buzzer, i % 2 == 0 ? 74 : 68);
        take.Room(0.6f, 0.2f);
    });

    /// <summary>
    /// Two toms lead in 0.16 s apart, and kick, snare and brass land together on the third step at
    /// 0.32 s. The chord holds only D and A, so it is neither major nor minor.
    /// </summary>
    public static readonly SoundClip NextWave = Synth.Stereo("next-wave", 1.9f, 0.5f, take => take
        .Tom(0, 1, 73).Tom(0.16f, 0.8f, 73).Kick(0.32f, 1.2f).Snare(0.32f, 0.4f)
        .Chord(0.32f, 0.6f, 0.16f, Instrument.Brass, 38, 50, 57, 62).Room(1.3f, 0.3f));
}
