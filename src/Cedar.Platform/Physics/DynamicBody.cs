namespace Cedar.Platform.Physics;

/// <summary>
/// A small loose object that falls, tumbles and bounces. It meets the world as a swept sphere, so that no speed
/// carries it through a wall.
/// </summary>
public sealed class DynamicBody : Component, IMover
{
    private const float RestingSpeed = 0.6f;
    private const float Clearance = 0.002f;
    private const int MostBounces = 3;

    private SteppedPosition position;
    private bool resting;

    public required float Radius { get; init; }

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed into a surface that it bounces back with.</summary>
    public float Bounce { get; init; } = 0.35f;

    /// <summary>The share of its speed along a surface, and of its spin, that a touch takes away.</summary>
    public float Friction { get; init; } = 0.35f;

    /// <summary>The layers that stop it, less the pairs that are switched off.</summary>
    public required LayerMask BlockedBy { get; init; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The axis of its spin, as long as the radians it turns in a second.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void Push(Vector3 force) => Kick(force * Clock.StepSeconds);

    /// <summary>Applies a force at a point for the length of one physics step, which also spins the body.</summary>
    public void PushAt(Vector3 force, Vector3 point)
    {
        var inertia = 0.4f * Mass * Radius * Radius;
        Spin += Vector3.Cross(point - Transform.Position, force) * (Clock.StepSeconds / inertia);
        Push(force);
    }

    /// <summary>Starts a new flight from a place, as for a body that is used again.</summary>
    public void Launch(Vector3 from, Vector3 velocity)
    {
        Transform.Position = from;
        (Velocity, resting) = (velocity, false);
    }

    public void Kick(Vector3 impulse)
    {
        Velocity += impulse / Mass;
        resting = false;
    }

    void IMover.Step(float seconds)
    {
        position.Follow(Transform);
        if (!resting)
            Fly(seconds);
        position.EndStep();
    }

    void IMover.Show(float fraction)
    {
        position.Show(Transform, fraction);
        var rate = Spin.Length();
        if (rate > 0.01f)
        {
            var turn = Quaternion.CreateFromAxisAngle(Spin / rate, rate * Clock.Delta);
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }
    }

    protected override void OnEnable() => PhysicsWorld.Movers.Add(this);

    protected override void OnDisable() => PhysicsWorld.Movers.Remove(this);

    private void Fly(float seconds)
    {
        var mask = PhysicsWorld.Colliding(Owner.Layer, BlockedBy);
        Velocity -= Vector3.UnitY * (PhysicsWorld.Gravity * seconds);
        for (var i = 0; i < MostBounces && !resting; i++)
        {
            var speed = Velocity.Length();
            if (!Casts.Sphere(position.Current, Radius, Velocity, speed * seconds, mask, out var hit, Owner))
            {
                position.Current += Velocity * seconds;
                return;
            }

            position.Current += Velocity * (hit.Distance / speed) + hit.Normal * Clearance;
            seconds -= hit.Distance / speed;
            var inward = hit.Normal * Vector3.Dot(Velocity, hit.Normal);
            Velocity = (Velocity - inward) * (1 - Friction) - inward * Bounce;
            Spin *= 1 - Friction;
            if (hit.Normal.Y > 0.7f && Velocity.Length() < RestingSpeed)
                (resting, Velocity, Spin) = (true, default, default);
            PhysicsWorld.Report(Owner, hit);
        }
    }
}
