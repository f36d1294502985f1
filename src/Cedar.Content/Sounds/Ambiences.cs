using Cedar.Content.Sounds.Synthesis;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds;

/// <summary>
/// The background of a match: one breeze that never lets up, with something different over it in each clip. The
/// breeze ends as it began and the clips share its level, and each rises and falls over the time by which the
/// ambience player lays one clip over the next, so any clip can follow any other without a dip.
/// </summary>
public static class Ambiences
{
    private const float Seconds = 11;
    private const float Gain = 0.033f;

    // Nothing in the background reaches far above 10 kHz, so it is kept at half the mixer's rate.
    private const int Coarseness = 2;

    // How long what happens over the breeze takes to come and go.
    private const float Swell = 1.5f;

    public static readonly SoundClip[] All =
    [
        Synth.Backdrop("wind", Seconds, Gain, Breeze, Gusts, Coarseness),
        Synth.Backdrop("machinery", Seconds, Gain, Breeze, Machinery, Coarseness),
        Synth.Backdrop("far-thunder", Seconds, Gain, Breeze, Thunder, Coarseness),
    ];

    private static void Breeze(Take take) => take
        .Wind(0.6f, 140, 0.8f, 0.07f).Wind(0.5f, 430, 1.3f, 0.11f).Wind(0.08f, 2300, 0.8f, 0.17f)
        .CrossFade(GameSoundManagerPlay.CrossFade);

    private static void Gusts(Take take) => take.Wind(0.25f, 820, 9, 0.13f).Swell(Swell);

    private static void Machinery(Take take)
    {
        for (var at = 0.4f; at + 2 < Seconds; at += 1.3f)
            take.Tone(at, 1.9f, 0.5f, 58, attack: 0.5f).Ring(at + 0.6f, 0.9f, 0.25f + 0.1f * take.Side, 240);
        take.Noise(6, 2.5f, 0.2f, Band.Mid(3200, 2200), 0.3f).Room(2, 0.5f).Swell(Swell);
    }

    private static void Thunder(Take take) => take
        .Noise(2.2f, 4, 1.3f, Band.Low(240, 60), 0.15f).Noise(6.5f, 3.5f, 0.8f, Band.Low(170, 55), 0.3f)
        .Echo(0.45f, 0.4f).Swell(Swell);
}
