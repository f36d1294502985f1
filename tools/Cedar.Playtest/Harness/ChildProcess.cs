using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cedar.Playtest.Harness;

/// <summary>Another program, whose output can be read and which is killed when disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly BlockingCollection<string> output = [];
    private readonly Task<string> errors;

    /// <param name="display">The X display; none if null.</param>
    public ChildProcess(string? display, string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                output.CompleteAdding();
            else
                output.Add(line.Data);
        };
        process.BeginOutputReadLine();
    }

    /// <summary>Everything written to the error stream; waits for the end.</summary>
    public string Errors => errors.Result;

    /// <summary>Starts one of the solution's own programs.</summary>
    public static ChildProcess Ours(string? display, string name, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]);

    public string NextLine() => output.TryTake(out var line, Patience)
        ? line
        : throw new TimeoutException(output.IsCompleted ? $"The program ended: {Errors}" : "The program says nothing.");

    public int ExitCode() =>
        process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("It goes on.");

    /// <summary>Asks the program to end, as closing its window would, and returns its exit code.</summary>
    public int Terminate()
    {
        using var signal = new ChildProcess(null, "sh", "-c", $"kill {process.Id}");
        signal.ExitCode();
        return ExitCode();
    }

    /// <summary>Ends the program on the spot, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
