using System.CommandLine;
using System.Diagnostics;
using Cedar.Game.Core;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Bench;

/// <summary>The command that measures speed and memory, each map in a freshly started process.</summary>
internal static class BenchCommand
{
    private const string Name = "bench", MapOption = "--map";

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
        var command = new Command(Name, "Plays a busy match on each map and measures speed and memory.") { map };
        command.SetAction(given => given.GetValue(map) is > 0 and var number ? RunOne(Plans[number - 1]) : RunAll());
        return command;
    }

    private static int RunOne(MatchPlan plan)
    {
        Console.WriteLine(BenchRun.Measure(plan).ToJson());
        return Faults.Count > 0 ? 1 : 0;
    }

    private static int RunAll()
    {
        var all = new List<Figures>();
        Console.WriteLine($"{"map",-20}{Figures.Heading}");
        foreach (var plan in Plans)
        {
            string[] arguments = [typeof(Figures).Assembly.Location, Name, MapOption, $"{plan.Map}"];
            var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
            using var run = Process.Start(start)!;
            var output = run.StandardOutput.ReadToEnd();
            run.WaitForExit();
            if (run.ExitCode != 0)
                return 1;

            all.Add(Figures.FromJson(output.TrimEnd().Split('\n')[^1]));
            Console.WriteLine($"{plan.Map} {plan.Mode,-18}{all[^1]}");
        }

        Console.WriteLine(Figures.Worst(all).ToJson());
        return 0;
    }
}
