using Cedar.Platform.Widgets;

namespace VarnelSDK.SelfAds;

/// <summary>The rewarded house panel: it stops the game, and pays when it is closed after its count-down.</summary>
public sealed class FullSelfAdsPanel : TwoGamePanel
{
    /// <summary>How long the close button is covered, so that a double click cannot close the panel.</summary>
    private const float CoverSeconds = 0.1f;

    private SceneObject m_ImgCountDownBg = null!;
    private Graphic m_ImgCountDown = null!;
    private Label m_TxtCountDown = null!;
    private SceneObject m_CloseDisable = null!;
    private SceneObject m_ImgConfirmWindow = null!;
    private float m_MaxCountDown;
    private float m_countDown;
    private Action? m_Reward;
    private float preTimeScale;

    /// <summary>Told of a house view's impression, clicks, reward and close.</summary>
    public delegate void ActionAdState(Ad.AdState adState);

    public void ShowRewardSelfAd(
        ActionAdState? actionAdState, Action? reward, Func<SelfAd?>? getSelfAd, float refreshTime)
    {
        // Opened again while open, the scale to go back to is still the first one.
        if (!IsRunning)
            preTimeScale = Clock.Scale;
        Clock.Scale = 0;
        m_Reward = reward;
        Show(actionAdState, getSelfAd, refreshTime);
        m_ImgConfirmWindow.Active = false;
        m_countDown = m_MaxCountDown = Chance.Decoration.Int(0, 100) switch { < 15 => 15, < 30 => 20, _ => 30 };
        ShowCountDown();
        PickCards();
        Report(Ad.AdState.OnAdDidRecordImpression);
    }

    public override void Hide()
    {
        Clock.Scale = preTimeScale;
        if (m_countDown <= 0)
        {
            m_Reward?.Invoke();
            Report(Ad.AdState.OnAdReward);
        }

        base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ImgCountDownBg = Owner.RequireChild("ImgCountDown");
        m_ImgCountDown = m_ImgCountDownBg.RequireChild("ImgCountDownBg/ImgCountDown").Require<Graphic>();
        m_TxtCountDown = m_ImgCountDownBg.RequireChild("TxtCountDown").Require<Label>();
        m_CloseDisable = Owner.RequireChild("CloseDisable");
        m_ImgConfirmWindow = Owner.RequireChild("ImgConfirmWindow");
        m_ImgConfirmWindow.RequireChild("ImgBg/BtnResume").Require<Button>().Clicked += Resume;
        m_ImgConfirmWindow.RequireChild("ImgBg/BtnClose").Require<Button>().Clicked += Close;
        Owner.RequireChild("BtnClose").Require<Button>().Clicked += AskToClose;
    }

    protected override void OnFrame()
    {
        if (m_ImgConfirmWindow.Active)
            return;

        m_countDown -= Clock.RealDelta;
        ShowCountDown();
    }

    protected override void Back()
    {
        if (m_ImgConfirmWindow.Active)
            Resume();
        else
            AskToClose();
    }

    private void ShowCountDown()
    {
        m_ImgCountDown.Fill = m_countDown / m_MaxCountDown;
        m_TxtCountDown.SetNumber(Math.Max((int)m_countDown, 0));
        m_CloseDisable.Active = m_MaxCountDown - m_countDown < CoverSeconds;
        m_ImgCountDownBg.Active = m_countDown > 0;
    }

    private void AskToClose()
    {
        if (m_Reward is not null && m_countDown > 0)
            m_ImgConfirmWindow.Active = true;
        else
            Close();
    }

    private void Resume() => m_ImgConfirmWindow.Active = false;

    private void Close()
    {
        Hide();
        Report(Ad.AdState.OnAdClosed);
    }
}
