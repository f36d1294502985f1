using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;
using Texture = Cedar.Platform.Graphics.Texture;

namespace Cedar.Desktop.Rendering.Gpu;

/// <summary>A texture in the graphics driver's keeping.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    private readonly GL gl;

    private GpuTexture(GL gl, TextureWrapMode wrap)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(TextureSlot.Surface);
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Set(TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }

    public uint Handle { get; }

    /// <summary>Uploads a picture without smaller copies, for one that is rarely shrunk.</summary>
    public static GpuTexture Flat(GL gl, Texture source) => Uploaded(gl, source, out _);

    /// <param name="fine">Whether to filter between levels and along slopes, which only hardware can afford.</param>
    public static GpuTexture Mipmapped(GL gl, Texture source, bool fine)
    {
        var texture = Uploaded(gl, source, out var pixels);
        var (width, height) = (source.Width, source.Height);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            pixels = Halve(pixels, ref width, ref height);
            texture.Upload(level, width, height, pixels);
        }
        var filter = fine ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.LinearMipmapNearest;
        texture.Set(TextureParameterName.TextureMinFilter, (int)filter);
        if (fine && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            texture.Set(TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        return texture;
    }

    /// <summary>An empty depth texture that is sampled by comparison.</summary>
    public static GpuTexture Depth(GL gl, uint size)
    {
        var texture = new GpuTexture(gl, TextureWrapMode.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        texture.Set(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        texture.Set(TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        return texture;
    }

    /// <summary>
    /// Uploads the full-size level. The driver keeps a copy, so the picture lets go of its pixels, which are made
    /// again only should it be uploaded anew.
    /// </summary>
    private static GpuTexture Uploaded(GL gl, Texture source, out PackedColor[] pixels)
    {
        var texture = new GpuTexture(gl, source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        pixels = source.Pixels;
        source.Forget();
        texture.Upload(0, source.Width, source.Height, pixels);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    // Done here because a software driver would first compile shaders of its own to do it.
    private static PackedColor[] Halve(PackedColor[] pixels, ref int width, ref int height)
    {
        int stride = width, right = width > 1 ? 1 : 0, below = height > 1 ? width : 0;
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new PackedColor[width * height];
        for (var i = 0; i < half.Length; i++)
        {
            var at = 2 * (i / width * stride + i % width);
            PackedColor a = pixels[at], b = pixels[at + right], c = pixels[at + below], d = pixels[at + below + right];
            half[i] = new PackedColor(
                Mean(a.R + b.R + c.R + d.R), Mean(a.G + b.G + c.G + d.G),
                Mean(a.B + b.B + c.B + d.B), Mean(a.A + b.A + c.A + d.A));
        }
        return half;

        static byte Mean(int sumOfFour) => (byte)((sumOfFour + 2) / 4);
    }

    private void Upload(int level, int width, int height, PackedColor[] pixels)
    {
        fixed (PackedColor* first = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
    }

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
