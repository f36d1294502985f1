/*
 * Shows the goals of the chosen hostage-rescue level and starts the match or returns to the level
 * page. StoreFps1 opens it through the static instance, which OnStart sets before hiding the page.
 * Clicks come through LaunchScreen.OnClick, which calls Answer unless a load is in progress.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.ModeSelect;

/// <summary>The briefing before a hostage rescue.</summary>
public sealed class LevelInfoFps1 : LaunchScreen
{
    public static LevelInfoFps1 levelInfoFps1 { get; private set; } = null!;

    public required SceneObject levelInfo { get; init; }

    public required Label task { get; init; }

    public required Label task2 { get; init; }

    public void ShowLevelInfo(bool bShow)
    {
        levelInfo.Active = bShow;
        // Hiding ends here, so only opening sets LEVELINFO and reads the level's figures.
        if (!bShow)
            return;

        GameR.gameState = GameState.LEVELINFO;
        var level = HostageRescueModeManager.curSelectLevel;
        task.Text = "Rescue Hostages:" + NumericalHostageRescueModeManager.getNeedRescueHostageCount(level);
        task2.Text = "Kill Gangsters:" + NumericalHostageRescueModeManager.getGangstersCount(level);
    }

    protected override void OnStart()
    {
        levelInfoFps1 = this;
        ShowLevelInfo(false);
    }

    protected override bool Answer(SceneObject button)
    {
        Log.Info(button.Name);
        switch (button.Name)
        {
            case "PlayBtn":
                ShowProgressUI();
                break;
            case "CloseBtn":
                ShowLevelInfo(false);
                // True keeps the level that was picked; false would select the highest one
                // reached.
                StoreFps1.storeScript.ShowLevel(true);
                break;
        }

        // The ordinary click sounds for each button, even one without a case.
        return true;
    }
}
