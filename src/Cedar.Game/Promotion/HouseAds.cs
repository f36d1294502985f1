using VarnelSDK.SelfAds;

namespace Cedar.Game.Promotion;

/// <summary>Where and how the game's screens promote the maker's other games.</summary>
internal static class HouseAds
{
    private const float RefreshSeconds = 10;
    private const float IconScale = 1.3f;

    /// <summary>The icon's place on a menu page, from the bottom-left corner.</summary>
    public static readonly Vector2 InMenu = new(61, 70);

    /// <summary>Its place on the result screen, which hides the HUD.</summary>
    public static readonly Vector2 InMatch = new(133, 348);

    /// <summary>
    /// Its place on the pause screen, lower than on the result screen: the HUD stays in view behind the pause, and
    /// there the icon would cover the counters of the left column.
    /// </summary>
    public static readonly Vector2 InPause = new(133, 270);

    /// <summary>Places the icon under a page's child "Canvas" the first time, and returns null after that.</summary>
    public static SdkSelfAds? PlaceIconOnce(SceneObject page, Vector2 place, ref bool placed)
    {
        if (placed)
            return null;

        placed = true;
        return SelfAdsMgr.Instance.ShowSelfAdIcon(
            AnchorPresets.BottomLeft, place, page.RequireChild("Canvas"), new Vector3(IconScale), RefreshSeconds);
    }

    public static void ShowFullScreen() => SelfAdsMgr.Instance.ShowFullCenterSelfAds(null, RefreshSeconds);

    public static void ShowMoreGames(bool offerExit) => SelfAdsMgr.Instance.ShowMoreSelfAd(offerExit, RefreshSeconds);
}
