using Cedar.Game.Core;
using Cedar.Game.Sdk;
using Cedar.Platform.Services;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Promotion;

/// <summary>Draws the promotion list: a row of picture buttons and, outside a running match, a card.</summary>
public sealed class GameBtnManager : Component
{
    private const float Gap = 5;

    // Textures made in one pass, so that a whole list of new pictures does not hold up one frame.
    private const int TexturesAtOnce = 4;

    // Whatever the server asks for, a card that was closed stays away long enough to use the screen under it.
    private const int ShortestCardInterval = 10;

    private static readonly Vector2 ButtonSize = new(60, 60);
    private static readonly Vector2 CloseSize = new(45, 46);

    private int screenVersion, pictureVersion;
    private bool texturesBehind;
    private bool bShowFullAds;
    private float preShowTime;

    // Where the row's next button goes.
    private float startx, starty;

    public static GameBtnManager? gameBtnManager { get; private set; }

    public static AdsWL adsWL { get; } = new();

    /// <summary>Screen pixels to a unit of the 800-wide layout.</summary>
    public static float xScale => Screen.Width / Canvas.LayoutWidth;

    /// <summary>The same factor, so that pictures keep their shape.</summary>
    public static float yScale => xScale;

    /// <summary>Stands in for a button's picture while that is missing.</summary>
    public required Picture gameImg { get; init; }

    public required Picture gameClose { get; init; }

    private static float space => Gap * xScale;

    /// <summary>A card may be opened.</summary>
    private bool bSwitchPage => !bShowFullAds;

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
        if (AdsWL.bUpdateImageToBtn || texturesBehind || screenVersion != Screen.Version
            || pictureVersion != PictureFolder.Version)
        {
            (screenVersion, pictureVersion) = (Screen.Version, PictureFolder.Version);
            texturesBehind = !list.loadTextures(TexturesAtOnce);
            AdsWL.bUpdateImageToBtn = false;
        }

        var state = GameR.gameState;
        var start = ForScreen(state, list.playShowPos, list.menuShowPos, list.exitShowPos, list.storeShowPos);
        (startx, starty) = (start.X * xScale, start.Y * yScale);
        foreach (var entry in list.gameWLS)
        {
            if (entry.adtype == GameWL.ButtonType
                && ForScreen(state, entry.bPlayShow, entry.bMenuShow, entry.bExitShow, entry.bStoreShow))
                DrawButton(entry);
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

    private void DrawButton(GameWL entry)
    {
        var size = entry.texture?.Size ?? Vector2.Truncate(ButtonSize * xScale);

        // A screen wider than the layout is also shorter in its units, and would cut off a row near the bottom.
        var top = MathF.Min(starty, Screen.Height - size.Y);
        DrawLink(entry, new Rect(startx, top, size.X, size.Y), entry.texture ?? gameImg);
        startx += size.X + space;
    }

    private void OfferCard(GameWL entry, Picture picture)
    {
        var isDue = preShowTime == 0 || Clock.Now - preShowTime > Math.Max(entry.showinterval, ShortestCardInterval);
        if (bSwitchPage && isDue && entry.hasShowCount < entry.showcount)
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
