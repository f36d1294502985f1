using System.CommandLine;
using System.CommandLine.Help;
using Cedar.Playtest.Bench;
using Cedar.Playtest.Gallery;
using Cedar.Playtest.Monkeying;
using Cedar.Playtest.Scripted;
using Cedar.Playtest.Soak;
using Cedar.Playtest.Yard;

namespace Cedar.Playtest;

/// <summary>The command line's entry point.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => new Command("playtest", "Tools that play and inspect Cedar.")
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
    }.Parse(arguments).Invoke();
}
