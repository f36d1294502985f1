/*
 * Plays ambience clips through a recorded mix and checks when they start and how loud the result
 * is. Ambience() builds the match sound bank and its player in a scene and puts the game in play,
 * while Listen() hooks SoundStage.Started and notes the recording time of each start. A Seat then
 * runs the game for some seconds, which fills both the recorder and that list, and Loudness
 * measures the samples around the noted times. Seeds, game state and scene are static, so each
 * test runs inside Isolated.Run.
 */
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
    public void TheAmbiencesAreDrawnFromTheWholeListAndFollowOneAnotherWithoutAHole() => Isolated.Run(static () =>
    {
        // This seed draws the same clip twice running early on.
        const int Seed = 3;
        Chance.Seed(Seed);
        // The picks made here use up the seeded sequence, so the seed is set again below to let
        // the player draw the same eight.
        var draws = Enumerable.Range(0, 8).Select(_ => Chance.Decoration.Pick(Ambiences.All).Name).ToList();
        Assert.Contains(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);
        Chance.Seed(Seed);

        var (recorder, started) = Ambience();
        new Seat { Recorder = recorder }.Seconds(75);

        // Take cuts off later starts, but a run with fewer than eight in 75 seconds fails, because
        // the sequences then differ in length.
        Assert.Equal(draws, started.ConvertAll(start => start.Clip.Name).Take(draws.Count));
        var loudness = new Loudness(recorder.Samples);
        foreach (var (at, _) in started.Skip(1))
        {
            // The stretch runs from 0.3 s before the new clip starts to 0.3 s after the cross-fade
            // ends, so a hole at either edge is caught too.
            var join = (at - 0.3, at + GameSoundManagerPlay.CrossFade + 0.3);
            Assert.InRange(loudness.DeepestDip(join.Item1, join.Item2), 0, LargestDip);
        }
    });

    [Fact]
    public void APauseStopsTheAmbienceAndPlayThatResumesStartsANewOne() => Isolated.Run(static () =>
    {
        var (recorder, started) = Ambience();
        var seat = new Seat { Recorder = recorder };
        seat.Seconds(3);

        // However short the pause, what played before it is not taken up again.
        foreach (var pause in new[] { 0.5f, 2 })
        {
            var count = started.Count;
            GameR.gameState = GameState.PAUSE;
            seat.Seconds(pause);
            var resumed = Seconds(recorder);
            var silent = new Loudness(recorder.Samples).Level(resumed - 0.2, resumed);
            GameR.gameState = GameState.GAMEPLAY;
            seat.Seconds(0.1f);

            var (at, _) = Assert.Single(started.Skip(count));
            Assert.InRange(at - resumed, 0, 0.05);
            // A pause no longer than the fade may still be sounding in its last 0.2 s, so silence
            // is asked for after longer ones.
            if (pause > GameSoundManagerPlay.FadeOut)
                Assert.InRange(silent, -200, -90);
            seat.Seconds(3);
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
        // The fade must still be within 20 dB of the match level 0.3 s before the jingle and below
        // that in the last 20 ms, which rules out both an abrupt cut and a late fade.
        Assert.InRange(loudness.Level(jingleAt - 0.3, jingleAt - 0.25), before - 20, before);
        Assert.InRange(loudness.Level(jingleAt - Loudness.Window, jingleAt), -200, before - 20);
    });

    /// <summary>The match bank with its ambience player, in play, and when each ambience started.</summary>
    private static (MixRecorder Recorder, List<(double At, SoundClip Clip)> Started) Ambience()
    {
        // Listening begins before the player joins the scene, so the first ambience is counted as
        // well.
        var recorder = new MixRecorder();
        var started = Listen(recorder, Ambiences.All);
        GamePlayR.gameSoundResPlay = Scene.Add(new SceneObject("Games")).Add(SoundBanks.Match());
        GamePlayR.gameSoundResPlay.Owner.Add(new GameSoundManagerPlay());
        GameR.gameState = GameState.GAMEPLAY;
        return (recorder, started);
    }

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
