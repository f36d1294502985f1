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
    public AlphaTween bloodTweenAlpha { get; init; } = null!;
    public void ShowPlay(bool bShow) { }
    public void updatePlayData() { }
    public void ShowWp() { }
    public void ShowWpFromSniper() { }
    public void StartShowTime() { }
}

public sealed class QDT : Component
{
    public static QDT qdt { get; set; } = null!;
    public void ShowRounds(string str) { }
    public void ShowWarning() { }
    public void ShowHeadShot() { }
    public void showEnemyBlood(float val) { }
    public void ShowCoins(int coins) { }
    public void ShowAddBlood() { }
    public void ShowRescueHostage(bool bShow, Transform? tran) { }
    public void ShowBreakBomb(bool bShow, Transform? tran) { }
}

public sealed class OverUI : Component
{
    public static void EndMatch(bool won, int reason = 0) { }
}

public sealed class ShowMessage : Component
{
    public static void Toast(string text) { }
}
