namespace Cedar.Playtest.Harness;

/// <summary>A private X server, with a mouse and a keyboard to work.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        server =
            new ChildProcess(null, "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "800x480x24", .. options]);
        Name = ":" + server.NextLine();
    }

    public string Name { get; }

    /// <summary>Starts a chain of xdotool commands.</summary>
    public ChildProcess Begin(string commands) => new(Name, "xdotool", commands.Split(' '));

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var tool = Begin(commands);
        if (tool.ExitCode() != 0)
            throw new InvalidOperationException($"xdotool {commands}: {tool.Errors}");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}
