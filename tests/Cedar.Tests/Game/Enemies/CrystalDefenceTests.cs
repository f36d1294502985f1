/*
 * Plays zombie matches on a real map and checks what grenades and the decoy do to the zombies.
 * Each test takes a Seat from Begin, which both gives the input and moves the frames on, and reads
 * the scene between steps. The arena refills the player's blood after each frame, so the player
 * outlasts the waits. Places are measured from the crystal along Outward, which is worked out from
 * the player's position at each use.
 */
using Cedar.Content.Actors;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Enemies.Zombies;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Playtest.Scripted;
using Cedar.Tests.Game.Player;

namespace Cedar.Tests.Game.Enemies;

/// <summary>Grenades and the decoy in a zombie match on the first map, at the crystal and around it.</summary>
public class CrystalDefenceTests
{
    private const int DesertStation = 1;
    private const int Level = 2;

    private static Vector3 Crystal => Scene.RequireTagged(Tags.Crystal).Transform.Position;

    /// <summary>Level, from the crystal towards the player's start, where the ground is open.</summary>
    private static Vector3 Outward => ((PlayerWeapons.Current.Player.Transform.Position - Crystal) with { Y = 0 }).Unit;

    /// <summary>
    /// The cases put the edge of the blast between 5 and 7 metres for an ordinary zombie; a brute
    /// must die as far out as 5.
    /// </summary>
    [Theory]
    [InlineData(ZMB.Zombie, 1, true)]
    [InlineData(ZMB.Zombie, 3, true)]
    [InlineData(ZMB.Zombie, 5, true)]
    [InlineData(ZMB.Zombie, 7, false)]
    [InlineData(ZMB.MediumBoss, 1, true)]
    [InlineData(ZMB.MediumBoss, 3, true)]
    [InlineData(ZMB.MediumBoss, 5, true)]
    public void AGrenadeKillsAZombieOrABruteWithinItsRadiusAndLeavesOneBeyond(ZMB tier, float metres, bool dies) =>
        Isolated.Run(static (ZMB tier, float metres, bool dies) =>
        {
            var seat = Begin();
            var template = tier == ZMB.Zombie ? Zombies.Ordinary[0] : Zombies.MediumBosses[0];
            // The tier is cast to ZType, so the two enums must number their tiers alike.
            var zombie = template.Spawn(Crystal + Outward * 1.5f).Require<ZombieQ>();
            (zombie.zmb, zombie.zType) = (tier, (ZType)tier);
            // Sets the zombie on its way to the crystal at once, without waiting for a wave; the
            // frame after it lets the state take effect before its position is used.
            zombie.ChangeRoleState(RoleState.FindingDestroyObj);
            seat.Frames();

            // Dropped from knee height, it bursts on the ground beside the zombie at the crystal.
            GamePlayR.gameRes.bombalone.Spawn(zombie.Transform.Position + Outward * metres + Vector3.UnitY * 0.4f);
            seat.Seconds(0.5f);
            // Without this check a grenade that had not yet burst would pass the case where the
            // zombie is meant to live.
            Assert.Empty(Scene.FindAll<Bomb>());
            // There is nothing in between: the zombie is dead with no blood, or has lost none.
            Assert.Equal((dies, dies ? 0 : zombie.fullBlood), (zombie.IsDead, zombie.blood));
        }, tier, metres, dies);

    [Fact]
    public void AGrenadeThrownAtTheCrystalBurstsOnItAmongTheZombiesThere() => Isolated.Run(static () =>
    {
        var seat = Begin();
        ZombieQ? zombie = null;
        // The condition also stores the zombie it finds, so the test can ask about that same one
        // after the burst.
        seat.Await(
            () => (zombie = Scene.FindAll<ZombieQ>().Find(q => q.roleState == RoleState.FightingDestroyObj)) is not null,
            "a zombie at the crystal");
        // Moves the player along the open line, so the throw is 10 m long and starts on the side
        // where Outward points.
        PlayerWeapons.Current.Player.Transform.Position = Crystal + Outward * 10;
        seat.Tap(Key.G);
        seat.Seconds(1);
        AimAt(seat, Crystal + Vector3.UnitY * 2);

        seat.Tap(MouseButton.Left);
        var burst = Vector3.Zero;
        for (var frame = 0; frame < 180; frame++)
        {
            seat.Frames();
            // Matches only while exactly one grenade is in the scene. Once it has burst the
            // position is no longer updated, so the last one seen remains.
            if (Scene.FindAll<Bomb>() is [var grenade])
                burst = grenade.Transform.Position;
        }

        // The last place seen is a frame's flight short of the crystal's face.
        Assert.InRange(Vector3.Distance(burst with { Y = 0 }, Crystal with { Y = 0 }), 0, 1.5f);
        Assert.True(zombie!.IsDead);
    });

    [Fact]
    public void ADecoyThrownWithEDrawsEveryZombieForTenSecondsAndThenSendsThemBack() => Isolated.Run(static () =>
    {
        var seat = Begin();
        seat.Await(() => Scene.FindAll<ZombieQ>().Count > 0, "the first wave");
        seat.Tap(Key.E);
        seat.Frames();
        var thrown = Clock.Now;
        Assert.True(Egg.bHasEgg);

        List<RoleState> lured = [];
        // The limit of 20 seconds ends the loop if the decoy never goes away; the check of the
        // time then fails.
        while (Egg.bHasEgg && Clock.Now - thrown < 20)
        {
            // Overwritten before each frame, so what remains is the states from the last frame in
            // which the decoy was there.
            lured = Scene.FindAll<ZombieQ>().ConvertAll(zombie => zombie.roleState);
            seat.Frames();
        }

        Assert.Equal(10, Clock.Now - thrown, 0.02f);
        Assert.All(lured, state => Assert.Contains(state, (RoleState[])[RoleState.FindingEggObj, RoleState.FightingEggObj]));
        // The zombies get one frame without the decoy to turn back to the crystal.
        seat.Frames();
        Assert.All(Scene.FindAll<ZombieQ>(), zombie => Assert.Equal(RoleState.FindingDestroyObj, zombie.roleState));
    });

    private static Seat Begin() => Arena.StartOnMap(GameMode.ZombieMode, DesertStation, Level);

    /// <summary>Turns the view with the mouse until it looks at a point.</summary>
    private static void AimAt(Seat seat, Vector3 point)
    {
        // Each frame takes away a third of the error that is left, so 30 degrees become 20, then
        // about 13. After 60 frames next to nothing remains.
        for (var frame = 0; frame < 60; frame++)
        {
            var wanted = Quaternion.LookingAlong(point - Camera.Main!.Transform.Position).ToEuler();
            var now = Quaternion.LookingAlong(Camera.Main.Transform.Forward).ToEuler();
            // The turn is wanted against now, the pitch now against wanted; with either sign
            // reversed the view would move away from the point.
            var error = new Vector2(Maths.AngleBetween(now.Y, wanted.Y), now.X - wanted.X);
            // The error is in degrees and the mouse moves in pixels, hence the division by
            // DegreesPerPixel.
            seat.Controls.MouseMove(default, error / 3 / FiringRange.DegreesPerPixel);
            seat.Frames();
        }
    }
}
