using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>The toast of every scene: one message that fades in, stays, and fades out.</summary>
public sealed class ShowMessage : Component
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 1;
    private const float showTime = 4;
    private const float FadeOutStart = showTime - 2;

    // Trouble with the save must not be missed.
    private const float NoticeSeconds = 7;

    // Some texts come from a server, and fitting megabytes into the panel would stall the game.
    private const int LongestText = 200;

    public static ShowMessage? msg { get; private set; }

    public required Label guiText { get; init; }

    public required SceneObject msgPanel { get; init; }

    public required IReadOnlyList<AlphaTween> ta { get; init; }

    public bool bShow { get; private set; }

    public float startTime { get; private set; }

    /// <summary>Shows a message on the running scene's toast.</summary>
    public static void Toast(string text) => msg.IfExists()?.showMsg(text);

    /// <summary>Shows a toast. Its fade-out begins two seconds on, even if a later toast has taken its place.</summary>
    public void showMsg(string msg) => Show(msg, FadeOutStart);

    public void PlayAlphaBack()
    {
        foreach (var fade in ta)
        {
            fade.Duration = FadeOutSeconds;
            fade.PlayReverse();
        }
    }

    public void HideMsg()
    {
        bShow = false;
        guiText.Text = "";
        msgPanel.Active = false;
    }

    protected override void OnCreate()
    {
        msg = this;
        HideMsg();
        ta[0].Finished += () =>
        {
            if (ta[0].IsAtStart)
                HideMsg();
        };
    }

    protected override void OnFrame()
    {
        if (KeyValueStore.TakeNotice() is { } notice)
        {
            // Nothing shown before it may cut it short.
            StopRoutines();
            Show(notice, NoticeSeconds);
        }
    }

    private void Show(string text, float seconds)
    {
        Log.Info(text);
        guiText.Text = text.Length > LongestText ? text[..LongestText] : text;
        bShow = true;
        startTime = Clock.Now;
        msgPanel.Active = true;
        foreach (var fade in ta)
        {
            fade.Duration = FadeInSeconds;
            fade.PlayForward();
        }

        StartRoutine(FadeOutAfter(seconds));
    }

    // Real time, or a toast would stay up for the whole of a pause or an ad.
    private IEnumerator<Wait> FadeOutAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        PlayAlphaBack();
    }
}
