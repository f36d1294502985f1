using System.Text;

namespace Cedar.Platform.Storage;

/// <summary>The save on disk. Whenever the process dies, either the old save or the new one is there, whole.</summary>
internal sealed class SaveFile(string path)
{
    private const string CannotWrite = "Your progress could not be saved. Check the game's data folder.";
    private const string CannotRead = "Your save could not be read, so progress will not be saved.";
    private const string Restored = "Your save was damaged. The backup was loaded.";
    private const string Lost = "Your save was damaged. It was set aside and a new one begun.";

    // A virus scanner, an indexer or a backup tool holds a fresh file for a moment, above all on Windows.
    private const int Attempts = 5;
    private const int MillisecondsBetweenAttempts = 60;

    private readonly string backupPath = path + ".bak";
    private Task writing = Task.CompletedTask;
    private KeyValuePair<string, object>[]? latest;
    private string? notice;
    private string? loaded;
    private bool unreadable, written;

    // The file at the save path when it was last known to be a sound save: loaded or written by this run.
    private Stamp? sound;

    /// <summary>The types of the game's keys, by which a file found at the save's place is judged.</summary>
    public KeyTypes? Types { get; set; }

    /// <summary>The last write did not reach the disk.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>What the player should be told, once.</summary>
    public string? TakeNotice() => Interlocked.Exchange(ref notice, null);

    /// <summary>Whether nothing has been written since the load, so the file loaded is still the one on disk.</summary>
    public bool IsAsLoaded => !written;

    public Dictionary<string, object> Load() => LoadFrom([path, backupPath]);

    /// <summary>
    /// Sets aside the file that was loaded, which turned out damaged after all, and loads the backup in its place.
    /// Only while <see cref="IsAsLoaded"/>.
    /// </summary>
    public Dictionary<string, object> Reject()
    {
        if (loaded is null)
            return [];

        notice = Lost;
        SetAside(loaded);
        sound = null;
        if (loaded == path)
            return LoadFrom([backupPath]);

        loaded = null;
        return [];
    }

    private Dictionary<string, object> LoadFrom(string[] candidates)
    {
        loaded = null;
        try
        {
            foreach (var candidate in candidates.Where(File.Exists))
            {
                var text = "";
                Persist(() => text = File.ReadAllText(candidate));
                if (SaveFormat.Read(text) is { } entries)
                {
                    notice = notice is null ? null : Restored;
                    loaded = candidate;
                    sound = candidate == path ? Stamp.Of(path) : null;
                    return entries;
                }

                notice = Lost;
                SetAside(candidate);
            }
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // The file may be perfectly good, so nothing may be written over it.
            unreadable = true;
            notice = CannotRead;
        }

        return [];
    }

    /// <summary>Writes in the background. When the disk falls behind, only the newest entries are written.</summary>
    public void Write(KeyValuePair<string, object>[] entries)
    {
        written = true;
        if (!unreadable && Interlocked.Exchange(ref latest, entries) is null)
            writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    public void WaitForDisk() => writing.Wait();

    private static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Tries a few times; the last refusal is the caller's to handle.</summary>
    private static void Persist(Action access)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                access();
                return;
            }
            catch (Exception exception) when (attempt < Attempts && IsRefusal(exception))
            {
                Thread.Sleep(MillisecondsBetweenAttempts);
            }
        }
    }

    private void SetAside(string damaged)
    {
        var number = 1;
        while (Path.Exists($"{path}.damaged{number}"))
            number++;

        try
        {
            File.Move(damaged, $"{path}.damaged{number}");
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // In a folder that cannot be changed the file stays as it is, and the backup still serves.
            Log.Warning(exception.Message);
        }
    }

    private void WriteLatest()
    {
        var contents = Encoding.UTF8.GetBytes(SaveFormat.Write(Interlocked.Exchange(ref latest, null)!));
        try
        {
            Persist(() => Replace(contents));
            IsBehind = false;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Log.Error(exception.Message);
            IsBehind = true;
            notice = CannotWrite;
        }
    }

    private void Replace(byte[] contents)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(temporary))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        if (!File.Exists(path))
        {
            File.Move(temporary, path);
        }
        else if (IsSound(path))
        {
            File.Replace(temporary, path, backupPath);
        }
        else
        {
            // Something else has put this here since; it must not take the place of the last good save.
            Log.Warning($"{path} is no longer a save");
            SetAside(path);
            File.Move(temporary, path);
        }

        sound = Stamp.Of(path);
    }

    /// <summary>
    /// Whether the file reads as a whole save that holds each key as its type. One that this run loaded or wrote is
    /// not read again.
    /// </summary>
    private bool IsSound(string file) => Stamp.Of(file) == sound
        || (SaveFormat.Read(File.ReadAllText(file)) is { } entries
            && entries.All(entry => Types?.Fits(entry.Key, entry.Value) ?? true));

    /// <summary>What tells one file at a path from another without reading it.</summary>
    private readonly record struct Stamp(long Length, DateTime Written)
    {
        public static Stamp Of(string file)
        {
            var info = new FileInfo(file);
            return new(info.Length, info.LastWriteTimeUtc);
        }
    }
}
