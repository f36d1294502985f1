using System.CommandLine;
using Cedar.Desktop.Hosting;
using Cedar.Game.Core;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Scripted;

/// <summary>The command that has the scripted player play one match from a fresh save.</summary>
internal static class MatchCommand
{
    private static readonly Dictionary<string, GameMode> Modes = new()
    {
        ["sniper"] = GameMode.SniperMode,
        ["competitive"] = GameMode.CompetitiveMode,
        ["hostage"] = GameMode.HostageRescue,
        ["bomb"] = GameMode.BreakBomb,
        ["zombie"] = GameMode.ZombieMode,
        ["elite"] = GameMode.EliteMode,
    };

    public static Command Create()
    {
        var mode = new Option<string>("--mode") { DefaultValueFactory = _ => "sniper" }.AcceptOnlyFromAmong([.. Modes.Keys]);
        Option<int> map = Number("--map", "The map; sniper mode has only the first four.", usual: 3, 1, 5);
        Option<int> level = Number("--level", "The level, in the modes that have them.", usual: 1, 1, 500);
        Option<int> seed = Number("--seed", "The same seed gives the same match.", usual: 1, int.MinValue, int.MaxValue);
        Option<int> rate = Number("--fps", "Frames to a second of game time.", usual: 60, 10, 1000);
        var window = new Option<bool>("--window") { Description = "Show the match." };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Take screenshots on the way.", HelpName = "DIR" };
        var sound = new Option<FileInfo>("--sound") { Description = "Record the sound.", HelpName = "FILE.wav" };

        var command = new Command("match", "Plays one match through the menus, with keys and mouse alone.")
        {
            mode, map, level, seed, rate, window, shots, sound,
        };
        command.SetAction(given => Run(
            new MatchPlan(
                Modes[given.GetRequiredValue(mode)], given.GetValue(map), given.GetValue(level), given.GetValue(seed),
                given.GetValue(rate)),
            given.GetValue(window), given.GetValue(shots), given.GetValue(sound)));
        return command;
    }

    private static Option<int> Number(string name, string description, int usual, int least, int most)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && (value < least || value > most))
                given.AddError($"{name} runs from {least} to {most}.");
        });
        return option;
    }

    private static int Run(MatchPlan plan, bool window, DirectoryInfo? shots, FileInfo? sound)
    {
        using var folder = new TempFolder();
        using GameHost? host = window || shots is not null
            ? new GameHost(new WindowOptions(new WindowSize(1280, 720)) { VSync = window })
            : null;
        shots?.Create();

        App.Start(folder.Path, plan.Seed);
        SceneLoader.WaitsForWorker = true;
        MixRecorder? recorder = sound is null ? null : new MixRecorder();
        MatchReport report = ScriptedMatch.LaunchAndPlay(
            plan, new Seat(host) { DrawsEveryFrame = window, ShotsFolder = shots?.FullName, Recorder = recorder });
        App.Stop();
        recorder?.Save(sound!.FullName);

        Console.WriteLine((report with { Faults = Faults.Count }).ToJson());
        return Faults.Count > 0 || report.Outcome == MatchReport.Stall ? 1 : 0;
    }
}
