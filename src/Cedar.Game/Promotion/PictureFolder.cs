using System.Text.RegularExpressions;
using Cedar.Platform.Widgets;
using VarnelSDK.Tools;

namespace Cedar.Game.Promotion;

/// <summary>
/// The downloaded pictures. Servers choose their names, so they have a folder to themselves, where no name can
/// reach the save or a cached list.
/// </summary>
internal static partial class PictureFolder
{
    /// <summary>A picture with a longer side than this counts as missing.</summary>
    private const int MaxSide = 1536;

    private static readonly Dictionary<string, ((DateTime, long) Stamp, Picture? Picture)> Decoded = [];

    /// <summary>The path for a bare file name; null for any other text.</summary>
    public static string? PathOf(string? name) =>
        name is not null && BareName.IsMatch(name) && !DeviceName.IsMatch(name)
            ? Path.Combine(SdkTools.PathForFile("pictures"), name)
            : null;

    /// <summary>Null for a file that is huge, damaged or no PNG or JPEG.</summary>
    public static Picture? Decode(byte[] file) => Picture.Decode(file, MaxSide);

    /// <summary>The picture of a name, decoded once for each time that it was written; null if it is missing.</summary>
    public static Picture? Find(string? name)
    {
        if (PathOf(name) is not { } path || new FileInfo(path) is not { Exists: true } file)
            return null;

        var stamp = (file.LastWriteTimeUtc, file.Length);
        if (!Decoded.TryGetValue(path, out var known) || known.Stamp != stamp)
        {
            var picture = FileMgr.ReadFile(path) is { } bytes ? Decode(bytes) : null;
            Decoded[path] = known = (stamp, picture);
        }

        return known.Picture;
    }

    [GeneratedRegex(@"\A[\w\-][\w\-.,+@()\ ]{0,99}(?<![.\ ])\z")]
    private static partial Regex BareName { get; }

    // Windows opens a device, in any folder, for these.
    [GeneratedRegex(@"\A(CON|PRN|AUX|NUL|COM\d|LPT\d)\ *(\.|\z)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName { get; }
}
