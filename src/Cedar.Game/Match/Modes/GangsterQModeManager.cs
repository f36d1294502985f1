using Cedar.Game.Core;

namespace Cedar.Game.Match.Modes;

/// <summary>Competitive mode: kill as many gunmen as the player chose, with no time limit.</summary>
public sealed class GangsterQModeManager : GunmanModeManager<GangsterQModeManager>
{
    public static GangsterQModeManager gangsterQModeManager => Instance;

    /// <summary>The enemy count chosen in the menu.</summary>
    public static int eCount { get; set; } = 2;

    public override void CreateQGangsters() => StartWaves(eCount);

    protected override void WaveBegan() => GamePlayR.gameSoundResPlay?.PlayNextWave();
}
