/*
 * Walks the laid-out graphics in order and draws them, flat boxes as plain rectangles and the rest
 * by copying cached rasters. The outer Paint refreshes the layout, keeps the clip in step with the
 * current graphic and ends the cache's frame. The inner Paint picks a render scale, loads the
 * shared paint with opacity and tint, and hands over to PaintLabel, PaintFlat or Copy, which set
 * the matrix. Because they share that one paint, a value left on it reaches the next draw unless
 * it is set again.
 */
using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>
/// Paints the shown widgets on a Skia canvas the size of the screen. Every graphic is rendered once at the screen's
/// own resolution and then copied, which is sharp, needs few shaders and is cheap on a software renderer.
/// </summary>
/// <param name="driver">The graphics driver behind the canvas, if there is one.</param>
public sealed class WidgetPainter(GRContext? driver = null) : IDisposable
{
    private const float LargestRaster = 4096;
    private const float CaretBlinksPerSecond = 1.2f;

    // An enlarged object is rendered at the next of these steps, so that a tween does not render it every frame.
    private const float ZoomStep = 0.25f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters = new(driver);
    private readonly Tints tints = new();
    private readonly SKPaint paint = new();
    private readonly SKRoundRect ellipse = new();

    /// <summary>From screen pixels with y up to the canvas's, with y down.</summary>
    private static Matrix3x2 Flip => new(1, 0, 0, -1, 0, Screen.Height);

    public void Paint(SKCanvas canvas)
    {
        Layout.Refresh();
        var unclipped = canvas.Save();
        ClipPanel? clip = null;
        for (var i = 0; i < Layout.Graphics.Count; i++)
        {
            var graphic = Layout.Graphics[i];
            if (graphic.Placed.Clip != clip)
            {
                clip = graphic.Placed.Clip;
                // Going back to the saved state also drops the matrix of the last graphic, which
                // matters because ApplyClip gives its areas in canvas pixels.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip);
            }

            Paint(canvas, graphic);
        }

        canvas.RestoreToCount(unclipped);
        rasters.EndFrame();
    }

    /// <inheritdoc cref="RasterCache.DropUnused"/>
    public void DropUnused() => rasters.DropUnused();

    public void Dispose()
    {
        paint.Dispose();
        ellipse.Dispose();
        tints.Dispose();
        rasters.Dispose();
    }

    private static int Pixels(float length) => (int)Math.Clamp(MathF.Round(length), 1, LargestRaster);

    /// <summary>Spares a long list the drawing of pictures that have not been scrolled to.</summary>
    private static bool IsClippedAway(in Placement placed) =>
        placed is { Clip: { } clip, ToScreen: { M11: > 0, M22: > 0, M12: 0 } }
        && !clip.ScreenArea.Overlaps(placed.ScreenArea);

    /// <summary>The part of a rectangle (y down) that a linear fill shows.</summary>
    private static SKRect Filled(SKRect area, Graphic graphic) => graphic.FillMode == FillMode.Upwards
        ? area with { Top = area.Bottom - area.Height * graphic.Fill }
        : area with { Right = area.Left + area.Width * graphic.Fill };

    private void ApplyClip(SKCanvas canvas, ClipPanel? clip)
    {
        // Clips only narrow on a canvas, so applying the panel and then its outer panels leaves
        // the part common to them.
        for (; clip is not null; clip = clip.Placed.Clip)
        {
            var shown = clip.ScreenArea;
            var area = SKRect.Create(shown.X, Screen.Height - shown.Max.Y, shown.Width, shown.Height);
            if (clip.Round)
            {
                ellipse.SetOval(area);
                canvas.ClipRoundRect(ellipse, antialias: true);
            }
            else
            {
                canvas.ClipRect(area);
            }
        }
    }

    private void Paint(SKCanvas canvas, Graphic graphic)
    {
        var placed = graphic.Placed;
        var opacity = graphic.Color.A * placed.Alpha;
        if (opacity <= 0 || graphic.Fill == 0 || placed.ToScreen.GetDeterminant() == 0)
            return;

        // The length of the transformed x axis, so turning a widget does not change its zoom.
        var zoom = new Vector2(placed.ToScreen.M11, placed.ToScreen.M12).Length() / Canvas.PixelsPerUnit;
        // Passing a step by up to 0.1 is tolerated before the next is used: a zoom of 1.05 keeps
        // 1, while 1.2 gives 4.4, rounded up to 5 steps, or 1.25. Below 1 the raster stays at full
        // size and is drawn smaller.
        var scale = Canvas.PixelsPerUnit * MathF.Max(1, MathF.Ceiling(zoom / ZoomStep - 0.4f) * ZoomStep);
        var size = placed.Size * scale;
        paint.Color = SKColors.White.WithAlpha((byte)(MathF.Min(opacity, 1) * 255));
        paint.ColorFilter = tints.For(graphic.Color.ToSkia(), placed.Look);
        switch (graphic)
        {
            case Label label:
                PaintLabel(canvas, label, scale);
                break;
            case Box { Style.IsFlat: true, FillMode: not FillMode.Radial } box:
                PaintFlat(canvas, box);
                break;
            case Box box:
                Copy(canvas, box, rasters.Get(new BoxKey(box.Style, Pixels(size.X), Pixels(size.Y), scale)), scale);
                break;
            case Sprite { Picture: { } picture } sprite when !IsClippedAway(placed):
                if (sprite.Fit == SpriteFit.Contain)
                    size = picture.Size * MathF.Min(size.X / picture.Size.X, size.Y / picture.Size.Y);
                // A sprite of 8192 by 2048 is rendered at half size; the scale passed to Copy is
                // halved with it, so it still covers its full place.
                var reduction = MathF.Min(1, LargestRaster / MathF.Max(size.X, size.Y));
                size *= reduction;
                var key = new PictureKey(picture, Pixels(size.X), Pixels(size.Y), sprite.Fit == SpriteFit.Cover);
                Copy(canvas, sprite, rasters.Get(key), scale * reduction);
                break;
        }
    }

    private void PaintLabel(SKCanvas canvas, Label label, float scale)
    {
        var room = label.Placed.Size * scale;
        var text = label.Text;
        var isTyping = TextInput.Focused?.Label == label;
        // An empty label that is being typed in goes on, since the caret needs a raster to stand
        // beside.
        if (text.Length == 0 && !isTyping)
            return;

        var raster = rasters.Get(
            new TextKey(text, label.Style, label.Align, label.Wrap, (int)room.X, (int)room.Y, scale));
        // Copy centres the raster, so this is the way from the centre to the aligned place: with
        // 200 pixels of room, a body of 120 and a fraction of 0, it is -40.
        var shift = (room.X - raster.Body.X) * (label.Align.Fraction() - 0.5f);
        Copy(canvas, label, raster, scale, shift);

        // The caret is placed in the raster's pixels through the matrix that Copy has just set, so
        // it must come after. It shows for 0.5 of every 0.83 seconds.
        if (isTyping && Clock.RealNow * CaretBlinksPerSecond % 1 < 0.6f)
            canvas.DrawRect(raster.Margin + raster.Body.X + scale, raster.Margin / 2f, scale,
                raster.Body.Y + raster.Margin, paint);
    }

    private void PaintFlat(SKCanvas canvas, Box box)
    {
        var placed = box.Placed;
        var color = box.Style.From.ToSkia();
        paint.Color = color.WithAlpha((byte)(color.Alpha * paint.Color.Alpha / 255));
        var toCanvas = new Matrix3x2(1, 0, 0, -1, placed.Corner.X, placed.Corner.Y + placed.Size.Y)
            * placed.ToScreen * Flip;
        canvas.SetMatrix(toCanvas.ToSkia());
        paint.IsAntialias = toCanvas.M12 != 0;
        canvas.DrawRect(Filled(SKRect.Create(placed.Size.X, placed.Size.Y), box), paint);
    }

    /// <summary>Draws a raster in the middle of its graphic, or <paramref name="shift"/> pixels right of it.</summary>
    private void Copy(SKCanvas canvas, Graphic graphic, Raster raster, float scale, float shift = 0)
    {
        var placed = graphic.Placed;
        var whole = raster.Body + new Vector2(2 * raster.Margin);
        var topLeft = placed.Corner + placed.Size / 2 + new Vector2(shift - whole.X / 2, whole.Y / 2) / scale;
        var toCanvas = new Matrix3x2(1 / scale, 0, 0, -1 / scale, topLeft.X, topLeft.Y) * placed.ToScreen * Flip;

        var isExact = MathF.Abs(toCanvas.M11 - 1) + MathF.Abs(toCanvas.M22 - 1) + MathF.Abs(toCanvas.M12) < 1e-4f;
        // At one to one, snapping to whole pixels lets the nearest-pixel copy reproduce the raster
        // unblurred.
        if (isExact)
            toCanvas = Matrix3x2.CreateTranslation(MathF.Round(toCanvas.M31), MathF.Round(toCanvas.M32));
        canvas.SetMatrix(toCanvas.ToSkia());

        var area = SKRect.Create(whole.X, whole.Y);
        if (graphic.Fill < 1 && graphic.FillMode == FillMode.Radial)
        {
            paint.IsAntialias = true;
            // The wedge starts at the top and runs clockwise, a fill of 0.25 covering 90 degrees.
            // The shader is removed afterwards, or later rectangles would be filled with it.
            paint.Shader = raster.Shader;
            canvas.DrawArc(area, -90, 360 * graphic.Fill, useCenter: true, paint);
            paint.Shader = null;
            return;
        }

        // The same area serves as source and target, so a partial fill crops the picture and does
        // not squeeze it.
        area = Filled(area, graphic);
        paint.IsAntialias = false;
        canvas.DrawImage(raster.Image, area, area, isExact ? Exact : Smooth, paint);
    }
}
