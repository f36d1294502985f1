using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Menus.MapList;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus;

/// <summary>Takes a button's name as a command word, hands it to the screen in front, and plays the click.</summary>
public sealed class BtnClick : Component
{
    /// <summary>The name of the button last clicked.</summary>
    public static string btnName { get; private set; } = "";

    /// <summary>The word that the screens act on: the button's name, or one that a key stands in for.</summary>
    public static string btnname { get; set; } = "";

    /// <summary>A screen clears it to silence the press that it is answering.</summary>
    public static bool enableClick { get; set; } = true;

    public void OnClick()
    {
        enableClick = true;
        btnName = btnname = (Button.Current?.Owner ?? Owner).Name;
        Route();
        if (enableClick)
            PlaySound();
    }

    /// <summary>Acts as a button of that name would, without its sound.</summary>
    public static void Press(string word)
    {
        btnname = word;
        Route();
    }

    /// <summary>States without a route belong to screens that are bound to their buttons directly.</summary>
    private static void Route()
    {
        switch (GameR.gameState)
        {
            case GameState.MENU:
                Menu.menuScript.IfExists()?.MenuBtnResponse();
                break;
            case GameState.MAP or GameState.WEAPON or GameState.SHOP or GameState.SET or GameState.DEFENSE:
                Store.storeScript.IfExists()?.Respond(GameR.gameState);
                break;
            case GameState.LEVEL:
                LevelS.levelScript.IfExists()?.LevelBtnResponse();
                break;
            case GameState.GAMEPLAY:
                PlayUI.playUIScript.IfExists()?.PlayBtnResponse();
                break;
            case GameState.PAUSE:
                PauseUI.pauseUIScript.IfExists()?.PauseBtnResponse();
                break;
            case GameState.QGAMEOVER:
                OverUI.overUIScript.IfExists()?.ResponseQOverBtn();
                break;
            case GameState.RATE:
                PlayRateFps1.playRateScript.IfExists()?.PlayRateBtnResponse();
                break;
            case GameState.EXIT:
                Exit.exitScript.IfExists()?.ResponseExitBtn(btnname);
                break;
        }
    }

    private static void PlaySound()
    {
        if (Scene.Name != SceneNames.Menu)
            GamePlayR.gameSoundResPlay?.ButtonClick();
        else if (btnName.StartsWith("XSprite", StringComparison.Ordinal)
            || btnName.StartsWith("Fight", StringComparison.Ordinal))
            GameR.gameSoundRes?.PlayButtonClick();
        else if (btnName == "BackButton")
            GameR.gameSoundRes?.PlayBack();
        else if (btnname is not ("MainButton2" or "SubButton2" or "BuyButton" or "UpdateSub"))
            GameR.gameSoundRes?.ButtonClick();
    }
}
