/*
 * Builds the bench command and decides what runs in this process and what in a child. Without a
 * number, RunAll and RunTrials start the same program once for each map or trial through RunAlone,
 * passing the number on. The child then takes the RunOne or RunTrial path and prints its figures
 * as JSON on its last line, which the parent parses into a table row. Exit code 1 from a child
 * ends the whole measurement.
 */
using System.CommandLine;
using System.Diagnostics;
using Cedar.Game.Core;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Bench;

/// <summary>The command that measures speed and memory, each map in a freshly started process.</summary>
internal static class BenchCommand
{
    private const string Name = "bench", MapOption = "--map", PicturesOption = "--pictures";
    private const string TrialOption = "--trial", SecondsOption = "--seconds";

    /// <summary>The picture trials, by their number in <see cref="TrialOption"/>.</summary>
    private static readonly (string Name, bool WithCatalogue)[] Trials =
        [("catalogue", true), ("no services", false)];

    /// <summary>
    /// The map option is both the plan's Map and its place in this list plus one: RunAll passes
    /// plan.Map and the child looks up Plans[number - 1]. Keep the maps numbered 1, 2, 3 and so on
    /// in order, or a row would show another map's figures.
    /// </summary>
    private static readonly MatchPlan[] Plans =
    [
        new(GameMode.CompetitiveMode, Map: 1),
        new(GameMode.ZombieMode, Map: 2, Level: 20),
        new(GameMode.SniperMode, Map: 3, Level: 9),
        new(GameMode.ZombieMode, Map: 4, Level: 20),
        new(GameMode.CompetitiveMode, Map: 5),
    ];

    public static Command Create()
    {
        var map = Options.Number(
            MapOption, "Measure one map in this process, as for a profiler; 0 is all.", usual: 0, 0, Plans.Length);
        var pictures = new Option<bool>(PicturesOption)
        {
            Description = "Instead, leave the first menu open while a house catalogue at its limits arrives, "
                + "and again with no services.",
        };
        var trial = Options.Number(
            TrialOption, "With --pictures, run one trial in this process: 1 with the catalogue, 2 without; 0 is both.",
            usual: 0, 0, Trials.Length);
        var seconds = Options.Number(SecondsOption, "With --pictures, how long each trial lasts.", 100, 1, 3600);
        var command = new Command(Name, "Plays a busy match on each map and measures speed and memory.")
        {
            map, pictures, trial, seconds,
        };
        // The first arm that fits wins, so with pictures asked for the map number is ignored. Zero
        // falls through to the arms that run everything, and the limits given to Options.Number
        // keep number - 1 inside the arrays.
        command.SetAction(given => (given.GetValue(pictures), given.GetValue(trial), given.GetValue(map)) switch
        {
            (true, > 0 and var number, _) => RunTrial(Trials[number - 1].WithCatalogue, given.GetValue(seconds)),
            (true, _, _) => RunTrials(given.GetValue(seconds)),
            (_, _, > 0 and var number) => RunOne(Plans[number - 1]),
            _ => RunAll(),
        });
        return command;
    }

    private static int RunOne(MatchPlan plan)
    {
        // The JSON must stay the last thing written to the output, since RunAlone takes only the
        // last line. Faults turn into exit code 1, which makes the parent discard the figures.
        Console.WriteLine(BenchRun.Measure(plan).ToJson());
        return Faults.Count > 0 ? 1 : 0;
    }

    private static int RunAll()
    {
        var all = new List<Figures>();
        Console.WriteLine($"{"map",-20}{Figures.Heading}");
        foreach (var plan in Plans)
        {
            // A failed map ends the table at once, so no worst figures are given for an incomplete
            // set.
            if (RunAlone(MapOption, $"{plan.Map}") is not { } output)
                return 1;

            all.Add(Figures.FromJson(output));
            Console.WriteLine($"{plan.Map} {plan.Mode,-18}{all[^1]}");
        }

        Console.WriteLine(Figures.Worst(all).ToJson());
        return 0;
    }

    private static int RunTrial(bool withCatalogue, int seconds)
    {
        Console.WriteLine(PictureTrial.Measure(withCatalogue, seconds).ToJson());
        return Faults.Count > 0 ? 1 : 0;
    }

    /// <summary>Both trials, and what the catalogue adds to the resident memory.</summary>
    private static int RunTrials(int seconds)
    {
        Console.WriteLine($"{"",-14}{PictureFigures.Heading}");
        var resident = new double[Trials.Length];
        for (var i = 0; i < Trials.Length; i++)
        {
            if (RunAlone(PicturesOption, TrialOption, $"{i + 1}", SecondsOption, $"{seconds}") is not { } output)
                return 1;

            var figures = PictureFigures.FromJson(output);
            resident[i] = figures.ResidentMb;
            Console.WriteLine($"{Trials[i].Name,-14}{figures}");
        }

        // Relies on the order of Trials, with the catalogue first: 420 MB and 300 MB would give
        // 120.
        Console.WriteLine($"The catalogue adds {resident[0] - resident[1]:0} MB of resident memory at most.");
        return 0;
    }

    /// <summary>Runs the benchmark with these options in a fresh process; its last line, or null if it failed.</summary>
    private static string? RunAlone(params string[] options)
    {
        // The child is this very assembly, run by dotnet with the bench command's name ahead of
        // the options.
        string[] arguments = [typeof(Figures).Assembly.Location, Name, .. options];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        // Read to the end before waiting: a child with more output than the pipe holds would block
        // on writing, and the wait would never end.
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        // Trimming first matters, as the closing line break would otherwise leave an empty last
        // piece.
        return run.ExitCode == 0 ? output.TrimEnd().Split('\n')[^1] : null;
    }
}
