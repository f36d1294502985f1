/*
 * Sells the four bundles by button number. ShopBtnResponse turns the name of the pressed button
 * into a bundle, and Buy charges its price before granting the contents one prop at a time. The
 * common bar is refreshed last, once the coins have changed.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The hub's shop tab, which sells bundles.</summary>
public sealed class ShopUI : Component
{
    /// <summary>Bought by the buttons "buy1" to "buy4".</summary>
    public static IReadOnlyList<ItemBundle> Bundles { get; } =
    [
        new(20000, Kind: 2, Grenades: 10, Gloves: 5, Armor: 5, Decoys: 5, MedicalKits: 10),
        new(15000, Kind: 1, Grenades: 10, Gloves: 5, Armor: 5, Decoys: 5, MedicalKits: 10),
        new(10000, Kind: 0, Grenades: 10, Gloves: 5, Armor: 5, Decoys: 5, MedicalKits: 10),
        new(5000, Kind: 0, Grenades: 5, Gloves: 2, Armor: 2, Decoys: 2, MedicalKits: 5),
    ];

    public static ShopUI? shopUIScript { get; private set; }

    public required SceneObject shopObj { get; init; }

    public void ShowShop(bool bShow) => shopObj.Active = bShow;

    public void ShopBtnResponse()
    {
        // Button numbers start at 1: "buy2" gives Bundles[1], the pack for 15000. Names that yield
        // no number are ignored.
        if (BtnClick.btnname.NumberAfter("buy", Bundles.Count) is int number)
            Buy(Bundles[number - 1]);
    }

    protected override void OnCreate() => shopUIScript = this;

    protected override void OnDestroy()
    {
        shopUIScript = null;
        Log.Info("Weapon UI Destroy");
    }

    private static void Buy(ItemBundle bundle)
    {
        // Payment comes first, and a result of 0 or less ends the purchase with nothing granted.
        if (Shop.Buy(1, bundle.Price) <= 0)
            return;

        var props = GameR.propManager;
        Grant(props.getGrenade(bundle.Kind), bundle.Grenades);
        Grant(props.getGlove(bundle.Kind), bundle.Gloves);
        Grant(props.getArmor(bundle.Kind), bundle.Armor);
        // Decoys and medical kits come in one kind only, so the bundle's kind plays no part.
        Grant(props.decoy, bundle.Decoys);
        Grant(props.medical, bundle.MedicalKits);
        CommonUI.commonUIScript?.UpdateCommon();
    }

    private static void Grant(PropR prop, int count)
    {
        // The pack adds to the stock: 3 owned and 10 granted make 13. The prop is then equipped
        // too.
        prop.setCount(prop.count + count);
        GameR.propManager.EquipProp(prop);
    }
}
