using System.Collections.Immutable;
using Cedar.Game.Player;

namespace Cedar.Game.Core.Catalogues;

/// <summary>The guns, by their place in the table "Weapons", and the rules for which of them are equipped.</summary>
public sealed class WeaponManagerR
{
    /// <summary>The gun index of the hand grenade.</summary>
    public const int Grenade = (int)GUNS.BOMB;

    public static readonly ImmutableArray<int> wpAll = [.. Enumerable.Range(0, 20)];
    public static readonly ImmutableArray<int> wpSniperIndex = [3, 7, 8, 9];
    public static readonly ImmutableArray<int> wpHandgunIndex = [9, 10];
    public static readonly ImmutableArray<int> wpShotgunIndex = [17, 18];
    public static readonly ImmutableArray<int> wpKnifeIndex = [55, 45];
    public static readonly ImmutableArray<int> wpRifleIndex = [0, 1, 6, 7, 8, 13, 14, 15];
    public static readonly ImmutableArray<int> wpHeavyMachineGunIndex = [2, 3, 4, 5, 16];
    public static readonly ImmutableArray<int> mainGunIndex = wpSniperIndex;
    public static readonly ImmutableArray<int> subGunIndex = [0, 1, 2, 4, 5, 6, 10];

    public WeaponManagerR()
    {
        weapons = [.. TableRow.Read("Weapons").Select(row => new WeaponR(row))];
        Log.Info($"Weapon Count:{weapons.Count}");
        foreach (var starter in new[] { GUNS.M16, GUNS.AWP, GUNS.M1911 })
            GetWeapon((int)starter).setActive(true);
    }

    public IReadOnlyList<WeaponR> weapons { get; }

    private static PlayerR Profile => PlayerRManager.player;

    public WeaponR GetWeapon(int wpIndex) => weapons[wpIndex];

    /// <summary>The gun in hand.</summary>
    public WeaponR GetCurSelectWeapon() => weapons[getCurSelectedGun()];

    public int getCurSelectedGun() => Profile.getCurSelectedGun();

    public int getCurSelectedMainGun() => Profile.getCurSelectedMainGun();

    public int getCurSelectedSubGun() => Profile.getCurSelectedSubGun();

    public bool isSniper(int wpIndex) => wpSniperIndex.Contains(wpIndex);

    /// <summary>Whether the gun in hand is a sniper rifle.</summary>
    public bool isJujiCurSelectGun() => isSniper(getCurSelectedGun());

    public bool CheckBMainGun(int gunindex) => mainGunIndex.Contains(gunindex);

    public bool CheckCurGunEquiped(int gunIndex) =>
        gunIndex == getCurSelectedMainGun() || gunIndex == getCurSelectedSubGun();

    /// <summary>Makes a gun the main or the sub gun, whichever it can be, and puts it in hand.</summary>
    public void EquipeGun(int indexGun)
    {
        if (CheckBMainGun(indexGun))
            Profile.setCurSelectedMainGun(indexGun);
        else
            Profile.setCurSelectedSubGun(indexGun);
        Profile.setCurSelectedGun(indexGun);
    }

    /// <summary>Takes the main gun in hand, unless an equipped gun or the grenade is there already.</summary>
    /// <remarks>The rig trades a grenade in hand for the sub gun as the match begins.</remarks>
    public void EquipeCurSelectedGun()
    {
        var inHand = getCurSelectedGun();
        if (inHand != Grenade && !CheckCurGunEquiped(inHand))
            Profile.setCurSelectedGun(getCurSelectedMainGun());
    }

    /// <summary>Does nothing: a gun that is unlocked during a match waits to be equipped in the store.</summary>
    public void SwitchWeapon(int index)
    {
    }

    /// <summary>
    /// Saves every gun's bullets and clips as they are now. The grenade's record is left out: it only mirrors the
    /// grenade stock, which saves itself, and what the record holds in the save is taken into that stock at load.
    /// </summary>
    public void SaveAmmo()
    {
        for (var index = 0; index < weapons.Count; index++)
        {
            if (index != Grenade)
                weapons[index].SaveAmmo();
        }
    }

    public void SetWeaponsPref(IReadOnlyList<Template> templates)
    {
        foreach ((var weapon, var template) in weapons.Zip(templates))
            weapon.pref = template;
    }
}
