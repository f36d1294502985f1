using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;

namespace Cedar.Game.Player;

/// <summary>
/// The player's grenades: the saved count of the equipped kind, which holds every grenade he owns, the one in hand
/// included. The grenade's weapon record only mirrors it during a match: a grenade in hand, the rest as clips.
/// </summary>
public static class GrenadeStock
{
    public const int GunIndex = (int)GUNS.BOMB;

    /// <summary>How many the player owns, in hand and in reserve.</summary>
    public static int Count => Kind.count;

    internal static WeaponR Record => GameR.weaponManager.GetWeapon(GunIndex);

    /// <summary>The equipped kind of grenade, whose saved count is the whole stock.</summary>
    internal static PropR Kind => GameR.propManager.getCurSelectedGrenades();

    /// <summary>A grenade has left the hand.</summary>
    internal static void Spend() => Kind.setCount(Kind.count - 1);

    /// <summary>
    /// Moves the grenades that the weapon's record holds in the save (the table's first ones, and those bought as its
    /// clips by older versions) into the equipped kind's count, so that each is owned exactly once. The store commits
    /// the writes of a frame together, so a save never holds them twice or not at all.
    /// </summary>
    internal static void TakeOverRecord()
    {
        var record = Record;
        var held = Math.Max(record.bullets, 0) + Math.Max(record.clips, 0) * record.bulletsPerClip;
        if (held <= 0)
            return;

        Kind.setCount(Kind.count + held);
        record.setClips(0);
        record.setBullets(0);
    }
}
