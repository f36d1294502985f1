/*
 * Runs a crystal-defence match as waves whose tier follows from the kill count. CreateQZombies
 * loads the level's counts, resets the inherited counters and spawns the first wave, so it must
 * run before CreateQZ. After that each kill reaches CheckQZombies through CountKill, which
 * schedules CreateQZ after a pause once the wave is dead, or wins at the total. The crystal's
 * health is static state that TargetCamera watches to lose the match.
 */
using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Enemies.Zombies;
using Cedar.Game.Player;
using Numerical = Cedar.Game.Core.Balance.NumericalZombieModeManager;

namespace Cedar.Game.Match.Modes;

/// <summary>Zombie mode: defend the crystal against zombies, then medium bosses, then bosses.</summary>
public sealed class ZombieQModeManager : WaveManager<ZombieQModeManager>
{
    private const float BaseCrystalBlood = 100;
    private const float BossReach = 2.5f;

    private readonly List<ZombieQ> zombiesList = [];

    public static ZombieQModeManager zombieQModeManager => Instance;

    public static int curSelectLevel { get; set; } = 1;

    public static int zombiesCount { get; private set; }

    public static int mediumBossCount { get; private set; }

    public static int bossCount { get; private set; }

    /// <summary>
    /// The match is lost only below 0, so a crystal at exactly 0 still stands.
    /// </summary>
    public static float crystalBlood { get; set; } = BaseCrystalBlood;

    public static float fullCrystalBlood { get; private set; } = BaseCrystalBlood;

    /// <summary>The point of the map where the crystal stands.</summary>
    public static SceneObject? destroyObjPos { get; private set; }

    /// <summary>The ordinary zombies; the level picks one template from each of the three lists.</summary>
    public required Template[] zombies1 { get; init; }

    /// <summary>The medium bosses.</summary>
    public required Template[] zombies2 { get; init; }

    public required Template[] bosss { get; init; }

    /// <summary>The crystal.</summary>
    public required Template destroyEffect { get; init; }

    private static int Total => zombiesCount + mediumBossCount + bossCount;

    /// <summary>Starts the match.</summary>
    public void CreateQZombies()
    {
        zombiesCount = Numerical.getEnemyCountUnBoss(curSelectLevel);
        mediumBossCount = Numerical.getEnemyCountMediumBoss(curSelectLevel);
        bossCount = Numerical.getEnemyCountBoss(curSelectLevel);
        ResetMatch();
        fullCrystalBlood = Numerical.getPlayerDefense(PlayerRManager.player.level, curSelectLevel) + BaseCrystalBlood;
        crystalBlood = fullCrystalBlood;
        destroyObjPos = MapPoints.Find("DestroyObjPos");
        if (destroyObjPos is { Transform: var place })
            destroyEffect.Spawn(place.Position, place.Rotation);
        CreateQZ();
    }

    /// <summary>Spawns a wave of the lowest tier that is not yet all dead.</summary>
    public void CreateQZ()
    {
        if (!BeginWave())
            return;

        zombiesList.Clear();
        // Tiers are bounded by cumulative kills. With 10 zombies, 3 medium bosses and 1 boss,
        // kills 0 to 9 give zombies, 10 to 12 medium bosses, and 13 the boss.
        if (killedCount < zombiesCount)
        {
            SpawnTier(ZMB.Zombie, zombies1[Numerical.getZombieType(curSelectLevel, zombies1.Length)], zombiesCount);
        }
        else if (killedCount < Total - bossCount)
        {
            var template = zombies2[Numerical.getMediumBoss(curSelectLevel, zombies2.Length)];
            SpawnTier(ZMB.MediumBoss, template, Total - bossCount);
        }
        else
        {
            QDT.qdt.ShowWarning();
            SpawnTier(ZMB.Boss, bosss[Numerical.getBoss(curSelectLevel, bosss.Length)], Total);
        }
    }

    /// <summary>Once the wave is dead, schedules the next one or wins.</summary>
    public void CheckQZombies()
    {
        // CountKill raises killedCount before this runs, so the total below already includes the
        // latest kill.
        if (zombiesList.Exists(zombie => zombie.Exists() && !zombie.IsDead))
            return;
        if (killedCount < Total)
            CallAfter(nameof(CreateQZ), WavePause);
        else
            Win();
    }

    protected override void CheckAfterKill() => CheckQZombies();

    /// <summary>
    /// The limit counts kills from the start of the match, not of the tier, and trims the last
    /// wave: at 8 kills, a limit of 10 and a wave size of 5, min(2, 5) spawns 2.
    /// </summary>
    private void SpawnTier(ZMB tier, Template template, int killsAtItsEnd)
    {
        var points = MapPoints.Under(MapPoints.Free);
        var zCountOneWave = Numerical.getZombieCount(curWave, tier, curSelectLevel);
        for (var left = Math.Min(killsAtItsEnd - killedCount, zCountOneWave); left > 0; left--)
        {
            // zType takes the tier's numeric value, so renumbering ZMB or ZType changes which type
            // a zombie gets.
            var zombie = template.Spawn(Chance.Rules.Pick(points)).Require<ZombieQ>();
            (zombie.zmb, zombie.zType) = (tier, (ZType)tier);
            if (tier == ZMB.Boss)
                zombie.REACHTARGETDISTANCE = BossReach;
            zombie.ChangeRoleState(RoleState.FindingDestroyObj);
            zombiesList.Add(zombie);
        }
    }
}
