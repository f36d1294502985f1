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

    /// <summary>The time of the last attack; null when none has been made since the last reload.</summary>
    protected float? beginAttackTime { get; set; }

    protected override IKillCounter Manager => GunmanRules.Manager;

    /// <summary>Whether he can attack the player from where he is.</summary>
    protected virtual bool HasPlayerInReach => SeesPlayer;

    /// <summary>Whether his search heads straight for the player.</summary>
    protected virtual bool IsHunting => findingPlayerCount >= SearchesBeforeHunt;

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
        AddAnims(gtType == GType.GTM4 ? "_m" : "");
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

    protected override void Die()
    {
        GamePlayR.gameSoundResPlay?.PlayGDie();
        base.Die();
    }

    protected override void Engage() => ChangeRoleState(RoleState.Fighting);

    protected override void PlayFightingAi()
    {
        if (bStatic)
        {
            if (PhaseRanOut(ShortestStand, LongestStand))
                ResetAnim();
        }
        else if (WalkToDestination())
        {
            ClearPhase();
            MoveOn();
        }

        if (!HasPlayerInReach)
            ChangeRoleState(RoleState.FindingPlayer);
        else if (TowardTarget(towardPlayer))
            ShootGun();
    }

    protected override void PlayFindingPlayerAi()
    {
        if (PhaseRanOut(ShortestSearch, LongestSearch))
        {
            findingPlayerCount++;
            MoveOn();
        }

        if (IsHunting)
            WalkTo(playerObj);
        else if (WalkToDestination())
            MoveOn();

        if (HasPlayerInReach)
        {
            Log.Info("CanSeePlayer");
            findingPlayerCount = 0;
            ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
    }

    /// <summary>
    /// Attacks if the last attack is long enough ago. The first shot of a magazine waits one interval.
    /// </summary>
    protected virtual void ShootGun()
    {
        beginAttackTime ??= Clock.Now;
        Fire(SoundsOf(gtType));
    }

    protected void Fire((string? Shot, string? Reload) sounds)
    {
        if (AttackIsDue)
        {
            fireEffectParticleSystem?.Play();
            if (TryToHit())
                Log.Info($"attackforce:{attackforce}");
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
    }

    private void MoveOn()
    {
        ResetAnim();
        RandomDestination();
    }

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
