using Cedar.Game.Core;

namespace Cedar.Game.Enemies;

/// <summary>What the actors of a match need to know of the game's state.</summary>
internal static class MatchState
{
    public static bool IsPlaying => GameR.gameState == GameState.GAMEPLAY && !IsOver;

    public static bool IsOver => GameR.gameManager.bGameOver;

    public static GameMode Mode => GameR.modeManager.curMode;

    public static bool IsElite => Mode == GameMode.EliteMode;
}
