using Cedar.Platform.Storage;
using SkiaSharp;

namespace Cedar.Tests.Game.Promotion;

/// <summary>What the tests of downloaded pictures share.</summary>
internal static class Downloads
{
    /// <summary>File names with which a server might reach beyond the picture folder.</summary>
    public static string[] HostileNames =>
    [
        "../../cedar.save", "../WL.wat", "../RemoteSelfAdsXMLData", "..", "a/b.png", @"..\b.png", "C:b.png",
        "NUL.png", "", Path.Combine(DataFolder.Root, "absolute.png"), new string('x', 300),
    ];

    /// <summary>
    /// Every file in the data folder, by its path from there, but for the save and the game's own two.
    /// </summary>
    public static string[] Files =>
    [
        .. Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(DataFolder.Root, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("cedar.save", StringComparison.Ordinal))
            .Except(["services.json", "analytics.log"]).Order(StringComparer.Ordinal),
    ];

    public static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Teal);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
