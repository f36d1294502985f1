/*
 * Checks ray, sphere and line casts against each kind of shape, then collider groups and fast
 * bodies. Shapes are put in the scene through Yard, and the casts run straight after without a
 * frame; only the body test lets time pass. HeadPoser gives a head collider its shape only when
 * its group is posed, which shows whether a cast woke the group. TouchCounter counts the contacts
 * reported to a body.
 */
using Cedar.Platform.Physics;

namespace Cedar.Tests.Platform.Physics;

public class CastTests
{
    /// <summary>
    /// The shapes are centred at z = 60 with a half depth of 1, so their near side is at 59. The
    /// ramp rises from y = 1 to y = 3 across that depth, so a ray at y = 2 meets the slope in the
    /// middle, at 60.
    /// </summary>
    [Theory]
    [InlineData(ShapeKind.Box, 59)]
    [InlineData(ShapeKind.Sphere, 59)]
    [InlineData(ShapeKind.Capsule, 59)]
    [InlineData(ShapeKind.Cylinder, 59)]
    [InlineData(ShapeKind.Hull, 60)]
    public void MeetsEachShapeAtItsSurfaceWithoutAllocating(ShapeKind kind, float distance) =>
        Isolated.Run(static (ShapeKind kind, float distance) =>
        {
            var at = new Vector3(0, 2, 60);
            var shape = kind switch
            {
                ShapeKind.Box => Shape.Box(at, new Vector3(2)),
                ShapeKind.Sphere => Shape.Sphere(at, 1),
                ShapeKind.Capsule => Shape.Capsule(at - Vector3.UnitX, at + Vector3.UnitX, 1),
                ShapeKind.Cylinder => Shape.Cylinder(at, 1, 2),
                _ => Shape.Ramp(at, new Vector3(2)),
            };
            Yard.Build(shape);
            var eye = new Vector3(0, 2, 0);
            Assert.True(Casts.Ray(eye, Vector3.UnitZ, float.PositiveInfinity, LayerMask.All, out var ray));
            Assert.True(Casts.Sphere(eye, 0.2f, Vector3.UnitZ, 100, LayerMask.All, out var ball));
            Assert.Equal(distance, ray.Distance, 0.01f);
            // The ball stops when its surface touches, earlier than the ray by its radius over the
            // slant of the face. The normal's Z is negative: -1 gives 59 - 0.2 = 58.8, and the
            // ramp's -0.707 gives about 59.72.
            Assert.Equal(distance + 0.2f / ray.Normal.Z, ball.Distance, 0.02f);
            Assert.False(Casts.Ray(eye, Vector3.UnitZ, 58, LayerMask.All, out _));
            Assert.False(Casts.Ray(eye, Vector3.UnitZ, 100, LayerMask.Of(3), out _));
            // The line starts inside the shape and leaves through its top, and a cast must not
            // report a shape it starts in.
            Assert.False(Casts.Line(at - Vector3.UnitY / 2, at + Vector3.UnitY * 5, LayerMask.All));

            // The same calls have already run above, so costs of a first call do not count here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Casts.Ray(eye, Vector3.UnitZ, 100, LayerMask.All, out _);
            Casts.Sphere(eye, 0.2f, Vector3.UnitZ, 100, LayerMask.All, out _);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            List<Vector3> corners = [];
            shape.AppendTriangles(corners);
            // Sums signed tetrahedra from the centre to each triangle, which gives the volume if
            // the mesh is closed and wound outwards.
            var volume = corners.Chunk(3).Sum(t => Vector3.Dot(t[0] - at, Vector3.Cross(t[1] - at, t[2] - at)) / 6);
            // The figures for round shapes fit coarse twelve-sided prisms, not the exact solids.
            // Such a prism of radius 1 has an area of 3, so a length of 2 makes 6 and the
            // capsule's full length of 4 makes 12. The ramp is half its box.
            Assert.Equal(kind switch
            {
                ShapeKind.Box =>
                8,
                ShapeKind.Capsule => 12,
                ShapeKind.Hull => 4,
                _ => 6
            }, volume, 0.01f);
        }, kind, distance);

    [Fact]
    public void AGroupIsPosedOnlyByCastsThatComeNear() => Isolated.Run(static () =>
    {
        var group =
            Yard.Place("Actor", new Vector3(0, 0, 10), new ColliderGroup { Center = Vector3.UnitY, Radius = 1 });
        var head = group.Owner.AddChild("Head").Add(new Collider());
        var poser = new HeadPoser(head);
        group.Poser = poser;

        // This ray passes 3 units beside a group whose radius is 1, so the poser must not be
        // called.
        Assert.False(Casts.Ray(new Vector3(3, 1.7f, 0), Vector3.UnitZ, 50, LayerMask.All, out _));
        Assert.Equal(0, poser.Poses);
        // The head has no shape until the poser sets it, so this hit proves that the group was
        // posed during the cast.
        Assert.True(Casts.Ray(new Vector3(0, 1.7f, 0), Vector3.UnitZ, 50, LayerMask.All, out var hit));
        Assert.Same(head.Owner, hit.Object);
    });

    [Fact]
    public void AGroupAnswersForTheLayerOfEachMember() => Isolated.Run(static () =>
    {
        const int Hits = 13, Bulk = 16;
        var group =
            Yard.Place("Actor", new Vector3(0, 0, 10), new ColliderGroup { Center = Vector3.UnitY, Radius = 1 });
        var head = group.Owner.AddChild(new SceneObject("Head") { Layer = Hits }).Add(new Collider());
        var bulk = group.Owner.AddChild(new SceneObject("Bulk") { Layer = Bulk })
            .Add(new Collider { Shape = Shape.Cylinder(Vector3.UnitY * 0.5f, 0.5f, 1) });
        group.Poser = new HeadPoser(head);

        Assert.True(Casts.Ray(new Vector3(0, 1.7f, 0), Vector3.UnitZ, 50, LayerMask.Of(Hits), out var hit));
        Assert.Same(head.Owner, hit.Object);
        Assert.True(Casts.Ray(new Vector3(0, 0.5f, 0), Vector3.UnitZ, 50, LayerMask.Of(Bulk), out hit));
        Assert.Same(bulk.Owner, hit.Object);
        // The ray enters the group's sphere but meets only the bulk, whose layer is not asked for.
        // The head sits higher, around y = 1.7.
        Assert.False(Casts.Ray(new Vector3(0, 0.5f, 0), Vector3.UnitZ, 50, LayerMask.Of(Hits), out _));
    });

    [Fact]
    public void ALengthBelowZeroFindsNothing() => Isolated.Run(static () =>
    {
        Scene.Add(new SceneObject("ball")).Add(new Collider { Shape = Shape.Sphere(Vector3.UnitZ * 3, 1) });
        // The ball lies straight ahead, so only the negative length can explain a miss.
        Assert.False(Casts.Sphere(Vector3.Zero, 0.2f, Vector3.UnitZ, -1e-6f, LayerMask.All, out _));
    });

    [Fact]
    public void AFastBodyBouncesOffAThinWallAndComesToRestUnlessThePairIsSwitchedOff() => Isolated.Run(static () =>
    {
        Yard.Build(Yard.Block(0, 5, 10, 0.02f, 5));
        var ball = Yard.Place("Ball", Vector3.UnitY, new DynamicBody { Radius = 0.05f, BlockedBy = LayerMask.Of(0) });
        var ghost = Yard.Place("Ghost", Vector3.UnitY, new DynamicBody { Radius = 0.05f, BlockedBy = LayerMask.Of(0) });
        var touches = ball.Owner.Add(new TouchCounter());
        (ball.Owner.Layer, ghost.Owner.Layer) = (1, 2);
        // BlockedBy still names layer 0 for the ghost, so the switched-off pair has to win over
        // the mask. The floor is on the same object as the wall, which is why only the ghost's Z
        // is checked.
        PhysicsWorld.SwitchOff(2, 0);
        ball.Push(Vector3.UnitZ * 3000);
        ghost.Push(Vector3.UnitZ * 3000);

        Headless.Seconds(5);
        // More than one touch is needed, since the ball should meet both the wall and the floor.
        Assert.True(ball.Transform.Position.Z < 5 && touches.Count > 1 && ghost.Transform.Position.Z > 5);
        Assert.Equal(0.05f, ball.Transform.Position.Y, 0.01f);
        Assert.Equal(default, ball.Velocity);
    });

    private sealed class HeadPoser(Collider head) : IColliderPoser
    {
        public int Poses { get; private set; }

        public void PoseColliders()
        {
            Poses++;
            head.Shape = Shape.Sphere(Vector3.UnitY * 1.7f, 0.12f);
        }
    }

    private sealed class TouchCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnContact(Contact contact) => Count++;
    }
}
