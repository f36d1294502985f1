/*
 * Works out a level's figures from its number, the gangster count also feeding the time limit.
 */
namespace Cedar.Game.Core.Balance;

/// <summary>What a hostage-rescue level holds.</summary>
public static class NumericalHostageRescueModeManager
{
    public static int getNeedRescueHostageCount(int level) => TimedLevel.Objectives(level);

    /// <summary>
    /// Level 10 gives ten rather than zero, and level 11 starts again at one.
    /// </summary>
    public static int getGangstersCount(int level) => level % 10 == 0 ? 10 : level % 10;

    public static int getTimeLimit(int level) => TimedLevel.Seconds(level, getGangstersCount(level));
}
