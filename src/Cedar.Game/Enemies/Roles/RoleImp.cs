namespace Cedar.Game.Enemies.Roles;

/// <summary>
/// The base of the enemies whose bodies play named clips. Each state keeps one clip drawn from its list, and the
/// clip's name decides the pace: "run..." runs, "walk..." walks and anything else stands.
/// </summary>
public abstract class RoleImp : Role
{
    private readonly List<string>[] lists = [.. Enum.GetValues<RoleAnim>().Select(_ => new List<string>())];

    protected RoleImp() => REACHTARGETDISTANCE = 1.5f;

    /// <summary>Plays a clip; installed by the clip component, and called every tick.</summary>
    public Action<string>? callback { get; set; }

    public float walkSpeed { get; set; } = 1.7f;

    public float runSpeed { get; set; } = 4;

    /// <summary>The clip kept for the present state; null until the next tick draws one.</summary>
    protected string? curAnim { get; private set; }

    /// <summary>Whether the present clip stands on the spot.</summary>
    protected bool bStatic { get; private set; } = true;

    /// <summary>Changes the state and has a new clip drawn, also when the state is the same.</summary>
    public override void ChangeRoleState(RoleState rs)
    {
        SetRoleState(rs);
        ResetAnim();
    }

    protected override void Die() => ChangeRoleState(RoleState.Die);

    protected void AddAnimName(RoleAnim list, params ReadOnlySpan<string> names) => Clips(list).AddRange(names);

    /// <summary>Fills the two mixed lists, once the others are complete.</summary>
    protected void AnimAddOk()
    {
        AddAnimName(RoleAnim.WalkRunAnim, [.. Clips(RoleAnim.WalkAnim), .. Clips(RoleAnim.RunAnim)]);
        AddAnimName(
            RoleAnim.WalkRunStopShootAnim,
            [.. Clips(RoleAnim.WalkShootAnim), .. Clips(RoleAnim.RunShootAnim), .. Clips(RoleAnim.ShootAnim)]);
    }

    protected void ResetAnim() => curAnim = null;

    protected void UpdateRole()
    {
        PlayAnim();
        PlayAi();
    }

    protected override void PlayReloadAi()
    {
        if (!bStatic && WalkToDestination())
            RandomDestination();
    }

    private List<string> Clips(RoleAnim list) => lists[(int)list];

    private void PlayAnim()
    {
        if (roleState == RoleState.Hited && Clips(RoleAnim.HitedAnim).Count == 0)
            ChangeRoleState(RoleState.FindingPlayer);

        RoleAnim? list = roleState switch
        {
            RoleState.Idle or RoleState.ReadyFight => RoleAnim.IdleAnim,
            RoleState.Hide or RoleState.RandomWalk or RoleState.FindingPlayer or RoleState.FindingDestroyObj
                or RoleState.FindingEggObj => RoleAnim.WalkRunAnim,
            RoleState.Fighting or RoleState.FightingDestroyObj or RoleState.FightingEggObj =>
                RoleAnim.WalkRunStopShootAnim,
            RoleState.Reload => RoleAnim.ReloadAnim,
            RoleState.Die => RoleAnim.DieAnim,
            RoleState.Hited => RoleAnim.HitedAnim,
            _ => null,
        };
        if (list is { } known)
            PlayAnim(Clips(known));
    }

    private void PlayAnim(List<string> list)
    {
        if (list.Count == 0)
            return;

        curAnim ??= Chance.Rules.Pick(list);
        bool runs = curAnim.StartsWith("run", StringComparison.Ordinal);
        bStatic = !runs && !curAnim.StartsWith("walk", StringComparison.Ordinal);
        if (bStatic)
            Stop();
        else
            SetSpeed(runs ? runSpeed : walkSpeed);
        callback?.Invoke(curAnim);
    }
}
