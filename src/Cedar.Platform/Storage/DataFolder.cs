namespace Cedar.Platform.Storage;

/// <summary>Where the game keeps its files.</summary>
public static class DataFolder
{
    /// <summary>The user's own place for the game's data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cedar");

    /// <summary>Holds the save and the settings. Set by <see cref="App.Start"/>; it may not exist yet.</summary>
    public static string Root { get; internal set; } = "";

    /// <summary>Holds downloads and caches, apart from the save; it may not exist yet.</summary>
    public static string Cache => Path.Combine(Root, "cache");

    public static string SavePath => Path.Combine(Root, "cedar.save");
}
