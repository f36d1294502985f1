namespace Cedar.Platform.Storage;

/// <summary>Keeps a second instance off a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "cedar.lock";

    // "The file is locked", as Linux, macOS and Windows say it.
    private static readonly int[] BusyCodes = [11, 35, unchecked((int)0x80070020)];

    // A read-only file system and a full disk, as Linux, macOS and Windows say it.
    private static readonly int[] UnwritableCodes =
        [30, 28, unchecked((int)0x80070013), unchecked((int)0x80070070), unchecked((int)0x80070027)];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Null when another instance has the folder. Only a folder that cannot be written to goes unguarded.
    /// </summary>
    /// <exception cref="IOException">The folder could be written to, but its lock file cannot be opened.</exception>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(Open(path, FileMode.OpenOrCreate, FileAccess.Write));
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            if (IsBusy(exception))
                return null;

            // A lock file that may not be written, for one, still locks when it is only opened for reading.
            try
            {
                return new FolderLock(Open(path, FileMode.Open, FileAccess.Read));
            }
            catch (Exception second) when (IsRefusal(second))
            {
                if (IsBusy(second))
                    return null;
                if (IsUnwritable(folder))
                    return new FolderLock(null);
                throw new IOException(exception.Message, exception);
            }
        }
    }

    public void Dispose() => file?.Dispose();

    private static FileStream Open(string path, FileMode mode, FileAccess access) =>
        File.Open(path, mode, access, FileShare.None);

    private static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsBusy(Exception exception) => IsRefusal(exception) && BusyCodes.Contains(exception.HResult);

    /// <summary>Whether nothing can be created in the folder, which is then no place to save in either.</summary>
    private static bool IsUnwritable(string folder)
    {
        if (!Directory.Exists(folder))
            return true;

        try
        {
            var probe = Path.Combine(folder, $".{FileName}.{Guid.NewGuid():N}");
            using var created = new FileStream(
                probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return false;
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException
            || (exception is IOException && UnwritableCodes.Contains(exception.HResult)))
        {
            return true;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return false;
        }
    }
}
