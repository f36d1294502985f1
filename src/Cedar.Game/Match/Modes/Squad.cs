using Cedar.Game.Enemies.Roles;

namespace Cedar.Game.Match.Modes;

/// <summary>The enemies of one wave, and the quotas by which they are kept fighting, wandering and hiding.</summary>
/// <param name="attack">The state that makes an enemy a fighter.</param>
public sealed class Squad(RoleState attack)
{
    private readonly List<Role> gangstersList = [];

    public int fightingGCount { get; private set; }

    public int randomWalkGCount { get; private set; }

    public int hideGCount { get; private set; }

    /// <summary>The living members, in the order they came.</summary>
    public IEnumerable<Role> Living => gangstersList.Where(member => member.Exists() && !member.IsDead);

    public void Add(Role member) => gangstersList.Add(member);

    /// <summary>
    /// Empties the squad and draws its quotas. A quota with no enemy left for it keeps its last value.
    /// </summary>
    public void Reform(int size, int ai)
    {
        gangstersList.Clear();
        var cap = MathF.Min(ai * 0.1f + 1, size);
        fightingGCount = (int)Chance.Rules.Float(1, cap);
        randomWalkGCount = Draw(size - fightingGCount) ?? randomWalkGCount;
        hideGCount = Draw(size - fightingGCount - randomWalkGCount) ?? hideGCount;
        Log.Info($"One Wave Gangster Count:{size}");
        Log.Info($"fightingGCount:{fightingGCount} randomWalkGCount:{randomWalkGCount} hideGCount:{hideGCount}");

        int? Draw(int left) => left > 0 ? (int)Chance.Rules.Float(1, MathF.Min(cap, left) + 0.1f) : null;
    }

    /// <summary>Offers each member, oldest first, the first quota that is short.</summary>
    /// <param name="guardHostage">Whether one member must first be seeking or guarding a hostage.</param>
    public void CheckAI(bool guardHostage = false)
    {
        int fighters = Count(attack), walkers = Count(RoleState.RandomWalk), hiders = Count(RoleState.Hide);
        var needsGuard = guardHostage && Count(RoleState.SeekHostage) + Count(RoleState.NurseHostage) == 0;
        Log.Info($"localFightingGCount:{fighters} localRandomWalkGCount:{walkers} localHideGCount:{hiders}");
        foreach (var member in Living)
        {
            if (needsGuard)
            {
                member.ChangeRoleState(RoleState.SeekHostage);
                needsGuard = false;
            }
            else if (fighters < fightingGCount)
            {
                fighters += Steer(member, attack, unless: RoleState.Fighting);
            }
            else if (walkers < randomWalkGCount)
            {
                walkers += Steer(member, RoleState.RandomWalk, unless: RoleState.RandomWalk);
            }
            else if (hiders < hideGCount)
            {
                hiders += Steer(member, RoleState.Hide, unless: RoleState.Hide);
            }
        }
    }

    private static int Steer(Role member, RoleState state, RoleState unless)
    {
        if (member.roleState == unless)
            return 0;
        member.ChangeRoleState(state);
        return 1;
    }

    private int Count(RoleState state) => Living.Count(member => member.roleState == state);
}
