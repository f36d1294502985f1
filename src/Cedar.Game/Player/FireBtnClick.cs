using Cedar.Game.Core;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>
/// The fire button: tells everyone whether fire is held, and colours the crosshair by what it rests on.
/// </summary>
public sealed class FireBtnClick : Component
{
    private const int GRayCastLayer = Layers.GRayCast;
    private const float AimRange = 100;

    /// <summary>How long a press waits for a gun that is not quite ready.</summary>
    private const float PressPatience = 0.15f;

    private static float pressExpiry = float.NegativeInfinity;

    private float preAimedFireTime;
    private bool _isPressedFire;

    public static bool bPressedFireBtn { get; private set; }

    /// <summary>Whether resting the crosshair on an enemy holds fire by itself.</summary>
    public static bool IsAutoFire { get; set; }

    /// <summary>The seconds between two looks at what the crosshair rests on.</summary>
    public static float AimedFireInterTime { get; set; } = 0.1f;

    /// <summary>Whether a press of a moment ago, held or not, has yet to fire its shot.</summary>
    public static bool PressIsWaiting => Clock.Now <= pressExpiry;

    public LayerMask bulletMask { get; init; } = PlayerMasks.Bullets;

    /// <summary>Marks the latest press as answered.</summary>
    public static void ServePress() => pressExpiry = float.NegativeInfinity;

    public static Vector3 SprayDirection() => Camera.Main!.Transform.Forward;

    public void OnPress(bool isPressed)
    {
        bPressedFireBtn = _isPressedFire = isPressed;
        if (isPressed && GameR.gameState == GameState.GAMEPLAY)
            pressExpiry = Clock.Now + PressPatience;
    }

    public void OnClick() => OnPress(false);

    public void OnRelease() => OnPress(false);

    protected override void OnFrame()
    {
        if (Clock.Now - preAimedFireTime <= AimedFireInterTime || Camera.Main is not { } camera)
            return;

        preAimedFireTime = Clock.Now;
        if (Casts.Ray(camera.Transform.Position, SprayDirection(), AimRange, bulletMask, out var hit)
            && hit.Object.Layer == GRayCastLayer)
        {
            bPressedFireBtn |= IsAutoFire;
            ArmR.Arm.SetAimedColor();
        }
        else
        {
            bPressedFireBtn &= _isPressedFire;
            ArmR.Arm.SetNormalColor();
        }
    }

    protected override void OnDisable() => OnPress(false);
}
