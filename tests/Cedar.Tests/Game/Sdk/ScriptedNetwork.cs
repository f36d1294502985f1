/*
 * Takes the place of the ad network in OutsideServices.Ads as soon as it is constructed, so a test
 * creates it before opening the scene. Requests collect in Ads, and the test answers them with
 * Raise on the ad concerned.
 */
using Cedar.Platform.Services;
using Cedar.Platform.Services.Advertising;

namespace Cedar.Tests.Game.Sdk;

/// <summary>An ad network that says nothing until the test speaks for it.</summary>
internal sealed class ScriptedNetwork : IAdNetwork
{
    private Action? mainThreadWork;

    public ScriptedNetwork() => OutsideServices.Ads = this;

    public bool Starts { get; init; } = true;

    /// <summary>Every ad that was asked for, in order.</summary>
    public List<Ad> Ads { get; } = [];

    public List<Ad> Of(AdFormat format) => Ads.FindAll(ad => ad.Placement.Format == format);

    public void Start(Action started)
    {
        if (Starts)
            started();
    }

    public INetworkAd Create(AdPlacement placement, Action<AdSignal, AdFailure?> listener)
    {
        Ads.Add(new Ad(placement, listener));
        return Ads[^1];
    }

    public void RunOnMainThread(Action action) => mainThreadWork += action;

    /// <summary>
    /// Takes the batch and empties the field in one exchange, so work queued by a running action
    /// waits for the next Step.
    /// </summary>
    public void Step() => Interlocked.Exchange(ref mainThreadWork, null)?.Invoke();

    public sealed class Ad(AdPlacement placement, Action<AdSignal, AdFailure?> listener) : INetworkAd
    {
        public AdPlacement Placement => placement;

        /// <summary>
        /// Real time, so it keeps counting when a test sets Clock.Scale to 0.
        /// </summary>
        public float RequestTime { get; } = Clock.RealNow;

        public bool IsReady { get; private set; }

        public bool IsShown { get; private set; }

        public bool IsPersonalised { get; private set; }

        /// <summary>Reports a signal, and lets whatever follows from it happen.</summary>
        public void Raise(AdSignal signal, AdFailure? failure = null)
        {
            // Any signal other than Loaded makes the ad unready again.
            IsReady = signal == AdSignal.Loaded;
            listener(signal, failure ?? AdFailure.NoFill);
            Headless.Frames(4);
        }

        /// <summary>
        /// Ads count as personalised unless "npa" is exactly "1"; a missing key means personalised.
        /// </summary>
        public void Load(IReadOnlyDictionary<string, string> extras) =>
            IsPersonalised = extras.GetValueOrDefault("npa") != "1";

        public void Show() => (IsShown, IsReady) = (true, false);

        public void Hide() => IsShown = false;

        public void Dispose() => Hide();
    }
}
