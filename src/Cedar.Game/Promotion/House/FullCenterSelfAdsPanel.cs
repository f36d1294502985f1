using Cedar.Platform.Widgets;

namespace VarnelSDK.SelfAds;

/// <summary>The centre house panel: one game's card, which changes while the panel is open.</summary>
public sealed class FullCenterSelfAdsPanel : SelfAdsPanel
{
    private Sprite? m_Img;
    private Sprite? m_Icon;
    private Label? m_Name;
    private SelfAd? m_SelfAd1;

    // Everyone who opened the panel since it last closed: the interstitial loads again only when it hears of the close.
    private ActionAdState? m_WaitingForClose;

    public void ShowFullSelfAd(ActionAdState? actionAdState, GetSelfAd? getSelfAd, float refreshTime)
    {
        m_WaitingForClose += actionAdState;
        Open(actionAdState, getSelfAd, refreshTime);
        Report(Ad.AdState.OnAdDidRecordImpression);
    }

    public override void BtnClick(string btnName)
    {
        if (btnName == "BtnGame1")
        {
            OpenStorePage(m_SelfAd1);
        }
        else if (btnName == "BtnClose")
        {
            var waiting = m_WaitingForClose;
            m_WaitingForClose = null;
            Hide();
            waiting?.Invoke(Ad.AdState.OnAdClosed);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Img = Optional<Sprite>("BtnGame1/Img", "Bg Image");
        m_Icon = Optional<Sprite>("BtnGame1/ImgIcon", "Icon Image");
        m_Name = Optional<Label>("BtnGame1/TxtName", "Game Name Text");
    }

    protected override void Refresh()
    {
        m_SelfAd1 = Pick();
        ShowPictures();
        m_Name?.Text = m_SelfAd1?.Name ?? "";
    }

    protected override void ShowPictures()
    {
        m_Img?.Picture = m_SelfAd1?.GetSpriteImage();
        m_Icon?.Picture = m_SelfAd1?.GetSpriteIcon();
    }
}
