/*
 * Adds ShowBanner to a slot. It shows the first loaded unit and, when that is the house banner,
 * asks the first unit of the chain to load again, if LoadBannerCDTime has passed since the last
 * such request. The house banner stays up meanwhile, and a network banner that loads takes its
 * place through AdManagerBase. Derived classes call CreateBanners from their constructors.
 */
using Cedar.Platform.Services.Advertising;
using VarnelSDK.Config;
using static VarnelSDK.Analytics.Analytics;
using Step = VarnelSDK.AdState;

namespace VarnelSDK.Ad;

/// <summary>A banner slot, which gives the network another chance now and then while the house banner shows.</summary>
public abstract class BannerManagerBase(bool isLoadedShow, bool isLoadAdAtClose)
    : AdManagerBase(isLoadedShow, isLoadAdAtClose)
{
    /// <summary>
    /// The lowest float lets the first chance through at once.
    /// </summary>
    private float m_PreLoadBannerTime = float.MinValue;

    public override ADType ADType => ADType.Banner;

    /// <summary>The least real seconds between two such chances.</summary>
    public float LoadBannerCDTime { get; set; } = 30;

    public void ShowBanner(string adPos)
    {
        Event([EventType.AD, ADType, Step.TriggerShow, adPos], 2);
        Log.Info("AD: Banner, RealtimeSinceStartup: " + Clock.RealNow);
        ShowAd(null, adPos);
        if (CurShowedAd?.AdUnitId != SDKConfig.Instance.SelfAds_BannerID)
            return;

        // With 30 seconds and a chance taken at 100, a show at 120 is only recorded and one at 130
        // requests again.
        if (Clock.RealNow - m_PreLoadBannerTime >= LoadBannerCDTime)
        {
            m_PreLoadBannerTime = Clock.RealNow;
            Log.Info("AD: Banner, RequestAd Reason Showed Banner Is Self Ad");
            Event([EventType.AD, ADType, Step.RequestAd, "ReasonSelfAds", adPos], 3);
            // The unit is asked directly, since the loaded house banner makes IsCanRequestAd
            // false.
            RequestAd(FirstAd);
        }
        else
        {
            Log.Info("AD: Banner, LoadBanner at CD time " + LoadBannerCDTime);
            Event([EventType.AD, ADType, Step.RequestAd, "AtCDtime_" + LoadBannerCDTime, adPos], 3);
        }
    }

    /// <summary>
    /// The factories capture isNpa, because NewAd2 has no parameter for it.
    /// </summary>
    protected void CreateBanners(string?[] networkIds, BannerShape bannerSize, BannerSpot adPosition, bool isNpa) =>
        CreateChain(
            networkIds,
            (id, unit, size, position) => new Banner(id, unit, isNpa, size, position),
            SDKConfig.Instance.SelfAds_BannerID,
            (id, unit, size, position) => new SelfAds.Banner(id, unit, isNpa, size, position),
            bannerSize,
            adPosition);
}
