/*
 * Paints all particle shapes into one strip of square cells, and tells where a point of a shape
 * lies in it. The texture's function finds the cell and the point within it for each texel, has
 * Paint give a raw alpha and brightness, then clamps and premultiplies them. Uv makes the same
 * mapping in reverse, so both rely on the cell order being the numeric order of ParticleShape.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering;

/// <summary>The picture of every <see cref="ParticleShape"/>, side by side and premultiplied.</summary>
internal static class ParticleAtlas
{
    /// <summary>
    /// Divides the strip for painting and for Uv alike, so a shape numbered 8 or more would fall
    /// outside it.
    /// </summary>
    private const int Shapes = 8;
    private const int ShapeSize = 64;

    public static Texture Texture { get; } = new(Shapes * ShapeSize, ShapeSize, (u, v) =>
    {
        // For example, u = 0.3 gives 2.4: cell 2, and 0.4 across it, which becomes x = -0.2.
        var point = new Vector2(u * Shapes % 1, v) * 2 - Vector2.One;
        var (alpha, brightness) = Paint((ParticleShape)(u * Shapes), point);
        alpha = Math.Clamp(alpha, 0, 1) * Noise.Ramp(0.98f, 0.9f, point.Length());
        // Uses the final alpha, so colour never exceeds it: alpha 0.5 with brightness 0.7 stores
        // 0.35.
        brightness = alpha * Math.Clamp(brightness, 0, 1);
        return new Color(brightness, brightness, brightness, alpha);
    });

    /// <summary>The texture coordinates of a point of a shape, given from -1 to 1.</summary>
    public static Vector2 Uv(ParticleShape shape, Vector2 point) =>
        new(((int)shape + 0.5f + point.X / 2) / Shapes, 0.5f + point.Y / 2);

    private static (float Alpha, float Brightness) Paint(ParticleShape shape, Vector2 point)
    {
        var radius = point.Length();
        var turn = MathF.Atan2(point.Y, point.X) / MathF.Tau;
        var lumps = Noise.Fractal(point.X / 2, point.Y / 2, 4, 3, (int)shape);
        // Results may leave the range 0 to 1, as the caller clamps them. Star divides the radius
        // by a reach that falls to 0.36 midway between its seven points.
        return shape switch
        {
            ParticleShape.Glow => (Noise.Ramp(1, 0, radius), 1),
            ParticleShape.Smoke => (Noise.Ramp(0.95f, 0.4f, radius + (lumps - 0.45f) * 0.7f), 0.55f + lumps * 0.7f),
            ParticleShape.Star => (Noise.Ramp(1, 0.25f, radius / (0.36f + 0.64f * Spike(turn * 7))), 1),
            ParticleShape.Ring => (Noise.Ramp(0.55f, 0.86f, radius) * Noise.Ramp(0.95f, 0.86f, radius), 1),
            ParticleShape.Chip => (
                Noise.Ramp(0.8f, 0.7f, MathF.Abs(point.X + point.Y * 0.3f) * 1.3f + MathF.Abs(point.Y) * 0.9f),
                point.X > 0 ? 1 : 0.7f),
            ParticleShape.Drop => (Noise.Ramp(0.9f, 0.55f, radius), 1),
            ParticleShape.Flame =>
                (Noise.Ramp(0.9f, 0.55f, radius + (lumps - 0.45f) * 0.9f), 0.55f + lumps - radius * 0.3f),
            _ => (Noise.Ramp(0.72f, 0.62f, radius + (Noise.Fractal(point.X / 2, point.Y / 2, 9, 2) - 0.42f) * 1.1f),
                0.6f + lumps * 0.6f),
        };
    }

    /// <summary>A point of random height for each whole number.</summary>
    private static float Spike(float place) =>
        MathF.Pow(1 - MathF.Abs(place - MathF.Round(place)) * 2, 3)
            * (0.55f + 0.45f * Noise.Hash((int)MathF.Round(place)));
}
