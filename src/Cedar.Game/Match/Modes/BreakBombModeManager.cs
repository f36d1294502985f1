/*
 * Sets up a bomb-defusal match from the tables for curSelectLevel, then leaves waves, kill
 * counting and the win to the inherited gunman cycle. TaskIsDone keeps its default of true here,
 * so that cycle wins on kills alone.
 */
using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies;

namespace Cedar.Game.Match.Modes;

/// <summary>Bomb-defusal mode: kill the level's gunmen before the time runs out and the bombs go off.</summary>
public sealed class BreakBombModeManager : GunmanModeManager<BreakBombModeManager>
{
    public static BreakBombModeManager breakBombModeManager => Instance;

    public static int curSelectLevel { get; set; } = 1;

    public static float timeLimit { get; set; }

    public static int needBreakBombCount { get; private set; }

    public static int hasBreakedBombCount { get; set; }

    /// <summary>A defuse bar is running.</summary>
    public static bool breakingBomb { get; set; }

    public required Template bomb { get; init; }

    public override void CreateQGangsters()
    {
        timeLimit = NumericalBreakBombModeManager.getTimeLimit(curSelectLevel);
        needBreakBombCount = NumericalBreakBombModeManager.getNeedBreakBombCount(curSelectLevel);
        hasBreakedBombCount = 0;
        // Resets the shared counters, the start time and breakingBomb, then spawns the first wave
        // at once, so gunmen are on the map before the bombs.
        StartWaves(NumericalBreakBombModeManager.getGangstersCount(curSelectLevel));
        foreach (var place in MapPoints.Draw(MapPoints.Objectives, needBreakBombCount))
            bomb.Spawn(place);
        PlayUI.playUIScript.StartShowTime();
    }
}
