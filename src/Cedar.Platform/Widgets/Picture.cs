using SkiaSharp;

namespace Cedar.Platform.Widgets;

/// <summary>A 2D image with a natural size. It holds no pixels until it is drawn, and is drawn at any size.</summary>
public sealed class Picture
{
    /// <summary>The longest side, in pixels, of a PNG or JPEG that is decoded.</summary>
    public const int MaxSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lazy<Vector2> size;
    private readonly Action<SKCanvas> draw;

    private Picture(Func<Vector2> size, Action<SKCanvas> draw)
    {
        this.size = new Lazy<Vector2>(size);
        this.draw = draw;
    }

    public Vector2 Size => size.Value;

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    /// <summary>
    /// A picture that code paints inside (0, 0, width, height), y down, whenever a new size is needed.
    /// </summary>
    public static Picture Drawn(int width, int height, Action<SKCanvas> draw) =>
        new(() => new Vector2(width, height), draw);

    /// <summary>
    /// A picture from SVG text, the size of its "viewBox". Text in it is set in the game's faces, chosen by
    /// giving a <see cref="FontFace"/> name as the font family.
    /// </summary>
    public static Picture FromSvg(Func<string> text)
    {
        var drawing = new SvgDrawing(text);
        return new Picture(drawing.ReadSize, drawing.Draw);
    }

    /// <summary>A picture from a PNG or JPEG file; none if it is something else, damaged or too large.</summary>
    /// <param name="keptSide">
    /// The longest side of the pixels that are kept, for a picture that is only ever drawn small. The natural size
    /// stays that of the file.
    /// </param>
    /// <remarks>
    /// The pixels are kept in managed memory, where the collector sees them, and handed to the drawing library
    /// only while they are drawn.
    /// </remarks>
    public static Picture? Decode(byte[] file, int maxSide = MaxSide, int keptSide = MaxSide)
    {
        using var pixels = DecodePixels(file, maxSide, keptSide, shrinkToKeptSide: true, out var natural);
        if (pixels is null)
            return null;

        var info = pixels.Info;
        var (bytes, rowBytes) = (pixels.Bytes, pixels.RowBytes);
        var area = SKRect.Create(natural.Width, natural.Height);
        return Drawn(natural.Width, natural.Height, canvas =>
        {
            using var image = SKImage.FromPixelCopy(info, bytes, rowBytes);
            canvas.DrawImage(image, area, Smooth);
        });
    }

    /// <summary>Whether a file is a whole PNG or JPEG that <see cref="Decode"/> takes. Nothing decoded is kept.</summary>
    public static bool IsWhole(byte[] file, int maxSide = MaxSide)
    {
        // The smallest size that the file's format decodes to directly still reads all of it.
        using var pixels = DecodePixels(file, maxSide, keptSide: 1, shrinkToKeptSide: false, out _);
        return pixels is not null;
    }

    /// <summary>The same image with another natural size.</summary>
    public Picture Resized(int width, int height) =>
        Drawn(width, height, canvas => Draw(canvas, SKRect.Create(width, height)));

    /// <summary>Does now, on any thread, the parsing that the first drawing would otherwise wait for.</summary>
    public void Prepare()
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        draw(nowhere);
    }

    private static SKBitmap? DecodePixels(
        byte[] file, int maxSide, int keptSide, bool shrinkToKeptSide, out SKSizeI natural)
    {
        natural = default;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || codec.Info.Width > maxSide || codec.Info.Height > maxSide)
            return null;

        natural = codec.Info.Size;
        var scale = MathF.Min(1, (float)keptSide / Math.Max(natural.Width, natural.Height));
        var direct = codec.GetScaledDimensions(scale);
        var decoded = new SKBitmap(new SKImageInfo(direct.Width, direct.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
        {
            decoded.Dispose();
            return null;
        }

        var kept = new SKSizeI(
            Math.Max((int)MathF.Round(natural.Width * scale), 1), Math.Max((int)MathF.Round(natural.Height * scale), 1));
        if (!shrinkToKeptSide || (kept.Width >= direct.Width && kept.Height >= direct.Height))
            return decoded;

        // Drawing, unlike scaling the pixels, averages down through smaller copies and so keeps fine lines.
        using (decoded)
        {
            decoded.SetImmutable();
            using var image = SKImage.FromBitmap(decoded);
            var shrunk = new SKBitmap(decoded.Info.WithSize(kept));
            using var canvas = new SKCanvas(shrunk);
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, SKRect.Create(kept.Width, kept.Height), Smooth);
            return shrunk;
        }
    }

    /// <summary>Paints the picture stretched over <paramref name="area"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }
}
