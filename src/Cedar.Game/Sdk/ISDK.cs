using VarnelSDK.RemoteConfig;

namespace VarnelSDK;

/// <summary>What the SDK tells the game.</summary>
public interface ISDK
{
    /// <summary>Called on the main thread once remote values have been fetched and activated.</summary>
    void FetchRemoteConfigSuccess(FireBaseRemoteConfig remoteConfig);
}
