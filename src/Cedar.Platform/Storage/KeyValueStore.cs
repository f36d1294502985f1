namespace Cedar.Platform.Storage;

/// <summary>
/// Everything that survives a restart, as whole numbers, floats and texts by key. The flushes of one frame are
/// committed together, so a purchase is saved whole or not at all.
/// </summary>
public static class KeyValueStore
{
    private static Dictionary<string, object> entries = [];
    private static SaveFile? file;

    // What this run has set, which outlives a change to the backup.
    private static HashSet<string> setSinceLoad = [];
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
        setSinceLoad = [];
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

    /// <summary>
    /// An entry of another type than the one asked for means that the save is not what this game wrote: it is
    /// damaged, however whole its text is, and the backup takes its place.
    /// </summary>
    private static T Get<T>(string key, T fallback)
    {
        while (true)
        {
            if (!entries.TryGetValue(key, out var entry))
                return fallback;
            if (entry is T value)
                return value;

            Log.Warning($"The saved {key} is not a {typeof(T).Name}");
            if (file is not { IsAsLoaded: true })
            {
                // What the backup held has been written over by now; the entry is no use to anyone.
                entries.Remove(key);
                changed = true;
                return fallback;
            }

            var backup = file.Reject();
            foreach (var changedKey in setSinceLoad)
                backup[changedKey] = entries[changedKey];
            entries = backup;
        }
    }

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
        setSinceLoad.Add(key);
    }
}
