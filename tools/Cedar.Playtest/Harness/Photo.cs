using SkiaSharp;

namespace Cedar.Playtest.Harness;

/// <summary>Pictures that cost a server, a download and a decoder as much as photographs do.</summary>
public static class Photo
{
    /// <summary>
    /// A square PNG of blocks of random colours, which compresses about as badly as a photograph: a megabyte or
    /// more at the largest side that a picture may have, with the usual blocks of three by three pixels. Smaller
    /// blocks make a larger file.
    /// </summary>
    public static byte[] Png(int side, int seed, int blockWidth = 3, int blockHeight = 3)
    {
        var random = new Random(seed);
        using var bitmap = new SKBitmap(side, side);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            for (var y = 0; y < side; y += blockHeight)
            {
                for (var x = 0; x < side; x += blockWidth)
                {
                    paint.Color = new SKColor((uint)random.Next() | 0xFF000000);
                    canvas.DrawRect(x, y, blockWidth, blockHeight, paint);
                }
            }
        }

        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
