/*
 * Shows the chosen guns, the carried props and one recommended gun, and routes the buttons to
 * purchases or to the matching hub tab. ShowRecommandEquiped redraws everything from the weapon
 * and prop managers each time it opens. LeaveForHub hides this screen and hands back the hub,
 * which may be null, so callers use a conditional call. rWpIndex ties the recommendation on
 * display to the purchase button.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The loadout screen: what the player takes into the match, and one gun worth buying.</summary>
public sealed class RecommandEquiped : Component
{
    /// <summary>
    /// Measured once from the main gun's sprite in OnCreate and passed to ShowGun for the three gun
    /// pictures, so they share one reference scale.
    /// </summary>
    private float wpScaleX, wpScaleY;

    public static RecommandEquiped recommandEquipedScript { get; private set; } = null!;

    public required SceneObject recommandEquipedObj { get; init; }

    /// <summary>Its parent is the whole recommendation.</summary>
    public required Sprite recommandGun { get; init; }
    public required Label recommandGunName { get; init; }
    public required Label recommandGunPrice { get; init; }
    public required Sprite mainGun { get; init; }
    public required Sprite subGun { get; init; }

    /// <summary>The slots "Item1" to "Item5", with the children "no", "Num" and "prop".</summary>
    public required IReadOnlyList<SceneObject> props { get; init; }

    /// <summary>The index of the recommended gun, or -1.</summary>
    public int rWpIndex { get; private set; } = -1;

    private static WeaponManagerR Guns => GameR.weaponManager;

    /// <summary>What the slots show, in their order.</summary>
    private static PropR[] Carried =>
    [
        GameR.propManager.medical, GameR.propManager.decoy, GameR.propManager.getCurSelectedGrenades(),
        GameR.propManager.getCurSelectedGloves(), GameR.propManager.getCurSelectedArmor(),
    ];

    public void ShowRecommandEquiped(bool bShow)
    {
        recommandEquipedObj.Active = bShow;
        if (!bShow)
            return;

        GameR.gameState = GameState.RECOMMANDEQUIPED;
        ShowRecommandGun();
        ShowEquiped();
    }

    public void RecommandEquipedResponse()
    {
        switch (BtnClick.btnname)
        {
            case "BackBottom": LeaveForHub()?.ShowAESWComm(true); break;
            case "Replace1": LeaveForHub()?.ShowWeapon(QWPType.MAINGUN); break;
            case "Replace2": LeaveForHub()?.ShowWeapon(QWPType.SUBGUN); break;
            case "UnlockGold": BuyRecommendedGun(); break;
            case var word when word.StartsWith("Add", StringComparison.Ordinal):
                // The button's row names the slot, counted from 1: "Item3" gives k = 3 and
                // Carried[2], the grenades, so the equipment tab opens on that kind. A name that
                // yields no number does nothing.
                if (ScreenParts.PressedRow.Name.NumberAfter("Item", props.Count) is int k)
                    LeaveForHub()?.ShowEquip(Carried[k - 1].pc);
                break;
        }
    }

    protected override void OnCreate()
    {
        recommandEquipedScript = this;
        (wpScaleX, wpScaleY) = mainGun.GunScale();
        ShowRecommandEquiped(false);
    }

    private AESWComm? LeaveForHub()
    {
        // The screen is hidden even when there is no hub to go to.
        ShowRecommandEquiped(false);
        return AESWComm.aeswComm;
    }

    private void BuyRecommendedGun()
    {
        // The index is tested first, because -1 has no gun to look up. A refused purchase leaves
        // the loadout unchanged.
        if (rWpIndex < 0 || !Shop.BuyGun(Guns.GetWeapon(rWpIndex)))
            return;

        Guns.EquipeGun(rWpIndex);
        // Showing the screen again computes a new recommendation, as well as drawing the bought
        // gun in its slot.
        ShowRecommandEquiped(true);
        CommonUI.commonUIScript?.UpdateCommon();
    }

    private void ShowRecommandGun()
    {
        rWpIndex = WeaponRecommend.getRecommendWeaponIndex();
        // Hiding the parent removes the picture, name, price and whatever else belongs to the
        // recommendation, so the stale texts left by the early return aren't seen.
        recommandGun.Owner.Parent!.Active = rWpIndex >= 0;
        if (rWpIndex < 0)
            return;

        var gun = Guns.GetWeapon(rWpIndex);
        recommandGun.ShowGun(gun, wpScaleX, wpScaleY);
        recommandGunName.Text = gun.name;
        recommandGunPrice.SetNumber(gun.price);
    }

    private void ShowEquiped()
    {
        mainGun.ShowGun(Guns.GetWeapon(Guns.getCurSelectedMainGun()), wpScaleX, wpScaleY);
        subGun.ShowGun(Guns.GetWeapon(Guns.getCurSelectedSubGun()), wpScaleX, wpScaleY);
        // Slots are paired with props by position. This order differs from that of the equipment
        // tab, so the two lists can't be exchanged.
        foreach ((var prop, var slot) in Carried.Zip(props))
        {
            slot.RequireChild("no").Active = prop.count <= 0;
            // An empty slot shows only "no"; one with stock shows the picture and its count
            // instead.
            slot.RequireChild("Num").Active = slot.RequireChild("prop").Active = prop.count > 0;
            slot.LabelAt("Num").SetNumber(prop.count);
            slot.SpriteAt("prop").SpriteName = prop.spriteName;
        }

        Log.Info($"{recommandGun.SpriteName}{rWpIndex}");
    }
}
