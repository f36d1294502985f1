using Cedar.Platform.Services;
using Cedar.Platform.Storage;
using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK.Tools;

/// <summary>File locations, store pages, rating and sharing.</summary>
public static class SdkTools
{
    private const string ProductName = "Cedar";

    /// <summary>Where the read-only files that come with the program are.</summary>
    public static string PackedFolder { get; set; } = AppContext.BaseDirectory;

    public static bool IsPortrait => Screen.Width < Screen.Height;

    public static string GetDataFilePath(string fileName) => Path.Combine(PackedFolder, fileName);

    /// <summary>The place of one of the game's own cache files. Never give it a name that a server chose.</summary>
    public static string PathForFile(string fileName) => Path.Combine(DataFolder.Cache, fileName);

    public static void Rate(string? package)
    {
        Log.Info("Rate: " + package);
        Event([EventType.Other, OtherEnum.Rate, package]);
        OpenGooglePlay(package);
    }

    public static void Download(string? package)
    {
        Log.Info("Download: " + package);
        Event([EventType.Other, OtherEnum.Download, package]);
        OpenGooglePlay(package);
    }

    /// <summary>Opens the store's page for a package.</summary>
    public static void OpenGooglePlay(string? package)
    {
        if (!Launcher.Open(Launcher.StoreLink + package))
            Log.Error("Nothing could open the store page of " + package);
    }

    public static void ShareOther(string? package)
    {
        Log.Info("ShareOther:" + package);
        Event([EventType.Other, OtherEnum.ShareOther, package]);
        if (!Launcher.Share("Share Games", $"{ProductName} Great Game. Download Url {Launcher.StoreWebPage}{package}"))
            Log.Error("Nothing could share " + package);
    }
}
