/*
 * Builds a top-down light texture in the constructor, on a square grid of cells laid over the
 * given area and a margin. MarkContact and MarkCover draw the obstacles into two masks, Blur
 * softens both in place, and Light turns a cell's two values and the lamps into a pixel. Cell and
 * Mapping use the same origin and cell size, so that a point lands on the pixel computed for it.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering.Baking;

/// <summary>
/// The light on the main ground, seen from above: darker around obstacles and under roofs, brighter under lamps.
/// </summary>
internal sealed class GroundMap
{
    private const int Size = 512;
    private const float Margin = 14;
    private const float ContactHeight = 0.25f;
    private const float ContactDarkening = 0.36f;
    private const float CoverDarkening = 0.26f;
    private const float CoverHeight = 7;

    /// <summary>Colours hold a quarter of the factor on the fill light; see surface.frag.</summary>
    private const float Headroom = 4;

    private readonly Vector2 origin, cellsPerMetre;

    /// <summary>
    /// Obstacles must lie within the area, because the marking indexes the masks directly;
    /// WorldBaker keeps to this by growing the extent it passes with each obstacle.
    /// </summary>
    public GroundMap(List<(Vector3 A, Vector3 B, Vector3 C)> obstacles, Extent area, Lighting lighting)
    {
        origin = new Vector2(area.Min.X - Margin, area.Min.Z - Margin);
        // The axes scale apart: an area of 36 by 100 metres becomes 64 by 128 with its margins, or
        // 8 and 4 cells per metre.
        cellsPerMetre = new Vector2(Size) / new Vector2(area.Size.X + 2 * Margin, area.Size.Z + 2 * Margin);
        float[] contact = new float[Size * Size], cover = new float[Size * Size];
        var level = lighting.Atmosphere.GroundLevel;
        foreach (var (a, b, c) in obstacles)
        {
            MarkContact(contact, a, b, c, level + ContactHeight);
            if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < level + CoverHeight)
                MarkCover(cover, Cell(a), Cell(b), Cell(c));
        }
        // At 8 cells per metre, 2.4 rounds to 2, so a pass blurs contact over 5 cells and cover,
        // with a radius of 6, over 13.
        var contactRadius = Math.Max(1, (int)MathF.Round(0.3f * cellsPerMetre.X));
        Parallel.Invoke(() => Blur(contact, contactRadius), () => Blur(cover, contactRadius * 3));

        // Blurring spreads a one-cell line thin; the gain brings its middle back to about 1.
        var contactGain = (2 * contactRadius + 1) * 0.8f;
        var pixels = new PackedColor[Size * Size];
        Parallel.For(0, Size, row =>
        {
            for (int column = 0, at = row * Size; column < Size; column++, at++)
                pixels[at] = Light(column, row, lighting, contact[at] * contactGain, cover[at]);
        });
        Texture = new Texture(Size, Size, () => pixels) { Repeats = false };
    }

    public Texture Texture { get; }

    /// <summary>The factors, then the offsets, that turn a world x and z into texture coordinates.</summary>
    public Vector4 Mapping =>
        new Vector4(cellsPerMetre, -origin.X * cellsPerMetre.X, -origin.Y * cellsPerMetre.Y) / Size;

    private Vector2 Cell(Vector3 point) => (new Vector2(point.X, point.Z) - origin) * cellsPerMetre;

    private PackedColor Light(int column, int row, Lighting lighting, float contact, float cover)
    {
        var open = 1 - ContactDarkening * MathF.Min(1, contact);
        var place = origin + new Vector2(column + 0.5f, row + 0.5f) / cellsPerMetre;
        var lamps = lighting.LampLight(new Vector3(place.X, lighting.Atmosphere.GroundLevel, place.Y), Vector3.UnitY);
        var sky = 1 - CoverDarkening * cover;
        // Lamps are added in linear light as a share of the sky's, and the root makes a factor on
        // colour: without lamps it is sky itself, while a lamp as strong as the sky over open
        // ground gives 1.41.
        var fill = Vector3.SquareRoot(new Vector3(sky * sky) + lamps / lighting.Sky);
        return PackedColor.From(new Vector4(fill * open / Headroom, open));
    }

    /// <summary>Draws the line along which a triangle crosses a height.</summary>
    private void MarkContact(float[] contact, Vector3 a, Vector3 b, Vector3 c, float height)
    {
        // Swaps corners until a is the one alone on its side of the height. If a and b still
        // agree, all three are on one side and nothing crosses; otherwise their heights differ, so
        // the divisions below cannot be by zero.
        if (a.Y < height == b.Y < height)
            (a, c) = (c, a);
        else if (a.Y < height == c.Y < height)
            (a, b) = (b, a);
        if (a.Y < height == b.Y < height)
            return;
        var from = Cell(Vector3.Lerp(a, b, (height - a.Y) / (b.Y - a.Y)));
        var to = Cell(Vector3.Lerp(a, c, (height - a.Y) / (c.Y - a.Y)));
        // Samples lie less than half a cell apart, and the 1 avoids dividing by zero when both
        // ends coincide.
        var steps = 1 + (int)(2 * Vector2.Distance(from, to));
        for (var step = 0; step <= steps; step++)
        {
            var cell = Vector2.Lerp(from, to, (float)step / steps);
            contact[(int)cell.Y * Size + (int)cell.X] = 1;
        }
    }

    private static void MarkCover(float[] cover, Vector2 a, Vector2 b, Vector2 c)
    {
        var area = Cross(b - a, c - a);
        // Drops triangles that are almost edge-on from above, such as walls.
        if (MathF.Abs(area) < 0.2f)
            return;
        Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
        for (var row = (int)min.Y; row <= (int)max.Y; row++)
        {
            for (var column = (int)min.X; column <= (int)max.X; column++)
            {
                var p = new Vector2(column + 0.5f, row + 0.5f);
                if (Cross(b - a, p - a) * area >= 0 && Cross(c - b, p - b) * area >= 0
                    && Cross(a - c, p - c) * area >= 0)
                    cover[row * Size + column] = 1;
            }
        }

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    /// <summary>Two box blurs each way. Every pass also transposes, so that it only ever walks along rows.</summary>
    private static void Blur(float[] cells, int radius)
    {
        var (from, to) = (cells, new float[cells.Length]);
        // An even number of passes undoes the transposing and leaves the result in the caller's
        // array.
        for (var pass = 0; pass < 4; pass++, (from, to) = (to, from))
        {
            for (var row = 0; row < Size; row++)
            {
                var sum = 0f;
                // Slides a window along the row: with radius 2, column 0 has summed cells 0 to 2,
                // and cell 0 leaves at column 3. Cells past the edge count as 0, as the divisor
                // stays the same.
                for (var column = -radius; column < Size; column++)
                {
                    if (column + radius < Size)
                        sum += from[row * Size + column + radius];
                    if (column > radius)
                        sum -= from[row * Size + column - radius - 1];
                    if (column >= 0)
                        to[column * Size + row] = sum / (2 * radius + 1);
                }
            }
        }
    }
}
