using Cedar.Game.Core;
using Cedar.Game.Enemies;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Roles;

namespace Cedar.Game.Match.Modes;

/// <summary>The design of the three gunman modes: waves of two to five, until the match's total is dead.</summary>
public abstract class GunmanModeManager<TSelf> : SquadManager<TSelf> where TSelf : GunmanModeManager<TSelf>
{
    private const int SmallestWave = 2, LargestWave = 5;

    /// <summary>The gunmen to kill in the whole match.</summary>
    public static int gangstersCount { get; private set; }

    public override Squad Squad { get; } = new(RoleState.Fighting);

    /// <summary>Whether the mode's task besides the killing is done.</summary>
    protected virtual bool TaskIsDone => true;

    protected virtual bool GuardsHostages => false;

    /// <summary>Starts the match.</summary>
    public abstract void CreateQGangsters();

    /// <summary>Spawns a wave.</summary>
    public void CreateQG()
    {
        if (!BeginWave())
            return;
        WaveBegan();

        var gCountOneWave = Chance.Rules.Int(SmallestWave, LargestWave + 1);
        var count = Math.Min(gangstersCount - killedCount, gCountOneWave);
        Squad.Reform(gCountOneWave, ai);
        Log.Info($"Make Gangster Cur Map:{GameR.mapManager.GetCurMapIndex()}");
        Log.Info($"Cur Wave gCount:{count}");
        foreach (var point in MapPoints.Draw(MapPoints.Free, count))
            MakeGangsters(point);
        if (Squad.Living.Any())
            CheckQGangsters();
    }

    /// <summary>Wins, schedules the next wave, or tops up the squad's quotas. True once all are killed.</summary>
    public bool CheckQGangsters()
    {
        var allKilled = CheckSquad(gangstersCount, nameof(CreateQG));
        if (allKilled && TaskIsDone)
            Win();
        Squad.CheckAI(GuardsHostages);
        PlayUI.playUIScript.updatePlayData();
        return allKilled;
    }

    protected void StartWaves(int total)
    {
        ResetMatch();
        gangstersCount = total;
        CreateQG();
    }

    protected virtual void WaveBegan() { }

    protected override void CheckAfterKill() => CheckQGangsters();

    private void MakeGangsters(Vector3 position) =>
        NumericalFactory.EquipZombieNumerical(SpawnGunman(position), bZombie: false);
}
