/*
 * Draws one triangle with no vertex data after the opaque scenery, testing depth but not writing
 * it, so the sky lands only where nothing nearer was drawn. The cloud texture is made from noise
 * and uploaded once. Each Draw hands the shader the view's directions, the current atmosphere from
 * the shared state and the clouds' drift.
 */
using Cedar.Desktop.Rendering.Gpu;
using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;
using Texture = Cedar.Platform.Graphics.Texture;

namespace Cedar.Desktop.Rendering;

/// <summary>Fills whatever the world left uncovered with a gradient, the sun and drifting clouds.</summary>
internal sealed class SkyPass(DrawState state)
{
    private const float CloudDrift = 0.0012f;

    private static readonly Texture Clouds = new(256, 256, (u, v) =>
    {
        var density = Noise.Fractal(u, v, 6, 5, seed: 11);
        // Density is compared with that of a point slightly offset, so one side of a cloud comes
        // out brighter; thick parts darken, a density of 0.75 losing 0.32.
        var lit =
            0.8f + (density - Noise.Fractal(u + 0.012f, v + 0.008f, 6, 3, seed: 11)) * 3.5f - (density - 0.55f) * 1.6f;
        return new Color(density, lit, 0, 1);
    });

    private readonly ShaderFamily shaders = new(state.Gl, "sky.vert", "sky.frag");
    private readonly GpuTexture clouds = GpuTexture.Flat(state.Gl, Clouds);
    /// <summary>
    /// Holds no attributes, but OpenGL's core profile will not draw without a vertex array bound.
    /// </summary>
    private readonly uint noVertices = state.Gl.GenVertexArray();

    public void Draw(in View view)
    {
        var air = state.Lighting.Atmosphere;
        var program = shaders.Use();
        program.Set("toDirection", view.ToDirection);
        program.Set("zenith", air.Zenith.Rgb);
        program.Set("hazeColor", air.Horizon.Rgb);
        program.Set("cloudColor", air.CloudColor.Rgb);
        program.Set("toSun", state.Lighting.ToSun);
        program.Set("sunLight", air.SunColor.Rgb * MathF.Min(1, air.SunStrength));
        // As cover goes from 0 to 1 the first number falls from 0.74 to 0.22; the second wraps
        // whenever Clock.Now gains about 833.
        program.Set("clouds", new Vector2(float.Lerp(0.74f, 0.22f, air.CloudCover), Clock.Now * CloudDrift % 1));
        clouds.Bind(TextureSlot.Surface);
        state.DrawOpaque();
        state.Gl.Disable(EnableCap.CullFace);
        state.Gl.DepthMask(false);
        state.Gl.BindVertexArray(noVertices);
        state.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
