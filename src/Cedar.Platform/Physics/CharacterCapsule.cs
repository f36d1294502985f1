namespace Cedar.Platform.Physics;

/// <summary>
/// An upright body, with its origin at the feet, that slides along walls, climbs steps and slopes and keeps to the
/// ground on the way down. Every move is swept, so it cannot pass through anything.
/// </summary>
public sealed class CharacterCapsule : Collider, IMover
{
    private const float Clearance = 0.005f;
    private const float Negligible = 1e-5f;
    private const int MostSlides = 4;

    private SteppedPosition position;
    private LayerMask mask;
    private float groundHeight;

    public float Radius { get; init; } = 0.35f;

    public float Height
    {
        get;
        set
        {
            field = value;
            Shape = Shape.Capsule(Lower(default), Upper(default), Radius);
        }
    } = 1.8f;

    public float StepHeight { get; init; } = 0.45f;

    /// <summary>The least upward part of a surface's normal that can be stood on: the cosine of 50 degrees.</summary>
    public float SlopeLimit { get; init; } = 0.64f;

    /// <summary>The layers that stop it, less the pairs that are switched off.</summary>
    public required LayerMask BlockedBy { get; init; }

    /// <summary>
    /// The layers among <see cref="BlockedBy"/> that stop a move but never push the body out of themselves: things
    /// that move of their own accord, and would otherwise shove it about, or squeeze it into a wall.
    /// </summary>
    public LayerMask Unshoving { get; init; }

    /// <summary>
    /// True when it is moved in physics steps and should glide between them; false if moved each frame.
    /// </summary>
    public bool Interpolated { get; init; }

    /// <summary>Whether the last move ended on something that can be stood on.</summary>
    public bool Grounded { get; private set; }

    /// <summary>Where the feet are after the last move; an interpolated transform trails this.</summary>
    public Vector3 Position
    {
        get
        {
            position.Follow(Transform);
            return position.Current;
        }
    }

    /// <summary>Moves as far as the world allows, and returns the distance really covered.</summary>
    public Vector3 Move(Vector3 motion)
    {
        mask = PhysicsWorld.Colliding(Owner.Layer, BlockedBy);
        var start = Freed(Position);
        var level = motion with { Y = 0 };
        var walking = Grounded && motion.Y <= 0;

        var end = Slide(start, level, asWalls: true, out var blocked);
        Grounded = walking && ((blocked && StepUp(start, level, ref end)) || Land(ref end, StepHeight));
        if (!Grounded)
            end = MoveVertically(end, motion.Y);

        position.Current = end;
        if (!Interpolated)
            position.Settle(Transform);
        return end - start;
    }

    /// <summary>Whether there is room above to grow to a height.</summary>
    public bool HasRoomFor(float height) => !Sweep(Position, Vector3.UnitY, height - Height, out _);

    void IMover.Step(float seconds)
    {
        var feet = Position;
        position.EndStep();
        PhysicsWorld.TouchTriggers(Owner, Lower(feet), Upper(feet), Radius);
    }

    void IMover.Show(float fraction)
    {
        if (Interpolated)
            position.Show(Transform, fraction);
    }

    protected override void OnEnable()
    {
        Shape = Shape.Capsule(Lower(default), Upper(default), Radius);
        mask = PhysicsWorld.Colliding(Owner.Layer, BlockedBy);
        PhysicsWorld.Movers.Add(this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Movers.Remove(this);
        base.OnDisable();
    }

    private Vector3 Lower(Vector3 feet) => feet + Vector3.UnitY * Radius;

    private Vector3 Upper(Vector3 feet) => feet + Vector3.UnitY * (Height - Radius);

    private bool Sweep(Vector3 feet, Vector3 direction, float length, out Hit hit) =>
        Casts.Capsule(Lower(feet), Upper(feet), Radius, direction, length, mask, out hit, Owner);

    /// <summary>Pushes the body out of whatever it was placed in, unless that is unshoving.</summary>
    private Vector3 Freed(Vector3 feet)
    {
        var shoving = new LayerMask(mask.Bits & ~Unshoving.Bits);
        for (var i = 0; i < MostSlides; i++)
        {
            if (!Casts.Overlap(Lower(feet), Upper(feet), Radius, shoving, out var hit, Owner))
                break;
            feet -= hit.Normal * hit.Distance;
        }

        return feet;
    }

    /// <param name="asWalls">
    /// Treats steep surfaces as upright, so that pushing against one never lifts the body.
    /// </param>
    private Vector3 Slide(Vector3 feet, Vector3 motion, bool asWalls, out bool blocked)
    {
        blocked = false;
        var wanted = motion;
        var previous = Vector3.Zero;
        for (var i = 0; i < MostSlides; i++)
        {
            var length = motion.Length();
            if (length < Negligible || Vector3.Dot(motion, wanted) <= 0)
                break;
            if (!Sweep(feet, motion, length, out var hit))
                return feet + motion;

            var normal = hit.Normal;
            feet += motion * (hit.Distance / length);
            motion *= 1 - hit.Distance / length;
            if (asWalls && normal.Y >= SlopeLimit)
            {
                feet.Y += Clearance;
                motion.Y = -(normal.X * motion.X + normal.Z * motion.Z) / normal.Y;
                continue;
            }

            blocked = true;
            if (asWalls && normal.Y > -0.99f)
                normal = Vector3.Normalize(normal with { Y = 0 });
            feet += normal * Clearance;
            motion -= normal * Vector3.Dot(motion, normal);
            if (Vector3.Dot(motion, previous) < 0)
            {
                // Caught between two surfaces: only the crease where they meet is left to follow.
                var crease = Vector3.Cross(previous, normal);
                motion = crease * (Vector3.Dot(motion, crease) / MathF.Max(crease.LengthSquared(), Negligible));
            }

            previous = normal;
        }

        return feet;
    }

    /// <summary>Tries the same move from a step higher, and takes it if it gets farther and ends on a tread.</summary>
    private bool StepUp(Vector3 start, Vector3 level, ref Vector3 end)
    {
        var rise = Sweep(start, Vector3.UnitY, StepHeight, out var roof) ? roof.Distance - Clearance : StepHeight;
        var over = Slide(start + Vector3.UnitY * rise, level, asWalls: true, out _);
        if (Vector3.Dot(over - end, level) <= level.LengthSquared() * 0.01f
            || !Land(ref over, rise + StepHeight, groundHeight + StepHeight))
            return false;

        end = over;
        return true;
    }

    /// <summary>Sets the feet down on ground that lies within a depth, and no higher than a limit.</summary>
    private bool Land(ref Vector3 feet, float depth, float highest = float.MaxValue)
    {
        if (!Sweep(feet, -Vector3.UnitY, depth + Clearance, out var hit) || hit.Point.Y > highest || !Bears(hit))
            return false;

        feet.Y -= hit.Distance - Clearance;
        groundHeight = hit.Point.Y;
        return true;
    }

    private bool Bears(in Hit hit)
    {
        if (hit.Normal.Y >= SlopeLimit)
            return true;
        if (hit.Normal.Y < 0.01f)
            return false;

        // On an edge the contact's normal is steep though the tread is flat, so look at the tread itself.
        var inward = Vector3.Normalize(hit.Normal with { Y = 0 }) * -0.02f;
        return Casts.Ray(hit.Point + inward + Vector3.UnitY * 0.1f, -Vector3.UnitY, 0.15f, mask, out var tread)
            && tread.Normal.Y >= SlopeLimit;
    }

    private Vector3 MoveVertically(Vector3 feet, float rise)
    {
        if (rise <= 0 && Land(ref feet, -rise))
        {
            Grounded = true;
            return feet;
        }

        var end = Slide(feet, Vector3.UnitY * rise, asWalls: false, out var blocked);
        if (blocked && rise < 0 && feet.Y - end.Y < -rise * 0.02f)
        {
            // Wedged between steep faces. That counts as ground, or there would be no jumping out.
            Grounded = true;
            groundHeight = feet.Y;
            return feet;
        }

        return end;
    }
}
