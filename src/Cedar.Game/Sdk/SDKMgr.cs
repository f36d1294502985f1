using Cedar.Platform.Services;
using Cedar.Platform.Services.Telemetry;
using Cedar.Platform.Storage;
using VarnelSDK.Ad;
using VarnelSDK.Config;
using VarnelSDK.SelfAds;
using VarnelSDK.Tools;
using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK;

/// <summary>
/// The game's one way into the SDK. Until <see cref="InitSDK"/> has run the banner calls do nothing, and whatever
/// waits on an ad runs at once.
/// </summary>
public sealed class SDKMgr : Component
{
    private const string FirstRunKey = "InitSDKFirst";

    private ISDK? m_SDK;
    private AdMgr? m_AdMGr;
    private bool m_IsInitedSDK;

    public static SDKMgr Instance => field ??= Persistent.FindOrMake<SDKMgr>("SDKMgr");

    public FireBaseMgr? FireBaseMgr { get; private set; }

    public SelfAdsMgr? SelfAdsMgr { get; private set; }

    /// <summary>Opens the consent dialog where consent rules apply, else the privacy page.</summary>
    public static void ShowPrivacy()
    {
        if (AdMgr.Instance.IsEU)
            AdMgr.Instance.ShowGDPRConsentDialogAndWait(GDPRAccpet);
        else
            Launcher.Open(SDKConfig.Instance.Url_Privacy);
    }

    /// <summary>Stores whether personalised ads are allowed, and applies it to every request from now on.</summary>
    public static void GDPRAccpet(bool result)
    {
        Log.Info("GDPRAccpet Result: " + result);
        AdMgr.Instance.IsEUAccpetPersonalizedAds = result;
        AdMgr.Instance.SetNpa(!result);
    }

    public static void Rate(string? package) => SdkTools.Rate(package);

    public static void Download(string? package) => SdkTools.Download(package);

    public static void ShareOther(string? package) => SdkTools.ShareOther(package);

    /// <summary>Starts every part of the SDK; later calls do nothing.</summary>
    public void InitSDK(ISDK sDK, SDKConfig sdkConfig)
    {
        if (m_IsInitedSDK)
            return;

        Log.Info("InitSDK");
        m_IsInitedSDK = true;
        Event([EventType.InitSDK]);
        if (!KeyValueStore.Has(FirstRunKey))
        {
            KeyValueStore.SetInt(FirstRunKey, 0);
            Event([EventType.InitSDK, InitSDKEnum.InitSDKFirst]);
        }

        // The test mode decides which package the catalogue drops and which identifiers the managers read, and the
        // catalogue must be there before a remote value can arrive.
        InitAppConfig();
        m_SDK = sDK;
        SelfAdsMgr = SelfAdsMgr.Instance;
        FireBaseMgr = FireBaseMgr.Instance;
        FireBaseMgr.Init(status => MainThreadDispatcher.executeInUpdate(() => ApplyRemoteConfig(status)));
        m_AdMGr = AdMgr.Instance;
        m_AdMGr.Init(sdkConfig);
    }

    public void ShowBanner(string adPos) => m_AdMGr?.BannerManager?.ShowBanner(adPos);

    public void HideBanner() => m_AdMGr?.BannerManager?.HideAd();

    /// <summary>Whether the game last asked the first banner slot to show.</summary>
    public bool IsBannerAsked => m_AdMGr?.BannerManager?.TriggerAdState == TriggerAdState.Show;

    public void ShowBanner_2(string adPos) => m_AdMGr?.BannerManager_2?.ShowBanner(adPos);

    public void HideBanner_2() => m_AdMGr?.BannerManager_2?.HideAd();

    /// <inheritdoc cref="InterstitialManager.ShowInterstitial"/>
    public void ShowInterstitial(string adPos, Action? showNextAction)
    {
        if (m_AdMGr?.InterstitialManager is { } manager)
            manager.ShowInterstitial(adPos, showNextAction);
        else
            showNextAction?.Invoke();
    }

    /// <inheritdoc cref="RewardManager.ShowReward"/>
    public void ShowReward(Action? rewardAction, string adPos, Action? cancelAction, string? timeOutTips)
    {
        if (m_AdMGr?.RewardManager is { } manager)
            manager.ShowReward(rewardAction, adPos, cancelAction, timeOutTips);
        else
            rewardAction?.Invoke();
    }

    private static void InitAppConfig()
    {
        Event([EventType.InitSDK, InitSDKEnum.InitAppConfig]);
        if (AppConfig.Read(SdkTools.GetDataFilePath(AppConfig.FileName)) is not { } config)
        {
            Log.Enabled = true;
            Log.Warning("VarnelSDK: AppConfig is null");
            Event([EventType.InitSDK, InitSDKEnum.InitAppConfig, Result.Failed, Result.ConfigFileIsNull]);
            return;
        }

        SDKConfig.Instance.IsTest = config.IsTestAd;
        Log.Enabled = config.LogEnable;

        // "Using test ads" and "using release ads".
        Log.Info(config.IsTestAd ? "VarnelSDK: 正在使用测试广告" : "VarnelSDK: 正在使用正式广告");
        Event([EventType.InitSDK, InitSDKEnum.InitAppConfig, Result.Success]);
    }

    private void ApplyRemoteConfig(FetchStatus status)
    {
        if (status != FetchStatus.Success)
            return;

        var remote = FireBaseMgr.Instance.FireBaseRemoteConfig;
        m_SDK?.FetchRemoteConfigSuccess(remote);
        var games = remote.GetValue("SelfGamesConfig", null);
        Log.Info("Firebase: RemoteSelfGamesConfig:" + games);
        SelfAdsMgr.Instance.HandleRemoteSelfGamesConfig(games);
    }
}
