using System.Globalization;

namespace Cedar.Game.Menus;

/// <summary>Reads the command words of row buttons, which carry their number in their name.</summary>
public static class ButtonWord
{
    /// <summary>The number that follows a prefix, if the word has that form and it lies from 1 to the last.</summary>
    public static int? NumberAfter(this string word, string prefix, int last = int.MaxValue) =>
        word.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(word.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number >= 1 && number <= last
            ? number
            : null;
}
