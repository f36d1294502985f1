using Cedar.Game.Core;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The defense upgrade that the attribute tab opens.</summary>
public sealed class UpgradeUI() : DefenseDialog(GameState.UPGRADEDEFENSE)
{
    public static UpgradeUI upgradeUIScript { get; private set; } = null!;

    public required SceneObject upgradeUI { get; init; }

    public void ShowUpgrade(bool bShow)
    {
        if (bShow)
            Open(upgradeUI);
        else
            upgradeUI.Active = false;
    }

    public void QUpgradeDefenseBtnResponse()
    {
        if (BtnClick.btnname != "OK")
            return;

        Close(upgradeUI);
        AESWComm.aeswComm?.ShowCommBtn("3Nature");
    }

    /// <summary>Receives a click that misses the buttons, which leaves the dialog open.</summary>
    public void ClickOut() => Log.Info("ClickOut");

    protected override void OnStart()
    {
        upgradeUIScript = this;
        ShowUpgrade(false);
    }
}
