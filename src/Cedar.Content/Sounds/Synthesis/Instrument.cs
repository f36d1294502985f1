/*
 * Holds the settings from which Take.Note plays a note: Tone's glide spans the held length, Detune
 * is a share of the pitch, and Pan raises one ear's gain as it lowers the other's.
 */
namespace Cedar.Content.Sounds.Synthesis;

/// <summary>A synthesiser voice: three detuned sawtooths through a filter that moves during each note.</summary>
internal sealed record Instrument(Band Tone, float Attack, float Release, float Detune, float Pan = 0)
{
    /// <summary>
    /// A note held for less than the half-second attack starts its release before reaching full
    /// strength.
    /// </summary>
    public static readonly Instrument Strings = new(Band.Low(700, 1700), 0.5f, 0.9f, 0.006f);
    public static readonly Instrument Bass = new(Band.Low(1100, 160, 1.3f), 0.004f, 0.06f, 0.002f);
    public static readonly Instrument Pluck = new(Band.Low(4200, 500, 1.2f), 0.003f, 0.12f, 0.004f, Pan: 0.35f);
    public static readonly Instrument Horn = new(Band.Low(2100, 1100, 0.9f), 0.05f, 0.3f, 0.003f, Pan: -0.15f);
    public static readonly Instrument Brass = new(Band.Low(3800, 1300), 0.02f, 0.25f, 0.005f);
    public static readonly Instrument Buzzer = new(Band.Low(1900, resonance: 1.5f), 0.01f, 0.04f, 0.001f);
}
