/*
 * Posts mouse events one at a time and runs the frame loop after each, so that a press and its
 * release never fall in the same frame. Clicks and drags are sequences of Send.
 */
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;

namespace Cedar.Tests.Platform.Widgets;

/// <summary>Works the widgets through injected input, a frame for each movement.</summary>
internal static class Hand
{
    public static void Send(InputKind kind, Vector2 position = default, string text = "", float amount = 0)
    {
        InputState.Post(new InputEvent(kind, InputEvent.Mouse, position, text, amount));
        Headless.Frames();
    }

    public static void Click(Vector2 position)
    {
        Send(InputKind.PointerDown, position);
        Send(InputKind.PointerUp, position);
    }

    /// <summary>
    /// A name that is not found throws here, so the test stops at the missing widget.
    /// </summary>
    public static void Click(string name) =>
        Click(WidgetProbe.Find(name) ?? throw new InvalidOperationException($"\"{name}\" cannot be clicked."));

    public static void Drag(Vector2 from, Vector2 to)
    {
        Send(InputKind.PointerDown, from);
        Send(InputKind.PointerMove, to);
        Send(InputKind.PointerUp, to);
    }
}
