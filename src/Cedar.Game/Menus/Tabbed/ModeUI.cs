/*
 * Lets the player pick a mode and move on to the hub. Choose writes the mode to the shared mode
 * manager at once and redraws the markers, so "BeginButtom" only has to hide this screen and open
 * the hub. ShowMode also sets the game state, but only when showing.
 */
using Cedar.Game.Core;
using Cedar.Game.Match;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The screen on which competitive, zombie or elite mode is chosen.</summary>
public sealed class ModeUI : Component
{
    public static ModeUI? modeUIScript { get; private set; }

    public required SceneObject modeUI { get; init; }

    /// <summary>A marker for each mode on offer, by its <see cref="GameMode"/> value.</summary>
    public required IReadOnlyList<SceneObject> selecteds { get; init; }

    public void ShowMode(bool bShow)
    {
        modeUI.Active = bShow;
        if (!bShow)
            return;

        GameR.gameState = GameState.MODE;
        // This screen may open when the other one doesn't exist, hence the check.
        GCountAndAiUI.gCountAndAiUI.IfExists()?.ShowQAiCountSetting(false);
        ShowSelecteds();
    }

    public void ModeBtnResponse()
    {
        Log.Info("competivebtn");
        switch (BtnClick.btnname)
        {
            case "competivebtn":
                Log.Info("competivebtn");
                Choose(GameMode.CompetitiveMode);
                break;
            case "elitebtn": Choose(GameMode.EliteMode); break;
            case "zombiebtn": Choose(GameMode.ZombieMode); break;
            case "BeginButtom":
                ShowMode(false);
                AESWComm.aeswComm?.ShowAESWComm(true);
                break;
        }
    }

    protected override void OnCreate()
    {
        modeUIScript = this;
        // Visibility follows the game state at creation, so TabbedStart must have turned MENU into
        // MODE before this runs.
        ShowMode(GameR.gameState == GameState.MODE);
    }

    protected override void OnDestroy() => modeUIScript = null;

    private void Choose(GameMode mode)
    {
        GameR.modeManager.curMode = mode;
        ShowSelecteds();
    }

    /// <summary>
    /// The enum value is used as an index, so the markers must be listed in the order of those
    /// values.
    /// </summary>
    private void ShowSelecteds() => selecteds.ShowOnly((int)GameR.modeManager.curMode);
}
