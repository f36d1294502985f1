namespace Cedar.Platform.Widgets;

/// <summary>
/// Keeps a panel that comes up by itself, such as a full-screen ad, from taking a press meant for what was on the
/// screen before it: for a moment after its object shows, a press on anything within it presses nothing.
/// </summary>
/// <remarks>
/// On real time, since such a panel may stop the game. A press that the guard refuses grips nothing, so its release
/// clicks nothing either, however late it comes.
/// </remarks>
public sealed class ClickGuard : Component
{
    /// <summary>How long the panel takes no press once it shows, in seconds of real time.</summary>
    public const float SettleSeconds = 0.5f;

    private float shownAt;
    private long shownFrame;

    /// <summary>
    /// Whether the panel is too new to be pressed. The events of the frame after the one that showed it were made
    /// before it was drawn, however long that frame took.
    /// </summary>
    internal bool IsSettling => Clock.Frame <= shownFrame + 1 || Clock.RealNow - shownAt < SettleSeconds;

    /// <summary>Whether a press on the control would land on a panel that is still settling.</summary>
    internal static bool Refuses(Control control) => control.Owner.GetAbove<ClickGuard>() is { IsSettling: true };

    protected override void OnEnable() => (shownAt, shownFrame) = (Clock.RealNow, Clock.Frame);
}
