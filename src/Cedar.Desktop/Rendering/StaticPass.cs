using System.Runtime.CompilerServices;
using Cedar.Desktop.Rendering.Baking;
using Cedar.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Cedar.Desktop.Rendering;

/// <summary>
/// Draws the static world. A software driver handles vertices on one thread, so each frame hands it only the
/// triangles that face the eye in chunks within view, the near ones first so that they hide the rest.
/// </summary>
internal sealed class StaticPass : IDisposable
{
    /// <summary>The distances up to which all batches are drawn before anything farther away.</summary>
    private static readonly float[] Bands = [9, 28, float.PositiveInfinity];

    private readonly DrawState state;
    private readonly ShaderFamily shaders;
    private readonly Batch[] batches;
    private readonly Chunk[] chunks;
    private readonly GpuMesh mesh;
    private readonly GpuTexture groundMap;
    private readonly int[] batchOrder, indices, seenChunks;
    private readonly float[] distances;
    private readonly List<BakedTriangle[]>[] waiting;
    private readonly List<(int Batch, int First, int Count)> calls = [];
    private int indexCount;

    public StaticPass(DrawState state, ShaderFamily shaders, BakedWorld world, ShadowMap shadows)
    {
        // Once the driver has the vertices and the ground map, only the triangles' order is kept.
        (this.state, this.shaders, batches, chunks) = (state, shaders, world.Batches, world.Chunks);
        mesh = new GpuMesh(state.Gl, Unsafe.SizeOf<BakedVertex>(),
            VertexField.Floats(3), VertexField.Floats(2), VertexField.Color, VertexField.Color);
        mesh.SetVertices<BakedVertex>(world.Vertices);
        groundMap = GpuTexture.Flat(state.Gl, world.Ground.Texture);
        state.ToGroundMap = world.Ground.Mapping;
        shadows.Draw(world, mesh);

        batchOrder = [.. Enumerable.Range(0, batches.Length).OrderBy(batch => Rank(batches[batch]))];
        waiting = Array.ConvertAll(world.Batches, _ => new List<BakedTriangle[]>());
        indices = new int[3 * world.Chunks.Sum(chunk => chunk.Runs.Sum(run => run.Triangles.Length))];
        seenChunks = new int[world.Chunks.Length];
        distances = new float[world.Chunks.Length];
    }

    /// <summary>Steps that each draw nothing with one batch, so that the driver compiles before a match.</summary>
    public IEnumerable<Action> WarmUpSteps(View view) => batches.Select(batch => (Action)(() =>
    {
        groundMap.Bind(TextureSlot.Ground);
        mesh.SetIndices([0, 0, 0], BufferUsageARB.StreamDraw);
        state.Apply(shaders, batch.Features, batch.Material, view);
        mesh.Draw(0, 3);
    }));

    /// <summary>Chooses the triangles of this frame.</summary>
    public void Cull(in View view)
    {
        var seen = 0;
        for (var i = 0; i < chunks.Length; i++)
        {
            var extent = chunks[i].Extent;
            if (view.MaySee(extent.Centre, extent.Size / 2))
                (seenChunks[seen], distances[seen++]) = (i, Vector3.Distance(extent.Centre, view.Eye) - 7);
        }
        Array.Sort(distances, seenChunks, 0, seen);

        calls.Clear();
        indexCount = 0;
        var next = 0;
        foreach (var band in Bands)
        {
            for (; next < seen && distances[next] < band; next++)
            {
                foreach (var run in chunks[seenChunks[next]].Runs)
                    waiting[run.Batch].Add(run.Triangles);
            }

            // The ground and what is see-through hide nothing, so they wait for the last band.
            foreach (var batch in batchOrder)
            {
                if (Rank(batches[batch]) == 0 || band == Bands[^1])
                    Gather(batch, view.Eye);
            }
        }
        mesh.SetIndices(indices.AsSpan(0, indexCount), BufferUsageARB.StreamDraw);
    }

    public void Draw(in View view, bool seeThrough)
    {
        groundMap.Bind(TextureSlot.Ground);
        mesh.Bind();
        foreach (var (index, first, count) in calls)
        {
            var batch = batches[index];
            if (DrawState.IsSeeThrough(batch.Material) != seeThrough)
                continue;
            state.Apply(shaders, batch.Features, batch.Material, view);
            state.Draw(mesh, first, count);
        }
    }

    public void Dispose()
    {
        mesh.Dispose();
        groundMap.Dispose();
    }

    private static int Rank(in Batch batch) =>
        DrawState.IsSeeThrough(batch.Material) ? 1 + (int)batch.Material.Blend
        : (batch.Features & ShaderFeatures.Ground) != 0 ? 1
        : 0;

    private void Gather(int batch, Vector3 eye)
    {
        var (first, end) = (indexCount, indexCount);
        var point = new Vector4(eye, 1);
        foreach (var triangles in waiting[batch])
        {
            foreach (ref readonly var triangle in triangles.AsSpan())
            {
                // Written in any case and kept by moving the end, since the outcome is too random to branch on.
                (indices[end], indices[end + 1], indices[end + 2]) = (triangle.A, triangle.B, triangle.C);
                end += 3 * (Plane.Dot(triangle.Plane, point) > 0 ? 1 : 0);
            }
        }
        waiting[batch].Clear();
        indexCount = end;
        if (end > first)
            calls.Add((batch, first, end - first));
    }
}
