using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds;

/// <summary>The background of a match. Each clip rises and falls like a gust, so any can follow any other.</summary>
public static class Ambiences
{
    private const float Seconds = 11;
    private const float Level = 0.085f;
    private const float Swell = 0.9f;

    public static readonly SoundClip[] All =
    [
        Synth.Stereo("wind", Seconds, Level, take => Breeze(take).Wind(0.25f, 820, 9, 0.13f).Swell(Swell)),
        Synth.Stereo("machinery", Seconds, Level, take => Breeze(Machinery(take)).Swell(Swell)),
        Synth.Stereo("far-thunder", Seconds, Level * 1.3f, take => Breeze(Thunder(take)).Swell(Swell)),
    ];

    private static Take Breeze(Take take) =>
        take.Wind(0.6f, 140, 0.8f, 0.07f).Wind(0.5f, 430, 1.3f, 0.11f).Wind(0.08f, 2300, 0.8f, 0.17f);

    private static Take Machinery(Take take)
    {
        for (var at = 0.4f; at < Seconds; at += 1.3f)
            take.Tone(at, 1.9f, 0.5f, 58, attack: 0.5f).Ring(at + 0.6f, 0.9f, 0.25f + 0.1f * take.Side, 240);
        return take.Noise(6, 2.5f, 0.2f, Band.Mid(3200, 2200), 0.3f).Room(2, 0.5f);
    }

    private static Take Thunder(Take take) => take
        .Noise(2.2f, 4, 1.3f, Band.Low(240, 60), 0.15f).Noise(6.5f, 3.5f, 0.8f, Band.Low(170, 55), 0.3f)
        .Echo(0.45f, 0.4f);
}
