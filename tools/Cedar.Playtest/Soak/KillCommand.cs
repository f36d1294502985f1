/*
 * Kills the game over and over on one trial's save, and turns the result into an exit code: 1 at
 * the first harm, 0 with a tally once the requested count is through.
 */
using System.CommandLine;

namespace Cedar.Playtest.Soak;

/// <summary>The command that runs a <see cref="KillTrial"/>.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = Options.Number("--times", "How often to kill it.", usual: 200, 1, 10_000);
        var command = new Command("kill", "Kills the game while it buys and saves. Needs Xvfb and xdotool.") { times };
        command.SetAction(given => Run(given.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        using var trial = new KillTrial();
        for (var kill = 1; kill <= times; kill++)
        {
            // Null stands for a sound save, so only a description of harm gets past this test and
            // ends the run.
            if (trial.Kill() is not { } harm)
                continue;

            Console.Error.WriteLine($"Kill {kill}: {harm}");
            return 1;
        }

        Console.WriteLine($"{times} kills, {trial.CaughtWriting} of them in the middle of a write: every save whole.");
        return 0;
    }
}
