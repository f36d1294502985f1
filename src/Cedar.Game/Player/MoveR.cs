using Cedar.Game.Core;
using Cedar.Game.Menus;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Player;

/// <summary>
/// Owns the stick's zone of the screen: hands new touches there to the stick, and steps the crosshair.
/// </summary>
public sealed class MoveR : Component
{
    // The zone in the reference layout; with the stick off only a strip at the left edge remains.
    private const float ZoneWidth = 280;
    private const float StripWidth = 65;
    private const float ZoneHeight = 300;
    private const float DeadZone = 0.01f;

    public required Joystick leftJoystick { get; init; }

    public required Widget joyStickBg { get; init; }

    public required Widget joyStick { get; init; }

    public required ArmR arm { get; init; }

    /// <summary>Whether the map lets the player walk.</summary>
    public bool bMoveMap { get; init; } = true;

    /// <summary>Whether the player stands on the perch of a sniper level.</summary>
    public bool bLookDownMap { get; private set; }

    public bool StickIsOn => bMoveMap && !bLookDownMap;

    /// <summary>The pixel column where the stick's zone ends and the look's begins.</summary>
    public float xLeftJoyStick => StickIsOn ? ZoneWidth * AdjustGui.xScale : xBJ;

    public float xBJ => StripWidth * AdjustGui.xScale;

    /// <summary>The top of the stick's zone, in pixels from the bottom.</summary>
    public float yBtn => ZoneHeight * AdjustGui.yScale;

    private Vector2 Stick => leftJoystick.position;

    private bool MostlyVertical => MathF.Abs(Stick.Y) >= MathF.Abs(Stick.X);

    public bool bForward() => Stick.Y >= DeadZone && MostlyVertical;

    public bool bBack() => Stick.Y <= -DeadZone && MostlyVertical;

    public bool bLeft() => Stick.X <= -DeadZone && !MostlyVertical;

    public bool bRight() => Stick.X >= DeadZone && !MostlyVertical;

    protected override void OnStart()
    {
        bLookDownMap = SpawnPoint.IsRaised;
        ShowStick(StickIsOn);
    }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY)
            return;

        foreach (var touch in InputState.Touches)
        {
            if (touch.Position.X > xLeftJoyStick || touch.Position.Y > yBtn || CameraSliderClick.bClickCameraSlider)
                continue;

            if (touch.Phase == TouchPhase.Began)
            {
                ShowStick(StickIsOn);
                leftJoystick.JoystickAdjust(touch);
            }
            else if (touch.Phase == TouchPhase.Ended)
            {
                ShowStick(false);
                leftJoystick.ResetJoystick();
            }
        }

        arm.UpdateArm();
    }

    private void ShowStick(bool shown) => joyStickBg.Owner.Active = joyStick.Owner.Active = shown;
}
