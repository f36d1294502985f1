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
}
