namespace Cedar.Game.Enemies.Roles;

// One operation for each state, and the routines from which the kinds of enemy make those outside a fight.
public abstract partial class Role
{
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

    // A state that a kind of enemy has no AI for only shows up in the log.
    protected virtual void PlayFightingDestroyAi() => Log.Info(nameof(PlayFightingDestroyAi));

    protected virtual void PlayFightingEggAi() => Log.Info(nameof(PlayFightingEggAi));

    protected virtual void PlayFindingDestroyAi() => Log.Info(nameof(PlayFindingDestroyAi));

    protected virtual void PlayFindingEggAi() => Log.Info(nameof(PlayFindingEggAi));

    protected virtual void PlayIdleAi() => Log.Info(nameof(PlayIdleAi));

    protected virtual void PlayHideAi() => Log.Info(nameof(PlayHideAi));

    protected virtual void PlayFightingAi() => Log.Info(nameof(PlayFightingAi));

    protected virtual void PlayReadyFightAi() => Log.Info(nameof(PlayReadyFightAi));

    protected virtual void PlayRandomWalkAi() => Log.Info(nameof(PlayRandomWalkAi));

    protected virtual void PlayFindingPlayerAi() => Log.Info(nameof(PlayFindingPlayerAi));

    protected virtual void PlayReloadAi() { }

    protected virtual void SeekHostageAi() { }

    protected virtual void NurseHostage() { }

    /// <summary>What an enemy that is not yet in the fight does on seeing the player.</summary>
    protected virtual void Engage() => ChangeRoleState(RoleState.Fighting);

    /// <summary>Engages a player in sight, or else makes for cover.</summary>
    protected void LookAround()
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

    /// <summary>Goes to its hide point, watching for the player, and tells whether it is there.</summary>
    protected bool TakeCover()
    {
        var arrived = WalkToDestination();
        if (arrived)
            ChangeRoleState(RoleState.ReadyFight);

        // One who goes on hiding keeps his hide point; with a new one each frame he would never reach any.
        var before = roleState;
        if (SeesPlayer)
            Engage();
        if (roleState != before)
            RandomDestination();
        return arrived;
    }

    /// <summary>Walks from point to point, watching for the player, and tells when it reaches one.</summary>
    protected bool Wander()
    {
        var arrived = WalkToDestination();
        if (arrived)
            RandomDestination();
        if (SeesPlayer)
            Engage();
        return arrived;
    }

    protected void LieInWait()
    {
        Stop();
        if (SeesPlayer)
            Engage();
    }
}
