namespace Cedar.Game.Enemies.Roles;

/// <summary>
/// The base of the enemies whose bodies play named clips. Each state keeps one clip drawn from its list, and the
/// clip's name decides the pace: "run..." runs, "walk..." walks and anything else stands.
/// </summary>
public class RoleImp : Role
{
    private readonly List<string>
        idleAnimArrayList = [], walkAnimArrayList = [], runAnimArrayList = [],
        walkShootAnimArrayList = [], runShootAnimArrayList = [], shootAnimArrayList = [],
        reloadAnimArrayList = [], dieAnimArrayList = [], walkRunAnimArrayList = [], hitedAnimArrayList = [];

    public RoleImp() => REACHTARGETDISTANCE = 1.5f;

    /// <summary>Plays a clip; installed by the clip component, and called every tick.</summary>
    public Action<string>? callback { get; set; }

    public float walkSpeed { get; set; } = 1.7f;

    public float runSpeed { get; set; } = 4;

    /// <summary>The clip last handed to <see cref="callback"/>.</summary>
    public string prePlayAnimName { get; private set; } = "";

    /// <summary>The clips of a fight, moving and standing.</summary>
    protected List<string> walkRunStopShootAnimArrayList { get; } = [];

    /// <summary>The clip kept for the present state; null until the next tick draws one.</summary>
    protected string? curAnim { get; private set; }

    /// <summary>Whether the present clip stands on the spot.</summary>
    protected bool bStatic { get; private set; } = true;

    /// <summary>Changes the state and has a new clip drawn, also when the state is the same.</summary>
    public override void ChangeRoleState(RoleState rs)
    {
        (preRoleState, roleState) = (roleState, rs);
        ResetAnim();
    }

    /// <summary>Sets the state alone, leaving even <see cref="Role.preRoleState"/> as it is.</summary>
    public override void SetRoleState(RoleState rs) => roleState = rs;

    protected override void OnStart()
    {
        StartRole();
        Log.Info("RoleImpStart");
    }

    protected override void StartRole()
    {
        base.StartRole();
        Log.Info($"{hidePoints.Count}");
        Log.Info($"{rolePoints.Count}");
    }

    protected override void Die() => ChangeRoleState(RoleState.Die);

    /// <summary>Adds clips to a list. The two mixed lists take none: <see cref="AnimAddOk"/> fills them.</summary>
    protected void AddAnimName(RoleAnim ra, params ReadOnlySpan<string> names) => (ra switch
    {
        RoleAnim.IdleAnim => idleAnimArrayList,
        RoleAnim.WalkAnim => walkAnimArrayList,
        RoleAnim.RunAnim => runAnimArrayList,
        RoleAnim.WalkShootAnim => walkShootAnimArrayList,
        RoleAnim.RunShootAnim => runShootAnimArrayList,
        RoleAnim.ShootAnim => shootAnimArrayList,
        RoleAnim.ReloadAnim => reloadAnimArrayList,
        RoleAnim.DieAnim => dieAnimArrayList,
        RoleAnim.HitedAnim => hitedAnimArrayList,
        _ => null,
    })?.AddRange(names);

    /// <summary>Fills the two mixed lists, once the others are complete.</summary>
    protected void AnimAddOk()
    {
        walkRunAnimArrayList.AddRange([.. walkAnimArrayList, .. runAnimArrayList]);
        walkRunStopShootAnimArrayList.AddRange(
            [.. walkShootAnimArrayList, .. runShootAnimArrayList, .. shootAnimArrayList]);
    }

    protected void SetAnim(string name) => curAnim = name;

    protected void ResetAnim() => curAnim = null;

    protected void UpdateRole()
    {
        PlayAnim();
        PlayAi();
    }

    /// <summary>Times the search for the player; each one that runs out brings a new clip and destination.</summary>
    protected void CountSearch(float shortest, float longest)
    {
        if (!PhaseRanOut(shortest, longest))
            return;
        findingPlayerCount++;
        ResetAnim();
        RandomDestination();
    }

    /// <summary>Starts the fight with a player who has been found.</summary>
    protected void EndSearch()
    {
        findingPlayerCount = 0;
        ChangeRoleState(RoleState.Fighting);
        RandomDestination();
    }

    protected override void PlayReloadAi()
    {
        if (!bStatic && WalkToDestination())
            RandomDestination();
    }

    private void PlayAnim()
    {
        if (roleState == RoleState.Hited && hitedAnimArrayList.Count == 0)
            ChangeRoleState(RoleState.FindingPlayer);

        PlayAnim(roleState switch
        {
            RoleState.Idle or RoleState.ReadyFight => idleAnimArrayList,
            RoleState.Hide or RoleState.RandomWalk or RoleState.FindingPlayer or RoleState.FindingDestroyObj
                or RoleState.FindingEggObj => walkRunAnimArrayList,
            RoleState.Fighting or RoleState.FightingDestroyObj or RoleState.FightingEggObj =>
                walkRunStopShootAnimArrayList,
            RoleState.Reload => reloadAnimArrayList,
            RoleState.Die => dieAnimArrayList,
            RoleState.Hited => hitedAnimArrayList,
            _ => null,
        });
    }

    private void PlayAnim(List<string>? list)
    {
        if (list is not { Count: > 0 })
            return;

        prePlayAnimName = curAnim ??= Chance.Rules.Pick(list);
        var runs = curAnim.StartsWith("run", StringComparison.Ordinal);
        bStatic = !runs && !curAnim.StartsWith("walk", StringComparison.Ordinal);
        if (bStatic)
            Stop();
        else
            SetSpeed(runs ? runSpeed : walkSpeed);
        callback?.Invoke(curAnim);
    }
}
