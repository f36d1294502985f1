using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>The plain shapes that every prop is put together from.</summary>
internal static class Primitives
{
    /// <summary>
    /// Bars thinner than this have open ends and hide nothing. Unless they are decor, posts and bars above the knee
    /// stop walkers alone, so that no one walks his face into a pole or a rail; shots pass them.
    /// </summary>
    private const float Wispy = 0.1f;

    /// <summary>
    /// The cosine of the 20 degrees from upright within which a thin bar stands as a post, which stops walkers; a
    /// slanting one, such as a guy rope, only does so where it hangs over the knee, and is stepped over below.
    /// </summary>
    private const float Upright = 0.94f;

    public static void Box(this Site site, Paint paint, float width, float height, float depth) =>
        site.Add(paint, Shape.Box(new(0, height / 2, 0), new(width, height, depth)), mesh =>
            mesh.Loft([Ring(width, depth, 0), Ring(width, depth, height)]));

    /// <summary>A box with the middle of its base at a point.</summary>
    public static void Box(
        this Site site, Paint paint, float x, float y, float z, float width, float height, float depth) =>
        site.Move(x, y, z).Box(paint, width, height, depth);

    /// <summary>A box whose top is drawn in by an inset on every side.</summary>
    public static void Taper(this Site site, Paint paint, float width, float height, float depth, float inset)
    {
        Vector3[] low = Ring(width, depth, 0), high = Ring(width - 2 * inset, depth - 2 * inset, height);
        site.Add(paint, Shape.Hull([.. low, .. high]), mesh => mesh.Loft([low, high]));
    }

    /// <summary>A square bar between two points.</summary>
    public static void Beam(this Site site, Paint paint, Vector3 from, Vector3 to, float thickness)
    {
        var length = Vector3.Distance(from, to);
        var upright = site.Facing(from, to).Pitch(90);
        if (thickness > Wispy)
        {
            upright.Box(paint, thickness, length, thickness);
            return;
        }

        upright.Add(paint, null, mesh => mesh.Cylinder(default, new(0, length, 0), thickness * 0.7f, 3, true, false));
        var standing = MathF.Abs(to.Y - from.Y) > length * Upright;
        if (site.Role == Role.Solid && (standing || MathF.Min(from.Y, to.Y) > FPSRigidBodyWalker.KneeHeight))
            upright.Barrier.Add(paint, Shape.Box(new(0, length / 2, 0), new(thickness, length, thickness)), static _ => { });
    }

    public static void Post(this Site site, Paint paint, float x, float z, float height, float thickness) =>
        site.Beam(paint, new(x, 0, z), new(x, height, z), thickness);

    public static void Cylinder(this Site site, Paint paint, float radius, float height, int sides = 10) =>
        site.Lathe(paint, sides, (radius, 0), (radius, height));

    /// <summary>A pipe along a path, mitred at its bends.</summary>
    public static void Pipe(this Site site, Paint paint, float radius, params Vector3[] path)
    {
        var sides = radius < 0.3f ? 6 : 10;
        site.Add(paint, null, mesh => mesh.Tube(path, radius, sides));
        // A thin pipe stops walkers alone, as a thin bar does, unless it is decor.
        var thin = radius <= Wispy;
        var stops = thin ? site.Barrier : site;
        for (var i = 1; i < path.Length && (!thin || site.Role == Role.Solid); i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            stops.Facing(path[i - 1], path[i]).Pitch(90)
                .Add(paint, Shape.Cylinder(new(0, length / 2, 0), radius, length), static _ => { });
        }
    }

    /// <summary>A profile turned about the upright axis. It collides as the cylinder round it.</summary>
    public static void Lathe(this Site site, Paint paint, int sides, params (float Radius, float Y)[] profile)
    {
        float radius = 0, low = float.MaxValue, high = float.MinValue;
        foreach (var (r, y) in profile)
            (radius, low, high) = (MathF.Max(radius, r), MathF.Min(low, y), MathF.Max(high, y));
        var bulk = Shape.Cylinder(new(0, (low + high) / 2, 0), radius, high - low);
        site.Add(paint, bulk, mesh =>
            mesh.Lathe(Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y)), sides, sides > 7));
        if (Array.Find(profile, point => point.Y == high).Radius < radius && site.Group == site.Draft.World)
            site.Draft.RoundTops.Add(bulk.Transformed(site.Frame));
    }

    /// <summary>A painted stripe or hoop round something round.</summary>
    public static void Band(this Site site, Paint paint, float radius, float y, float height, int sides = 10) =>
        site.Add(paint, null, mesh => mesh.Lathe([new(radius, y), new(radius, y + height)], sides, caps: false));

    /// <summary>A sphere about the origin.</summary>
    public static void Ball(this Site site, Paint paint, float radius, int sides = 8) =>
        site.Add(paint, Shape.Sphere(default, radius), mesh => mesh.Sphere(default, radius, sides));

    /// <summary>A side view given a width along x. It collides as its convex hull.</summary>
    public static void Prism(this Site site, Paint paint, float width, params (float Z, float Y)[] outline)
    {
        var left = Array.ConvertAll(outline, point => new Vector3(-width / 2, point.Y, point.Z));
        var right = Array.ConvertAll(outline, point => new Vector3(width / 2, point.Y, point.Z));
        site.Add(paint, Shape.Hull([.. left, .. right]), mesh => mesh.Loft([left, right]));
    }

    /// <summary>An upright rectangle that faces +z, with the middle of its lower edge at a point.</summary>
    public static void Panel(this Site site, Paint paint, float x, float y, float z, float width, float height) =>
        site.Face(
            paint, new(x + width / 2, y, z), new(x + width / 2, y + height, z),
            new(x - width / 2, y + height, z), new(x - width / 2, y, z));

    /// <summary>A circle about the origin that faces +z.</summary>
    public static void Disc(this Site site, Paint paint, float radius, int sides = 10) =>
        site.Add(paint, null, mesh => mesh.Polygon(Array.ConvertAll(Repeats.Around(sides), degrees =>
            new Vector3(float.CosPi(degrees / 180), float.SinPi(degrees / 180), 0) * radius)));

    /// <summary>A flat face, its corners clockwise seen from the front.</summary>
    public static void Face(this Site site, Paint paint, params Vector3[] corners) =>
        site.Add(paint, null, mesh => mesh.Polygon(corners));

    /// <summary>A flat face seen from both sides: a leaf, a blade, a cloth.</summary>
    public static void Sheet(this Site site, Paint paint, params Vector3[] corners) =>
        site.Add(paint, null, mesh => mesh.Polygon(corners).Polygon([.. Enumerable.Reverse(corners)]));

    /// <summary>A faceted lump that is different wherever it stands: a rock, a bush, a crown of leaves.</summary>
    /// <param name="top">The colour of the facets that face the sky.</param>
    public static void Lump(
        this Site site, Paint paint, float width, float height, float depth, Color? top = null, int sides = 6)
    {
        ReadOnlySpan<(float Girth, float Y)> levels = [(0.42f, -0.05f), (0.52f, 0.4f), (0.33f, 0.86f)];
        var points = new Vector3[levels.Length * sides + 1];
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (girth, y) = levels[i / sides];
            var (sin, cos) = MathF.SinCos(
                (i % sides + i / sides * 0.5f + site.Vary(-0.2f, 0.2f, i)) * MathF.Tau / sides);
            girth *= site.Vary(0.82f, 1.15f, i + 40);
            points[i] = new(sin * girth * width, y * site.Vary(0.85f, 1.12f, i + 80) * height, cos * girth * depth);
        }
        points[^1] = new(0, height, 0);

        site.Add(paint, Shape.Hull(points), mesh =>
        {
            for (var i = 0; i < points.Length - 1; i++)
            {
                var next = i - i % sides + (i + 1) % sides;
                Facet(i, next, Math.Min(i + sides, points.Length - 1));
                if (i + sides < points.Length - 1)
                    Facet(next, next + sides, i + sides);
            }
            if (site.Position.Y > 0.5f)
                mesh.Paint(paint.Color * 0.8f).Polygon([.. Enumerable.Reverse(points[..sides])]);

            void Facet(int a, int b, int c)
            {
                var skyward = Vector3.Cross(points[b] - points[a], points[c] - points[a]).Unit.Y > 0.6f;
                mesh.Color = (skyward ? top ?? paint.Color : paint.Color) * site.Vary(0.93f, 1.04f, a * 31 + c);
                mesh.Triangle(points[a], points[b], points[c]);
            }
        });
    }

    /// <summary>A level rectangle at a height, clockwise seen from above.</summary>
    public static Vector3[] Ring(float width, float depth, float y) =>
    [
        new(-width / 2, y, -depth / 2), new(-width / 2, y, depth / 2),
        new(width / 2, y, depth / 2), new(width / 2, y, -depth / 2),
    ];
}
