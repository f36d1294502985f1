namespace VarnelSDK.Ad;

/// <summary>What an ad unit, or a house view, last went through.</summary>
public enum AdState
{
    None = 0,
    OnNoAdLoaded = 1,
    OnAdLoading = 2,
    OnAdLoaded = 3,
    OnAdFailedToLoad = 4,
    OnAdTimeOutLoad = 5,
    OnAdShow = 6,
    OnAdFailedShow = 7,
    OnAdOpening = 8,
    OnAdDidRecordImpression = 9,
    OnPaidEvent = 10,
    OnAdClosed = 11,
    OnAdHided = 12,
    OnAdReward = 13,
    OnAdClick = 15,
}

/// <summary>The kinds of ad. The names go into log lines and events.</summary>
public enum ADType
{
    Banner,
    Interstitial,
    Reward,
}

/// <summary>What the game last asked of a manager.</summary>
public enum TriggerAdState
{
    None,
    Show,
    Hide,
}
