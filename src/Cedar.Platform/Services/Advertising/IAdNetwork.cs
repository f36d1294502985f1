namespace Cedar.Platform.Services.Advertising;

/// <summary>The client of an ad network. It calls back on a thread of its own.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the client, which calls <paramref name="started"/> once it is ready, if ever.</summary>
    void Start(Action started);

    /// <summary>Makes the object that loads and shows one ad, and tells <paramref name="listener"/> of it.</summary>
    INetworkAd Create(AdPlacement placement, Action<AdSignal, AdFailure?> listener);

    /// <summary>Has an action run on the main thread in the next frame. Safe from any thread.</summary>
    void RunOnMainThread(Action action);

    /// <summary>The client's turn on the main thread, once a frame.</summary>
    void Step();
}
