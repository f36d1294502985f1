namespace Cedar.Tests.Desktop;

/// <summary>A test that needs an X server, and so runs on Linux only.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
