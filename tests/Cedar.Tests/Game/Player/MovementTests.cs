/*
 * Drives a simulated player through small yards of blocks and volumes and checks walking, turning,
 * crouching, throwing, ladders, falls and water. Each body is a static lambda run by Isolated.Run,
 * so a theory's values reach it as arguments and not as captures. Inside, a test builds a
 * FiringRange, feeds it keys and mouse input for a stretch of game time, then reads the feet, the
 * walker's flags or the health. A test that varies the frame rate sets Headless.FrameSeconds
 * before it builds the range.
 */
using Cedar.Desktop.Controls;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Tests.Platform.Physics;

namespace Cedar.Tests.Game.Player;

public class MovementTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void WalksAndTurnsEvenlyAtAnyFrameRate(int rate) => Isolated.Run(static (int rate) =>
    {
        Headless.FrameSeconds = 1f / rate;
        var range = new FiringRange();
        range.Hold(Key.W, 0.5f);
        // A hold of zero seconds still lasts one frame, so distance times rate is speed: at 30
        // frames a second a step of 0.167 m gives 5 m/s. The half second walked beforehand keeps
        // the start out of the measurement.
        for (var i = 0; i < 20; i++)
        {
            var before = range.Feet.Z;
            range.Hold(Key.W, 0);
            Assert.Equal(5, (range.Feet.Z - before) * rate, 0.02f);
        }

        // 1000 pixels are 90 degrees, and the view halves its lag sixty times a second.
        var start = Clock.Now;
        // After 1/15 s the lag has halved four times, so 15/16 of the turn is done, about 84.5
        // degrees. The elapsed time is read from the clock because 1/15 s is 9.6 frames at 144 a
        // second, which no whole number of frames can match.
        range.MoveMouse(1000, 0);
        range.Wait(1 / 15f);
        Assert.Equal(
            90.18f * (1 - MathF.Pow(0.5f, (Clock.Now - start) * 60)), Camera.Main!.Transform.Forward.Heading, 0.1f);

        // Far more than the view can tilt: it must stop at 85 degrees up, which is negative in
        // Euler X, and not wrap round to 40.
        range.Turn(0, 400);
        Assert.Equal(-85, Camera.Main.Transform.Rotation.ToEuler().X, 0.1f);
    }, rate);

    [Fact]
    public void StopsAtAWallSquarelyAheadAndSlidesAlongASlantingOne() => Isolated.Run(static () =>
    {
        // The wall's near face is at z 1.5. Five degrees off square, a second more of walking must
        // add nothing to X. Turns add up, so the next stretch meets the wall at 35 degrees, where
        // 5 m/s leaves about 2.9 m/s along it.
        var range = new FiringRange(Yard.Block(0, 2, 40, 1, 3));
        range.Turn(5, 0);
        range.Hold(Key.W, 1);
        var stoppedAt = range.Feet.X;
        range.Hold(Key.W, 1);
        Assert.Equal(stoppedAt, range.Feet.X, 0.001f);

        range.Turn(30, 0);
        range.Hold(Key.W, 1);
        Assert.True(range.Feet.X > stoppedAt + 2);
    });

    [Theory]
    [InlineData(0.5f, true)] // A stack of pallets, or a bollard.
    [InlineData(0.7f, false)] // That takes a jump.
    public void StepsOverWhatIsLowerThanTheKnee(float height, bool over) => Isolated.Run(
        static (float height, bool over) =>
        {
            // The block fills z 2.5 to 3.5, so feet beyond 4 have crossed it and left it behind.
            var range = new FiringRange(Yard.Block(0, 3, 1.2f, 1, height));
            range.Hold(Key.W, 3);
            Assert.Equal(over, range.Feet.Z > 4);
        }, height, over);

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void CrouchesOncePerPressAndStandsOnlyWithRoom(int rate) => Isolated.Run(static (int rate) =>
    {
        Headless.FrameSeconds = 1f / rate;
        // The slab hangs over z 2 to 4 with its underside at 1.3 m. Under it, neither C nor Space
        // may raise the player, and Space may not make him jump.
        var range = new FiringRange(Yard.Block(0, 3, 4, 2, 2, bottom: 1.3f));
        range.Tap(Key.C);
        range.Hold(Key.W, 1.2f);
        range.Tap(Key.C);
        range.Tap(Key.Space);
        Assert.True(range.Walker.crouched && range.Feet.Z > 2.2f && range.Feet.Y < 0.05f);

        // Out in the open again, the first Space only stands the player up and leaves him on the
        // ground; it takes a second one to jump.
        range.Hold(Key.W, 1);
        range.Tap(Key.Space);
        Assert.True(!range.Walker.crouched && range.Walker.grounded);
        range.Tap(Key.Space, 0.33f);
        Assert.InRange(range.Feet.Y, 0.85f, 1);
    }, rate);

    [Fact]
    public void CannotWalkThroughAnEnemy() => Isolated.Run(static () =>
    {
        var range = new FiringRange();
        FiringRange.AddDummy(Vector3.UnitZ * 3);
        range.Hold(Key.W, 2);
        Assert.InRange(range.Feet.Z, 2, 2.5f);
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AThrowLeavesThePlayerWhereHeStands(bool crouched, bool atTheWall) => Isolated.Run(
        static (bool crouched, bool atTheWall) =>
        {
            var range = new FiringRange(Yard.Block(0, 2, 40, 1, 3));
            if (atTheWall)
                range.Hold(Key.W, 1);
            if (crouched)
                range.Tap(Key.C, 0.5f);
            // The second after G lets the switch finish, so feet and stock are read with the
            // grenade already in hand.
            range.Tap(Key.G, 1);
            (var feet, var grenades) = (range.Feet, GrenadeStock.Count);

            range.Click(thenWait: 2.5f);
            Assert.Equal(grenades - 1, GrenadeStock.Count);
            Assert.Equal(0, Vector3.Distance(feet, range.Feet), 0.001f);
        }, crouched, atTheWall);

    [Fact]
    public void ClimbsALadderWithTheGunDownAndComesBackUnhurt() => Isolated.Run(static () =>
    {
        var range = new FiringRange(Yard.Block(0, 7, 4, 10, 8));
        FiringRange.AddVolume(Yard.Block(0, 1.75f, 0.8f, 0.5f, 8), new Ladder());
        range.Hold(Key.W, 1.5f);
        // On the ladder a shot, a zoom and a switch are all tried, and none may take effect. The
        // gun's weaponNumber is one more than its index, hence the subtraction.
        range.Click();
        range.Click(MouseButton.Right);
        range.Tap(Key.Q, 1);
        Assert.True(range.Walker.climbing && !range.Player.zoomed);
        Assert.Equal((0,
            range.Gun.weaponNumber - 1), (PlayerRManager.player.shootCount, PlayerRManager.player.getCurSelectedGun()));

        range.Hold(Key.W, 2.2f);
        Assert.Equal(8, range.Feet.Y, 0.02f);
        // Facing away from the wall, the player has to get back down from 8 m with full health,
        // which rules out a fall that hurts.
        range.Turn(180, 0);
        range.Hold(Key.W, 5);
        Assert.True(range.Feet is { Y: < 0.05f, Z: < 0 } && range.Health == 100, $"{range.Feet}, {range.Health}");
    });

    [Theory]
    [InlineData(5.4f, 100)]
    [InlineData(10, 80)]
    public void AHighFallCostsTwiceItsHeight(float height, float health) =>
        Isolated.Run(static (float height, float health) =>
    {
        var range = new FiringRange();
        range.Player.Transform.Position = Vector3.UnitY * height;
        range.Wait(2);
        Assert.Equal(health, range.Health, 0.1f);
    }, height, health);

    [Fact]
    public void FloatsDivesRunsOutOfBreathAndLeapsAshore() => Isolated.Run(static () =>
    {
        // Water 4 m deep covers z -5 to 5, and the bank beyond it stands 0.4 m above the surface.
        var range = new FiringRange(Yard.Block(0, 55, 20, 100, 4.4f));
        FiringRange.AddVolume(Yard.Block(0, 0, 20, 10, 4), new WaterVolume());
        range.Wait(6);
        Assert.True(range.Walker.swimming && !range.Walker.holdingBreath && range.Health == 100);

        range.Turn(0, -80);
        range.Hold(Key.W, 17.5f);
        Assert.Equal(100 - 2 * 7, range.Health);

        // From 80 degrees down this looks 80 up, to surface; the next turn levels the view for the
        // swim to the bank.
        range.Turn(0, 160);
        range.Hold(Key.W, 1);
        range.Turn(0, -80);
        range.Hold(Key.W, 3);
        range.Tap(Key.Space, 0);
        range.Hold(Key.W, 1.5f);
        Assert.Equal(4.4f, range.Feet.Y, 0.02f);
    });
}
