using Cedar.Content.Screens;
using Cedar.Desktop.Painting;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Tests.Desktop.Painting;

public class WidgetPainterTests
{
    [Fact]
    public void FillsClipsAndOrderShowWhereTheLayoutSays() => Isolated.Run(static () =>
    {
        Screen.Resize(800, 480);
        var page = Ui.Page("Page", CanvasOrder.Page);
        page.Block(Color.Black).Stretched();
        page.Plate(Theme.Knob with { To = Color.White }, 100, 100).At(-200, 100).Tinted(Color.Red).Fill = 0.5f;
        var dial = page.Block(Color.Red, 100, 100);
        (dial.FillMode, dial.Fill) = (FillMode.Radial, 0.25f);
        page.Clipped("Window", 40, 40).At(200, -100).Block(Color.Red, 200, 200);
        Scene.Add(page.Owner);

        using var shot = WidgetSnapshot.Take();
        Assert.All(
            [(180, 140), (420, 220), (600, 340)],
            at => Assert.Equal(SKColors.Red, shot.GetPixel(at.Item1, at.Item2)));
        Assert.All(
            [(220, 140), (380, 220), (420, 260), (630, 340)],
            at => Assert.Equal(SKColors.Black, shot.GetPixel(at.Item1, at.Item2)));
    });

    [Fact]
    public void AnUnchangedScreenIsPaintedWithoutAllocating() => Isolated.Run(static () =>
    {
        Sprites.Register();
        var page = Ui.Page("Page", CanvasOrder.Page);
        var dialog = page.Dialog("Title", 300, 200);
        dialog.RoundButton("Jump", "jump", 40, "Space");
        dialog.ScrollList(80, 80, 0, 0).Rows.Bar(60).Value = 0.5f;
        Scene.Add(page.Owner);
        Headless.Seconds(1);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new WidgetPainter();
        var canvas = surface.Canvas;

        // The first paint renders every raster; the second is the first to find them, and the framework makes its
        // comparer for a cache's keys at the first look-up in a full dictionary (code that is fully optimised does
        // without). The third is the steady state of a screen that does not change.
        painter.Paint(canvas);
        painter.Paint(canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void EverySpriteFileDrawsSomething() => Isolated.Run(static () =>
    {
        Sprites.Register();
        Assert.NotEmpty(Atlas.Names);

        // "NULL" is the sprite that stands for nothing.
        Assert.All(Atlas.Names.Except(["NULL"]), name =>
        {
            using var bitmap = new SKBitmap(16, 16);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            Atlas.Find(name)!.Draw(canvas, SKRect.Create(16, 16));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    });
}
