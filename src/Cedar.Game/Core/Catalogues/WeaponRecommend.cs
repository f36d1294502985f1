namespace Cedar.Game.Core.Catalogues;

/// <summary>Chooses a gun to offer to the player.</summary>
public static class WeaponRecommend
{
    private static readonly int[] WR1 = [(int)GUNS.AK47];
    private static readonly int[] WR2 = [(int)GUNS.AWP];

    /// <summary>A locked gun of the first group that has one, or -1.</summary>
    public static int getRecommendWeaponIndex()
    {
        foreach (var group in new[] { WR1, WR2 })
        {
            var wrAl = Array.FindAll(group, gun => !GameR.weaponManager.GetWeapon(gun).active);
            if (wrAl.Length > 0)
                return Chance.Rules.Pick(wrAl);
        }

        return -1;
    }
}
