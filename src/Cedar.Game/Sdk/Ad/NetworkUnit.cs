using Cedar.Platform.Services;
using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad;

/// <summary>A unit of the outside ad network, which makes a fresh network object for every request.</summary>
public abstract class NetworkUnit(int id, string adUnitId, bool isNpa) : SignalledAd(id, adUnitId, isNpa)
{
    public override bool IsLoaded
    {
        get
        {
            if (Source is null)
                return false;

            Log.Info($"AD: {ADType} Check IsLoaded : {Source.IsReady} , Id:{Id}");
            return Source.IsReady;
        }
    }

    /// <summary>The network's object; none before the first request.</summary>
    protected abstract INetworkAd? Source { get; }

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        Source?.Show();
    }

    /// <summary>Makes a network object for this unit's placement, with its signals subscribed.</summary>
    protected INetworkAd CreateSource(AdFormat format, BannerShape? size = null, BannerSpot spot = BannerSpot.Top) =>
        OutsideServices.Ads.Create(new AdPlacement(AdUnitId, format, size, spot), Post);

    protected override void RequestAd()
    {
        CreateAd();
        Source?.Load(GetAdRequest());
    }
}
