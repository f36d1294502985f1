/*
 * Plays the chosen modes, maps and seeds, and prints one table row for each mode and map. Create
 * turns the options into a query of stops. Run pairs the stops with the seeds and plays each pair
 * through Isolated.Run, several at a time; Play goes through the levels and frame rates there and
 * hands back only levels and outcomes. The exit code is 1 if a match stalled or faulted, or if a
 * level that a new player must be able to win was not won once.
 */
using System.CommandLine;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Soak;

/// <summary>
/// The command that has the scripted player finish every mode on every map, at several levels and frame rates. Each
/// mode, map and seed has a save of its own, on which its matches follow each other.
/// </summary>
internal static class TourCommand
{
    private const string Fault = "fault";

    private static readonly int[] FrameRates = [30, 60, 144];
    private static readonly string[] Outcomes =
        ["win", MatchReport.Lasted, "loss", "timeout", MatchReport.Stall, Fault];

    public static Command Create()
    {
        var mode = Options.Mode();
        var map = Options.Number("--map", "Only this map; 0 for all.", usual: 0, 0, MapManagerR.All.Count);
        // Maps count from 1 here and in the plans, one above their index in the catalogue, which
        // leaves 0 free to mean all.
        var seeds = Options.Number("--seeds", "Plays with the seeds from 1 to this.", usual: 3, 1, 1000);
        var jobs = Options.Number("--jobs", "Games to run side by side.", Environment.ProcessorCount, 1, 256);
        var command = new Command("tour", "Plays every mode on every map.") { mode, map, seeds, jobs };
        // Without a mode the option is null and each key is compared with itself, so all pass. A
        // map with no sniper positions is no sniper stop.
        command.SetAction(given => Run(
            from each in Options.Modes
            where each.Key == (given.GetValue(mode) ?? each.Key)
            from place in MapManagerR.All
            where given.GetValue(map) is 0 || given.GetValue(map) == place.index + 1
            where each.Value != GameMode.SniperMode || place.playerPosCount > 0
            select (each.Value, place.index + 1),
            given.GetValue(seeds), given.GetValue(jobs)));
        return command;
    }

    private static int Run(IEnumerable<(GameMode Mode, int Map)> stops, int seeds, int jobs)
    {
        // Games finish in any order, but AsOrdered keeps the results in the order of the stops,
        // and so the rows of the table too.
        var results = (from stop in stops from seed in Enumerable.Range(1, seeds) select (stop, seed))
            .AsParallel().AsOrdered().WithDegreeOfParallelism(jobs)
            .SelectMany(each => ((List<(int Level, string Outcome)>)Isolated.Run(
                Play, each.stop.Mode, each.stop.Map, each.seed)!).Select(match => (each.stop, match)))
            .ToList();

        Console.WriteLine($"{"mode",-16} map{string.Concat(Outcomes.Select(outcome => $"{outcome,8}"))}");
        var failed = false;
        foreach (var matches in results.GroupBy(each => each.stop, each => each.match))
        {
            (var mode, var map) = matches.Key;
            // One win is enough. The group holds the matches of all seeds, so with three seeds and
            // three frame rates a level has up to nine tries.
            int[] unwon = [.. LevelsToWin(mode, map).Where(level => !matches.Contains((level, "win")))];
            failed |= unwon.Length > 0 || matches.Any(match => match.Outcome is MatchReport.Stall or Fault);
            Console.WriteLine($"{mode,-16} {map,3}"
                + string.Concat(Outcomes.Select(outcome => $"{matches.Count(match => match.Outcome == outcome),8}"))
                + (unwon.Length > 0 ? $"  never won level {string.Join(", ", unwon)}" : ""));
        }

        Console.WriteLine($"{results.Count} matches: {(failed ? "FAILED" : "no fault, no stall")}.");
        return failed ? 1 : 0;
    }

    /// <summary>What a new player must be able to win: the first level or, as a sniper, each position.</summary>
    private static IEnumerable<int> LevelsToWin(GameMode mode, int map) => Enumerable.Range(1, mode switch
    {
        GameMode.SniperMode => MapManagerR.All[map - 1].playerPosCount,
        GameMode.EliteMode => 0,
        _ => 1,
    });

    /// <summary>
    /// A sniper map with 4 positions gives levels 1, 2, 3, 4 and 25; the last is played but need
    /// not be won.
    /// </summary>
    private static int[] Levels(GameMode mode, int map) => mode switch
    {
        GameMode.SniperMode => [.. LevelsToWin(mode, map), 25],
        GameMode.EliteMode => [1],
        GameMode.CompetitiveMode => [1, 4, 9],
        _ => [1, 5, 20],
    };

    private static List<(int, string)> Play(GameMode mode, int map, int seed)
    {
        var seat = new Seat();
        List<(int, string)> outcomes = [];
        foreach (var plan in
            from level in Levels(mode, map) from rate in FrameRates select new MatchPlan(mode, map, level, seed, rate))
        {
            var report = ScriptedMatch.LaunchAndPlay(plan, seat);
            // A fault outranks the match's own result, so even a win counts as a fault if one was
            // recorded.
            var outcome = Faults.Take().Length > 0 ? Fault : report.Outcome;
            outcomes.Add((plan.Level, outcome));
            var broke = outcome is MatchReport.Stall or Fault;
            if (broke || (outcome != "win" && LevelsToWin(mode, map).Contains(plan.Level)))
                Console.Error.WriteLine($"{plan}: {outcome}, {report.Kills} kills in {report.Seconds} s");
            // The later matches of this seed are skipped, so its list may be short and lack levels
            // that had to be won.
            if (broke)
                break;
        }

        return outcomes;
    }
}
