using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>Moves the player's capsule by the stick and the HUD's buttons: on foot, on ladders and in water.</summary>
public sealed partial class FPSRigidBodyWalker : Component
{
    public const float StandingHeight = 1.8f;
    public const float CrouchedHeight = 1.15f;

    /// <summary>
    /// The highest step that a walking player takes in his stride: anything up to the knee, such as a stack of
    /// pallets, a bench or a bollard, which would otherwise stop him dead.
    /// </summary>
    public const float KneeHeight = 0.55f;

    /// <summary>Metres a second on foot, upright and with no scope up: what the maps' walks are measured in.</summary>
    public const float WalkSpeed = 5;

    private const float BackwardFactor = 0.8f;
    private const float StrafeFactor = 0.9f;
    private const float CrouchFactor = 0.5f;
    private const float ZoomFactor = 0.65f;
    private const float WadeFactor = 0.7f;
    private const float GroundAcceleration = 50;
    private const float AirAcceleration = 14;
    private const float ChestHeight = 1.2f;
    private const float ElbowRoom = 0.5f;
    private const float WallProbe = 0.03f;

    /// <summary>The cosine of the 10 degrees within which a wall stops the player; along any other he slides.</summary>
    private const float HeadOn = 0.985f;

    private const float Gravity = 18;
    private const float FastestFall = 45;
    private const float JumpSpeed = 5.8f;
    private const float FirstJumpAfter = 0.5f;
    private const float antiBunnyHopFactor = 0.12f;
    private const float HardLandingHeight = 2;
    private const float DamagePerMetre = 2;

    private FPSPlayer player = null!;
    private Vector3 velocity;
    private float fallStartHeight = float.NegativeInfinity;
    private float landedAt;
    private bool jumped;
    private bool crouchState;

    public required CharacterCapsule Capsule { get; init; }

    public required SmoothMouseLook Look { get; init; }

    public required Footsteps Gait { get; init; }

    /// <summary>The source of every sound that the player's own body makes.</summary>
    public required SoundSource Voice { get; init; }

    public required SoundClip jumpSound { get; init; }

    public required SoundClip landSound { get; init; }

    /// <summary>A landing hurts after a fall of more than this many metres.</summary>
    public float fallingDamageThreshold { get; init; } = 5.5f;

    /// <summary>The stick: to the right, and forward.</summary>
    public float inputX { get; private set; }

    /// <inheritdoc cref="inputX"/>
    public float inputY { get; private set; }

    /// <summary>The input that moves the body. A stick needs no smoothing, so it is the input itself.</summary>
    public float inputXSmoothed => inputX;

    /// <inheritdoc cref="inputXSmoothed"/>
    public float inputYSmoothed => inputY;

    public bool crouched { get; private set; }

    public bool grounded => Capsule.Grounded;

    /// <summary>How far the body is below its standing height, as a negative number of metres.</summary>
    public float playerHeightMod => Capsule.Height - StandingHeight;

    public Vector3 Velocity => velocity;

    /// <summary>The pace really made in the last step, which is nothing against a wall.</summary>
    public float Speed { get; private set; }

    private static bool InControl => GameR.gameState == GameState.GAMEPLAY && FPSPlayer.Alive;

    /// <summary>A sniper's perch allows looking, crouching and jumping on the spot, but no way off.</summary>
    private static bool MayRoam => InControl && GamePlayR.move.StickIsOn;

    public void CalculateFallingDamage(float fallDistance) => player.ApplyDamage(fallDistance * DamagePerMetre);

    protected override void OnStart() => player = Owner.Require<FPSPlayer>();

    protected override void OnFrame() => ReadCrouch();

    protected override void OnStep()
    {
        var stick = MayRoam && player.useAxisInput ? GamePlayR.move.leftJoystick.position : default;
        (inputX, inputY) = (stick.X, stick.Y);
        ReadCrouch();
        var jump = InControl && PlayUI.playUIScript.bJump;
        if (crouched && (jump || climbing || swimming))
        {
            jump = false;
            StandUp();
        }

        Capsule.Height = crouched || !FPSPlayer.Alive ? CrouchedHeight : StandingHeight;

        var wish = Wish();
        SenseWater();
        SenseLadder(wish);
        if (inputY > 0 && grounded && !climbing && FacesAWall())
        {
            inputY = 0;
            wish = Wish();
        }

        if (climbing)
            Climb(wish, jump);
        else if (swimming)
            Swim(wish, jump);
        else
            Walk(wish, jump);

        AvoidEnemies();
        Advance();
    }

    private static Vector3 Approach(Vector3 from, Vector3 to, float acceleration) =>
        from + (to - from).Unit * MathF.Min(Vector3.Distance(from, to), acceleration * Clock.StepSeconds);

    /// <summary>Where the stick points in the world, at most 1 long.</summary>
    private Vector3 Wish()
    {
        var local = new Vector3(inputXSmoothed * StrafeFactor, 0, inputYSmoothed * (inputY < 0 ? BackwardFactor : 1));
        return Quaternion.FromEuler(0, Look.Transform.Forward.Heading, 0).Rotate(local);
    }

    /// <summary>
    /// Whether something of the world too high to step onto stands squarely in the way. An actor's bulk is left to the
    /// move: it comes up to the body and into it, and a cast that starts inside it meets it at once, facing whichever
    /// way, which would let the push on a wall beyond turn into a slide along the bulk.
    /// </summary>
    private bool FacesAWall()
    {
        // A little thinner than the body, since a cast passes over what it starts in.
        var radius = Capsule.Radius - WallProbe;
        var knees = Capsule.Position + Vector3.UnitY * (Capsule.StepHeight + radius);
        var head = Capsule.Position + Vector3.UnitY * (Capsule.Height - Capsule.Radius);
        var ahead = Look.Transform.Forward.Flat.Unit;
        var walls = new LayerMask(Capsule.BlockedBy.Bits & ~Capsule.Unshoving.Bits);
        return Casts.Capsule(knees, head, radius, ahead, WallProbe * 2, walls, out var hit)
            && Vector3.Dot(hit.Normal, ahead) < -HeadOn;
    }

    /// <summary>
    /// A press lasts until the end of a physics step, so frames and steps alike look, and a latch counts it once.
    /// </summary>
    private void ReadCrouch()
    {
        var pressed = InControl && PlayUI.playUIScript.bCrouch;
        if (pressed && !crouchState && !swimming && !climbing)
        {
            if (crouched)
                StandUp();
            else
                crouched = true;
        }

        crouchState = pressed;
    }

    private void StandUp() => crouched = !Capsule.HasRoomFor(StandingHeight);

    private void Walk(Vector3 wish, bool jump)
    {
        var speed =
            WalkSpeed * (crouched ? CrouchFactor : 1) * (player.zoomed ? ZoomFactor : 1) * (inWater ? WadeFactor : 1);
        var rise = MathF.Max((grounded ? 0 : velocity.Y) - Gravity * Clock.StepSeconds, -FastestFall);
        if (jump && grounded && Clock.Now > landedAt + antiBunnyHopFactor && Clock.SinceSceneStart > FirstJumpAfter)
        {
            (rise, jumped) = (JumpSpeed, true);
            Voice.CueOnce(jumpSound);
        }

        velocity =
            Approach(velocity.Flat, wish * speed, grounded ? GroundAcceleration : AirAcceleration) with { Y = rise };
    }

    /// <summary>
    /// Steers round enemies at chest height, before their bulks stop the capsule: those stop it but never push it,
    /// so that their moving limbs shove nobody and their corpses trip nobody.
    /// </summary>
    private void AvoidEnemies()
    {
        var chest = Capsule.Position + Vector3.UnitY * ChestHeight;
        var stride = velocity.Flat.Length() * Clock.StepSeconds;
        if (Casts.Sphere(chest, ElbowRoom, velocity.Flat, stride, LayerMask.Of(Layers.GRayCast), out var hit))
            velocity -= hit.Normal.Flat.Unit * Vector3.Dot(velocity, hit.Normal.Flat.Unit);
    }

    private void Advance()
    {
        var wasAirborne = !grounded;
        var made = Capsule.Move(velocity * Clock.StepSeconds) / Clock.StepSeconds;
        Speed = climbing ? made.Length() : made.Flat.Length();
        if (velocity.Y > 0 && made.Y < velocity.Y / 2)
            velocity.Y = MathF.Max(made.Y, 0);

        var height = Capsule.Position.Y;
        if (grounded && wasAirborne)
            Land(fallStartHeight - height);
        fallStartHeight = grounded || climbing || swimming ? height : MathF.Max(fallStartHeight, height);
    }

    private void Land(float fallDistance)
    {
        if (fallDistance > HardLandingHeight && !jumped)
        {
            player.Kick.PlayClip(CameraClips.Land);
            if (!inWater)
                Voice.CueOnce(landSound);
        }

        if (fallDistance > fallingDamageThreshold && !inWater)
            CalculateFallingDamage(fallDistance);
        (landedAt, jumped) = (Clock.Now, false);
    }
}
