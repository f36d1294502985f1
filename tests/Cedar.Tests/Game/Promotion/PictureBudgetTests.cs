using System.Diagnostics;
using System.Text.Json;
using Cedar.Game.Promotion;
using Cedar.Platform.Storage;
using Cedar.Tests.Platform.Web;
using VarnelSDK.SelfAds;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Promotion;

/// <summary>Servers at the limits of what they may send cost no frames, nor memory or disk without bound.</summary>
/// <remarks>
/// Each in a process of its own, and one at a time: the memory measured is the whole process's, and the collector
/// of a test process that holds every other test's game could stop a frame for longer than the pictures may.
/// </remarks>
[Collection(nameof(PictureBudgetTests))]
[CollectionDefinition(nameof(PictureBudgetTests), DisableParallelization = true)]
public class PictureBudgetTests
{
    private const int LargestSide = 1536;
    private const double Megabyte = 1 << 20;

    /// <summary>The size to which the picture folder is held.</summary>
    private const double FolderLimitMegabytes = 128;

    private const double LongestFrameMs = 100;

    [Fact]
    public void TheHouseCatalogueAtItsLimitsHoldsUpNoFrameAndKeepsOnlyWhatIsShown() => RunAlone(static () =>
    {
        using var server = new LoopbackServer();
        var photo = Downloads.Photo(LargestSide, seed: 1);
        string[] games = [.. Enumerable.Range(0, 64).Select(i => Game(
            $"game{i}",
            $"<Icon>icon{i}.png</Icon><IconURL>{server.Serve($"/icon{i}", photo)}</IconURL>"
            + $"<Image>image{i}.png</Image><ImageURL>{server.Serve($"/image{i}", photo)}</ImageURL>"))];
        var values = JsonSerializer.Serialize(new { SelfGamesConfig = Xml(games) });
        SetServices(new { remoteConfig = server.Serve("/config", values) });
        var saved = 0;
        var before = LiveMegabytes();

        Open(() => Resources.Register(SelfAdsMgr.LocalCatalogue, () => Xml([])));
        Log.Sink = line => saved += line.StartsWith("SelfAds: Saved", StringComparison.Ordinal) ? 1 : 0;
        Log.Enabled = true;

        // Every game is shown in turn while the pictures arrive, and for a while after, in a panel made beforehand.
        var catalogue = SelfAdsMgr.Instance;
        catalogue.ShowFullCenterSelfAds(null, 10);
        FrameLoop.Run(0);
        var longest = 0.0;
        var watch = Stopwatch.StartNew();
        for (var frame = 0; saved < 128 || frame < 600; frame++)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(90), $"{saved} pictures saved");
            // Opened again, the panel picks again; no time passes, so that no download can time out.
            if (frame % 20 == 0)
                catalogue.ShowFullCenterSelfAds(null, 10);
            var took = Stopwatch.StartNew();
            FrameLoop.Run(0);
            longest = Math.Max(longest, took.Elapsed.TotalMilliseconds);
            Thread.Sleep(1);
        }

        Assert.InRange(longest, 0, LongestFrameMs);
        Assert.InRange(FolderMegabytes(), FolderLimitMegabytes / 2, FolderLimitMegabytes);
        Assert.InRange(LiveMegabytes() - before, -1000, 100);
    });

    [Fact]
    public void TenRoundsOfNewPromotionPicturesLeaveMemoryAndTheFolderFlat() => RunAlone(static () =>
    {
        using var server = new LoopbackServer();
        var photo = Downloads.Photo(LargestSide, seed: 2);
        SetServices(new { promotionList = server.Host });
        Screen.Resize(1600, 900);
        KeyValueStore.SetInt("SureEU", 1);
        List<(double Live, double Folder)> rounds = [];
        for (var round = 0; round < 10; round++)
        {
            // Each round names new pictures, as a server that rotates them does, and one reply is a web page.
            var ads = Enumerable.Range(0, GameWLManager.MaxEntries - 1).Select(i =>
                Ad($"game{round}-{i}", $"r{round}-{i}.png", server.Serve($"/{i}", photo)));
            var page = Ad("page", $"page{round}.png", server.Serve($"/page{round}", "<html>not found</html>"));
            server.Serve("/Tambrel/TambrelWL", Reply(string.Concat(ads) + page));
            var asked = ListRequests(server);

            // A list is asked for once however many scenes start, until it may have changed.
            var (saved, refused) = (0, 0);
            Open();
            Log.Enabled = true;
            Log.Sink = line =>
            {
                saved += line.StartsWith("Saved ", StringComparison.Ordinal) ? 1 : 0;
                refused += line.EndsWith("is no picture", StringComparison.Ordinal) ? 1 : 0;
            };
            LoopbackServer.Await(() => saved == GameWLManager.MaxEntries - 1 && refused == 1
                && AdsWL.gameWLManager.gameWLS.All(entry => entry.texture is not null || entry.package == "page"));
            Open();
            Headless.Frames(10);
            Assert.Equal(asked + 1, ListRequests(server));
            Assert.False(File.Exists(PictureFolderPath($"page{round}.png")));

            rounds.Add((LiveMegabytes(), FolderMegabytes()));
            Headless.FrameSeconds = 61;
            Headless.Frames(10);
            Headless.FrameSeconds = 1 / 60f;
        }

        Assert.All(rounds, round => Assert.InRange(round.Folder, 0, FolderLimitMegabytes));
        Assert.InRange(rounds[^1].Live - rounds[2].Live, -1000, 20);
    });

    private static void RunAlone(Action body)
    {
        using var folder = new TempFolder();
        Isolated.RunInOwnProcess(folder.Path, body);
    }

    private static int ListRequests(LoopbackServer server) =>
        server.Requests.Count(request => request.Line.StartsWith("POST", StringComparison.Ordinal));

    private static string PictureFolderPath(string name) => Path.Combine(DataFolder.Cache, "pictures", name);

    private static double FolderMegabytes() =>
        new DirectoryInfo(Path.Combine(DataFolder.Cache, "pictures")).GetFiles().Sum(file => file.Length) / Megabyte;

    /// <summary>The managed memory in use; the pictures kept are there, where the collector sees them.</summary>
    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    private static string Xml(IEnumerable<string> games) =>
        $"<GamesConfig><Version>1</Version><Games>{string.Concat(games)}</Games></GamesConfig>";

    private static string Game(string package, string pictures) =>
        $"<Game><Name>{package}</Name><Pacakge>{package}</Pacakge><Weight>1</Weight>{pictures}</Game>";

    private static string Reply(string ads) =>
        JsonSerializer.Serialize(new { rc = 0, msg = "", data = $"<game><id>7</id><ads>{ads}</ads></game>" });

    private static string Ad(string package, string filename, string img) =>
        $"<ad><package>{package}</package><filename>{filename}</filename><img>{img}</img></ad>";
}
