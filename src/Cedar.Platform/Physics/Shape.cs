namespace Cedar.Platform.Physics;

/// <summary>A convex solid as plain data, safe to make and read on any thread.</summary>
/// <remarks>
/// Every shape is a core swollen by <see cref="Rounding"/>: a sphere is a point and a capsule a segment. Distances
/// are measured between cores, which keeps them exact when two surfaces touch.
/// </remarks>
public readonly partial struct Shape
{
    private readonly Vector3[]? points;

    private Shape(
        ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfSize, float rounding, Vector3[]? points = null)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfSize = halfSize;
        Rounding = rounding;
        this.points = points;
    }

    public ShapeKind Kind { get; }

    public Vector3 Center { get; }

    public Quaternion Rotation { get; }

    /// <summary>Half the core's size along its own axes. Capsules and cylinders lie along their y axis.</summary>
    public Vector3 HalfSize { get; }

    /// <summary>The radius of a sphere or capsule; 0 for the others.</summary>
    public float Rounding { get; }

    /// <summary>The radius of a sphere about <see cref="Center"/> that holds the shape.</summary>
    public float Reach => HalfSize.Length() + Rounding;

    public Bounds Bounds
    {
        get
        {
            var min = new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z);
            var max = new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z);
            return Bounds.Around(min, max, Rounding);
        }
    }

    public static Shape Box(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        new(ShapeKind.Box, center, rotation ?? Quaternion.Identity, Vector3.Abs(size) / 2, 0);

    public static Shape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>Everything within <paramref name="radius"/> of the segment between two points.</summary>
    public static Shape Capsule(Vector3 a, Vector3 b, float radius)
    {
        // The shortest turn from up to the axis; the axis is flipped upward so that the two are never opposite.
        var axis = b.Y >= a.Y ? b - a : a - b;
        var length = axis.Length();
        if (length < 1e-6f)
            return Sphere(a, radius);
        var rotation = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, axis), length + axis.Y));
        return new Shape(ShapeKind.Capsule, (a + b) / 2, rotation, new Vector3(0, length / 2, 0), radius);
    }

    /// <summary>A cylinder about its middle, upright unless it is turned.</summary>
    public static Shape Cylinder(Vector3 center, float radius, float height, Quaternion? rotation = null) =>
        new(ShapeKind.Cylinder, center, rotation ?? Quaternion.Identity, new Vector3(radius, height / 2, radius), 0);

    /// <summary>The half of a box under its diagonal: a slope that rises towards its own +z.</summary>
    public static Shape Ramp(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        new(ShapeKind.Hull, center, rotation ?? Quaternion.Identity, Vector3.Abs(size) / 2, 0, Wedge.Corners);

    /// <summary>The smallest convex solid round a handful of points.</summary>
    public static Shape Hull(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 min = corners[0], max = corners[0];
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));

        var center = (min + max) / 2;
        var half = Vector3.Max((max - min) / 2, new Vector3(1e-4f));
        var unit = new Vector3[corners.Length];
        for (var i = 0; i < unit.Length; i++)
            unit[i] = (corners[i] - center) / half;
        return new Shape(ShapeKind.Hull, center, Quaternion.Identity, half, 0, unit);
    }

    /// <summary>This shape moved, turned and scaled. Uneven scale is exact only along the shape's own axes.</summary>
    public Shape Transformed(in Matrix4x4 matrix)
    {
        var x = Vector3.TransformNormal(Vector3.Transform(Vector3.UnitX, Rotation), matrix);
        var y = Vector3.TransformNormal(Vector3.Transform(Vector3.UnitY, Rotation), matrix);
        var z = Vector3.TransformNormal(Vector3.Transform(Vector3.UnitZ, Rotation), matrix);
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        y /= scale.Y;
        x = Vector3.Normalize(Vector3.Cross(y, z));
        z = Vector3.Cross(x, y);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        var rotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        var rounding = Rounding * MathF.Max(scale.X, scale.Z);
        return new Shape(Kind, Vector3.Transform(Center, matrix), rotation, HalfSize * scale, rounding, points);
    }

    private Vector3 ToLocalDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 ToLocal(Vector3 point) => ToLocalDirection(point - Center);

    private Vector3 ToWorld(Vector3 point) => Center + Vector3.Transform(point, Rotation);

    private Vector3 Farthest(Vector3 direction) => ToWorld(LocalFarthest(ToLocalDirection(direction)));

    /// <summary>The point of the core that lies farthest in a direction, in the shape's own frame.</summary>
    private Vector3 LocalFarthest(Vector3 direction)
    {
        if (points is not null)
        {
            var scaled = direction * HalfSize;
            var best = points[0];
            foreach (var point in points)
            {
                if (Vector3.Dot(point, scaled) > Vector3.Dot(best, scaled))
                    best = point;
            }

            return best * HalfSize;
        }

        if (Kind != ShapeKind.Cylinder)
            return Vector3.CopySign(HalfSize, direction);

        var across = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        var rim = across > 1e-12f ? HalfSize.X / across : 0;
        return new Vector3(direction.X * rim, MathF.CopySign(HalfSize.Y, direction.Y), direction.Z * rim);
    }

    /// <summary>The corners that all ramps share, in the cube from -1 to 1.</summary>
    private static class Wedge
    {
        public static readonly Vector3[] Corners =
            [new(-1, -1, -1), new(1, -1, -1), new(-1, -1, 1), new(1, -1, 1), new(-1, 1, 1), new(1, 1, 1)];
    }
}
