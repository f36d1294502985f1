/*
 * Reports the show through the base class, which marks the unit as used up, and only then opens
 * the panel, whose reports follow through OnViewState.
 */
using VarnelSDK.SelfAds;

namespace VarnelSDK.Ad.SelfAds;

/// <summary>The house interstitial, which is the centre panel.</summary>
public sealed class InterstitialCenter(int id, string adUnitId, bool isNpa) : HouseUnit(id, adUnitId, isNpa)
{
    public override ADType ADType => ADType.Interstitial;

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        SelfAdsMgr.Instance.ShowFullCenterSelfAds(OnViewState, RefreshTime);
    }
}
