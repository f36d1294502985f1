using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies;
using Cedar.Game.Enemies.Sniper;
using Cedar.Game.Player;

namespace Cedar.Game.Match.Modes;

/// <summary>
/// Sniper mode: waves of gangsters below the position that the level chooses, and medical kits to shoot.
/// </summary>
public sealed class GangsterManagerS : WaveManager<GangsterManagerS>
{
    private const int LargestLevelTotal = 500;
    private const int SmallestWave = 4, LargestWave = 5;
    private const float MedicalPeriod = 10;

    /// <summary>A kit is dropped only for a player with no more health than this.</summary>
    private const float HurtBlood = 70;

    private float? makeMedicalTime;
    private bool bMakeMedical;

    public static GangsterManagerS gangsterManagerScript => Instance;

    /// <summary>The level chosen in the menu, from 1; -1 before any is.</summary>
    public static int curSelectLevel { get; set; } = -1;

    public static float timeLimit { get; set; }

    public static int gCountKilled_DefaultMode => killedCount;

    /// <summary>The gangsters of the whole level.</summary>
    public static int gCountOneLevel_DefaultMode { get; private set; }

    /// <summary>The size last drawn for a wave, which carries over from match to match.</summary>
    public static int gCountOneWave_DefaultMode { get; private set; }

    /// <summary>The level that is played: one below 1 plays as 1.</summary>
    public static int Level => Math.Max(curSelectLevel, 1);

    public required Template gangster { get; init; }

    /// <summary>The gangster who appears on a raised spot.</summary>
    public required Template raisedGangster { get; init; }

    public required Template medical { get; init; }

    /// <summary>Starts the match.</summary>
    public void makeGangsters()
    {
        ResetMatch();
        GangsterS.ResetMatch(SpawnPoint.IsRaised);
        timeLimit = NumericalBreakBombModeManager.getTimeLimit(Level);
        gCountOneLevel_DefaultMode = Math.Min(Level + 1, LargestLevelTotal);
        PlayUI.playUIScript.StartShowTime();
        makeGangstersWaveDefaultMode();
    }

    /// <summary>Announces the next wave, which comes after a pause.</summary>
    public void makeGangstersWaveDefaultMode()
    {
        GangsterS.fightingGCount = (int)Chance.Rules.Float(1, MathF.Min(1 + 0.1f * Level, gCountOneWave_DefaultMode));
        AnnounceWave();
        GamePlayR.gameSoundResPlay?.PlayNextWave();
        CallAfter(nameof(makeGangstersWaveDelay), WavePause);
    }

    /// <summary>Spawns the wave that was announced.</summary>
    public void makeGangstersWaveDelay()
    {
        if (MatchState.IsOver)
            return;
        gCountOneWave_DefaultMode = Chance.Rules.Int(SmallestWave, LargestWave + 1);
        GangsterS.ResetGangster();
        clearDieGangsters();
        Log.Info($"GangstersPoint{GameR.mapManager.GetCurMapIndex()}");
        var count = Math.Min(gCountOneLevel_DefaultMode - killedCount, gCountOneWave_DefaultMode);
        List<(Vector3 Point, bool Raised)> spots =
        [
            .. MapPoints.Under(AtPosition(MapPoints.Free)).Select(static point => (point, false)),
            .. MapPoints.Under(AtPosition(MapPoints.Raised)).Select(static point => (point, true)),
        ];
        for (var drawn = 0; drawn < count && spots.Count > 0; drawn++)
        {
            var (point, raised) = Chance.Rules.Take(spots);
            (raised ? raisedGangster : gangster).Spawn(point);
        }
    }

    /// <summary>The path, under the map's points, of a group that belongs to the level's position.</summary>
    internal static string AtPosition(string group) => $"Pos{SpawnPoint.Index}/{group}";

    protected override void OnFrame()
    {
        if (MatchState.IsPlaying && MatchState.Mode == GameMode.SniperMode)
            MakeMedical();
    }

    protected override void CheckAfterKill()
    {
        if (MatchState.IsOver || Scene.FindTagged(Tags.Gangsters) is not null)
            return;
        if (killedCount < gCountOneLevel_DefaultMode)
            makeGangstersWaveDefaultMode();
        else
            Win();
    }

    private static void clearDieGangsters()
    {
        foreach (var body in Scene.FindAllTagged(Tags.GangstersDeath).Concat(Scene.FindAllTagged(Tags.Gangsters)))
            body.Destroy();
    }

    /// <summary>Arms a drop in four periods out of ten. An armed drop waits until the player is hurt.</summary>
    private void MakeMedical()
    {
        makeMedicalTime ??= Clock.Now;
        if (Clock.Now - makeMedicalTime > MedicalPeriod)
        {
            bMakeMedical |= Chance.Rules.Int(0, 10) > 5;
            makeMedicalTime = Clock.Now;
        }

        if (!bMakeMedical || PlayerRManager.player.blood is not (> 0 and <= HurtBlood))
            return;
        bMakeMedical = false;
        if (Scene.FindTagged(Tags.Medical) is null && MapPoints.Find(AtPosition("Medical")) is { Transform: var place })
            medical.Spawn(place.Position, place.Rotation);
    }
}
