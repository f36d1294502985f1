/*
 * Paints a box in layers, from back to front: halo, gradient fill, border. Render sizes the raster
 * and its margin, and Paint then draws with the body's corner at (0, 0), the halo spilling into
 * the margin. Outline supplies the shape for all three layers, so they agree on the corners.
 */
using Cedar.Platform.Graphics;
using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>Turns a box style into pixels.</summary>
internal static class BoxRenderer
{
    public static Raster Render(BoxKey key)
    {
        // One pixel beyond the halo leaves room for soft edges: a halo of 6 at scale 1.5 gives 9 +
        // 1 = 10.
        var margin = (int)MathF.Ceiling(key.Style.HaloWidth * key.Scale) + 1;
        return new Raster(key.Width, key.Height, margin, canvas => Paint(canvas, key));
    }

    private static void Paint(SKCanvas canvas, BoxKey key)
    {
        var style = key.Style;
        using var outline = Outline(key, 0);
        if (style.HaloWidth > 0)
            PaintHalo(canvas, outline, style.Halo, style.HaloWidth * key.Scale);

        // The gradient runs from left to right or from top to bottom, over the whole body.
        var end = style.Sideways ? new SKPoint(key.Width, 0) : new SKPoint(0, key.Height);
        using var gradient = SKShader.CreateLinearGradient(
            SKPoint.Empty, end, [style.From.ToSkia(), style.To.ToSkia()], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, IsDither = true, Shader = gradient };
        canvas.DrawPath(outline, fill);

        // A fully transparent border ends the work here; any other is at least one pixel wide,
        // even for a BorderWidth of 0.
        if (style.Border.A == 0)
            return;

        // A whole number of pixels keeps the line crisp.
        var width = MathF.Max(1, MathF.Round(style.BorderWidth * key.Scale - 0.1f));
        // A stroke lies half on each side of its path. Inset by half its width, a 2-pixel line
        // covers pixels 0 to 2 and stays inside the body.
        using var line = Outline(key, width / 2);
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            Color = style.Border.ToSkia(),
        };
        canvas.DrawPath(line, stroke);
    }

    private static void PaintHalo(SKCanvas canvas, SKPath outline, Color color, float width)
    {
        // The outer style leaves the inside unpainted, so a translucent fill does not show the
        // halo through it.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, width / 2.5f);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), MaskFilter = blur };
        canvas.DrawPath(outline, paint);
    }

    private static SKPath Outline(BoxKey key, float inset)
    {
        var area = new SKRect(inset, inset, key.Width - inset, key.Height - inset);
        var shortest = MathF.Min(area.Width, area.Height);
        using var path = new SKPathBuilder();
        // A cut takes precedence over a radius, and slants only the top left and bottom right
        // corners.
        if (key.Style.Cut > 0)
        {
            // At most half the shorter side, so that the two cuts cannot cross: 20 pixels on a box
            // 30 high become 15.
            var cut = MathF.Min(key.Style.Cut * key.Scale, shortest / 2);
            path.MoveTo(area.Left + cut, area.Top);
            path.LineTo(area.Right, area.Top);
            path.LineTo(area.Right, area.Bottom - cut);
            path.LineTo(area.Right - cut, area.Bottom);
            path.LineTo(area.Left, area.Bottom);
            path.LineTo(area.Left, area.Top + cut);
            path.Close();
        }
        else
        {
            // Taking off the inset keeps the border's curve concentric with the fill's: 8 becomes
            // 7 at an inset of 1. The inner maximum matters when the inset exceeds half the box,
            // as Clamp throws if its upper bound is below its lower one.
            var radius = Math.Clamp(key.Style.Radius * key.Scale - inset, 0, MathF.Max(0, shortest / 2));
            path.AddRoundRect(area, radius, radius);
        }

        return path.Detach();
    }
}
