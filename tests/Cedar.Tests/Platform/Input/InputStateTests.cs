/*
 * Posts a whole touch and a whole button press before any frame runs, then checks how InputState
 * spreads them over the next frames, so that code looking once a frame sees both the start and the
 * end.
 */
using Cedar.Platform.Input;

namespace Cedar.Tests.Platform.Input;

public class InputStateTests
{
    [Fact]
    public void ATapQuickerThanAFrameIsStillSeenInEveryPhase() => Isolated.Run(static () =>
    {
        InputState.Post(new InputEvent(InputKind.TouchDown, 7, new Vector2(10, 10)));
        InputState.Post(new InputEvent(InputKind.TouchMove, 7, new Vector2(15, 10)));
        InputState.Post(new InputEvent(InputKind.TouchUp, 7));
        InputState.Post(new InputEvent(InputKind.ButtonDown, Text: "Fire"));
        InputState.Post(new InputEvent(InputKind.ButtonUp, Text: "Fire"));

        Headless.Frames();
        Assert.Equal([new Touch(7, new Vector2(10, 10), default, TouchPhase.Began)], InputState.Touches.ToArray());
        Assert.DoesNotContain(InputState.Events.ToArray(), input => input.Kind == InputKind.ButtonUp);

        Headless.Frames();
        // The held-back move and up are merged: the touch ends at the last known position, with
        // the 5 units moved since it began.
        Assert.Equal(
            [new Touch(7, new Vector2(15, 10), new Vector2(5, 0), TouchPhase.Ended)], InputState.Touches.ToArray());
        Assert.Contains(InputState.Events.ToArray(), input => input.Kind == InputKind.ButtonUp);

        Headless.Frames();
        Assert.True(InputState.Touches.IsEmpty);
    });
}
