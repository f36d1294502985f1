/*
 * Opens with its base's two cards and changing icon, and shows the exit button if the caller asks
 * for it. That button starts Quit, which mutes the sound, waits two real seconds and ends the
 * game; Hide within that time unmutes and stops the wait.
 */
using Cedar.Platform.Audio;

namespace VarnelSDK.SelfAds;

/// <summary>The more-games panel, which can also offer to quit the game.</summary>
public sealed class MoreSelfAdsPanel : TwoGamePanel
{
    private const float QuitDelaySeconds = 2;

    private SceneObject? m_BtnExit;
    private SoundListener? m_Silenced;

    public void ShowMoreSelfAd(
        ActionAdState? actionAdState, GetSelfAd? getSelfAd, float refreshTime, bool isShowExitBrn)
    {
        Open(actionAdState, getSelfAd, refreshTime);
        PickCards();
        m_BtnExit?.Active = isShowExitBrn;
    }

    /// <summary>Also calls off a quit that is under way.</summary>
    public override void Hide()
    {
        // Quit remembers the listener it muted, so this one is restored even if another is current
        // by now.
        m_Silenced.IfExists()?.Enabled = true;
        m_Silenced = null;
        base.Hide();
    }

    public override void BtnClick(string btnName)
    {
        if (btnName == "BtnClose")
            Hide();
        else if (btnName == "BtnExit")
            StartRoutine(Quit());
        else
            base.BtnClick(btnName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_BtnExit = Owner.Child("ImgBg/BtnExit");
    }

    private IEnumerator<Wait> Quit()
    {
        m_Silenced = SoundListener.Current;
        m_Silenced?.Enabled = false;
        yield return Wait.RealSeconds(QuitDelaySeconds);
        App.Quit();
    }
}
