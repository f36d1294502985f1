/*
 * Moves a CharacterCapsule by hand through small yards and checks where it ends up. Each call to
 * Move is one step, with a slight downward part that keeps the body on the ground, and the tests
 * run no frames. Expected positions follow from a body radius of 0.35: it stops that far from
 * whatever blocks it.
 */
using Cedar.Platform.Physics;

namespace Cedar.Tests.Platform.Physics;

public class CharacterCapsuleTests
{
    [Theory]
    [InlineData("stairs", 0.1f, 3.2f)]
    [InlineData("stairs", 0.03f, 3.2f)]
    [InlineData("ramp", 0.1f, 3.2f)]
    [InlineData("steep ramp", 0.1f, 0)]
    [InlineData("crate", 0.1f, 0)]
    public void ClimbsWhatAPersonCanAndComesDownOnItsFeet(string obstacle, float stride, float height) =>
        Isolated.Run(static (string obstacle, float stride, float height) =>
        {
            // The landing covers z from 6 to 14 at height 3.2. The stairs lead up to it in eight
            // rises of 0.4, the ramp at about 39 degrees and the steep ramp at about 58. The crate
            // is a single step of 0.6, which is too high to climb.
            var landing = Yard.Block(0, 10, 4, 8, 3.2f);
            Yard.Build(obstacle switch
            {
                "stairs" => [landing, .. Enumerable.Range(0, 8).Select(i =>
                    Yard.Block(0, 3.75f + i * 0.3f, 4, 0.3f, (i + 1) * 0.4f))],
                "ramp" => [landing, Shape.Ramp(new Vector3(0, 1.6f, 4), new Vector3(4, 3.2f, 4))],
                "steep ramp" => [landing, Shape.Ramp(new Vector3(0, 1.6f, 5), new Vector3(4, 3.2f, 2))],
                _ => [Yard.Block(0, 4, 4, 2, 0.6f)],
            });
            var body = Body(default);
            // The moves add up to about 8 units, enough to stand on the landing past z = 7 if the
            // way up can be climbed.
            for (var i = 0; i < 8 / stride; i++)
                body.Move(new Vector3(0, -0.02f, stride));
            Assert.Equal(height, body.Position.Y, 0.02f);
            Assert.Equal(height > 0, body.Position.Z > 7);

            for (var i = 0; i < 8 / stride; i++)
            {
                body.Move(new Vector3(0, -0.02f, -stride));
                // Each move goes down by only 0.02 while a stair drops 0.4, so the body must be
                // drawn down to the next step to stay grounded.
                Assert.True(body.Grounded, $"Left the ground at {body.Position}.");
            }
        }, obstacle, stride, height);

    [Fact]
    public void SlidesAlongASeamedWallAtFullSpeedAndNeverPassesIt() => Isolated.Run(static () =>
    {
        // Thirty blocks side by side make one wall with a seam at every unit. A body that caught
        // on the seams would fall short of 200 times 0.07, which is 14.
        Yard.Build(Enumerable.Range(-2, 30).Select(i => Yard.Block(i, 1, 1, 0.02f, 3)));
        var body = Body(default);
        for (var i = 0; i < 200; i++)
            body.Move(new Vector3(0.07f, -0.02f, 0.07f));
        Assert.Equal(14, body.Position.X, 0.1f);

        // One huge move must be stopped by a wall 0.02 thick and by the floor. The wall's face is
        // at 0.99, less the radius of 0.35 makes 0.64.
        body.Move(new Vector3(0, -500, 500));
        Assert.Equal(0.64f, body.Position.Z, 0.02f);
        Assert.Equal(0, body.Position.Y, 0.02f);
    });

    [Fact]
    public void WandersThroughClutterWithoutSinkingIntoIt() => Isolated.Run(static () =>
    {
        // The fixed seed makes the clutter and the walk the same in each run, so a reported move
        // number can be reached again.
        var random = new RandomStream(5);
        Yard.Build(Enumerable.Range(0, 160).Select(i =>
        {
            var at = new Vector3(random.Float(-15, 15), random.Float(0, 0.6f), random.Float(-15, 15));
            var size = new Vector3(random.Float(0.2f, 3), random.Float(0.2f, 2), random.Float(0.2f, 3));
            var turn = Quaternion.FromEuler(i % 3 * 15, random.Float(0, 360), 0);
            return (i % 4) switch
            {
                0 => Shape.Box(at, size, turn),
                1 => Shape.Ramp(at, size, turn),
                2 => Shape.Cylinder(at, size.X / 3, size.Y, turn),
                _ => Shape.Sphere(at, size.X / 3),
            };
        }));
        var body = Body(new Vector3(0, 5, 0));
        var (heading, rise, covered) = (Vector3.Zero, 0f, 0f);
        for (var i = 0; i < 20_000; i++)
        {
            if (i % 50 == 0)
                heading = (new Vector3(random.Float(-15, 15), 0, random.Float(-15, 15)) - body.Position).Flat.Unit;
            // On the ground the body is pressed down slightly, or jumps when the move number
            // divides by 170. In the air the rise shrinks by 0.008 a move, so a free jump from
            // 0.12 climbs about 0.96.
            rise = body.Grounded ? (i % 170 == 0 ? 0.12f : -0.01f) : rise - 0.008f;
            covered += body.Move(heading * 0.1f + Vector3.UnitY * rise).Flat.Length();

            // The ends fit a body 1.8 tall with radius 0.35. Testing with 0.31 lets it touch
            // surfaces without counting as sunk.
            var (lower, upper) = (body.Position + Vector3.UnitY * 0.35f, body.Position + Vector3.UnitY * 1.45f);
            Assert.False(Casts.Overlap(lower, upper, 0.31f, LayerMask.All, out _, body.Owner), $"Sunk in move {i}.");
        }

        // 20,000 moves of 0.1 make 2000 at best. The lower limit catches a body that gets stuck,
        // the upper one a body that gains ground by being shoved.
        Assert.InRange(covered, 1200, 2100);
    });

    [Fact]
    public void StandsUpOnlyWithRoomAndLeavesWhatItWasPlacedIn() => Isolated.Run(static () =>
    {
        // The slab hangs over z from 2 to 4 with its underside at 1.3: room for a height of 1.1
        // but not for 1.8.
        Yard.Build(Yard.Block(0, 3, 4, 2, 2, bottom: 1.3f), Yard.Block(10, 0, 1, 1, 3));
        var body = Body(default);
        body.Height = 1.1f;
        body.Move(new Vector3(0, -0.1f, 3));
        Assert.False(body.HasRoomFor(1.8f));
        body.Move(new Vector3(0, -0.1f, 3));
        Assert.True(body.HasRoomFor(1.8f));

        body.Transform.Position = new Vector3(10.4f, 0, 0);
        // Even an empty move must free the body. The nearest face of the block is at x = 10.5, and
        // the radius brings it to 10.85.
        body.Move(default);
        Assert.Equal(10.85f, body.Position.X, 0.02f);
    });

    [Fact]
    public void AnUnshovingBodyStopsTheMoveButNeverPushesItOut() => Isolated.Run(static () =>
    {
        const int Moving = 5;
        Yard.Build();
        var pillar =
            Yard.Place("Pillar", new Vector3(0, 0, 3), new Collider { Shape = Shape.Cylinder(Vector3.UnitY, 0.4f, 2) });
        pillar.Owner.Layer = Moving;
        var body = Yard.Place("Body", default, new CharacterCapsule
        {
            BlockedBy = LayerMask.All,
            Unshoving = LayerMask.Of(Moving),
        });

        body.Move(new Vector3(0, -0.1f, 5));
        var stopped = body.Position;
        Assert.Equal(2.25f, stopped.Z, 0.02f);

        // Puts the pillar's axis 0.3 from the body's, so they overlap deeply. An ordinary blocker
        // would push the body out sideways, but a layer in Unshoving must not.
        pillar.Transform.Position = stopped + Vector3.UnitX * 0.3f;
        body.Move(new Vector3(0, -0.1f, 0));
        Assert.Equal(0, body.Position.FlatDistanceTo(stopped), 0.001f);
    });

    private static CharacterCapsule Body(Vector3 at) =>
        Yard.Place("Body", at, new CharacterCapsule { BlockedBy = LayerMask.All });
}
