using Cedar.Game.Match;

namespace Cedar.Game.Enemies.Roles;

/// <summary>The base of the enemies whose bodies a state animator moves. A hit turns them on the player.</summary>
public abstract class RoleI : Role
{
    /// <summary>Changes the state and draws a new destination for it.</summary>
    public override void ChangeRoleState(RoleState rs)
    {
        SetRoleState(rs);
        RandomDestination();
    }

    /// <summary>Called when the reload animation has played to its end.</summary>
    public virtual void ReloadComplete() { }

    protected virtual void UpdateRole() => PlayAi();

    protected override void Die() => SetRoleState(RoleState.Die);

    protected override void RandomDestination()
    {
        if (roleState == RoleState.Hide)
            DrawDestination(hidePoint: true);
        else
            base.RandomDestination();
    }

    protected override void NoticeHit()
    {
        if (!SeesPlayer)
            TowardTargetJustNow(towardPlayer);
        ChangeRoleState(RoleState.Fighting);
    }

    protected override int RoleDIe()
    {
        var reward = base.RoleDIe();
        QDT.qdt.ShowCoins(reward);
        return reward;
    }
}
