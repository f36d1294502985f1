namespace Cedar.Game.Core.Balance;

/// <summary>How elite mode's waves grow.</summary>
public static class NumericalEliteModeManager
{
    private const float HardestHit = 20;

    /// <summary>A gunman's damage, by the size and the number of his wave.</summary>
    public static float getAtk(int number, int level)
    {
        var attack = (level * 0.2f + ((number - 1) / 10f + 1)) * 7;
        Log.Info($"EliteModeATk:{attack}");
        return MathF.Min(attack, HardestHit);
    }

    public static int getZORGCount(int wave) => Chance.Rules.Int(2, Math.Min(wave + 4, 7));
}
