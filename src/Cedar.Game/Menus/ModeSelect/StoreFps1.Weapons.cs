/*
 * Draws the weapon page and carries out its buttons. ShowWp opens the page and redraws all of it
 * from the gun catalogue and curWp, an index that the catalogue and wpList share. AnswerWeaponPage
 * takes the name of a clicked button, buys, equips, restocks or chooses a gun, and then calls
 * ShowWp so that the result shows. OnStart has to measure wpScaleX and wpScaleY beforehand, since
 * the picture is sized by them.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.ModeSelect;

// The weapon page.
public sealed partial class StoreFps1
{
    private float wpScaleX, wpScaleY;

    public required Label wpName { get; init; }
    public required Sprite weapon { get; init; }
    public required Label power { get; init; }
    public required Label frate { get; init; }
    public required Label price { get; init; }
    public required Label clipPrice { get; init; }
    public required Label clips { get; init; }
    public required GunBars Bars { get; init; }

    public required SceneObject buyBtn { get; init; }
    public required SceneObject buyClipBtn { get; init; }
    public required SceneObject equipBtn { get; init; }

    /// <summary>The mark of a gun that is equipped.</summary>
    public required SceneObject equip { get; init; }

    /// <summary>An entry for each gun, with "Name", "Picture", "Price" and "lock" (the choice's mark).</summary>
    public required IReadOnlyList<SceneObject> wpList { get; init; }

    /// <summary>The index of the chosen gun.</summary>
    public int curWp { get; private set; }

    private static WeaponManagerR Guns => GameR.weaponManager;

    public void ShowWp()
    {
        Open(wpFps1, GameState.WEAPON);
        ShowChosenGun(Guns.GetWeapon(curWp));
        foreach ((var index, var entry) in wpList.Index())
        {
            var gun = Guns.GetWeapon(index);
            entry.LabelAt("Name").Text = gun.name;
            entry.SpriteAt("Picture").SpriteName = gun.spriteName;
            entry.RequireChild("Price").Active = !gun.active;
            entry.LabelAt("Price/Price").SetNumber(gun.price);
            entry.RequireChild("lock").Active = index == curWp;
        }
    }

    private void ShowChosenGun(WeaponR gun)
    {
        wpName.Text = gun.name;
        weapon.ShowGun(gun, wpScaleX, wpScaleY);
        power.Text = $"{gun.attackPower}";
        frate.Text = $"{gun.FRATES}";
        Bars.Show(gun);
        clips.SetNumber(Shop.ClipsOf(gun));
        price.SetNumber(gun.price);
        // The price shown is for a full bundle of five, so a clip price of 20 reads 100, though
        // Shop may sell fewer when coins run short.
        clipPrice.SetNumber(Shop.Bundle * Shop.ClipPriceOf(gun));

        buyBtn.Active = price.Owner.Active = !gun.active;
        buyClipBtn.Active = gun.active;
        equip.Active = gun.active && Guns.CheckCurGunEquiped(curWp);
        equipBtn.Active = gun.active && !equip.Active;
    }

    private bool AnswerWeaponPage(string word)
    {
        var gun = Guns.GetWeapon(curWp);
        switch (word)
        {
            case "BuyBtn":
                GameR.gameSoundRes?.PlayBuyBullet();
                // BuyGun is also true for a gun already owned, which is then equipped at no cost;
                // a failed purchase equips nothing.
                if (Shop.BuyGun(gun))
                    Guns.EquipeGun(curWp);
                break;
            case "EquipBtn":
                GameR.gameSoundRes?.PlayEquip();
                Guns.EquipeGun(curWp);
                break;
            case "BuyClipBtn":
                Shop.Restock(gun);
                break;
            default:
                // Names count from 1 and curWp from 0, so number 3 chooses index 2. Without a
                // number the subtraction stays null and the choice is kept.
                curWp = word.NumberAfter("WeaponW", wpList.Count) - 1 ?? curWp;
                break;
        }

        ShowWp();
        // False after buying or equipping a gun; for clips it tells whether the gun is owned, not
        // whether any were bought.
        return word == "BuyClipBtn" ? gun.active : word is not ("BuyBtn" or "EquipBtn");
    }
}
