using Cedar.Platform.Input;

namespace Cedar.Platform.Widgets;

/// <summary>Hands each frame's pointers, keys and typing to the controls that they are meant for.</summary>
public static class WidgetInput
{
    /// <summary>
    /// How far, in layout units, a press on a list's row may stray before it scrolls the list instead.
    /// </summary>
    private const float ScrollThreshold = 8;

    private static readonly Dictionary<int, Grip> Pointers = [];
    private static readonly Dictionary<string, Button> Keys = [];
    private static Vector2 mouse = new(-1);

    /// <summary>The control under the mouse.</summary>
    public static Control? Hovered { get; private set; }

    internal static void Dispatch()
    {
        foreach (var input in InputState.Events)
        {
            try
            {
                Handle(input);
            }
            catch (Exception exception)
            {
                Faults.Report($"Handling {input.Kind}", exception);
            }
        }

        Hovered = mouse.X < 0 ? null : Layout.TopAt<Control>(mouse);
    }

    private static void Handle(InputEvent input)
    {
        if (input is { Kind: InputKind.PointerDown or InputKind.PointerMove, Id: InputEvent.Mouse })
            mouse = input.Position;

        // Any event may have shown or hidden something, so each looks at a fresh layout.
        if (input.Kind is not (<= InputKind.TouchUp or InputKind.Letter))
            Layout.Refresh();

        switch (input.Kind)
        {
            case InputKind.PointerDown:
                PointerDown(input.Id, input.Position);
                break;
            case InputKind.PointerMove:
                PointerMove(input.Id, input.Position);
                break;
            case InputKind.PointerUp:
                PointerUp(input.Id, input.Position);
                break;
            case InputKind.Wheel:
                Layout.TopAt<ScrollView>(input.Position)?.Roll(input.Amount);
                break;
            case InputKind.ButtonDown:
                KeyDown(input.Text);
                break;
            case InputKind.ButtonUp when Keys.Remove(input.Text, out var held):
                held.Release();
                break;
            case InputKind.SliderNudge when Layout.Named<Slider>(input.Text) is { } slider:
                slider.MoveTo(slider.Value + input.Amount);
                break;
            case InputKind.Typed when TextInput.Focused is { } focused && Layout.Controls.Contains(focused):
                foreach (var typed in input.Text)
                    TextInput.Focused?.Type(typed);
                break;
            case InputKind.BackKey when Layout.BackKeyBlocker is { } modal:
                InputState.SwallowBackKey();
                modal.TakeBackKey();
                break;
        }
    }

    private static void PointerDown(int id, Vector2 position)
    {
        if (Pointers.Remove(id, out var lost))
            lost.Control.Release();

        TextInput.Focused = null;
        if (Layout.TopAt<Control>(position) is not { } control || ClickGuard.Refuses(control))
            return;

        Pointers[id] = new Grip(control, position, position);
        control.Press();
        control.Drag(position, Vector2.Zero);
    }

    private static void PointerMove(int id, Vector2 position)
    {
        if (!Pointers.TryGetValue(id, out var grip) || !Layout.Controls.Contains(grip.Control))
            return;

        var control = grip.Control;
        if (control is Button && Vector2.Distance(position, grip.Start) > ScrollThreshold * Canvas.PixelsPerUnit
            && control.Owner.GetAbove<ScrollView>() is { } list)
        {
            control.Release();
            control = list;
            control.Press();
        }

        Pointers[id] = new Grip(control, grip.Start, position);
        control.Drag(position, position - grip.Latest);
    }

    private static void PointerUp(int id, Vector2 position)
    {
        if (!Pointers.Remove(id, out var grip))
            return;

        grip.Control.Release();
        if (Layout.TopAt<Control>(position) == grip.Control)
            grip.Control.Click();
    }

    /// <summary>A key clicks as it goes down, so that a jump does not wait for the release, and then holds.</summary>
    private static void KeyDown(string name)
    {
        if (Keys.ContainsKey(name) || Layout.Named<Button>(name) is not { } button)
            return;

        button.Click();
        Keys[name] = button;
        button.Press();
    }

    /// <summary>A pointer's hold on the control that it went down on.</summary>
    private readonly record struct Grip(Control Control, Vector2 Start, Vector2 Latest);
}
