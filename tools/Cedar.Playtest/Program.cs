/*
 * Sends a launch one of two ways: a request to serve goes straight to Isolated, and anything else
 * is parsed as one of the commands and run. Either way the result becomes the process's exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Cedar.Playtest.Bench;
using Cedar.Playtest.Gallery;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Monkeying;
using Cedar.Playtest.Scripted;
using Cedar.Playtest.Soak;
using Cedar.Playtest.Yard;

namespace Cedar.Playtest;

/// <summary>The command line's entry point.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Matches exactly three arguments, the first being the marker. It comes before the parser,
        // which declares no such command, and returns before InChildProcesses is set.
        if (arguments is [Isolated.ServeArgument, var request, var result])
            return Isolated.Serve(request, result);

        // Tools play for hours, and a process gives back all that a game held; see Isolated.
        Isolated.InChildProcesses = true;
        return Commands().Parse(arguments).Invoke();
    }

    private static Command Commands() => new("playtest", "Tools that play and inspect Cedar.")
    {
        new HelpOption { Recursive = true },
        MatchCommand.Create(),
        TourCommand.Create(),
        MonkeyCommand.Create(),
        KillCommand.Create(),
        MemoryCommand.Create(),
        BenchCommand.Create(),
        GalleryCommand.Create(),
        PostcardsCommand.Create(),
        YardCommand.Create(),
    };
}
