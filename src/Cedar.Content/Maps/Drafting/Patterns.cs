/*
 * Computes the colour of a surface at a point (u, v), where one repeat of the picture runs from 0
 * to 1 each way; Paints hands these functions to its textures. Each result depends on the
 * arguments alone. Opposite edges must meet, so waves, rows and joints come in whole numbers per
 * repeat. Plaster draws on Brick, and Crate on Planks, so a change to either shows in both.
 */
using Cedar.Platform.Graphics;
using static Cedar.Platform.Graphics.Noise;

namespace Cedar.Content.Maps.Drafting;

/// <summary>
/// The tiling pictures of the maps' surfaces. Nearly all are light greys, so that one serves for every colour.
/// </summary>
internal static class Patterns
{
    public static Color Sand(float u, float v)
    {
        var drift = Fractal(u, v, 3, 2);
        var windswept = Ramp(0.3f, 0.7f, Smooth(u, v, 3, 2, 9));
        // The factors 13 and 3 must stay whole, so that the ripples complete full waves across the
        // picture and meet at its edges.
        var ripples = MathF.Sin((v * 13 + u * 3 + drift * 3.5f) * MathF.Tau) * windswept;
        return Grey(0.91f + 0.03f * ripples + 0.04f * drift + Grain(u, v, 0.05f) - 0.14f * Specks(u, v, 22, 0.1f));
    }

    public static Color Gravel(float u, float v) =>
        Grey(0.82f + 0.12f * Fractal(u, v, 4) + 0.09f * Smooth(u, v, 70, 70, 4) + Grain(u, v, 0.06f)
            - 0.15f * Specks(u, v, 34, 0.25f));

    public static Color Snow(float u, float v) =>
        Color.Mix(Color.Hex(0xE4EBF5), Color.White, Ramp(0.25f, 0.7f, Fractal(u, v, 4, 4)) + Grain(u, v, 0.25f));

    public static Color Plaster(float u, float v)
    {
        // The narrow range from 0.72 to 0.74 gives the flaked patches a crisp edge, with bare
        // brick inside them.
        var flaked = Ramp(0.72f, 0.74f, Fractal(u, v, 4, 3, 21));
        var wall = 0.89f + 0.09f * Fractal(u, v, 3, 4) + Grain(u, v, 0.03f);
        return Color.Mix(Grey(wall), Brick(u * 2, v * 2) * new Color(0.95f, 0.86f, 0.78f), flaked);
    }

    public static Color Brick(float u, float v)
    {
        // Each row is shifted by half a brick. The row count must be even: after 14 rows the shift
        // is 7 whole bricks, so the top meets the bottom.
        float row = v * 14, column = u * 5 + MathF.Floor(row) / 2;
        // The widths differ because bricks are longer than high. Over 2.2 m, 0.09 of a row and
        // 0.035 of a brick both come to about 1.5 cm.
        var joint = MathF.Max(Seam(row, 0.09f), Seam(column, 0.035f));
        var brick = 0.8f + 0.14f * Hash((int)column % 5, (int)row % 14) + Grain(u, v, 0.05f);
        return Grey(float.Lerp(brick, 1, joint));
    }

    public static Color Concrete(float u, float v) =>
        Grey(0.85f + 0.09f * Fractal(u, v, 3, 4, 5) + 0.04f * Smooth(u, v, 26, 2) + Grain(u, v, 0.04f)
            - 0.08f * Specks(u, v, 18, 0.12f));

    /// <summary>Cast slabs with joints, each a slightly different shade.</summary>
    public static Color Slabs(float u, float v) =>
        Grey(0.83f + 0.09f * Fractal(u, v, 5, 4, 7) + 0.06f * Hash((int)(u * 2), (int)(v * 2), 3) + Grain(u, v, 0.05f)
            - 0.2f * MathF.Max(Seam(u * 2, 0.014f), Seam(v * 2, 0.014f)));

    public static Color Planks(float u, float v)
    {
        var board = (int)(v * 8);
        var grain = Smooth(u + Hash(board), v, 3, 96);
        // Adding a constant to u makes it pass one whole number per repeat, so each board gets a
        // single end joint at a place of its own.
        var gap = MathF.Max(Seam(v * 8, 0.07f), Seam(u + Hash(board, 1), 0.006f));
        return Grey(0.76f + 0.14f * Hash(board, 2) + 0.11f * grain - 0.33f * gap);
    }

    /// <summary>One side of a crate: boards inside a frame, with a brace.</summary>
    public static Color Crate(float u, float v)
    {
        var edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        // Negative on the frame, 0.13 wide, or on the brace along u = v; the factor 0.7 turns the
        // difference into a distance from the diagonal. The middle gives -0.06, on the brace,
        // while (0.7, 0.3) gives 0.17, on the boards.
        var inside = MathF.Min(edge - 0.13f, MathF.Abs(u - v) * 0.7f - 0.06f);
        if (inside < 0)
            return Grey(0.9f + 0.1f * Smooth(u, v, 9, 30) - 0.2f * Ramp(0.025f, 0, edge));
        // Scaling v by 0.75 leaves six boards of the eight. They are darkest next to the frame and
        // brace, as if set back in shadow.
        return Planks(u, v * 0.75f) * (0.55f + 0.33f * Ramp(0, 0.04f, inside));
    }

    public static Color Corrugated(float u, float v)
    {
        // Doubling and clamping the sine flattens the ribs: a third of each wave is level at the
        // top and a third at the bottom.
        var ribs = Math.Clamp(2 * MathF.Sin(u * 10 * MathF.Tau), -1, 1);
        var sheet = Grey(0.84f + 0.085f * ribs + 0.08f * Smooth(u, v, 12, 2));
        return Color.Mix(sheet, new Color(0.72f, 0.52f, 0.38f), 0.55f * Ramp(0.68f, 0.9f, Streaks(u, v)));
    }

    /// <summary>Painted plates with welded seams and rust running down from them.</summary>
    public static Color Plates(float u, float v)
    {
        var seam = MathF.Max(Seam(v * 2, 0.016f), Seam(u + MathF.Floor(v * 2) / 2, 0.008f));
        var plate = Grey(0.93f + 0.06f * Fractal(u, v, 3) - 0.14f * seam);
        // The remainder is taken before the subtraction, so rust is full at one seam and fades
        // towards the next: v = 0.25 leaves half of it.
        var run = Ramp(0.55f, 0.95f, Streaks(u, v)) * (1 - v * 2 % 1);
        return Color.Mix(plate, new Color(0.74f, 0.56f, 0.4f), 0.6f * run);
    }

    public static Color Rust(float u, float v) =>
        Color.Mix(
            Grey(0.95f + Grain(u, v, 0.04f)),
            new Color(0.74f, 0.52f, 0.38f) * (1 + Grain(u, v, 0.2f)),
            0.8f * Ramp(0.52f, 0.72f, Fractal(u, v, 4, 4, 11)));

    public static Color Grating(float u, float v) =>
        Grey(0.7f + 0.26f * MathF.Max(Seam(u * 12, 0.25f), Seam(v * 12, 0.25f)) + 0.06f * Fractal(u, v, 3));

    /// <summary>
    /// Many more cells along v than u make layers, and shifting v by another noise bends them.
    /// </summary>
    public static Color Rock(float u, float v) =>
        Grey(0.78f + 0.13f * Smooth(u, v + 0.06f * Smooth(u, v, 4, 4), 2, 14) + 0.11f * Fractal(u, v, 6, 4));

    public static Color Glass(float u, float v) =>
        Grey(0.72f + 0.28f * Ramp(0.5f, 0.62f, Smooth(u + v, 0, 9, 1, 2)));

    public static Color Water(float u, float v)
    {
        var swell = Fractal(u + 0.08f * Smooth(u, v, 5, 5, 3), v * 2, 5, 2);
        // Draws thin bright lines where the swell passes 0.62: there the level is about 0.99, but
        // at 0.7 only 0.80.
        return Grey(0.72f + 0.12f * swell + 0.2f * Ramp(0.06f, 0, MathF.Abs(swell - 0.62f)));
    }

    /// <summary>Diamond wire mesh; clear between the wires.</summary>
    public static Color Wire(float u, float v) =>
        Color.White.WithAlpha(MathF.Max(Seam((u + v) * 4, 0.13f), Seam((u - v) * 4, 0.13f)));

    /// <summary>
    /// White takes on the paint's colour, while the 0.2 grey stays dark under any.
    /// </summary>
    public static Color Hazard(float u, float v) =>
        Color.Mix(Color.White, Grey(0.2f), Ramp(-0.15f, 0.15f, MathF.Sin((u + v) * 2 * MathF.Tau)));

    private static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// Centred on zero, so it roughens without brightening: a strength of 0.05 adds at most 0.025
    /// either way.
    /// </summary>
    private static float Grain(float u, float v, float strength) =>
        (Hash((int)(u * 256), (int)(v * 256)) - 0.5f) * strength;

    /// <summary>
    /// The weights add up to 1, which keeps the thresholds of the callers meaningful.
    /// </summary>
    private static float Streaks(float u, float v) => 0.6f * Smooth(u, v, 30, 2, 6) + 0.4f * Smooth(u, v, 5, 3, 8);

    /// <summary>1 where the value is a whole number, falling to 0 within a width of it.</summary>
    private static float Seam(float value, float width) =>
        Ramp(width, width * 0.3f, MathF.Abs(value - MathF.Round(value)));

    /// <summary>1 inside small round spots, which a share of the cells of a grid hold.</summary>
    private static float Specks(float u, float v, int cells, float share)
    {
        int x = (int)(u * cells), y = (int)(v * cells);
        if (Hash(x, y, 31) > share)
            return 0;
        // The centre stays 0.3 or more from the cell's sides and the spot reaches only 0.28, so no
        // spot crosses into a neighbour and testing the point's own cell is enough.
        var centre = new Vector2(x + 0.3f + 0.4f * Hash(x, y, 32), y + 0.3f + 0.4f * Hash(x, y, 33));
        return Ramp(0.28f, 0.1f, Vector2.Distance(centre, new Vector2(u, v) * cells));
    }
}
