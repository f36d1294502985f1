using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad;

/// <summary>A full-screen ad of the ad network.</summary>
public sealed class Interstitial(int id, string adUnitId, bool isNpa)
    : NetworkUnit(id, isNpa, new AdPlacement(adUnitId, AdFormat.Interstitial, null, BannerSpot.Top))
{
    public override ADType ADType => ADType.Interstitial;
}
