namespace Cedar.Game.Core;

/// <summary>A screen that shows the player's coins.</summary>
public interface ICoinDisplay
{
    void RefreshCoins();
}

/// <summary>Redraws the coins wherever they show, after they arrived from outside the screens.</summary>
public static class CoinDisplays
{
    public static void Refresh()
    {
        foreach (var display in Scene.FindAll<ICoinDisplay>())
            display.RefreshCoins();
    }
}
