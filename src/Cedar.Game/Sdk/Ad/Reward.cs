using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad;

/// <summary>A rewarded ad of the ad network.</summary>
public sealed class Reward(int id, string adUnitId, bool isNpa)
    : NetworkUnit(id, isNpa, new AdPlacement(adUnitId, AdFormat.Rewarded, null, BannerSpot.Top))
{
    public override ADType ADType => ADType.Reward;

    // The earlier object may still have a reward to report.
    protected override bool DestroysPrevious => false;
}
