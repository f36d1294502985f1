/*
 * Serves one ad slot from a chain of units tried in order. RequestAd asks the first unit, whose
 * reports come back to AdStateHandler; that moves on to the next unit after a failure or time-out,
 * shows or hides a unit that has loaded, and can start again after a close. ShowAd presents the
 * first loaded unit or, when there is none, starts a request whose result may be shown later.
 * TriggerAdState holds the game's last wish, so a late load respects a hide. Derived classes build
 * the chain with CreateChain before anything is requested.
 */
using Cedar.Platform.Services.Advertising;
using static VarnelSDK.Analytics.Analytics;
using Step = VarnelSDK.AdState;

namespace VarnelSDK.Ad;

/// <summary>Makes one unit.</summary>
public delegate IAd NewAd();

/// <summary>Makes the unit with the given place in its chain. Only banners heed the size and the position.</summary>
public delegate IAd NewAd2(int id, string adUnitId, BannerShape? adSize, BannerSpot adPosition);

/// <summary>What every manager shares: its chain, the fall-back along it, and showing and hiding.</summary>
public abstract class AdManagerBase(bool isLoadedShow, bool isLoadAdAtClose) : IAdManager
{
    private readonly List<IAd> m_AdList = [];
    private Action<AdState, IAd?>? m_AdStateHandler;

    public IReadOnlyList<IAd> AdList => m_AdList;

    public IAd? CurShowedAd { get; private set; }

    public bool IsCanRequestAd
    {
        get
        {
            // A unit that timed out still counts as loading, so it holds back a fresh start of the
            // chain.
            var can = !m_AdList.Exists(IsLoadingOrLoaded);
            Event([EventType.AD, ADType, Step.CanRequestAd, can]);
            Log.Info($"AD: IsCanRequestAd: {can}，ADType: {ADType}");
            return can;
        }
    }

    /// <summary>
    /// Starts as Show, so a slot made with IsLoadedShow can show its first load before any ShowAd,
    /// with the position "None".
    /// </summary>
    public TriggerAdState TriggerAdState { get; private set; } = TriggerAdState.Show;

    public bool IsLoadedShow { get; private set; } = isLoadedShow;

    public abstract ADType ADType { get; }

    public string ADPos { get; private set; } = "None";

    public bool IsLoaded => FirstLoaded is not null;

    public float LastCloseAdTime { get; private set; } = float.MinValue;

    public bool IsLoadAdAtClose => isLoadAdAtClose;

    protected IAd? FirstAd => m_AdList.FirstOrDefault();

    private IAd? FirstLoaded => m_AdList.Find(ad => ad.AdLoadState == AdState.OnAdLoaded);

    public virtual void AddAd(IAd ad)
    {
        // The last unit so far gets the new one as its successor, unless it already has one.
        if (m_AdList.Count > 0)
            m_AdList[^1].NextAd ??= ad;
        m_AdList.Add(ad);
    }

    public virtual void RequestAd()
    {
        if (IsCanRequestAd)
            RequestAd(FirstAd);
    }

    public virtual void ShowAd(Action<AdState, IAd?>? handler, string adPos)
    {
        ShouldEvent(Step.Show, adPos);
        Log.Info("AD: ShowAd, ADType: " + ADType);
        // Set before Present and RequestAd, whose reports can reach this handler from inside this
        // call.
        m_AdStateHandler = handler;
        ADPos = adPos;
        // From its first ShowAd on, a banner slot shows later loads by itself; other slots keep
        // the constructor's setting.
        IsLoadedShow |= ADType == ADType.Banner;
        TriggerAdState = TriggerAdState.Show;
        if (FirstLoaded is { } loaded)
        {
            Present(loaded);
            return;
        }

        CurShowedAd = null;
        Log.Info("AD: Cur Show Ad is Null And Request Ad, ADType: " + ADType);
        handler?.Invoke(AdState.OnNoAdLoaded, null);
        RequestAd();
    }

    public virtual void HideAd()
    {
        Log.Info("AD: HideAd, ADType: " + ADType);
        ShouldEvent(Step.Hide, ADPos);
        TriggerAdState = TriggerAdState.Hide;
        CurShowedAd?.Hide();
        CurShowedAd = null;
    }

    public void SetNpa(bool isNpa) => m_AdList.ForEach(ad => ad.IsNpa = isNpa);

    /// <summary>Builds the chain: the network's units, then the house unit.</summary>
    protected void CreateChain(
        string?[] networkIds,
        NewAd2 newNetworkAd,
        string houseId,
        NewAd2 newHouseAd,
        BannerShape? adSize = null,
        BannerSpot adPosition = BannerSpot.Top)
    {
        var ads = CreateAds([], networkIds, adSize, adPosition, newNetworkAd);
        AddAds(CreateAds(ads, [houseId], adSize, adPosition, newHouseAd));
    }

    /// <summary>Asks one unit to load, whatever the others are doing.</summary>
    protected void RequestAd(IAd? ad)
    {
        Log.Info("AD: RequestAd, ADType: " + ADType);
        ShouldEvent(Step.RequestAd, ADPos);
        ad?.RequestAd(AdStateHandler);
    }

    private static bool IsLoadingOrLoaded(IAd ad) => ad.AdLoadState is AdState.OnAdLoading or AdState.OnAdLoaded;

    private static IAd? CreateAd(string? adUnitId, NewAd newAd) => string.IsNullOrEmpty(adUnitId) ? null : newAd();

    /// <summary>Appends a unit to the list for each identifier that is not empty.</summary>
    private List<IAd> CreateAds(
        List<IAd> ads, string?[] adUnitIds, BannerShape? adSize, BannerSpot adPosition, NewAd2 newAd)
    {
        // Places follow the list, not the array: with "A", "" and "C" as network identifiers, A
        // gets 0, C gets 1 and the house unit, made by the second call, gets 2.
        foreach (var adUnitId in adUnitIds)
        {
            if (CreateAd(adUnitId, () => newAd(ads.Count, adUnitId!, adSize, adPosition)) is not { } ad)
                continue;

            Log.Info($"AD: {ADType}, AdId:{ad.Id}, AdUnitId: {adUnitId}");
            ads.Add(ad);
        }

        return ads;
    }

    private void AddAds(List<IAd> ads) => ads.ForEach(AddAd);

    private void AdStateHandler(AdState state, IAd ad)
    {
        Log.Info($"AD: Ad State Handler, Ad Id: {ad.Id}, adState:{state}, ADType: {ADType}");
        switch (state)
        {
            case AdState.OnAdFailedToLoad or AdState.OnAdTimeOutLoad:
                // Hide and the fall-back report from inside this call, so the game's handler can
                // hear OnAdHided, and OnAdLoading from the next unit, before the failure itself.
                ad.Hide();
                FallBackFrom(ad);
                break;
            case AdState.OnAdLoaded:
                Log.Info($"AD: AdLoaded and Show or Hide, Ad Id: {ad.Id}, ADType: {ADType}");
                // A unit that is not to show now is hidden but stays loaded, ready for ShowAd.
                if (IsLoadedShow && TriggerAdState == TriggerAdState.Show)
                    Present(ad);
                else
                    ad.Hide();
                break;
            case AdState.OnAdClosed when IsLoadAdAtClose:
                Log.Info($"AD: AdClosed and Request First Ad, Ad Id: {ad.Id}, ADType: {ADType}");
                LastCloseAdTime = Clock.RealNow;
                // Goes past IsCanRequestAd, so another unit that is still loaded does not prevent
                // the request.
                RequestAd(FirstAd);
                break;
        }

        m_AdStateHandler?.Invoke(state, ad);
    }

    private void FallBackFrom(IAd ad)
    {
        if (ad.NextAd is not { } next)
        {
            Log.Info($"AD: + RequestAd Next Ad Is Null, Ad Id: {ad.Id}, ADType: {ADType}");
            return;
        }

        Log.Info($"AD: RequestAd Next Ad, Next Ad Id: {next.Id}, ADType: {ADType}");
        // Unit 0 may time out, send the chain on to unit 1 and later fail as well; unit 1 is not
        // asked again while it loads.
        if (!IsLoadingOrLoaded(next))
            RequestAd(next);
    }

    private void Present(IAd ad)
    {
        if (CurShowedAd != ad)
            CurShowedAd?.Hide();
        // Stored before Show, so a handler called during it sees the new unit as current.
        CurShowedAd = ad;
        ad.Show(ADPos);
    }

    private void ShouldEvent(Step step, string adPos) => Event([EventType.AD, ADType, "Should_" + step, adPos], 2);
}
