namespace Cedar.Tests.Desktop;

/// <summary>An X server of a test's own, with a mouse and a keyboard to work.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        server =
            new ChildProcess(null, "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "800x480x24", .. options]);
        Name = ":" + server.NextLine();
    }

    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess(Name, "xdotool", commands.Split(' '));
        Assert.True(tool.ExitCode() == 0, $"xdotool {commands}: {tool.Errors}");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}

/// <summary>A test that needs an X server, and so runs on Linux only.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
