using Cedar.Game.Core;
using Cedar.Game.Match.Modes;

namespace Cedar.Game.Match;

/// <summary>The figures of the running match, read from whichever manager runs the current mode.</summary>
/// <param name="Enemies">The kills that the match asks for; null in an endless one.</param>
/// <param name="Level">Null in the modes without levels.</param>
/// <param name="TimeLimit">In seconds; null in the modes without one.</param>
public readonly record struct MatchScore(
    int Kills, int HeadShots, float StartTime, int? Enemies = null, int? Level = null, float? TimeLimit = null)
{
    public static MatchScore Current => GameR.modeManager.curMode switch
    {
        GameMode.SniperMode => new(
            GangsterManagerS.gCountKilled_DefaultMode, GangsterManagerS.headshots, GangsterManagerS.playTime,
            GangsterManagerS.gCountOneLevel_DefaultMode, GangsterManagerS.Level, GangsterManagerS.timeLimit),
        GameMode.HostageRescue => new(
            HostageRescueModeManager.killedCount, HostageRescueModeManager.headshots,
            HostageRescueModeManager.playTime, HostageRescueModeManager.gangstersCount,
            HostageRescueModeManager.curSelectLevel, HostageRescueModeManager.timeLimit),
        GameMode.BreakBomb => new(
            BreakBombModeManager.killedCount, BreakBombModeManager.headshots, BreakBombModeManager.playTime,
            BreakBombModeManager.gangstersCount, BreakBombModeManager.curSelectLevel, BreakBombModeManager.timeLimit),
        GameMode.ZombieMode => new(
            ZombieQModeManager.killedCount, ZombieQModeManager.headshots, ZombieQModeManager.playTime,
            ZombieQModeManager.zombiesCount + ZombieQModeManager.mediumBossCount + ZombieQModeManager.bossCount,
            ZombieQModeManager.curSelectLevel),
        GameMode.EliteMode => new(
            EliteQModeManager.killedCount, EliteQModeManager.headshots, EliteQModeManager.playTime),
        _ => new(
            GangsterQModeManager.killedCount, GangsterQModeManager.headshots, GangsterQModeManager.playTime,
            GangsterQModeManager.gangstersCount),
    };

    public float Seconds => Clock.Now - StartTime;

    /// <summary>Sets the level that the current mode plays next, if it has levels.</summary>
    public static void SelectLevel(int level)
    {
        switch (GameR.modeManager.curMode)
        {
            case GameMode.SniperMode: GangsterManagerS.curSelectLevel = level; break;
            case GameMode.HostageRescue: HostageRescueModeManager.curSelectLevel = level; break;
            case GameMode.BreakBomb: BreakBombModeManager.curSelectLevel = level; break;
            case GameMode.ZombieMode: ZombieQModeManager.curSelectLevel = level; break;
        }
    }
}
