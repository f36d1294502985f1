using Cedar.Game.Core;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>Readies the mode and the state for the tabbed front-end. It must be created before the screens.</summary>
public sealed class TabbedStart : Component
{
    protected override void OnCreate()
    {
        // A run begins in sniper mode, for which this front-end has no level to choose.
        if (GameR.modeManager.curMode is not (GameMode.CompetitiveMode or GameMode.ZombieMode or GameMode.EliteMode))
            GameR.modeManager.curMode = GameMode.CompetitiveMode;
        if (GameR.gameState == GameState.MENU)
            GameR.gameState = GameState.MODE;
    }
}
