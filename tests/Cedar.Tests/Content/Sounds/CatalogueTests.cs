using Cedar.Content.Sounds;
using Cedar.Content.Weapons;
using Cedar.Platform.Audio;

namespace Cedar.Tests.Content.Sounds;

public class CatalogueTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        SoundClip[] loops = [Music.MenuTheme, WorldSounds.CrystalHum];
        var clips = typeof(Music).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(Music).Namespace)
            .SelectMany(type => type.GetFields().Select(field => field.GetValue(null)))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!])
            .Concat(Armoury.Guns.SelectMany(gun => new[] { gun.ShotSound, gun.ReloadSound }));

        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, short.MaxValue - 1);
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
        foreach (var (one, other) in guns.SelectMany((gun, i) => guns.Skip(i + 1).Select(next => (gun, next))))
        {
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
}
