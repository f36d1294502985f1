/*
 * Builds an icon or banner button from a template and keeps a game's picture on it. A Create
 * method spawns and places the button; Show must follow, since it supplies the callbacks, the
 * period and the source of games. From then on OnFrame picks anew once the period is over, and
 * otherwise redraws only when the picture folder has changed. Click reports to the caller and
 * hands over the game shown at that moment.
 */
using Cedar.Game.Player.Effects;
using Cedar.Game.Promotion;
using Cedar.Platform.Widgets;

namespace VarnelSDK.SelfAds;

/// <summary>An icon or banner button that shows one of the maker's games and changes it now and then.</summary>
public sealed class SdkSelfAds : Component
{
    public const string IconTemplate = "SelfAds/BtnIconSelfAds";
    public const string BannerTemplate = "SelfAds/BtnBannerSelfAds1";
    public const string RectangleTemplate = "SelfAds/BtnBannerSelfAds2";

    private FullSelfAdsPanel.ActionAdState? m_ActionAdState;
    private Action<SelfAd>? m_BtnClickAction;
    private Func<SelfAd?>? m_refreshGetSelfAd;
    private float m_RefreshTime;
    private SelfAd? m_SelfAd;
    /// <summary>
    /// Real time of the last pick, so the period also runs while game time is stopped.
    /// </summary>
    private float preTime;
    /// <summary>
    /// The folder's version at the last drawing; a different one means that a better picture may be
    /// ready.
    /// </summary>
    private int pictures;

    /// <summary>Where in its parent a banner hangs.</summary>
    public enum BannerPosition { TOP, BOTTOM, CENTER }

    /// <summary>A strip shows the game's icon, a rectangle its large image.</summary>
    public enum BannerSize { Banner, MediumRectangle }

    public BannerSize _BannerSize { get; init; }

    public static SdkSelfAds CreateSelfAdIcon(
        AnchorPresets anchorPresets, Vector2 pos, SceneObject parent, Vector3 scale)
    {
        var button = Spawn(IconTemplate, parent, scale);
        // The cast drops fractions, so 12.7 becomes 12.
        button.SetAnchor(anchorPresets, (int)pos.X, (int)pos.Y);
        button.Owner.Add(new IconAni());
        return button.Owner.Add(new SdkSelfAds());
    }

    public static SdkSelfAds CreateSelfAdBanner(
        BannerPosition position, BannerSize bannerSize, SceneObject parent, Vector3 scale)
    {
        var button = Spawn(bannerSize == BannerSize.Banner ? BannerTemplate : RectangleTemplate, parent, scale);
        button.SetAnchor(position switch
        {
            BannerPosition.TOP => AnchorPresets.TopCenter,
            BannerPosition.BOTTOM => AnchorPresets.BottomCenter,
            _ => AnchorPresets.MiddleCenter,
        });
        // The pivot goes to the anchor's own point, so a top banner hangs down from the top edge
        // and a bottom one stands on the bottom edge.
        button.Pivot = button.Anchor.Min;
        return button.Owner.Add(new SdkSelfAds { _BannerSize = bannerSize });
    }

    /// <summary>Shows the first game and reports the impression.</summary>
    public void Show(
        FullSelfAdsPanel.ActionAdState? actionAdState,
        Action<SelfAd>? btnClickAction,
        float refreshTime,
        Func<SelfAd?>? refreshGetSelfAd)
    {
        m_ActionAdState = actionAdState;
        m_BtnClickAction = btnClickAction;
        m_RefreshTime = refreshTime;
        m_refreshGetSelfAd = refreshGetSelfAd;
        Log.Info("SelfAds: RefreshTime: " + refreshTime);
        Refresh();
        // Sent once for each Show; later picks report no impression.
        actionAdState?.Invoke(Ad.AdState.OnAdDidRecordImpression);
    }

    protected override void OnCreate() => Owner.Require<Button>().Clicked += Click;

    protected override void OnFrame()
    {
        if (Clock.RealNow - preTime > m_RefreshTime)
            Refresh();
        else if (pictures != PictureFolder.Version)
            ShowPicture();
    }

    private void Refresh()
    {
        // Set before the pick, so that an empty catalogue is asked again after a full period and
        // not on each frame.
        preTime = Clock.RealNow;
        m_SelfAd = m_refreshGetSelfAd?.Invoke();
        // The old picture and name stay up, but with no game held a click is only reported.
        if (m_SelfAd is null)
            return;

        ShowPicture();
        Owner.Child("TxtName")?.Require<Label>().Text = m_SelfAd.Name ?? "";
    }

    /// <summary>Shows the game's picture, which may have arrived or been decoded since it was last asked for.</summary>
    private void ShowPicture()
    {
        pictures = PictureFolder.Version;
        if (m_SelfAd is not null)
        {
            Owner.RequireChild("ImgIcon").Require<Sprite>().Picture =
                _BannerSize == BannerSize.MediumRectangle ? m_SelfAd.GetSpriteImage() : m_SelfAd.GetSpriteIcon();
        }
    }

    private static Widget Spawn(string template, SceneObject parent, Vector3 scale)
    {
        var button = Resources.Require<Template>(template).SpawnUnder(parent);
        button.Transform.LocalScale = scale;
        return button.Require<Widget>();
    }

    private void Click()
    {
        m_ActionAdState?.Invoke(Ad.AdState.OnAdClick);
        if (m_SelfAd is not null)
            m_BtnClickAction?.Invoke(m_SelfAd);
    }
}
