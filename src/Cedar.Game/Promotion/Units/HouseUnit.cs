using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad.SelfAds;

/// <summary>The last unit of a chain: it promotes the maker's other games, and so always loads.</summary>
public abstract class HouseUnit(int id, string adUnitId, bool isNpa) : SignalledAd(id, adUnitId, isNpa)
{
    /// <summary>The real seconds after which a view changes its game.</summary>
    protected const float RefreshTime = 10;

    public override bool IsLoaded => false;

    protected override void RequestAd()
    {
        CreateAd();
        Post(AdSignal.Loaded);
    }

    /// <summary>Passes a view's report on as the network's would be. The views send their own click events.</summary>
    protected void OnViewState(AdState state)
    {
        if (state == AdState.OnAdDidRecordImpression)
            Post(ADType == ADType.Banner ? AdSignal.Opened : AdSignal.Impression);
        else if (state == AdState.OnAdReward)
            Post(AdSignal.RewardEarned);
        else if (state == AdState.OnAdClosed)
            Post(AdSignal.Closed);
    }
}
