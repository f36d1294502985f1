/*
 * Walks the player into the crystal on real maps, then lets one brute come at him from a chosen
 * side while W stays held. The test first measures where the crystal stops him, and that spot is
 * the reference for the frames that follow. In each of them it tracks his drift, notes whether the
 * brute fights, and probes for overlap with solid bodies. The drift and the fight are judged only
 * after the loop.
 */
using Cedar.Content.Actors;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Enemies.Zombies;
using Cedar.Game.Player;
using Cedar.Platform.Physics;
using Cedar.Tests.Game.Enemies;

namespace Cedar.Tests.Game.Player;

/// <summary>A player who leans on the crystal while a brute comes at him there.</summary>
public class CrowdedCrystalTests
{
    private const int DesertStation = 1, Gas = 3;

    /// <summary>The crystal's body, and the player's, side by side.</summary>
    private const float Touching = 1 + 0.35f;

    /// <summary>
    /// The side is the brute's bearing about the crystal, measured from the player: 0 puts it
    /// behind his back, 180 across the crystal from him.
    /// </summary>
    [Theory]
    [InlineData(DesertStation, 0)]
    [InlineData(DesertStation, 90)]
    [InlineData(DesertStation, 135)]
    [InlineData(DesertStation, 180)]
    [InlineData(DesertStation, -90)]
    [InlineData(Gas, 180)]
    [InlineData(Gas, -135)]
    public void HoldingWAgainstItHeStaysWhereItStoppedHimWhileABruteWalksIntoHim(int map, int side) =>
        Isolated.Run(static (int map, int side) =>
        {
            var seat = Arena.StartOnMap(GameMode.ZombieMode, map, level: 2);
            // Clears the map's own zombies, so that only the brute spawned below can push him.
            Scene.FindAll<ZombieQ>().ForEach(zombie => zombie.Owner.Destroy());

            var crystal = Scene.RequireTagged(Tags.Crystal).Transform.Position;
            var walker = PlayerWeapons.Current.Player.Walker;
            var outward = (walker.Transform.Position - crystal).Flat.Unit;
            walker.Transform.Position = crystal + outward * 3 + Vector3.UnitY * 0.05f;
            seat.Frames();
            FiringRange.Face(seat, -outward);
            seat.Hold(Key.W, true);
            seat.Seconds(1);
            var stopped = walker.Capsule.Position;
            Assert.Equal(Touching, stopped.FlatDistanceTo(crystal), 0.05f);

            var brute = Zombies.MediumBosses[0]
                .Spawn(crystal + Quaternion.FromEuler(0, side, 0).Rotate(outward) * 6).Require<ZombieQ>();
            (brute.zmb, brute.zType) = (ZMB.MediumBoss, ZType.Zombie2);
            brute.ChangeRoleState(RoleState.FindingDestroyObj);
            var (farthest, fought) = (0f, false);
            for (var frame = 0; frame < 8 * 60; frame++)
            {
                seat.Frames();
                var feet = walker.Capsule.Position;
                // Keeps the largest drift, not the last, so a shove that is undone later still
                // counts.
                farthest = MathF.Max(farthest, feet.FlatDistanceTo(stopped));
                fought |= brute.roleState == RoleState.Fighting;
                // The probe's radius of 0.33 is just under the body's 0.35, and its lower end
                // hangs 0.07 above the feet, so merely touching the crystal or standing on the
                // floor is no overlap.
                Assert.False(Casts.Overlap(feet + Vector3.UnitY * 0.4f, feet + Vector3.UnitY * 1.4f, 0.33f,
                    PlayerMasks.Walking, out _), $"The player stands inside the crystal or a wall at {feet:0.00}.");
            }

            Assert.True(farthest < 0.1f, $"The player, leaning on the crystal, was carried {farthest:0.00} m.");
            Assert.True(fought, "The brute never came at the player.");
        }, map, side);
}
