using Cedar.Platform.Input;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Player;

/// <summary>
/// The knob of the movement stick, which follows one finger inside a circle on its parent, the background.
/// </summary>
public sealed class Joystick : Component
{
    private const int NoTouch = -1;
    private const float LimitOfWidth = 0.45f;

    /// <summary>The knob's offset as a share of its limit: at most 1 long, and zero at rest.</summary>
    public Vector2 position { get; private set; }

    /// <summary>The finger that owns the stick, or -1.</summary>
    public int touchID { get; private set; } = NoTouch;

    private Widget Knob => field ??= Owner.Require<Widget>();

    private Widget? bg => field ??= Owner.Parent?.Get<Widget>();

    /// <summary>The radius that the knob stays within, in the canvas's units.</summary>
    private float m_Size => bg!.Size.X * LimitOfWidth;

    /// <summary>Puts the stick under a finger that has just landed, unless another owns it.</summary>
    public void JoystickAdjust(Touch touch)
    {
        if (touchID != NoTouch || bg is null)
            return;

        touchID = touch.Id;
        bg.ScreenPosition = touch.Position;
        Knob.Offset = default;
    }

    public void ResetJoystick()
    {
        touchID = NoTouch;
        Knob.Offset = position = default;
    }

    protected override void OnFrame()
    {
        foreach (var touch in InputState.Touches)
        {
            if (touch.Id != touchID || touch.Phase == TouchPhase.Ended || bg is null)
                continue;

            Knob.ScreenPosition = touch.Position;
            position = Knob.Offset / MathF.Max(m_Size, Knob.Offset.Length());
            Knob.Offset = position * m_Size;
            return;
        }

        ResetJoystick();
    }

    // A hidden stick follows nothing, and must not leave the player walking.
    protected override void OnDisable() => ResetJoystick();
}
