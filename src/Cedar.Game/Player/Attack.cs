using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;

namespace Cedar.Game.Player;

/// <summary>Tells an enemy what has just hit it, since "ApplyDamage" says only whether that was on the head.</summary>
public static class Attack
{
    private static WeaponR? thrown;

    /// <summary>The grenade during its blast, whatever is in hand by then; otherwise the current gun.</summary>
    public static WeaponR Weapon => thrown ?? GameR.weaponManager.GetCurSelectWeapon();

    internal static void Blast(SceneObject enemy)
    {
        thrown = GrenadeStock.Record;
        enemy.Send("ApplyDamage", false);
        thrown = null;
    }
}
