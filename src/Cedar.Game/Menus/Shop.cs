using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Player;

namespace Cedar.Game.Menus;

/// <summary>The one rule by which coins are spent.</summary>
public static class Shop
{
    /// <summary>How many clips, kits, grenades or decoys one press of a button buys.</summary>
    public const int Bundle = 5;

    /// <summary>Pays for as many of the items as the coins allow, says so in a toast, and returns how many.</summary>
    public static int Buy(int count, int price)
    {
        if (price <= 0 || count < 0)
            return 0;

        var player = PlayerRManager.player;
        var bought = Math.Clamp(player.coins / price, 0, count);
        if (bought == 0 && count > 0)
        {
            ShowMessage.Toast(GameStringR.noCoins);
            return 0;
        }

        player.setCoins(player.coins - bought * price);
        ShowMessage.Toast(GameStringR.buySuccess.Fill(bought * price));
        return bought;
    }

    /// <summary>Unlocks a gun and returns whether the player now owns it. One that is owned costs nothing.</summary>
    public static bool BuyGun(WeaponR gun)
    {
        if (!gun.active && Buy(1, gun.price) > 0)
            gun.setActive(true);
        return gun.active;
    }

    /// <summary>A gun's spare clips as a store shows them. The grenade's are all the grenades of the equipped kind.</summary>
    public static int ClipsOf(WeaponR gun) => IsGrenade(gun) ? GrenadeStock.Count : gun.clips;

    /// <summary>The price of one clip. A grenade bought as the grenade's clip costs what the equipped kind costs.</summary>
    public static int ClipPriceOf(WeaponR gun) => IsGrenade(gun) ? GrenadeStock.Kind.price : gun.clipPrice;

    /// <summary>Buys up to a bundle of clips for a gun; true when any were bought.</summary>
    public static bool BuyClips(WeaponR gun)
    {
        if (IsGrenade(gun))
            return BuyProps(GrenadeStock.Kind, Bundle);

        var bought = Buy(Bundle, gun.clipPrice);
        if (bought > 0)
            gun.setClips(gun.clips + bought);
        return bought > 0;
    }

    /// <summary>A store's button for clips, which sells them only for a gun that is owned.</summary>
    public static void Restock(WeaponR gun)
    {
        if (!gun.active)
            ShowMessage.Toast(GameStringR.cantBuyBullet);
        else if (BuyClips(gun))
            GameR.gameSoundRes?.PlayBuyBullet();
    }

    /// <summary>Buys up to a number of a prop; true when any were bought.</summary>
    public static bool BuyProps(PropR prop, int count)
    {
        var bought = Buy(count, prop.price);
        if (bought > 0)
            prop.setCount(prop.count + bought);
        return bought > 0;
    }

    private static bool IsGrenade(WeaponR gun) => gun == GrenadeStock.Record;
}
