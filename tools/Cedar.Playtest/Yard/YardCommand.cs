/*
 * Runs the yard in a window on a temporary data folder until the host's loop ends, and exits with
 * 1 if any fault was counted.
 */
using System.CommandLine;
using Cedar.Desktop.Hosting;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Yard;

/// <summary>Opens the <see cref="TestYard"/> in a window and prints what happens in it.</summary>
internal static class YardCommand
{
    public static Command Create()
    {
        var size = WindowSize.Option();
        var command = new Command("yard", "Walk about a test yard; Esc shows every widget.") { size };
        command.SetAction(given => Run(given.GetValue(size)));
        return command;
    }

    private static int Run(WindowSize size)
    {
        using var folder = new TempFolder();
        using var host = new GameHost(new WindowOptions(size));
        App.Start(folder.Path, seed: 0);
        TestYard.Load(Console.WriteLine);
        // Runs a first frame with no time passing, so "ready" is printed only after the scene has
        // been through one.
        host.Frame(0);
        Console.WriteLine("ready");
        host.Run();
        App.Stop();
        return Faults.Count == 0 ? 0 : 1;
    }
}
