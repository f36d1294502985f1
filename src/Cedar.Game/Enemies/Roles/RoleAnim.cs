namespace Cedar.Game.Enemies.Roles;

/// <summary>The lists of clips from which a <see cref="RoleImp"/> draws.</summary>
public enum RoleAnim
{
    IdleAnim,
    WalkAnim,
    RunAnim,
    WalkShootAnim,
    RunShootAnim,
    ShootAnim,
    ReloadAnim,
    DieAnim,
    WalkRunAnim,
    WalkRunStopShootAnim,
    HitedAnim,
}
