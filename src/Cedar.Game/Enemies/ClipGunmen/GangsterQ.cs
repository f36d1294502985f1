using Cedar.Game.Core;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Graphics;
using static Cedar.Game.Enemies.Gunmen.GunmanRules;

namespace Cedar.Game.Enemies.ClipGunmen;

/// <summary>A gunman whose body plays named clips. He opens fire on sight, at any distance.</summary>
public class GangsterQ : RoleImp
{
    /// <summary>The muzzle flash; a knife has none.</summary>
    public ParticleEmitter? fireEffectParticleSystem { get; init; }

    /// <summary>Chooses the sounds, and the M4 clips in place of the AK47 ones.</summary>
    public GType gtType { get; set; }

    /// <summary>The shots left in the magazine.</summary>
    public int bulletsPerClip { get; private set; } = Magazine;

    protected bool AttackIsDue => beginAttackTime is not { } last || Clock.Now - last >= attackTimeInterval;

    /// <summary>Sent by <see cref="GangsterQAnim"/> when the reload clip has played.</summary>
    public void ReloadComplete()
    {
        if (IsDead)
            return;
        bulletsPerClip = Magazine;
        ChangeRoleState(RoleState.Fighting);
    }

    protected override void OnStart()
    {
        StartRole();
        if (gtType == GType.GTM4)
            AddAnimsM4();
        else
            AddAnimsAK47();
        AnimAddOk();
    }

    protected override void OnLateFrame()
    {
        if (!MatchState.IsPlaying && !MatchState.IsOver)
        {
            Stop();
            return;
        }

        if (MatchState.IsOver && roleState is not (RoleState.RandomWalk or RoleState.Die))
            ChangeRoleState(RoleState.RandomWalk);
        UpdateRole();
        man?.TurnSpeed = TurnSpeed(roleState == RoleState.Fighting);
    }

    protected override void Killed(bool bHitHead)
    {
        if (MatchState.IsElite)
            KilledEliteMode(bHitHead);
        else
            KilledNoEliteMode(bHitHead);
    }

    protected override void Die()
    {
        GamePlayR.gameSoundResPlay?.PlayGDie();
        base.Die();
    }

    protected override void Engage()
    {
        if (!MatchState.IsOver)
            base.Engage();
    }

    protected override void PlayIdleAi() => LookAround();

    protected override void PlayHideAi() => TakeCover();

    protected override void PlayReadyFightAi() => LieInWait();

    protected override void PlayRandomWalkAi() => Wander();

    protected override void PlayFightingAi() => Fight(inReach: SeesPlayer);

    protected override void PlayFindingPlayerAi()
    {
        Search(hunt: false);
        if (!SeesPlayer)
            return;
        Log.Info("CanSeePlayer");
        EndSearch();
    }

    /// <summary>Attacks if the last attack is long enough ago. A magazine's first shot waits one interval.</summary>
    protected virtual void ShootGun()
    {
        beginAttackTime ??= Clock.Now;
        if (Fire(SoundsOf(gtType)))
            Log.Info($"attackforce:{attackforce}");
    }

    /// <summary>Moves or stands as his clip does, and attacks a player within reach or else searches.</summary>
    protected void Fight(bool inReach)
    {
        if (bStatic)
        {
            if (PhaseRanOut(ShortestStand, LongestStand))
                ResetAnim();
        }
        else if (WalkToDestination())
        {
            Stop();
            ClearPhase();
            SetAnim(Chance.Rules.Pick(walkRunStopShootAnimArrayList));
            RandomDestination();
        }

        if (!inReach)
            ChangeRoleState(RoleState.FindingPlayer);
        else if (TowardTarget(towardPlayer))
            ShootGun();
    }

    /// <param name="hunt">Whether to head straight for the player before the searches have run out.</param>
    protected void Search(bool hunt)
    {
        CountSearch(ShortestSearch, LongestSearch);
        if (hunt || findingPlayerCount >= SearchesBeforeHunt)
        {
            WalkTo(playerObj);
        }
        else if (WalkToDestination())
        {
            Stop();
            ResetAnim();
            RandomDestination();
        }
    }

    /// <summary>Fires if a shot is due, reloads an empty magazine, and tells whether the player was hit.</summary>
    protected bool Fire((string? Shot, string? Reload) sounds)
    {
        var hit = false;
        if (AttackIsDue)
        {
            fireEffectParticleSystem?.Play();
            hit = TryToHit();
            bulletsPerClip--;
            beginAttackTime = Clock.Now;
            Owner.SendSound(sounds.Shot);
        }

        if (bulletsPerClip <= 0)
        {
            ChangeRoleState(RoleState.Reload);
            beginAttackTime = null;
            Owner.SendSound(sounds.Reload);
        }

        return hit;
    }

    private void KilledEliteMode(bool bHitHead)
    {
        Log.Info($"{defense}");
        Suffer(bHitHead, EliteQModeManager.eliteQModeManager);
    }

    private void KilledNoEliteMode(bool bHitHead) => Suffer(bHitHead, GangsterQModeManager.gangsterQModeManager);

    private void AddAnimsAK47() => AddAnims(suffix: "");

    private void AddAnimsM4() => AddAnims(suffix: "_m");

    private void AddAnims(string suffix)
    {
        AddAnimName(RoleAnim.DieAnim, "death1", "death2", "death3", "death_crouch");
        Add(RoleAnim.IdleAnim, "idle", "crouch_idle");
        Add(RoleAnim.RunAnim, "run");
        Add(RoleAnim.WalkAnim, "walk");
        Add(RoleAnim.ReloadAnim, "run_reload", "crouch_reload", "stand_reload");
        Add(RoleAnim.ShootAnim, "shoot", "walk_shoot", "run_shoot", "crouch_shoot");

        void Add(RoleAnim list, params string[] names) => AddAnimName(list, [.. names.Select(name => name + suffix)]);
    }
}
