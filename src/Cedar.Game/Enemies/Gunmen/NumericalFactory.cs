using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Match.Modes;

namespace Cedar.Game.Enemies.Gunmen;

/// <summary>Gives a new gunman the attack, health and aim of the current mode.</summary>
public static class NumericalFactory
{
    private const float Health = 100;
    private const float Ak47Interval = 0.101f, EliteAk47Interval = 0.1173333f, OtherInterval = 0.066f;

    /// <summary>Equips a gunman for a wave mode or knife mode; other modes leave him as he is.</summary>
    public static void EquipZombieNumerical(Terrorist role)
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

    /// <summary>Equips a gunman of an elite wave that has <paramref name="number"/> enemies.</summary>
    public static void EquipZombieEliteModeNumerical(Terrorist role, int wave, int number) => Equip(
        role,
        attack: NumericalEliteModeManager.getAtk(number, wave),
        interval: role.gtType == GType.GTAK47 ? EliteAk47Interval : OtherInterval,
        hitChance: Chance.Rules.Float(0.2f, 0.4f));

    private static void EquipGunman(Terrorist role, int ai)
    {
        role.roleAi = ai;
        Equip(
            role,
            attack: NumericalCompetitiveModeManager.getAtk(),
            interval: role.gtType == GType.GTAK47 ? Ak47Interval : OtherInterval,
            hitChance: NumericalCompetitiveModeManager.getHitRate(ai));
        Log.Info($"gangster.hitPlayRandom:{role.hitPlayRandom}");
    }

    private static void Equip(Terrorist role, float attack, float interval, float hitChance)
    {
        (role.attackforce, role.attackTimeInterval, role.hitPlayRandom) = (attack, interval, hitChance);
        (role.defense, role.blood) = (1, Health);
    }
}
