/*
 * Checks how the catalogue of house games is fetched, stored, replaced by version, picked from by
 * weight and shown, and what bad input does to it. The XML comes from the Xml and Game helpers and
 * goes either straight into HandleRemoteSelfGamesConfig or through a loopback server that answers
 * the fetch of the remote configuration. OpenWith sets the service address before it opens the
 * game, then waits until a remote game is listed, so its callers start with a catalogue already
 * read.
 */
using System.Text.Json;
using Cedar.Platform.Services;
using Cedar.Platform.Widgets;
using Cedar.Tests.Platform.Web;
using VarnelSDK.SelfAds;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Promotion;

public class CatalogueTests
{
    private static SelfAdsMgr Catalogue => SelfAdsMgr.Instance;

    private static IEnumerable<string> RemotePackages => Catalogue.RemoteSelfAdsList.Select(game => game.Pacakge);

    [Fact]
    public void TheRemoteCatalogueArrivesShowsAndIsThereAfterARestartWithoutItsServer()
    {
        using var folder = new TempFolder();
        Isolated.RunIn(folder.Path, static () =>
        {
            using var server = new LoopbackServer();
            // The icon is 16 pixels wide and the image 64, so the widths on the card tell later
            // which picture is which.
            var pictures = $"<Icon>i.png</Icon><IconURL>{server.Serve("/i", Downloads.Png(16, 16))}</IconURL>"
                + $"<Image>c.png</Image><ImageURL>{server.Serve("/c", Downloads.Png(64, 36))}</ImageURL>";
            OpenWith(server, Xml(3, Game("elm", "5", pictures)));
            // Both pictures must be on the disk before this run ends, because the next one has
            // only the folder to read from.
            LoopbackServer.Await(() => Downloads.Files.Count(file => file.EndsWith(".png")) == 2);
            AssertOnShow();
        });
        // The same folder is used with no server and no service address, so what shows here can
        // only come from what the first run stored.
        Isolated.RunIn(folder.Path, static () =>
        {
            OpenWithoutPackedGames();
            AssertOnShow();
        });

        static void AssertOnShow()
        {
            Catalogue.ShowFullCenterSelfAds(null, 10);
            var card = Scene.FindAll<FullCenterSelfAdsPanel>().Single().Owner.RequireChild("BtnGame1");
            Assert.True(Shows("elm"));

            // The packed defaults stand in until the pictures are decoded, off the main thread.
            int[] Widths() => [.. card.Children.Take(2).Select(child => child.Require<Sprite>().Picture!.Width)];
            LoopbackServer.Await(() => Widths() is [64, 16]);
        }
    }

    [Fact]
    public void OnlyAHigherVersionReplacesTheRemotePartAndBadTextsChangeNothing() => Isolated.Run(static () =>
    {
        Open();
        Catalogue.HandleRemoteSelfGamesConfig(Xml(3, Game("elm", "1"), Game("com.tambrel.game.cedar", "1")));
        // An element nested 30,000 deep could exhaust the stack of a recursive reader, and .NET
        // ends the process on a stack overflow instead of throwing.
        var deep = string.Concat(Enumerable.Repeat("<a>", 30_000)) + string.Concat(Enumerable.Repeat("</a>", 30_000));
        // The list stands at version 3, so 3 is refused as equal and 2 as lower. The other three
        // carry version 9 and would win on version alone, so they must fail for their text: one is
        // cut short, one declares an entity, one is nested too deep.
        string[] refused =
        [
            Xml(3, Game("same", "1")),
            Xml(2, Game("older", "1")),
            "<GamesConfig><Version>9",
            "<!DOCTYPE GamesConfig [<!ENTITY e 'expanded'>]>" + Xml(9, Game("&e;", "1")),
            Xml(9, Game(deep, "1", name: "deep")),
        ];
        foreach (var xml in refused)
        {
            Catalogue.HandleRemoteSelfGamesConfig(xml);
            Assert.Equal(["elm"], RemotePackages);
        }

        // Reading stops at the empty Game element but keeps what came before it: oak is listed,
        // ash is lost, and the failure is logged.
        Catalogue.HandleRemoteSelfGamesConfig(Xml(4, Game("oak", "1"), "<Game/>", Game("ash", "1")));
        Assert.Equal(["oak"], RemotePackages);
        Assert.Contains("SelfAds_ParsingXMLData_Failed", Events);
    });

    [Fact]
    public void GamesArePickedByWeightWhateverTheWeightsAre() => Isolated.Run(static () =>
    {
        OpenWithoutPackedGames();
        Assert.Null(Catalogue.GetSelfAd());

        // Only the weights 1 and 3 count, so "one" should get a quarter of 4000 picks, about 1000,
        // and a margin of 200 is far wider than chance needs. NaN, a negative weight and 1e99,
        // which is beyond the range of a float, are never picked.
        Catalogue.HandleRemoteSelfGamesConfig(Xml(
            1, Game("nan", "NaN"), Game("one", "1"), Game("minus", "-50"), Game("inf", "1e99"), Game("three", "3")));
        var picks = Enumerable.Range(0, 4000).CountBy(_ => Catalogue.GetSelfAd()!.Pacakge).ToDictionary();
        Assert.Equal(["one", "three"], picks.Keys.Order());
        Assert.InRange(picks["one"], 800, 1200);

        // Each weight fits a float, whose largest value is about 3.4e38, but their sum of 6e38
        // does not. Both games must still come up.
        Catalogue.HandleRemoteSelfGamesConfig(Xml(2, Game("a", "3e38"), Game("b", "3e38")));
        Assert.Equal(2, Enumerable.Range(0, 100).Select(_ => Catalogue.GetSelfAd()).Distinct().Count());
    });

    [Fact]
    public void HostilePicturesWriteNothingAndShowTheDefault() => Isolated.Run(static () =>
    {
        using var server = new LoopbackServer();
        // The hostile names all point to this good picture, so only the name can be the reason for
        // refusing one.
        var good = server.Serve("/good", Downloads.Png(8, 8));
        (string Name, string Address)[] badFiles =
        [
            ("huge.png", server.Serve("/huge", Downloads.Png(9000, 4))),
            ("junk.png", server.Serve("/junk", "<svg/>")),
            ("local.png", "file://" + typeof(SelfAd).Assembly.Location),
        ];
        var games = Downloads.HostileNames.Select(name => (name, good)).Concat(badFiles)
            .Append(("slow.png", server.Stall("/slow")))
            .Select(icon => Game("elm", "1", $"<Icon>{icon.Item1}</Icon><IconURL>{icon.Item2}</IconURL>"));
        var ended = 0;
        OpenWith(server, Xml(1, [.. games]));
        (Log.Enabled, Log.Sink) = (true, line => ended += line.EndsWith("Event: HttpDownload_Success") ? 1 : 0);
        // Only /huge and /junk can be downloaded to the end, since /good is never asked for and
        // /slow never answers.
        LoopbackServer.Await(() => ended == 2);
        // The extra time lets a late write show up in the folder before it is listed.
        Headless.Seconds(20);

        Assert.Equal(["cache/RemoteSelfAdsXMLData"], Downloads.Files);
        Assert.DoesNotContain(server.Requests, request => request.Line == "GET /good");
        var fallback = Resources.Require<Picture>(SelfAd.ImageFolder + SelfAd.DefaultIcon);
        Assert.All(Catalogue.RemoteSelfAdsList, game => Assert.Same(fallback, game.GetSpriteIcon()));
    });

    /// <summary>
    /// The first body is not JSON, the second is JSON but not an object, and the third is a valid
    /// object sent with an error status.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200)]
    [InlineData("[1]", 200)]
    [InlineData("{}", 429)]
    public void AnUnusableRemoteConfigurationIsAFailedFetch(string body, int status) => Isolated.Run(
        static (string body, int status) =>
        {
            using var server = new LoopbackServer();
            SetServices(new { remoteConfig = server.Serve("/", body, status) });
            Open();
            // The time of the last fetch is set by a failed fetch too, so it tells that the
            // attempt has ended.
            LoopbackServer.Await(() => OutsideServices.RemoteValues.LastFetch.Time != default);
            Assert.Contains("Firebase_FetchData_FetchComplete_Failur", Events);
            Assert.Empty(RemotePackages);
        }, body, status);

    private static void OpenWith(LoopbackServer server, string xml)
    {
        var values = JsonSerializer.Serialize(new { SelfGamesConfig = xml });
        SetServices(new { remoteConfig = server.Serve("/config", values) });
        OpenWithoutPackedGames();
        LoopbackServer.Await(RemotePackages.Any);
    }

    /// <summary>
    /// The empty packed catalogue leaves only remote games to be picked or shown. It has version 1,
    /// yet a remote catalogue of version 1 is still accepted beside it.
    /// </summary>
    private static void OpenWithoutPackedGames() =>
        Open(() => Resources.Register(SelfAdsMgr.LocalCatalogue, () => Xml(1)));

    private static string Xml(int version, params string[] games) =>
        $"<GamesConfig><Version>{version}</Version><Games>{string.Concat(games)}</Games></GamesConfig>";

    /// <summary>
    /// Nothing is escaped, so a test can pass markup or an entity as a value. The name falls back
    /// to the package.
    /// </summary>
    private static string Game(string package, string weight, string more = "", string? name = null) =>
        $"<Game><Name>{name ?? package}</Name><Pacakge>{package}</Pacakge><Weight>{weight}</Weight>{more}</Game>";
}
