/*
 * Forwards the promotions to SelfAdsMgr, all with the same RefreshSeconds.
 */
using VarnelSDK.SelfAds;

namespace Cedar.Game.Match;

/// <summary>Where and how the pause and result screens promote the maker's other games.</summary>
internal static class MatchPromotion
{
    private const float RefreshSeconds = 10;

    /// <summary>
    /// The flag belongs to the caller and is set on the first call, so later calls with it do
    /// nothing. The panel must have a child named Canvas to hold the icon.
    /// </summary>
    public static void PlaceIconOnce(SceneObject panel, ref bool placed)
    {
        if (placed)
            return;

        placed = true;
        SelfAdsMgr.Instance.ShowSelfAdIcon(
            AnchorPresets.BottomLeft, new Vector2(133, 348), panel.RequireChild("Canvas"), new Vector3(1.3f), RefreshSeconds);
    }

    public static void ShowFullScreen() => SelfAdsMgr.Instance.ShowFullCenterSelfAds(null, RefreshSeconds);

    public static void ShowMoreGames() => SelfAdsMgr.Instance.ShowMoreSelfAd(false, RefreshSeconds);
}
