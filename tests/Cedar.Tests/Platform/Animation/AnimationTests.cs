/*
 * Checks ClipPlayer, which plays and fades clips, and StateAnimator, which picks states by layer.
 * The clips come from Slide, whose x position is its start plus the elapsed time, so a joint's
 * position tells which clip is playing, how far it has run and how much it weighs in a blend.
 */
using Cedar.Platform.Animation;
using Cedar.Tests.Platform.Scenes;

namespace Cedar.Tests.Platform.Animation;

public class AnimationTests
{
    private static readonly Skeleton TwoJoints = new((-1, Vector3.Zero), (-1, Vector3.Zero));

    [Fact]
    public void AFadeBlendsNeverRestartsWhatPlaysAndStopsWhatItLeaves() => Isolated.Run(static () =>
    {
        var player = Add(new ClipPlayer(new ClipSet(TwoJoints, Slide("a", 0), Slide("b", 10))));
        player.DefaultWrap = Wrap.Loop;
        player.Play("a");
        Headless.Seconds(0.5f);
        // Fading to the clip already playing must leave its time alone: 0.5 + 0.2 gives 0.7, where
        // a restart would give 0.2.
        player.FadeTo("a");
        Headless.Seconds(0.2f);
        Assert.Equal(0.7f, player.Joints[0].Position.X, 0.02f);

        player.FadeTo("b", 0.4f);
        Headless.Seconds(0.2f);
        // Halfway through the fade both clips weigh the same: "a" stands at 0.9 and "b" at 10.2,
        // so x is 5.55.
        Assert.Equal((0.9f + 10.2f) / 2, player.Joints[0].Position.X, 0.1f);
        Headless.Seconds(0.3f);
        // Looping keeps "a" from ending by itself at one second, so it is the finished fade that
        // stops it.
        Assert.False(player["a"].Playing);
    });

    [Fact]
    public void AClipPlayedOnceSendsItsCueEndsAndHoldsItsPose() => Isolated.Run(static () =>
    {
        List<string> log = [];
        var clip = Slide("once", 0) with { Cues = [(0.5f, nameof(Recorder.Ping))] };
        var player = Add(new ClipPlayer(new ClipSet(TwoJoints, clip)));
        player.Owner.Add(new Recorder("model", log));
        player["once"].Speed = 2;
        player.Play("once");

        // At double speed this is 0.8 of the clip: past the cue at 0.5 but short of the end.
        Headless.Seconds(0.4f);
        Assert.True(player.AnyPlaying);
        Headless.Seconds(1);
        Assert.False(player.AnyPlaying);
        Assert.Equal(1, player.Joints[0].Position.X, 0.01f);
        Assert.Equal("model.ping", Recorder.Drain(log, "ping"));
    });

    [Fact]
    public void AStateHoldsPastItsEndAndAnUpperLayerMovesOnlyItsJoints() => Isolated.Run(static () =>
    {
        var animator = Add(new StateAnimator(
            TwoJoints,
            new StateLayer(
                "Base", "base", new("idle", 0, Slide("idle", 0)), new("up", 1, Slide("up", 10)) { Loops = false }),
            new StateLayer("Top", "top", new MotionState("aim", 0, Slide("aim", 100))) { Joints = [1] }));
        animator[StateAnimator.Key("base")] = 1;
        animator.Layers[1].Weight = 1;
        // The frame lets the animator take the request before it is withdrawn; the state must then
        // stay.
        Headless.Frames();
        animator[StateAnimator.Key("base")] = StateAnimator.NoRequest;
        Headless.Seconds(2.5f);

        Assert.Equal("Base.up", animator.Layers[0].State);
        Assert.True(animator.Layers[0].Progress > 2);
        // Progress runs on past the end while the pose stops there, at 10 + 1.
        Assert.Equal(11, animator.Joints[0].Position.X, 0.01f);
        Assert.InRange(animator.Joints[1].Position.X, 100, 101);
    });

    /// <summary>A clip of one second that carries every joint one metre along x.</summary>
    private static Motion Slide(string name, float from) => new(name, 1, (time, _, pose) =>
        pose.Fill(new JointPose(new Vector3(from + time, 0, 0), Quaternion.Identity)));

    private static T Add<T>(T poser) where T : Poser => Scene.Add(new SceneObject("model")).Add(poser);
}
