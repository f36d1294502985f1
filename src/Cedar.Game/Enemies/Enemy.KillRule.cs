using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;

namespace Cedar.Game.Enemies;

// The kill rule: what a hit does to an enemy, and what its death does to the match.
public abstract partial class Enemy
{
    private const float HeadshotFactor = 2;

    public float blood { get; set; } = 100;

    public float fullBlood { get; set; } = 100;

    /// <summary>The factor on the damage that it takes.</summary>
    public float defense { get; set; } = 0.1f;

    /// <summary>The hits it has taken, which set the reward for killing it.</summary>
    public int hitedCount { get; private set; }

    public abstract bool IsDead { get; }

    /// <summary>Takes one hit from the player's weapon. Hits on the dead are ignored.</summary>
    public void ApplyDamage(bool bHitHead)
    {
        if (IsDead)
            return;
        hitedCount++;
        ShotTally.Struck();
        NoticeHit();
        Killed(bHitHead);
    }

    /// <summary>Reacts to being hit, before the damage is done.</summary>
    protected virtual void NoticeHit() { }

    /// <summary>Takes the damage of a hit: each kind passes it to <see cref="Suffer"/> with its manager.</summary>
    protected virtual void Killed(bool bHitHead) { }

    protected virtual float AttackValue(WeaponR weapon) => weapon.attackPower;

    /// <summary>Reacts to a hit that it has survived.</summary>
    protected virtual void Wounded() => GamePlayR.gameSoundResPlay?.PlayHit();

    /// <summary>Enters its dead state.</summary>
    protected abstract void Die();

    /// <summary>Adds the reward for this kill to the match's and returns it.</summary>
    protected virtual int RoleDIe()
    {
        var reward = NumericalZombieModeManager.rewardCoins(hitedCount);
        GameManagerR.rewardCoins += reward;
        return reward;
    }

    /// <summary>Does a hit's damage, and reports a death to the manager that counts it.</summary>
    protected void Suffer(bool bHitHead, IKillCounter manager)
    {
        blood = MathF.Max(0, blood - AttackValue(Attack.Weapon) * (bHitHead ? HeadshotFactor : 1) * defense);
        QDT.qdt.showEnemyBlood(blood / fullBlood);
        if (blood > 0)
        {
            Wounded();
            return;
        }

        RoleDIe();
        if (bHitHead)
        {
            QDT.qdt.ShowHeadShot();
            GamePlayR.gameSoundResPlay?.PlayNiceSound();
        }

        Owner.Tag = Tags.GangstersDeath;
        man?.Stop();
        man?.Destroy();
        man = null;
        Die();
        manager.CountKill(bHitHead);
    }
}
