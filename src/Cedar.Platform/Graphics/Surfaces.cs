/*
 * Adds flat faces, textured quads and terrain to a mesh builder as vertices and triangles.
 * Triangle and Quad go through Polygon, which derives a normal and texture axes, adds the corners
 * and hands their flattened outline to Fill. Fill fans a convex outline and leaves a concave one
 * to Outline.Triangulate. The index arithmetic throughout relies on AddVertex numbering successive
 * vertices consecutively.
 */
namespace Cedar.Platform.Graphics;

/// <summary>One-sided shapes for a <see cref="MeshBuilder"/>. Corners go clockwise seen from the front.</summary>
public static class Surfaces
{
    /// <summary>
    /// Compared with a squared length, so the limit is a normal of length 1e-9, which is twice the
    /// polygon's area.
    /// </summary>
    private const float NoArea = 1e-18f;

    public static MeshBuilder Triangle(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c) =>
        mesh.Polygon(a, b, c);

    public static MeshBuilder Quad(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        mesh.Polygon(a, b, c, d);

    /// <summary>A quad that shows its whole texture once; corners from the top left.</summary>
    public static MeshBuilder Picture(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        mesh.Picture(a, b, c, d, Vector2.Zero, Vector2.One);

    /// <summary>A quad that shows one region of its texture; corners from the top left.</summary>
    public static MeshBuilder Picture(
        this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax)
    {
        var normal = AreaNormal([a, b, c, d]);
        var first = mesh.AddVertex(a, normal, uvMin);
        mesh.AddVertex(b, normal, new Vector2(uvMax.X, uvMin.Y));
        mesh.AddVertex(c, normal, uvMax);
        mesh.AddVertex(d, normal, new Vector2(uvMin.X, uvMax.Y));
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first, first + 2, first + 3);
        return mesh;
    }

    /// <summary>A flat face, concave or not. Its texture stands upright and continues across coplanar faces.</summary>
    public static MeshBuilder Polygon(this MeshBuilder mesh, params ReadOnlySpan<Vector3> corners)
    {
        // Fewer than three corners, or corners all on one line, give a normal of about zero, and
        // the mesh is left as it was.
        var normal = AreaNormal(corners);
        if (normal.LengthSquared() < NoArea)
            return mesh;
        normal = Vector3.Normalize(normal);
        // The cross product with the y axis vanishes for a level face, so x stands in. A face
        // towards +z gets across = -x and down = -y, which puts the point (2, 3, 0) at uv (-2, -3)
        // when the placement changes nothing.
        var across = MathF.Abs(normal.Y) > 0.999f
            ? Vector3.UnitX
            : Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        var down = Vector3.Cross(normal, across);
        var placement = mesh.Placement;
        // Texture axes are measured after placement and made unit length again, so a scaled frame
        // repeats the texture instead of stretching it. The corners and the normal still go to
        // AddVertex unplaced.
        across = Vector3.Normalize(Vector3.TransformNormal(across, placement));
        down = Vector3.Normalize(Vector3.TransformNormal(down, placement));

        Span<Vector2> uvs = stackalloc Vector2[corners.Length];
        var count = 0;
        var last = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            // Of a run of equal corners just the last is kept, also across the end of the list, so
            // count may be less than the number of corners.
            if (corners[i] == corners[(i + 1) % corners.Length])
                continue;
            var placed = Vector3.Transform(corners[i], placement);
            uvs[count] = new Vector2(Vector3.Dot(placed, across), Vector3.Dot(placed, down));
            last = mesh.AddVertex(corners[i], normal, uvs[count++]);
        }
        // The uvs double as the flat outline to fill, and entry i must belong to vertex first + i.
        Fill(mesh, last - count + 1, uvs[..count]);
        return mesh;
    }

    /// <summary>
    /// Smooth terrain over a rectangle of the ground plane; colour it with <see cref="MeshBuilder.Shade"/>.
    /// </summary>
    /// <param name="height">The height at an x and a z.</param>
    public static MeshBuilder Terrain(
        this MeshBuilder mesh, Vector2 min, Vector2 max, int columns, int rows, Func<float, float, float> height)
    {
        // Both counts must be at least 1, because the cell size divides by them and the slopes
        // divide by the cell size.
        var cell = (max - min) / new Vector2(columns, rows);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                float x = min.X + column * cell.X, z = min.Y + row * cell.Y;
                // Slopes come from heights half a cell to either side, so height is also asked for
                // points just outside the rectangle. Ground that rises 1 per unit of x gives (-1,
                // 1, 0), not of unit length.
                var normal = new Vector3(
                    (height(x - cell.X / 2, z) - height(x + cell.X / 2, z)) / cell.X,
                    1,
                    (height(x, z - cell.Y / 2) - height(x, z + cell.Y / 2)) / cell.Y);
                var corner = mesh.AddVertex(new Vector3(x, height(x, z), z), normal, new Vector2(x, -z));
                if (row == 0 || column == 0)
                    continue;
                // A row holds columns + 1 vertices, so this is the same column one row earlier.
                // With 4 columns and a mesh that starts at 0, corner 6 has 1 behind it and adds
                // (0, 5, 6) and (0, 6, 1).
                var behind = corner - columns - 1;
                mesh.AddTriangle(behind - 1, corner - 1, corner);
                mesh.AddTriangle(behind - 1, corner, behind);
            }
        }
        return mesh;
    }

    /// <summary>Points to the front of a polygon; as long as twice its area.</summary>
    internal static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        // Sums a fan from the first corner. In a concave polygon the triangles that fall outside
        // count negatively and cancel the excess.
        var normal = Vector3.Zero;
        for (var i = 1; i + 1 < corners.Length; i++)
            normal += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        return normal;
    }

    private static void Fill(MeshBuilder mesh, int first, ReadOnlySpan<Vector2> outline)
    {
        if (IsConvex(outline))
        {
            for (var i = 1; i + 1 < outline.Length; i++)
                mesh.AddTriangle(first, first + i, first + i + 1);
            return;
        }
        // The result holds positions in the outline, three to a triangle, hence the offset by
        // first.
        var triangles = Outline.Triangulate(outline);
        for (var i = 0; i < triangles.Count; i += 3)
            mesh.AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }

    /// <summary>
    /// Convex means that no two corners turn opposite ways; straight corners count for neither
    /// side. An L shape has one corner that turns against the other five, so it is not convex.
    /// </summary>
    private static bool IsConvex(ReadOnlySpan<Vector2> outline)
    {
        bool turnsLeft = false, turnsRight = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[(i + 1) % outline.Length];
            Vector2 before = corner - outline[i], after = outline[(i + 2) % outline.Length] - corner;
            var turn = before.X * after.Y - before.Y * after.X;
            turnsLeft |= turn > 0;
            turnsRight |= turn < 0;
        }
        return !(turnsLeft && turnsRight);
    }
}
