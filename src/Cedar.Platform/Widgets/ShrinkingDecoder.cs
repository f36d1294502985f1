using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cedar.Platform.Widgets;

/// <summary>
/// Decodes a PNG or JPEG a row at a time, averaging the rows down to a smaller size on the way, so that a large file
/// never has all its pixels in memory at once. The pixels kept are premultiplied RGBA in managed memory.
/// </summary>
internal static class ShrinkingDecoder
{
    private const int Channels = 4;

    /// <summary>The pixels, no more than <paramref name="keptSide"/> on the longest side; null if damaged.</summary>
    /// <param name="natural">The file's own size, also when it is refused.</param>
    public static (byte[] Pixels, SKImageInfo Info)? Decode(
        byte[] file, int maxSide, int keptSide, out SKSizeI natural)
    {
        natural = default;
        // Read through a stream, so that the file is not copied into the drawing library's memory first.
        using var codec = SKCodec.Create(new MemoryStream(file, writable: false));
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || codec.Info.Width > maxSide || codec.Info.Height > maxSide)
            return null;

        natural = codec.Info.Size;
        var scale = MathF.Min(1, (float)keptSide / Math.Max(natural.Width, natural.Height));
        var direct = codec.GetScaledDimensions(scale);
        var kept = new SKSizeI(
            Math.Clamp((int)MathF.Round(natural.Width * scale), 1, direct.Width),
            Math.Clamp((int)MathF.Round(natural.Height * scale), 1, direct.Height));
        var info = new SKImageInfo(direct.Width, direct.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var byRows = codec.StartScanlineDecode(info) == SKCodecResult.Success
            && codec.ScanlineOrder == SKCodecScanlineOrder.TopDown;
        return byRows
            ? Shrink(codec, info, kept)
            : DecodeWhole(codec, info, kept);
    }

    /// <summary>Sums the rows of the file that fall in each row kept, and divides by what was summed.</summary>
    private static (byte[], SKImageInfo)? Shrink(SKCodec codec, SKImageInfo info, SKSizeI kept)
    {
        var (width, height) = (info.Width, info.Height);
        var row = GC.AllocateArray<byte>(width * Channels, pinned: true);
        var line = Marshal.UnsafeAddrOfPinnedArrayElement(row, 0);
        var sums = new int[kept.Width * Channels];
        var pixels = new byte[kept.Width * kept.Height * Channels];
        var columns = new int[kept.Width];
        var keptColumnOf = new int[width];
        for (var x = 0; x < width; x++)
            columns[keptColumnOf[x] = (int)((long)x * kept.Width / width)]++;

        var (keptRow, rowsSummed) = (0, 0);
        for (var y = 0; y < height; y++)
        {
            if (codec.GetScanlines(line, 1, row.Length) != 1)
                return null;

            var target = (int)((long)y * kept.Height / height);
            if (target != keptRow)
            {
                Emit(sums, columns, rowsSummed, pixels.AsSpan(keptRow * sums.Length, sums.Length));
                (keptRow, rowsSummed) = (target, 0);
            }

            for (var x = 0; x < width; x++)
            {
                var (from, to) = (x * Channels, keptColumnOf[x] * Channels);
                for (var channel = 0; channel < Channels; channel++)
                    sums[to + channel] += row[from + channel];
            }

            rowsSummed++;
        }

        Emit(sums, columns, rowsSummed, pixels.AsSpan(keptRow * sums.Length, sums.Length));
        return (pixels, info.WithSize(kept));
    }

    private static void Emit(int[] sums, int[] columns, int rows, Span<byte> into)
    {
        for (var i = 0; i < sums.Length; i++)
        {
            var count = columns[i / Channels] * rows;
            into[i] = (byte)((sums[i] + (count / 2)) / count);
            sums[i] = 0;
        }
    }

    /// <summary>For the files that cannot be read a row at a time, such as interlaced PNGs.</summary>
    private static (byte[], SKImageInfo)? DecodeWhole(SKCodec codec, SKImageInfo info, SKSizeI kept)
    {
        using var decoded = new SKBitmap(info);
        if (codec.GetPixels(info, decoded.GetPixels()) != SKCodecResult.Success)
            return null;

        using var shrunk = new SKBitmap(info.WithSize(kept));
        using (var canvas = new SKCanvas(shrunk))
        {
            decoded.SetImmutable();
            using var image = SKImage.FromBitmap(decoded);
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, SKRect.Create(kept.Width, kept.Height), Picture.Smooth);
        }

        return (shrunk.Bytes, shrunk.Info);
    }
}
