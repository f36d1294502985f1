using Cedar.Game.Core;
using Cedar.Platform.Physics;

namespace Cedar.Game.Enemies.Roles;

/// <summary>An enemy with a <see cref="RoleState"/>, which its own AI and its mode's manager both steer.</summary>
public abstract partial class Role : Enemy
{
    /// <summary>How long one look along the sight line is trusted; each costs a cast and a pose.</summary>
    private const float GlanceSeconds = 0.1f;

    private float nextGlance;
    private bool lineClear;

    public RoleState roleState { get; protected set; } = RoleState.Idle;

    public RoleState preRoleState { get; protected set; } = RoleState.Idle;

    /// <summary>The point from which it looks.</summary>
    public required Transform headObj { get; init; }

    /// <summary>The layers that block sight.</summary>
    public LayerMask layerMask { get; init; } = LayerMask.Of(Layers.Default, Layers.World);

    /// <summary>The shortest time between two attacks.</summary>
    public float attackTimeInterval { get; set; } = 0.1f;

    /// <summary>The mode's AI level, from 0 to 100.</summary>
    public float roleAi { get; set; }

    /// <summary>How near is "arrived".</summary>
    public float REACHTARGETDISTANCE { get; set; } = 0.5f;

    public override bool IsDead => roleState == RoleState.Die;

    public Vector3 destination { get; set; }

    protected List<Vector3> rolePoints { get; private set; } = [];

    protected List<Vector3> hidePoints { get; private set; } = [];

    /// <summary>The time of the last shot or stroke; null when there has been none since the last reload.</summary>
    protected float? beginAttackTime { get; set; }

    /// <summary>The searches in a row that have run out without finding the player.</summary>
    protected int findingPlayerCount { get; set; }

    protected bool SeesPlayer => CanSeeTarget(towardPlayer);

    public abstract void ChangeRoleState(RoleState rs);

    /// <summary>Changes the state without drawing a destination or a clip for it.</summary>
    public virtual void SetRoleState(RoleState rs) => (preRoleState, roleState) = (roleState, rs);

    /// <summary>Whether it is within reach of the point it was sent to, wherever the agent's walk ends.</summary>
    public bool NearDestination() => Distance2Pos(Transform.Position, destination) < REACHTARGETDISTANCE;

    protected virtual void StartRole()
    {
        rolePoints = MapPoints.Under(MapPoints.Free);
        hidePoints = MapPoints.Under(MapPoints.Hide);
        destination = Transform.Position;
        RandomDestination();
    }

    /// <summary>Draws a free point or a hide point, at even chances.</summary>
    protected virtual void RandomDestination() => DrawDestination(hidePoint: Chance.Rules.Int(0, 10) <= 4);

    protected void DrawDestination(bool hidePoint)
    {
        var points = hidePoint ? hidePoints : rolePoints;
        if (points.Count > 0)
            destination = Chance.Rules.Pick(points);
    }

    /// <summary>Sends the agent to <see cref="destination"/> and tells whether it is there.</summary>
    protected bool WalkToDestination()
    {
        man?.GoTo(destination);
        return DistanceToGoal <= REACHTARGETDISTANCE;
    }

    protected void WalkTo(Transform? target)
    {
        if (target.Exists())
            man?.GoTo(target.Position);
    }

    protected void SetMoveSpeed(Vector3 position, float speed)
    {
        SetSpeed(speed);
        man?.GoTo(position);
    }

    protected void Stop() => man?.Stop();

    /// <summary>Whether nothing stands between the head and the aim point.</summary>
    protected bool NoObstacle()
    {
        if (towardPlayer is not { } target)
            return false;
        if (Clock.Now >= nextGlance)
        {
            nextGlance = Clock.Now + GlanceSeconds;
            lineClear = !Casts.Line(headObj.Position, target.Position, layerMask);
        }

        return lineClear;
    }

    /// <summary>Whether a target is in front, and the line to the aim point is clear.</summary>
    protected bool CanSeeTarget(Transform? target) =>
        target.Exists() && Vector3.Dot(Transform.Forward, target.Position - Transform.Position) > 0 && NoObstacle();

    protected bool NearTarget(Transform? target) => NearTarget(target, REACHTARGETDISTANCE);

    protected bool NearTarget(Transform? target, float distance) =>
        target.Exists() && Distance2Pos(Transform.Position, target.Position) < distance;

    /// <summary>Turns a little towards a target and tells whether it already faced it.</summary>
    protected bool TowardTarget(Transform? target) => Turn(target, TurnRate * Clock.Delta);

    protected void TowardTargetJustNow(Transform? target) => Turn(target, 1);
}
