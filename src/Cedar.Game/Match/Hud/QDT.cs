/*
 * Shows short-lived notices over the HUD and runs the two task bars. Banner, warning and badge go
 * through Flash, which restarts a tween and books its hiding by method name; reward texts go
 * through Float, whose routine lifts one shared label. The enemy's health bar is timed by OnFrame
 * instead. RunTask starts or cancels a task's routine, and a bar that fills up sends a message to
 * the hostage or bomb remembered for it.
 */
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>What flashes up over the HUD: wave banner, warning, badge, enemy health, rewards and task bars.</summary>
public sealed class QDT : Component
{
    private const float RoundsSeconds = 5, WarningSeconds = 4, HeadShotSeconds = 3, BloodSeconds = 2;
    /// <summary>
    /// At 0.3 of the bar a second, a task takes about 3.3 seconds of play.
    /// </summary>
    private const float TaskPerSecond = 0.3f;
    private const float DefuseVoiceSeconds = 2;

    // The floating label's flight, in layout units.
    private const float maxY = 300, moveSpeed = 100;

    /// <summary>
    /// Kept outside the routine, so that starting the bar again within two seconds does not repeat
    /// the voice.
    /// </summary>
    private static float defuseTime;

    private float showBloodSTime;
    private bool bShowBlood;

    public static QDT qdt { get; private set; } = null!;

    public required PositionTween rounds { get; init; }

    public required Label roundCount { get; init; }

    public required AlphaTween warning { get; init; }

    public required AlphaTween headShot { get; init; }

    public required ProgressBar enemyBlood { get; init; }

    /// <summary>The enemy's health inside the second rig's scope.</summary>
    public required ProgressBar enemyBloodS { get; init; }

    public required Label coinsLabel { get; init; }

    public required ProgressBar rescueHostageSlider { get; init; }

    public required ProgressBar breakBombSlider { get; init; }

    public Transform? curRescueHostage { get; private set; }

    public Transform? curBreakBomb { get; private set; }

    public void ShowRounds(string str)
    {
        roundCount.Text = str;
        Flash(rounds, nameof(HideRounds), RoundsSeconds);
    }

    public void ShowWarning()
    {
        Flash(warning, nameof(HideWarning), WarningSeconds);
        GamePlayR.gameSoundResPlay?.PlayWarning();
    }

    public void ShowHeadShot() => Flash(headShot, nameof(HideHeadShot), HeadShotSeconds);

    /// <summary>Shows an enemy's health from 0 to 1; at 0 the bar goes.</summary>
    public void showEnemyBlood(float val)
    {
        // Both bars go first, so that entering or leaving the scope between two hits cannot leave
        // the other bar showing.
        HideEnemyBlood();
        if (val == 0)
            return;

        var bar = PlayerRManager.player.playerManager.IfExists() is { bSight: true } ? enemyBloodS : enemyBlood;
        bar.Owner.Active = true;
        bar.Value = val;
        showBloodSTime = Clock.Now;
        bShowBlood = true;
    }

    public void ShowCoins(int coins) => Float($"+{coins} Coins");

    public void ShowAddBlood() => Float("+HP");

    public void ShowRescueHostage(bool bShow, Transform? tran)
    {
        // Stored before the routine starts, because the routine's last step reads it only when the
        // bar is full. A null then sends no message.
        curRescueHostage = tran;
        RunTask(bShow, rescueHostageSlider, nameof(ShowRescueHostageSlider));
    }

    public void ShowBreakBomb(bool bShow, Transform? tran)
    {
        curBreakBomb = tran;
        RunTask(bShow, breakBombSlider, nameof(ShowBreakBombSlider));
    }

    protected override void OnCreate() => qdt = this;

    protected override void OnFrame()
    {
        // The time counts from the latest hit, as each call of showEnemyBlood with health left
        // sets it anew. Leaving GAMEPLAY hides the bar without waiting.
        if (bShowBlood && (GameR.gameState != GameState.GAMEPLAY || Clock.Now - showBloodSTime > BloodSeconds))
        {
            HideEnemyBlood();
            bShowBlood = false;
        }
    }

    private static IEnumerator<Wait> FillTask(ProgressBar bar, Action? whileFilling, Action done)
    {
        bar.Value = 0;
        bar.Owner.Active = true;
        while (bar.Value < 1 && !GameR.gameManager.bGameOver)
        {
            // The wait has to come before the state check: the continue below would otherwise loop
            // without giving up the frame, and a pause would hang the game.
            yield return Wait.EndOfFrame;

            // A pause or a pop-up only holds the bar; it goes on afterwards.
            if (GameR.gameState != GameState.GAMEPLAY)
                continue;

            bar.Value += Clock.Delta * TaskPerSecond;
            whileFilling?.Invoke();
        }

        bar.Owner.Active = false;
        // The loop also ends when the match is over. A bar still short of 1 then disappears
        // without completing its task.
        if (bar.Value >= 1)
            done();
    }

    private static void SayDefusing()
    {
        // FillTask calls this on every frame that fills the bar, so the voice is let through only
        // when more than two seconds have passed since the last time.
        if (Clock.Now - defuseTime <= DefuseVoiceSeconds)
            return;

        GamePlayR.gameSoundResPlay?.PlayDefuse();
        defuseTime = Clock.Now;
    }

    private IEnumerator<Wait> ShowRescueHostageSlider() =>
        FillTask(rescueHostageSlider, whileFilling: null, () => curRescueHostage?.Owner.SendUpwards("Rescued"));

    private IEnumerator<Wait> ShowBreakBombSlider() =>
        FillTask(breakBombSlider, SayDefusing, () => curBreakBomb?.Owner.Send("Breaked"));

    private void RunTask(bool run, ProgressBar bar, string routine)
    {
        StopRoutines(routine);
        // A stopped routine never reaches the line that hides its bar, so that is done here. With
        // run false this cancels the task; with run true the routine begins again from 0, and
        // earlier progress is lost.
        bar.Owner.Active = false;
        if (run)
            StartRoutine(routine);
    }

    private void Flash(Tween tween, string hide, float seconds)
    {
        tween.Owner.Active = true;
        tween.Restart();
        CallAfter(hide, seconds);
    }

    private void Float(string text)
    {
        coinsLabel.Text = text;
        coinsLabel.Offset = Vector2.Zero;
        coinsLabel.Owner.Active = true;
        // Only one routine may move the label: two would both add to its offset, and the text
        // would rise at double speed. A new reward therefore replaces the text in flight and
        // starts from the bottom.
        StopRoutines(nameof(ShowCoinsMove));
        StartRoutine(nameof(ShowCoinsMove));
    }

    /// <summary>
    /// The flight covers 300 units at 100 a second, so a text stays up for about three seconds.
    /// </summary>
    private IEnumerator<Wait> ShowCoinsMove()
    {
        while (coinsLabel.Offset.Y < maxY)
        {
            coinsLabel.Alpha = Maths.Fraction(maxY, maxY / 2, coinsLabel.Offset.Y);
            yield return Wait.EndOfFrame;
            coinsLabel.Offset += new Vector2(0, moveSpeed * Clock.Delta);
        }

        coinsLabel.Owner.Active = false;
    }

    private void HideEnemyBlood() => enemyBlood.Owner.Active = enemyBloodS.Owner.Active = false;

    private void HideRounds() => rounds.Owner.Active = false;

    private void HideWarning() => warning.Owner.Active = false;

    private void HideHeadShot() => headShot.Owner.Active = false;
}
