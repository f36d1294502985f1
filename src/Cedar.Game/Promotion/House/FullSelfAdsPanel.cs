/*
 * Freezes game time while the panel is open and runs a count-down of 15, 20 or 30 seconds on real
 * time. ShowRewardSelfAd saves the time scale, opens the panel and draws the length; OnFrame then
 * counts down, except while the confirm window is up. The top close button and the back key go
 * through AskToClose, which asks first if a reward would be lost. Close ends the visit through
 * Hide, which puts the time scale back.
 */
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
    private Button m_BtnResume = null!, m_BtnClose = null!, m_BtnClose2 = null!;
    private float m_MaxCountDown;
    private float m_countDown;
    private Action? m_Reward;
    private float preTimeScale;

    public void ShowRewardSelfAd(ActionAdState? actionAdState, Action? reward, GetSelfAd? getSelfAd, float refreshTime)
    {
        // Opened again while open, the scale to go back to is still the first one.
        if (!IsRunning)
            preTimeScale = Clock.Scale;
        Clock.Scale = 0;
        m_Reward = reward;
        Open(actionAdState, getSelfAd, refreshTime);
        // Closing from the confirm window leaves it active, and the same panel is opened again
        // later. Left up, it would hold the new count.
        m_ImgConfirmWindow.Active = false;
        // A roll under 15 gives 15 seconds, 15 to 29 gives 20, and the rest 30.
        m_countDown = m_MaxCountDown = Chance.Decoration.Int(0, 100) switch { < 15 => 15, < 30 => 20, _ => 30 };
        ShowCountDown();
        PickCards();
        Report(Ad.AdState.OnAdDidRecordImpression);
    }

    public override void Hide()
    {
        // Done first, so that the reward callback already runs at the game's own time scale.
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
        m_BtnResume = m_ImgConfirmWindow.RequireChild("ImgBg/BtnResume").Require<Button>();
        m_BtnClose = m_ImgConfirmWindow.RequireChild("ImgBg/BtnClose").Require<Button>();
        m_BtnClose2 = Owner.RequireChild("BtnClose").Require<Button>();
        // The base class passes clicks on by object name, but both close buttons are named
        // BtnClose and TwoGamePanel ignores that name, so these are wired one by one.
        m_BtnResume.Clicked += Resume;
        m_BtnClose.Clicked += Close;
        m_BtnClose2.Clicked += AskToClose;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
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
        // Truncated, so 12.7 shows as 12. The count runs on below zero, where the label stays at
        // 0.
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
