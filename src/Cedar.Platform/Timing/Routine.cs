/*
 * Steps an iterator from one yielded Wait to the next. Routines calls Resume once at the start,
 * when the default wait is already over, then ResumeIfDue in each pass. Running out of steps, Stop
 * or an exception ends it for good.
 */
namespace Cedar.Platform.Timing;

/// <summary>A method that runs across frames. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long lastRunFrame;

    internal Routine(Component host, IEnumerator<Wait> steps, string? name) =>
        (Host, this.steps, Name) = (host, steps, name);

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    internal string? Name { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool endOfFrame)
    {
        // A routine that has already run this frame sits out the ordinary pass, but may still go
        // on at the frame's end.
        if (IsRunning && wait.IsEndOfFrame == endOfFrame && (endOfFrame || lastRunFrame != Clock.Frame))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!wait.IsOver)
                return;

            lastRunFrame = Clock.Frame;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report($"A routine of {Host}", exception);
        }
    }
}
