/*
 * Fills the dialog from the level held in ZombieQModeManager.curSelectLevel, with enemy counts
 * computed by NumericalZombieModeManager. LevelUI.Choose sets that level and then calls
 * ShowLevelInfo, in that order. From here "Start" leads to the upgrade advice and "Close" back to
 * the level list.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The dialog that tells what a zombie level holds, and leads on to its start.</summary>
public sealed class LevelInfoUI : Component
{
    public static LevelInfoUI levelInfoUIScript { get; private set; } = null!;

    public required SceneObject levelSelectedUI { get; init; }
    public required Label title { get; init; }
    public required Label task1 { get; init; }
    public required Label task2 { get; init; }
    public required Label task3 { get; init; }
    public required Label LevelNumber { get; init; }
    public required Tween bgScale { get; init; }

    public void ShowLevelInfo()
    {
        // Read once, so the heading and the three tasks describe the same level.
        var level = ZombieQModeManager.curSelectLevel;
        GameR.gameState = GameState.LEVELSELECT;
        levelSelectedUI.Active = true;
        bgScale.Restart();
        title.Text = GameR.mapManager.GetCurMap().name;
        LevelNumber.Text = $"Level {level}";
        task1.Text = GameStringR.task1.Fill(NumericalZombieModeManager.getEnemyCountUnBoss(level));
        task2.Text = GameStringR.task2.Fill(NumericalZombieModeManager.getEnemyCountMediumBoss(level));
        task3.Text = GameStringR.task3.Fill(NumericalZombieModeManager.getEnemyCountBoss(level));
    }

    public void LevelSelectedBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Start":
                levelSelectedUI.Active = false;
                // The game state isn't touched here, unlike on "Close"; control passes straight to
                // the next screen.
                UpgradeTjUI.upgradeTjUIScript.ShowUpgradeTj(true);
                break;
            case "Close":
                levelSelectedUI.Active = false;
                // The level list stayed active behind the dialog, so restoring its state is enough
                // and nothing is rebuilt.
                GameR.gameState = GameState.LEVEL;
                break;
        }
    }

    protected override void OnStart()
    {
        levelInfoUIScript = this;
        levelSelectedUI.Active = false;
    }
}
