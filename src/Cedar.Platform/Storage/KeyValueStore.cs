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

    // Set during ReadWhole, and whether that read has met an entry that the loaded file cannot have held.
    private static bool reading, rejected;

    // The types of the game's keys once ReadWhole has been given them, and the type each key was last used as.
    private static KeyTypes? keyTypes;
    private static Dictionary<string, Type> usesChecked = [];

    public static bool Has(string key) => entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set<int>(key, value);

    public static void SetFloat(string key, float value) => Set<float>(key, value);

    public static void SetString(string key, string value) => Set<string>(key, value);

    /// <summary>
    /// Runs the read of everything that the game keeps in its objects, and decides whether the file is sound. An
    /// entry of another type than its family in <paramref name="types"/>, or than the one its reader asks for, means
    /// that the save is not what this game wrote: it is damaged, however whole its text is. The families are judged
    /// first, so that a key read only later, when a screen shows it, cannot escape the judgement. The backup then
    /// takes the file's place and the read runs again from the start, so that no value of the rejected file lives
    /// on, neither in the game's objects nor in the next save. What this run set before the read is kept. From here
    /// on, a key that the game reads or sets outside its family is a fault.
    /// </summary>
    public static void ReadWhole(Action read, KeyTypes? types = null)
    {
        keyTypes = types;
        if (file is not null)
            file.Types = types;
        var ownChanges = setSinceLoad.ToDictionary(key => key, key => entries[key]);
        reading = true;
        try
        {
            // Each rejection sets aside one file, the save and then its backup, so this ends.
            while (true)
            {
                rejected = false;
                JudgeFamilies();
                if (!rejected)
                    read();
                if (!rejected)
                    return;

                entries = file!.Reject();
                foreach ((var key, var value) in ownChanges)
                    entries[key] = value;
                setSinceLoad = [.. ownChanges.Keys];
            }
        }
        finally
        {
            reading = false;
        }
    }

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
    /// The entry, or the fallback when there is none of the type asked for. Only <see cref="ReadWhole"/> may take
    /// the backup for the file: elsewhere values of the file have already been handed out.
    /// </summary>
    private static T Get<T>(string key, T fallback)
    {
        CheckUse<T>(key);
        if (!entries.TryGetValue(key, out var entry))
            return fallback;
        if (entry is T value)
            return value;

        Log.Warning($"The saved {key} is not a {typeof(T).Name}");
        if (setSinceLoad.Contains(key))
        {
            // This run wrote it, so its readers disagree with each other; the file is not to blame.
            return fallback;
        }

        Blame(key);
        return fallback;
    }

    private static void Set<T>(string key, T value)
        where T : notnull
    {
        CheckUse<T>(key);
        changed |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
        setSinceLoad.Add(key);
    }

    /// <summary>Holds every entry of the file that belongs to a family up against the family's type.</summary>
    private static void JudgeFamilies()
    {
        if (keyTypes is null)
            return;

        foreach ((var key, var value) in entries.ToArray())
        {
            if (setSinceLoad.Contains(key) || keyTypes.Fits(key, value))
                continue;

            Log.Warning($"The saved {key} is not a {keyTypes.Of(key)!.Name}");
            Blame(key);
            if (rejected)
                return;
        }
    }

    /// <summary>An entry of the file cannot be what this game wrote.</summary>
    private static void Blame(string key)
    {
        if (reading && file is { IsAsLoaded: true })
        {
            rejected = true;
        }
        else
        {
            // The file was found sound, or has been written over by now; this one entry is no use to anyone.
            entries.Remove(key);
            changed = true;
        }
    }

    /// <summary>
    /// Reports a key that the game uses as another type than its family's, or that is of no family: a save with
    /// it would be judged by the wrong type, or not at all. Each key is checked once for each type it is used as.
    /// </summary>
    private static void CheckUse<T>(string key)
    {
        if (keyTypes is null || (usesChecked.TryGetValue(key, out var used) && used == typeof(T)))
            return;

        usesChecked[key] = typeof(T);
        if (keyTypes.Of(key) is var kept && kept != typeof(T))
            Faults.Report($"The saved {key} is used as a {typeof(T).Name} but kept as {kept?.Name ?? "nothing"}");
    }
}
