using Cedar.Game.Core;
using Cedar.Platform.Graphics;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Player;

/// <summary>Turns drags in the look zone into yaw and pitch, and eases the camera rig after them.</summary>
public sealed class SmoothMouseLook : Component
{
    // Degrees for each pixel of drag, unit of sensitivity and degree of view.
    private const float xSS = 0.18f;
    private const float Gain = 0.0167f * xSS;

    /// <summary>The frame rate at which <see cref="smoothSpeed"/> is the share of the way covered in a frame.</summary>
    private const float ReferenceRate = 60;

    /// <summary>A setting of 0 would freeze the view.</summary>
    private const float SlowestEasing = 0.05f;

    private Quaternion startRotation;

    public static SmoothMouseLook smoothMouseLook { get; private set; } = null!;

    // The limits of yaw and of pitch, in degrees.
    public float minimumX { get; init; } = -360;
    public float maximumX { get; init; } = 360;
    public float minimumY { get; init; } = -85;
    public float maximumY { get; init; } = 85;

    /// <summary>The setting as the match began. The look itself follows the live setting.</summary>
    public float sensitivity { get; private set; } = 4;

    /// <summary>That sensitivity as the sights have narrowed it; published, like it, for others to read.</summary>
    public float sensitivityAmt { get; set; } = 4;

    /// <summary>The yaw since the start, in degrees.</summary>
    public float rotationX { get; private set; }

    /// <summary>The pitch since the start, in degrees; positive looks up.</summary>
    public float rotationY { get; private set; }

    /// <summary>
    /// The view climb of the shots so far. It steers climbing and swimming but does not turn the camera.
    /// </summary>
    public float recoilY { get; set; }

    public float inputY => rotationY + recoilY;

    /// <summary>
    /// Whether drags turn the view: in play, and after the end of a match for as long as the player lives and the
    /// scene shows, which is seconds after the shot that won it, until the result or an ad covers it.
    /// </summary>
    public static bool Turns => GameR.gameState == GameState.GAMEPLAY
        || (GameR.gameState == GameState.QGAMEOVER && FPSPlayer.Alive && !Modal.AnyOpen);

    private static float smoothSpeed => Math.Clamp(GameR.smoothSpeed, SlowestEasing, 1);

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    protected override void OnCreate() => GameR.gameManager.SetPlayerPosition();

    protected override void OnStart()
    {
        smoothMouseLook = this;
        sensitivityAmt = sensitivity = GameR.sensitivityValue;

        // Yaw turns about the vertical even if the spawn point looks down: its pitch becomes the first pitch.
        var angles = Transform.LocalRotation.ToEuler();
        startRotation = Quaternion.FromEuler(0, angles.Y, 0);
        rotationY = -angles.X;
    }

    protected override void OnFrame()
    {
        if (Clock.Scale <= 0)
            return;

        if (Turns)
        {
            foreach (var touch in InputState.Touches)
            {
                if (touch.Phase == TouchPhase.Moved && touch.Position.X >= GamePlayR.move.xLeftJoyStick)
                    Turn(touch.Delta);
            }
        }

        // Once a frame and by time, so that the lag depends neither on the frame rate nor on the fingers down.
        var share = 1 - MathF.Pow(1 - smoothSpeed, Clock.Delta * ReferenceRate / Clock.Scale);
        var target = startRotation * Quaternion.FromEuler(-rotationY, rotationX, 0);
        var eased = Maths.Mix(Transform.Rotation, target, share).ToEuler();
        Transform.Rotation = Quaternion.FromEuler(eased.X, eased.Y, 0);
    }

    private void Turn(Vector2 pixels)
    {
        var degrees =
            pixels * (GameR.sensitivityValue * Camera.Main!.FieldOfView * Gain * Clock.Scale * Clock.Scale);
        rotationX = ClampAngle(rotationX + degrees.X, minimumX, maximumX);

        // Not wrapped: a violent flick would otherwise come out looking the other way.
        rotationY = Math.Clamp(rotationY + degrees.Y, minimumY, maximumY);
    }
}
