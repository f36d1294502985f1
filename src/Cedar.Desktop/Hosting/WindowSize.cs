/*
 * Holds a window size and reads one from the command line, where Side checks each number against
 * its own minimum and the shared maximum.
 */
using System.CommandLine;
using System.Globalization;

namespace Cedar.Desktop.Hosting;

/// <summary>A window's width and height.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// Inclusive, and the same for both sides.
    /// </summary>
    private const int Largest = 8192;

    public static WindowSize Default => new(1280, 720);
    public static WindowSize Smallest => new(400, 240);

    /// <summary>The command-line option "--size WxH".</summary>
    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The window's size.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // Exactly two parts must come out of the split: "1280x720" passes, "1280x720x2" does
            // not, and "640x200" fails because 200 is below 240.
            if (result.Tokens[0].Value.Split('x', 'X') is [var width, var height]
                && Side(width, Smallest.Width) is { } across && Side(height, Smallest.Height) is { } down)
                return new WindowSize(across, down);
            result.AddError(
                $"--size takes a width and a height such as {Default}, from {Smallest} to {Largest}x{Largest}.");
            return Default;
        },
    };

    /// <summary>
    /// Replaces the record's own format, so that sizes in messages read as the option accepts them.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces give null.
    /// </summary>
    private static int? Side(string text, int least) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side >= least
            && side <= Largest
            ? side
            : null;
}
