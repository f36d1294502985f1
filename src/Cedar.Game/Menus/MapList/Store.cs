using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Game.Sdk;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;
using VarnelSDK;
using VarnelSDK.SelfAds;

namespace Cedar.Game.Menus.MapList;

/// <summary>The hub of the map-list front-end: a top bar over one of five panels.</summary>
public sealed partial class Store : Component, ICoinDisplay
{
    /// <summary>The front-end offers the first four maps.</summary>
    public const int MapCount = 4;

    private const string SiblingGame = "com.tambrel.game.elm";

    private HubPanel[] panels = [];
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
            UpdateStore();
            if (PanelOf(gameState) is { } panel)
            {
                if (GameR.gameState == gameState)
                    return;
                panel.Show(true);
                labelName.Text = panel.Title;
            }

            SlideTopBar(StoreShow());
        }
        else
        {
            ClosePanels();
            if (gameState == GameState.MENU)
            {
                SlideTopBar(StoreHide());
                Menu.menuScript.ShowMenu(true);
            }
        }

        sdkSelfAds ??= HouseIcon.PlaceOn(storeObj);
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
                AppCallAndroid.OpenDownload(SiblingGame);
                break;
            case "Private":
                SDKMgr.ShowPrivacy();
                break;
            case "ACHV":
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
        PanelOf(state)?.Respond?.Invoke();
    }

    public void UpdateStore()
    {
        medical.SetNumber(GameR.propManager.medical.count);
        coins.SetNumber(PlayerRManager.player.coins);
    }

    public void ShowSelfAds(bool bShow) => sdkSelfAds?.Owner.Active = bShow;

    void ICoinDisplay.RefreshCoins() => UpdateStore();

    /// <summary>Slides out whichever of the five panels are in view.</summary>
    public void ClosePanels()
    {
        foreach (HubPanel panel in panels)
            panel.Show(false);
    }

    protected override void OnCreate()
    {
        storeScript = this;
        panels =
        [
            new(GameState.MAP, "TabMap", "Map", ShowMap, MapBtnResponse),
            new(GameState.WEAPON, "Weapon", "Weapon", ShowWeapon, WeaponBtnResponse),
            new(GameState.SHOP, "Shop", "Shop", ShowShop, ShopBtnResponse),
            new(GameState.DEFENSE, "Defense", "Defense", ShowDefense, DefenseBtnResponse),
            new(GameState.SET, "Set", "Set", ShowSet, Respond: null),
        ];
        ParkEverything();
    }

    protected override void OnFrame()
    {
        if (!InputState.BackKeyReleased)
            return;

        if (GameR.gameState == GameState.MENU)
            BtnClick.Press("Exit");
        else if (GameR.gameState == GameState.LEVEL || PanelOf(GameR.gameState) is not null)
            BtnClick.Press("Back");
    }

    private HubPanel? PanelOf(GameState state) => Array.Find(panels, panel => panel.State == state);

    /// <summary>Slides a panel out, or slides it in, in place of the others, and draws it.</summary>
    private void ShowPanel(bool bShow, GameState state, PanelSlide slide, Action? draw)
    {
        if (!bShow)
        {
            slide.Hide();
            return;
        }

        if (GameR.gameState != state)
        {
            ClosePanels();
            levelHidePlay();
            GameR.gameState = state;
            slide.Show();
        }

        draw?.Invoke();
    }

    private sealed record HubPanel(GameState State, string Tab, string Title, Action<bool> Show, Action? Respond);
}
