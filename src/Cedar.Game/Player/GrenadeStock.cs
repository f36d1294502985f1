using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;

namespace Cedar.Game.Player;

/// <summary>The player's grenades: those in the grenade's weapon record, and those bought as a prop.</summary>
public static class GrenadeStock
{
    public const int GunIndex = (int)GUNS.BOMB;

    /// <summary>How many can be thrown.</summary>
    public static int Count => Record.bullets + Record.clips * Record.bulletsPerClip + Bought.count;

    internal static WeaponR Record => GameR.weaponManager.GetWeapon(GunIndex);

    internal static PropR Bought => GameR.propManager.getCurSelectedGrenades();
}
