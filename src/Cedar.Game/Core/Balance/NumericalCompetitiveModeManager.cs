namespace Cedar.Game.Core.Balance;

/// <summary>How hard gunmen hit. They go easy on a player who has finished only a few matches.</summary>
public static class NumericalCompetitiveModeManager
{
    public static float getAtk() => GameR.gameManager.ydcount < 2 ? 1 : Chance.Rules.Int(2, 10);

    public static float getHitRate(float ai) => GameR.gameManager.ydcount < 5 ? 0.1f : ai * 0.006f + 0.15f;
}
