/*
 * Fills the attribute tab from the player, the current map and the mode progress each time
 * ShowAttribute(true) is called; there is no other refresh, so later changes need another call.
 * The static instance lets the hub reach the tab between creation and destruction.
 */
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The hub's attribute tab: the records of the three modes, and the defense level.</summary>
public sealed class AttributeUI : Component
{
    public static AttributeUI? attributeUIScript { get; private set; }

    public required SceneObject attributeObj { get; init; }
    public required Label cmode { get; init; }
    public required Label emode { get; init; }
    public required Label zmode { get; init; }
    public required Label level { get; init; }
    public required ProgressBar defense { get; init; }

    /// <summary>Names the map that the competitive record belongs to.</summary>
    public required Label MapName { get; init; }

    public void ShowAttribute(bool bShow)
    {
        attributeObj.Active = bShow;
        if (!bShow)
            return;

        var player = PlayerRManager.player;
        // Selects the current map's competitive record, and must precede the reads of CWin, CLost,
        // CKills and CHeadShots below.
        player.getCTJ(GameR.mapManager.curMapIndex1);
        MapName.Text = $"On {GameR.mapManager.GetCurMap().name}";
        // Each Fill puts one figure in the place its letter marks, so the letters must match those
        // in the TJResult text.
        cmode.Text = GameStringR.TJResult
            .Fill(player.CWin, "a").Fill(player.CLost, "b").Fill(player.CKills, "c").Fill(player.CHeadShots, "d");
        emode.Text = GameStringR.TJBestResult + player.EKills;
        zmode.Text = $"LV:{GameR.modeManager.zombieModeLevel}";
        level.SetNumber(player.level);
        defense.Value = player.levelUpgrade;
    }

    public void AttributeBtnResponse()
    {
        if (BtnClick.btnname.StartsWith("Upgrade", StringComparison.Ordinal))
            UpgradeUI.upgradeUIScript.ShowUpgrade(true);
    }

    protected override void OnCreate() => attributeUIScript = this;

    protected override void OnDestroy()
    {
        attributeUIScript = null;
        Log.Info("Weapon UI Destroy");
    }
}
