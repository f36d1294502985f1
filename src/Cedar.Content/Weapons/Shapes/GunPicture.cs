using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Content.Weapons.Shapes;

/// <summary>Paints a weapon's pieces from the side, muzzle to the right, for the shop and the HUD.</summary>
internal static class GunPicture
{
    public const int Width = 256;
    public const int Height = 96;

    private const float Margin = 5;

    // In picture units to the millimetre: keeps a pistol smaller than a rifle.
    private const float LargestScale = 0.62f;

    // The average brightness of a pattern, which the picture leaves out; and a lift for dark panels.
    private const float PatternBrightness = 0.84f;
    private const float Exposure = 1.34f;

    private static readonly SKColor Halo = new(190, 205, 222, 70);
    private static readonly SKColor Seam = new(8, 9, 12, 150);

    public static Picture Of(Gun gun) => Picture.Drawn(Width, Height, canvas => Draw(canvas, gun.Shape));

    private static void Draw(SKCanvas canvas, GunShape shape)
    {
        var (min, max) = Profiles.Bounds(shape.Pieces.SelectMany(SideView));
        var fit = new Vector2(Width - 2 * Margin, Height - 2 * Margin) / (max - min);
        var scale = MathF.Min(LargestScale, MathF.Min(fit.X, fit.Y));
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(scale, -scale);
        canvas.Translate(-(min.X + max.X) / 2, -(min.Y + max.Y) / 2);

        var layers = shape.Pieces.OrderBy(Nearness).Select(piece => (Piece: piece, Path: Trace(piece))).ToList();
        using var pen =
            new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

        // Opaque strokes in one translucent layer, so that the halo is even where pieces overlap.
        using (var veil = new SKPaint { Color = Halo })
            canvas.SaveLayer(veil);
        (pen.Color, pen.StrokeWidth) = (Halo.WithAlpha(255), 2.2f / scale);
        layers.ForEach(layer => canvas.DrawPath(layer.Path, pen));
        canvas.Restore();

        (pen.Color, pen.StrokeWidth) = (Seam, 0.7f / scale);
        foreach (var (piece, path) in layers)
        {
            using var shading = Shading(piece, path.Bounds);
            using var fill = new SKPaint { IsAntialias = true, Shader = shading };
            canvas.DrawPath(path, pen);
            canvas.DrawPath(path, fill);
            if (piece is SlabPiece { Bevel: > 0 } slab)
                LightEdges(canvas, slab, path);
            path.Dispose();
        }
    }

    /// <summary>Lights the upper edges of a slab and shades the lower ones, as its bevel would.</summary>
    private static void LightEdges(SKCanvas canvas, SlabPiece slab, SKPath path)
    {
        var depth = 1.5f + slab.Bevel * 0.55f;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth / 3);
        foreach (var up in (float[])[0.68f, -1])
        {
            using var paint =
                new SKPaint { IsAntialias = true, MaskFilter = blur, Color = Tone(slab, up, 1 + up * 0.3f) };
            using var beyond = new SKPath(path) { FillType = SKPathFillType.InverseWinding };
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            canvas.Translate(0, -MathF.Sign(up) * depth);
            canvas.DrawPath(beyond, paint);
            canvas.Restore();
        }
    }

    private static SKShader Shading(Piece piece, SKRect box)
    {
        SKColor[] colors = piece is TurnedPiece
            ? [.. Enumerable.Range(-4, 9).Select(step => Tone(piece, step / 4f * 0.95f, 0.92f + step * 0.05f))]
            : [Tone(piece, 0, 0.8f), Tone(piece, 0, 1.08f)];
        return SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
    }

    private static SKColor Tone(Piece piece, float up, float brightness)
    {
        var finish = piece.Finish;
        var color = finish.Facing(Vector3.UnitY * up)
            * (brightness * Exposure * (finish.Pattern is null ? 1 : PatternBrightness));
        return (SKColor)new SKColorF(color.R, color.G, color.B).Clamp();
    }

    /// <summary>How far a piece stands out on the side that the player sees.</summary>
    private static float Nearness(Piece piece) => -piece.Placement.Translation.X + piece switch
    {
        SlabPiece slab => slab.Width / 2,
        _ => ((TurnedPiece)piece).Profile.Max(point => point.Y),
    };

    private static IEnumerable<Vector2> SideView(Piece piece)
    {
        var outline = piece is TurnedPiece turned ? Mirrored(turned.Profile) : ((SlabPiece)piece).Outline;
        return outline
            .Select(point => Vector3.Transform(new Vector3(0, point.Y, point.X), piece.Placement))
            .Select(point => new Vector2(point.Z, point.Y));
    }

    private static Vector2[] Mirrored(Vector2[] profile)
    {
        // A hoop's profile comes back along its inside, which is not seen from the side.
        var outside = profile[0] == profile[^1] ? profile[..^1] : profile;
        return [.. outside, .. Enumerable.Reverse(outside).Select(point => point with { Y = -point.Y })];
    }

    private static SKPath Trace(Piece piece)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. SideView(piece).Select(point => new SKPoint(point.X, point.Y))]);
        return path.Detach();
    }
}
