/*
 * Holds three picks: one for each card, made by PickCards when a derived panel opens, and one for
 * the icon, renewed by Refresh in the base's routine. ShowPictures draws all three, and the base
 * calls it again whenever the picture folder changes. BtnClick opens the store page of the pick
 * behind the button.
 */
using Cedar.Game.Player.Effects;
using Cedar.Platform.Widgets;

namespace VarnelSDK.SelfAds;

/// <summary>A house panel with two cards that stay and a pulsing icon that changes.</summary>
public abstract class TwoGamePanel : SelfAdsPanel
{
    private SceneObject? m_BtnSelfAd, m_BtnGame1, m_BtnGame2;
    private Sprite? m_BtnSelfAdImage;
    private Sprite? m_BtnGame1Image;
    private Sprite? m_BtnGame2Image;
    private SelfAd? m_ImageSelfAd1;
    private SelfAd? m_ImageSelfAd2;
    private SelfAd? m_IconSelfAd2;

    public override void BtnClick(string btnName)
    {
        // Names other than these three do nothing here; derived panels handle their own buttons.
        if (btnName == "BtnSelfAd")
            OpenStorePage(m_IconSelfAd2);
        else if (btnName == "BtnGame1")
            OpenStorePage(m_ImageSelfAd1);
        else if (btnName == "BtnGame2")
            OpenStorePage(m_ImageSelfAd2);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each part may be missing from a layout: the absence is logged, and the null passes
        // through the later steps.
        m_BtnSelfAd = Optional<Button>("BtnSelfAd", "BtnSelfAd")?.Owner;
        m_BtnGame1 = Optional<Button>("ImgBg/BtnGame1", "BtnGame1")?.Owner;
        m_BtnGame2 = Optional<Button>("ImgBg/BtnGame2", "BtnGame2")?.Owner;
        m_BtnSelfAdImage = m_BtnSelfAd?.Child("ImgIcon")?.Get<Sprite>();
        m_BtnGame1Image = m_BtnGame1?.Child("Img")?.Get<Sprite>();
        m_BtnGame2Image = m_BtnGame2?.Child("Img")?.Get<Sprite>();
        m_BtnSelfAd?.Add(new IconAni());
    }

    protected override void Refresh()
    {
        m_IconSelfAd2 = Pick();
        // Without a pick the picture is set to null, so the last game's icon does not stay.
        m_BtnSelfAdImage?.Picture = m_IconSelfAd2?.GetSpriteIcon();
    }

    /// <summary>Two independent picks, so both cards may show the same game.</summary>
    protected void PickCards()
    {
        m_ImageSelfAd1 = Pick();
        m_ImageSelfAd2 = Pick();
        ShowPictures();
    }

    protected override void ShowPictures()
    {
        m_BtnSelfAdImage?.Picture = m_IconSelfAd2?.GetSpriteIcon();
        // The cards have different defaults, used while a game's own picture is not ready.
        m_BtnGame1Image?.Picture = m_ImageSelfAd1?.GetSpriteImage(SelfAd.DefaultImage1);
        m_BtnGame2Image?.Picture = m_ImageSelfAd2?.GetSpriteImage(SelfAd.DefaultImage2);
    }
}
