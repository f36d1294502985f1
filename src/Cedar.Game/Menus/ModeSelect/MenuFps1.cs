/*
 * Handles the front page from which the level page, shop and settings of StoreFps1 are opened.
 * OnStart restores the player's health, publishes the instance, makes sure that the current mode
 * is one on offer, and shows the page. After each click, the page's visibility is set from whether
 * the hub is open.
 */
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Game.Promotion;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.ModeSelect;

/// <summary>The main page of the mode-select front-end.</summary>
public sealed class MenuFps1 : Component
{
    public static MenuFps1 menuScript { get; private set; } = null!;

    public required SceneObject menuFps1 { get; init; }

    public void ShowMenu()
    {
        GameR.gameState = GameState.MENU;
        menuFps1.Active = true;
    }

    public void OnClick()
    {
        var word = Button.Current!.Owner.Name;
        Log.Info(word);
        var hub = StoreFps1.storeScript;
        switch (word)
        {
            // False opens the page on the highest level reached, not on an earlier pick.
            case "PlayBtn": hub.ShowLevel(false); break;
            case "ShopBtn": hub.ShowShop(); break;
            case "SettingBtn": hub.ShowSetting(); break;
            case "ShareBtn": AppCallAndroid.ShareOther(); break;
            case "RateBtn": AppCallAndroid.rateGame(); break;
            case "MoreBtn" or "ExitBtn": HouseAds.ShowMoreGames(offerExit: word == "ExitBtn"); break;
        }

        // Buttons such as "ShareBtn" do not open the hub, so the menu stays; once the hub's object
        // is active, the menu gives way to it.
        menuFps1.Active = !hub.storeFps1.Active;
        GameR.gameSoundRes?.ButtonClick();
    }

    protected override void OnStart()
    {
        PlayerRManager.player.blood = PlayerR.FullHealth;
        menuScript = this;

        // A run begins in sniper mode, for which this front-end has neither a page nor a level.
        if (!StoreFps1.Modes.Contains(GameR.modeManager.curMode))
            GameR.modeManager.curMode = GameMode.CompetitiveMode;
        ShowMenu();
    }
}
