namespace Cedar.Game.Core.Balance;

/// <summary>What a bomb-defusal level holds. Sniper mode borrows its time limit.</summary>
public static class NumericalBreakBombModeManager
{
    public static int getNeedBreakBombCount(int level) => TimedLevel.Objectives(level);

    public static int getGangstersCount(int level) => level % 10 + 1;

    public static int getTimeLimit(int level) => TimedLevel.Seconds(level, getGangstersCount(level));
}
