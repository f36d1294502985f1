/*
 * Turns a stack of matching rings into the triangles of a solid. Loft first settles which way the
 * rings run, then skins each band between neighbouring rings and finally closes the ends. Flat
 * skins get one polygon per face, while smooth ones go through SkinSmoothly, which computes the
 * face normals before it places any corner. Point n of one ring is joined to point n of the next,
 * so the rings must correspond point by point.
 */
namespace Cedar.Platform.Graphics;

/// <summary>Stretches a skin over a series of rings: the one construction behind every solid.</summary>
public static class Lofting
{
    /// <summary>Smooth faces that meet at more than about 62 degrees keep a sharp edge.</summary>
    private const float CreaseCosine = 0.47f;

    /// <summary>Skins closed rings of equally many points, which may run either way round.</summary>
    /// <param name="smooth">Whether normals are blended across gentle edges.</param>
    /// <param name="caps">Whether the first and last ring are closed with a flat face.</param>
    public static MeshBuilder Loft(
        this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, bool smooth = false, bool caps = true)
    {
        // Every ring is reversed alike, so points still correspond and only the facing flips.
        if (IsInsideOut(rings))
            rings = [.. rings.Select(Reversed)];
        if (smooth)
            SkinSmoothly(mesh, rings);
        else
        {
            for (var ring = 0; ring + 1 < rings.Count; ring++)
                for (var side = 0; side < rings[0].Length; side++)
                    mesh.Polygon(Face(rings, ring, side));
        }
        // The first ring is turned round because its cap must face away from the last one.
        return caps ? mesh.Polygon(Reversed(rings[0])).Polygon(rings[^1]) : mesh;
    }

    private static Vector3[] Reversed(Vector3[] ring) => [.. Enumerable.Reverse(ring)];

    private static Vector3[] Face(IReadOnlyList<Vector3[]> rings, int ring, int side)
    {
        var next = (side + 1) % rings[0].Length;
        return [rings[ring][side], rings[ring][next], rings[ring + 1][next], rings[ring + 1][side]];
    }

    /// <summary>Tells by the sign of the enclosed volume.</summary>
    private static bool IsInsideOut(IReadOnlyList<Vector3[]> rings)
    {
        var origin = rings[0][0];
        // Sums a point on each face, relative to the origin, dotted with the face's area normal.
        // The first cap is left out because the origin lies on it and a flat one would add zero.
        var volume = Vector3.Dot(rings[^1][0] - origin, Surfaces.AreaNormal(rings[^1]));
        for (var ring = 0; ring + 1 < rings.Count; ring++)
        {
            for (var side = 0; side < rings[0].Length; side++)
                volume += Vector3.Dot(rings[ring][side] - origin, Surfaces.AreaNormal(Face(rings, ring, side)));
        }
        return volume < 0;
    }

    private static void SkinSmoothly(MeshBuilder mesh, IReadOnlyList<Vector3[]> rings)
    {
        int bands = rings.Count - 1, sides = rings[0].Length;
        var faceNormals = new Vector3[bands, sides];
        var along = new float[rings.Count];
        // One entry more than there are sides: the last point meets the first in space but needs
        // the full distance round as its u.
        var around = new float[sides + 1];
        for (var ring = 0; ring < bands; ring++)
        {
            along[ring + 1] = along[ring] + Length(rings[ring + 1][0] - rings[ring][0]);
            for (var side = 0; side < sides; side++)
            {
                var normal = Surfaces.AreaNormal(Face(rings, ring, side));
                // A face without area keeps a zero normal, since normalizing it would give NaN. It
                // is skipped below and adds nothing to its neighbours.
                faceNormals[ring, side] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : default;
            }
        }
        // All rings share the widest ring's u values, so texture columns stay aligned and narrow
        // towards a tip.
        var widest = rings.MaxBy(ring => Surfaces.AreaNormal(ring).LengthSquared())!;
        for (var side = 0; side < sides; side++)
            around[side + 1] = around[side] + Length(widest[(side + 1) % sides] - widest[side]);

        var made = new (int Index, Vector3 Normal)[rings.Count, sides + 1];
        for (var ring = 0; ring < bands; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var face = faceNormals[ring, side];
                if (face == default)
                    continue;
                int a = Corner(ring, side, face), c = Corner(ring + 1, side + 1, face);
                // Where a ring shrinks to a point, this edge has no length and only the other
                // triangle is made.
                if (rings[ring][side] != rings[ring][(side + 1) % sides])
                    mesh.AddTriangle(a, Corner(ring, side + 1, face), c);
                if (rings[ring + 1][side] != rings[ring + 1][(side + 1) % sides])
                    mesh.AddTriangle(a, c, Corner(ring + 1, side, face));
            }
        }

        // Measures after placement, so a scaled frame does not stretch the texture.
        float Length(Vector3 edge) => Vector3.TransformNormal(edge, mesh.Placement).Length();

        int Corner(int ring, int side, Vector3 face)
        {
            var normal = Vector3.Zero;
            // End rings touch a single band: with three rings, ring 0 reads band 0, ring 1 reads
            // both and ring 2 reads band 1.
            for (var band = Math.Max(ring - 1, 0); band <= Math.Min(ring, bands - 1); band++)
            {
                for (var beside = side - 1; beside <= side; beside++)
                {
                    var neighbour = faceNormals[band, (beside + sides) % sides];
                    if (Vector3.Dot(neighbour, face) > CreaseCosine)
                        normal += neighbour;
                }
            }
            // A corner is reused only while its blended normal is the same; across a crease it
            // gets another vertex. The asking face always counts itself, so the sum is never zero
            // and cannot match an unfilled entry.
            if (made[ring, side].Normal != normal)
            {
                var uv = new Vector2(around[side], -along[ring]);
                made[ring, side] = (mesh.AddVertex(rings[ring][side % sides], normal, uv), normal);
            }
            return made[ring, side].Index;
        }
    }
}
