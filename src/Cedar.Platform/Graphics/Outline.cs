/*
 * Splits a flat outline into triangles and shrinks it, whichever way round its corners run.
 * Triangulate and Inset both start from Winding, the sign of the outline's area, and multiply by
 * it so that a positive turn means a convex corner and a normal points inwards. No state is kept
 * between calls.
 */
namespace Cedar.Platform.Graphics;

/// <summary>Operations on a flat polygon that does not cross itself.</summary>
public static class Outline
{
    private const float Tiny = 1e-12f;

    /// <summary>Cuts the polygon into triangles that keep its winding, by clipping ears.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> points)
    {
        var winding = Winding(points);
        var left = new List<int>(Enumerable.Range(0, points.Length));
        var triangles = new List<int>();
        // Corners leave the list until two remain. The square (0,0), (1,0), (1,1), (0,1) gives [3,
        // 0, 1], then [1, 2, 3].
        for (int at = 0, refused = 0; left.Count > 2; at++)
        {
            at %= left.Count;
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            var turn = winding * Cross(points[b] - points[a], points[c] - points[b]);
            // A corner with hardly any turn is no ear, yet it is dropped below without a triangle
            // and without counting as refused.
            var isEar = turn > Tiny && !HoldsAny(points, left, points[a], points[b], points[c], winding);

            // A full round without an ear means a flawed outline; dropping a corner guarantees an end.
            if (!isEar && MathF.Abs(turn) > Tiny && refused++ < left.Count)
                continue;
            if (isEar)
                triangles.AddRange([a, b, c]);
            left.RemoveAt(at);
            refused = 0;
        }
        return triangles;
    }

    /// <summary>The polygon with every edge moved inwards.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> points, float distance)
    {
        var winding = Winding(points);
        var inset = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Inward(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = Inward(points[(i + 1) % points.Length] - points[i]);
            // The division makes both edges move by the full distance: at a right angle the dot is
            // 0 and the corner shifts by (d, d). The floor of 0.4 limits how far a sharp corner
            // travels.
            inset[i] = points[i] + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        }
        return inset;

        Vector2 Inward(Vector2 edge) =>
            edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * winding;
    }

    private static float Winding(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        for (var i = 1; i + 1 < points.Length; i++)
            area += Cross(points[i] - points[0], points[i + 1] - points[0]);
        return area < 0 ? -1 : 1;
    }

    /// <summary>
    /// Corners are excluded by position, not index, so a repeated point does not block its own ear.
    /// A point on the triangle's edge counts as held.
    /// </summary>
    private static bool HoldsAny(
        ReadOnlySpan<Vector2> points, List<int> candidates, Vector2 a, Vector2 b, Vector2 c, float winding)
    {
        foreach (var index in candidates)
        {
            var p = points[index];
            if (p != a && p != b && p != c && winding * Cross(b - a, p - a) >= 0
                && winding * Cross(c - b, p - b) >= 0 && winding * Cross(a - c, p - c) >= 0)
                return true;
        }
        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
