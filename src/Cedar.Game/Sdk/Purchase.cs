using System.Globalization;
using Cedar.Game.Player;

namespace Cedar.Game.Sdk;

/// <summary>Takes the coins that the platform's side hands in by a named message.</summary>
public sealed class Purchase : Component
{
    /// <summary>Adds a decimal number of coins; any other text is ignored.</summary>
    public void PayItemByAds(string coins)
    {
        if (int.TryParse(coins, CultureInfo.InvariantCulture, out var amount))
            PlayerRManager.player.GrantCoins(amount);
    }
}
