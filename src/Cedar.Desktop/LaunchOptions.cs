/*
 * Defines the "play" command and turns its parsed values into one LaunchOptions record. Command
 * builds the options, and its action runs only once parsing is done, reading each value back
 * through the same option object. What the player leaves out is filled by default factories, or
 * for the seed by a random number.
 */
using System.CommandLine;
using System.Globalization;
using Cedar.Content;
using Cedar.Desktop.Hosting;
using Cedar.Platform.Storage;

namespace Cedar.Desktop;

/// <summary>What the command line asks of a run.</summary>
public sealed record LaunchOptions(FrontEnd Menu, WindowOptions Window, string DataDir, int Seed)
{
    /// <summary>
    /// The accepted names and, through the first key, the default; a new first entry would change
    /// what a plain start shows.
    /// </summary>
    private static readonly Dictionary<string, FrontEnd> Menus = new()
    {
        ["map-list"] = FrontEnd.MapList,
        ["mode-select"] = FrontEnd.ModeSelect,
        ["tabbed"] = FrontEnd.Tabbed,
    };

    /// <summary>The command-line option "--menu", whose value <see cref="MenuNamed"/> reads.</summary>
    public static Option<string> MenuOption() => new Option<string>("--menu")
    {
        Description = "Which front-end the menus use.",
        DefaultValueFactory = _ => Menus.Keys.First(),
    }.AcceptOnlyFromAmong([.. Menus.Keys]);

    /// <summary>
    /// Throws on a name that is not in the table, so callers pass values that MenuOption has
    /// already restricted.
    /// </summary>
    public static FrontEnd MenuNamed(string name) => Menus[name];

    /// <summary>The command-line option "--seed N"; without it, every run has chances of its own.</summary>
    private static Option<int?> SeedOption() => new("--seed")
    {
        Description = "Makes chance repeat from run to run.",
        HelpName = "N",
        CustomParser = result =>
        {
            // A minus sign is allowed, so "-5" works, while spaces, separators and numbers beyond
            // an int are refused.
            if (int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                    out var seed))
                return seed;
            result.AddError("--seed takes a whole number, such as 42.");
            return null;
        },
    };

    /// <summary>The game's command line, which hands what it was given to <paramref name="run"/>.</summary>
    internal static Command Command(Func<LaunchOptions, int> run)
    {
        var menu = MenuOption();
        var size = WindowSize.Option();
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches." };
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the save and the settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.Default),
        };
        var seed = SeedOption();
        // Help is added by hand, since a plain Command, unlike a RootCommand, brings none.
        var command = new Command("play", "Cedar, a first-person shooter.")
        {
            menu, size, fullScreen, dataDir, seed, new System.CommandLine.Help.HelpOption(),
        };
        // A size counts as the player's own only if its result exists and is not implicit. So
        // "--size 800x600" is taken exactly, while the default size is suited to the display. The
        // seed is nullable so that "--seed 0" stays 0 and only a missing one is drawn at random.
        command.SetAction(given => run(new LaunchOptions(
            MenuNamed(given.GetRequiredValue(menu)),
            new WindowOptions(given.GetValue(size))
            {
                FullScreen = given.GetValue(fullScreen),
                SuitsDisplay = given.GetResult(size) is not { Implicit: false },
            },
            given.GetRequiredValue(dataDir).FullName,
            given.GetValue(seed) ?? Random.Shared.Next())));
        return command;
    }
}
