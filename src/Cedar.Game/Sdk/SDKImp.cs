using VarnelSDK;
using VarnelSDK.RemoteConfig;

namespace Cedar.Game.Sdk;

/// <summary>The game's end of the SDK's callbacks.</summary>
public sealed class SDKImp : ISDK
{
    public void FetchRemoteConfigSuccess(FireBaseRemoteConfig remoteConfig) =>
        Log.Info("FetchRemoteConfig Key: " + remoteConfig.GetValue("Key", null));
}
