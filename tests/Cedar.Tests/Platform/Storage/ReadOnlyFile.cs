using System.Diagnostics;

namespace Cedar.Tests.Platform.Storage;

/// <summary>
/// Makes a file read-only for as long as it lives. Permissions do not stop an administrator, so one is also kept
/// from it by the file system's immutable flag.
/// </summary>
internal sealed class ReadOnlyFile : IDisposable
{
    private readonly string path;

    public ReadOnlyFile(string path)
    {
        this.path = path;
        File.SetAttributes(path, FileAttributes.ReadOnly);
        if (Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
            ChangeAttributes("+i");
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
            ChangeAttributes("-i");
        File.SetAttributes(path, FileAttributes.Normal);
    }

    private void ChangeAttributes(string change)
    {
        var command = new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true };
        using var tool = Process.Start(command)!;
        tool.WaitForExit();
    }
}
