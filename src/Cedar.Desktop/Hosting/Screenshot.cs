/*
 * Copies the default framebuffer into a bitmap and encodes that as a PNG, so it has to run after
 * the drawing and before the buffers are swapped.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cedar.Desktop.Hosting;

/// <summary>Reads back the picture that is about to be shown.</summary>
internal static class Screenshot
{
    private const int CompressionLevel = 3;

    public static unsafe void Save(GL gl, string path)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Zero makes each packed row as long as the picture is wide, whatever row length was set
        // before.
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        var rows = new byte[picture.ByteCount];
        fixed (byte* first = rows)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, first);

        // OpenGL's rows start at the bottom.
        var pixels = picture.GetPixelSpan();
        // The first row read goes to the end: with a height of 720, row 0 lands in row 719.
        for (var row = 0; row < height; row++)
            rows.AsSpan(row * picture.RowBytes, picture.RowBytes)
                .CopyTo(pixels[((height - 1 - row) * picture.RowBytes)..]);

        using var file = File.Create(path);
        using var pixmap = picture.PeekPixels();
        pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, CompressionLevel));
    }
}
