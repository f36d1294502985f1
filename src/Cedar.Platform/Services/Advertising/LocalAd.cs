/*
 * Decides the outcome of a load at once from the unit identifier, and shows the ad through a view
 * spawned from a template. The view's signals leave through the same callback as the ad's own.
 * LocalAdNetwork queues them all, so the listener runs from the network's Step and not inside Load
 * or Show.
 */
namespace Cedar.Platform.Services.Advertising;

/// <summary>One ad of the desktop's network, which shows as a <see cref="TestAdView"/>.</summary>
internal sealed class LocalAd(AdPlacement placement, Action<AdSignal, AdFailure?> report) : INetworkAd
{
    private SceneObject? view;

    public bool IsReady { get; private set; }

    private bool IsBanner => placement.Format == AdFormat.Banner;

    public void Load(IReadOnlyDictionary<string, string> extras)
    {
        IsReady = SampleUnits.Contains(placement.UnitId);
        report(IsReady ? AdSignal.Loaded : AdSignal.LoadFailed, IsReady ? null : AdFailure.NoFill);
    }

    public void Show()
    {
        if (!IsReady)
        {
            if (!IsBanner)
                report(AdSignal.ShowFailed, AdFailure.NotReady);
            return;
        }

        view ??= SpawnView();
        view.Active = true;
        if (IsBanner)
            return;

        // Showing uses up a full-screen ad, so another Show reports NotReady; a banner returned
        // above and stays ready.
        IsReady = false;
        report(AdSignal.Opened, null);
        report(AdSignal.Impression, null);
    }

    public void Hide()
    {
        if (IsBanner)
            view?.Active = false;
    }

    public void Dispose()
    {
        IsReady = false;
        view?.Destroy();
    }

    private SceneObject SpawnView()
    {
        var spawned = Resources.Require<Template>(TestAdView.TemplateName(placement)).Spawn();
        Scene.KeepAcrossLoads(spawned);
        spawned.Require<TestAdView>().Present(placement, signal => report(signal, null));
        return spawned;
    }
}
