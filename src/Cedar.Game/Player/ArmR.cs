using Cedar.Game.Match;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Player;

/// <summary>The crosshair: four arms that spread while the player fires, and turn red on an enemy.</summary>
public sealed class ArmR : Component
{
    private const float DefaultSpread = 30;
    private const float PulseSeconds = 0.08f;
    private const float SpreadRate = 20;
    private const float ShrinkRate = 5;

    private static readonly Vector2[] Outward = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    /// <summary>Where each arm rests on its axis.</summary>
    private readonly float[] preArmsPos = new float[4];

    private Canvas canvas = null!;
    private float fireTime;

    public static ArmR Arm { get; private set; } = null!;

    /// <summary>The crosshair's own object.</summary>
    public static SceneObject Instacne => Arm.Owner;

    /// <summary>How far the arms spread, in pixels.</summary>
    public static float lSize { get; set; } = 8;

    /// <summary>
    /// Above, below, left and right. Each rests at its anchor, so its pivot decides the gap in the middle.
    /// </summary>
    public required Graphic[] arms { get; init; }

    public bool IsAimedColor { get; private set; }

    /// <summary>The pixel that the second rig aims through when scoped.</summary>
    public Vector2 armSightVec3 => Screen.Size / 2;

    /// <summary>The pixel that the second rig aims through from the hip: wherever the crosshair is laid out.</summary>
    public Vector2 armVec3 => Placement.Of(Owner).ScreenCentre;

    /// <summary>Spreads or closes the arms by one frame.</summary>
    public void UpdateArm()
    {
        if (PlayerRManager.player.moveSpeed != 0)
        {
            EaseArms(lSize, SpreadRate);
        }
        else if (FireBtnClick.bPressedFireBtn && fireTime <= 0)
        {
            fireTime = PulseSeconds;
            EaseArms(lSize, SpreadRate);
        }
        else
        {
            fireTime -= Clock.Delta;
            EaseArms(0, ShrinkRate);
        }
    }

    public void SetAimedColor() => Paint(aimed: true);

    public void SetNormalColor() => Paint(aimed: false);

    protected override void OnCreate()
    {
        Arm = this;

        // Before any start, so that the match's own figure, which comes from the gloves, is the one that stands.
        lSize = DefaultSpread;
    }

    protected override void OnStart()
    {
        foreach (var arm in arms)
        {
            var size = Vector2.Max(arm.Size, Vector2.One);
            ChangeRect.SetRect(arm, Rect.Between(-size * arm.Pivot, size - size * arm.Pivot));
        }

        canvas = Owner.GetAbove<Canvas>()!;
    }

    protected override void OnFrame()
    {
        canvas.Enabled = Clock.Scale > 0;

        // The scope has a reticle of its own.
        foreach (var arm in arms)
            arm.Alpha = PlayUI.playUIScript.bSight ? 0 : 1;
    }

    private void EaseArms(float pixels, float rate)
    {
        var distance = pixels / Canvas.PixelsPerUnit;
        for (var i = 0; i < arms.Length; i++)
        {
            var goal = Vector2.Abs(Outward[i]) * preArmsPos[i] + Outward[i] * distance;
            arms[i].Offset = Vector2.Lerp(arms[i].Offset, goal, Maths.Clamp01(rate * Clock.Delta));
        }
    }

    private void Paint(bool aimed)
    {
        if (IsAimedColor == aimed)
            return;

        IsAimedColor = aimed;
        foreach (var arm in arms)
            arm.Color = aimed ? Color.Hex(0xFF0000) : Color.White;
    }
}
