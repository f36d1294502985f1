/*
 * Bakes walkable grids from a few shapes and checks path lengths, levels and reachability on them,
 * then lets agents walk on such grids. Grid tests call NavBaker and query the result directly.
 * Agent tests first call UseGround, which bakes and places the ground in the scene, then create
 * agents and run frames through Headless. Expected lengths are plain geometry plus some room for
 * the clearance kept from walls.
 */
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;

namespace Cedar.Tests.Platform.Navigation;

/// <summary>Baking, path queries and agents, in small yards built for each case.</summary>
public class NavigationTests
{
    private static readonly Bounds Area = new(new Vector3(-20), new Vector3(20));

    /// <summary>
    /// The block is 1 high with its bottom at -1, so the walking surface lies at y = 0.
    /// </summary>
    private static Shape Floor => Block(0, 0, new Vector3(40, 1, 40), bottom: -1);

    [Theory]
    [InlineData(1.1f, true)]
    [InlineData(0.5f, false)]
    public void AThinWallIsPassedOnlyByADoorWideEnough(float door, bool passable)
    {
        // The first wall spans x from -20 to 10 and the second starts at 10 + door, so the gap
        // opens at x = 10. The walls are only 0.02 thick, which a bake that samples coarsely could
        // miss.
        var grid = NavBaker.Bake(
            [Floor, Block(-5, 0, new Vector3(30, 3, 0.02f)), Block(20 + door, 0, new Vector3(20, 3, 0.02f))], Area);
        Vector3 from = new(0, 0, -10), to = new(0, 0, 10);
        List<Vector3> corners = [];

        var length = grid.FindPath(from, to, corners);

        Assert.Equal(passable, grid.Reachable(from, to));
        // The shortest way by (10, 0, 0) is twice the root of 200, about 28.28; keeping clear of
        // the door post adds a little. With no way through, the path still leads as far as it can
        // and ends just before the wall at z = 0.
        if (passable)
            Assert.InRange(length, 28.3f, 29.6f);
        else
            Assert.InRange(corners[^1].Z, -0.7f, -0.25f);
    }

    [Theory]
    [InlineData("stairs", true)]
    [InlineData("ramp", true)]
    [InlineData("steep ramp", false)]
    public void ACatwalkAndTheGroundUnderItAreSeparateLevels(string way, bool climbable)
    {
        List<Shape> shapes = [Floor, Block(0, 5, new Vector3(2, 0.1f, 10), bottom: 2.9f)];
        // The catwalk's top is at 3, so a run of 5 slopes at about 31 degrees and a run of 1.5 at
        // about 63. The stairs ignore this value and drop 0.25 for every 0.3 of depth, from 3 down
        // to 0.25.
        var run = way == "ramp" ? 5 : 1.5f;
        shapes.AddRange(way == "stairs"
            ? Enumerable.Range(0, 12).Select(i => Block(0, -0.15f - 0.3f * i, new Vector3(2, 3 - 0.25f * i, 0.3f)))
            : [Shape.Ramp(new Vector3(0, 1.5f, -run / 2), new Vector3(2, 3, run))]);
        var grid = NavBaker.Bake(shapes, Area);
        Vector3 under = new(0, 0, 8), over = new(0, 3, 8);

        // Both points share x and z, so only the height of the query can pick the level: from y =
        // 1 the ground is nearer, from y = 4 the catwalk.
        Assert.Equal(0, grid.Nearest(under + Vector3.UnitY).Y, 0.01f);
        Assert.Equal(3, grid.Nearest(over + Vector3.UnitY).Y, 0.01f);
        Assert.Equal(climbable ? 3 : 0, grid.NearestReachable(under, over).Y, 0.01f);
    }

    [Fact]
    public void PathsGoRoundAVolumeThatIsKeptOut()
    {
        // The volume is passed apart from the solid shapes and reaches from -0.8 to 0.2, across
        // the floor's surface. Going round its corners at x = 10, z = -2 and 2 takes about 24.9,
        // and clearance brings that above 25.
        var grid = NavBaker.Bake([Floor], Area, Block(0, 0, new Vector3(20, 1, 4), bottom: -0.8f));

        Assert.InRange(grid.FindPath(new Vector3(0, 0, -5), new Vector3(0, 0, 5), []), 25, 27);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void ACrowdCrossesAClutteredYardWithoutTouchingAnything(int framesPerSecond) => Isolated.Run(
        static (int rate) =>
        {
            Headless.FrameSeconds = 1f / rate;
            static Vector3 Anywhere() => new(Chance.Rules.Float(-19f, 19f), 0, Chance.Rules.Float(-19f, 19f));
            var crates = Enumerable.Range(0, 110).Select(_ => Shape.Box(
                Anywhere() + Vector3.UnitY,
                new Vector3(Chance.Rules.Float(0.1f, 5f), 2, Chance.Rules.Float(0.1f, 1.5f)),
                Quaternion.FromEuler(0, Chance.Rules.Float(0f, 180f), 0))).ToArray();
            UseGround([Floor, .. crates]);
            // The same crates are added as static geometry, because the line casts below need
            // something to hit. The floor is left out of it.
            Scene.Add(new SceneObject("Crates")).Add(new StaticGeometry(crates));
            var agents = Enumerable.Range(0, 30).Select(_ => Agent(Anywhere())).ToList();

            for (var round = 0; round < 6; round++)
            {
                agents.ForEach(agent => agent.GoTo(Anywhere()));
                // The time limit is the longest walk at full speed plus 3 seconds for detours
                // around others. It relies on RemainingDistance being known right after GoTo,
                // before any frame.
                var allowed = agents.Max(agent => agent.RemainingDistance / agent.Speed) + 3;
                while (agents.Any(agent => agent.IsWalking))
                {
                    var before = agents.ConvertAll(agent => agent.Transform.Position);
                    Headless.Frames();
                    Assert.True((allowed -= Headless.FrameSeconds) > 0, "An agent is stuck.");
                    // Casting from the old to the new position, at half the height of the crates,
                    // also catches a step that jumps clean through a crate as thin as 0.1.
                    Assert.All(agents, (agent, i) => Assert.False(Casts.Line(
                        before[i] + Vector3.UnitY, agent.Transform.Position + Vector3.UnitY, LayerMask.All)));
                }
            }
        },
        framesPerSecond);

    [Fact]
    public void AStoppedAgentResumesOnADestinationAndReportsItAtOnce() => Isolated.Run(static () =>
    {
        UseGround([Floor]);
        var agent = Agent(Vector3.Zero);
        var goal = new Vector3(6, 0, 8);

        agent.GoTo(goal);
        // The straight way to (6, 0, 8) is 10 long, and it must be readable before a frame has
        // run.
        Assert.Equal((goal, 10), (agent.Destination, agent.RemainingDistance));
        agent.Stop();
        Headless.Seconds(1);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        agent.GoTo(goal);
        Headless.Seconds(3.2f);
        Assert.InRange(Vector3.Distance(goal, agent.Transform.Position), 0, 0.3f);
        Assert.Equal(goal.Heading, agent.Transform.Forward.Heading, 1f);
    });

    [Fact]
    public void AgentsPassEachOtherHeadOnAndStandApart() => Isolated.Run(static () =>
    {
        UseGround([Floor]);
        NavAgent one = Agent(new Vector3(-5, 0, 0)), other = Agent(new Vector3(5, 0, 0));
        float Gap() => Vector3.Distance(one.Transform.Position, other.Transform.Position);

        one.GoTo(other.Transform.Position);
        other.GoTo(one.Transform.Position);
        // Stops early if the two come within 0.35, and the gap check below then fails. One
        // assertion thus covers both passing through each other and not arriving.
        Headless.Until(() => Gap() < 0.35f || !(one.IsWalking || other.IsWalking), 5);
        Assert.InRange(Gap(), 9.5f, 10.5f);

        one.GoTo(other.Transform.Position);
        Headless.Seconds(6);
        Assert.False(one.IsWalking);
        // The goal is occupied by the other agent, so this one must give up walking beside it
        // instead of pushing on.
        Assert.InRange(Gap(), 0.75f, 1);
    });

    private static Shape Block(float x, float z, Vector3 size, float bottom = 0) =>
        Shape.Box(new Vector3(x, bottom + size.Y / 2, z), size);

    private static void UseGround(Shape[] shapes) =>
        Scene.Add(new SceneObject("Ground")).Add(new NavGround(NavBaker.Bake(shapes, Area)));

    /// <summary>
    /// The position is set before the agent is added, so the agent starts out where it is meant to
    /// stand.
    /// </summary>
    private static NavAgent Agent(Vector3 position)
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = position;
        return Scene.Add(walker).Add(new NavAgent());
    }
}
