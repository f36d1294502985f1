/*
 * Builds and reshapes closed 2D outlines as arrays of points, where the last point joins back to
 * the first without being repeated. Parse, Rectangle, Circle and Stroke make an outline; Blunt and
 * Anticlockwise take one and hand back another. Nothing is stored between calls, and Outward gives
 * true outward normals only after the winding is anticlockwise.
 */
using System.Globalization;

namespace Cedar.Content.Weapons.Shapes;

/// <summary>Makes the flat outlines that pieces are built from.</summary>
internal static class Profiles
{
    /// <summary>Reads points written as "1,2 3,4".</summary>
    public static Vector2[] Parse(string path) => Array.ConvertAll(path.Split(' '), static point =>
    {
        // Exactly one space must part the points: a doubled space gives an empty piece with no
        // comma, and the slice below throws.
        var comma = point.IndexOf(',');
        return new Vector2(
            float.Parse(point.AsSpan(0, comma), CultureInfo.InvariantCulture),
            float.Parse(point.AsSpan(comma + 1), CultureInfo.InvariantCulture));
    });

    public static Vector2[] Rectangle(float back, float front, float bottom, float top) =>
        [new(back, bottom), new(front, bottom), new(front, top), new(back, top)];

    public static Vector2[] Circle(Vector2 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + Direction(i * 360f / sides) * radius)];

    /// <summary>
    /// CosPi and SinPi take half turns, so 90 degrees goes in as 0.5 and gives an exact (0, 1).
    /// </summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The outline of a line of some thickness.</summary>
    public static Vector2[] Stroke(Vector2[] line, float thickness)
    {
        var outline = new Vector2[line.Length * 2];
        for (var i = 0; i < line.Length; i++)
        {
            // An end point has one segment, so both indices settle on it. The line therefore needs
            // at least two points.
            int arriving = Math.Max(i, 1), leaving = Math.Min(i + 1, line.Length - 1);
            var before = Outward(line[arriving - 1], line[arriving]);
            var after = Outward(line[leaving - 1], line[leaving]);
            // The mitre lengthens the offset at a bend to keep the thickness even: thickness 8
            // gives 4 on a straight run and about 5.66 at a right angle. A line that doubles
            // straight back would divide by zero.
            var side = (before + after) * thickness / 2 / (1 + Vector2.Dot(before, after));
            (outline[i], outline[^(i + 1)]) = (line[i] + side, line[i] - side);
        }

        return outline;
    }

    /// <summary>
    /// The outline with its sharp corners cut off; a large cut is made in two steps, so that it looks round.
    /// </summary>
    public static Vector2[] Blunt(Vector2[] outline, float cut)
    {
        var blunt = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var back = Towards(outline[(i + outline.Length - 1) % outline.Length] - corner);
            var on = Towards(outline[(i + 1) % outline.Length] - corner);
            // Both units point away from the corner, so a dot near -1 means an almost straight
            // run, which stays whole. Turns under about 41 degrees pass here.
            if (Vector2.Dot(back.Unit, on.Unit) < -0.75f)
                blunt.Add(corner);
            else if (cut < 6)
                blunt.AddRange(corner + back.Step, corner + on.Step);
            else
                blunt.AddRange(corner + back.Step, corner + (back.Step + on.Step) / 4, corner + on.Step);
        }

        // The 0.45 cap in Towards keeps the cuts at both ends of an edge from meeting: a cut of 10
        // on an edge of 10 takes 4.5.
        return [.. blunt];

        (Vector2 Unit, Vector2 Step) Towards(Vector2 edge) =>
            (Vector2.Normalize(edge), edge * MathF.Min(0.45f, cut / edge.Length()));
    }

    public static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // The sum is twice the signed area, negative when clockwise; the unit square from (0,0)
        // through (1,0) gives 2.
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        return area < 0 ? [.. Enumerable.Reverse(outline)] : outline;
    }

    /// <summary>The normal of an edge of an anticlockwise outline.</summary>
    public static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// With no points the box comes back inverted, Min above Max.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Bounds(IEnumerable<Vector2> points) =>
        points.Aggregate(
            (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.Min, point), Vector2.Max(box.Max, point)));
}
