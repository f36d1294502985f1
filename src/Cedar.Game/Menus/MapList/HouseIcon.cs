using VarnelSDK.SelfAds;

namespace Cedar.Game.Menus.MapList;

/// <summary>Places the house promotion's icon in the bottom-left corner of a menu page.</summary>
internal static class HouseIcon
{
    public const float RefreshSeconds = 10;

    private const float Scale = 1.3f;

    public static SdkSelfAds PlaceOn(SceneObject page) => SelfAdsMgr.Instance.ShowSelfAdIcon(
        AnchorPresets.BottomLeft, new Vector2(61, 70), page.RequireChild("Canvas"), new Vector3(Scale), RefreshSeconds);
}
