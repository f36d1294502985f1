using System.Runtime.InteropServices;
using Cedar.Desktop.Rendering.Baking;
using Cedar.Desktop.Rendering.Gpu;
using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Cedar.Desktop.Rendering;

/// <summary>The static world's depth as the sun sees it, drawn once for each scene.</summary>
internal sealed class ShadowMap
{
    /// <summary>A software driver keeps the map, and as much again in working memory, in the game's own.</summary>
    private const int FineSize = 4096, SoftwareSize = 2048;

    private const float Margin = 1;

    private readonly DrawState state;
    private readonly GpuTexture depth;
    private readonly ShaderFamily shaders;
    private readonly uint framebuffer;
    private readonly uint size;

    public ShadowMap(DrawState state)
    {
        this.state = state;
        var gl = state.Gl;
        size = (uint)(state.Fine ? FineSize : SoftwareSize);
        depth = GpuTexture.Depth(gl, size);
        shaders = new ShaderFamily(gl, "caster.vert", "caster.frag");
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Bind() => depth.Bind(TextureSlot.Shadow);

    /// <param name="mesh">Holds the world's vertices; its indices are overwritten.</param>
    public void Draw(BakedWorld world, GpuMesh mesh)
    {
        var gl = state.Gl;
        var toClip = Fit(world.Casters, state.Lighting.ToSun);
        state.ToShadowMap = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays clear, so that everything beyond the map is sunlit.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, size - 2, size - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(state.Fine ? 2.6f : 1.8f, 4);
        gl.Disable(EnableCap.CullFace);
        foreach (var runs in world.Chunks.SelectMany(chunk => chunk.Runs).GroupBy(run => run.Batch))
        {
            var batch = world.Batches[runs.Key];
            if (!batch.CastsShadow)
                continue;
            var indices = new List<int>();
            foreach (var (_, a, b, c) in runs.SelectMany(run => run.Triangles))
                indices.AddRange([a, b, c]);
            var material = batch.Material.Blend == Blend.Cutout ? batch.Material : Material.Plain;
            state.Bind(shaders, ShaderFeatures.None, material).Set("viewProjection", toClip);
            mesh.SetIndices(CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
            mesh.Draw(0, indices.Count);

            // A software driver would otherwise hold every triangle of the map in memory at once.
            gl.Finish();
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The parallel projection along the sun's rays that just holds a box.</summary>
    private static Matrix4x4 Fit(Extent box, Vector3 toSun)
    {
        var turn =
            Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, toSun.Y > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var seen = Extent.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var share = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            seen = seen.Including(Vector3.Transform(box.Min + box.Size * share, turn));
        }
        var halfSize = seen.Size / 2 + new Vector3(Margin);
        return turn * Matrix4x4.CreateTranslation(-seen.Centre) * Matrix4x4.CreateScale(Vector3.One / halfSize);
    }
}
