using Cedar.Game.Core;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match.Modes;

namespace Cedar.Game.Enemies.Gunmen;

/// <summary>
/// The gunman of hostage-rescue mode, who can be sent to guard a hostage and then always returns to him.
/// </summary>
public sealed class TerroristForResuedHostage : Terrorist
{
    private const float GuardDistance = 1;

    private Transform? hostageTran;
    private bool bNursedHostage;

    /// <summary>The hostages of the match, found on first use; the manager clears it for each match.</summary>
    public static List<SceneObject>? hostageObjs { get; set; }

    protected override void Killed(bool bHitHead) =>
        Suffer(bHitHead, HostageRescueModeManager.hostageRescueModeManager);

    protected override void PlayFightingAi() => Fight(bNursedHostage ? RoleState.SeekHostage : RoleState.FindingPlayer);

    protected override void SeekHostageAi()
    {
        bNursedHostage = true;
        if (!hostageTran.Exists())
        {
            hostageObjs ??= Scene.FindAllTagged(Tags.Hostage);
            hostageObjs.RemoveAll(static hostage => !hostage.Exists());
            if (hostageObjs.Count == 0)
                return;
            hostageTran = Chance.Rules.Pick(hostageObjs).Transform;
        }

        destination = hostageTran.Position;
        man?.GoTo(destination);
        if (DistanceToGoal <= GuardDistance)
            ChangeRoleState(RoleState.NurseHostage);
        if (SeesPlayer)
            Engage();
    }

    protected override void NurseHostage()
    {
        bNursedHostage = true;
        if (SeesPlayer)
            ChangeRoleState(RoleState.Fighting);
        else if (DistanceToGoal > GuardDistance)
            ChangeRoleState(RoleState.SeekHostage);
    }
}
