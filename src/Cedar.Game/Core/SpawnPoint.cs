using Cedar.Game.Match.Modes;

namespace Cedar.Game.Core;

/// <summary>Where on the current map the player starts. Only in sniper mode does the level choose it.</summary>
public static class SpawnPoint
{
    /// <summary>The start of every walking mode, which is on the ground on every map.</summary>
    public const int OnFoot = 1;

    /// <summary>The number in the names "PlayerPos" and "Pos".</summary>
    public static int Index => FollowsLevel
        ? (Math.Max(GangsterManagerS.curSelectLevel, 1) - 1) % GameR.mapManager.GetCurMap().playerPosCount
        : OnFoot;

    /// <summary>The player looks down from a perch and cannot walk.</summary>
    public static bool IsRaised => FollowsLevel && GameR.mapManager.GetCurMap().posPlayerAtUp[Index];

    private static bool FollowsLevel =>
        GameR.modeManager.curMode == GameMode.SniperMode && GameR.mapManager.GetCurMap().playerPosCount > 0;
}
