namespace Cedar.Platform.Timing;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component host, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(host, steps, name);
        if (host.IsDestroyed || !host.Owner.IsLive)
        {
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops a component's routines of one name, or all of them.</summary>
    public static void Stop(Component host, string? name)
    {
        foreach (var routine in Running)
        {
            if (routine.Host == host && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    public static void ResumeDue() => Resume(endOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Resume(bool endOfFrame)
    {
        // Routines started during the pass have had their turn.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(endOfFrame);
    }
}
