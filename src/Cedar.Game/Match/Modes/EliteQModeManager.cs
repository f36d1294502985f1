using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Enemies.Zombies;

namespace Cedar.Game.Match.Modes;

/// <summary>Elite mode: waves of zombies and gunmen that grow until the player falls.</summary>
public sealed class EliteQModeManager : SquadManager<EliteQModeManager>
{
    /// <summary>The kill target, which is out of anyone's reach.</summary>
    public const int gzCount = 10_000_000;

    private int gzCountOneWave;

    public static EliteQModeManager eliteQModeManager => Instance;

    /// <summary>The zombie templates, in the order of <see cref="ZType"/>.</summary>
    public required Template[] zombies { get; init; }

    public override Squad Squad { get; } = new(RoleState.FindingPlayer);

    /// <summary>Starts the match.</summary>
    public void CreateQGAndZ()
    {
        ResetMatch();
        CreateQGZ();
        if (Squad.Living.Any())
            CheckQAndC();
    }

    /// <summary>Spawns a wave. After the first, its quotas are not filled before one of it is killed.</summary>
    public void CreateQGZ()
    {
        if (!BeginWave())
            return;
        gzCountOneWave = NumericalEliteModeManager.getZORGCount(curWave);
        Squad.Reform(gzCountOneWave, ai);
        var count = Math.Min(gzCount - killedCount, gzCountOneWave);
        Log.Info($"{count}");
        foreach (var point in MapPoints.Draw(MapPoints.Free, count))
            MakeGAndZ(point);
    }

    /// <summary>Schedules the next wave, or tops up the squad's quotas.</summary>
    public void CheckQAndC()
    {
        if (CheckSquad(gzCount, nameof(CreateQGZ)))
            Win();
        Squad.CheckAI();
    }

    protected override void CheckAfterKill() => CheckQAndC();

    private void MakeGAndZ(Vector3 position)
    {
        if (Chance.Rules.Int(0, 10) > 2)
            MakeZombie(position);
        else
            MakeGangster(position);
    }

    private void MakeZombie(Vector3 position)
    {
        var model = Chance.Rules.Int(0, zombies.Length);
        var zombie = zombies[model].Spawn(position).Require<ZombieQ>();
        zombie.zType = (ZType)model;
        Squad.Add(zombie);
    }

    private void MakeGangster(Vector3 position) =>
        NumericalFactory.EquipZombieEliteModeNumerical(SpawnGunman(position), bZombie: false, curWave, gzCountOneWave);
}
