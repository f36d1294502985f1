/*
 * Carries a signal from an ad's source to the ad's state. The source calls Post from whatever
 * thread it is on, and NetworkUnit hands Post to each network object it creates. Post queues
 * Receive for the main thread, where the signal is logged through Describe, sent as an analytics
 * event and then passed to the matching HandleOn method of the base class. The event goes out
 * before the handler runs, so it precedes events that the handler itself sends.
 */
using Cedar.Platform.Services.Advertising;
using VarnelSDK.Tools;
using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK.Ad;

/// <summary>A unit that turns each signal of its source, network or house, into a log line, event and state.</summary>
public abstract class SignalledAd(int id, string adUnitId, bool isNpa) : AdBase(id, adUnitId, isNpa)
{
    /// <summary>Has a signal handled on the main thread, in the dispatcher's next turn. Safe from any thread.</summary>
    protected void Post(AdSignal signal, AdFailure? failure = null) =>
        MainThreadDispatcher.executeInUpdate(() => Receive(signal, failure));

    /// <summary>
    /// Expects the main thread, which Post provides. The failure is null for signals that carry
    /// none, hence the null-conditional reads below.
    /// </summary>
    protected virtual void Receive(AdSignal signal, AdFailure? failure)
    {
        Log.Info($"AD: {ADType} {Describe(signal, failure)}");
        switch (signal)
        {
            case AdSignal.Loaded:
                UnitEvent(OnAdState.OnAdLoaded);
                HandleOnAdLoaded();
                break;
            case AdSignal.LoadFailed:
                // One letter and "FL" leave room for the code and message within the 39 characters
                // that Analytics keeps. An interstitial with Id 1 and code 3 sends AD_I_FL,
                // AD_I_FL_Id_1, AD_I_FL_Id_1_3 and then the name with the message.
                var initial = ADType.ToString()[0];
                Event([EventType.AD, initial, "FL", "Id_" + Id, failure?.Code, EventString(failure?.Message)], 2, 3, 4);
                HandleOnAdFailedToLoad();
                break;
            case AdSignal.Opened:
                UnitEvent(OnAdState.OnAdOpening);
                HandleOnAdOpening();
                break;
            case AdSignal.ShowFailed:
                // For an interstitial with Id 1 and code 3 the longest name is exactly 39
                // characters, the limit in Analytics.
                Event([EventType.AD, ADType, OnAdState.OnAdFailedToShow, "Id_" + Id, failure?.Code], 2, 3);
                HandleOnAdFailedShow();
                break;
            case AdSignal.Impression:
                UnitEvent(OnAdState.OnAdDidRecordImpression);
                HandleOnAdDidRecordImpression();
                break;
            case AdSignal.Paid:
                UnitEvent(OnAdState.OnPaidEvent);
                HandleOnPaidEvent();
                break;
            case AdSignal.RewardEarned:
                UnitEvent(OnAdState.OnUserEarnedReward);
                HandleOnAdReward();
                break;
            case AdSignal.Closed:
                // Sent for banners too, although their close goes no further.
                UnitEvent(OnAdState.OnAdClosed);
                // A banner "closes" when the player comes back from its link, and is still there.
                if (ADType != ADType.Banner)
                    HandleOnAdClosed();
                break;
        }
    }

    /// <summary>
    /// A new AdSignal needs an arm here and a case in Receive; without them it is logged as
    /// AdClosed and has no other effect.
    /// </summary>
    private string Describe(AdSignal signal, AdFailure? failure) => (signal, ADType) switch
    {
        (AdSignal.Loaded, _) => $"AdLoaded, Id:{Id}",
        (AdSignal.LoadFailed, ADType.Banner) => $"AdFailedToLoad with message: {failure}Id:{Id}",
        (AdSignal.LoadFailed, _) => $"AdFailedToLoad with message: {failure} Id:{Id}",
        (AdSignal.Opened, ADType.Banner) => $"AdOpened, Id:{Id}",
        (AdSignal.Opened, ADType.Reward) => $"AdOpening with message: Id:{Id}",
        (AdSignal.Opened, _) => $"AdOpening, Id:{Id}",
        (AdSignal.ShowFailed, ADType.Reward) => $"AdFailedToShow with message: {failure}Id:{Id}",
        (AdSignal.ShowFailed, _) => $"FailedToShow, Id:{Id}, Error: {failure}",
        (AdSignal.Impression, _) => $"AdDidRecordImpression, Id:{Id}",
        (AdSignal.Paid, _) => $"PaidEvent, Id:{Id}",
        (AdSignal.RewardEarned, _) => $"UserEarnedReward, Id:{Id}",
        _ => $"AdClosed, Id:{Id}",
    };
}
