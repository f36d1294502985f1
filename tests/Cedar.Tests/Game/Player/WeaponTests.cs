/*
 * Checks the player's guns, grenades, scope and health by playing short scenes on a FiringRange
 * and comparing counters afterwards. The range is built first, and the tests then reach records,
 * HUD and player through it or through statics such as GameR, PlayUI and PlayerRManager. Clicks,
 * taps and held fire let game time pass, so the durations given to them are part of what is
 * tested. A gun's ammunition is kept in a record that outlives a switch, beside the bulletsLeft of
 * the gun in hand.
 */
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using Cedar.Tests.Platform.Physics;

namespace Cedar.Tests.Game.Player;

public class WeaponTests
{
    /// <summary>
    /// A running total over all weapons, which is why expected values below add up earlier shots.
    /// </summary>
    private static int Shots => PlayerRManager.player.shootCount;

    [Theory]
    [InlineData(GUNS.M16, 9)]
    [InlineData(GUNS.M1911, 1)]
    public void AQuickClickFiresOnceAndAHeldButtonFiresAtTheGunsRate(GUNS gun, int inASecond) =>
        Isolated.Run(static (GUNS gun, int inASecond) =>
        {
            var range = new FiringRange();
            range.Take(gun);
            var dummy = FiringRange.AddDummy(Vector3.UnitZ * 10);
            range.Click(thenWait: 0.5f);
            Assert.True(ArmR.Arm.IsAimedColor);
            // At 10 m, four degrees down lowers the aim by about 0.7 m, from the head to the body.
            range.Turn(0, -4);
            range.Click(thenWait: 0.5f);
            Assert.Equal([true, false], dummy.Hits.Select(hit => hit.Head));

            range.HoldFire(1);
            // The two clicks count too: 2 + 9 = 11 for the M16, and 3 for the M1911, which gives a
            // single shot in the held second.
            Assert.Equal(2 + inASecond, Shots);
        }, gun, inASecond);

    [Fact]
    public void EveryGunFiresReloadsAndKeepsToItsOwnRecord() => Isolated.Run(static () =>
    {
        var range = new FiringRange();
        foreach (var index in WeaponManagerR.wpAll)
        {
            var record = GameR.weaponManager.GetWeapon(index);
            range.Take((GUNS)index);
            var clips = record.clips;
            range.Click();
            // One click per gun makes the total index + 1, which holds only while wpAll lists the
            // indices from 0 upwards in order.
            Assert.Equal((index + 1, record.bulletsPerClip - 1), (Shots, record.bullets));

            // Leaves time for the gap after the shot, then for the reload, with 0.2 s to spare.
            range.Tap(Key.R, record.FRATES + record.RELOAD + 0.2f);
            Assert.Equal((record.bulletsPerClip, clips - 1), (record.bullets, record.clips));
            var label = index == GrenadeStock.GunIndex ? $"X{GrenadeStock.Count}" : $"{record.bullets}/{record.clips}";
            Assert.Equal(label, PlayUI.playUIScript.gunClip.Text);
        }
    });

    [Fact]
    public void TheBarrelSmokesWhenABurstRunsDryOnlyOnceTheNextShotWouldHaveBeenDue() => Isolated.Run(static () =>
    {
        var range = new FiringRange();
        var rifle = GameR.weaponManager.GetWeapon((int)GUNS.M16);
        (rifle.bullets, rifle.clips) = (12, 0);
        // Called after the record is edited, so that the gun in hand takes up the twelve bullets.
        // With no clips left, no reload can follow the burst.
        range.Gun.SetAmmo();
        var smoke = range.Gun.barrelSmoke!;
        (var shots, var lastShot, var smoked) = (0, 0f, float.NaN);

        // Notes the time of the latest shot and the first sight of smoke. NaN means none seen yet,
        // and would fail the range check. Smoke during the burst fails too, since lastShot moves
        // on past it and the difference turns negative.
        range.HoldFire(1.8f, () =>
        {
            if (Shots != shots)
                (shots, lastShot) = (Shots, Clock.Now);
            if (smoke.IsPlaying && float.IsNaN(smoked))
                smoked = Clock.Now;
        });

        Assert.Equal(12, shots);
        Assert.InRange(smoked - lastShot, rifle.FRATES, rifle.FRATES + 0.05f);
    });

    [Fact]
    public void ASwitchAbandonsAReloadWithoutTouchingEitherRecord() => Isolated.Run(static () =>
    {
        var range = new FiringRange();
        WeaponR rifle =
            GameR.weaponManager.GetWeapon((int)GUNS.M16), sniper = GameR.weaponManager.GetWeapon((int)GUNS.AWP);
        (var rifleClips, var sniperClips) = (rifle.clips, sniper.clips);
        range.Click(thenWait: 0.3f);
        // The switch comes 0.1 s before the reload would end, and the three seconds after it would
        // expose one that still completed. The rifle must stay at 29, its one shot missing, and
        // the sniper's gun at its full 10.
        range.Tap(Key.R, rifle.RELOAD - 0.1f);
        range.Tap(Key.Q, 3);
        Assert.Equal((29, rifleClips, 10, sniperClips), (rifle.bullets, rifle.clips, sniper.bullets, sniper.clips));
    });

    [Theory]
    [InlineData(0.4f, 29)]
    [InlineData(0.6f, 30)]
    public void ALadderCompletesAReloadOnlyPastHalfWay(float share, int bullets) =>
        Isolated.Run(static (float share, int bullets) =>
    {
        var range = new FiringRange(Yard.Block(0, 1.4f, 4, 2, 8));
        // The ladder covers z -0.1 to 0.4, around the starting point, so W takes the player onto
        // it at once, with the reload at the wanted share. At 0.4 the reload is dropped and 29
        // remain; at 0.6 it is granted.
        FiringRange.AddVolume(Yard.Block(0, 0.15f, 0.8f, 0.5f, 8), new Ladder());
        range.Click(thenWait: 0.3f);
        range.Tap(Key.R, range.Gun.reloadTime * share);
        range.Hold(Key.W, 2);
        Assert.Equal(bullets, range.Gun.bulletsLeft);
    }, share, bullets);

    [Fact]
    public void ARifleJustSwitchedInRecoversBeforeItFires() => Isolated.Run(static () =>
    {
        var range = new FiringRange();
        // SelectWeapon takes a number one above the GUNS value. Holding fire begins straight after
        // the switch, so all 0.78 s fall within the recovery.
        PlayerWeapons.Current.SelectWeapon((int)GUNS.M16 + 1);
        range.HoldFire(0.78f);
        Assert.Equal(0, Shots);
        range.Click();
        Assert.Equal(1, Shots);
    });

    [Fact]
    public void TheScopeAndTheZoomStayInStep() => Isolated.Run(static () =>
    {
        var range = new FiringRange();
        range.Click(MouseButton.Right, 0.6f);
        Expect(scope: false, fov: 40);
        // The rifle's zoom must not carry over to the gun switched in.
        range.Tap(Key.Q, 1);
        Expect(scope: false, fov: 60);

        range.Click(MouseButton.Right, 0.6f);
        // The scope's view follows the slider: a value of 0.5 gives 23.5 degrees.
        var scoped = PlayUI.playUIScript.cameraFovS.Value * 37 + 5;
        Expect(scope: true, scoped);
        range.Tap(Key.Escape, 0.5f);
        range.Tap(Key.Escape, 0.5f);
        Expect(scope: true, scoped);
        // The shot drops the scope, which must return unasked within the further 1.3 s.
        range.Click(thenWait: 0.6f);
        Expect(scope: false, fov: 60);
        range.Wait(1.3f);
        Expect(scope: true, scoped);

        // Away and back again: unlike a shot, a switch leaves the scope down until the next right
        // click.
        range.Tap(Key.Q, 1);
        range.Tap(Key.Q, 1);
        Expect(scope: false, fov: 60);
        range.Click(MouseButton.Right, 0.6f);
        Expect(scope: true, scoped);

        static void Expect(bool scope, float fov)
        {
            Assert.Equal(scope, PlayUI.playUIScript.bSight);
            Assert.Equal(fov, Camera.Main!.FieldOfView, 0.1f);
        }
    });

    [Fact]
    public void AGrenadeDoesItsOwnDamageAfterASwitchAndBoughtOnesCanBeThrown() => Isolated.Run(static () =>
    {
        var range = new FiringRange(Yard.Block(0, 10, 20, 1, 10));
        var bought = GameR.propManager.getCurSelectedGrenades();
        // Both dummies stand just in front of the wall that stops the grenade, one 2 m inside its
        // power to the side and one 2 m outside.
        var near = FiringRange.AddDummy(new Vector3(bought.power - 2, 0, 9));
        var far = FiringRange.AddDummy(new Vector3(bought.power + 2, 0, 9));
        range.Tap(Key.G, 1);
        range.Click();
        // The rifle is in hand when the grenade goes off, yet the hit must be recorded as the
        // grenade's.
        range.Tap(Key.Q, 3);
        Assert.Equal([(false, "grenade")], near.Hits);
        Assert.Empty(far.Hits);

        // Empties the gun's own record, so the two bought grenades are the whole stock. Of the
        // five clicks only two throw, which brings the near dummy to 1 + 2 = 3 hits.
        GameR.weaponManager.GetWeapon(GrenadeStock.GunIndex).clips = 0;
        bought.setCount(2);
        range.Tap(Key.G, 1);
        Assert.Equal("X2", PlayUI.playUIScript.gCount.Text);
        for (var i = 0; i < 5; i++)
            range.Click(thenWait: 2.2f);
        Assert.Equal((3, 0), (near.Hits.Count, GrenadeStock.Count));
    });

    [Fact]
    public void TheGrenadeInHandAndTheGrenadeButtonCountOneStock() => Isolated.Run(static () =>
    {
        var range = new FiringRange();
        var hud = PlayUI.playUIScript;
        // The exit sits in the middle so that the labels are also checked at zero, with nothing
        // left to throw.
        for (var left = GrenadeStock.Count; ; left--)
        {
            range.Tap(Key.G, 1);
            Assert.Equal(($"X{left}", $"X{left}"), (hud.gCount.Text, hud.gunClip.Text));
            if (left == 0)
                break;
            range.Click(thenWait: 2.5f);
            range.Tap(Key.Q, 1);
        }
    });

    [Fact]
    public void ThePlayerLivesOnAnyHealthAndNothingFiresOnceHeIsDead() => Isolated.Run(static () =>
    {
        var range = new FiringRange();
        PlayerRManager.player.setDefLevel(10_000);
        // Even at this defence half the damage gets through: 99.5 of 199, which leaves 0.5.
        // Walking, firing and reloading must all still work on that.
        range.Player.Owner.Send("ApplyDamage", 199f);
        Assert.Equal(0.5f, range.Health, 0.001f);
        range.Hold(Key.W, 1);
        range.Click();
        range.Tap(Key.R, 3);
        Assert.True(range.Feet.Z > 4 && Shots == 1 && range.Gun.bulletsLeft == 30);

        // Half of 5 is more than the 0.5 left, and health must stop at 0 and not go below it.
        range.Player.Owner.Send("ApplyDamage", 5f);
        range.HoldFire(0.8f);
        Assert.Equal((0, GameState.QGAMEOVER, false), (range.Health, GameR.gameState, GameR.gameManager.bWin));
        Assert.True(range.Gun.unarmed && Shots == 1);
    });

    [Fact]
    public void ShootingAMedicalKitSetsHealthToFull() => Isolated.Run(static () =>
    {
        var range = new FiringRange { Health = 20 };
        var kit =
            Yard.Place("Kit", new Vector3(0, 1.65f, 5), new Collider { Shape = Shape.Sphere(default, 0.3f) }).Owner;
        (kit.Tag, kit.Layer) = (Tags.Medical, Layers.Item);
        range.Click();
        Assert.True(range.Health == 100 && kit.IsDestroyed);
    });

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(3.5f, false)]
    public void LookingAtABombCloseByDefusesIt(float distance, bool defused) =>
        Isolated.Run(static (float distance, bool defused) =>
    {
        var range = new FiringRange();
        GameR.modeManager.curMode = GameMode.BreakBomb;
        var bomb =
            Yard.Place("Bomb", Vector3.UnitZ * distance, new Collider { Shape = Shape.Sphere(default, 0.5f) }).Owner;
        (bomb.Tag, bomb.Layer) = (Tags.BombBreak, Layers.Item);
        bomb.Add(new Fuse());

        // Looking away half way through starts the bar again.
        range.Turn(0, -28);
        range.Wait(2);
        range.Turn(90, 0);
        range.Turn(-90, 0);
        // Two seconds before the glance away and two after are not enough. Two more make four
        // unbroken ones, and these are.
        range.Wait(2);
        Assert.False(bomb.IsDestroyed);
        range.Wait(2);
        Assert.Equal(defused, bomb.IsDestroyed);
    }, distance, defused);

    private sealed class Fuse : Component
    {
        /// <summary>
        /// Nothing in the test calls this: the defusing has to reach it by name, and the destroyed
        /// bomb is the proof that it did.
        /// </summary>
        public void Breaked() => Owner.Destroy();
    }
}
