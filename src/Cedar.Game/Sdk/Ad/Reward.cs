using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad;

/// <summary>A rewarded ad of the ad network.</summary>
public sealed class Reward(int id, string adUnitId, bool isNpa) : NetworkUnit(id, adUnitId, isNpa)
{
    private INetworkAd? m_RewardAd;

    public override ADType ADType => ADType.Reward;

    protected override INetworkAd? Source => m_RewardAd;

    // The earlier object is not destroyed: it may still have a reward to report.
    protected override void CreateAd()
    {
        base.CreateAd();
        m_RewardAd = CreateSource(AdFormat.Rewarded);
    }
}
