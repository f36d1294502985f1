/*
 * Poses the gun each frame by easing zoom, sight alignment, lowering and sway toward their
 * targets. OnFrame sets the camera's field of view and the look sensitivity, lets Sway update the
 * trailing angles and the dip, then combines these with Stride's bob into one local position and
 * rotation. Sway has to run before the pose is composed, and OnStart seeds the last look so that
 * the first frame sees no false turn.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Game.Player;

/// <summary>Carries the gun in hand: bobs, sways and lowers it, and brings it and the view to the sights.</summary>
public sealed class Ironsights : Component
{
    private const float defaultFov = 60;
    private const float ZoomRate = 16;
    private const float LowerRate = 14;

    /// <summary>How much of its bob and sway the gun keeps at the sights.</summary>
    private const float AimedSteadiness = 0.15f;

    private const float SwayRate = 9;
    private const float SwayPerTurnSpeed = 0.012f;
    private const float MostSway = 3;
    private const float DipPerFallSpeed = 0.0025f;
    private const float StrafeRoll = 2;
    private const float BreathRate = 1.6f;
    private const float BreathHeight = 0.0012f;

    private static readonly Vector2 Bob = new(0.007f, 0.005f);
    private static readonly Vector3 LoweredOffset = new(0, -0.28f, -0.05f);
    private static readonly Vector3 LoweredAngles = new(22, -8, 0);

    private PlayerWeapons weapons = null!;
    private Vector3 lastLook;
    private Vector3 sway;
    private Vector3 sightOffset;
    private float aimed;
    private float lowered;
    private float dip;

    public required FPSPlayer Player { get; init; }

    /// <summary>Whether a reload is under way.</summary>
    public bool reloading { get; set; }

    private FPSRigidBodyWalker Walker => Player.Walker;

    protected override void OnStart()
    {
        weapons = Owner.Require<PlayerWeapons>();
        lastLook = Walker.Look.Transform.Rotation.ToEuler();
    }

    protected override void OnFrame()
    {
        // Sway divides by the delta, and a NaN from a zero one would linger in the eased sway.
        if (Clock.Delta <= 0)
            return;

        var weapon = weapons.InHand;
        var zoomed = Player.zoomed && !reloading;
        var camera = Camera.Main!;
        camera.FieldOfView =
            Maths.Mix(camera.FieldOfView, zoomed ? weapon.ZoomedFov : defaultFov, Damping.Share(ZoomRate));
        // Sensitivity follows the zoom, so a view of 30 halves it against the default 60.
        Walker.Look.sensitivityAmt = Walker.Look.sensitivity * camera.FieldOfView / defaultFov;

        // A scoped weapon narrows the view without bringing the gun to its sights.
        var atSights = zoomed && !weapon.HasScope;
        aimed = Maths.Mix(aimed, atSights ? 1 : 0, Damping.Share(ZoomRate));
        sightOffset = Maths.Mix(sightOffset, atSights ? weapon.SightOffset : default, Damping.Share(ZoomRate));
        lowered = Maths.Mix(lowered, weapons.switching || Walker.GunIsLowered ? 1 : 0, Damping.Share(LowerRate));
        Sway();

        // Fully aimed, 0.15 of the stride and sway is left; the lowered pose is not scaled.
        var freedom = Maths.Mix(1, AimedSteadiness, aimed);
        Transform.LocalPosition = sightOffset + Stride() * freedom + LoweredOffset * lowered;
        Transform.LocalRotation = Quaternion.FromEuler(sway * freedom + LoweredAngles * lowered);
        Transform.Turn(Maths.Mix(Quaternion.Identity, weapon.SightTurn, aimed));
    }

    /// <summary>The gun trails the view as it turns, leans into a sidestep and floats in a fall.</summary>
    private void Sway()
    {
        var look = Walker.Look.Transform.Rotation.ToEuler();
        // Yaw wraps round, so its change needs an angular difference rather than a plain
        // subtraction.
        var turn = new Vector3(look.X - lastLook.X, Maths.AngleBetween(lastLook.Y, look.Y), 0);
        lastLook = look;

        // A turn speed of 100 trails by 1.2, and from 250 on the limit of 3 holds.
        var trail = Vector3.Clamp(-turn / Clock.Delta * SwayPerTurnSpeed, new(-MostSway), new(MostSway));
        sway = Maths.Mix(sway, trail with { Z = -Walker.inputX * StrafeRoll }, Damping.Share(SwayRate));
        // Falling makes this positive, so the gun rises: a fall at 4 lifts it toward 0.01.
        var fall = Walker.grounded ? 0 : Math.Clamp(-Walker.Velocity.Y, -6, 6);
        dip = Maths.Mix(dip, fall * DipPerFallSpeed, Damping.Share(SwayRate));
    }

    private Vector3 Stride()
    {
        var gait = Walker.Gait;
        // The sideways swing takes one cycle per pair of steps and the vertical one two, lowest as
        // each foot lands.
        var bob = new Vector2(MathF.Cos(gait.Phase), -MathF.Cos(gait.Phase * 2)) * Bob * gait.Strength;
        return new Vector3(bob.X, bob.Y + dip + MathF.Sin(Clock.Now * BreathRate) * BreathHeight, 0);
    }
}
