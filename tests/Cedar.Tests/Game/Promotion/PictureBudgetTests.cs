using System.Diagnostics;
using System.Text.Json;
using Cedar.Game.Promotion;
using Cedar.Platform.Storage;
using Cedar.Platform.Web;
using Cedar.Tests.Platform.Web;
using VarnelSDK.SelfAds;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Promotion;

/// <summary>
/// Servers at the limits of what they may send leave the main thread to its frames, and cost no memory or disk
/// without bound.
/// </summary>
/// <remarks>
/// The memory trials each run in a process of their own, and one at a time, so that what is measured is what their
/// pictures leave behind.
/// </remarks>
[Collection(nameof(PictureBudgetTests))]
[CollectionDefinition(nameof(PictureBudgetTests), DisableParallelization = true)]
public class PictureBudgetTests
{
    private const int LargestSide = 1536;
    private const double Megabyte = 1 << 20;

    /// <summary>The size to which the picture folder is held.</summary>
    private const double FolderLimitMegabytes = 128;

    /// <summary>
    /// The least that decoding a picture allocates for its pixels: a frame on the main thread that allocates as much
    /// may have decoded one there.
    /// </summary>
    private const long SmallestDecodedPicture = 320 * 320 * 4;

    /// <summary>How many picture downloads may be under way at once.</summary>
    private const int DownloadsAtOnce = 2;

    [Fact]
    public void TheHouseCatalogueAtItsLimitsDecodesNothingOnTheMainThreadAndKeepsOnlyWhatIsShown() => RunAlone(
        static () =>
        {
            using var server = new LoopbackServer();
            var photo = Photo.Png(LargestSide, seed: 1);
            const int Games = 64;
            string[] pictures = [.. Enumerable.Range(0, Games).Select(i =>
                $"<Icon>icon{i}.png</Icon><IconURL>{server.Serve($"/icon{i}", photo)}</IconURL>"
                + $"<Image>image{i}.png</Image><ImageURL>{server.Serve($"/image{i}", photo)}</ImageURL>")];
            var before = LiveMegabytes();
            OpenCatalogue(server, pictures);

            // Every game is shown in turn while the pictures arrive, and for a while after, in a panel made before.
            // The pictures are fetched in the order they are named, so the last image is the last written.
            var catalogue = SelfAdsMgr.Instance;
            catalogue.ShowFullCenterSelfAds(null, 10);
            FrameLoop.Run(0);
            var mostAllocated = 0L;
            var watch = Stopwatch.StartNew();
            var last = PictureFolderPath($"image{Games - 1}.png");
            for (var frame = 0; !File.Exists(last) || FolderMegabytes() > FolderLimitMegabytes || frame < 600; frame++)
            {
                if (watch.Elapsed > TimeSpan.FromSeconds(90))
                    Assert.Fail($"Hung with {Downloads.Files.Length} files.");
                // Opened again, the panel picks again; no time passes, so that no download can time out.
                if (frame % 20 == 0)
                    catalogue.ShowFullCenterSelfAds(null, 10);
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                FrameLoop.Run(0);
                mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - allocated);
                Thread.Yield();
            }

            Assert.InRange(mostAllocated, 0, SmallestDecodedPicture - 1);
            Assert.InRange(FolderMegabytes(), FolderLimitMegabytes / 2, FolderLimitMegabytes);
            Assert.InRange(LiveMegabytes() - before, -1000, 100);
        });

    [Fact]
    public void AHouseCatalogueOfManyPicturesFetchesThemAFewAtATime() => Isolated.Run(static () =>
    {
        // Pictures that never come hold their turns until they time out, so what is asked for shows the turns.
        using var server = new LoopbackServer();
        OpenCatalogue(server, [.. Enumerable.Range(0, 8).Select(i =>
            $"<Icon>icon{i}.png</Icon><IconURL>{server.Stall($"/icon{i}")}</IconURL>")]);
        for (var turns = 1; turns <= 3; turns++)
        {
            LoopbackServer.Await(() => PictureRequests(server) >= turns * DownloadsAtOnce);
            Assert.Equal(turns * DownloadsAtOnce, PictureRequests(server));
            Headless.Seconds(WebCall.DefaultTimeOut + 1);
        }
    });

    [Fact]
    public void TenRoundsOfNewPromotionPicturesLeaveMemoryAndTheFolderFlat() => RunAlone(static () =>
    {
        using var server = new LoopbackServer();
        var photo = Photo.Png(LargestSide, seed: 2);
        SetServices(new { promotionList = server.Host });
        Screen.Resize(1600, 900);
        KeyValueStore.SetInt("SureEU", 1);
        List<(double Live, double Folder)> rounds = [];
        for (var round = 0; round < 10; round++)
        {
            // Each round names new pictures, as a server that rotates them does, and one reply is a web page.
            var ads = Enumerable.Range(0, GameWLManager.MaxEntries - 1).Select(i =>
                Ad($"game{round}-{i}", $"r{round}-{i}.png", server.Serve($"/{i}", photo)));
            var pageAddress = server.Serve($"/page{round}", "<html>not found</html>");
            var page = Ad("page", $"page{round}.png", pageAddress);
            server.Serve("/Tambrel/TambrelWL", Reply(string.Concat(ads) + page));
            var asked = ListRequests(server);

            // A list is asked for once however many scenes start, until it may have changed.
            var names = Enumerable.Range(0, GameWLManager.MaxEntries - 1).Select(i => $"r{round}-{i}.png").ToArray();
            Open();
            LoopbackServer.Await(() => FileManager.GaveNoPicture(pageAddress)
                && names.All(name => File.Exists(PictureFolderPath(name)))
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

    /// <summary>
    /// Opens the game with a remote catalogue of one game for each of these pictures' elements, and waits until it has
    /// arrived and been read.
    /// </summary>
    private static void OpenCatalogue(LoopbackServer server, string[] pictures)
    {
        string[] games = [.. pictures.Select((more, i) => Game($"game{i}", more))];
        var values = JsonSerializer.Serialize(new { SelfGamesConfig = Xml(games) });
        SetServices(new { remoteConfig = server.Serve("/config", values) });
        Open(() => Resources.Register(SelfAdsMgr.LocalCatalogue, () => Xml([])));
        LoopbackServer.Await(() => SelfAdsMgr.Instance.RemoteSelfAdsList.Count == games.Length);
    }

    private static int PictureRequests(LoopbackServer server) =>
        server.Requests.Count(request => request.Line.StartsWith("GET /icon", StringComparison.Ordinal)
            || request.Line.StartsWith("GET /image", StringComparison.Ordinal));

    private static int ListRequests(LoopbackServer server) =>
        server.Requests.Count(request => request.Line.StartsWith("POST", StringComparison.Ordinal));

    private static string PictureFolderPath(string name) => Path.Combine(DataFolder.Cache, "pictures", name);

    /// <summary>What the folder holds; a file deleted while this counts, as the folder is trimmed, counts nothing.</summary>
    private static double FolderMegabytes() => new DirectoryInfo(Path.Combine(DataFolder.Cache, "pictures"))
        .EnumerateFiles().Sum(static file =>
        {
            try
            {
                return file.Length;
            }
            catch (FileNotFoundException)
            {
                return 0;
            }
        }) / Megabyte;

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
