namespace Cedar.Game.Enemies.Roles;

/// <summary>An enemy with a <see cref="RoleState"/>, which its own AI and its mode's manager both steer.</summary>
public abstract class Role : Enemy
{
    private List<Vector3> rolePoints = [], hidePoints = [];

    public RoleState roleState { get; protected set; } = RoleState.Idle;

    public RoleState preRoleState { get; protected set; } = RoleState.Idle;

    /// <summary>The point from which it looks.</summary>
    public required Transform headObj { get; init; }

    /// <summary>The shortest time between two attacks.</summary>
    public float attackTimeInterval { get; set; } = 0.1f;

    /// <summary>The mode's AI level, from 0 to 100.</summary>
    public float roleAi { get; set; }

    /// <summary>How near is "arrived".</summary>
    public float REACHTARGETDISTANCE { get; set; } = 0.5f;

    public override bool IsDead => roleState == RoleState.Die;

    protected Vector3 destination { get; set; }

    /// <summary>The searches in a row that have run out without finding the player.</summary>
    protected int findingPlayerCount { get; set; }

    protected bool Arrived => DistanceToGoal <= REACHTARGETDISTANCE;

    protected bool SeesPlayer => CanSeeTarget(towardPlayer);

    public virtual void ChangeRoleState(RoleState rs) => SetRoleState(rs);

    /// <summary>Changes the state and nothing else.</summary>
    public void SetRoleState(RoleState rs) => (preRoleState, roleState) = (roleState, rs);

    protected override void OnStart() => StartRole();

    protected override void Die() => SetRoleState(RoleState.Die);

    protected void StartRole()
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
        return Arrived;
    }

    protected void WalkTo(Transform? target)
    {
        if (target.Exists())
            man?.GoTo(target.Position);
    }

    protected void Stop() => man?.Stop();

    protected bool NoObstacle() => IsLineClear(headObj);

    /// <summary>Whether a target is in front, and the line to the aim point is clear.</summary>
    protected bool CanSeeTarget(Transform? target) =>
        target.Exists() && Vector3.Dot(Transform.Forward, target.Position - Transform.Position) > 0 && NoObstacle();

    protected bool NearTarget(Transform? target) => NearTarget(target, REACHTARGETDISTANCE);

    protected bool NearTarget(Transform? target, float distance) =>
        target.Exists() && Distance2Pos(Transform.Position, target.Position) < distance;

    /// <summary>Turns a little towards a target and tells whether it already faced it.</summary>
    protected bool TowardTarget(Transform? target) => Turn(target, TurnRate * Clock.Delta);

    protected void TowardTargetJustNow(Transform? target) => Turn(target, 1);

    /// <summary>Runs the AI of the present state.</summary>
    protected void PlayAi()
    {
        switch (roleState)
        {
            case RoleState.Idle: PlayIdleAi(); break;
            case RoleState.Hide: PlayHideAi(); break;
            case RoleState.RandomWalk: PlayRandomWalkAi(); break;
            case RoleState.ReadyFight: PlayReadyFightAi(); break;
            case RoleState.Fighting: PlayFightingAi(); break;
            case RoleState.FightingDestroyObj: PlayFightingDestroyAi(); break;
            case RoleState.FightingEggObj: PlayFightingEggAi(); break;
            case RoleState.FindingPlayer: PlayFindingPlayerAi(); break;
            case RoleState.FindingDestroyObj: PlayFindingDestroyAi(); break;
            case RoleState.FindingEggObj: PlayFindingEggAi(); break;
            case RoleState.Reload: PlayReloadAi(); break;
            case RoleState.NurseHostage: NurseHostage(); break;
            case RoleState.SeekHostage: SeekHostageAi(); break;
        }
    }

    /// <summary>What an enemy that is not yet in the fight does on seeing the player.</summary>
    protected abstract void Engage();

    protected virtual void PlayIdleAi()
    {
        if (SeesPlayer)
        {
            Engage();
            RandomDestination();
        }
        else
        {
            ChangeRoleState(RoleState.Hide);
            DrawDestination(hidePoint: true);
        }
    }

    protected virtual void PlayHideAi()
    {
        if (WalkToDestination())
            ChangeRoleState(RoleState.ReadyFight);
        if (!SeesPlayer)
            return;

        // One who goes on hiding keeps his hide point; with a new one each frame he would never reach any.
        var before = roleState;
        Engage();
        if (roleState != before)
            RandomDestination();
    }

    protected virtual void PlayRandomWalkAi()
    {
        if (WalkToDestination())
            RandomDestination();
        if (!MatchState.IsOver && SeesPlayer)
            Engage();
    }

    protected virtual void PlayReadyFightAi()
    {
        Stop();
        if (SeesPlayer)
            Engage();
    }

    protected abstract void PlayFightingAi();

    protected abstract void PlayFindingPlayerAi();

    protected virtual void PlayFightingDestroyAi() { }

    protected virtual void PlayFightingEggAi() { }

    protected virtual void PlayFindingDestroyAi() { }

    protected virtual void PlayFindingEggAi() { }

    protected virtual void PlayReloadAi() { }

    protected virtual void NurseHostage() { }

    protected virtual void SeekHostageAi() { }
}
