using Cedar.Platform.Graphics;

namespace Cedar.Tests.Content.Maps;

/// <summary>The solid surfaces that an object and its children draw, as posed and placed at this moment.</summary>
internal static class DrawnSurface
{
    /// <summary>How near a point comes to what is drawn, glows and see-through surfaces left out.</summary>
    public static float DistanceTo(SceneObject root, Vector3 point) => DistancesTo(root, point)[0];

    /// <summary>How near each of some points comes to what is drawn, in one pass over it.</summary>
    public static float[] DistancesTo(SceneObject root, params Vector3[] points)
    {
        var nearest = Array.ConvertAll(points, _ => float.PositiveInfinity);
        foreach (var view in root.Subtree().Select(part => part.Get<MeshView>()).OfType<MeshView>())
        {
            if (!view.IsRunning)
                continue;
            var geometry = view.Mesh.Geometry;
            var joints = view is JointedView jointed ? jointed.Pose.JointMatrices.ToArray() : null;
            var world = view.Transform.WorldMatrix;
            var placed = Array.ConvertAll(geometry.Vertices, vertex => Vector3.Transform(
                joints is null ? vertex.Position : Vector3.Transform(vertex.Position, joints[vertex.Joint]), world));
            for (var slot = 0; slot < geometry.Parts.Count; slot++)
            {
                if (view.MaterialOf(geometry, slot).Blend is Blend.Alpha or Blend.Additive)
                    continue;
                var indices = geometry.Parts[slot].Indices;
                for (var i = 0; i < indices.Length; i += 3)
                {
                    var (a, b, c) = (placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]);
                    for (var p = 0; p < points.Length; p++)
                    {
                        nearest[p] = MathF.Min(nearest[p],
                            Vector3.Distance(points[p], ClosestOnTriangle(points[p], a, b, c)));
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>The point of a triangle that lies nearest to a point, found region by region.</summary>
    public static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
