using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>A graphic rendered to pixels once: its body, with a margin all round for shadows and glows.</summary>
internal sealed class Raster : IDisposable
{
    private SKShader? shader;

    /// <param name="paint">Paints the body from (0, 0), in pixels.</param>
    public Raster(int width, int height, int margin, Action<SKCanvas> paint)
    {
        Body = new Vector2(width, height);
        Margin = margin;
        var info = new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(margin, margin);
        paint(surface.Canvas);
        Image = surface.Snapshot();
        Bytes = info.BytesSize;
    }

    public SKImage Image { get; private set; }

    public Vector2 Body { get; }

    public int Margin { get; }

    public int Bytes { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>The image as a paint, for shapes other than a rectangle.</summary>
    public SKShader Shader => shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Leaves the pixels with the graphics driver alone. Only before the raster is first drawn.</summary>
    public void MoveTo(GRContext driver)
    {
        if (Image.ToTextureImage(driver) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
    }

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}
