using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.MapList;

// The weapon panel: the list of guns, and the chosen one with its figures and what can be done with it.
public sealed partial class Store
{
    public required SceneObject weapon { get; init; }

    /// <summary>A row for each gun, with the children "Label", "Picture", "Locked" and "Equipped".</summary>
    public required IReadOnlyList<SceneObject> wps { get; init; }

    /// <summary>The frame that marks the chosen row.</summary>
    public required SceneObject selectWpBg { get; init; }

    public required Sprite selectedWp { get; init; }

    public required Label wpName { get; init; }

    public required Label force { get; init; }

    public required Label frate { get; init; }

    public required Label reload { get; init; }

    public required Label capacity { get; init; }

    public required GunBars bars { get; init; }

    public required Label clips { get; init; }

    /// <summary>Its parent holds all that is shown only for a gun that is still to be bought.</summary>
    public required Label wpPrice { get; init; }

    public required Label clipPrice { get; init; }

    /// <summary>The mark of a gun that is equipped.</summary>
    public required SceneObject equip { get; init; }

    public required SceneObject equipBtn { get; init; }

    public required SceneObject buyClips { get; init; }

    /// <summary>The index of the chosen gun.</summary>
    public int curSWp { get; private set; }

    private static WeaponManagerR Guns => GameR.weaponManager;

    public void ShowWeapon(bool bShow)
    {
        if (bShow)
            OpenPanel(GameState.WEAPON, weaponShowPlay, DrawWeapons);
        else
            weaponHidePlay();
    }

    public void WeaponBtnResponse()
    {
        var gun = Guns.GetWeapon(curSWp);
        switch (BtnClick.btnname)
        {
            case var word when word.NumberAfter("LW", wps.Count) is { } row:
                curSWp = row - 1;
                break;
            case "UnlockButton" when Shop.BuyGun(gun):
                Guns.EquipeGun(curSWp);
                break;
            case "EquipButton" when gun.active:
                Guns.EquipeGun(curSWp);
                GameR.gameSoundRes?.PlayEquip();
                break;
            case "BuyClipsButton":
                Shop.Restock(gun);
                break;
        }

        DrawWeapons();
        UpdateStore();
    }

    private void DrawWeapons()
    {
        for (var i = 0; i < wps.Count; i++)
        {
            var listed = Guns.GetWeapon(i);
            wps[i].LabelAt("Label").Text = listed.name;
            wps[i].SpriteAt("Picture").SpriteName = listed.spriteName;
            wps[i].RequireChild("Locked").Active = !listed.active;
            wps[i].RequireChild("Equipped").Active = listed.active && Guns.CheckCurGunEquiped(i);
        }

        selectWpBg.SetParent(wps[curSWp], keepWorldPlacement: false);
        DrawChosenGun(Guns.GetWeapon(curSWp));
    }

    private void DrawChosenGun(WeaponR gun)
    {
        selectedWp.SpriteName = gun.spriteName;
        wpName.Text = gun.name;
        force.Text = $"{gun.attackPower}";
        frate.Text = $"{gun.FRATES}";
        reload.Text = $"{gun.RELOAD}S";
        capacity.SetNumber(gun.bulletsPerClip);
        bars.Show(gun);
        clips.SetNumber(Shop.ClipsOf(gun));
        wpPrice.SetNumber(gun.price);
        clipPrice.SetNumber(Shop.Bundle * Shop.ClipPriceOf(gun));

        var isEquipped = Guns.CheckCurGunEquiped(curSWp);
        equip.Active = isEquipped;
        equipBtn.Active = gun.active && !isEquipped;
        buyClips.Active = gun.active;
        wpPrice.Owner.Parent!.Active = !gun.active;
    }
}
