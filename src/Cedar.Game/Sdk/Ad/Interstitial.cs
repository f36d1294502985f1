/*
 * Keeps the current network object of one full-screen unit; each request disposes the earlier
 * object and makes a new one, which NetworkUnit then loads.
 */
using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad;

/// <summary>A full-screen ad of the ad network.</summary>
public sealed class Interstitial(int id, string adUnitId, bool isNpa) : NetworkUnit(id, adUnitId, isNpa)
{
    private INetworkAd? m_InterstitialAd;

    public override ADType ADType => ADType.Interstitial;

    protected override INetworkAd? Source => m_InterstitialAd;

    protected override void CreateAd()
    {
        base.CreateAd();
        // Null on the first request.
        m_InterstitialAd?.Dispose();
        m_InterstitialAd = CreateSource(AdFormat.Interstitial);
    }
}
