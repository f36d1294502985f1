using Cedar.Desktop.Rendering.Baking;
using Cedar.Desktop.Rendering.Gpu;
using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;
using Texture = Cedar.Platform.Graphics.Texture;

namespace Cedar.Desktop.Rendering;

/// <summary>What all passes share: the light, the textures, and the way a material sets up the driver.</summary>
internal sealed class DrawState(GL gl, bool fine)
{
    /// <summary>
    /// How many indices a software driver may gather before its other threads are set to work on them.
    /// </summary>
    private const int IndicesPerFlush = 15000;

    private int unflushed;

    public GL Gl => gl;

    /// <summary>Whether the driver runs on graphics hardware, which affords the finer filtering.</summary>
    public bool Fine => fine;

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => GpuTexture.Mipmapped(gl, texture, fine));
    public Lighting Lighting { get; set; } = new(Atmosphere.Current, []);
    public Matrix4x4 ToShadowMap { get; set; }
    public Vector4 ToGroundMap { get; set; }

    public static bool IsSeeThrough(Material material) => material.Blend is Blend.Alpha or Blend.Additive;

    /// <summary>Readies the driver to draw a material, and returns the program chosen for it.</summary>
    public ShaderProgram Apply(ShaderFamily shaders, ShaderFeatures features, Material material, in View view)
    {
        var program = Bind(shaders, features, material);
        if (program.ViewStamp != view.Stamp)
            SendView(program, view);
        program.Set("tint", material.Tint);
        program.Set("hazeColor", material.Blend == Blend.Additive ? default : Lighting.Atmosphere.Horizon.Rgb);
        Switch(EnableCap.CullFace, !material.TwoSided);
        if (IsSeeThrough(material))
            BlendWith(BlendingFactor.SrcAlpha, material.Blend == Blend.Additive);
        else
            DrawOpaque();
        return program;
    }

    /// <summary>Chooses the program for a material and gives it the material's texture.</summary>
    public ShaderProgram Bind(ShaderFamily shaders, ShaderFeatures features, Material material)
    {
        if (material.Texture is { } texture)
        {
            Textures[texture].Bind(TextureSlot.Surface);
            features |= ShaderFeatures.Textured;
        }
        var program = shaders.Use(material.Blend == Blend.Cutout ? features | ShaderFeatures.Cutout : features);
        program.Set("tiling", new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        return program;
    }

    /// <summary>Draws a range of the bound mesh.</summary>
    public void Draw(GpuMesh mesh, int first, int count)
    {
        mesh.Draw(first, count);
        unflushed += count;
        if (unflushed > IndicesPerFlush)
            Flush();
    }

    /// <summary>
    /// Has a software driver fill what is drawn so far while this thread goes on to the next vertices.
    /// </summary>
    public void Flush()
    {
        unflushed = 0;
        if (!fine)
            gl.Flush();
    }

    public void DrawOpaque()
    {
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    /// <summary>Blends what follows into the picture, leaving the picture's depth and alpha alone.</summary>
    public void BlendWith(BlendingFactor source, bool adds)
    {
        gl.Enable(EnableCap.Blend);
        var behind = adds ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(source, behind, BlendingFactor.Zero, BlendingFactor.One);
        gl.DepthMask(false);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    private void SendView(ShaderProgram program, in View view)
    {
        var air = Lighting.Atmosphere;
        program.ViewStamp = view.Stamp;
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("toShadowMap", ToShadowMap);
        program.Set("toGroundMap", ToGroundMap);
        program.Set("groundLevel", air.GroundLevel);
        program.Set("toSun", Lighting.ToSun);
        program.Set("sunLight", Lighting.Sun);
        program.Set("skyLight", Lighting.Sky);
        program.Set("groundLight", Lighting.Ground);
        program.Set("hazeRange", new Vector2(air.HazeStart, air.HazeHalf - air.HazeStart));
    }
}
