namespace Cedar.Platform;

/// <summary>Programming errors that the game survived. Any of them fails a test or a playtest.</summary>
public static class Faults
{
    // A fault in a frame callback repeats sixty times a second; the first few tell the story.
    private const int MostKept = 20;

    private static readonly Lock Gate = new();
    private static readonly List<string> Kept = [];

    public static int Count { get; private set; }

    public static void Report(string where, Exception exception) => Report($"{where}: {exception}");

    public static void Report(string description)
    {
        lock (Gate)
        {
            Count++;
            if (Kept.Count == MostKept)
                return;

            Kept.Add(description);
            Log.Sink("Fault: " + description);
        }
    }

    /// <summary>Runs something whose failure must not end the game, and reports what it throws.</summary>
    internal static void Guard(string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report(where, exception);
        }
    }

    /// <summary>Returns the first faults since the last call and starts counting afresh.</summary>
    public static string[] Take()
    {
        lock (Gate)
        {
            string[] taken = [.. Kept];
            Kept.Clear();
            Count = 0;
            return taken;
        }
    }
}
