/*
 * Draws a plan of the finished map from the shapes that its draft collected. The constructor picks
 * out the lists, then Draw sets up a canvas in world metres and calls Fill once per layer, from
 * the ground up, so that later layers cover earlier ones. Fill flattens each shape to its outline
 * in x and z.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Physics;
using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Content.Maps;

/// <summary>A map seen from above, for the minimap: +x to the right and +z upward.</summary>
public sealed class MapPlan
{
    private const int Pixels = 512;
    private const float Reach = MapDesign.Edge + 2, SmallestFootprint = 0.5f, Overhead = 2.4f;

    private static readonly SKColor Ground = new(0xFF2B353D), Paving = new(0xFF37434C), Water = new(0xFF2A6280);
    private static readonly SKColor Low = new(0xFF6A7A85), Tall = new(0xFF9DABB4), Raised = new(0x609DABB4);

    private readonly List<Shape> solids, keptOut, paving;

    /// <summary>Keeps only the shapes that it draws: the draft's pieces are of no more use once the map is built.</summary>
    internal MapPlan(MapDraft draft)
    {
        (solids, keptOut) = (draft.Solids, draft.KeptOut);
        // Paving is recognised by its height alone: a slab wholly above 0 and below 5 cm. OfType
        // drops pieces without a Shape as their bulk.
        paving = [.. draft.World.Pieces.Select(piece => piece.Bulk).OfType<Shape>()
            .Where(shape => shape.Bounds is { Min.Y: > 0, Max.Y: < 0.05f })];
        // Draw reads all three lists, so they are filled before it is handed over.
        Picture = Picture.Drawn(Pixels, Pixels, Draw);
    }

    public Picture Picture { get; }

    /// <summary>The part of the world that the picture shows, in x and z.</summary>
    public Rect Area { get; } = new(-Reach, -Reach, 2 * Reach, 2 * Reach);

    private static void Fill(SKCanvas canvas, IEnumerable<Shape> shapes, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        foreach (var shape in shapes)
        {
            var (centre, size) = (shape.Center, shape.HalfSize + new Vector3(shape.Rounding));
            Vector3 x = Axis(Vector3.UnitX * size), y = Axis(Vector3.UnitY * size), z = Axis(Vector3.UnitZ * size);
            // Two of the three half axes span the outline. When y is near vertical they are x and
            // z; when the shape lies on its side, y replaces z, or x if x is the vertical one.
            var upright = y.Flat.Length() < z.Flat.Length() / 2 || y.Flat.Length() < 0.01f;
            var (across, along) = x.Flat.Length() < 0.01f ? (y, z) : (x, upright ? z : y);

            canvas.Save();
            // Maps the square from -1 to 1 onto the outline, so a turned shape needs no corners
            // worked out.
            canvas.Concat(new SKMatrix(across.X, along.X, centre.X, across.Z, along.Z, centre.Z, 0, 0, 1));
            // The pattern covers both kinds, so upright applies to either. A cylinder lying down
            // is drawn as a rectangle.
            if (upright && shape.Kind is ShapeKind.Cylinder or ShapeKind.Sphere)
                canvas.DrawCircle(0, 0, 1, paint);
            else
                canvas.DrawRect(-1, -1, 2, 2, paint);
            canvas.Restore();

            Vector3 Axis(Vector3 half) => shape.Rotation.Rotate(half);
        }
    }

    private void Draw(SKCanvas canvas)
    {
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // The minus turns +z upward, as canvas y runs down. From here on lengths are in metres,
        // the border's stroke of 0.6 included.
        canvas.Scale(Pixels / Area.Width, -Pixels / Area.Height);
        var standing = solids.Where(shape => shape.Bounds.Max.Y > 0.3f && shape.Reach > SmallestFootprint)
            .ToList();

        Fill(canvas, [Shape.Box(default, new(Area.Width, 1, Area.Height))], Ground);
        Fill(canvas, paving, Paving);
        Fill(canvas, keptOut, Water);
        // Each standing shape lands in just one of the three layers. One from 0 to 2.6 is Tall,
        // one that ends at 1 is Low, and a beam that starts at 5 is Raised: translucent, and
        // painted first so that the others cover it.
        Fill(canvas, standing.Where(shape => shape.Bounds.Min.Y >= Overhead), Raised);
        Fill(canvas, standing.Where(shape => shape.Bounds.Max.Y < 1.5f), Low);
        Fill(canvas, standing.Where(shape => shape.Bounds is { Min.Y: < Overhead, Max.Y: >= 1.5f }), Tall);

        using var border = new SKPaint { Color = Low, IsAntialias = true, IsStroke = true, StrokeWidth = 0.6f };
        canvas.DrawRect(-MapDesign.Edge, -MapDesign.Edge, 2 * MapDesign.Edge, 2 * MapDesign.Edge, border);
    }
}
