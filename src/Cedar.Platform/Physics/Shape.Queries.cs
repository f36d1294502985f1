using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cedar.Platform.Physics;

// Rays, distances and sweeps against one shape.
public readonly partial struct Shape
{
    private const float Touching = 0.001f;
    private const float Grazing = 0.001f;
    private const int SweepIterations = 24;
    private const int BisectionSteps = 14;

    /// <summary>Where a ray with a unit direction enters the shape. A ray that starts inside hits nothing.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        Vector3 from = ToLocal(origin), along = ToLocalDirection(direction);
        if (!EnterBox(from, along, HalfSize + new Vector3(Rounding), length, out distance, out normal))
            return false;

        if (Kind == ShapeKind.Box)
        {
            if (distance < 0)
                return false;
        }
        else
        {
            // Starting just outside the bounding box keeps the iteration precise however far the ray has come.
            var skipped = MathF.Max(distance - 0.05f, 0);
            var found = NarrowPhase.RayCast(
                new Solid(this, Rounding), from + along * skipped, along, out distance, out var outward);
            if (!found || distance <= 0)
                return false;
            distance += skipped;
            normal = outward;
        }

        normal = Vector3.Transform(normal, Rotation);
        return distance <= length;
    }

    /// <summary>
    /// The distance from a segment to the surface, negative inside it, and the direction that leads away.
    /// </summary>
    internal float DistanceTo(Vector3 a, Vector3 b, out Vector3 point, out Vector3 normal)
    {
        var distance = LocalDistance(ToLocal(a), ToLocal(b), out point, out normal);
        point = ToWorld(point + normal * Rounding);
        normal = Vector3.Transform(normal, Rotation);
        return distance - Rounding;
    }

    /// <summary>
    /// How far a swollen segment travels before it touches. One that already touches is stopped only if it moves
    /// inward, so that whatever has sunk into a surface can always leave it.
    /// </summary>
    internal bool Sweep(in Probe probe, out float distance, out Vector3 point, out Vector3 normal)
    {
        distance = 0;
        for (var i = 0; ; i++)
        {
            var offset = probe.Direction * distance;
            var gap = DistanceTo(probe.A + offset, probe.B + offset, out point, out normal) - probe.Radius;
            var approach = -Vector3.Dot(probe.Direction, normal);
            if (approach <= Grazing)
                return false;
            if (gap <= Touching || i == SweepIterations)
                return true;

            // The shape is convex, so nothing of it lies before the plane through its nearest point.
            distance += gap / approach;
            if (distance > probe.Length)
                return false;
        }
    }

    private static bool EnterBox(
        Vector3 from, Vector3 along, Vector3 half, float length, out float enter, out Vector3 normal)
    {
        enter = float.NegativeInfinity;
        normal = default;
        var leave = length;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > half[axis])
                    return false;
                continue;
            }

            var side = MathF.CopySign(1, along[axis]);
            var near = (-side * half[axis] - from[axis]) / along[axis];
            leave = MathF.Min(leave, (side * half[axis] - from[axis]) / along[axis]);
            if (near > enter)
            {
                enter = near;
                normal = Vector3.Zero.WithElement(axis, -side);
            }
        }

        return enter <= leave && leave > 0;
    }

    private float LocalDistance(Vector3 a, Vector3 b, out Vector3 point, out Vector3 normal)
    {
        var half = (b - a) / 2;
        if (Kind == ShapeKind.Hull)
        {
            if (NarrowPhase.Distance(new Solid(this, 0), new Segment(half), JQuaternion.Identity, a + half,
                    out var nearest, out _, out var away, out var apart) && apart > 1e-4f)
            {
                (point, normal) = (nearest, away);
                return apart;
            }
        }
        else
        {
            var onSegment = NearestOnSegment(a, b);
            point = NearestOnCore(onSegment);
            var apart = Vector3.Distance(point, onSegment);
            if (apart > 1e-4f)
            {
                normal = (onSegment - point) / apart;
                return apart;
            }
        }

        // The cores cross. A little rounding gives even a point or a segment the volume that this search needs.
        const float swell = 0.01f;
        var solved = NarrowPhase.Collision(new Solid(this, swell), new Segment(half), JQuaternion.Identity, a + half,
            out var deepest, out _, out var outward, out var depth);
        (point, normal) = solved ? ((Vector3)deepest, (Vector3)outward) : (a, Vector3.UnitY);
        return solved ? MathF.Min(swell - depth, 0) : 0;
    }

    /// <summary>The distance to a convex core has one minimum along a segment, which bisection finds.</summary>
    private Vector3 NearestOnSegment(Vector3 a, Vector3 b)
    {
        var along = b - a;
        if (Vector3.Dot(a - NearestOnCore(a), along) >= 0)
            return a;
        if (Vector3.Dot(b - NearestOnCore(b), along) <= 0)
            return b;

        for (var i = 0; i < BisectionSteps; i++)
        {
            var middle = (a + b) / 2;
            if (Vector3.Dot(middle - NearestOnCore(middle), along) > 0)
                b = middle;
            else
                a = middle;
        }

        return (a + b) / 2;
    }

    private Vector3 NearestOnCore(Vector3 point)
    {
        if (Kind != ShapeKind.Cylinder)
            return Vector3.Clamp(point, -HalfSize, HalfSize);

        var across = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
        var shrink = across > HalfSize.X ? HalfSize.X / across : 1;
        return new Vector3(point.X * shrink, Math.Clamp(point.Y, -HalfSize.Y, HalfSize.Y), point.Z * shrink);
    }

    private readonly struct Solid(Shape shape, float rounding) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 towards = direction;
            var length = towards.Length();
            result = shape.LocalFarthest(towards) + (length > 0 ? towards * (rounding / length) : default);
        }

        public void GetCenter(out JVector point)
        {
            var sum = Vector3.Zero;
            foreach (var corner in shape.points.AsSpan())
                sum += corner / shape.points!.Length;
            point = sum * shape.HalfSize;
        }
    }

    private readonly struct Segment(Vector3 half) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = Vector3.Dot(direction, half) >= 0 ? half : -half;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
