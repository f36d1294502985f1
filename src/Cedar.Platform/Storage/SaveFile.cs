using System.Text;

namespace Cedar.Platform.Storage;

/// <summary>The save on disk. Whenever the process dies, either the old save or the new one is there, whole.</summary>
internal sealed class SaveFile(string path)
{
    private const string CannotWrite = "Your progress could not be saved. Check the game's data folder.";
    private const string CannotRead = "Your save could not be read, so progress will not be saved.";
    private const string Restored = "Your save was damaged. The backup was loaded.";
    private const string Lost = "Your save was damaged. It was set aside and a new one begun.";

    private readonly string backupPath = path + ".bak";
    private Task writing = Task.CompletedTask;
    private KeyValuePair<string, object>[]? latest;
    private string? notice;
    private bool unreadable;

    /// <summary>The last write did not reach the disk.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>What the player should be told, once.</summary>
    public string? TakeNotice() => Interlocked.Exchange(ref notice, null);

    public Dictionary<string, object> Load()
    {
        try
        {
            foreach (string candidate in new[] { path, backupPath }.Where(File.Exists))
            {
                if (SaveFormat.Read(File.ReadAllText(candidate)) is { } entries)
                {
                    notice = notice is null ? null : Restored;
                    return entries;
                }

                notice = Lost;
                SetAside(candidate);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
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
        if (!unreadable && Interlocked.Exchange(ref latest, entries) is null)
            writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    public void WaitForDisk() => writing.Wait();

    private void SetAside(string damaged)
    {
        int number = 1;
        while (Path.Exists($"{path}.damaged{number}"))
            number++;

        try
        {
            File.Move(damaged, $"{path}.damaged{number}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // In a folder that cannot be changed the file stays as it is, and the backup still serves.
            Log.Warning(exception.Message);
        }
    }

    private void WriteLatest()
    {
        string text = SaveFormat.Write(Interlocked.Exchange(ref latest, null)!);
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (FileStream file = File.Create(temporary))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path);
            IsBehind = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(exception.Message);
            IsBehind = true;
            notice = CannotWrite;
        }
    }
}
