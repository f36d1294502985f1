namespace Cedar.Game.Enemies.Roles;

/// <summary>What a gunman or zombie is doing. The "DestroyObj" is the crystal and the "EggObj" the decoy.</summary>
public enum RoleState
{
    None,
    Idle,
    Hide,
    RandomWalk,
    ReadyFight,
    Fighting,
    FightingDestroyObj,
    FightingEggObj,
    FindingPlayer,
    FindingDestroyObj,
    FindingEggObj,
    Reload,
    Die,
    Hited,
    NurseHostage,
    SeekHostage,
}
