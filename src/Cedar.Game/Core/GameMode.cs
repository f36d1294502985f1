namespace Cedar.Game.Core;

/// <summary>The kinds of match. No front-end offers knife or mixed mode.</summary>
public enum GameMode
{
    CompetitiveMode,
    ZombieMode,
    EliteMode,
    SniperMode,
    KnifeMode,
    MixedMode,
    HostageRescue,
    BreakBomb,
}
