/*
 * Draws the equipment tab and handles its buttons. The kind in pc decides what Listed returns;
 * ShowEquip builds one row per listed prop and then fills the slots of carried props and guns. A
 * slot button changes pc or moves to the weapon tab, while a row button finds its prop by the
 * row's position and equips or buys it. Both of those end by redrawing the tab, so rows, marks and
 * counts follow the prop manager.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The hub's equipment tab: what the player carries, and a list to buy and choose from.</summary>
public sealed class EquipUI : Component
{
    private const float RowStep = 100;
    /// <summary>
    /// These positions follow the five prop slots, 0 to 4, and must match the order of equipProps.
    /// </summary>
    private const int MainGunSlot = 5, SubGunSlot = 6;

    /// <summary>
    /// Rows stand in the order of Listed, so an index here is also an index there. PressedProp
    /// relies on that.
    /// </summary>
    private readonly List<SceneObject> propItemsArray = [];

    public static EquipUI? equipUIScript { get; private set; }

    public required SceneObject equipObj { get; init; }

    /// <summary>A row of the list.</summary>
    public required Template propItemTran { get; init; }

    public required SceneObject RowParent { get; init; }

    /// <summary>The slots: one for each kind of prop, in the kinds' order, then the main and the sub gun.</summary>
    public required IReadOnlyList<SceneObject> equipProps { get; init; }

    /// <summary>For each slot of a prop, the mark that shows while its kind is listed.</summary>
    public required IReadOnlyList<SceneObject> ListedMarks { get; init; }

    /// <summary>The kind that is listed.</summary>
    public PropsClassify pc { get; private set; } = PropsClassify.Gloves;

    private static PropManagerR Props => GameR.propManager;

    /// <summary>
    /// Medical kits and decoys are a single prop each, wrapped in a list of one so that the row
    /// code treats them like the other kinds.
    /// </summary>
    private IReadOnlyList<PropR> Listed => pc switch
    {
        PropsClassify.Gloves => Props.gloves,
        PropsClassify.Armor => Props.armors,
        PropsClassify.Grenade => Props.grenades,
        PropsClassify.Medical => [Props.medical],
        PropsClassify.Decoy => [Props.decoy],
        _ => [],
    };

    /// <summary>
    /// Pressing the row at index 2 yields Listed[2]. The row must still be in the array: otherwise
    /// IndexOf gives -1 and the indexer throws. The prop is therefore looked up before Equip or Buy
    /// rebuilds the rows.
    /// </summary>
    private PropR PressedProp => Listed[propItemsArray.IndexOf(ScreenParts.PressedRow)];

    public void ShowEquip(bool bShow)
    {
        equipObj.Active = bShow;
        if (!bShow)
            return;

        ShowEquipItemOrList();
        ShowEquiped();
    }

    public void ShowEquip(PropsClassify pc)
    {
        this.pc = pc;
        ShowEquip(true);
    }

    public void EuipeBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "0Glove": ShowEquip(PropsClassify.Gloves); break;
            case "1Bulletproof": ShowEquip(PropsClassify.Armor); break;
            case "2Item1": ShowEquip(PropsClassify.Medical); break;
            case "3Item2": ShowEquip(PropsClassify.Grenade); break;
            case "4Item3": ShowEquip(PropsClassify.Decoy); break;
            case "5MainWeapon": AESWComm.aeswComm?.ShowWeapon(QWPType.MAINGUN); break;
            case "6SubWeapon": AESWComm.aeswComm?.ShowWeapon(QWPType.SUBGUN); break;
            case "ButtonEquip": Equip(PressedProp); break;
            case "ButtonBuy": Buy(PressedProp); break;
        }
    }

    protected override void OnCreate() => equipUIScript = this;

    protected override void OnDestroy()
    {
        equipUIScript = null;
        Log.Info("Weapon UI Destroy");
    }

    private void Buy(PropR prop)
    {
        // A failed purchase ends here, leaving the selection and the coin display as they were.
        if (!Shop.BuyProps(prop, 1))
            return;

        Equip(prop);
        CommonUI.commonUIScript?.UpdateCommon();
    }

    private void Equip(PropR prop)
    {
        Props.EquipProp(prop);
        // The full redraw moves the "Equiped" caption and mark to the new prop and refreshes the
        // counts after a purchase.
        ShowEquip(true);
    }

    private void ShowEquipItemOrList()
    {
        // Subtracting the first kind turns the enum value into a slot index: Gloves gives 0.
        // ListedMarks must follow the enum's order.
        ListedMarks.ShowOnly(pc - PropsClassify.Gloves);
        // The old rows go first, or they would stay under the new ones and shift the indexes that
        // PressedProp uses.
        propItemsArray.DestroyAll();
        foreach ((var k, var prop) in Listed.Index())
        {
            var row = propItemsArray.AddRow(propItemTran, RowParent, $"Frame{k}", RowStep * k);
            row.SpriteAt("Mine").SpriteName = prop.spriteName;
            row.LabelAt("Num").Text = GameStringR.QTY + prop.count;
            row.LabelAt("Title").Text = prop.name;
            row.LabelAt("desc").Text = prop.desc;
            row.LabelAt("price").SetNumber(prop.price);
            row.LabelAt("ButtonBuy/buycount").Text = "X1\r\nBuy";
            row.LabelAt("ButtonEquip/equip").Text = Props.IfEquipThisProp(prop) ? "Equiped" : "Equip";
            row.RequireChild("ButtonEquip/Mark").Active = Props.IfEquipThisProp(prop);
        }
    }

    private void ShowEquiped()
    {
        // The order must be that of equipProps, since Zip pairs by position. Zip also stops after
        // these five, leaving the two gun slots to the lines below.
        PropR[] carried =
        [
            Props.getCurSelectedGloves(), Props.getCurSelectedArmor(), Props.medical,
            Props.getCurSelectedGrenades(), Props.decoy,
        ];
        foreach ((var prop, var slot) in carried.Zip(equipProps))
        {
            // The label stands in for the picture when none are left, so exactly one of the two is
            // active.
            slot.RequireChild("Label").Active = prop.count <= 0;
            slot.RequireChild("prop").Active = prop.count > 0;
            slot.SpriteAt("prop").SpriteName = prop.spriteName;
        }

        var guns = GameR.weaponManager;
        equipProps[MainGunSlot].SpriteAt("prop").SpriteName = guns.GetWeapon(guns.getCurSelectedMainGun()).spriteName;
        equipProps[SubGunSlot].SpriteAt("prop").SpriteName = guns.GetWeapon(guns.getCurSelectedSubGun()).spriteName;
    }
}
