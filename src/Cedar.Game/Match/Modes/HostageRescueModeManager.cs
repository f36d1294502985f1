using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Objectives;

namespace Cedar.Game.Match.Modes;

/// <summary>
/// Hostage-rescue mode: kill the level's gunmen and free its hostages, in either order, against the clock.
/// </summary>
public sealed class HostageRescueModeManager : GunmanModeManager<HostageRescueModeManager>
{
    private const float RescueDistance = 2.5f;
    private const float RescueCheckSeconds = 1;
    private const string NextHostage = "Rescue Hostage Sccessfully\r\n,Please Rescue Next Hostage";

    private readonly List<Hostage> hostagesList = [];

    public static HostageRescueModeManager hostageRescueModeManager => Instance;

    public static int curSelectLevel { get; set; } = 2;

    public static float timeLimit { get; set; }

    public static int needRescueHostageCount { get; private set; }

    public static int hasRescueHostageCount { get; private set; }

    /// <summary>A rescue bar is running.</summary>
    public static bool rescueingHostag { get; set; }

    public required Template hostagePref { get; init; }

    protected override bool TaskIsDone => CheckHostage2();

    protected override bool GuardsHostages => true;

    public override void CreateQGangsters()
    {
        TerroristForResuedHostage.hostageObjs = null;
        timeLimit = NumericalHostageRescueModeManager.getTimeLimit(curSelectLevel);
        needRescueHostageCount = NumericalHostageRescueModeManager.getNeedRescueHostageCount(curSelectLevel);
        hasRescueHostageCount = 0;
        StartWaves(NumericalHostageRescueModeManager.getGangstersCount(curSelectLevel));
        CreateHostages();
        PlayUI.playUIScript.StartShowTime();
        StopRoutines(nameof(CheckRescuedHostage));
        StartRoutine(nameof(CheckRescuedHostage));
    }

    /// <summary>
    /// Called when a hostage has stood up: asks for the next one, or wins if the gunmen are dead too.
    /// True when no hostage is left to rescue.
    /// </summary>
    public bool CheckHostage()
    {
        rescueingHostag = false;
        hasRescueHostageCount = hostagesList.Count(hostage => hostage.Exists() && hostage.bRescued);
        PlayUI.playUIScript.updatePlayData();
        var allRescued = CheckHostage2();
        if (!allRescued)
            ShowMessage.Toast(NextHostage);
        else if (CheckQGangsters2())
            Win();
        return allRescued;
    }

    /// <summary>Whether every gunman of the match is dead.</summary>
    public bool CheckQGangsters2() => killedCount >= gangstersCount && !Squad.Living.Any();

    /// <summary>Whether no hostage is left to rescue.</summary>
    public bool CheckHostage2() => !hostagesList.Exists(AwaitsRescue);

    private static float Distance2Pos(Vector3 a, Vector3 b) => a.FlatDistanceTo(b);

    private static bool AwaitsRescue(Hostage hostage) => hostage.Exists() && !hostage.bRescued;

    private void CreateHostages()
    {
        hostagesList.Clear();
        foreach (var place in MapPoints.Draw(MapPoints.Objectives, needRescueHostageCount))
            hostagesList.Add(hostagePref.Spawn(place).Require<Hostage>());
    }

    /// <summary>
    /// Opens the rescue bar beside a hostage and closes it away from all. A running bar keeps its hostage.
    /// </summary>
    private IEnumerator<Wait> CheckRescuedHostage()
    {
        while (!MatchState.IsOver)
        {
            var near = HostageNearPlayer();
            if (near is null || !rescueingHostag)
            {
                rescueingHostag = near is not null;
                QDT.qdt.ShowRescueHostage(rescueingHostag, near?.Transform);
            }

            yield return Wait.Seconds(RescueCheckSeconds);
        }
    }

    private Hostage? HostageNearPlayer()
    {
        if (Scene.FindTagged(Tags.Player)?.Transform.Position is not { } player)
            return null;
        foreach (var hostage in hostagesList)
        {
            if (AwaitsRescue(hostage) && Distance2Pos(hostage.Transform.Position, player) <= RescueDistance)
                return hostage;
        }

        return null;
    }
}
