using System.CommandLine;
using Cedar.Desktop.Audio;
using Cedar.Desktop.Hosting;
using Cedar.Game.Core;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Soak;

/// <summary>The command that plays round after round of ten matches in one window, and looks for growth.</summary>
internal static class MemoryCommand
{
    private const int FramesPerPicture = 10, SettlingScenes = 3, LateRounds = 2;

    /// <summary>Every mode and every map, so that the first round loads all that later ones need.</summary>
    private static readonly MatchPlan[] Round =
    [
        new(GameMode.SniperMode, 1), new(GameMode.CompetitiveMode, 2), new(GameMode.HostageRescue, 3),
        new(GameMode.BreakBomb, 4), new(GameMode.ZombieMode, 5), new(GameMode.SniperMode, 4),
        new(GameMode.SniperMode, 2), new(GameMode.ZombieMode, 3), new(GameMode.HostageRescue, 5),
        new(GameMode.EliteMode, 1),
    ];

    public static Command Create()
    {
        var rounds = Options.Number("--rounds", "Rounds of ten matches.", usual: 10, 2, 1000);
        var size = WindowSize.Option();
        var command = new Command("memory", "Compares the memory after a hundred matches with that after ten.")
        {
            rounds, size,
        };
        command.SetAction(given => Run(given.GetValue(rounds), given.GetValue(size)));
        return command;
    }

    private static int Run(int rounds, WindowSize size)
    {
        using var folder = new TempFolder();
        using var host = new GameHost(new WindowOptions(size) { VSync = false });
        using var sound = SoundDevice.Open();
        App.Start(folder.Path, seed: 0);
        SceneLoader.WaitsForWorker = true;

        var seat = new Seat(host) { DrawsEvery = FramesPerPicture };
        List<Footprint> footprints = [];
        var stalled = false;
        for (var round = 1; round <= rounds && !stalled; round++)
        {
            stalled = Round.Any(plan =>
                ScriptedMatch.LaunchAndPlay(plan with { Seed = round }, seat).Outcome == MatchReport.Stall);
            Settle(host);
            footprints.Add(Footprint.Measure());
            Console.WriteLine($"{round * Round.Length,4} matches: {footprints[^1]}");
        }

        App.Stop();

        // A cache may be caught full once; a leak shows in every late round.
        var grew = footprints.Count > 1
            && footprints.Skip(1).TakeLast(LateRounds).All(late => late.Outgrows(footprints[0]));
        Console.WriteLine(stalled ? "A match stalled." : grew ? "Memory has grown." : "Memory is where it was.");
        return stalled || grew || Faults.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// The renderer's and the painter's caches hold what the last two scenes happened to show, so every round is
    /// measured after the same few.
    /// </summary>
    private static void Settle(GameHost host)
    {
        for (var map = 1; map <= SettlingScenes; map++)
        {
            QuickMatch.Start(GameMode.SniperMode, map);
            host.Frame(Headless.FrameSeconds);
        }
    }
}
