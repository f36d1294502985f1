/*
 * Stages short fights with the second player rig and checks its movement, rifle, scope, knife and
 * grenades. Each test creates a Seat for input, then a Skirmish on that seat with the chosen
 * weapon, and the fights add one opponent with Skirmish.Add. Skirmish.Track carries a fight on
 * until a condition holds, shooting where fire is set. Results are read from static state such as
 * the profile, the weapon manager and the HUD, and AssertWon closes the fights.
 */
using Cedar.Content.Actors;
using Cedar.Content.Player;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Playtest.Scripted;
using Cedar.Playtest.Staged;

namespace Cedar.Tests.Game.Player;

public class SecondRigTests
{
    private static PlayerR Profile => PlayerRManager.player;

    /// <summary>
    /// Looked up through the profile at each use. The null is only silenced, so a member read
    /// before the profile has a rig throws.
    /// </summary>
    private static PlayerRManager Rig => Profile.playerManager!;

    [Fact]
    public void WalksJumpsAndSquats() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        // Only the constructor's effect is needed, since Feet is static.
        _ = new Skirmish(seat, SecondRig.With(GUNS.AK47));
        var start = Skirmish.Feet;
        seat.Tap(Key.Space);
        seat.Seconds(0.3f);
        Assert.Equal(0.9f, Skirmish.Feet.Y - start.Y, 0.1f);

        // Gives the jump time to land before the walk is measured. W is not released again, so the
        // squat below happens on the move.
        seat.Seconds(0.5f);
        seat.Hold(Key.W, true);
        seat.Seconds(0.7f);
        Assert.Equal(6, Profile.moveSpeed);
        // At 6 m/s from the first frame this would be 4.2 m, so moveSpeed must not be read as the
        // distance covered from a standing start.
        Assert.InRange(Skirmish.Feet.FlatDistanceTo(start), 2, 2.6f);

        seat.Tap(Key.C);
        seat.Seconds(0.1f);
        // While squatting, Space neither jumps nor stands the player up: speed and eye height stay
        // those of the squat.
        seat.Tap(Key.Space);
        seat.Seconds(0.1f);
        Assert.Equal((2.5f, false), (Profile.moveSpeed, Rig.bJump));
        Assert.Equal(1.15f, Camera.Main!.Transform.Position.Y - Skirmish.Feet.Y, 0.01f);
    });

    [Fact]
    public void TradesFireWithARiflemanWhoReloadsDiesAndIsCounted() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        var skirmish = new Skirmish(seat, SecondRig.With(GUNS.AK47));
        var gunman = Skirmish.Add(Gunmen.ClipM4, 10);
        // Waiting for the reload first makes the 30 below mean a refilled clip and not one still
        // unused.
        skirmish.Track(until: () => gunman.roleState == RoleState.Reload);
        skirmish.Track(until: () => gunman.bulletsPerClip == 30);
        Assert.InRange(Profile.blood, 1, 99);

        // While the reload runs, fire is refused without a word about grenades.
        var rifle = GameR.weaponManager.GetCurSelectWeapon();
        (rifle.bullets, var clips) = (0, rifle.clips);
        // The clip was emptied by hand, so a full one afterwards can only come from this reload.
        // The click half a second in must count no shot, and exactly one clip is spent.
        seat.Tap(Key.R);
        seat.Seconds(0.5f);
        seat.Tap(MouseButton.Left);
        seat.Seconds(rifle.RELOAD);
        Assert.Equal((0, rifle.bulletsPerClip, clips - 1), (Profile.shootCount, rifle.bullets, rifle.clips));

        skirmish.Track(until: () => gunman.IsDead, fire: true);
        AssertWon();
    });

    [Fact]
    public void TheScopeGivesWayToEachShotAtASniper() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        var skirmish = new Skirmish(seat, SecondRig.With(GUNS.AWP));
        var sniper = Skirmish.Add(Gunmen.ClipSniper, 18);
        sniper.defense = 0.3f;
        seat.Tap(MouseButton.Right);
        // Waits for a wound with the scope up, which shows that being hit does not lower it.
        skirmish.Track(until: () => Profile.blood < 100 && Rig.bSight);
        Assert.Equal(GameR.fov, Camera.Main!.FieldOfView);

        skirmish.Track(until: () => Profile.shootCount == 1, fire: true);
        Assert.Equal((false, 60), (Rig.bSight, Camera.Main.FieldOfView));
        // No button is pressed here: the scope has to come back by itself after the shot.
        skirmish.Track(until: () => Rig.bSight);

        // A press while the scope is down for a shot keeps it down; the next one raises it.
        skirmish.Track(until: () => Profile.shootCount == 2, fire: true);
        seat.Tap(MouseButton.Right);
        seat.Seconds(2);
        Assert.Equal((false, 60), (Rig.bSight, Camera.Main.FieldOfView));
        seat.Tap(MouseButton.Right);
        skirmish.Track(until: () => Rig.bSight);
        skirmish.Track(until: () => sniper.IsDead, fire: true);
        AssertWon();
    });

    [Fact]
    public void TheKnifeReachesOnlyAnEnemyWhoHasClosedIn() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        var skirmish = new Skirmish(seat, SecondRig.WithKnife);
        var raider = Skirmish.Add(Gunmen.ClipKnife, 10);
        // The knife is swung all the way in from 10 m, and not one swing may count before the
        // raider is within 2.5 m.
        skirmish.Track(until: () => raider.Transform.Position.FlatDistanceTo(Skirmish.Feet) < 2.5f, fire: true);
        Assert.Equal(0, raider.hitedCount);

        skirmish.Track(until: () => Profile.blood < 100);
        skirmish.Track(until: () => raider.IsDead, fire: true);
        AssertWon();
    });

    [Fact]
    public void AGrenadeKillsAndOneRefusedByTheCoolDownCostsNothing() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        var skirmish = new Skirmish(seat, SecondRig.With(GUNS.BOMB));
        var grenades = GameR.propManager.getCurSelectedGrenades();
        seat.Tap(MouseButton.Left);

        // With the pin pulled the grenade is still in hand, and it is spent as it leaves.
        seat.Seconds(0.5f);
        Assert.Equal(Skirmish.Grenades, grenades.count);
        seat.Seconds(2);
        Assert.Equal((true, $"X{Skirmish.Grenades - 1}"), (Rig.enableShoot, PlayUI.playUIScript.gCount.Text));
        // The throw is refused although enableShoot was true just above, so that flag alone does
        // not mean that a grenade can be thrown. Count and stock must both stay as the first throw
        // left them.
        seat.Tap(MouseButton.Left);
        seat.Seconds(grenades.power);
        Assert.Equal((1, Skirmish.Grenades - 1), (Profile.shootCount, grenades.count));

        var gunman = Skirmish.Add(Gunmen.ClipAk47, 5);
        skirmish.Track(0.5f);
        skirmish.Track(until: () => gunman.IsDead, fire: true);
        AssertWon();
    });

    /// <summary>
    /// Fits only a fight against one opponent, since the kill count must be exactly 1.
    /// </summary>
    private static void AssertWon() =>
        Assert.Equal((1, true), (GangsterQModeManager.killedCount, GameR.gameManager.bWin));
}
