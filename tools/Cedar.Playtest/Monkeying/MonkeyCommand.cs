/*
 * Turns the command line into a MonkeyRun and its outcome into an exit code: 0 when the run ends
 * by itself, 1 when it fails. The coverage is printed in both cases.
 */
using System.CommandLine;
using Cedar.Desktop;

namespace Cedar.Playtest.Monkeying;

/// <summary>The command that lets the monkey loose on a fresh save and prints what it covered.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var menu = LaunchOptions.MenuOption();
        var seed = Options.Seed();
        var minutes = Options.Number("--minutes", "Game time to play for.", usual: 10, 1, 100_000);
        var window = new Option<bool>("--window") { Description = "Also draw, a few frames to the game's second." };
        var command = new Command("monkey", "Sends random input through menus, matches and restarts.")
        {
            menu, seed, minutes, window,
        };
        command.SetAction(given => Run(
            new MonkeyRun(
                LaunchOptions.MenuNamed(given.GetRequiredValue(menu)), given.GetValue(seed), given.GetValue(window)),
            given.GetValue(minutes)));
        return command;
    }

    private static int Run(MonkeyRun run, int minutes)
    {
        try
        {
            run.Play(minutes);
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            // MonkeyRun wraps what goes wrong while the monkey plays in this exception type, with
            // the cause inside, so the whole exception is printed and not just its message.
            Console.Error.WriteLine($"FAILED: {failure}");
            return 1;
        }
        finally
        {
            // Coverage wraps the counts that the run holds at this moment, so it is read only
            // after Play has ended.
            foreach (var line in run.Coverage.Report())
                Console.WriteLine(line);
        }
    }
}
