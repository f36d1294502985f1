/*
 * Works out at each step how deep the body is, and steers it while it swims. OnStep calls
 * SenseWater before the ladder check and the choice between Climb, Swim and Walk, which all depend
 * on the new depth. Swim only changes the shared velocity; Advance then moves the capsule.
 */
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player;

// Water: the body floats with its head out, dives where the player looks, and runs out of breath.
public sealed partial class FPSRigidBodyWalker
{
    // Depths of the feet below the surface.
    private const float SwimmingDepth = 1.2f;
    /// <summary>
    /// Deeper than SwimmingDepth, so that a body at rest on the surface still counts as swimming.
    /// </summary>
    private const float FloatingDepth = 1.35f;

    private const float SwimSpeed = 3;
    private const float SwimAcceleration = 12;
    private const float WaterDrag = 4;
    private const float BuoyancyRate = 3;
    private const float FastestFloatUp = 0.7f;
    private const float DivingPitch = -25;
    private const float StrokeUpSpeed = 4;
    private const float LeapOutSpeed = 7.6f;
    private const float SplashSpeed = 3;

    private const float DrowningShare = 1 / 1.5f;
    private const float DrowningDamage = 7;
    private const float DrowningInterval = 1.75f;

    private WaterVolume? touchedWater;
    private float depth;
    private float breathTakenAt;
    private float nextDrowningDamage;
    private bool leaping;

    public required SoundClip splashSound { get; init; }

    /// <summary>Seconds under water before it starts to hurt.</summary>
    public float holdBreathDuration { get; init; } = 15;

    public bool inWater => depth > 0;

    public bool swimming => depth > SwimmingDepth && !leaping;

    public bool holdingBreath { get; private set; }

    /// <summary>
    /// With 15 seconds of breath this begins after 10, and the damage after 15.
    /// </summary>
    public bool drowning => holdingBreath && Clock.Now > breathTakenAt + holdBreathDuration * DrowningShare;

    /// <summary>Called after every physics step that the body spends in water.</summary>
    internal void Touch(WaterVolume water) => touchedWater = water;

    private void SenseWater()
    {
        var wasDry = !inWater;
        depth = touchedWater is null ? 0 : touchedWater.Surface - Capsule.Position.Y;
        // Cleared so that only a fresh Touch keeps the body in water at the next step.
        touchedWater = null;
        // While leaping, swimming is false and Walk applies gravity; the leap ends once the body
        // stops rising.
        leaping &= velocity.Y > 0;
        if (wasDry && inWater && velocity.Y < -SplashSpeed)
            Voice.CueOnce(splashSound);

        holdingBreath = inWater && depth > Look.Transform.LocalPosition.Y;
        if (!holdingBreath)
        {
            breathTakenAt = Clock.Now;
            nextDrowningDamage = breathTakenAt + holdBreathDuration;
        }
        else if (Clock.Now > nextDrowningDamage)
        {
            nextDrowningDamage += DrowningInterval;
            player.ApplyDamage(DrowningDamage);
        }
    }

    private void Swim(Vector3 wish, bool jump)
    {
        var wanted = wish * SwimSpeed;
        if (inputY > 0 && (holdingBreath || Look.inputY < DivingPitch))
        {
            (var sin, var cos) = MathF.SinCos(Look.inputY * Maths.DegreesToRadians);
            // Looking 30 degrees down with the stick fully forward gives 0.5 * 3, or 1.5 metres a
            // second downwards.
            wanted = (wanted * cos) with { Y = sin * inputY * SwimSpeed };
        }
        else
        {
            // At a depth of 1.45 the body rises at 0.1 * 3 = 0.3; shallower than 1.35 it sinks
            // back.
            wanted.Y = MathF.Min((depth - FloatingDepth) * BuoyancyRate, FastestFloatUp);
        }

        // Drag adds to the acceleration, 12 + 4 * 5 = 32 at 5 metres a second, so a fast plunge
        // brakes harder.
        velocity = Approach(velocity, wanted, SwimAcceleration + WaterDrag * velocity.Length());
        if (jump)
            (velocity.Y, leaping) = holdingBreath ? (StrokeUpSpeed, false) : (LeapOutSpeed, true);
    }
}
