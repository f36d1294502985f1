/*
 * Fetches remote values and tells one stored callback the outcome. FetchDataAsync keeps the
 * callback and starts the fetch, FetchComplete reads the service's own record of it, and a
 * successful fetch is activated before the callback runs. GetValue can be called at any time and
 * falls back to the caller's default.
 */
using Cedar.Platform.Services;
using Cedar.Platform.Services.Telemetry;
using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK.RemoteConfig;

/// <summary>Told on the main thread how a fetch ended.</summary>
public delegate void RemoteConfigFetchCallBack(FetchStatus status);

/// <summary>Fetches, activates and reads the remote configuration.</summary>
public sealed class FireBaseRemoteConfig
{
    /// <summary>
    /// Holds one callback, so a second fetch started before the first ends replaces it.
    /// </summary>
    private RemoteConfigFetchCallBack? m_Callback;

    /// <summary>The remote text of a key; an empty one counts as absent.</summary>
    public string? GetValue(string key, string? defaultValue)
    {
        Event([EventType.Firebase, FirebaseEnum.GetValue, key], 1);
        // The length pattern fails for both null and empty text, and either gives the default.
        var value = OutsideServices.RemoteValues[key] is { Length: > 0 } text ? text : defaultValue;
        Log.Info("Firebase: Fetching Data: " + value);
        return value;
    }

    public void FetchDataAsync(RemoteConfigFetchCallBack callback)
    {
        Log.Info("Firebase: Fetching data...");
        Event([EventType.Firebase, FirebaseEnum.FetchData]);
        m_Callback = callback;
        OutsideServices.RemoteValues.Fetch(FetchComplete);
    }

    private void FetchComplete(TaskStatus task)
    {
        Log.Info("Firebase: FetchComplete");
        // The task's status only chooses this log line; LastFetch below decides the outcome.
        Log.Info(task switch
        {
            TaskStatus.Canceled => "Firebase: Fetch canceled.",
            TaskStatus.Faulted => "Firebase: Fetch encountered an error.",
            _ => "Firebase: Fetch completed successfully!",
        });

        var info = OutsideServices.RemoteValues.LastFetch;
        Log.Info("Firebase LastFetchStatus: " + info.Status);
        // Sends Firebase_FetchData_FetchComplete and then the name with the status. With Success
        // that is 40 characters, so Analytics cuts it to end in "Succes".
        Event([EventType.Firebase, FirebaseEnum.FetchData, "FetchComplete", info.Status], 2);
        if (info.Status == FetchStatus.Success)
        {
            // Success is reported from the activation's callback, and the return keeps it from
            // being reported again below.
            OutsideServices.RemoteValues.Activate(() =>
            {
                Log.Info($"Firebase: Remote data loaded and ready (last fetch time {info.Time}).");
                m_Callback?.Invoke(FetchStatus.Success);
            });
            return;
        }

        // The order matters: a pending fetch is logged as pending even if a throttle time is
        // present.
        Log.Info(info switch
        {
            { Status: FetchStatus.Pending } => "Firebase: Latest Fetch call still pending.",
            { ThrottledUntil: { } time } => "Firebase: Fetch throttled until " + time,
            _ => "Firebase: Fetch failed for unknown reason",
        });
        m_Callback?.Invoke(info.Status);
    }
}
