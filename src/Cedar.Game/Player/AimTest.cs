using Cedar.Game.Core;
using Cedar.Game.Enemies.Objectives;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>Runs the defuse or rescue bar while the player stands by a bomb or a hostage and looks at it.</summary>
public sealed class AimTest : Component
{
    private const float Reach = 3;

    /// <summary>Enough to reach, from the eyes, anything within <see cref="Reach"/> of the feet.</summary>
    private const float RayLength = Reach + FPSRigidBodyWalker.StandingHeight;

    private Transform? target;

    public required FPSPlayer Player { get; init; }

    /// <summary>Whether to run in hostage-rescue mode too, where nearness alone already starts the bar.</summary>
    public bool TestsHostages { get; init; }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY)
            return;

        if (GameR.modeManager.curMode == GameMode.BreakBomb)
        {
            if (Retarget(Aimed(Tags.BombBreak)))
                QDT.qdt.ShowBreakBomb(BreakBombModeManager.breakingBomb = target is not null, target);
        }
        else if (TestsHostages && GameR.modeManager.curMode == GameMode.HostageRescue)
        {
            if (Retarget(Aimed(Tags.Hostage)?.GetAbove<Hostage>() is { bRescued: false } held ? held.Owner : null))
                QDT.qdt.ShowRescueHostage(HostageRescueModeManager.rescueingHostag = target is not null, target);
        }
    }

    /// <summary>Answers whether the target has changed, which starts its bar afresh or stops it.</summary>
    private bool Retarget(SceneObject? aimed)
    {
        var changed = aimed?.Transform != target;
        target = aimed?.Transform;
        return changed;
    }

    private SceneObject? Aimed(string tag)
    {
        var eye = Camera.Main!.Transform;
        return Casts.Ray(eye.Position, eye.Forward, RayLength, PlayerMasks.Bullets, out var hit)
            && hit.Object.Tag == tag
            && Vector3.Distance(hit.Object.Transform.Position, Player.Transform.Position) <= Reach
                ? hit.Object
                : null;
    }
}
