/*
 * Drives the navigation agent according to the state, after the clip step has drawn the variant
 * that sets the pace. Strolling, fighting and searching share moveTarget, which is cleared when
 * used up and drawn again on the next call, while cover keeps its own hideTarget. A handler that
 * changes gState or a variant sees the matching clip requested at the next clip step.
 */
namespace Cedar.Game.Enemies.Sniper;

// The movement step: what each state does with the agent.
public sealed partial class GangsterS
{
    private const float WalkSpeed = 1.8f, RunSpeed = 3.5f;
    private const float ArrivalDistance = 1;
    private const float ShortestStand = 5.5f, LongestStand = 10.5f;

    private Vector3? moveTarget, hideTarget;

    private void DoNavMeshAgent()
    {
        moveTarget ??= DrawPoint(Chance.Rules.Float() > 0.5f ? gangsterPoints : hidePoints);
        switch (gState)
        {
            case GangsterStateS.Idle: MoveIdly(); break;
            case GangsterStateS.Hide: MoveToCover(); break;
            case GangsterStateS.Fighting: MoveInFight(); break;
            case GangsterStateS.FindingPlayer: MoveInSearch(); break;
            case GangsterStateS.ReadyFight:
            // The condition belongs to Reload alone. After a walking or running shot the agent
            // keeps its last goal, to match the running reload clip.
            case GangsterStateS.Reload when FightStance > Stance.Run:
                man?.Stop();
                break;
        }
    }

    /// <summary>
    /// With no points to draw from he is sent to where he stands.
    /// </summary>
    private Vector3 DrawPoint(List<Vector3>? points) =>
        points is { Count: > 0 } ? Chance.Rules.Pick(points) : Transform.Position;

    /// <summary>Sends the agent to a point and tells whether it is there.</summary>
    private bool MoveTo(Vector3? point, bool running)
    {
        SetSpeed(running ? RunSpeed : WalkSpeed);
        man?.GoTo(point ?? Transform.Position);
        return DistanceToGoal < ArrivalDistance;
    }

    /// <summary>Stands still and tells when it has stood long enough.</summary>
    private bool StandAWhile()
    {
        man?.Stop();
        return PhaseRanOut(ShortestStand, LongestStand);
    }

    private void MoveIdly()
    {
        if (gIdle is IDLE.Idle_Stand1 or IDLE.Idle_Stand12 or IDLE.Idle_Stand2_ShotGun)
        {
            if (StandAWhile())
                gIdle = IDLE.None;
        }
        else if (MoveTo(moveTarget, running: gIdle is IDLE.RUN_ShotGun or IDLE.RUN_AK47))
        {
            gIdle = gIdle >= IDLE.Walk_Free_AK47 ? IDLE.Idle_Stand12 : IDLE.Idle_Stand1 + Chance.Rules.Int(0, 2);
            moveTarget = null;
            StartPhase(2, 5.1f);
        }
    }

    private void MoveToCover()
    {
        hideTarget ??= DrawPoint(hidePoints);
        // He turns to the player only after arriving, and is ready once he faces him.
        if (MoveTo(hideTarget, running: gHide is HIDE.RUN_AK47 or HIDE.RUN_ShotGun) && !TowardPlayer2())
            gState = GangsterStateS.ReadyFight;
    }

    private void MoveInFight()
    {
        if (FightStance >= Stance.Stand)
        {
            // None makes the next clip step draw again, perhaps a moving variant.
            if (StandAWhile())
                gFighting = FIGHTING.None;
        }
        else if (MoveTo(moveTarget, running: FightStance != Stance.Walk))
        {
            StandAndFight(aimUp: gFighting >= FIGHTING.Walk_ShootUp_Ak47);
        }

        // The interval is redrawn each frame, so an AK47 may fire from 0.5 seconds after the last
        // shot and is due by 1.1.
        setGunProperty();
        if (TowardPlayer())
            ShootGun();
    }

    private void MoveInSearch()
    {
        var running = gFindingPlayer is FINDINGPLAYER.RUN_AK47 or FINDINGPLAYER.RUN_ShotGun;
        var arrived = MoveTo(moveTarget, running);
        // The phase is asked first, so that an arrival does not skip its timing.
        if (PhaseRanOut(3, 5) || arrived)
            moveTarget = null;
        if (FindPlayer())
        {
            gState = GangsterStateS.Fighting;
            StandAndFight(aimUp: false);
        }

        setGunProperty();
    }

    private void StandAndFight(bool aimUp)
    {
        DrawFight(moving: false, aimUp);
        moveTarget = null;
        StartPhase(5.1f, 10.1f);
    }
}
