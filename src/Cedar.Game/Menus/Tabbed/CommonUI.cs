/*
 * Keeps the coin and mode display up to date and moves the player between screens.
 * CommonBtnResponse reads the last clicked name from BtnClick and goes back to the modes or one
 * step forward. Forward leads from any hub tab to RecommandEquiped, then the map, then the match,
 * with a level screen in between for zombie mode. The step is picked by GameR.gameState, so that
 * has to name the screen on display.
 */
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The bar under every screen of the path to a match: coins, the mode, and the ways back and on.</summary>
public sealed class CommonUI : Component, ICoinDisplay
{
    public static CommonUI? commonUIScript { get; private set; }

    public required Label coins { get; init; }

    public required Sprite modeSprite { get; init; }

    public void UpdateCommon()
    {
        coins.SetNumber(PlayerRManager.player.coins);
        // A mode without a picture here keeps the sprite already shown.
        modeSprite.SpriteName = GameR.modeManager.curMode switch
        {
            GameMode.CompetitiveMode => "competive",
            GameMode.ZombieMode => "zombie 1",
            GameMode.EliteMode => "elite",
            _ => modeSprite.SpriteName,
        };
    }

    public void RefreshCoins() => UpdateCommon();

    public void CommonBtnResponse()
    {
        if (BtnClick.btnname == "SwitchMode")
            BackToModes();
        else if (BtnClick.btnname == "BeginButtom")
            GoForward();
    }

    protected override void OnStart()
    {
        commonUIScript = this;
        UpdateCommon();
    }

    protected override void OnDestroy() => commonUIScript = null;

    /// <summary>
    /// Hides every screen of the path without asking which one is open, so it works from any step.
    /// </summary>
    private static void BackToModes()
    {
        AESWComm.aeswComm?.ShowAESWComm(false);
        RecommandEquiped.recommandEquipedScript.ShowRecommandEquiped(false);
        MapUI.mapScript?.ShowMap(false);
        LevelUI.levelUIScript.ShowLevel(false);
        ModeUI.modeUIScript?.ShowMode(true);
    }

    private static void GoForward()
    {
        switch (GameR.gameState)
        {
            case GameState.WEAPON or GameState.EQUIP or GameState.SHOP2 or GameState.Attribute:
                AESWComm.aeswComm?.ShowAESWComm(false);
                RecommandEquiped.recommandEquipedScript.ShowRecommandEquiped(true);
                break;
            case GameState.RECOMMANDEQUIPED:
                RecommandEquiped.recommandEquipedScript.ShowRecommandEquiped(false);
                MapUI.mapScript?.ShowMap(true);
                break;
            // Must stand before the plain MAP case, which would otherwise start the match without
            // a choice of level.
            case GameState.MAP when GameR.modeManager.curMode == GameMode.ZombieMode:
                MapUI.mapScript?.ShowMap(false);
                LevelUI.levelUIScript.ShowLevel(true);
                break;
            case GameState.MAP:
                MapUI.mapScript?.StartGame();
                break;
            case GameState.LEVEL:
                // Going on without picking a level plays the one that zombie progress stands at.
                LevelUI.levelUIScript.Choose(GameR.modeManager.zombieModeLevel);
                break;
        }
    }
}
