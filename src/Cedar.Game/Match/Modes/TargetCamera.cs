using Cedar.Game.Enemies;
using Cedar.Game.Player;

namespace Cedar.Game.Match.Modes;

/// <summary>Lives on the crystal, and loses the match when the crystal's health falls below 0.</summary>
public sealed class TargetCamera : Component
{
    private bool bLive = true;

    /// <summary>The share of its health that the crystal has left.</summary>
    public static float sliderValue =>
        Maths.Clamp01(ZombieQModeManager.crystalBlood / ZombieQModeManager.fullCrystalBlood);

    protected override void OnFrame()
    {
        if (ZombieQModeManager.crystalBlood >= 0 || !bLive || MatchState.IsOver)
            return;
        bLive = false;
        PlayerRManager.player.blood = 0;
        OverUI.EndMatch(won: false, OverUI.TimeUp);
    }
}
