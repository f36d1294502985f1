/*
 * Works like BannerManager with the identifiers BannerID2_1 to BannerID2_3, and keeps its own
 * chain, shown unit and waiting time between chances for the network.
 */
using Cedar.Platform.Services.Advertising;
using VarnelSDK.Config;

namespace VarnelSDK.Ad;

/// <summary>The banner slot that shows while a scene loads.</summary>
public sealed class BannerManager2 : BannerManagerBase
{
    public BannerManager2(
        bool isLoadedShow, BannerShape bannerSize, BannerSpot adPosition, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose)
    {
        var config = SDKConfig.Instance;
        CreateBanners([config.BannerID2_1, config.BannerID2_2, config.BannerID2_3], bannerSize, adPosition, isNpa);
    }
}
