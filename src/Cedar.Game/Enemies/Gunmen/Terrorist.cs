/*
 * Runs a gunman as a state machine, with two passes in each late frame of play: UpdateRole, then
 * UpdateAnim, which turns the state into clips, speeds and, in a fight, another call of ShootGun.
 * Fight, the search and ShootGun move him between states through ChangeRoleState, and TLocomotion
 * ends a reload by calling ReloadComplete. Both passes share roleState and the stance drawn in
 * TAnimIndex. OnStart must come before the first late frame, since it creates both helpers.
 */
using Cedar.Game.Core;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;
using static Cedar.Game.Enemies.Gunmen.GunmanRules;
using Stance = Cedar.Game.Enemies.Gunmen.TAnimIndex.Stance;

namespace Cedar.Game.Enemies.Gunmen;

/// <summary>The gunman of the competitive and elite modes: he hides, wanders, hunts, shoots and reloads.</summary>
public class Terrorist : RoleI
{
    /// <summary>A gunman who is not hunting starts a fight only with a player this near.</summary>
    private const float CloseRange = 5;

    private const float WalkSpeed = 1.7f, RunSpeed = 3.5f, RunAndShootSpeed = 3.7f;

    /// <summary>From the feet to the centre of the body.</summary>
    private static readonly Vector3 gBodyH = new(0, 1.129618f, 0);

    private TLocomotion tLocomotion = null!;
    private TAnimIndex tAnimIndex = null!;

    /// <summary>The muzzle flash, whose position is also where tracers start.</summary>
    public required ParticleEmitter fireEffectParticleSystem { get; init; }

    public GType gtType { get; set; }

    /// <summary>The shots left in the magazine.</summary>
    public int bulletsPerClip { get; private set; } = Magazine;

    private Stance CurrentStance => tAnimIndex.fStandRunWalkOrCrouchShoot;

    public override void ReloadComplete()
    {
        // A dead man must not be put back to Fighting.
        if (IsDead)
            return;
        bulletsPerClip = Magazine;
        ChangeRoleState(RoleState.Fighting);
    }

    protected override void OnStart()
    {
        StartRole();
        tAnimIndex = new TAnimIndex();
        tLocomotion = new TLocomotion(Owner.Require<StateAnimator>(), this);
    }

    protected override void OnLateFrame()
    {
        if (MatchState.IsPlaying)
        {
            UpdateRole();
        }
        else if (!MatchState.IsOver)
        {
            Stop();
            return;
        }
        else if (roleState is not (RoleState.RandomWalk or RoleState.Die))
        {
            // Once the match is over UpdateRole no longer runs, so a living gunman is only walked
            // to his destination by UpdateAnim.
            ChangeRoleState(RoleState.RandomWalk);
        }

        // Set after UpdateRole so that a fight begun in this frame counts: the agent's turning
        // speed drops from 360 to 0 and leaves the turning to TowardTarget.
        man?.TurnSpeed = TurnSpeed(roleState == RoleState.Fighting);
        UpdateAnim();
    }

    protected override void Killed(bool bHitHead) => Suffer(
        bHitHead, MatchState.IsElite ? EliteQModeManager.eliteQModeManager : GangsterQModeManager.gangsterQModeManager);

    protected override void Die()
    {
        GamePlayR.gameSoundResPlay?.PlayGDie();
        base.Die();
    }

    protected override void Engage()
    {
        if (playerObj is { } player && Distance2Pos(Transform.Position, player.Position) <= CloseRange)
            ChangeRoleState(RoleState.Fighting);
    }

    protected override void PlayIdleAi() => LookAround();

    protected override void PlayHideAi() => TakeCover();

    protected override void PlayReadyFightAi() => LieInWait();

    protected override void PlayRandomWalkAi()
    {
        if (Wander())
            tAnimIndex.RandowmWalk();
    }

    protected override void PlayFightingAi() => Fight(afterLosingSight: RoleState.FindingPlayer);

    /// <summary>Holds his stance and fires for as long as he sees the player.</summary>
    protected void Fight(RoleState afterLosingSight)
    {
        if (CurrentStance is Stance.Stand or Stance.Crouch)
        {
            Stop();
            // A standing or crouching spell lasts 5.5 to 10.5 s; a moving one lasts until
            // WalkToDestination returns true.
            if (PhaseRanOut(ShortestStand, LongestStand))
                tAnimIndex.RandowmStandRunOrWalkShoot();
        }
        else if (WalkToDestination())
        {
            Stop();
            // The search uses the same phase timer, so an old start is dropped here and a standing
            // stance drawn next gets its full time.
            ClearPhase();
            tAnimIndex.RandowmStandRunOrWalkShoot();
            RandomDestination();
        }

        if (!SeesPlayer)
            ChangeRoleState(afterLosingSight);
        else if (TowardTarget(towardPlayer))
            ShootGun();
    }

    protected override void PlayFindingPlayerAi()
    {
        // Only a search that runs out, after 3 to 5 s, counts as fruitless; reaching the
        // destination earlier just picks another. Three of them, about 9 to 15 s, send him after
        // the player.
        if (PhaseRanOut(ShortestSearch, LongestSearch))
        {
            findingPlayerCount++;
            SearchElsewhere();
        }

        // A player busy with a bomb or a hostage has given his position away.
        if (BreakBombModeManager.breakingBomb || HostageRescueModeManager.rescueingHostag)
            findingPlayerCount = SearchesBeforeHunt + 1;

        if (findingPlayerCount >= SearchesBeforeHunt)
            WalkTo(playerObj);
        else if (WalkToDestination())
            SearchElsewhere();

        if (SeesPlayer)
        {
            Log.Info("CanSeePlayer");
            findingPlayerCount = 0;
            ChangeRoleState(RoleState.Fighting);
        }
    }

    /// <summary>Fires if the last shot is long enough ago; between shots, an empty magazine starts a reload.</summary>
    protected virtual bool ShootGun()
    {
        // With no time set, this call only starts the clock, so the first shot waits one interval.
        // At 0.101 s, the 30 shots of a full magazine take at least 3.03 s.
        beginAttackTime ??= Clock.Now;
        if (Clock.Now - beginAttackTime < attackTimeInterval)
        {
            // The thirtieth shot leaves 0, and the next call inside the interval starts the
            // reload. Clearing beginAttackTime makes the fight after it wait a full interval
            // again.
            if (bulletsPerClip <= 0)
            {
                ChangeRoleState(RoleState.Reload);
                beginAttackTime = null;
                Owner.SendSound(SoundsOf(gtType).Reload);
            }

            return false;
        }

        fireEffectParticleSystem.Play();
        // TryToHit rolls the chance and does the damage before the tracer is drawn, so that a miss
        // can be drawn going wide.
        DrawTracer(fireEffectParticleSystem.Transform.Position, TryToHit());
        bulletsPerClip--;
        beginAttackTime = Clock.Now;
        Owner.SendSound(SoundsOf(gtType).Shot);
        return true;
    }

    private void SearchElsewhere()
    {
        tAnimIndex.RandomFindingPlayer();
        RandomDestination();
    }

    private void UpdateAnim()
    {
        switch (roleState)
        {
            case RoleState.Idle or RoleState.ReadyFight or RoleState.NurseHostage:
                tLocomotion.DoIdle();
                Stop();
                break;
            case RoleState.Hide or RoleState.RandomWalk or RoleState.SeekHostage:
                man?.GoTo(destination);
                Travel(running: roleState == RoleState.Hide || tAnimIndex.fRandowmWalk != 0);
                break;
            case RoleState.FindingPlayer:
                Travel(running: tAnimIndex.fFindingPlayer != 0);
                break;
            case RoleState.Fighting:
                // This follows the call in Fight: a shot fired there has just restarted the
                // interval, so with an interval above 0 this call can't fire again, but it can
                // start the reload.
                if (SeesPlayer && TowardTarget(towardPlayer))
                    ShootGun();
                TakeStance();
                break;
            case RoleState.Reload:
                tLocomotion.DoReload();
                Stop();
                break;
            case RoleState.Die:
                tLocomotion.DoDie(tAnimIndex.fDie);
                break;
        }
    }

    private void Travel(bool running)
    {
        SetSpeed(running ? RunSpeed : WalkSpeed);
        if (man is not { IsWalking: true })
            tLocomotion.DoIdle();
        else if (running)
            tLocomotion.DoRun();
        else
            tLocomotion.DoWalk();
    }

    private void TakeStance()
    {
        var body = Transform.Position + gBodyH;
        // The Y of a unit vector is the sine of its slope: a body centre 3 m above the target and
        // 4 m away on the level gives 3 / 5 = 0.6, and a higher target gives a negative value.
        var elevation = (body - (towardPlayer?.Position ?? body)).Unit.Y;
        switch (CurrentStance)
        {
            case Stance.Stand: tLocomotion.DoShoot(elevation); break;
            case Stance.Crouch: tLocomotion.DoCrouchShoot(elevation); break;
            case Stance.Walk: tLocomotion.DoWalkShoot(elevation); break;
            case Stance.Run: tLocomotion.DoRunShoot(elevation); break;
        }

        if (CurrentStance is Stance.Stand or Stance.Crouch)
            Stop();
        else
            SetMoveSpeed(destination, CurrentStance == Stance.Run ? RunAndShootSpeed : WalkSpeed);
    }
}
