/*
 * Plays one scripted match and reports it as a line of JSON. Create declares the options and packs
 * their values into a MatchPlan; Run sets up a temporary save, an optional window and sound, then
 * hands the plan and a Seat to ScriptedMatch.
 */
using System.CommandLine;
using Cedar.Desktop.Audio;
using Cedar.Desktop.Hosting;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Scripted;

/// <summary>The command that has the scripted player play one match from a fresh save.</summary>
internal static class MatchCommand
{
    public static Command Create()
    {
        var mode = Options.Mode(usual: "sniper");
        var map = Options.Number("--map", "The map; sniper mode has only the first four.", usual: 3, 1, 5);
        var level = Options.Number("--level", "The level, in the modes that have them.", usual: 1, 1, 500);
        var seed = Options.Seed();
        var rate = Options.Number("--fps", "Frames to a second of game time.", usual: 60, 10, 1000);
        var window = new Option<bool>("--window") { Description = "Show the match, and play it on the sound device." };
        var shots =
            new Option<DirectoryInfo>("--shots") { Description = "Take screenshots on the way.", HelpName = "DIR" };
        var sound = new Option<FileInfo>("--sound") { Description = "Record the sound.", HelpName = "FILE.wav" };

        var command = new Command("match", "Plays one match through the menus, with keys and mouse alone.")
        {
            mode, map, level, seed, rate, window, shots, sound,
        };
        command.SetAction(given => Run(
            new MatchPlan(
                Options.Modes[given.GetRequiredValue(mode)], given.GetValue(map), given.GetValue(level),
                given.GetValue(seed), given.GetValue(rate)),
            given.GetValue(window), given.GetValue(shots), given.GetValue(sound)));
        return command;
    }

    private static int Run(MatchPlan plan, bool window, DirectoryInfo? shots, FileInfo? sound)
    {
        using var folder = new TempFolder();
        // Screenshots need a host even when nobody watches; VSync is on only for a watched match,
        // so that a run for pictures is not held to the display's rate.
        using var host = window || shots is not null
            ? new GameHost(new WindowOptions(new WindowSize(1280, 720)) { VSync = window })
            : null;
        shots?.Create();

        // A match that is watched is heard too, unless its mix goes to a file instead.
        using var device = window && sound is null ? SoundDevice.Open() : null;

        App.Start(folder.Path, plan.Seed);
        SceneLoader.WaitsForWorker = true;
        // Its constructor makes its own mixer the sound output and takes the current clock as the
        // recording's start.
        var recorder = sound is null ? null : new MixRecorder();
        var report = ScriptedMatch.LaunchAndPlay(
            plan, new Seat(host) { DrawsEvery = window ? 1 : 0, ShotsFolder = shots?.FullName, Recorder = recorder });
        App.Stop();
        recorder?.Save(sound!.FullName);

        // The report counted its faults before App.Stop, so they are counted again to include
        // those raised while stopping.
        Console.WriteLine((report with { Faults = Faults.Count }).ToJson());
        // A loss or a timeout still exits with 0; only a fault or a stall gives 1.
        return Faults.Count > 0 || report.Outcome == MatchReport.Stall ? 1 : 0;
    }
}
