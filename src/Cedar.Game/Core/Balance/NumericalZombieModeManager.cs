using Cedar.Game.Core.Catalogues;

namespace Cedar.Game.Core.Balance;

/// <summary>Zombie levels and the defense upgrade, and the reward for a kill in any mode.</summary>
public static class NumericalZombieModeManager
{
    private const int GrenadeKillReward = 60;

    /// <summary>A kill pays back the ammunition that went into it, with a margin.</summary>
    public static int rewardCoins(int hitedCount)
    {
        if (GameR.weaponManager.getCurSelectedGun() == WeaponManagerR.Grenade)
            return GrenadeKillReward;

        var gun = GameR.weaponManager.GetCurSelectWeapon();
        var bulletPrice = (float)gun.clipPrice / gun.bulletsPerClip;
        var margin = GameR.modeManager.curMode == GameMode.ZombieMode ? 1.3f : 2;
        var reward = margin * (bulletPrice * hitedCount);
        Log.Info($"hitedCount:{hitedCount}");
        Log.Info($"PRICE:{bulletPrice}");
        Log.Info($"rewardCoins:{reward}");
        return (int)reward;
    }

    public static int getEnemyCountUnBoss(int level) => level < 3 ? 1 : 3 + 3 * ((level % 20 - 1) / 3);

    public static int getEnemyCountMediumBoss(int level) => getEnemyCountUnBoss(level);

    public static int getEnemyCountBoss(int level) => level % 10 == 0 ? 2 : 1;

    public static int EnemyTotal(int level) =>
        getEnemyCountUnBoss(level) + getEnemyCountMediumBoss(level) + getEnemyCountBoss(level);

    /// <summary>The size of a wave, which depends on its tier alone.</summary>
    public static int getZombieCount(int wave, ZMB zmb, int level) => zmb switch
    {
        ZMB.Zombie => Chance.Rules.Int(3, 6),
        ZMB.MediumBoss => Chance.Rules.Int(4, 6),
        ZMB.Boss => Chance.Rules.Int(3, 5),
        _ => 1,
    };

    /// <summary>Which of a tier's templates a level uses: they take turns.</summary>
    public static int getZombieType(int level, int tCount) => (level - 1) % tCount;

    public static int getMediumBoss(int level, int tCount) => getZombieType(level, tCount);

    public static int getBoss(int level, int tCount) => getZombieType(level, tCount);

    public static int needCoinsUpgrade(int plevel) => (6 * plevel + 55) * 50;

    /// <summary>Extra health for the player and the crystal. Upgrades beyond the level played do not count.</summary>
    public static float getPlayerDefense(int plevel, int curlevel)
    {
        if (plevel == 0)
            return 0;

        var full = (plevel * 0.2f + plevel) * 7 * 5;
        var share = (float)curlevel / plevel * full;
        Log.Info($"Player Defense:{share}");
        return plevel > curlevel ? share : full;
    }
}
