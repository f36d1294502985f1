using Cedar.Platform.Services;
using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad;

/// <summary>A unit of the outside ad network, which makes a fresh network object for every request.</summary>
public abstract class NetworkUnit(int id, bool isNpa, AdPlacement placement) : SignalledAd(id, placement.UnitId, isNpa)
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
    protected INetworkAd? Source { get; private set; }

    /// <summary>Whether the previous object is destroyed when a request replaces it.</summary>
    protected virtual bool DestroysPrevious => true;

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        Source?.Show();
    }

    protected override void CreateAd()
    {
        base.CreateAd();
        if (DestroysPrevious)
            Source?.Dispose();
        Source = OutsideServices.Ads.Create(placement, Post);
    }

    protected override void RequestAd()
    {
        CreateAd();
        Source?.Load(GetAdRequest());
    }
}
