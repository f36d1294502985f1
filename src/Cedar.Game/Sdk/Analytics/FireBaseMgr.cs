/*
 * Starts the outside service through a check whose callback opens the way for analytics and, if
 * the service is available, for remote values. Analytics reads FirebaseInitialized to decide
 * between queueing and sending.
 */
using Cedar.Platform.Services;
using Cedar.Platform.Services.Telemetry;
using VarnelSDK.Analytics;
using VarnelSDK.RemoteConfig;
using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK;

/// <summary>Starts the analytics and remote-configuration service.</summary>
public sealed class FireBaseMgr
{
    /// <summary>
    /// Volatile because Analytics.Event may read it on a different thread from the one that sets
    /// it.
    /// </summary>
    private volatile bool m_Initialized;

    public static FireBaseMgr Instance { get; } = new();

    public FireBaseAnalytics FireBaseAnalytics { get; } = new();

    public FireBaseRemoteConfig FireBaseRemoteConfig { get; } = new();

    /// <summary>The service's check has ended, however it went; events queue until then.</summary>
    public bool FirebaseInitialized => m_Initialized;

    public bool FirebaseInitializedAvailable { get; private set; }

    /// <summary>Checks the service and, if it is usable, fetches the remote values once.</summary>
    public void Init(RemoteConfigFetchCallBack callback)
    {
        // Only an available service stops a repeat; after any other status the next call checks
        // again.
        if (FirebaseInitializedAvailable)
            return;

        Log.Info("Firebase: Initialize");
        Event([EventType.InitSDK, InitSDKEnum.InitFirebase]);
        OutsideServices.Events.Check(status =>
        {
            // Set before the events below: the first of them also sends the queued names, if
            // analytics is enabled. That is the fetch event when the service is available, else
            // the status event at the end.
            m_Initialized = true;
            if (status == ServiceStatus.Available)
            {
                Log.Info("Firebase: Available");
                FirebaseInitializedAvailable = true;
                FireBaseAnalytics.InitializeFirebase();
                FireBaseRemoteConfig.FetchDataAsync(callback);
            }
            else
            {
                Log.Info("Firebase: Could not resolve all Firebase dependencies: " + status);
            }

            Event([EventType.InitSDK, InitSDKEnum.InitFirebase, status]);
        });
    }
}
