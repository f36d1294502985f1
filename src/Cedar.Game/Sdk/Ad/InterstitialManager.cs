using VarnelSDK.Ad.SelfAds;
using VarnelSDK.Config;
using static VarnelSDK.Analytics.Analytics;
using Step = VarnelSDK.AdState;

namespace VarnelSDK.Ad;

/// <summary>Shows interstitials no more often than a cool-down allows, and always lets the caller go on.</summary>
public sealed class InterstitialManager : AdManagerBase
{
    private const float WaitSeconds = 5;

    private float m_PreShowInterstitialTime = float.MinValue;
    private Action? m_ShowNextAction;
    private bool m_IsFlowRunning;

    public InterstitialManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose)
    {
        var config = SDKConfig.Instance;
        CreateChain(
            [config.InterstitialAdID1, config.InterstitialAdID2, config.InterstitialAdID3],
            (id, unit, _, _) => new Interstitial(id, unit, isNpa),
            config.SelfAds_InterstitialAdID,
            (id, unit, _, _) => new InterstitialCenter(id, unit, isNpa));
    }

    public override ADType ADType => ADType.Interstitial;

    /// <summary>The least real seconds from one show to the next. Test ads have no cool-down.</summary>
    public float ShowInterstitialCDTime { get; set; } = 10;

    /// <summary>
    /// Runs <paramref name="showNextAction"/> once the ad has opened (not when it closes), or as soon as it is clear
    /// that none will.
    /// </summary>
    public void ShowInterstitial(string adPos, Action? showNextAction)
    {
        Event([EventType.AD, ADType, Step.TriggerShow, adPos], 2);
        Log.Info("AD: RealtimeSinceStartup: " + Clock.RealNow);
        if (!SDKConfig.Instance.IsTest && Clock.RealNow - m_PreShowInterstitialTime < ShowInterstitialCDTime)
        {
            Log.Info("AD: ShowInterstitial at CD time " + ShowInterstitialCDTime);
            Event([EventType.AD, ADType, Step.Show, "AtCDtime_" + ShowInterstitialCDTime, adPos], 3);
            showNextAction?.Invoke();
            return;
        }

        // The flow lasts as long as its overlay, so it also ends when the ad never reports.
        m_ShowNextAction = showNextAction;
        m_IsFlowRunning = true;
        SdkLoading.Show(null, WaitSeconds, EndFlow);
        ShowAd(AdStateHandlerInterstitial, adPos);
    }

    private void AdStateHandlerInterstitial(AdState state, IAd? ad)
    {
        switch (state)
        {
            case AdState.OnAdShow:
                m_PreShowInterstitialTime = Clock.RealNow;
                break;
            case AdState.OnNoAdLoaded or AdState.OnAdFailedToLoad or AdState.OnAdFailedShow or AdState.OnAdOpening
                or AdState.OnAdDidRecordImpression or AdState.OnAdClosed:
                // Background loads report here too, while the overlay may be the rewarded flow's.
                if (m_IsFlowRunning)
                    SdkLoading.Hide();
                break;
        }
    }

    private void EndFlow()
    {
        var next = m_ShowNextAction;
        m_ShowNextAction = null;
        m_IsFlowRunning = false;
        next?.Invoke();
    }
}
