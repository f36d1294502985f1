namespace VarnelSDK.Analytics;

/// <summary>Composes event names and holds them back until the analytics service has started.</summary>
public static class Analytics
{
    private const int MaxNameLength = 39;

    // Also the lock: the ad network reports the end of its start-up from its own thread.
    private static readonly List<string> EventList = [];

    public static bool IsEnableAnalytics { get; set; } = true;

    /// <summary>
    /// Sends the texts of <paramref name="parts"/> joined with "_". The name is also sent cut after each part whose
    /// index is in <paramref name="startIn"/>.
    /// </summary>
    public static void Event(object?[]? parts, params int[] startIn)
    {
        for (var i = 0; i < parts?.Length; i++)
        {
            if (i == parts.Length - 1 || startIn.Contains(i))
                Event(string.Join('_', parts.AsSpan(0, i + 1)));
        }
    }

    /// <summary>Sends one event. Safe from any thread.</summary>
    public static void Event(string name)
    {
        if (name.Length > MaxNameLength)
            name = name[..MaxNameLength];

        lock (EventList)
        {
            var service = FireBaseMgr.Instance;
            if (!service.FirebaseInitialized)
            {
                EventList.Add(name);
            }
            else if (IsEnableAnalytics)
            {
                EventList.ForEach(service.FireBaseAnalytics.Event);
                EventList.Clear();
                service.FireBaseAnalytics.Event(name);
            }
        }
    }
}
