using System.Globalization;
using System.Text;

namespace Cedar.Platform.Storage;

/// <summary>The text of a save: a header, a line of type, key and value for each entry, and a checksum.</summary>
public static class SaveFormat
{
    private const string Header = "cedar-save 1\n";
    private const int FooterLength = 13;

    public static string Write(IEnumerable<KeyValuePair<string, object>> entries)
    {
        var text = new StringBuilder(Header);
        foreach ((var key, var value) in entries)
        {
            var type = value switch { int => 'i', float => 'f', _ => 's' };
            var written = Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture)!);
            text.Append($"{type} {Uri.EscapeDataString(key)} {written}\n");
        }

        var body = text.ToString();
        return body + Footer(body);
    }

    /// <summary>The entries of a save, or null when the text is not a whole one.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        if (text.Length < Header.Length + FooterLength || !text.StartsWith(Header, StringComparison.Ordinal))
            return null;

        var body = text[..^FooterLength];
        if (text[^FooterLength..] != Footer(body))
            return null;

        Dictionary<string, object> entries = [];
        foreach (var line in body[Header.Length..].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(' ') is not [string type, string key, string written]
                || Parse(type, Uri.UnescapeDataString(written)) is not { } value)
                return null;

            entries[Uri.UnescapeDataString(key)] = value;
        }

        return entries;
    }

    private static object? Parse(string type, string text) => type switch
    {
        "i" when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        "f" when float.TryParse(text, CultureInfo.InvariantCulture, out var real) => real,
        "s" => text,
        _ => null,
    };

    /// <summary>The last line, with the FNV-1a hash of everything before it.</summary>
    private static string Footer(string body)
    {
        var hash = 2166136261;
        foreach (var character in body)
            hash = (hash ^ character) * 16777619;
        return $"end {hash:x8}\n";
    }
}
