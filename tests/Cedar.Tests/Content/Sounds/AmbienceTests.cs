using Cedar.Content.Sounds;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Content.Sounds;

public class AmbienceTests
{
    // Short windows of the breeze itself lie as much as this below their neighbours, wherever they are.
    private const double LargestDip = 3;

    [Fact]
    public void TheAmbiencesFollowOneAnotherWithoutAHoleAndNeverOneTwiceRunning() => Isolated.Run(static () =>
    {
        var recorder = new MixRecorder();
        var seat = new Seat { Recorder = recorder };
        var started = Listen(recorder, Ambiences.All);
        GamePlayR.gameSoundResPlay = Scene.Add(new SceneObject("Games")).Add(SoundBanks.Match());
        GamePlayR.gameSoundResPlay.Owner.Add(new GameSoundManagerPlay());
        GameR.gameState = GameState.GAMEPLAY;
        seat.Seconds(75);

        var clips = started.ConvertAll(start => start.Clip.Name);
        Assert.True(clips.Count > 6, string.Join(", ", clips));
        Assert.All(clips.Zip(clips.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        var loudness = new Loudness(recorder.Samples);
        foreach (var (at, _) in started.Skip(1))
        {
            var join = (at - 0.3, at + GameSoundManagerPlay.CrossFade + 0.3);
            Assert.InRange(loudness.DeepestDip(join.Item1, join.Item2), 0, LargestDip);
        }
    });

    [Fact]
    public void TheAmbienceFadesOutAtTheEndOfAMatchAsTheJingleComes() => Isolated.Run(static () =>
    {
        var recorder = new MixRecorder();
        var seat = new Seat { Recorder = recorder };
        var jingle = Listen(recorder, [Music.ShortLoss]);
        QuickMatch.Start(GameMode.SniperMode);
        seat.Seconds(4);
        var end = Seconds(recorder);
        OverUI.EndMatch(won: false, OverUI.TimeUp);
        seat.Seconds(2);

        var loudness = new Loudness(recorder.Samples);
        var (before, jingleAt) = (loudness.Level(end - 0.5, end), Assert.Single(jingle).At);
        Assert.InRange(jingleAt - end, 0.9, 1.1);
        Assert.InRange(loudness.Level(jingleAt - 0.3, jingleAt - 0.25), before - 20, before);
        Assert.InRange(loudness.Level(jingleAt - Loudness.Window, jingleAt), -200, before - 20);
    });

    /// <summary>When each of the clips started, in seconds of the recording.</summary>
    private static List<(double At, SoundClip Clip)> Listen(MixRecorder recorder, SoundClip[] clips)
    {
        var started = new List<(double, SoundClip)>();
        SoundStage.Started += clip =>
        {
            if (clips.Contains(clip))
                started.Add((Seconds(recorder), clip));
        };
        return started;
    }

    private static double Seconds(MixRecorder recorder) =>
        recorder.Samples.Count / (double)(SoundClip.SampleRate * Mixer.Channels);
}
