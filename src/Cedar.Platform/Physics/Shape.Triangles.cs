namespace Cedar.Platform.Physics;

// The surface of a shape as triangles, for baking navigation.
public readonly partial struct Shape
{
    private const int PrismSides = 12;
    private const float Coplanar = 1e-4f;

    /// <summary>
    /// Adds three corners for each triangle of the surface, ordered so that (b - a) x (c - a) points outward.
    /// Round shapes give the twelve-sided prism that they fill.
    /// </summary>
    public void AppendTriangles(List<Vector3> corners)
    {
        var size = HalfSize + new Vector3(Rounding);
        var unit = points is not null ? Triangulate(points) : Kind == ShapeKind.Box ? Solids.Cube : Solids.Prism;
        foreach (var corner in unit)
            corners.Add(ToWorld(corner * size));
    }

    /// <summary>Finds the faces of a small hull by trying the plane of every three points.</summary>
    private static Vector3[] Triangulate(Vector3[] hull)
    {
        List<Vector3> normals = [], triangles = [];
        for (var i = 0; i < hull.Length; i++)
        {
            for (var j = i + 1; j < hull.Length; j++)
            {
                for (var k = j + 1; k < hull.Length; k++)
                {
                    var normal = Vector3.Cross(hull[j] - hull[i], hull[k] - hull[i]);
                    if (normal.Length() < Coplanar)
                        continue;
                    AddFace(hull[i], Vector3.Normalize(normal));
                    AddFace(hull[i], -Vector3.Normalize(normal));
                }
            }
        }

        return [.. triangles];

        void AddFace(Vector3 origin, Vector3 normal)
        {
            foreach (var point in hull)
            {
                if (Vector3.Dot(point - origin, normal) > Coplanar)
                    return;
            }

            if (normals.Any(known => Vector3.Dot(known, normal) > 1 - Coplanar))
                return;
            normals.Add(normal);

            var face = hull.Where(point => Vector3.Dot(point - origin, normal) > -Coplanar).ToList();
            var middle = face.Aggregate(Vector3.Add) / face.Count;
            var u = face[0] - middle;
            var v = Vector3.Cross(normal, u);
            face =
                [.. face.OrderBy(point => MathF.Atan2(Vector3.Dot(point - middle, v), Vector3.Dot(point - middle, u)))];
            for (var corner = 2; corner < face.Count; corner++)
                triangles.AddRange(face[0], face[corner - 1], face[corner]);
        }
    }

    private static class Solids
    {
        public static readonly Vector3[] Cube = Triangulate(
            [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One)]);

        public static readonly Vector3[] Prism = Triangulate([.. Enumerable.Range(0, PrismSides * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i / 2) / PrismSides);
            return new Vector3(cos, i % 2 * 2 - 1, sin);
        })]);
    }
}
