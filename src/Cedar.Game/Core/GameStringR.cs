using System.Globalization;

namespace Cedar.Game.Core;

/// <summary>The texts of the game's messages. A "$" stands for a number; see <see cref="Fill"/>.</summary>
public static class GameStringR
{
    public const string gCooling = "Grenade Is Cooling...";
    public const string eCooling = "Decoy Is Cooling...";
    public const string needKill = "Protect SJ,Need Kill $ Zombie.";
    public const string buySuccess = "Buy Success, Spend $ Coins.";
    public const string noCoins = "Not Enough Coins.";
    public const string upgradeLv = "Upgrade To LV$";
    public const string upgradeSuccess = "Successfully Upgraded To $ Level.";

    /// <summary>"c" stands for the coins still needed.</summary>
    public const string upgradeLevelNeedCoins = "Upgrade To $ Level Need c Coins";
    public const string QTY = "QTY:";

    /// <summary>"a" to "d" stand for the four counters, which is why the captions are in capitals.</summary>
    public const string TJResult = "WINS: a   LOSSES: b   KILLS: c   HEADSHOTS: d";
    public const string TJBestResult = "BEST KILLS: ";
    public const string invalidCode = "Invalid Exchange Code";
    public const string unlockSuccessGunAndEquiped = "Successfully Unlock $,,And Equiped";
    public const string noBullets = "No Bullets, Click Red Icon To Buy";
    public const string noBombs = "No Grenades, Click Red Icon To Buy";
    public const string cantBuyBullet = "Weapons Not Yet Unlocked Can't Buy Bullets";
    public const string maxedLevel = "LV Maxed, Can't Upgrade";
    public const string coins = "Coins";
    public const string task1 = "Kill Zombies:$";
    public const string task2 = "Kill Medium Bosses:$";
    public const string task3 = "Kill Ultimate Bosses:$";
    public const string tjUpgradeTo = "Please:Upgrade Defense To LV";
    public const string menuLoadFailed = "Could Not Load The Menu. Try Again.";
    public const string mapLoadFailed = "Could Not Load The Map. Try Again.";

    /// <summary>Puts a number in place of every placeholder of a text.</summary>
    public static string Fill(this string template, long number, string placeholder = "$") =>
        template.Replace(placeholder, number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
