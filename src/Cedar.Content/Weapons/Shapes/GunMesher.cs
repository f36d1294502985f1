/*
 * Builds a mesh from pieces, one Add call for each. Add stores the finish, picks the material and
 * enters the piece's frame before it makes any vertex, because Vertex reads the stored finish for
 * its colour. Slabs get two triangulated flanks and, unless they are FlanksOnly, a rim; turned
 * pieces get a ring of vertices at both ends of each profile edge. EdgeNormals decides which edges
 * shade smoothly into each other, and Band joins the rows of vertices.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Weapons.Shapes;

/// <summary>Turns pieces into triangles, in millimetres, with normals that round every bevel.</summary>
internal sealed class GunMesher(MeshBuilder mesh)
{
    public const float Metres = 0.001f;

    // Faces that meet at less than about 55 degrees are shaded as one curved surface.
    private const float CreaseCosine = 0.57f;

    // A piece darkens towards its lower edge, which sets it off from its neighbours.
    private const float ShadeAtFoot = 0.72f;

    private Finish finish = Finish.Steel;

    public void Add(Piece piece)
    {
        finish = piece.Finish;
        mesh.Use(finish.Pattern ?? Material.Plain);
        using var frame = mesh.At(piece.Placement);
        if (piece is SlabPiece slab)
            AddSlab(slab);
        else if (piece is TurnedPiece turned)
            AddTurned(turned.Profile, piece.Placement);
    }

    /// <summary>
    /// The normals at both ends of an edge, blended with its neighbours' by length where the bend is gentle.
    /// </summary>
    private static (Vector2 Start, Vector2 End) EdgeNormals(Vector2 before, Vector2 from, Vector2 to, Vector2 after)
    {
        // Both edges at a gentle joint compute the same length-weighted sum, so their normals
        // agree there. Edges 30 and 10 long that bend by 30 degrees share a normal about 7 degrees
        // off the longer one's. Equal points mean that there is no neighbour, as at the ends of a
        // turned profile, and the edge keeps its own normal.
        var own = Profiles.Outward(from, to);
        return (Blend(before, from), Blend(to, after));

        Vector2 Blend(Vector2 a, Vector2 b) => a != b && Vector2.Dot(Profiles.Outward(a, b), own) > CreaseCosine
            ? Vector2.Normalize(own * Vector2.Distance(from, to) + Profiles.Outward(a, b) * Vector2.Distance(a, b))
            : own;
    }

    private void AddSlab(SlabPiece slab)
    {
        var outline = slab.Outline;
        var (min, max) = Profiles.Bounds(outline);
        var flank = Outline.Inset(outline, slab.Bevel);
        var triangles = Outline.Triangulate(flank);
        foreach (var side in (int[])[-1, 1])
        {
            var corners = Array.ConvertAll(flank, point => Corner(point, side * slab.Width / 2, Vector3.UnitX * side));
            for (var i = 0; i < triangles.Count; i += 3)
            {
                var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
                // Swapping two corners on the left flank reverses the winding, so that both flanks
                // face outwards.
                mesh.AddTriangle(a, side < 0 ? b : c, side < 0 ? c : b);
            }
        }

        if (slab.FlanksOnly)
            return;

        // The rim's cross-section, as how far each of its points has turned from the rim towards a flank.
        float[] turns = slab.Bevel == 0 ? [-0f, 0] : [-90, -45, -0f, 0, 45, 90];
        var count = outline.Length;
        for (var edge = 0; edge < count; edge++)
        {
            var next = (edge + 1) % count;
            var (start, end) = EdgeNormals(
                outline[(edge + count - 1) % count], outline[edge], outline[next], outline[(next + 1) % count]);
            Band([.. turns.Select(turn => Rim(edge, start, turn))], [.. turns.Select(turn => Rim(next, end, turn))]);
        }

        int Rim(int point, Vector2 outward, float turn)
        {
            var (across, along) = float.SinCosPi(turn / 180);
            // The sign of the turn picks the side, and at zero only -0f carries one; an integer -0
            // would put both middle points on the right. With width 20 and bevel 4, turns of -90,
            // -45 and -0f give x of -10, -8.8 and -6.
            var x = MathF.CopySign(slab.Width / 2 - slab.Bevel, turn) + across * slab.Bevel;
            var normal = new Vector3(across, outward.Y * along, outward.X * along);
            return Corner(Vector2.Lerp(flank[point], outline[point], along), x, normal);
        }

        int Corner(Vector2 point, float x, Vector3 normal) => Vertex(
            new(x, point.Y, point.X), normal, normal,
            float.Lerp(ShadeAtFoot, 1, Maths.Fraction(min.Y, max.Y, point.Y)));
    }

    private void AddTurned(Vector2[] profile, Matrix4x4 placement)
    {
        var sides = profile.Max(point => point.Y) switch { < 7 => 6, < 13 => 8, < 19 => 12, _ => 16 };
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var (start, end) = EdgeNormals(
                profile[Math.Max(i - 1, 0)], profile[i], profile[i + 1], profile[Math.Min(i + 2, profile.Length - 1)]);
            // A profile runs from back to front above its axis, against the sense of an
            // anticlockwise outline, so Outward points towards the axis and has to be negated.
            // Each edge makes its own rings, which lets a sharp bend keep two normals.
            Band(Ring(profile[i], -start), Ring(profile[i + 1], -end));
        }

        int[] Ring(Vector2 point, Vector2 outward)
        {
            var ring = new int[sides + 1];
            for (var side = 0; side < sides; side++)
            {
                var radial = Profiles.Direction(side * 360f / sides);
                var normal = new Vector3(radial * outward.Y, outward.X);
                // On the axis all corners coincide, so one vertex serves for the whole ring. Band
                // compares indices, not positions, to leave out the empty triangles.
                ring[side] = side > 0 && point.Y == 0
                    ? ring[0]
                    : Vertex(new(radial * point.Y, point.X), normal, Vector3.TransformNormal(normal, placement), 1);
            }

            // Texture coordinates follow position, not angle, so the first vertex can also close
            // the ring.
            ring[sides] = ring[0];
            return ring;
        }
    }

    /// <summary>Joins two rows of vertices, leaving out the triangles that meet in a point.</summary>
    private void Band(int[] first, int[] second)
    {
        for (var i = 0; i + 1 < first.Length; i++)
        {
            if (first[i] != first[i + 1])
                mesh.AddTriangle(first[i], first[i + 1], second[i + 1]);
            if (second[i] != second[i + 1])
                mesh.AddTriangle(first[i], second[i + 1], second[i]);
        }
    }

    private int Vertex(Vector3 position, Vector3 normal, Vector3 normalOnGun, float shade)
    {
        mesh.Paint(finish.Facing(normalOnGun) * shade, finish.Shine * 0.6f, finish.Glow);
        // Part of x is added to the second texture coordinate because y is constant across a level
        // face, where a pattern would otherwise smear into stripes from side to side.
        return mesh.AddVertex(position, normal, new Vector2(position.Z, position.Y + position.X * 0.7f) * Metres);
    }
}
