using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match.Modes;

namespace Cedar.Game.Enemies.Zombies;

/// <summary>
/// A zombie, medium boss or boss. It goes for the crystal, turns on a near player, and follows a decoy.
/// </summary>
public sealed class ZombieQ : RoleImp
{
    /// <summary>A zombie on its way to the crystal turns on a player this near.</summary>
    private const float TemptingDistance = 4;

    private const float BossSpeed = 2;
    private const float ShortestSearch = 3, LongestSearch = 10;

    private ZBSound zbSound = null!;
    private float preHitTime;
    private float hitTimeInterval = 1;

    /// <summary>Its rank: only a boss leaves a body behind.</summary>
    public ZMB zmb { get; set; }

    public ZType zType { get; set; }

    /// <summary>
    /// The shortest (x) and longest (y) pause before a roar; only the first roar uses the template's.
    /// </summary>
    public Vector2 roarTime { get; set; } = new(1, 4);

    public bool IsAttacking =>
        roleState is RoleState.Fighting or RoleState.FightingDestroyObj or RoleState.FightingEggObj;

    private static Transform? Crystal => ZombieQModeManager.destroyObjPos?.Transform;

    public void SetRoarTime(int start, int end) => roarTime = new Vector2(start, end);

    public void ApplyDamagePlayer() => HurtPlayer();

    public void ApplyDamageCrystal() => ZombieQModeManager.crystalBlood -= attackforce;

    /// <summary>Sent by <see cref="ZombieQAnim"/> when the hit reaction has played.</summary>
    public void HitedComplete()
    {
        if (!IsDead)
            ChangeRoleState(RoleState.FindingPlayer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        zbSound = Owner.Require<ZBSound>();
    }

    protected override void OnStart()
    {
        StartRole();
        if (zType == ZType.Boss)
        {
            AddBossAnims();
            walkSpeed = runSpeed = BossSpeed;
        }
        else
        {
            AddZombieAnims();
        }

        AnimAddOk();
        SetRoarTime(1, 4);
    }

    protected override void OnLateFrame()
    {
        if (MatchState.IsPlaying && !IsDead)
            HeedDecoy();
        if (MatchState.IsPlaying || MatchState.IsOver)
            UpdateRole();
        else
            Stop();
    }

    protected override float AttackValue(WeaponR weapon) => weapon.attackPower2 * (1 + weapon.LV / 5f);

    protected override void Killed(bool bHitHead)
    {
        zbSound.ZombieHitedSound();
        CheckPlayHitAnim();
        if (MatchState.IsElite)
            KilledEliteMode(bHitHead);
        else
            KilledZombieMode(bHitHead);
        if (IsDead)
            GamePlayR.effectsManager.PlayZombieDieExplosion(headObj.Position);
    }

    /// <summary>Makes no sound besides its own, which comes with every hit.</summary>
    protected override void Wounded() { }

    protected override void Engage() => ChangeRoleState(RoleState.FindingPlayer);

    protected override void PlayIdleAi() => LookAround();

    protected override void PlayHideAi()
    {
        if (TakeCover())
            Log.Info("PlayHideAi ChangeRoleState");
    }

    protected override void PlayReadyFightAi() => LieInWait();

    protected override void PlayRandomWalkAi() => Wander();

    protected override void PlayFindingDestroyAi()
    {
        WalkTo(Crystal);

        // Elite mode has no crystal to go back to after a decoy.
        if (!Crystal.Exists() || NearTarget(towardPlayer, TemptingDistance))
            ChangeRoleState(RoleState.FindingPlayer);
        else if (NearTarget(Crystal))
            ChangeRoleState(RoleState.FightingDestroyObj);
    }

    protected override void PlayFightingDestroyAi() => Attack(Crystal, RoleState.FindingDestroyObj);

    protected override void PlayFindingPlayerAi()
    {
        CountSearch(ShortestSearch, LongestSearch);
        WalkTo(playerObj);
        if (NearTarget(towardPlayer))
            EndSearch();
    }

    protected override void PlayFightingAi()
    {
        Attack(towardPlayer, RoleState.FindingPlayer);
        if (roleState == RoleState.Fighting)
            return;

        // Where it goes should its manager send it wandering or into hiding.
        if (roleAi >= Chance.Rules.Int(1, 100) && playerObj is { } player)
            destination = player.Position;
        else
            RandomDestination();
    }

    protected override void PlayFindingEggAi()
    {
        WalkTo(Egg.eggTran);
        if (NearTarget(Egg.eggTran))
            ChangeRoleState(RoleState.FightingEggObj);
    }

    protected override void PlayFightingEggAi() => Attack(Egg.eggTran, RoleState.FindingEggObj);

    private void KilledEliteMode(bool bHitHead) => Suffer(bHitHead, EliteQModeManager.eliteQModeManager);

    private void KilledZombieMode(bool bHitHead) => Suffer(bHitHead, ZombieQModeManager.zombieQModeManager);

    private void AddBossAnims()
    {
        AddZombieAnims();
        AddAnimName(RoleAnim.DieAnim, "death");
    }

    private void AddZombieAnims()
    {
        AddAnimName(RoleAnim.IdleAnim, "idle");
        AddAnimName(RoleAnim.WalkAnim, "walk");
        AddAnimName(RoleAnim.ShootAnim, "attack");
        AddAnimName(RoleAnim.HitedAnim, "hited");
    }

    /// <summary>Faces a target until it is out of reach. The blows are dealt by <see cref="ZombieQAnim"/>.</summary>
    private void Attack(Transform? target, RoleState pursuit)
    {
        TowardTarget(target);
        if (!NearTarget(target))
            ChangeRoleState(pursuit);
    }

    private void HeedDecoy()
    {
        var lured = roleState is RoleState.FindingEggObj or RoleState.FightingEggObj;
        if (lured != Egg.bHasEgg)
            ChangeRoleState(lured ? RoleState.FindingDestroyObj : RoleState.FindingEggObj);
    }

    private void CheckPlayHitAnim()
    {
        if (Clock.Now - preHitTime <= hitTimeInterval)
            return;
        ChangeRoleState(RoleState.Hited);
        (preHitTime, hitTimeInterval) = (Clock.Now, Chance.Rules.Float(0, 2));
    }
}
