/*
 * Checks the promotion list from its request through parsing, storage and picture downloads to the
 * buttons it draws and the clicks they take. OpenWith prepares the reply, the service address and
 * the screen size before it opens the game, since opening is what sends the request. It does not
 * wait for the answer: tests wait for an entry's texture, which comes later than the entry itself,
 * before they look at Buttons. The parsing tests use no server and hand their texts straight to
 * AdsWL.
 */
using System.Text.Json;
using Cedar.Game.Core;
using Cedar.Game.Promotion;
using Cedar.Platform.Services;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Tests.Platform.Web;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Promotion;

public class PromotionListTests
{
    private const string ServicePath = "/Tambrel/TambrelWL";

    private static List<GameWL> Entries => AdsWL.gameWLManager.gameWLS;

    /// <summary>What the list offers to click, in screen pixels with y from the bottom.</summary>
    private static List<Rect> Buttons =>
    [
        .. WidgetProbe.Clickable().Where(spot => spot.Name == "Gui").Select(spot => spot.Area)
            .Select(area => Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max))),
    ];

    [Fact]
    public void TheListArrivesShowsAndIsThereAfterARestartWithoutItsServer()
    {
        using var folder = new TempFolder();
        Isolated.RunIn(folder.Path, static () =>
        {
            using var server = new LoopbackServer();
            var picture = server.Serve("/elm", Downloads.Png(40, 30));
            // The first entry has a picture and opts out of play, while the second has an address
            // as its package and a picture that never arrives.
            OpenWith(server, Ad("elm", "elm.png", picture, "<PlayShow>FALSE</PlayShow>")
                + Ad("https://example.com/oak", "oak.png", "nowhere"));
            LoopbackServer.Await(() => Entries.FirstOrDefault()?.texture is not null);
            var (line, body) = server.Requests.First();
            Assert.Equal("POST " + ServicePath, line);
            // With no list stored yet, the version sent is -1, as text.
            Assert.Equal("-1", JsonElement.Parse(body).GetProperty("AdsWLVersion").GetString());
            AssertOnShow();
        });
        // No service address is set in this run, so the list and its picture must come from the
        // folder.
        Isolated.RunIn(folder.Path, static () =>
        {
            Screen.Resize(1600, 900);
            Open();

            // The picture on the disk is decoded on the picture thread, which a busy machine may keep waiting.
            LoopbackServer.Await(() => Entries.FirstOrDefault()?.texture is not null);
            AssertOnShow();
        });

        static void AssertOnShow()
        {
            // The 40 by 30 picture is drawn at twice its size, and the entry without one takes 120
            // by 120. Both tops lie at 850, and the second starts 10 pixels after the first ends
            // at 130.
            Assert.Equal([new Rect(50, 790, 80, 60), new Rect(140, 730, 120, 120)], Buttons);
            Buttons.ForEach(button => ClickAt(button.Centre));
            // A plain package opens its store page, and a package that is an address is opened as
            // it stands.
            Assert.Equal([Launcher.StoreWebPage + "elm", "https://example.com/oak"], Browser.Opened);

            Enter(GameState.GAMEPLAY);
            // Only oak is left in play, because elm has PlayShow set to FALSE, and it moves to the
            // corner.
            Assert.Equal([new Rect(0, 0, 120, 120)], Buttons);
            Enter(GameState.EXIT);
            Assert.Empty(Buttons);
        }
    }

    [Fact]
    public void ACardKeepsOutOfMatchesComesBackAfterItsIntervalAndThenNoMore() => Isolated.Run(static () =>
    {
        using var server = new LoopbackServer();
        var tooTall = server.Serve("/card", Downloads.Png(600, 1200));
        OpenWith(server, Ad("elm", "card.png", tooTall, "<adtype>1</adtype><showinterval>20</showinterval>"));
        // The match state is set before the picture arrives, so the card becomes ready at a moment
        // when it must not show.
        GameR.gameState = GameState.GAMEPLAY;
        LoopbackServer.Await(() => Entries.FirstOrDefault()?.texture is not null);
        Assert.Empty(Buttons);

        Enter(GameState.MENU);
        // The card is closed by its last button, is still away after 19 seconds and back after 21,
        // as its interval is 20. The second pass ends with the same wait, so a third showing would
        // be caught below.
        for (var showing = 0; showing < 2; showing++)
        {
            Assert.Equal(2, Buttons.Count);
            ClickAt(Buttons[^1].Centre);
            Headless.Seconds(19);
            Assert.Empty(Buttons);
            Headless.Seconds(2);
        }

        Assert.Empty(Buttons);
        // The clicks closed the card and did not follow its link.
        Assert.Empty(Browser.Opened);
    });

    [Fact]
    public void NoListCanKeepTheScreenCovered() => Isolated.Run(static () =>
    {
        using var server = new LoopbackServer();
        var picture = server.Serve("/picture", Downloads.Png(800, 450));
        // The second entry is a card with a negative interval, which must not bring it back as
        // soon as it is closed.
        OpenWith(server, Ad("elm", "a.png", picture)
            + Ad("oak", "b.png", picture, "<adtype>1</adtype><showinterval>-1</showinterval>"));
        GameR.gameState = GameState.MENU;
        LoopbackServer.Await(() => Entries.Count(entry => entry.texture is not null) == 2);
        Headless.Frames();

        ClickAt(Buttons[^1].Centre);
        Headless.Seconds(3);
        // Only the ordinary entry is left, its 800 by 450 picture held to 400 by 225, a quarter of
        // the screen's width and height.
        Assert.Equal(new Vector2(400, 225), Assert.Single(Buttons).Size);
    });

    [Fact]
    public void HostileFileNamesAndAddressesGoNowhere() => Isolated.Run(static () =>
    {
        using var server = new LoopbackServer();
        var picture = server.Serve("/picture", Downloads.Png(8, 8));
        // The packages begin like a web address but have another scheme, so a loose check of the
        // prefix would open them.
        OpenWith(server, string.Concat(Downloads.HostileNames.Select((name, i) => Ad($"httpx:{i}", name, picture)))
            + Ad("elm", "WL.wat", picture));
        LoopbackServer.Await(() => Entries.LastOrDefault()?.texture is not null);
        ClickAt(Buttons[0].Centre);

        // The last entry's picture has the same name as the stored list, but it lands in the
        // pictures folder and so does not overwrite the list.
        Assert.Equal(["cache/WL.wat", "cache/pictures/WL.wat"], Downloads.Files);
        // The entries share one address, so a single request shows that the hostile names were
        // turned down before any download.
        Assert.Single(server.Requests, request => request.Line == "GET /picture");
        Assert.Empty(Browser.Opened);
    });

    [Fact]
    public void ARefusedOrBrokenReplyLeavesTheListAndItsFileAlone() => Isolated.Run(static () =>
    {
        Open();
        (string Reply, int Code)[] cases =
        [
            ("<html>", -1),
            (Reply(Ad("elm", "a", "b"), rc: 1), 1),
            ("""{"rc": 0, "msg": "", "data": "<game"}""", 0),
            ("""{"rc": 0, "msg": "", "data": "<game><id>x</id></game>"}""", 0),
            ("""{"rc": 0, "msg": "", "data": "<!DOCTYPE game []><game/>"}""", 0),
            ("""{"rc": 0, "msg": "", "data": "\ud800"}""", 0),
        ];
        foreach (var (reply, code) in cases)
        {
            GameBtnManager.adsWL.getAdsRet(reply);
            // The reply stands on both sides so that a failure names its case.
            Assert.Equal((reply, code, 0, 0), (reply, AdsWL.ret, Entries.Count, Downloads.Files.Length));
        }
    });

    [Fact]
    public void ParsingMergesByPackageAndSkipsOnlyTheValuesThatAreBad() => Isolated.Run(static () =>
    {
        // Spaces and a third number in a position are ignored, and an unreadable y keeps its
        // default of 410 while the x of 9 is taken. The second elm replaces the first and takes
        // its place after oak, and its unreadable showcount stays at the default of 2.
        AdsWL.ParseWeaponsXml(
            "<game><MenuShowPos> 100 , 300 ,7</MenuShowPos><ExitShowPos>9,y</ExitShowPos><ads>"
            + Ad("elm", "first", "") + Ad("oak", "", "")
            + Ad("elm", "second", "", "<showcount>x</showcount><StoreShow>TRUE</StoreShow>") + "</ads></game>");
        var list = AdsWL.gameWLManager;
        Assert.Equal((new Vector2(100, 300), new Vector2(9, 410)), (list.menuShowPos, list.exitShowPos));
        Assert.Equal(["oak", "elm"], Entries.Select(entry => entry.package));
        Assert.Equal(("second", 2, true), (Entries[1].filename, Entries[1].showcount, Entries[1].bStoreShow));
    });

    /// <summary>
    /// A locale may come with or without a region, and "C", which names no language, still gets a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("en_GB", 10)]
    [InlineData("vi", 39)]
    [InlineData("nb_NO", 26)]
    [InlineData("zh_TW", 41)]
    [InlineData("C", 42)]
    public void LocalesMapToTheServicesLanguageNumbers(string locale, int number) =>
        Assert.Equal(number, LanguageNumbers.Of(locale));

    private static void OpenWith(LoopbackServer server, string ads)
    {
        server.Serve(ServicePath, Reply(ads));
        SetServices(new { promotionList = server.Host });
        Screen.Resize(1600, 900);
        KeyValueStore.SetInt("SureEU", 1);
        Open();
    }

    /// <summary>
    /// The buttons follow the state only once frames have run.
    /// </summary>
    private static void Enter(GameState state)
    {
        GameR.gameState = state;
        Headless.Frames();
    }

    /// <summary>
    /// The XML travels as a string inside the JSON, so the serializer escapes it.
    /// </summary>
    private static string Reply(string ads, int rc = 0) =>
        JsonSerializer.Serialize(new { rc, msg = "", data = $"<game><id>7</id><ads>{ads}</ads></game>" });

    /// <summary>
    /// Values go in unescaped, and further elements can be added through the last argument.
    /// </summary>
    private static string Ad(string package, string filename, string img, string more = "") =>
        $"<ad><package>{package}</package><filename>{filename}</filename><img>{img}</img>{more}</ad>";
}
