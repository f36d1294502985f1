using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>In bomb-defusal mode, runs the defuse bar while the player stands by a bomb and looks at it.</summary>
public sealed class BombAimTest : Component
{
    private const float Reach = 3;

    /// <summary>Enough to reach, from the eyes, anything within <see cref="Reach"/> of the feet.</summary>
    private const float RayLength = Reach + FPSRigidBodyWalker.StandingHeight;

    private SceneObject? defusing;

    public required FPSPlayer Player { get; init; }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY || GameR.modeManager.curMode != GameMode.BreakBomb)
            return;

        SceneObject? bomb = AimedBomb();
        if (bomb == defusing)
            return;

        if (defusing is not null)
            QDT.qdt.ShowBreakBomb(false, defusing.Transform);
        if (bomb is not null)
            QDT.qdt.ShowBreakBomb(true, bomb.Transform);
        BreakBombModeManager.breakingBomb = bomb is not null;
        defusing = bomb;
    }

    private SceneObject? AimedBomb()
    {
        Transform eye = Camera.Main!.Transform;
        return Casts.Ray(eye.Position, eye.Forward, RayLength, PlayerMasks.Bullets, out Hit hit)
            && hit.Object.Tag == Tags.BombBreak
            && Vector3.Distance(hit.Object.Transform.Position, Player.Transform.Position) <= Reach
                ? hit.Object
                : null;
    }
}
