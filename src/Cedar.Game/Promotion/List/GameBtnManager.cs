using Cedar.Game.Core;
using Cedar.Game.Sdk;
using Cedar.Platform.Services;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Promotion;

/// <summary>Draws the promotion list: a row of picture buttons and, outside a running match, a card.</summary>
public sealed class GameBtnManager : Component
{
    private const float Gap = 5;
    private static readonly Vector2 ButtonSize = new(60, 60);
    private static readonly Vector2 CloseSize = new(45, 46);

    private int screenVersion;
    private bool bShowFullAds;
    private float preShowTime;

    public static GameBtnManager? gameBtnManager { get; private set; }

    public static AdsWL adsWL { get; } = new();

    /// <summary>Screen pixels to a unit of the 800-wide layout, along both axes.</summary>
    public static float xScale => Screen.Width / Canvas.LayoutWidth;

    /// <summary>Stands in for a button's picture while that is missing.</summary>
    public required Picture gameImg { get; init; }

    public required Picture gameClose { get; init; }

    protected override void OnStart()
    {
        gameBtnManager = this;
        screenVersion = Screen.Version;
        adsWL.LoadCached();
        StartRoutine(adsWL.getAds());
    }

    protected override void OnGui()
    {
        var list = AdsWL.gameWLManager;
        if (AdsWL.bUpdateImageToBtn || screenVersion != Screen.Version)
        {
            list.loadTextures();
            AdsWL.bUpdateImageToBtn = false;
            screenVersion = Screen.Version;
        }

        var state = GameR.gameState;
        var next = xScale * ForScreen(state, list.playShowPos, list.menuShowPos, list.exitShowPos, list.storeShowPos);
        foreach (var entry in list.gameWLS)
        {
            if (entry.adtype == GameWL.ButtonType
                && ForScreen(state, entry.bPlayShow, entry.bMenuShow, entry.bExitShow, entry.bStoreShow))
                next.X += DrawButton(entry, next) + Gap * xScale;
            else if (entry is { adtype: GameWL.CardType, texture: { } picture } && state != GameState.GAMEPLAY)
                OfferCard(entry, picture);
        }
    }

    private static T ForScreen<T>(GameState state, T play, T menu, T exit, T store) => state switch
    {
        GameState.GAMEPLAY or GameState.QGAMEOVER or GameState.PAUSE => play,
        GameState.MENU => menu,
        GameState.EXIT => exit,
        _ => store,
    };

    private static void DrawLink(GameWL entry, Rect area, Picture picture)
    {
        if (ImmediateGui.Button(area))
        {
            if (entry.package.StartsWith("http", StringComparison.Ordinal))
                Launcher.Open(entry.package);
            else
                AppCallAndroid.OpenDownload(entry.package);
        }

        ImmediateGui.Draw(area, picture);
    }

    /// <returns>The button's width.</returns>
    private float DrawButton(GameWL entry, Vector2 corner)
    {
        var size = entry.texture?.Size ?? Vector2.Truncate(ButtonSize * xScale);

        // A screen wider than the layout is also shorter in its units, and would cut off a row near the bottom.
        var top = MathF.Min(corner.Y, Screen.Height - size.Y);
        DrawLink(entry, new Rect(corner.X, top, size.X, size.Y), entry.texture ?? gameImg);
        return size.X;
    }

    private void OfferCard(GameWL entry, Picture picture)
    {
        var isDue = preShowTime == 0 || Clock.Now - preShowTime > entry.showinterval;
        if (!bShowFullAds && isDue && entry.hasShowCount < entry.showcount)
        {
            bShowFullAds = true;
            preShowTime = Clock.Now;
            entry.hasShowCount++;
        }

        if (!bShowFullAds)
            return;

        var card = Rect.Around(Screen.Size / 2, picture.Size);
        DrawLink(entry, card, picture);

        var size = Vector2.Truncate(CloseSize * xScale);
        var close = new Rect(card.Max.X - size.X, card.Y, size.X, size.Y);
        ImmediateGui.Draw(close, gameClose);
        if (ImmediateGui.Button(close))
        {
            preShowTime = Clock.Now;
            bShowFullAds = false;
        }
    }
}
