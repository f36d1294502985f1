using Cedar.Game.Player.Effects;
using Cedar.Game.Promotion;
using Cedar.Platform.Widgets;

namespace VarnelSDK.SelfAds;

/// <summary>A house panel with two cards that stay and a pulsing icon that changes.</summary>
public abstract class TwoGamePanel : SelfAdsPanel
{
    private Sprite? m_BtnSelfAdImage;
    private Sprite? m_BtnGame1Image;
    private Sprite? m_BtnGame2Image;
    private SelfAd? m_ImageSelfAd1;
    private SelfAd? m_ImageSelfAd2;
    private SelfAd? m_IconSelfAd2;

    public override void BtnClick(string btnName)
    {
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
        m_BtnSelfAdImage = Optional<Sprite>("BtnSelfAd/ImgIcon", "BtnSelfAd");
        m_BtnGame1Image = Optional<Sprite>("ImgBg/BtnGame1/Img", "BtnGame1");
        m_BtnGame2Image = Optional<Sprite>("ImgBg/BtnGame2/Img", "BtnGame2");
        Owner.Child("BtnSelfAd")?.Add(new IconAni());
    }

    protected override void Refresh()
    {
        m_IconSelfAd2 = Pick();
        m_BtnSelfAdImage?.Picture = m_IconSelfAd2?.GetSpriteIcon();
    }

    /// <summary>Two independent picks, so both cards may show the same game.</summary>
    protected void PickCards()
    {
        m_ImageSelfAd1 = Pick();
        m_ImageSelfAd2 = Pick();
        m_BtnGame1Image?.Picture = m_ImageSelfAd1?.GetSpriteImage(SelfAd.DefaultImage1);
        m_BtnGame2Image?.Picture = m_ImageSelfAd2?.GetSpriteImage(SelfAd.DefaultImage2);
    }
}
