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
    public static Picture? Decode(byte[] file, int maxSide = MaxSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || codec.Info.Width > maxSide || codec.Info.Height > maxSide)
            return null;

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        return Drawn(info.Width, info.Height, canvas => canvas.DrawImage(image, 0, 0, Smooth));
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
