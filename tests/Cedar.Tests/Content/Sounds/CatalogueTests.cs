/*
 * Checks the sound clips themselves, without running a game: peaks, end samples, differences
 * between guns, ambience joins and the band of spoken lines. The tests read samples straight from
 * the catalogue fields and the armoury, and compare them through Spectrum or through the local
 * Mono and Level helpers. Mono folds a clip's channels into floats and Level turns a stretch of
 * those into decibels, so clips with different channel counts can be compared.
 */
using Cedar.Content.Sounds;
using Cedar.Content.Weapons;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Tests.Content.Sounds;

public class CatalogueTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        SoundClip[] loops = [Music.MenuTheme, WorldSounds.CrystalHum];
        // Reflection picks up new catalogue fields by itself. Each public field in the namespace
        // must be static and hold a clip or an array of clips, or the read or the cast throws.
        var clips = typeof(Music).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(Music).Namespace)
            .SelectMany(type => type.GetFields().Select(field => field.GetValue(null)))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!])
            .Concat(Armoury.Guns.SelectMany(gun => new[] { gun.ShotSound, gun.ReloadSound }));

        Assert.All(clips, clip =>
        {
            // The crystal's hum is meant to lie under everything else.
            var samples = clip.Samples;
            var floor = clip == WorldSounds.CrystalHum ? 400 : 2000;
            // The cast to int matters: Math.Abs on a short of -32768 would throw. A peak of 32767
            // already counts as clipped.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), floor, short.MaxValue - 1);
            // Both values come from the first channel, as ^clip.Channels is the start of the last
            // frame. A loop's end is set against its own beginning, while other clips start from
            // and end in silence.
            int first = samples[0], last = samples[^clip.Channels];
            var jump = loops.Contains(clip) ? Math.Abs(first - last) : Math.Max(Math.Abs(first), Math.Abs(last));
            Assert.True(jump < 600, $"{clip.Name} jumps by {jump}");
        });
    }

    [Fact]
    public void EveryGunHasAVoiceOfItsOwn()
    {
        // A golden gun is its model in another finish, and may keep its model's voice.
        var guns = Armoury.Guns.Where(gun => gun.Kind != GunKind.Grenade).ToList();
        var spectra = guns.ToDictionary(gun => gun, gun => new Spectrum(gun.ShotSound));
        var distances = new List<double>();
        // Pairs each gun with those after it, so three guns give (0,1), (0,2) and (1,2), and none
        // meets itself.
        foreach (var (one, other) in guns.SelectMany((gun, i) => guns.Skip(i + 1).Select(next => (gun, next))))
        {
            // Exempt pairs are also left out of the median, which their zero distances would pull
            // down.
            if (one.ShotSound == other.ShotSound && (one.Sprite.EndsWith("_gold") || other.Sprite.EndsWith("_gold")))
                continue;
            var distance = Spectrum.Distance(spectra[one], spectra[other]);
            Assert.True(distance >= 2, $"{one.Sprite} and {other.Sprite} are {distance:F2} dB apart.");
            distances.Add(distance);
        }

        distances.Sort();
        var median = distances[distances.Count / 2];
        Assert.True(median >= 4, $"Guns differ by a median of {median:F2} dB.");
    }

    [Fact]
    public void AmbiencesLaidOverOneAnotherKeepTheirLevelAndTheHumLiesUnderThem()
    {
        // The player starts the next clip this long before the last ends, and may draw the same one again.
        var rate = Ambiences.All[0].Rate;
        var (overlap, window) = ((int)(GameSoundManagerPlay.CrossFade * rate), rate / 10);
        foreach (var (ending, starting) in Ambiences.All.SelectMany(one => Ambiences.All.Select(other => (one, other))))
        {
            // Each piece is the overlap plus four windows in which one clip plays alone. Adding
            // the head four windows in lines up the two overlaps, and the joined stretch is the
            // overlap plus eight windows long.
            var (tail, head) = (Mono(ending)[^(overlap + 4 * window)..], Mono(starting)[..(overlap + 4 * window)]);
            var joined = new float[tail.Length + 4 * window];
            tail.CopyTo(joined, 0);
            for (var i = 0; i < head.Length; i++)
                joined[4 * window + i] += head[i];
            // The division rounds down, so a last part shorter than a window is not measured.
            var levels =
                Enumerable.Range(0, joined.Length / window).Select(i => Level(joined.AsSpan(i * window, window)));
            var usual = Level(joined);
            Assert.All(levels, level => Assert.True(
                Math.Abs(level - usual) < 3, $"{ending.Name} into {starting.Name}: {level:F1} dB against {usual:F1}"));
        }

        // What is heard in a row of them is their level between the fades.
        var quietest = Ambiences.All.Min(clip => Level(Mono(clip)[overlap..^overlap]));
        Assert.True(Level(Mono(WorldSounds.CrystalHum)) < quietest - 3);
    }

    [Fact]
    public void SpokenLinesLeaveNoMirrorImagesOfTheirRecordingsBand()
    {
        // The recordings end at 5.5 kHz; what is made above that can only be an image of what lies below.
        SoundClip[] lines =
        [
            SpokenLines.Go, SpokenLines.Defusing, SpokenLines.Defused, .. SpokenLines.Praise,
            .. SpokenLines.CriesForHelp, .. SpokenLines.Thanks,
        ];
        Assert.All(lines, line =>
        {
            // At -60 dB the power above 5.5 kHz is a millionth of the power below it.
            var above = new Spectrum(line).Above(5500, below: 5500);
            Assert.True(above < -60, $"{line.Name} has {above:F1} dB above its band.");
        });
    }

    /// <summary>
    /// Averages the channels of each frame and scales to about -1 to 1. In a stereo clip samples 0
    /// and 1 both land in mono[0], each at half weight.
    /// </summary>
    private static float[] Mono(SoundClip clip)
    {
        var samples = clip.Samples;
        var mono = new float[samples.Length / clip.Channels];
        for (var i = 0; i < samples.Length; i++)
            mono[i / clip.Channels] += samples[i] / (float)short.MaxValue / clip.Channels;
        return mono;
    }

    /// <summary>The loudness of some samples, in decibels below full scale.</summary>
    private static double Level(ReadOnlySpan<float> samples)
    {
        var power = 0d;
        foreach (var sample in samples)
            power += sample * sample;
        // The small addend keeps the logarithm finite: digital silence comes out at -200 dB.
        return 10 * Math.Log10(power / samples.Length + 1e-20);
    }
}
