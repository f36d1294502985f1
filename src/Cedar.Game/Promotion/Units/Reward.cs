using VarnelSDK.SelfAds;

namespace VarnelSDK.Ad.SelfAds;

/// <summary>The house rewarded ad, which is the two-game panel with its count-down.</summary>
public sealed class Reward(int id, string adUnitId, bool isNpa) : HouseUnit(id, adUnitId, isNpa)
{
    public override ADType ADType => ADType.Reward;

    public override void Show(string? adPos)
    {
        base.Show(adPos);

        // The manager pays when the reward is reported, as for a network ad; the panel's own action stays empty.
        SelfAdsMgr.Instance.ShowRewardSelfAds(OnViewState, static () => { }, RefreshTime);
    }
}
