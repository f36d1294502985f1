using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>Keeps the pixels of the pictures, boxes and texts in use, so that a frame only copies images.</summary>
/// <param name="driver">Where the pixels are kept; in main memory if null.</param>
internal sealed class RasterCache(GRContext? driver) : IDisposable
{
    private const int BudgetScreens = 5, BytesPerPixel = 4;
    private const int BudgetCount = 600;

    private readonly Dictionary<PictureKey, Raster> pictures = [];
    private readonly Dictionary<BoxKey, Raster> boxes = [];
    private readonly Dictionary<TextKey, Raster> texts = [];
    private long frame;
    private long bytes;

    public Raster Get(PictureKey key) => Get(pictures, key, Render);

    public Raster Get(BoxKey key) => Get(boxes, key, BoxRenderer.Render);

    public Raster Get(TextKey key) => Get(texts, key, TextRenderer.Render);

    /// <summary>Once over budget, drops all that the frame just painted did not use.</summary>
    public void EndFrame()
    {
        var budgetBytes = (long)BudgetScreens * Screen.Width * Screen.Height * BytesPerPixel;
        if (bytes > budgetBytes || pictures.Count + boxes.Count + texts.Count > BudgetCount)
            DropOlderThan(frame);
        frame++;
    }

    /// <summary>Drops all that the last frame did not use.</summary>
    public void DropUnused() => DropOlderThan(frame - 1);

    public void Dispose() => DropOlderThan(long.MaxValue);

    private static Raster Render(PictureKey key) => new(key.Width, key.Height, 0, canvas =>
    {
        var size = new Vector2(key.Width, key.Height);
        var scale = size / key.Picture.Size;
        var spill = key.Crops ? (key.Picture.Size * MathF.Max(scale.X, scale.Y) - size) / 2 : Vector2.Zero;
        key.Picture.Draw(canvas, new SKRect(-spill.X, -spill.Y, size.X + spill.X, size.Y + spill.Y));
    });

    private Raster Get<TKey>(Dictionary<TKey, Raster> rasters, TKey key, Func<TKey, Raster> render)
        where TKey : notnull
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = render(key);
            if (driver is not null)
                raster.MoveTo(driver);
            bytes += raster.Bytes;
        }

        raster.LastUsedFrame = frame;
        return raster;
    }

    private void DropOlderThan(long oldestKept)
    {
        Drop(pictures, oldestKept);
        Drop(boxes, oldestKept);
        Drop(texts, oldestKept);
    }

    private void Drop<TKey>(Dictionary<TKey, Raster> rasters, long oldestKept)
        where TKey : notnull
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastUsedFrame >= oldestKept)
                continue;
            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Dispose();
        }
    }
}

/// <summary>A picture at a size in pixels, either stretched or cropped to it.</summary>
internal readonly record struct PictureKey(Picture Picture, int Width, int Height, bool Crops);

/// <summary>A box at a size in pixels, with so many pixels to a unit.</summary>
internal readonly record struct BoxKey(BoxStyle Style, int Width, int Height, float Scale);

/// <summary>A text that must fit a room in pixels (0 for no limit), with so many pixels to a unit.</summary>
internal readonly record struct TextKey(
    string Text, TextStyle Style, TextAlign Align, bool Wrap, int Width, int Height, float Scale);
