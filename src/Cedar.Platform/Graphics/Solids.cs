namespace Cedar.Platform.Graphics;

/// <summary>Closed shapes for a <see cref="MeshBuilder"/>, in its current frame.</summary>
public static class Solids
{
    /// <summary>A box: 12 triangles, or 44 with a bevel.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, float bevel = 0) =>
        mesh.TaperedBox(centre, size, new Vector2(size.X, size.Z), bevel);

    /// <summary>A box whose top has a width and depth of its own, and may be shifted along x and z.</summary>
    public static MeshBuilder TaperedBox(
        this MeshBuilder mesh, Vector3 centre, Vector3 size, Vector2 topSize, float bevel = 0,
        Vector2 topShift = default)
    {
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        if (bevel <= 0)
            return mesh.Loft([Ring(0, 0), Ring(1, 0)]);
        var edge = bevel / size.Y;
        return mesh.Loft([Ring(0, 0), Ring(edge, bevel), Ring(1 - edge, bevel), Ring(1, 0)]);

        Vector3[] Ring(float share, float flare)
        {
            var inner = Vector2.Max(
                Vector2.Lerp(new Vector2(size.X, size.Z), topSize, share) / 2 - new Vector2(bevel), Vector2.Zero);
            var middle = centre + new Vector3(topShift.X * share, size.Y * (share - 0.5f), topShift.Y * share);
            float x = inner.X, z = inner.Y, wide = x + flare, deep = z + flare;
            return bevel <= 0
                ? [At(-x, -z), At(-x, z), At(x, z), At(x, -z)]
                : [At(-x, -deep), At(-wide, -z), At(-wide, z), At(-x, deep),
                    At(x, deep), At(wide, z), At(wide, -z), At(x, -deep)];

            Vector3 At(float right, float forward) => middle + new Vector3(right, 0, forward);
        }
    }

    /// <summary>A bar of rectangular section between two points, its height as upright as can be.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        using (mesh.At(Along(from, to)))
            return mesh.Box(new Vector3(0, length / 2, 0), new Vector3(width, length, height), bevel);
    }

    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 10, bool smooth = true,
        bool caps = true) => mesh.Cone(from, to, radius, radius, sides, smooth, caps);

    /// <summary>A cylinder with a radius for each end.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 10,
        bool smooth = true, bool caps = true)
    {
        using (mesh.At(Along(from, to)))
            return mesh.Lathe([new(fromRadius, 0), new(toRadius, Vector3.Distance(from, to))], sides, smooth, caps);
    }

    public static MeshBuilder Sphere(
        this MeshBuilder mesh, Vector3 centre, float radius, int sides = 10, bool smooth = true) =>
        mesh.Sphere(centre, new Vector3(radius), sides, smooth);

    /// <summary>A sphere with a radius for each axis.</summary>
    public static MeshBuilder Sphere(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 10, bool smooth = true)
    {
        using (mesh.At(centre, scale: radii))
            return mesh.Lathe([.. Arc(1, 0, -90, 90, Math.Max(2, (sides + 1) / 2))], sides, smooth);
    }

    /// <summary>Two half spheres around the given points, joined by a cone.</summary>
    public static MeshBuilder Capsule(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float fromRadius, float? toRadius = null, int sides = 8,
        bool smooth = true)
    {
        var steps = Math.Max(2, sides / 4);
        var top = Arc(toRadius ?? fromRadius, Vector3.Distance(from, to), 0, 90, steps);
        using (mesh.At(Along(from, to)))
            return mesh.Lathe([.. Arc(fromRadius, 0, -90, 0, steps), .. top], sides, smooth);
    }

    /// <summary>Turns a profile of (radius, height) points about the frame's y axis.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, ReadOnlySpan<Vector2> profile, int sides = 12, bool smooth = true, bool caps = true)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Circle(Vector3.UnitY * profile[i].Y, Vector3.UnitX, Vector3.UnitZ, profile[i].X, sides);
        return mesh.Loft(rings, smooth, caps);
    }

    /// <summary>
    /// Thickens an outline, concave or not, equally to both sides of a plane through the frame's origin.
    /// </summary>
    /// <param name="axis">
    /// The thickness's direction. Outline points are (z, y) for X, (x, z) for Y, (x, y) for Z.
    /// </param>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh, ReadOnlySpan<Vector2> outline, float thickness, Axis axis = Axis.Z, float bevel = 0,
        bool smooth = false)
    {
        var half = thickness / 2;
        var full = outline.ToArray();
        if (bevel <= 0)
            return mesh.Loft([Ring(full, -half), Ring(full, half)], smooth);
        bevel = MathF.Min(bevel, half * 0.98f);
        var inset = Outline.Inset(outline, bevel);
        return mesh.Loft(
            [Ring(inset, -half), Ring(full, bevel - half), Ring(full, half - bevel), Ring(inset, half)], smooth);

        Vector3[] Ring(Vector2[] points, float depth) => Array.ConvertAll(points, point => axis switch
        {
            Axis.X => new Vector3(depth, point.Y, point.X),
            Axis.Y => new Vector3(point.X, depth, point.Y),
            _ => new Vector3(point, depth),
        });
    }

    /// <summary>A pipe through the points of a path.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh, ReadOnlySpan<Vector3> path, float radius, int sides = 8, bool smooth = true,
        bool caps = true)
    {
        var rings = new Vector3[path.Length][];
        var across = Beside(Vector3.Normalize(path[1] - path[0]));
        for (var i = 0; i < path.Length; i++)
        {
            int arriving = Math.Max(i, 1), leaving = Math.Min(i + 1, path.Length - 1);
            var before = Vector3.Normalize(path[arriving] - path[arriving - 1]);
            var after = Vector3.Normalize(path[leaving] - path[leaving - 1]);
            var mitre = Vector3.Normalize(before + after);

            // The section arrives square to the last stretch and is cut off on the plane that halves the bend.
            rings[i] = Circle(path[i], across, Vector3.Cross(across, before), radius, sides);
            foreach (ref var point in rings[i].AsSpan())
                point -= before * (Vector3.Dot(point - path[i], mitre) / Vector3.Dot(before, mitre));
            across = Vector3.Reflect(across, mitre);
        }
        return mesh.Loft(rings, smooth, caps);
    }

    private static Vector3[] Circle(Vector3 centre, Vector3 right, Vector3 forward, float radius, int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = centre + (right * sin + forward * cos) * radius;
        }
        return points;
    }

    private static IEnumerable<Vector2> Arc(float radius, float height, float fromDegrees, float toDegrees, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            yield return new Vector2(cos * radius, height + sin * radius);
        }
    }

    /// <summary>A frame at one point whose y axis points at the other.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var y = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var x = Beside(y);
        var z = Vector3.Cross(x, y);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
    }

    private static Vector3 Beside(Vector3 direction) => Vector3.Normalize(
        MathF.Abs(direction.Y) > 0.9999f
            ? Vector3.Cross(direction, Vector3.UnitZ)
            : Vector3.Cross(Vector3.UnitY, direction));
}
