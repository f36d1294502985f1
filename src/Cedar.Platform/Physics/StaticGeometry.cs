/*
 * Answers probes against a fixed set of shapes through a tree of bounding boxes, one leaf to a
 * shape. Moving rays use the tree's ray cast, which calls back into the leaves; sweeps and resting
 * probes visit the leaves whose boxes meet their own. Both paths end in Probe.Test, which records
 * the hit.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Cedar.Platform.Physics;

/// <summary>
/// Thousands of shapes that never move, given in world space. Their search tree is built by the constructor, so a
/// scene that is made on the loading thread pays for it there.
/// </summary>
public sealed class StaticGeometry : Collidable
{
    /// <summary>
    /// The filter refuses every pair, since the tree serves queries only.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false);

    public StaticGeometry(IEnumerable<Shape> shapes)
    {
        Shapes = [.. shapes];
        foreach (var shape in Shapes)
            tree.AddProxy(new Leaf(shape), active: false);
    }

    public IReadOnlyList<Shape> Shapes { get; }

    internal override void Test(ref Probe probe)
    {
        if (!probe.Wants(Owner))
            return;

        // A resting probe of radius 0 is a ray too, but has no direction to cast along, so it
        // takes the box query.
        if (probe.IsRay && probe.Direction != Vector3.Zero)
        {
            if (tree.RayCast(probe.A, probe.Direction, probe.Length, null, null, out var nearest, out _, out _))
                probe.Test(((Leaf)nearest!).Shape, this);
            return;
        }

        var bounds = probe.Bounds;
        // Probe is a struct, so the visitor narrows its own copy, which must be written back after
        // the query.
        var visitor = new Visitor { Probe = probe, Geometry = this };
        tree.Query(ref visitor, new JBoundingBox(bounds.Min, bounds.Max));
        probe = visitor.Probe;
    }

    private struct Visitor : ISink<IDynamicTreeProxy>
    {
        public Probe Probe;
        public StaticGeometry Geometry;

        public void Add(in IDynamicTreeProxy item) => Probe.Test(((Leaf)item).Shape, Geometry);
    }

    private sealed class Leaf : IDynamicTreeProxy, IRayCastable
    {
        public readonly Shape Shape;

        public Leaf(Shape shape)
        {
            var bounds = shape.Bounds;
            Shape = shape;
            WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
        }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; }

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            // No limit is set here, as the tree is given the probe's length; lambda is a distance
            // because the direction is a unit vector.
            var found = Shape.CastRay(origin, direction, float.MaxValue, out lambda, out var outward);
            normal = outward;
            return found;
        }
    }
}
