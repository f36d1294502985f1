/*
 * Forms the centre of the map-list hub: it opens and closes the hub, switches between its panels
 * and passes button words on. OnCreate must run first, since it publishes storeScript and fills
 * the table that PanelOf and the tabs search. A tab leads through StoreBtnResponse and ShowStore
 * to the panel's Show method, which calls OpenPanel to slide the others out and the new one in.
 * GameR.gameState names the open panel and decides whether a request has anything to slide.
 */
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Game.Promotion;
using Cedar.Game.Sdk;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;
using VarnelSDK;
using VarnelSDK.SelfAds;

namespace Cedar.Game.Menus.MapList;

/// <summary>The hub of the map-list front-end: a top bar over one of five panels.</summary>
public sealed partial class Store : SlidingScreen, ICoinDisplay
{
    /// <summary>The front-end offers the first four maps.</summary>
    public const int MapCount = 4;

    private HubPanel[] panels = [];
    private bool bShowedSelfAdIcon;
    private SdkSelfAds? sdkSelfAds;

    public static Store storeScript { get; private set; } = null!;

    public required SceneObject storeObj { get; init; }

    /// <summary>The title of the open panel.</summary>
    public required Label labelName { get; init; }

    public required Label medical { get; init; }

    public required Label coins { get; init; }

    /// <summary>Opens the hub on a panel, or closes the panels and, for <c>MENU</c>, the hub itself.</summary>
    public void ShowStore(bool bShow, GameState gameState)
    {
        if (bShow)
        {
            // The counters are refreshed before the early return below, so even a request for the
            // open panel updates them.
            UpdateStore();
            if (PanelOf(gameState) is { } panel)
            {
                // This test has to come before Show, which changes GameR.gameState through
                // OpenPanel. For a panel that is already open, neither the panel nor the top bar
                // slides again.
                if (GameR.gameState == gameState)
                    return;
                panel.Show(true);
                labelName.Text = panel.Title;
            }

            // A state without a panel also gets here, and then just the top bar slides in.
            SlideTopBar(StoreShow());
        }
        else
        {
            // Despite its name, this slides out the other four panels as well as the weapon panel.
            weaponHidePlay();
            if (gameState == GameState.MENU)
            {
                SlideTopBar(StoreHide());
                Menu.menuScript.ShowMenu(true);
            }
        }

        // The assignment is skipped once an icon is held; until then, each call that gets this far
        // tries again.
        sdkSelfAds ??= HouseAds.PlaceIconOnce(storeObj, HouseAds.InMenu, ref bShowedSelfAdIcon);
    }

    /// <summary>Answers the buttons that every panel shares; true for a tab.</summary>
    public bool StoreBtnResponse()
    {
        if (Array.Find(panels, panel => panel.Tab == BtnClick.btnname) is { } chosen)
        {
            ShowStore(true, chosen.State);
            return true;
        }

        switch (BtnClick.btnname)
        {
            case "Play":
                LevelS.levelScript.ShowLevelS(true);
                break;
            case "Back":
                ShowStore(false, GameState.MENU);
                break;
            case "Rate":
                AppCallAndroid.rateGame();
                break;
            case "FreeCoins":
                Ads.ads.ShowReward();
                break;
            case "Game1":
                AppCallAndroid.OpenDownload(SiblingGames.Elm);
                break;
            case "Private":
                SDKMgr.ShowPrivacy();
                break;
            case "ACHV":
                // Takes the highest level among the maps at indices 0 to 3: levels 3, 7, 2 and 1
                // report 7.
                AppCallAndroid.ShowAchievementsRequested(
                    Enumerable.Range(0, MapCount).Max(GameR.modeManager.getSniperModeLevel));
                break;
        }

        return false;
    }

    /// <summary>Answers a button while a panel is open: the hub first, and then that panel.</summary>
    public void Respond(GameState state)
    {
        StoreBtnResponse();
        // The panel is found from the argument because a tab has by now changed GameR.gameState.
        // If "Shop" is pressed on the map panel, the hub opens the shop, and the map panel then
        // gets the same word and ignores it.
        PanelOf(state)?.Respond();
    }

    public void UpdateStore()
    {
        medical.SetNumber(GameR.propManager.medical.count);
        coins.SetNumber(PlayerRManager.player.coins);
    }

    /// <summary>
    /// Does nothing while no icon has been placed.
    /// </summary>
    public void ShowSelfAds(bool bShow) => sdkSelfAds?.Owner.Active = bShow;

    void ICoinDisplay.RefreshCoins() => UpdateStore();

    protected override void OnCreate()
    {
        storeScript = this;
        // Built here because the entries bind this object's methods, which a field initializer
        // cannot do. Until then the table is empty and no state or tab is found.
        panels =
        [
            new(GameState.MAP, "TabMap", "Map", ShowMap, MapBtnResponse),
            new(GameState.WEAPON, "Weapon", "Weapon", ShowWeapon, WeaponBtnResponse),
            new(GameState.SHOP, "Shop", "Shop", ShowShop, ShopBtnResponse),
            new(GameState.DEFENSE, "Defense", "Defense", ShowDefense, DefenseBtnResponse),
            new(GameState.SET, "Set", "Set", ShowSet, SetBtnResponse),
        ];
        ParkEverything();
    }

    protected override void OnFrame()
    {
        if (!InputState.BackKeyReleased)
            return;

        // The back key is turned into a button word: "Exit" on the menu, "Back" on the level page
        // or an open panel. In other states it is ignored.
        if (GameR.gameState == GameState.MENU)
            BtnClick.Press("Exit");
        else if (GameR.gameState == GameState.LEVEL || PanelOf(GameR.gameState) is not null)
            BtnClick.Press("Back");
    }

    private HubPanel? PanelOf(GameState state) => Array.Find(panels, panel => panel.State == state);

    /// <summary>Slides a panel in, in place of the others, unless it is open already; then draws it.</summary>
    private void OpenPanel(GameState state, Action showPlay, Action? draw = null)
    {
        if (GameR.gameState != state)
        {
            // This also asks the new panel to leave if it is still active, so showPlay must come
            // later: the last request replaces the routine that a panel has waiting. In the other
            // order, the slide-out would cancel the slide-in.
            weaponHidePlay();
            levelHidePlay();
            GameR.gameState = state;
            showPlay();
        }

        // Runs for an open panel too, so asking for it again redraws its figures without a slide.
        draw?.Invoke();
    }

    private sealed record HubPanel(GameState State, string Tab, string Title, Action<bool> Show, Action Respond);
}
