using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

public sealed class PlayUI : Component
{
    public static PlayUI playUIScript { get; set; } = null!;
    public static float gStartCoolTime { get; set; } = -100;
    public static float gCoolTime { get; set; } = 10;
    public bool bReload { get; set; }
    public bool bJump { get; set; }
    public bool bCrouch { get; set; }
    public bool bZoom { get; set; }
    public bool bSight { get; private set; }
    public bool bShooting { get; private set; }
    public AlphaTween bloodTweenAlpha { get; init; } = null!;
    public void ShowPlay(bool bShow) { }
    public void updatePlayData() { }
    public void ShowWp() { }
    public void PlayBtnResponse() { }
    public void ShowWpFromSniper() { }
    public void StartShowTime() { }
}

public sealed class OverUI : Component
{
    public static void EndMatch(bool won, int reason = 0) { }
}
