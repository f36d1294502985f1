using VarnelSDK.Tools;
using static VarnelSDK.Analytics.Analytics;
using ActionAdState = VarnelSDK.SelfAds.SelfAdsPanel.ActionAdState;

namespace VarnelSDK.SelfAds;

/// <summary>This half opens the buttons and panels. Each picks anew every <c>refreshTime</c> real seconds.</summary>
public sealed partial class SelfAdsMgr
{
    // One panel of each kind for each orientation, by its object's name.
    private readonly Dictionary<string, SelfAdsPanel> m_Panels = [];

    /// <summary>Places the pulsing icon of another game under <paramref name="parent"/>, with which it ends.</summary>
    public SdkSelfAds ShowSelfAdIcon(
        AnchorPresets anchorPresets, Vector2 position, SceneObject parent, Vector3 scale, float refreshTime)
    {
        var report = Announce(SelfAdsEnum.ShowSelfAdIcon, null);
        var icon = SdkSelfAds.CreateSelfAdIcon(anchorPresets, position, parent, scale);
        icon.Show(report, OpenStorePage, refreshTime, GetSelfAd);
        return icon;
    }

    public SdkSelfAds ShowSelfAdBanner(
        ActionAdState? actionAdState,
        SceneObject parent,
        SdkSelfAds.BannerPosition position,
        SdkSelfAds.BannerSize size,
        Vector3 scale,
        float refreshTime)
    {
        var report = Announce(SelfAdsEnum.ShowSelfAdBanner, actionAdState);
        var banner = SdkSelfAds.CreateSelfAdBanner(position, size, parent, scale);
        banner.Show(report, OpenStorePage, refreshTime, GetSelfAd);
        return banner;
    }

    /// <summary>Shows a banner on a new canvas of its own, which outlives the scene.</summary>
    public SdkSelfAds? ShowBannerSelfAdCanvas(
        ActionAdState? actionAdState, SdkSelfAds.BannerPosition position, SdkSelfAds.BannerSize size, float refreshTime)
    {
        var report = Announce(SelfAdsEnum.ShowBannerSelfAdCanvas, actionAdState);
        return SpawnCanvas("BannerSelfAdsCanvas").Child("Panel") is { } panel
            ? ShowSelfAdBanner(report, panel, position, size, Vector3.One, refreshTime)
            : null;
    }

    /// <summary>Opens the more-games panel, with or without its button that quits the game.</summary>
    public void ShowMoreSelfAd(bool bShowExitBtn, float refreshTime)
    {
        var report = Announce(SelfAdsEnum.ShowMoreSelfAd, null);
        Log.Info("Screen.width:" + Screen.Width);
        GetPanel<MoreSelfAdsPanel>("MoreAdsCanvas", "MoreSelfAdsPanel")
            ?.ShowMoreSelfAd(report, GetSelfAd, refreshTime, bShowExitBtn);
    }

    /// <summary>Opens the centre panel, which stays over a scene load until the player closes it.</summary>
    public void ShowFullCenterSelfAds(ActionAdState? actionAdState, float refreshTime)
    {
        var report = Announce(SelfAdsEnum.ShowSelfFullCenterAd, actionAdState);
        GetPanel<FullCenterSelfAdsPanel>("FullAdsCanvas", "FullCenterSelfAdsPanel")
            ?.ShowFullSelfAd(report, GetSelfAd, refreshTime);
    }

    public void ShowRewardSelfAds(ActionAdState? actionAdState, Action? reward, float refreshTime)
    {
        var report = Announce(SelfAdsEnum.ShowSelfAdReward, actionAdState);
        GetPanel<FullSelfAdsPanel>("FullAdsCanvas", "FullSelfAdsPanel")
            ?.ShowRewardSelfAd(report, reward, GetSelfAd, refreshTime);
    }

    private static void OpenStorePage(SelfAd game) => SDKMgr.Download(game.Pacakge);

    /// <summary>Sends an operation's event, and wraps the caller's callback to send its click event too.</summary>
    private static ActionAdState Announce(SelfAdsEnum operation, ActionAdState? actionAdState)
    {
        Event([EventType.SelfAds, operation]);
        return state =>
        {
            if (state == Ad.AdState.OnAdClick)
                Event([EventType.SelfAds, operation, SelfAdsEnum.Click]);
            actionAdState?.Invoke(state);
        };
    }

    private static SceneObject SpawnCanvas(string name) =>
        Persistent.Spawn($"SelfAds/{name}{(SdkTools.IsPortrait ? "V" : "H")}");

    private T? GetPanel<T>(string canvasName, string panelName) where T : SelfAdsPanel, new()
    {
        panelName += SdkTools.IsPortrait ? "Vertical" : "Horizontal";
        if (m_Panels.TryGetValue(panelName, out var known))
            return (T)known;

        var canvas = SpawnCanvas(canvasName);
        if (canvas.Child(panelName) is { } child)
            return (T)(m_Panels[panelName] = child.Add(new T()));

        Log.Error($"SelfAds: No {panelName} In SelfAdsCanvas");
        canvas.Destroy();
        return null;
    }
}
