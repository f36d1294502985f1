/*
 * Holds the network's view for one banner unit and keeps it out of sight until a manager decides.
 * CreateAd replaces the view, Receive hides it once loaded, and Show and Hide add the view's part
 * to the base class's reports. Before the first CreateAd the view is null and the calls on it do
 * nothing.
 */
using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad;

/// <summary>A banner view of the ad network, invisible until its manager shows it.</summary>
public sealed class Banner(int id, string adUnitId, bool isNpa, BannerShape? adSize, BannerSpot adPosition)
    : NetworkUnit(id, adUnitId, isNpa)
{
    private readonly BannerShape? m_AdSize = adSize;
    private readonly BannerSpot m_AdPosition = adPosition;
    private INetworkAd? m_BannerView;

    public override ADType ADType => ADType.Banner;

    /// <summary>Never: every request loads a banner anew.</summary>
    public override bool IsLoaded => false;

    protected override INetworkAd? Source => m_BannerView;

    public override void Show(string? adPos)
    {
        m_BannerView?.Hide();
        base.Show(adPos);
    }

    public override void Hide()
    {
        base.Hide();
        m_BannerView?.Hide();
    }

    protected override void CreateAd()
    {
        base.CreateAd();
        // Each CreateAd makes a new view, so the former one is released before its reference is
        // overwritten.
        m_BannerView?.Dispose();
        m_BannerView = CreateSource(AdFormat.Banner, m_AdSize, m_AdPosition);
    }

    protected override void Receive(AdSignal signal, AdFailure? failure)
    {
        // Hidden before the signal goes on, because hiding afterwards would undo the show of a
        // manager that presents units on loading.
        if (signal == AdSignal.Loaded)
            m_BannerView?.Hide();
        base.Receive(signal, failure);
    }
}
