/*
 * Runs a rewarded flow: ShowReward stores the caller's actions, raises the overlay and starts
 * ShowAd, and the unit's states then come back to AdStateHandlerReward. That handler shows a
 * loaded ad, pays, cancels or takes the overlay down. A new call replaces the stored actions.
 */
using VarnelSDK.Config;

namespace VarnelSDK.Ad;

/// <summary>Shows a rewarded ad as soon as one is loaded, and pays at most once for it.</summary>
public sealed class RewardManager : AdManagerBase
{
    private const float WaitSeconds = 5;

    private Action? m_RewardAction;
    private Action? m_CancelAction;
    private bool m_Rewarded;

    public RewardManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose)
    {
        var config = SDKConfig.Instance;
        CreateChain(
            [config.RewardedAdID1, config.RewardedAdID2, config.RewardedAdID3],
            (id, unit, _, _) => new Reward(id, unit, isNpa),
            config.SelfAds_RewardedAdID,
            (id, unit, _, _) => new SelfAds.Reward(id, unit, isNpa));
    }

    public override ADType ADType => ADType.Reward;

    /// <summary>Neither action runs if no ad loads before the overlay has timed out.</summary>
    public void ShowReward(Action? rewardAction, string adPos, Action? cancelAction, string? timeOutTips)
    {
        m_RewardAction = rewardAction;
        m_CancelAction = cancelAction;
        // Clears the mark of an earlier paid flow; otherwise closing this ad early would not run
        // the cancel action.
        m_Rewarded = false;
        SdkLoading.Show(timeOutTips, WaitSeconds);
        ShowAd(AdStateHandlerReward, adPos);
    }

    private void AdStateHandlerReward(AdState state, IAd? ad)
    {
        switch (state)
        {
            // An ad that loads after the time-out, or while no reward action is held, is not shown
            // from here.
            case AdState.OnAdLoaded when !SdkLoading.IsTimeOut && m_RewardAction is not null:
                ad?.Show(null);
                break;
            case AdState.OnAdReward:
                var reward = m_RewardAction;
                // Cleared before the call, so a repeated reward signal finds null and pays
                // nothing.
                m_RewardAction = null;
                m_Rewarded = true;
                reward?.Invoke();
                break;
            case AdState.OnAdClosed:
                // Decided by the flag, so the reward has to be reported before the close.
                if (!m_Rewarded)
                    m_CancelAction?.Invoke();
                SdkLoading.Hide();
                break;
            case AdState.OnAdFailedShow or AdState.OnAdOpening or AdState.OnAdDidRecordImpression:
                SdkLoading.Hide();
                break;
        }
    }
}
