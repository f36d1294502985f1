using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cedar.Platform.Widgets;

/// <summary>A 2D image with a natural size. It holds no pixels until it is drawn, and is drawn at any size.</summary>
public sealed class Picture
{
    /// <summary>The longest side, in pixels, of a PNG or JPEG that is decoded.</summary>
    public const int MaxSide = 4096;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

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
        if (ShrinkingDecoder.Decode(file, maxSide, keptSide, out var natural) is not { } decoded)
            return null;

        var (pixels, info) = decoded;
        var area = SKRect.Create(natural.Width, natural.Height);
        return Drawn(natural.Width, natural.Height, canvas =>
        {
            // Pinned until the drawing library lets go of the image, which may be after this call.
            var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), info.RowBytes);
            using var image = SKImage.FromPixels(pixmap, (_, _) => pin.Free());
            if (image is null)
                pin.Free();
            else
                canvas.DrawImage(image, area, Smooth);
        });
    }

    /// <summary>Whether <see cref="Decode"/> takes a file: a whole PNG or JPEG. Nothing decoded is kept.</summary>
    public static bool IsWhole(byte[] file, int maxSide = MaxSide) =>
        ShrinkingDecoder.Decode(file, maxSide, keptSide: 1, out _) is not null;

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
