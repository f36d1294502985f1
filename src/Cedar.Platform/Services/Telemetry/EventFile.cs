/*
 * Collects event lines in memory and appends them to the file in Step, so Record itself does no
 * disk work. Check only stores its callback, which Step answers after trying an empty append.
 * Nothing is locked, so callers must stay on one thread.
 */
using System.Text;

namespace Cedar.Platform.Services.Telemetry;

/// <summary>The desktop's analytics: a local file of timed events, of which one earlier file is kept.</summary>
public sealed class EventFile(string path) : IEventSink
{
    public const int MaxBytes = 256 * 1024;

    private readonly StringBuilder unwritten = new();
    private Action<ServiceStatus>? waitingForStatus;
    private DateTime lastEventTime = DateTime.MinValue;

    public bool Collecting { get; set; }

    public TimeSpan SessionGap { get; set; }

    public void Check(Action<ServiceStatus> answer) => waitingForStatus += answer;

    public void Record(string name)
    {
        if (!Collecting)
            return;

        var now = DateTime.UtcNow;
        // With a gap of 30 minutes, events at 10:00 and 10:20 share a session and one at 10:51
        // starts another.
        if (now - lastEventTime > SessionGap)
            unwritten.Append("# new session\n");
        lastEventTime = now;
        unwritten.Append($"{now:s}Z {name.ReplaceLineEndings("_")}\n");
    }

    public void Step()
    {
        if (waitingForStatus is { } answer)
        {
            // Cleared before the call, so a Check made inside the answer waits for the next Step.
            waitingForStatus = null;
            answer(TryAppend("") ? ServiceStatus.Available : ServiceStatus.Unavailable);
        }

        if (unwritten.Length > 0)
        {
            TryAppend(unwritten.ToString());
            unwritten.Clear();
        }
    }

    private bool TryAppend(string text)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + text.Length > MaxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
