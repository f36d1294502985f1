/*
 * Turns on collection with a 30-minute session gap, and records events in the dispatcher's turn,
 * so callers need not be on the main thread.
 */
using Cedar.Platform.Services;
using VarnelSDK.Tools;

namespace VarnelSDK.Analytics;

/// <summary>Hands events to the analytics service on the main thread.</summary>
public sealed class FireBaseAnalytics
{
    private static readonly TimeSpan SessionTimeOut = TimeSpan.FromMinutes(30);

    public void InitializeFirebase()
    {
        Log.Info("Firebase: Initialize Analytics");
        OutsideServices.Events.Collecting = true;
        OutsideServices.Events.SessionGap = SessionTimeOut;
    }

    /// <summary>Safe from any thread.</summary>
    public void Event(string? name)
    {
        // A null name is dropped before anything is queued.
        if (name is null)
            return;

        MainThreadDispatcher.executeInUpdate(() =>
        {
            // A cool-down of 2.5 within a name is recorded as 2_5.
            var sent = name.Replace('.', '_');
            Log.Info("Firebase Event: " + sent);
            OutsideServices.Events.Record(sent);
        });
    }
}
