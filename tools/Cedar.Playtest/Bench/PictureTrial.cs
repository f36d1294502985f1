using System.Diagnostics;
using System.Text.Json;
using Cedar.Content;
using Cedar.Desktop;
using Cedar.Desktop.Hosting;
using Cedar.Game.Core;
using Cedar.Platform.Services;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Scripted;
using SDL;

namespace Cedar.Playtest.Bench;

/// <summary>
/// Leaves the game on the first menu of the tabbed front-end while a house catalogue at its limits arrives, and
/// measures its frames and the whole process's resident memory from the first frame on; without the catalogue, the
/// same for comparison.
/// </summary>
internal sealed class PictureTrial(GameHost host, float seconds)
{
    public const int Games = 64, LargestSide = 1536;

    private const double Megabyte = 1 << 20;

    private readonly Seat seat = new(host) { DrawsEvery = 1 };

    /// <summary>Only once in a process, and first thing.</summary>
    /// <param name="withCatalogue">Whether a server sends the catalogue; without one the game connects to nothing.</param>
    public static PictureFigures Measure(bool withCatalogue, float seconds)
    {
        using var folder = new TempFolder();
        using var server = withCatalogue ? new CatalogueServer(Games, LargestPhoto()) : null;
        if (server is not null)
        {
            var services = JsonSerializer.Serialize(new { remoteConfig = server.ConfigAddress });
            File.WriteAllText(Path.Combine(folder.Path, ServiceHosts.FileName), services);
        }

        var window = new WindowOptions(new WindowSize(1280, 720)) { VSync = false };
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        PictureFigures? figures = null;
        GameSession.Run(
            new LaunchOptions(FrontEnd.Tabbed, window, folder.Path, Seed: 1),
            host => figures = new PictureTrial(host, seconds).Measure());
        return figures! with { FolderMb = FolderMegabytes(Path.Combine(folder.Path, "cache", "pictures")) };
    }

    /// <summary>A photograph of the largest side, in a file of 3.9 MB, a little less than the most a reply may hold.</summary>
    private static byte[] LargestPhoto() => Photo.Png(LargestSide, seed: 1, blockWidth: 1, blockHeight: 2);

    private static double FolderMegabytes(string path) => Directory.Exists(path)
        ? new DirectoryInfo(path).EnumerateFiles().Sum(file => file.Length) / Megabyte
        : 0;

    /// <summary>Frames at the pace of a screen, as a player who leaves the menu open sees them.</summary>
    private PictureFigures Measure()
    {
        var (longest, mostResident) = (0.0, 0.0);
        var trial = Stopwatch.StartNew();
        for (var frames = 0; trial.Elapsed.TotalSeconds < seconds; frames++)
        {
            var start = Stopwatch.GetTimestamp();
            seat.Frames();
            var took = Stopwatch.GetElapsedTime(start);
            longest = frames == 0 ? 0 : Math.Max(longest, took.TotalMilliseconds);
            mostResident = Math.Max(mostResident, Environment.WorkingSet / Megabyte);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Headless.FrameSeconds - took.TotalSeconds)));
        }

        if (Scene.Name != SceneNames.Menu)
            Faults.Report("The game left the first menu while it was left alone.");
        return new PictureFigures(longest, mostResident, 0);
    }
}

/// <summary>What the trial of downloaded pictures measures; less is better in every figure.</summary>
/// <param name="LongestFrameMs">The longest frame after the first, which belongs to the start.</param>
/// <param name="ResidentMb">The most resident memory of the whole process, sampled after every frame.</param>
/// <param name="FolderMb">What the picture folder holds at the end.</param>
internal sealed record PictureFigures(double LongestFrameMs, double ResidentMb, double FolderMb)
{
    public const string Heading = "longest frame ms  resident MB  folder MB";

    public static PictureFigures FromJson(string json) =>
        JsonSerializer.Deserialize<PictureFigures>(json, JsonSerializerOptions.Web)!;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    /// <summary>A row under <see cref="Heading"/>.</summary>
    public override string ToString() => $"{LongestFrameMs,16:0.0}{ResidentMb,13:0}{FolderMb,11:0}";
}
