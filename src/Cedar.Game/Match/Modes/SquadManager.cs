using Cedar.Game.Enemies.Gunmen;

namespace Cedar.Game.Match.Modes;

/// <summary>A mode manager whose waves hold gunmen and are steered as a <see cref="Modes.Squad"/>.</summary>
public abstract class SquadManager<TSelf> : WaveManager<TSelf> where TSelf : SquadManager<TSelf>
{
    /// <summary>The AI level, from 0 to 100: the higher, the more of a wave fights at once.</summary>
    public static int ai { get; set; } = 1;

    public required Template[] gangsterAK47 { get; init; }

    public required Template[] gangsterM4 { get; init; }

    public abstract Squad Squad { get; }

    /// <summary>Adds a gunman to the squad, with an AK47 or an M4 at even chances.</summary>
    protected Terrorist SpawnGunman(Vector3 position)
    {
        var weapon = (GType)Chance.Rules.Int(0, 2);
        var template = Chance.Rules.Pick(weapon == GType.GTM4 ? gangsterM4 : gangsterAK47);
        var gunman = template.Spawn(position).Require<Terrorist>();
        gunman.gtType = weapon;
        Squad.Add(gunman);
        return gunman;
    }

    /// <summary>
    /// When the squad is wiped out short of <paramref name="total"/> kills, calls the method named
    /// <paramref name="nextWave"/> after a pause. True when it is wiped out and the total is reached.
    /// </summary>
    protected bool CheckSquad(int total, string nextWave)
    {
        var living = Squad.Living.Count();
        Log.Info($"Left Gangsters Count:{living} killedCount:{killedCount} gangstersCount:{total}");
        if (living == 0 && killedCount < total)
            CallAfter(nextWave, WavePause);
        return living == 0 && killedCount >= total;
    }
}
