namespace Cedar.Playtest.Harness;

/// <summary>A folder that is deleted with everything in it when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("cedar-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
