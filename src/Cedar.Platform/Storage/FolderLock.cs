namespace Cedar.Platform.Storage;

/// <summary>Keeps a second instance off a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    // "The file is locked", as Linux, macOS and Windows say it.
    private static readonly int[] BusyCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another instance has the folder. One that cannot be written to needs no guarding.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(
                File.Open(Path.Combine(folder, "cedar.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return BusyCodes.Contains(exception.HResult) ? null : new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
