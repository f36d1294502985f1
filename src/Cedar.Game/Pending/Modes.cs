namespace Cedar.Game.Match.Modes;

public sealed class GangsterQModeManager : Component
{
    public static GangsterQModeManager gangsterQModeManager { get; set; } = null!;
    public void CreateQGangsters() { }
}

public sealed class HostageRescueModeManager : Component
{
    public static HostageRescueModeManager hostageRescueModeManager { get; set; } = null!;
    public static bool rescueingHostag { get; set; }
    public void CreateQGangsters() { }
}

public sealed class BreakBombModeManager : Component
{
    public static BreakBombModeManager breakBombModeManager { get; set; } = null!;
    public static bool breakingBomb { get; set; }
    public void CreateQGangsters() { }
}

public sealed class ZombieQModeManager : Component
{
    public static ZombieQModeManager zombieQModeManager { get; set; } = null!;
    public static int curSelectLevel { get; set; } = 1;
    public void CreateQZombies() { }
}

public sealed class EliteQModeManager : Component
{
    public static EliteQModeManager eliteQModeManager { get; set; } = null!;
    public void CreateQGAndZ() { }
}
