/*
 * Feeds keys, mouse, focus and touch events to a ControlMap and checks what the test yard reports
 * back. The nested Player loads the yard, keeps the words it reports in Heard and finds the
 * walker's position. Each call to Do gives one input and then runs several frames, so its effect
 * can be checked as soon as the call returns.
 */
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Yard;

namespace Cedar.Tests.Desktop;

/// <summary>The controls table, worked without a window in the test yard.</summary>
public sealed class ControlMapTests
{
    [Fact]
    public void LosingFocusLetsGoOfEverythingAndPauses() => Isolated.Run(static () =>
    {
        var yard = new Player();
        yard.Do(controls => controls.KeyDown(Key.W));
        yard.Do(controls => controls.MouseDown(MouseButton.Left));
        Assert.True(yard.Controls.CapturesPointer);

        yard.Do(controls => controls.SetFocus(false));
        // The order matters: the shot is let go before the pause, so the fire button does not stay
        // held through it.
        Assert.Equal(["fire held", "fire released", "paused"], yard.Heard);
        Assert.False(yard.Controls.CapturesPointer);

        // W was never released by a KeyUp, so a key still remembered as held would move the walker
        // once Escape resumes play.
        var stopped = yard.Position;
        yard.Do(controls => controls.SetFocus(true));
        yard.Do(controls => controls.KeyDown(Key.Escape));
        Assert.Equal(GameState.GAMEPLAY, GameR.gameState);
        Assert.Equal(0, stopped.FlatDistanceTo(yard.Position), 0.001f);
    });

    [Fact]
    public void AHeldKeyActsOnceAndOppositeKeysCancel() => Isolated.Run(static () =>
    {
        var yard = new Player();
        var start = yard.Position;
        // Three KeyDown calls without a KeyUp act like key repeat: one jump may come of them,
        // while A and Right pull against each other and leave the walker in place.
        foreach (var _ in Enumerable.Range(0, 3))
            yard.Do(controls => Array.ForEach([Key.Space, Key.A, Key.Right], controls.KeyDown));
        Assert.Equal(["jump"], yard.Heard);
        Assert.Equal(0, start.FlatDistanceTo(yard.Position), 0.001f);

        // Right is still held, so letting go of A alone must set the walker moving towards
        // positive X.
        yard.Do(controls => controls.KeyUp(Key.A));
        Assert.True(yard.Position.X > start.X + 0.1f);
    });

    [Fact]
    public void AHeldKeyKeepsWalkingThroughAResize() => Isolated.Run(static () =>
    {
        var yard = new Player();
        yard.Do(controls => controls.KeyDown(Key.D));
        yard.Do(_ => Screen.Resize(2400, 1300));
        // Measured after the resize, so the distance covered next can only come from the D key
        // still being held. Heading 90 is the walker's right.
        var before = yard.Position;
        yard.Do(_ => { });
        Assert.Equal(90, (yard.Position - before).Heading, 1f);
    });

    [Fact]
    public void AFreedPointerNeitherTurnsNorFires() => Isolated.Run(static () =>
    {
        var yard = new Player();
        yard.Do(controls => controls.KeyDown(Key.Tab));
        yard.Do(controls => controls.MouseMove(Screen.Size / 2, new Vector2(900, 0)));
        yard.Do(controls => controls.MouseDown(MouseButton.Left));
        Assert.Empty(yard.Heard);

        // The mouse button pressed during Tab is still down, yet Heard gains just the turn:
        // recapturing the pointer must not fire a late shot.
        yard.Do(controls => controls.KeyUp(Key.Tab));
        yard.Do(controls => controls.MouseMove(Screen.Size / 2, new Vector2(900, 0)));
        Assert.Equal(["turned right"], yard.Heard);
    });

    [Fact]
    public void NoButtonStaysLitWhenTheMouseLeavesTheWindow() => Isolated.Run(static () =>
    {
        var yard = new Player();
        // Tab frees the pointer, so that it can hover over a button at all.
        yard.Do(controls => controls.KeyDown(Key.Tab));
        yard.Do(controls => controls.MouseMove(WidgetProbe.Find("Jump")!.Value));
        Assert.NotNull(WidgetInput.Hovered);
        yard.Do(controls => controls.MouseLeave());
        Assert.Null(WidgetInput.Hovered);
    });

    [Fact]
    public void ARealFingerTakesOverFromTheVirtualOnes() => Isolated.Run(static () =>
    {
        var yard = new Player();
        yard.Do(controls => controls.Finger(TouchPhase.Began, 0, new Vector2(100, 100)));
        // Single fails if a virtual finger is left beside the real one.
        Assert.Equal(0, Assert.Single(InputState.Touches.ToArray()).Id);
        Assert.False(yard.Controls.CapturesPointer);
    });

    private sealed class Player
    {
        public Player()
        {
            // Property initialisers run before this body, so Heard exists when its Add is handed
            // over. The empty step then runs the first frames before a test gives any input.
            TestYard.Load(Heard.Add);
            Do(_ => { });
        }

        public ControlMap Controls { get; } = new();
        public List<string> Heard { get; } = [];
        /// <summary>
        /// Looked up anew at each read, so a test must keep a copy to compare before and after.
        /// </summary>
        public Vector3 Position => Scene.FindNamed("Walker")!.Transform.Position;

        /// <summary>
        /// Gives the input once, then updates the controls ahead of each of six frame steps. Held
        /// keys therefore act over several updates, which is what shows up repeats and lasting
        /// movement.
        /// </summary>
        public void Do(Action<ControlMap> input)
        {
            input(Controls);
            for (var frame = 0; frame < 6; frame++)
            {
                Controls.Update();
                Headless.Frames();
            }
        }
    }
}
