using Cedar.Game.Core;

namespace Cedar.Game.Player;

/// <summary>The second player rig, whose class also holds the profile.</summary>
public sealed class PlayerRManager : Component
{
    public static PlayerR player { get; } = new();

    public bool bSight { get; private set; }
}
