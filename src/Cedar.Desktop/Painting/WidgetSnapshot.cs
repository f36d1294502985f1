using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>Paints the widgets without a window, on the processor.</summary>
public static class WidgetSnapshot
{
    private static readonly SKColor Ground = new(0x6B, 0x7A, 0x80);

    /// <summary>The shown widgets over a plain ground, the size of the screen.</summary>
    public static SKBitmap Take()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new WidgetPainter();
        canvas.Clear(Ground);
        painter.Paint(canvas);
        return bitmap;
    }
}
