/*
 * Decides whether the menu scene opens with the title card or straight in the hub, and runs the
 * main page that follows the card. The page appears either at once, through ShowMenu(bool), or
 * piece by piece, through the routine that PlayShowAnimation starts. While the state is MENU,
 * BtnClick sends button words here, and they open a hub panel or call the promotion and platform
 * helpers.
 */
using Cedar.Game.Core;
using Cedar.Game.Promotion;
using Cedar.Game.Sdk;
using Cedar.Platform.Input;

namespace Cedar.Game.Menus.MapList;

/// <summary>The main page of the map-list front-end, which also decides what the menu scene opens with.</summary>
public sealed class Menu : SlidingScreen
{
    // The local positions at which the page's slide-in leaves its pieces.
    public static readonly Vector2 TopPlace = new(0, 216);
    public static readonly Vector2 GamePlace = new(-345, 131.8f);
    public static readonly Vector2 MorePlace = new(-340.4f, -161.5f);
    public static readonly Vector2 FreeCoinsPlace = new(-347.6f, -113.8f);
    public static readonly Vector2 RatePlace = new(358.7f, -141.52f);
    public static readonly Vector2 SetPlace = new(357.97f, -64.5f);
    public static readonly Vector2 PlayPlace = new(322.9f, 210.9f);
    public static readonly Vector2 SharePlace = new(356.2f, 0);

    /// <summary>
    /// Static, so it outlives the scene: the first start of a run shows the title card, and later
    /// returns to the menu go to the hub.
    /// </summary>
    private static bool bStarted;

    private bool bShowedSelfAdIcon;

    public static Menu menuScript { get; private set; } = null!;

    public required SceneObject menuObj { get; init; }

    public required SceneObject TopObj { get; init; }

    public required SceneObject gameObj1 { get; init; }

    public required SceneObject moreObj { get; init; }

    public required SceneObject freeCoinsObj { get; init; }

    public required SceneObject rateObj { get; init; }

    public required SceneObject setObj { get; init; }

    public required SceneObject playObj { get; init; }

    public required SceneObject shareObj { get; init; }

    public void ShowMenu(bool bShow)
    {
        // Hiding leaves the game state alone, so whoever hides the page must see to the state that
        // follows.
        menuObj.Active = bShow;
        if (!bShow)
            return;

        GameR.gameState = GameState.MENU;
        HouseAds.PlaceIconOnce(menuObj, HouseAds.InMenu, ref bShowedSelfAdIcon);
    }

    public void MenuBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Play":
                OpenStore(GameState.MAP);
                break;
            case "Set":
                OpenStore(GameState.SET);
                break;
            case "Rate":
                AppCallAndroid.rateGame();
                break;
            case "FreeCoins":
                Ads.ads.ShowReward();
                break;
            case "Share":
                AppCallAndroid.ShareOther();
                break;
            case "Game1":
                AppCallAndroid.OpenDownload(SiblingGames.Alder);
                break;
            case "More" or "Exit":
                // Both words open the same window, but only "Exit" has it offer to leave the game.
                HouseAds.ShowMoreGames(offerExit: BtnClick.btnname == "Exit");
                break;
        }
    }

    /// <summary>
    /// The routine runs on UIManager, which also holds the slide flags that it waits for and sets.
    /// </summary>
    public void PlayShowAnimation() => UIManager.Instance.StartRoutine(ShowMenu());

    protected override void OnCreate() => menuScript = this;

    protected override void OnStart()
    {
        GameR.gameState = GameState.MENU;
        // The page stays hidden on both paths. After the title card, Loading shows it by calling
        // ShowMenu(true).
        ShowMenu(false);
        if (bStarted)
            Store.storeScript.ShowStore(true, GameState.WEAPON);
        else
            Loading.loadScript.ShowLoading(true);
        bStarted = true;
    }

    protected override void OnFrame()
    {
        if (InputState.LetterPressed("A"))
            PlayShowAnimation();
    }

    private void OpenStore(GameState panel)
    {
        ShowMenu(false);
        Store.storeScript.ShowStore(true, panel);
    }

    private IEnumerator<Wait> ShowMenu()
    {
        var slides = UIManager.Instance;
        // Waits for every slide but Menu and Level. Menu is left out because this routine is
        // itself what begins and completes it.
        yield return Wait.Until(() => slides.AreComplete(Slides.All & ~(Slides.Menu | Slides.Level)));

        // In any other state the page would lie over the hub with buttons that mean something else.
        if (GameR.gameState != GameState.MENU)
            yield break;

        // Set directly, since the state is known to be MENU here. Unlike ShowMenu(true), this
        // places no promotion icon.
        menuObj.Active = true;
        // Begun before any piece moves, and completed only by the callback on gameObj1 below.
        slides.Begin(Slides.Menu);
        (SceneObject, Vector2)[] pieces =
        [
            (TopObj, TopPlace), (gameObj1, GamePlace), (moreObj, MorePlace), (freeCoinsObj, FreeCoinsPlace),
            (rateObj, RatePlace), (setObj, SetPlace), (playObj, PlayPlace), (shareObj, SharePlace),
        ];
        foreach (var (piece, place) in pieces)
        {
            // The page counts as complete when gameObj1 arrives, though pieces later in the list
            // may still be moving. Without that piece, nothing here would complete Slides.Menu.
            Move(piece, place, piece == gameObj1 ? () => slides.Complete(Slides.Menu) : null);
            // Each piece sets off one stagger after the one before, so the eighth starts after
            // seven waits.
            yield return Wait.Seconds(StaggerSeconds);
        }
    }
}
