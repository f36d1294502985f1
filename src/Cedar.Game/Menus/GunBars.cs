using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus;

/// <summary>Four bars that compare a gun with the best of the catalogue; longer is always better.</summary>
public sealed record GunBars(ProgressBar Power, ProgressBar Rate, ProgressBar Reload, ProgressBar Capacity)
{
    public void Show(WeaponR gun)
    {
        Power.Value = Share(gun, each => each.attackPower);
        Rate.Value = Share(gun, each => 1 / each.FRATES);
        Reload.Value = Share(gun, each => 1 / each.RELOAD);
        Capacity.Value = Share(gun, each => each.bulletsPerClip);
    }

    /// <summary>The root keeps ordinary guns apart beside one that is far ahead of them all.</summary>
    private static float Share(WeaponR gun, Func<WeaponR, float> merit) =>
        MathF.Sqrt(merit(gun) / GameR.weaponManager.weapons.Max(merit));
}
