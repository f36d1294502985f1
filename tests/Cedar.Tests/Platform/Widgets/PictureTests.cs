/*
 * Checks which image files are accepted and that a picture kept at a reduced size still draws
 * correctly. The images are made in memory with SkiaSharp, so no sample files are needed.
 */
using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Tests.Platform.Widgets;

public class PictureTests
{
    [Fact]
    public void OnlyWholePngAndJpegFilesOfASaneSizeDecode()
    {
        var png = Encode(30, 20, SKEncodedImageFormat.Png);
        Assert.Equal(new Vector2(30, 20), Picture.Decode(png)?.Size);
        Assert.NotNull(Picture.Decode(Encode(30, 20, SKEncodedImageFormat.Jpeg)));

        // The shortened PNG still has a sound header, the WebP is whole but of another format, and
        // the last image breaks the limit on one side only. Each must give null, not an exception.
        byte[][] refused =
        [
            [], "<svg/>"u8.ToArray(), png[..^30], Encode(30, 20, SKEncodedImageFormat.Webp),
            Encode(Picture.MaxSide + 1, 1, SKEncodedImageFormat.Png),
        ];
        Assert.All(refused, file => Assert.Null(Picture.Decode(file)));
        Assert.All(refused, file => Assert.False(Picture.IsWhole(file)));
        Assert.True(Picture.IsWhole(png));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void APictureKeptSmallerKeepsItsSizeAndItsColours(SKEncodedImageFormat format)
    {
        using var halves = new SKBitmap(1200, 400);
        using (var canvas = new SKCanvas(halves))
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(600, 0, 600, 400, new SKPaint { Color = SKColors.Blue });
        }

        var picture = Picture.Decode(halves.Encode(format, 95).ToArray(), keptSide: 60)!;
        // Size reports the file's 1200 by 400 even though keptSide is 60.
        Assert.Equal(new Vector2(1200, 400), picture.Size);

        using var shown = new SKBitmap(120, 40);
        using (var canvas = new SKCanvas(shown))
            picture.Draw(canvas, SKRect.Create(120, 40));
        // The colours meet at x = 60, so samples at 20 and 100 lie clear of any blending there.
        // The margins of 15 leave room for JPEG's losses but would catch swapped red and blue.
        Assert.All([shown.GetPixel(20, 20), shown.GetPixel(100, 20)], pixel => Assert.Equal(255, pixel.Alpha));
        Assert.True(shown.GetPixel(20, 20) is { Red: > 240, Blue: < 15 }, $"{shown.GetPixel(20, 20)}");
        Assert.True(shown.GetPixel(100, 20) is { Blue: > 240, Red: < 15 }, $"{shown.GetPixel(100, 20)}");
    }

    private static byte[] Encode(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        return bitmap.Encode(format, 90).ToArray();
    }
}
