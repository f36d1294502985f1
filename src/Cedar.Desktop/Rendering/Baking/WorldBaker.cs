/*
 * Bakes mesh views into one vertex array, with triangles grouped for culling and drawing. Bake
 * adds the views one after another: the first Add moves a mesh's vertices to world space, the
 * second classifies a triangle, splits it near lamps, lights its corners and files it through
 * RunOf. Finish then gathers the runs of each cell into a chunk and builds the ground map from the
 * obstacles noted on the way. The lists vertices and baked run in parallel, so an index means the
 * same vertex in both.
 */
using System.Runtime.InteropServices;
using Cedar.Desktop.Rendering.Gpu;
using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering.Baking;

/// <summary>Turns static views into a <see cref="BakedWorld"/>.</summary>
internal sealed class WorldBaker
{
    private const float ChunkSize = 10;
    private const float CoarseChunkSize = 60;
    private const float GroundTolerance = 0.3f;
    private const float LampEdgeLength = 3;

    private readonly Lighting lighting;
    private readonly List<Vertex> vertices;
    private readonly List<BakedVertex> baked;
    /// <summary>
    /// Numbers the batches in order of first use. Finish lays the keys out as an array that these
    /// numbers index, so no entry may be removed.
    /// </summary>
    private readonly Dictionary<Batch, int> batches = [];
    private readonly Dictionary<(int X, int Z, bool Coarse, int Batch), List<BakedTriangle>> runs = [];
    private readonly List<(Vector3, Vector3, Vector3)> obstacles = [];
    private Extent casters = Extent.Empty;

    private WorldBaker(Lighting lighting, int vertexCount)
    {
        this.lighting = lighting;
        var withRoomForSplits = vertexCount + vertexCount / 4;
        (vertices, baked) = (new(withRoomForSplits), new(withRoomForSplits));
    }

    public static BakedWorld Bake(MeshView[] views, Lighting lighting)
    {
        Parallel.ForEach(views, view => _ = view.Mesh.Geometry);
        var baker = new WorldBaker(lighting, views.Sum(view => view.Mesh.Geometry.Vertices.Length));
        foreach (var view in views)
            baker.Add(view);
        return baker.Finish();
    }

    private void Add(MeshView view)
    {
        var geometry = view.Mesh.Geometry;
        var world = view.Transform.WorldMatrix;
        // Normals need the inverse transpose to stay perpendicular under uneven scaling; a matrix
        // that cannot be inverted is used as it is.
        var turn = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        // A mirroring transform reverses the winding, so two corners are swapped to keep the
        // computed face normal on the front.
        var (second, third) = world.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var first = vertices.Count;
        foreach (var vertex in geometry.Vertices)
        {
            Append(vertex with
            {
                Position = Vector3.Transform(vertex.Position, world),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turn)),
            });
        }
        for (var slot = 0; slot < geometry.Parts.Count; slot++)
        {
            var material = view.MaterialOf(geometry, slot);
            var corners = geometry.Parts[slot].Indices;
            for (var i = 0; i < corners.Length; i += 3)
                Add(material, view.Backdrop, first + corners[i], first + corners[i + second],
                    first + corners[i + third]);
        }
    }

    private void Add(Material material, bool backdrop, int a, int b, int c)
    {
        Vector3 p = vertices[a].Position, q = vertices[b].Position, r = vertices[c].Position;
        var normal = Vector3.Cross(q - p, r - p);
        if (normal == Vector3.Zero)
            return;
        normal = Vector3.Normalize(normal);
        var extent = new Extent(p, p).Including(q).Including(r);
        var level = lighting.Atmosphere.GroundLevel;
        var lit = !backdrop && material.Glow < 1 && vertices[a].Glow < byte.MaxValue;
        var isLow = extent.Min.Y > level - GroundTolerance && extent.Max.Y < level + GroundTolerance;
        var isGround = lit && isLow && normal.Y > 0.9f;
        // A split has already added both halves by recursion, so the whole triangle must not be
        // filed as well.
        if (lit && !isGround && (Split(a, b, c) || Split(b, c, a) || Split(c, a, b)))
            return;

        // The single bars matter: with a short-circuiting or, corners after the first sunlit one
        // would be left without light.
        var sunlit = Light(a, material, isGround) | Light(b, material, isGround) | Light(c, material, isGround);
        var features = isGround ? ShaderFeatures.Ground : ShaderFeatures.Footed;
        if (lit && sunlit)
            features |= ShaderFeatures.Shadowed;

        // Markings float just over the ground, and under a low sun would trail shadows of their own.
        var casts = !backdrop && !isGround && material.Blend is Blend.Opaque or Blend.Cutout;
        if (casts && extent.Max.Y > level + GroundTolerance)
        {
            casters = casters.Including(extent.Min).Including(extent.Max);
            if (material.Blend == Blend.Opaque)
                obstacles.Add((p, q, r));
        }

        // A plane that every eye is in front of keeps a two-sided triangle from being dropped.
        var plane = material.TwoSided ? new Plane(Vector3.Zero, 1) : new Plane(normal, -Vector3.Dot(normal, p));
        RunOf(new Batch(material, features, casts), extent, backdrop).Add(new BakedTriangle(plane, a, b, c));

        // Lamp light is only as fine as the vertices, so long edges near a lamp are halved. The choice depends on
        // the edge alone, so that the triangles on its two sides agree and no crack opens.
        bool Split(int from, int to, int opposite)
        {
            var length = Vector3.DistanceSquared(vertices[from].Position, vertices[to].Position);
            var isLongest = length >= Vector3.DistanceSquared(vertices[from].Position, vertices[opposite].Position)
                && length >= Vector3.DistanceSquared(vertices[to].Position, vertices[opposite].Position);
            // The lengths are squared here. Near a lamp, an edge of 8 is halved to 4 and again to
            // 2, where it falls under the limit of 3.
            if (length < LampEdgeLength * LampEdgeLength || !isLongest || !IsNearLamp(from, to))
                return false;
            var middle = Append(Between(vertices[from], vertices[to]));
            // Both halves keep the corner order of the whole, so they face the same way.
            Add(material, backdrop, from, middle, opposite);
            Add(material, backdrop, middle, to, opposite);
            return true;
        }
    }

    private bool IsNearLamp(int from, int to)
    {
        // Measures from the box around the edge, so a slanting edge can count as near though the
        // line itself is farther off. A lamp with a range of 10 counts within 7.
        var edge = new Extent(vertices[from].Position, vertices[from].Position).Including(vertices[to].Position);
        foreach (var lamp in lighting.Lamps)
        {
            if (edge.DistanceTo(lamp.Position) < lamp.Range * 0.7f)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Opposite normals would sum to zero, which cannot be normalised, so a's is kept. Glow, too,
    /// comes from a.
    /// </summary>
    private static Vertex Between(Vertex a, Vertex b) => a with
    {
        Position = (a.Position + b.Position) / 2,
        Normal = a.Normal == -b.Normal ? a.Normal : Vector3.Normalize(a.Normal + b.Normal),
        Uv = (a.Uv + b.Uv) / 2,
        Color = PackedColor.From((a.Color.ToVector() + b.Color.ToVector()) / 2),
    };

    private int Append(Vertex vertex)
    {
        vertices.Add(vertex);
        // The empty entry keeps the indices equal and marks the vertex as not yet lit.
        baked.Add(default);
        return vertices.Count - 1;
    }

    /// <summary>Lights a vertex unless that is done, and tells whether the sun can reach it.</summary>
    private bool Light(int index, Material material, bool isGround)
    {
        var vertex = vertices[index];
        var sunward = Vector3.Dot(vertex.Normal, lighting.ToSun);
        sunward = material.TwoSided ? MathF.Abs(sunward) : MathF.Max(sunward, 0);
        // A vertex shared by triangles keeps the light of its first visit; only the answer about
        // the sun is worked out again.
        if (baked[index].Shade != default)
            return sunward > 0;

        // The ground takes its lamp light from the ground map.
        var fill = lighting.Fill(vertex.Normal);
        if (!isGround)
            fill += lighting.LampLight(vertex.Position, vertex.Normal);
        var glow = MathF.Min(1, MathF.Max(material.Glow, vertex.Glow / 255f));
        var shaded = Vector3.Lerp(Vector3.SquareRoot(fill), Vector3.One, glow);
        var sunlit = Vector3.Lerp(Vector3.SquareRoot(fill + lighting.Sun * sunward), Vector3.One, glow);
        var color = vertex.Color.ToVector();
        // Halving leaves room for light factors up to 2. White with a fill of 0.25 and 0.75 from
        // the sun has roots 0.5 and 1, and is stored as 0.25 in Shade and another 0.25 in Sun,
        // which holds only what the sun adds.
        var half = color.AsVector3() / 2;
        // Gives 1 on a wall and 0 on a floor, fading out with glow.
        var upright = (1 - MathF.Abs(vertex.Normal.Y)) * (1 - glow);
        baked[index] = new BakedVertex(
            vertex.Position,
            vertex.Uv,
            PackedColor.From(new Vector4(half * shaded, color.W)),
            PackedColor.From(new Vector4(half * (sunlit - shaded), upright)));
        return sunward > 0;
    }

    private List<BakedTriangle> RunOf(Batch batch, Extent extent, bool backdrop)
    {
        if (!batches.TryGetValue(batch, out var index))
            batches[batch] = index = batches.Count;

        // Large triangles go to chunks of their own, where they cannot spoil the bounds of small ones.
        var coarse = backdrop || MathF.Max(extent.Size.X, extent.Size.Z) > ChunkSize;
        var cell = extent.Centre / (coarse ? CoarseChunkSize : ChunkSize);
        // Rounds down before the cast: -0.3 goes to cell -1, whereas the cast alone would put it
        // in cell 0 with triangles across the axis.
        var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), coarse, index);
        return CollectionsMarshal.GetValueRefOrAddDefault(runs, key, out _) ??= [];
    }

    private BakedWorld Finish()
    {
        var chunks = runs.GroupBy(run => (run.Key.X, run.Key.Z, run.Key.Coarse))
            .Select(cell => ChunkOf([.. cell.Select(run => new Run(run.Key.Batch, [.. run.Value]))]));
        // With nothing that casts, a small box about the origin gives the ground map finite
        // bounds.
        if (casters == Extent.Empty)
            casters = new Extent(-Vector3.One, Vector3.One);
        return new BakedWorld(
            [.. baked], [.. batches.Keys], [.. chunks], casters, new GroundMap(obstacles, casters, lighting));
    }

    private Chunk ChunkOf(Run[] chunkRuns)
    {
        // A triangle is filed by its centre and may reach past its cell, so the bounds come from
        // the corners themselves.
        var extent = Extent.Empty;
        foreach (var run in chunkRuns)
        {
            foreach (var (_, a, b, c) in run.Triangles)
                extent = extent.Including(baked[a].Position).Including(baked[b].Position).Including(baked[c].Position);
        }
        return new Chunk(extent, chunkRuns);
    }
}
