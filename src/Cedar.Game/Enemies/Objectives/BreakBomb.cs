using Cedar.Game.Core;

namespace Cedar.Game.Enemies.Objectives;

/// <summary>A bomb, which goes away when it is defused and explodes when the match is lost.</summary>
public sealed class BreakBomb : Component
{
    private bool bDestroy;

    public required Template explosionEffect { get; init; }

    /// <summary>It has been defused.</summary>
    public bool bBreaked { get; private set; }

    /// <summary>Sent by the defuse bar when it is full.</summary>
    public void Breaked()
    {
        bBreaked = true;
        GamePlayR.gameSoundResPlay?.PlayGoodOne();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (bBreaked || bDestroy || !MatchState.IsOver || GameR.gameManager.bWin)
            return;
        explosionEffect.Spawn(Transform.Position);
        bDestroy = true;
        Owner.Destroy();
    }
}
