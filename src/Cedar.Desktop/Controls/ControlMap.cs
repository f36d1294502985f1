using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;

namespace Cedar.Desktop.Controls;

/// <summary>
/// Turns keys, the mouse and real fingers into the touches and named buttons that the rules see, by the
/// <see cref="Bindings"/>. It needs no window. Positions and motions are pixels, with y counted upwards.
/// </summary>
public sealed class ControlMap
{
    private static readonly Vector2 Nowhere = new(-1);

    private readonly HashSet<Key> keys = [];
    private readonly HashSet<string> buttons = [];
    private readonly VirtualFingers fingers = new();
    private Vector2 pointer = Nowhere;
    private bool pointerDown, touchInUse, focused = true;

    /// <summary>Whether the mouse turns the view, and so should be hidden and kept in the window.</summary>
    public bool CapturesPointer { get; private set; }

    private static bool IsPlaying => GameR.gameState == GameState.GAMEPLAY && !Modal.AnyOpen;

    /// <summary>Whether the mouse turns the view, which it does a little longer than the match is played.</summary>
    private static bool Looks => SmoothMouseLook.Turns && !Modal.AnyOpen;

    /// <summary>Follows the game's state. Call it before every frame, after that frame's events.</summary>
    public void Update()
    {
        if (IsPlaying && !focused)
            Tap(Bindings.PauseButton);
        var steers = Looks && focused && !touchInUse;
        if (!IsPlaying)
            ReleaseButtons();

        var direction = Vector2.Zero;
        foreach (var key in keys)
            direction += Bindings.Stick.GetValueOrDefault(key);
        fingers.Update(steers, Vector2.Clamp(direction, -Vector2.One, Vector2.One));

        var captures = steers && !keys.Contains(Bindings.FreePointer);
        if (captures && !CapturesPointer)
            DropPointer();
        CapturesPointer = captures;
    }

    /// <summary>A key went down, or repeats while held.</summary>
    public void KeyDown(Key key)
    {
        var repeats = !keys.Add(key);
        touchInUse = false;
        if (TextInput.Focused is not null && key != Bindings.Back)
        {
            if (key is Key.Backspace or Key.Enter or Key.KeypadEnter)
                Type(key == Key.Backspace ? "\b" : "\n");
            return;
        }

        if (repeats)
            return;
        if (key is >= Key.A and <= Key.Z)
            InputState.Post(new InputEvent(InputKind.Letter, Text: key.ToString()));
        if (key == Bindings.Back)
            GoBack();
        else if (IsPlaying && Bindings.Keys.TryGetValue(key, out var button))
            Hold(button);
    }

    public void KeyUp(Key key)
    {
        keys.Remove(key);
        if (Bindings.Keys.TryGetValue(key, out var button))
            Release(button);
    }

    /// <summary>Text from the keyboard, in the player's own layout.</summary>
    public void Type(string text) => InputState.Post(new InputEvent(InputKind.Typed, Text: text));

    public void MouseMove(Vector2 position, Vector2 motion = default)
    {
        (pointer, touchInUse) = (position, false);
        if (CapturesPointer)
            fingers.Look(motion);
        else
            PostPointer(InputKind.PointerMove, position);
    }

    /// <summary>The mouse left the window, so no button is under it any more. A drag goes on.</summary>
    public void MouseLeave()
    {
        if (!pointerDown)
            DropPointer();
    }

    public void MouseDown(MouseButton button)
    {
        if (CapturesPointer)
        {
            // Once the match has ended the mouse only looks: the buttons that fire and scope are for play.
            if (IsPlaying)
                Hold(Bindings.ButtonOf(button));
        }
        else if (button == MouseButton.Left)
        {
            pointerDown = true;
            PostPointer(InputKind.PointerDown, pointer);
        }
    }

    public void MouseUp(MouseButton button)
    {
        Release(Bindings.ButtonOf(button));
        if (button != MouseButton.Left || !pointerDown)
            return;
        pointerDown = false;
        PostPointer(InputKind.PointerUp, pointer);
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches) => InputState.Post(IsPlaying
        ? new InputEvent(InputKind.SliderNudge, Text: Bindings.ZoomSlider, Amount: notches * Bindings.ZoomPerNotch)
        : new InputEvent(InputKind.Wheel, Position: pointer, Amount: notches));

    /// <summary>A real finger, which both the rules and the widgets see. It takes over from the virtual ones.</summary>
    public void Finger(TouchPhase phase, int id, Vector2 position)
    {
        touchInUse = true;
        fingers.Update(down: false, default);
        var (touch, widget) = phase switch
        {
            TouchPhase.Began => (InputKind.TouchDown, InputKind.PointerDown),
            TouchPhase.Ended => (InputKind.TouchUp, InputKind.PointerUp),
            _ => (InputKind.TouchMove, InputKind.PointerMove),
        };
        InputState.Post(new InputEvent(touch, id, position));
        InputState.Post(new InputEvent(widget, id, position));
    }

    /// <summary>Losing focus lets go of everything, since the releases will go elsewhere, and pauses a match.</summary>
    public void SetFocus(bool hasFocus)
    {
        focused = hasFocus;
        if (hasFocus)
            return;
        keys.Clear();
        ReleaseButtons();
        DropPointer();
    }

    // On the pause screen the back key would abandon the match, which nobody expects of a second Esc.
    private static void GoBack()
    {
        if (GameR.gameState == GameState.PAUSE && !Modal.TakesBackKey)
            Tap(Bindings.ResumeButton);
        else
            InputState.Post(new InputEvent(InputKind.BackKey));
    }

    private static void Tap(string button)
    {
        InputState.Post(new InputEvent(InputKind.ButtonDown, Text: button));
        InputState.Post(new InputEvent(InputKind.ButtonUp, Text: button));
    }

    private static void PostPointer(InputKind kind, Vector2 position) =>
        InputState.Post(new InputEvent(kind, InputEvent.Mouse, position));

    private void Hold(string button)
    {
        if (buttons.Add(button))
            InputState.Post(new InputEvent(InputKind.ButtonDown, Text: button));
    }

    private void Release(string button)
    {
        if (buttons.Remove(button))
            InputState.Post(new InputEvent(InputKind.ButtonUp, Text: button));
    }

    private void ReleaseButtons()
    {
        foreach (var button in buttons)
            Release(button);
    }

    /// <summary>Takes the pointer off the widgets without a click.</summary>
    private void DropPointer()
    {
        if (pointerDown)
            PostPointer(InputKind.PointerUp, Nowhere);
        pointerDown = false;
        PostPointer(InputKind.PointerMove, Nowhere);
    }
}
