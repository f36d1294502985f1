/*
 * Builds its chain in the constructor: up to three network banners, from BannerID1 to BannerID3,
 * and then the house banner, with empty identifiers left out.
 */
using Cedar.Platform.Services.Advertising;
using VarnelSDK.Config;

namespace VarnelSDK.Ad;

/// <summary>The banner slot of the menus.</summary>
public sealed class BannerManager : BannerManagerBase
{
    public BannerManager(
        bool isLoadedShow, BannerShape bannerSize, BannerSpot adPosition, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose)
    {
        var config = SDKConfig.Instance;
        CreateBanners([config.BannerID1, config.BannerID2, config.BannerID3], bannerSize, adPosition, isNpa);
    }
}
