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

        byte[][] refused =
        [
            [], "<svg/>"u8.ToArray(), png[..^30], Encode(30, 20, SKEncodedImageFormat.Webp),
            Encode(Picture.MaxSide + 1, 1, SKEncodedImageFormat.Png),
        ];
        Assert.All(refused, file => Assert.Null(Picture.Decode(file)));
    }

    private static byte[] Encode(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        return bitmap.Encode(format, 90).ToArray();
    }
}
