using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Objectives;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;

namespace Cedar.Playtest.Scripted;

/// <summary>Decides, frame by frame, what a competent player would do in a match.</summary>
public sealed class Fighter(Seat seat)
{
    /// <summary>Elite mode has no end, so after this many waves the fighter lets himself be killed.</summary>
    private const int EliteWavesFought = 3;

    private const float HealBelow = 55;
    private const float ScopeBeyond = 18;
    private const float KeyPause = 0.8f;
    private const float HostageReach = 1.5f, BombReach = 2, BombDetour = 12, CrystalGuardRadius = 4;

    private readonly Eyes eyes = new(seat);
    private readonly Legs legs = new(seat);
    private readonly List<SceneObject> found = [];
    private float nextKeyTime;
    private bool triggerHeld;

    private static GameMode Mode => GameR.modeManager.curMode;

    private static bool IsHunted => EliteQModeManager.eliteQModeManager.Squad.Living
        .Any(static enemy => enemy.roleState is RoleState.FindingPlayer or RoleState.Fighting or RoleState.Reload);

    /// <summary>He has come through the elite waves that he set out to fight.</summary>
    public static bool HasGivenUp => Mode == GameMode.EliteMode && EliteQModeManager.curWave > EliteWavesFought;

    public void Act()
    {
        // A new wave hides until it is disturbed, so he fights on until someone comes for him.
        if (HasGivenUp && IsHunted)
        {
            PullTrigger(false);
            Approach(Nearest(Tags.Gangsters), within: 1);
            return;
        }

        var target = eyes.FindTarget();
        KeepSupplied(target);
        PullTrigger(target is not null && !triggerHeld && Eyes.CrosshairIsOnEnemy);
        if (target is { } aim)
        {
            legs.Stop();
            eyes.TurnTowards(aim);
        }
        else if (GamePlayR.move.StickIsOn)
        {
            Roam();
        }
        else if (Nearest(Tags.Gangsters) is { } hidden)
        {
            eyes.TurnTowards(hidden.Transform.Position + Vector3.UnitY);
        }
    }

    /// <summary>Lets go of every key and button.</summary>
    public void Rest()
    {
        legs.Stop();
        PullTrigger(false);
    }

    public override string ToString() =>
        $"The player is at {Eyes.Position:0.0}, "
        + $"the nearest enemy at {Nearest(Tags.Gangsters)?.Transform.Position:0.0}.";

    private void Roam()
    {
        if (Nearest(Tags.Hostage, static each => !each.Require<Hostage>().bRescued) is { } hostage)
            Approach(hostage, HostageReach);
        else if (Nearest(Tags.BombBreak) is { } bomb
            && bomb.Transform.Position.FlatDistanceTo(Eyes.Position) < BombDetour)
            Approach(bomb, BombReach);
        else if (Mode == GameMode.ZombieMode && eyes.SecondsWithoutTarget < 40)
            Approach(ZombieQModeManager.destroyObjPos, CrystalGuardRadius);
        else
            Approach(Nearest(Tags.Gangsters), within: 1);
    }

    /// <summary>Walks to something, and looks at it once there.</summary>
    private void Approach(SceneObject? goal, float within)
    {
        if (goal is null)
            legs.Stop();
        else if (legs.WalkTo(goal.Transform.Position, within) is { } way)
            eyes.TurnTowards(Eyes.Position + way);
        else
            eyes.TurnTowards(goal.Transform.Position + 0.3f * Vector3.UnitY);
    }

    /// <summary>Heals, buys ammunition, and holds the gun that suits the range; one key at a time.</summary>
    private void KeepSupplied(Vector3? target)
    {
        if (Clock.Now < nextKeyTime)
            return;

        var player = PlayerRManager.player;
        var gun = GameR.weaponManager.GetCurSelectWeapon();
        var kits = GameR.propManager.medical;
        var hud = PlayUI.playUIScript;
        var wantsRifle = Mode == GameMode.SniperMode;
        var wantsScope = gun.bSniper && (target is { } aim
            ? Vector3.Distance(aim, Eyes.Position) > ScopeBeyond
            : hud.bSight && !GamePlayR.move.StickIsOn);

        if (player.blood < HealBelow && (kits.count > 0 || player.coins >= kits.price))
            seat.Tap(Key.H);
        else if (gun.clips == 0 && player.coins >= gun.clipPrice)
            seat.Tap(Key.B);
        else if (gun.bSniper != wantsRifle || gun is { clips: 0, bullets: 0 })
            seat.Tap(Key.Q);
        else if (wantsScope != hud.bSight && !hud.bShooting && gun.bullets > 0)
            seat.Tap(MouseButton.Right);
        else
            return;

        nextKeyTime = Clock.Now + KeyPause;
    }

    // Pressed on one frame and let go on the next, which works every kind of gun.
    private void PullTrigger(bool held)
    {
        if (held)
            seat.Controls.MouseDown(MouseButton.Left);
        else
            seat.Controls.MouseUp(MouseButton.Left);
        triggerHeld = held;
    }

    private SceneObject? Nearest(string tag, Func<SceneObject, bool>? wanted = null)
    {
        Scene.CollectTagged(tag, found);
        SceneObject? nearest = null;
        var least = float.MaxValue;
        foreach (var each in found)
        {
            var distance = Vector3.Distance(each.Transform.Position, Eyes.Position);
            if (distance < least && wanted?.Invoke(each) != false)
                (nearest, least) = (each, distance);
        }

        return nearest;
    }
}
