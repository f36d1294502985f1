using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>
/// The hub: a frame with the weapon, equipment, shop and attribute tabs, and the buttons of the dialogs.
/// </summary>
public sealed class AESWComm : Component
{
    private const int WeaponTab = 0, EquipTab = 1, ShopTab = 2, AttributeTab = 3, NoTab = -1;

    private static readonly string[] TabNames = ["0Weapon", "1Equip", "2Shop", "3Nature"];
    private static readonly GameState[] TabStates =
        [GameState.WEAPON, GameState.EQUIP, GameState.SHOP2, GameState.Attribute];

    public static AESWComm? aeswComm { get; private set; }

    public required SceneObject aeswObj { get; init; }

    /// <summary>The highlight of each tab.</summary>
    public required IReadOnlyList<SceneObject> pitchSprites { get; init; }

    public required IReadOnlyList<SceneObject> tabs { get; init; }

    /// <summary>An ornament that moves to the current tab.</summary>
    public required SceneObject tabEf { get; init; }

    /// <summary>The index of the current tab.</summary>
    public int i { get; private set; }

    /// <summary>Opens the hub on its weapon tab, or hides it with all its tabs.</summary>
    public void ShowAESWComm(bool bShow)
    {
        aeswObj.Active = bShow;
        if (!bShow)
        {
            ShowPage(NoTab);
            return;
        }

        ShowCommBtn(TabNames[WeaponTab]);
        CommonUI.commonUIScript?.UpdateCommon();
    }

    /// <summary>Switches to the tab of a name; any other name keeps the current one. Always false.</summary>
    public bool ShowCommBtn(string name)
    {
        var tab = Array.IndexOf(TabNames, name);
        if (tab == WeaponTab)
            Log.Info(name);
        if (tab == NoTab)
            ShowTab(i);
        else
            Open(tab);
        return false;
    }

    public void ShowTab(int i)
    {
        pitchSprites.ShowOnly(i);
        tabEf.SetParent(tabs[i], keepWorldPlacement: false);
    }

    public void ShowWeapon(QWPType qType)
    {
        Open(WeaponTab);
        WeaponUI.weaponUIScript?.ShowWeapon(qType);
    }

    public void ShowEquip(PropsClassify pc)
    {
        Open(EquipTab);
        EquipUI.equipUIScript?.ShowEquip(pc);
    }

    public void AESWCommBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Set": SettingUI.settingUIScript.ShowSetting(); break;
            case "KeFu": KeFu.keFuScript.ShowKeFu(); break;
            case "Exchange": Exchange.exchangeScript.ShowExchange(); break;
            case "Exit": Exit.exitScript.ShowExit(true, bExit: true); break;
            case "BackButton":
                ShowAESWComm(false);
                ModeUI.modeUIScript?.ShowMode(true);
                break;
            default: ShowCommBtn(BtnClick.btnname); break;
        }
    }

    protected override void OnStart()
    {
        aeswComm = this;
        ShowAESWComm(GameR.gameState != GameState.MODE);
    }

    protected override void OnDestroy()
    {
        aeswComm = null;
        Log.Info("AESWComm UI Destroy");
    }

    private static void ShowPage(int tab)
    {
        WeaponUI.weaponUIScript?.ShowWeapon(tab == WeaponTab);
        EquipUI.equipUIScript?.ShowEquip(tab == EquipTab);
        ShopUI.shopUIScript?.ShowShop(tab == ShopTab);
        AttributeUI.attributeUIScript?.ShowAttribute(tab == AttributeTab);
    }

    private void Open(int tab)
    {
        aeswObj.Active = true;
        GameR.gameState = TabStates[tab];
        ShowPage(tab);
        ShowTab(i = tab);
    }
}
