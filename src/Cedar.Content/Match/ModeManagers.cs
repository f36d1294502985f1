using Cedar.Content.Actors;
using Cedar.Game.Match.Modes;

namespace Cedar.Content.Match;

/// <summary>Gives a game scene the managers of all six modes; the match start wakes the one it needs.</summary>
public static class ModeManagers
{
    /// <summary>An inert object that carries the managers, each wired to the templates it spawns.</summary>
    public static SceneObject Build()
    {
        var modes = new SceneObject("Modes");
        modes.Add(new GangsterManagerS
        {
            gangster = Gunmen.Gangster,
            raisedGangster = Gunmen.RaisedGangster,
            medical = MatchItems.MedicalKit,
        });
        modes.Add(new GangsterQModeManager
        {
            gangsterAK47 = Gunmen.Terrorists.Ak47,
            gangsterM4 = Gunmen.Terrorists.M4,
        });
        modes.Add(new HostageRescueModeManager
        {
            gangsterAK47 = Gunmen.HostageGuards.Ak47,
            gangsterM4 = Gunmen.HostageGuards.M4,
            hostagePref = Civilians.Hostage,
        });
        modes.Add(new BreakBombModeManager
        {
            gangsterAK47 = Gunmen.BombGuards.Ak47,
            gangsterM4 = Gunmen.BombGuards.M4,
            bomb = MatchItems.Bomb,
        });
        modes.Add(new ZombieQModeManager
        {
            zombies1 = Zombies.Ordinary,
            zombies2 = Zombies.MediumBosses,
            bosss = Zombies.Bosses,
            destroyEffect = MatchItems.Crystal,
        });
        modes.Add(new EliteQModeManager
        {
            gangsterAK47 = Gunmen.Terrorists.Ak47,
            gangsterM4 = Gunmen.Terrorists.M4,
            zombies = Zombies.Elite,
        });
        return modes;
    }
}
