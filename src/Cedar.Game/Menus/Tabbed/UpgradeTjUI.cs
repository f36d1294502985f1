using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>
/// The last dialog before a match: it advises a defense upgrade and a gun, and loads the map on closing.
/// </summary>
public sealed class UpgradeTjUI() : DefenseDialog(GameState.UPGRADETJ)
{
    private float wpScaleX, wpScaleY;

    public static UpgradeTjUI upgradeTjUIScript { get; private set; } = null!;

    public static string LScene { get; private set; } = "map";

    public required SceneObject upgradeTjUI { get; init; }

    /// <summary>The part that upgrades the defense.</summary>
    public required SceneObject upgradeObj { get; init; }

    /// <summary>The part that recommends a gun.</summary>
    public required SceneObject tjObj { get; init; }
    public required Label gunName { get; init; }
    public required Sprite gunSprite { get; init; }
    public required Label price { get; init; }

    /// <summary>The index of the recommended gun, or -1.</summary>
    public int curTjWeapon { get; private set; } = -1;

    private static bool IsZombieMode => GameR.modeManager.curMode == GameMode.ZombieMode;

    /// <summary>With nothing to advise, showing the dialog starts the match at once.</summary>
    public void ShowUpgradeTj(bool bShow)
    {
        if (!bShow)
        {
            upgradeTjUI.Active = false;
            return;
        }

        Open(upgradeTjUI);
        upgradeObj.Active = IsZombieMode && Player.level < GameR.modeManager.zombieModeLevel;
        tjObj.Active = ShowRecommandWp();
        if (!upgradeObj.Active && !tjObj.Active)
            CloseUT();
    }

    public void UpgradeDefenseTjBtnResponse()
    {
        // The panel stays open under the progress screen, where a second press must do nothing.
        if (BtnClick.btnname == "OK" && IsInFront)
            CloseUT();
    }

    protected override void OnStart()
    {
        upgradeTjUIScript = this;
        (wpScaleX, wpScaleY) = gunSprite.GunScale();
        ShowUpgradeTj(false);
    }

    private bool loadScene()
    {
        LScene = SceneNames.Map(GameR.mapManager.curMapIndex1);
        Log.Info(LScene);
        return SceneLoadScreen.BeginLoad(LScene, GiveUpTheMatch);
    }

    // Back to the screen that led here, as after a refused load: an empty dialog would be no way on.
    private void GiveUpTheMatch()
    {
        if (!this.Exists())
            return;

        ProgressUI.progressUIScript.HideProgressUI();
        Close(upgradeTjUI);
    }

    private void CloseUT()
    {
        var startsMatch = preState == GameState.MAP || (IsZombieMode && preState == GameState.LEVELSELECT);
        if (startsMatch && loadScene())
            ProgressUI.progressUIScript.ShowProgressUI();
        else
            Close(upgradeTjUI);
    }

    private bool ShowRecommandWp()
    {
        curTjWeapon = WeaponRecommend.getRecommendWeaponIndex();
        if (curTjWeapon < 0)
            return false;

        var gun = GameR.weaponManager.GetWeapon(curTjWeapon);
        gunName.Text = gun.name;
        gunSprite.ShowGun(gun, wpScaleX, wpScaleY);
        price.Text = gun.price + GameStringR.coins;
        return true;
    }
}
