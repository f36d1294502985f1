/*
 * Builds the command-line options that several commands share, a new one on each call. Mode limits
 * its values to the keys of Modes, so a command can look the parsed value up there directly. Seed
 * is a Number over the whole int range, and Number holds the parsing and range check.
 */
using System.CommandLine;
using System.Globalization;
using Cedar.Game.Core;

namespace Cedar.Playtest;

/// <summary>The command-line options that several commands share.</summary>
internal static class Options
{
    public static IReadOnlyDictionary<string, GameMode> Modes { get; } = new Dictionary<string, GameMode>
    {
        ["sniper"] = GameMode.SniperMode,
        ["competitive"] = GameMode.CompetitiveMode,
        ["hostage"] = GameMode.HostageRescue,
        ["bomb"] = GameMode.BreakBomb,
        ["zombie"] = GameMode.ZombieMode,
        ["elite"] = GameMode.EliteMode,
    };

    /// <summary>Takes a key of <see cref="Modes"/>.</summary>
    public static Option<string> Mode(string? usual = null)
    {
        var option = new Option<string>("--mode").AcceptOnlyFromAmong([.. Modes.Keys]);
        // With no usual mode the option has no default, so leaving it out yields no mode name.
        if (usual is not null)
            option.DefaultValueFactory = _ => usual;
        return option;
    }

    public static Option<int> Seed() =>
        Number("--seed", "The same seed gives the same run.", usual: 1, int.MinValue, int.MaxValue);

    public static Option<int> Number(string name, string description, int usual, int least, int most)
    {
        var option = new Option<int>(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => usual,
            CustomParser = given =>
            {
                // Only digits and a leading sign pass: "-5" parses, but "1,000" and " 5" do not. A
                // number too big for int fails here too, and gets the same error as one out of
                // range.
                if (int.TryParse(given.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                        out var n) && n >= least && n <= most)
                    return n;
                given.AddError($"{name} takes a whole number from {least} to {most}.");
                // The parser must return something; the error added above is what makes the parse
                // fail.
                return usual;
            },
        };
        return option;
    }
}
