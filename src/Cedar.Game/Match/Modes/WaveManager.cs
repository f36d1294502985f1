using System.Globalization;
using Cedar.Game.Core;
using Cedar.Game.Enemies;

namespace Cedar.Game.Match.Modes;

/// <summary>The counters and the wave cycle that all mode managers share.</summary>
/// <typeparam name="TSelf">
/// The manager itself, which gives each mode statics of its own. They outlive the scene for the result screen.
/// </typeparam>
public abstract class WaveManager<TSelf> : Component, IKillCounter where TSelf : WaveManager<TSelf>
{
    protected const float WavePause = 3;

    /// <summary>The number of the current wave, from 1.</summary>
    public static int curWave { get; private set; }

    public static int killedCount { get; private set; }

    public static int headshots { get; private set; }

    /// <summary>The game time at which the match started.</summary>
    public static float playTime { get; set; }

    /// <summary>The manager of the running scene.</summary>
    protected static TSelf Instance { get; private set; } = null!;

    public void CountKill(bool headshot)
    {
        killedCount++;
        headshots += headshot ? 1 : 0;
        PlayUI.playUIScript.updatePlayData();
        CheckAfterKill();
    }

    protected override void OnCreate() => Instance = (TSelf)this;

    protected abstract void CheckAfterKill();

    protected static void ResetMatch()
    {
        curWave = killedCount = headshots = 0;
        playTime = Clock.Now;
        ShotTally.Reset();
        HostageRescueModeManager.rescueingHostag = BreakBombModeManager.breakingBomb = false;
    }

    protected static void AnnounceWave()
    {
        curWave++;
        QDT.qdt.ShowRounds(curWave.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Clears the field and announces the next wave. False, with nothing done, once the match is over.
    /// </summary>
    protected static bool BeginWave()
    {
        if (MatchState.IsOver)
            return false;
        GameR.gameManager.ClearAll();
        (Enemy.playerTag, Enemy.towardTag) = (Tags.Player, Tags.TowardTo);
        AnnounceWave();
        return true;
    }

    protected static void Win() => OverUI.EndMatch(won: true, reason: 0);
}
