/*
 * Supplies the random moves that Monkey picks by weight, each sent through the seat or straight to
 * its control map. Every choice comes from the shared dice, so adding or reordering a roll changes
 * all that follows for a given seed. Drag and HoldKey may leave a button or key down on purpose,
 * to overlap with later moves. LetGo ends that, and Monkey calls it before a fight and before
 * looking for a way out.
 */
using Cedar.Desktop.Controls;
using Cedar.Desktop.Hosting;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Monkeying;

/// <summary>The monkey's aimless moves with the keyboard, the mouse, two fingers and the window.</summary>
internal sealed class Paws(Seat seat, RandomStream dice)
{
    private const int Fingers = 2;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] BoundKeys = [.. Bindings.Keys.Keys, .. Bindings.Stick.Keys, Bindings.FreePointer];
    private static readonly string[] Texts =
        ["1", "250", "99999999999", "-5", "1,5", "a b&c=/", "ß語😀", "\b\b\b", "\n"];

    private static readonly WindowSize[] Sizes =
    [
        WindowSize.Default, WindowSize.Smallest, new(800, 480), new(1024, 768), new(1920, 1080), new(2400, 700),
        new(600, 900), new(401, 1203),
    ];

    private ControlMap Controls => seat.Controls;

    /// <summary>
    /// Reaches 5% past each edge: on a screen 800 wide, x runs from -40 to 840.
    /// </summary>
    private Vector2 Anywhere => new Vector2(dice.Float(-0.05f, 1.05f), dice.Float(-0.05f, 1.05f)) * Screen.Size;

    /// <summary>Mostly a point on a control, since little happens elsewhere.</summary>
    private Vector2 Somewhere =>
        WidgetProbe.Clickable() is [_, ..] spots && dice.Float() < 0.8f ? dice.Pick(spots).Position : Anywhere;

    public void ClickAnywhere() => seat.ClickAt(Anywhere);

    /// <summary>Several clicks and perhaps the back key, closer together than the screens may expect.</summary>
    public void Hammer()
    {
        var place = Somewhere;
        for (var clicks = dice.Int(2, 6); clicks > 0; clicks--)
        {
            // Most clicks stay on the first place, even if the screen beneath has changed by then.
            Controls.MouseMove(dice.Float() < 0.7f ? place : Somewhere);
            seat.Tap(MouseButton.Left);
            if (dice.Float() < 0.1f)
                seat.Tap(Bindings.Back);
            // May be zero, which adds no frame before the next click.
            seat.Frames(dice.Int(0, 3));
        }
    }

    /// <summary>Sometimes the button stays down, through whatever comes next.</summary>
    public void Drag()
    {
        // Three times in ten both ends are the same, which makes a long press in place.
        Vector2 from = Somewhere, to = dice.Float() < 0.3f ? from : Anywhere;
        Controls.MouseMove(from);
        Controls.MouseDown(MouseButton.Left);
        for (int step = 1, steps = dice.Int(1, 40); step <= steps; step++)
        {
            // The cast matters: whole-number division would give 0 until the last step. With four
            // steps the pointer stands at 0.25, 0.5, 0.75 and 1 of the way, each time with a
            // quarter of the way as its movement.
            Controls.MouseMove(Vector2.Lerp(from, to, (float)step / steps), (to - from) / steps);
            seat.Frames();
        }

        if (dice.Float() < 0.85f)
            Controls.MouseUp(MouseButton.Left);
    }

    /// <summary>Two fingers come down together, and each taps or strays.</summary>
    public void Touch()
    {
        var places = new Vector2[Fingers];
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended })
        {
            for (var finger = 0; finger < Fingers; finger++)
            {
                // Both fingers need a place at the start; later each has one chance in five per
                // phase to jump, and otherwise keeps its place.
                if (phase == TouchPhase.Began || dice.Float() < 0.2f)
                    places[finger] = Somewhere;
                Controls.Finger(phase, finger, places[finger]);
            }

            seat.Frames(dice.Int(0, 10));
        }
    }

    public void TapKey() => seat.Tap(dice.Pick(dice.Float() < 0.7f ? BoundKeys : AllKeys));

    /// <summary>
    /// Releases outnumber presses, six to four, so that held keys do not pile up. The key released
    /// need not be one that is down.
    /// </summary>
    public void HoldKey() => seat.Hold(dice.Pick(BoundKeys), dice.Float() < 0.4f);

    public void GoBack() => seat.Tap(Bindings.Back);

    public void RightClick() => seat.Tap(MouseButton.Right);

    public void Type() => Controls.Type(dice.Pick(Texts));

    public void Roll()
    {
        Controls.MouseMove(Somewhere);
        Controls.Wheel(dice.Int(-8, 9));
    }

    public void Resize() => seat.Resize(dice.Pick(Sizes));

    public void LookAway()
    {
        Controls.SetFocus(false);
        // The game runs on without focus for up to two seconds before it returns.
        seat.Seconds(dice.Float(0, 2));
        Controls.SetFocus(true);
    }

    /// <summary>One very long frame, as when the machine is busy or wakes from sleep.</summary>
    public void Hitch()
    {
        var usual = Headless.FrameSeconds;
        // Set for a single frame and then put back, as the frame length is shared by the whole
        // harness.
        Headless.FrameSeconds = dice.Float(0.1f, 6);
        seat.Frames();
        Headless.FrameSeconds = usual;
    }

    public void Wait() => seat.Seconds(dice.Float(0, 6));

    public void LetGo()
    {
        // Nothing records which keys and buttons are down, so a loss of focus stands in for
        // releasing each by name. No frame runs before the focus is back.
        Controls.SetFocus(false);
        Controls.SetFocus(true);
        Controls.MouseMove(Vector2.Zero);
    }
}
