namespace Cedar.Game.Core.Balance;

/// <summary>What the levels of the hostage and bomb modes have in common.</summary>
internal static class TimedLevel
{
    private const int SecondsPerObjective = 30;
    private const int SecondsPerGunman = 20;

    public static int Objectives(int level) => level % 6 == 0 ? 5 : level % 6;

    public static int Seconds(int level, int gunmen) =>
        Objectives(level) * SecondsPerObjective + gunmen * SecondsPerGunman;
}
