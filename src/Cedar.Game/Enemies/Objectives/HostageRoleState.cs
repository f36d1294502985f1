namespace Cedar.Game.Enemies.Objectives;

/// <summary>
/// What a hostage is doing: he lies <see cref="Down"/> until rescued, gets <see cref="Up"/>, and follows.
/// </summary>
public enum HostageRoleState
{
    Stand,
    Up,
    Down,
    Walk,
}
