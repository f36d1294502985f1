/*
 * Checks that physics steps, waits and delayed calls follow the right clock. Each test puts a
 * Recorder on a scene object, runs headless frames for a stretch of time and compares what the
 * recorder logged.
 */
using Cedar.Tests.Platform.Scenes;

namespace Cedar.Tests.Platform.Timing;

public class TimingTests
{
    [Theory]
    [InlineData(30, 100)]
    [InlineData(144, 100)]
    [InlineData(2, 20)] // Half-second frames are clamped to a tenth.
    public void PhysicsStepsFollowGameTimeAtAnyFrameRate(int rate, int expected) => Isolated.Run(
        static (int rate, int expected) =>
        {
            List<string> log = [];
            Scene.Add(new SceneObject("host")).Add(new Recorder("a", log));
            Headless.FrameSeconds = 1f / rate;
            Headless.Seconds(2);
            // 100 steps in 2 seconds make a step 0.02 seconds. At 2 frames a second, 4 frames
            // count as 0.1 each, so 0.4 seconds give 20. One step fewer is allowed for rounding.
            Assert.InRange(log.Count(line => line == "a.step"), expected - 1, expected);
        }, rate, expected);

    [Fact]
    public void APauseHoldsGameTimeWaitsButNotRealOnes() => Isolated.Run(static () =>
    {
        List<string> log = [];
        var host = Scene.Add(new SceneObject("host")).Add(new Recorder("a", log));
        host.StartRoutine(After(Wait.Seconds(1), host, "game"));
        host.StartRoutine(After(Wait.RealSeconds(1), host, "real"));
        host.CallAfter(nameof(Recorder.Ping), 0.5f);

        Clock.Scale = 0;
        Headless.Seconds(5);
        // Draining "step" too shows that physics also stood still.
        Assert.Equal("a.real", Recorder.Drain(log, "game", "real", "ping", "step"));

        Clock.Scale = 1;
        Headless.Seconds(1.1f);
        Assert.Equal("a.ping a.game", Recorder.Drain(log, "game", "real", "ping"));
    });

    [Fact]
    public void DeactivationEndsRoutinesButOnlyDestructionEndsDelayedCalls() => Isolated.Run(static () =>
    {
        List<string> log = [];
        var host = Scene.Add(new SceneObject("host")).Add(new Recorder("a", log));
        host.StartRoutine(After(Wait.Seconds(0.5f), host, "routine"));
        host.CallAfter(nameof(Recorder.Ping), 0.5f);
        host.CallAfter(nameof(Recorder.Ping), 2);

        // Switching off and on again must not revive the routine.
        host.Owner.Active = false;
        host.Owner.Active = true;
        Headless.Seconds(1);
        // Destroyed after 1 second, so the call due at 0.5 has been made and the one due at 2
        // never comes.
        host.Owner.Destroy();
        Headless.Seconds(2);

        Assert.Equal("a.ping", Recorder.Drain(log, "routine", "ping"));
    });

    private static IEnumerator<Wait> After(Wait wait, Recorder host, string note)
    {
        yield return wait;
        host.Note(note);
    }
}
