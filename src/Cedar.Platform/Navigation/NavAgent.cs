namespace Cedar.Platform.Navigation;

/// <summary>Walks its object, whose origin is at the feet, over the <see cref="NavGround"/>.</summary>
/// <remarks>It steps onto the nearest ground when first used, and again if something else moves its object.</remarks>
public sealed class NavAgent : Component
{
    private const float Acceleration = 14;

    /// <summary>How quickly, per second, the body follows the height of steps.</summary>
    private const float ClimbResponse = 18;

    private const float ReviewSeconds = 0.15f;

    /// <summary>
    /// One who gains less than this share of a stride is jammed, and takes the next without giving way.
    /// </summary>
    private const float JammedShare = 0.3f;

    private const float JamStride = 1.2f;

    private NavRoute? route;
    private Vector3? asked;
    private Vector3 shown;
    private bool stopped;
    private float pace;
    private float sinceReview;
    private Vector3 strideStart;
    private float strideTried;
    private float squeezeUntil;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which the body turns the way it walks; 0 leaves turning to others.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>The room it keeps from other agents.</summary>
    public float Radius { get; init; } = 0.4f;

    /// <summary>Nothing shoves it: it marks a thing, put down after the bake, that others step round.</summary>
    public bool Immovable { get; init; }

    /// <summary>Where the walk ends: the reachable point nearest to the one asked for.</summary>
    public Vector3 Destination => Route?.Goal ?? Transform.Position;

    /// <summary>The length of the path that is left.</summary>
    public float RemainingDistance => Route?.Remaining ?? 0;

    /// <summary>Whether it is on its way: neither stopped nor arrived.</summary>
    public bool IsWalking => !stopped && route is { IsDone: false };

    internal NavRoute? Route
    {
        get
        {
            if (NavGround.Current is not { } grid)
                return null;
            if (route?.Grid != grid || Vector3.DistanceSquared(Transform.Position, shown) > 1e-4f)
            {
                route = new NavRoute(grid, Transform.Position);
                Transform.Position = shown = route.Position;
                if (asked is { } destination)
                    route.Aim(destination);
            }

            return route;
        }
    }

    /// <summary>Sets off for a point, also after <see cref="Stop"/>. Repeating the same point costs nothing.</summary>
    public void GoTo(Vector3 destination)
    {
        stopped = false;
        if (destination == asked)
            return;
        Route?.Aim(destination);
        asked = destination;
    }

    /// <summary>Stands still, keeping its destination.</summary>
    public void Stop() => stopped = true;

    /// <summary>
    /// Steps over the ground by an offset at once, sliding along its edges, and turns the way it steps; its walk, if
    /// it has one, goes on from there.
    /// </summary>
    public void StepBy(Vector3 offset)
    {
        if (Route is not { } way || offset.Flat == Vector3.Zero)
            return;
        way.Push(offset.Flat);
        Face(offset.Flat, Clock.Delta);
        Transform.Position = shown = way.Position;
    }

    /// <param name="push">The velocity with which its neighbours shove it.</param>
    /// <param name="seconds">The length of the frame.</param>
    internal void Move(Vector3 push, float seconds)
    {
        var way = route!;
        if (push != Vector3.Zero && !Immovable && Clock.Now >= squeezeUntil)
            way.Push(push * seconds);

        pace = IsWalking ? MathF.Min(pace + Acceleration * seconds, Speed) : 0;
        if (pace > 0)
        {
            Face(way.Advance(pace * seconds), seconds);
            Review(way, seconds);
        }

        var climb = way.Position.Y - shown.Y;
        var target = way.Position;
        if (MathF.Abs(climb) > 0.005f)
            target.Y = shown.Y + climb * MathF.Min(1, ClimbResponse * seconds);
        if (target != shown)
            Transform.Position = shown = target;
    }

    protected override void OnEnable() => Crowd.Agents.Add(this);

    protected override void OnDisable() => Crowd.Agents.Remove(this);

    private void Review(NavRoute way, float seconds)
    {
        if ((sinceReview += seconds) >= ReviewSeconds)
        {
            sinceReview = 0;
            way.Review();
        }

        if ((strideTried += pace * seconds) >= JamStride)
        {
            if (way.Position.FlatDistanceTo(strideStart) < JammedShare * JamStride)
                squeezeUntil = Clock.Now + JamStride / Speed;
            (strideStart, strideTried) = (way.Position, 0);
        }
    }

    private void Face(Vector3 direction, float seconds)
    {
        if (TurnSpeed <= 0 || direction == Vector3.Zero)
            return;
        float yaw = Transform.Forward.Heading, turn = Maths.AngleBetween(yaw, direction.Heading);
        if (MathF.Abs(turn) > 0.01f)
            Transform.Rotation = Quaternion.FromEuler(0, Maths.Approach(yaw, yaw + turn, TurnSpeed * seconds), 0);
    }
}
