using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match.Modes;

namespace Cedar.Game.Enemies.Gunmen;

/// <summary>Gives a new gunman the attack, health and aim of the current mode.</summary>
public static class NumericalFactory
{
    private const float Health = 100;
    private const float Ak47Interval = 0.101f, EliteAk47Interval = 0.1173333f, OtherInterval = 0.066f;

    /// <summary>Equips a gunman for a wave mode or knife mode; other modes leave him as he is.</summary>
    /// <remarks><paramref name="bZombie"/> makes no difference here.</remarks>
    public static void EquipZombieNumerical(RoleI role, bool bZombie)
    {
        switch (MatchState.Mode)
        {
            case GameMode.CompetitiveMode: EquipGunman(role, GangsterQModeManager.ai); break;
            case GameMode.HostageRescue: EquipGunman(role, HostageRescueModeManager.ai); break;
            case GameMode.BreakBomb: EquipGunman(role, BreakBombModeManager.ai); break;
            case GameMode.KnifeMode:
                role.roleAi = GangsterQModeManager.ai;
                Equip(role, attack: Chance.Rules.Int(10, 25), interval: 0.3f, hitChance: role.roleAi * 0.002f + 0.4f);
                break;
        }
    }

    /// <summary>
    /// Equips a gunman of an elite wave that has <paramref name="number"/> enemies. A zombie keeps his template's.
    /// </summary>
    public static void EquipZombieEliteModeNumerical(RoleI role, bool bZombie, int wave, int number)
    {
        if (bZombie)
            return;
        Equip(
            role,
            attack: NumericalEliteModeManager.getAtk(number, wave),
            interval: HasAk47(role) ? EliteAk47Interval : OtherInterval,
            hitChance: Chance.Rules.Float(0.2f, 0.4f));
    }

    private static bool HasAk47(RoleI role) => role is Terrorist { gtType: GType.GTAK47 };

    private static void EquipGunman(RoleI role, int ai)
    {
        role.roleAi = ai;
        Equip(
            role,
            attack: NumericalCompetitiveModeManager.getAtk(),
            interval: HasAk47(role) ? Ak47Interval : OtherInterval,
            hitChance: NumericalCompetitiveModeManager.getHitRate(ai));
        Log.Info($"gangster.hitPlayRandom:{role.hitPlayRandom}");
        Log.Info("rewardCoins:0");
    }

    private static void Equip(RoleI role, float attack, float interval, float hitChance)
    {
        (role.attackforce, role.attackTimeInterval, role.hitPlayRandom) = (attack, interval, hitChance);
        (role.defense, role.blood) = (1, Health);
    }
}
