namespace Cedar.Platform.Storage;

/// <summary>
/// Everything that survives a restart, as whole numbers, floats and texts by key. The flushes of one frame are
/// committed together, so a purchase is saved whole or not at all.
/// </summary>
public static class KeyValueStore
{
    private static Dictionary<string, object> entries = [];
    private static SaveFile? file;
    private static bool changed, flushed;

    public static bool Has(string key) => entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Asks for the whole store to be written at the end of this frame.</summary>
    public static void Flush() => flushed = true;

    /// <summary>
    /// A sentence for the player when the save was damaged or could not be written; each is given once.
    /// </summary>
    public static string? TakeNotice() => file?.TakeNotice();

    /// <summary>Blocks until everything committed so far is on disk, or has failed.</summary>
    public static void WaitForDisk() => file?.WaitForDisk();

    internal static void Open(string path)
    {
        file = new SaveFile(path);
        entries = file.Load();
    }

    internal static void CommitFlushes()
    {
        if (flushed && (changed || file is { IsBehind: true }))
        {
            file?.Write([.. entries]);
            changed = false;
        }

        flushed = false;
    }

    internal static void Close()
    {
        WaitForDisk();
        Flush();
        CommitFlushes();
        WaitForDisk();
    }

    private static T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }
}
