/*
 * Keeps a house banner's view alive between shows. Show and Hide first report through the base
 * class, which tells the manager, and then act on the view, whose own reports come back through
 * OnViewState. Position, size and refresh time are fixed when the view is made, so a view that is
 * switched on again keeps them.
 */
using Cedar.Platform.Services.Advertising;
using VarnelSDK.SelfAds;

namespace VarnelSDK.Ad.SelfAds;

/// <summary>The house banner, whose button is made at the first show and only switched on and off afterwards.</summary>
public sealed class Banner(int id, string adUnitId, bool isNpa, BannerShape? adSize, BannerSpot adPosition)
    : HouseUnit(id, adUnitId, isNpa)
{
    private readonly BannerShape? m_AdSize = adSize;
    private readonly BannerSpot m_AdPosition = adPosition;
    private SdkSelfAds? m_SdkSelfAds;

    public override ADType ADType => ADType.Banner;

    private SdkSelfAds.BannerSize Size =>
        m_AdSize == BannerShape.Box ? SdkSelfAds.BannerSize.MediumRectangle : SdkSelfAds.BannerSize.Banner;

    private SdkSelfAds.BannerPosition Position => m_AdPosition switch
    {
        BannerSpot.Bottom => SdkSelfAds.BannerPosition.BOTTOM,
        BannerSpot.Center => SdkSelfAds.BannerPosition.CENTER,
        _ => SdkSelfAds.BannerPosition.TOP,
    };

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        // Asked anew at each show, so a view that no longer exists is replaced.
        if (m_SdkSelfAds.Exists())
            m_SdkSelfAds.Owner.Active = true;
        else
            m_SdkSelfAds = SelfAdsMgr.Instance.ShowBannerSelfAdCanvas(OnViewState, Position, Size, RefreshTime);
    }

    public override void Hide()
    {
        base.Hide();
        if (m_SdkSelfAds.Exists())
            m_SdkSelfAds.Owner.Active = false;
    }
}
