/*
 * Starts the game's advertising and holds a manager for each slot. Init makes the managers and
 * then, unless an earlier run has settled the matter, asks whether consent rules apply and opens
 * the dialog if they do; both ways lead on to InitMobileAds. That starts the network and a timer
 * side by side, and either one calls LoadMobileAds, which takes effect once and requests the
 * wanted slots in stages. Stored flags carry the consent and the settled start-up over to later
 * runs. The managers are null until Init has run.
 */
using Cedar.Platform.Services;
using Cedar.Platform.Storage;
using VarnelSDK.Config;
using VarnelSDK.Tools;
using static VarnelSDK.Analytics.Analytics;
using Step = VarnelSDK.AdState;

namespace VarnelSDK.Ad;

/// <summary>Owns the four ad managers and brings the network up: consent, start with a time-out, first loads.</summary>
public sealed class AdMgr : Component
{
    private const float StartTimeOutSeconds = 30;
    private const string NetworkPrivacyPage = "https://ads.example.net/privacy";
    private const string EnginePrivacyPage = "https://engine.example.org/privacy";

    private SDKConfig m_SdkConfig = SDKConfig.Instance;
    private bool m_IsExecuteLoadMobileAds;
    private Routine? m_StartTimeOut;

    public static AdMgr Instance => field ??= Persistent.FindOrMake<AdMgr>("AdMgr");

    public BannerManager? BannerManager { get; private set; }

    public BannerManager2? BannerManager_2 { get; private set; }

    public InterstitialManager? InterstitialManager { get; private set; }

    public RewardManager? RewardManager { get; private set; }

    /// <summary>The player may be in the European Economic Area, so consent rules apply.</summary>
    public bool IsEU
    {
        get => KeyValueStore.GetInt("EU") == 1;
        set => KeyValueStore.SetInt("EU", value ? 1 : 0);
    }

    /// <summary>The start-up has settled once, so later runs skip the query and the dialog.</summary>
    public bool IsSureEU
    {
        get => KeyValueStore.GetInt("SureEU") == 1;
        set => KeyValueStore.SetInt("SureEU", value ? 1 : 0);
    }

    /// <summary>
    /// Reads as true while no answer is stored.
    /// </summary>
    public bool IsEUAccpetPersonalizedAds
    {
        get => KeyValueStore.GetInt("EU_AcceptPersonalizedAds", 1) == 1;
        set => KeyValueStore.SetInt("EU_AcceptPersonalizedAds", value ? 1 : 0);
    }

    public void Init(SDKConfig sdkConfig)
    {
        Log.Info("AD: Init");
        Event([EventType.InitSDK, InitSDKEnum.InitADMgr]);
        m_SdkConfig = sdkConfig;
        // The managers come first, since GDRPAccpet passes the player's answer to them through
        // SetNpa.
        CreateAdManager(isNpa: !IsEUAccpetPersonalizedAds);
        if (IsSureEU)
            InitMobileAds();
        else
            StartRoutine(RequestGDRP());
    }

    /// <summary>Chooses non-personalised ads, or not, for every request from now on.</summary>
    public void SetNpa(bool isNpa)
    {
        Log.Info("AD: Set Npa: " + isNpa);
        // Changes the units only; the answer itself is stored in IsEUAccpetPersonalizedAds, which
        // Init reads on the next run.
        BannerManager?.SetNpa(isNpa);
        BannerManager_2?.SetNpa(isNpa);
        InterstitialManager?.SetNpa(isNpa);
        RewardManager?.SetNpa(isNpa);
    }

    /// <summary>Opens the consent dialog, which answers true when personalised ads are allowed.</summary>
    public void ShowGDPRConsentDialogAndWait(Action<bool> gdprAction) => SdkGDPRConsentDialog.Show(
        [NetworkPrivacyPage, EnginePrivacyPage, SDKConfig.Instance.Url_Privacy],
        answer =>
        {
            gdprAction(answer);
            Log.Info("AD: Personalized Ads Allowed: " + answer);
        });

    private void CreateAdManager(bool isNpa)
    {
        Log.Info("AD: Create Ad Manager, isNpa: " + isNpa);
        var config = m_SdkConfig;
        // The banner slots request again after a close, whatever the configuration says. The
        // full-screen slots get false for showing on load, so their ads wait for ShowAd.
        BannerManager = new(config.IsBannerLoadedShow, config.BannerSize, config.BannerAdPosition, true, isNpa);
        BannerManager_2 = new(config.IsBannerLoadedShow_2, config.BannerSize_2, config.BannerAdPosition_2, true, isNpa);
        InterstitialManager = new(false, config.IsLoadInterstitial_AtClose, isNpa);
        RewardManager = new(false, config.IsLoadReward_AtClose, isNpa);
    }

    private IEnumerator<Wait> RequestGDRP()
    {
        Log.Info("AD: Request GDRP");
        var query = StartRoutine(SdkGDPRConsentDialog.QueryGDPRApplicable());
        if (query.IsRunning)
            yield return Wait.For(query);

        // Without an answer from the query the rules are taken to apply, so the player is asked
        // rather than passed over.
        var applicable = SdkGDPRConsentDialog.IsGDPRApplicable ?? true;
        Log.Info("AD: Is user possibly located in the EEA: " + applicable);
        if (applicable)
        {
            IsEU = true;
            ShowGDPRConsentDialogAndWait(GDRPAccpet);
        }
        else
        {
            InitMobileAds();
        }

        Event([EventType.AD, Step.Locate + "GDPR", applicable]);
    }

    private void GDRPAccpet(bool isAccpetPersonalizedAds)
    {
        Log.Info("AD: GDRP Accpet Personalized Ads :" + isAccpetPersonalizedAds);
        Event([EventType.AD, Step.IsEUAccpetPAds, isAccpetPersonalizedAds]);
        IsEUAccpetPersonalizedAds = isAccpetPersonalizedAds;
        // The units were made with the earlier setting, so they are changed before InitMobileAds
        // leads to the first staged requests.
        SetNpa(!isAccpetPersonalizedAds);
        InitMobileAds();
    }

    private void InitMobileAds()
    {
        OutsideServices.Ads.Start(HandleInitCompleteAction);
        // Covers a network that does not report back: loading then begins after 30 real seconds.
        m_StartTimeOut = StartRoutine(StartTimeOut());
    }

    // On the network's thread.
    private void HandleInitCompleteAction()
    {
        Log.Info("AD: Initialize Complete");
        Event([EventType.InitSDK, InitSDKEnum.InitADMgr, Result.Success]);
        // LoadMobileAds changes a plain flag and handles routines without a lock, so the network's
        // thread must hand it over.
        OutsideServices.Ads.RunOnMainThread(LoadMobileAds);
    }

    private IEnumerator<Wait> StartTimeOut()
    {
        yield return Wait.RealSeconds(StartTimeOutSeconds);
        Log.Info("AD: Initialize Time Out");
        Event([EventType.InitSDK, InitSDKEnum.InitADMgr, Result.TimeOut]);
        LoadMobileAds();
    }

    // Both the network and the time-out lead here; the first to come wins.
    private void LoadMobileAds()
    {
        m_StartTimeOut?.Stop();
        // A network that answers after the time-out ends here, and the stages do not run a second
        // time.
        if (m_IsExecuteLoadMobileAds)
            return;

        m_IsExecuteLoadMobileAds = true;
        // Stored only now, so a run that ends while the dialog is still open asks again next time.
        IsSureEU = true;
        Log.Info("AD: Load Ads");
        Event([EventType.AD, Step.LoadAds]);
        StartRoutine(LoadInStages());
    }

    private IEnumerator<Wait> LoadInStages()
    {
        (float Delay, bool Wanted, IAdManager? Manager)[] stages =
        [
            (1, m_SdkConfig.IsLoadBanner_AtStartGame, BannerManager),
            (1, m_SdkConfig.IsLoadBanner_AtStartGame_2, BannerManager_2),
            (3, m_SdkConfig.IsLoadInterstitial_AtStartGame, InterstitialManager),
            (4, m_SdkConfig.IsLoadReward_AtStartGame, RewardManager),
        ];
        foreach (var (delay, wanted, manager) in stages)
        {
            // The delays add up, and a slot that is not wanted still takes its own: the requests
            // fall about 1, 2, 5 and 9 seconds after the stages begin.
            yield return Wait.RealSeconds(delay);
            if (wanted)
                manager?.RequestAd();
        }
    }
}
