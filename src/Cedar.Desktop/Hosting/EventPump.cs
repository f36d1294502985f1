/*
 * Empties SDL's event queue and turns each event it knows into a call on ControlMap, apart from
 * quitting and the full-screen key, which act on App and the window directly. On the way it
 * converts SDL's coordinates, whose y runs downwards, to screen pixels with y upwards. The fingers
 * list lasts between calls, because a touch keeps its small id from down to up.
 */
using Cedar.Desktop.Controls;
using Cedar.Platform.Input;
using SDL;
using static SDL.SDL3;

namespace Cedar.Desktop.Hosting;

/// <summary>Hands the system's events to the controls.</summary>
internal sealed unsafe class EventPump(Window window, ControlMap controls)
{
    /// <summary>The system's id of each finger that is down, at the small id that the game knows it by.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    /// <summary>
    /// Runs until the queue is empty, so that ControlMap.Update, called afterwards, sees the whole
    /// frame's input.
    /// </summary>
    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                controls.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // This case must stand before the general key-down case, or the full-screen key would
            // reach the controls. Repeats are swallowed, so holding the key toggles once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when (Key)happened.key.scancode == Bindings.FullScreen:
                if (!happened.key.repeat)
                    window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // The cast works because SDL scancodes and Key both use USB usage numbers.
                controls.KeyDown((Key)happened.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                controls.KeyUp((Key)happened.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                controls.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var motion = happened.motion;
                controls.MouseMove(ToScreen(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                controls.MouseLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Handle(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                controls.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Handle(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Handle(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Handle(happened.tfinger, TouchPhase.Ended);
                break;
        }
    }

    private void Handle(SDL_MouseButtonEvent click)
    {
        // Without this check a middle or side button would count as Right below.
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
        // MouseDown and MouseUp post at the pointer position that ControlMap remembers, so it has
        // to be brought up to date first.
        controls.MouseMove(ToScreen(click.x, click.y));
        if (click.down)
            controls.MouseDown(button);
        else
            controls.MouseUp(button);
    }

    private void Handle(SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        // The list grows only when no slot is free, which keeps ids small. With fingers at 0 and
        // 1, lifting the first empties slot 0, and the next touch takes 0 while the other stays 1.
        if (phase == TouchPhase.Began && !fingers.Contains(null))
            fingers.Add(null);
        // A new touch takes the lowest empty slot; a later event looks up its own finger, and one
        // that was never seen going down gives -1 and is dropped.
        var id = fingers.IndexOf(phase == TouchPhase.Began ? null : touch.fingerID);
        if (id < 0)
            return;
        fingers[id] = phase == TouchPhase.Ended ? null : touch.fingerID;
        // SDL gives touches as fractions of the window, so (0.25, 0.25) on a 1920 by 1080 screen
        // becomes (480, 810).
        controls.Finger(phase, id, new Vector2(touch.x, 1 - touch.y) * Screen.Size);
    }

    /// <summary>
    /// Mouse positions come in window units, not pixels: at density 2 and height 1440, (100, 50)
    /// becomes (200, 1340).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);
}
