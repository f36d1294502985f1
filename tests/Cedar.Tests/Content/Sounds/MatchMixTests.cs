/*
 * Plays a whole scripted match from launch, recording the mix and collecting each clip that
 * starts, then checks that set against groups of expected sounds and checks the peak of the
 * recording.
 */
using Cedar.Content.Sounds;
using Cedar.Content.Weapons;
using Cedar.Game.Core;
using Cedar.Platform.Audio;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Content.Sounds;

public class MatchMixTests
{
    [Fact]
    public void AMatchHasASoundForEachEventAndNeverClips() => Isolated.Run(static () =>
    {
        var recorder = new MixRecorder();
        var heard = new HashSet<SoundClip>();
        // Subscribed before the launch, so that the menu theme is caught.
        SoundStage.Started += clip => heard.Add(clip);

        ScriptedMatch.LaunchAndPlay(new MatchPlan(GameMode.SniperMode, Map: 3, Level: 3),
            new Seat { Recorder = recorder });

        SoundClip[][] events =
        [
            [Music.MenuTheme], [InterfaceSounds.Button], Ambiences.All, [InterfaceSounds.NextWave],
            [InterfaceSounds.Scope], [.. Armoury.Guns.Select(gun => gun.ShotSound)],
            [.. ShotSounds.EnemyCarbines, .. ShotSounds.EnemyRifles], BodySounds.GunmanDeaths,
            [InterfaceSounds.Coins], [Music.Win],
        ];
        // One clip from a group is enough, since which gun or ambience is heard depends on the
        // match.
        Assert.All(events, clips => Assert.True(heard.Overlaps(clips), $"Nothing like {clips[0].Name} was heard."));
        Assert.InRange(recorder.Samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.5f, 0.9f);
    });
}
