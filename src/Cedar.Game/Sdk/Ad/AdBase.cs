/*
 * Carries one ad unit from request to close. The public methods record an event and end in Report,
 * which stores both states and calls the handler given to the latest RequestAd. Derived classes
 * start the load in the protected RequestAd and use the HandleOn methods to report what the source
 * answers. AdState is the last state reported, while AdLoadState tells whether the unit can be
 * shown. Step is the enum VarnelSDK.AdState, which names events and is not the
 * VarnelSDK.Ad.AdState used for states.
 */
using static VarnelSDK.Analytics.Analytics;
using Step = VarnelSDK.AdState;

namespace VarnelSDK.Ad;

/// <summary>What every unit shares: the request with its time-out, and the keeping and reporting of states.</summary>
public abstract class AdBase(int id, string adUnitId, bool isNpa) : IAd
{
    private const float RequestTimeOutSeconds = 30;
    private const int LongestWholeError = 20;
    private const int CutErrorLength = 19;

    private Action<AdState, IAd>? m_AdStateHandler;
    private bool m_IsRequestAdComplete;
    private Routine? m_RequestTimeOut;

    public int Id => id;

    public abstract ADType ADType { get; }

    public string AdUnitId => adUnitId;

    public bool IsNpa { get; set; } = isNpa;

    public IAd? NextAd { get; set; }

    public AdState AdState { get; set; }

    public AdState AdLoadState { get; set; }

    public abstract bool IsLoaded { get; }

    public string? AdPos { get; private set; } = "None";

    /// <summary>Makes a source's error message fit for an event name.</summary>
    public static string? EventString(string? text)
    {
        // A text of 20 characters stays whole and a longer one is cut to 19: "Network error: code
        // 3", with 21, becomes "Network_error__code".
        if (text?.Length > LongestWholeError)
            text = text[..CutErrorLength];
        return text is null ? null : string.Join('_', text.Split('.', ' ', ':', '<', '>'));
    }

    public void RequestAd(Action<AdState, IAd> handler)
    {
        Log.Info($"AD_{ADType} RequestAd, Id:{Id}");
        UnitEvent(Step.RequestAd);
        // Cleared before the load starts, as a source may answer during RequestAd itself, and the
        // timer must then find the request complete.
        m_IsRequestAdComplete = false;
        m_AdStateHandler = handler;
        if (IsLoaded)
        {
            HandleOnAdLoaded();
            return;
        }

        // Reported before the load starts, or a source that answers at once would have its result
        // overwritten by the loading state.
        HandleOnAdLoading();
        RequestAd();
        StartRequestTimeOut();
    }

    public virtual void Show(string? adPos)
    {
        Log.Info($"AD: {ADType} Show, Id:{Id}");
        AdPos = adPos;
        UnitEvent(Step.Show);
        HandleOnAdShow();
    }

    public virtual void Hide()
    {
        Log.Info($"AD: {ADType} Hide, Id:{Id}");
        UnitEvent(Step.Hide);
        HandleOnAdHided();
    }

    /// <summary>Starts the load at the source.</summary>
    protected abstract void RequestAd();

    protected virtual void CreateAd()
    {
        Log.Info($"AD: {ADType} CreateAd, Id:{Id}");
        UnitEvent(Step.Create);
    }

    /// <summary>The extras that go to the network with a request.</summary>
    protected Dictionary<string, string> GetAdRequest()
    {
        Log.Info(IsNpa ? "Ad Request Npa True" : "Ad Request Npa false");
        return IsNpa ? new() { ["npa"] = "1" } : [];
    }

    protected void UnitEvent(Enum step) => Event([EventType.AD, ADType, step, "Id_" + Id, AdPos], 2, 3);

    protected void HandleOnAdLoading() => Report(AdState.OnAdLoading, AdState.OnAdLoading);

    protected void HandleOnAdLoaded() => EndRequest(AdState.OnAdLoaded, AdState.OnAdLoaded);

    protected void HandleOnAdFailedToLoad() => EndRequest(AdState.OnAdFailedToLoad, AdState.OnAdFailedToLoad);

    // The unit stays loading, since its source may yet answer.
    protected void HandleOnAdTimeOutToLoad() => EndRequest(AdState.OnAdTimeOutLoad, AdLoadState);

    // A banner can be shown again; a full-screen ad is used up.
    protected void HandleOnAdShow() =>
        Report(AdState.OnAdShow, ADType == ADType.Banner ? AdLoadState : AdState.OnAdShow);

    /// <summary>
    /// Counts as a failed load, so the manager neither picks the unit again nor regards it as busy.
    /// </summary>
    protected void HandleOnAdFailedShow() => Report(AdState.OnAdFailedShow, AdState.OnAdFailedToLoad);

    protected void HandleOnAdOpening() => Report(AdState.OnAdOpening, AdLoadState);

    protected void HandleOnAdDidRecordImpression() => Report(AdState.OnAdDidRecordImpression, AdLoadState);

    protected void HandleOnPaidEvent() => Report(AdState.OnPaidEvent, AdLoadState);

    /// <summary>
    /// The load state stays, so a loaded unit that is hidden can still be picked by the next show.
    /// </summary>
    protected void HandleOnAdHided() => Report(AdState.OnAdHided, AdLoadState);

    protected void HandleOnAdReward() => Report(AdState.OnAdReward, AdLoadState);

    protected void HandleOnAdClosed() => Report(AdState.OnAdClosed, AdLoadState);

    private void EndRequest(AdState state, AdState loadState)
    {
        m_IsRequestAdComplete = true;
        Report(state, loadState);
    }

    private void Report(AdState state, AdState loadState)
    {
        // Both states are stored before the call, because the handler may call Show or Hide on
        // this unit, which reports again from inside. After a failed load the manager hides the
        // unit, so AdState ends as OnAdHided while AdLoadState stays OnAdFailedToLoad.
        AdState = state;
        AdLoadState = loadState;
        m_AdStateHandler?.Invoke(state, this);
    }

    // On the ad layer's object, which outlives the scene.
    private void StartRequestTimeOut()
    {
        // The timer of an earlier request must go, or it would find the flag cleared by the new
        // request and time that one out too soon.
        m_RequestTimeOut?.Stop();
        m_RequestTimeOut = AdMgr.Instance.StartRoutine(RequestTimeOut());
    }

    private IEnumerator<Wait> RequestTimeOut()
    {
        yield return Wait.RealSeconds(RequestTimeOutSeconds);
        if (m_IsRequestAdComplete)
            yield break;

        Log.Info("AD: Request Time Out, ADType: " + ADType);
        UnitEvent(Step.RequestAdTimeOut);
        HandleOnAdTimeOutToLoad();
    }
}
