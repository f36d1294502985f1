/*
 * Pairs a colour with shine, glow and an optional brightness pattern, and keeps the shared set of
 * finishes that weapon pieces are built from. Facing turns a finish into the colour of one surface
 * direction: GunMesher calls it for each vertex and GunPicture for each tone it paints, so the
 * model and the picture share one light. The static fields depend on their order, because the
 * patterns must exist before the finishes that take them.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Weapons.Shapes;

/// <summary>What a piece of a weapon is made of.</summary>
/// <param name="Shine">From 0, matt, to 1, polished.</param>
internal sealed record Finish(Color Color, float Shine, Material? Pattern = null, float Glow = 0)
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so a pattern moved below the finishes that
    /// use it would reach them as null. The weights add up to 1 (0.66 + 0.22 + 0.12), so the grain
    /// only darkens a colour while the noise stays within 0 to 1.
    /// </summary>
    private static readonly Material Grain = Patterned(new(4, 14), (u, v) =>
        0.66f + 0.22f * Noise.Smooth(u, v + 0.1f * Noise.Smooth(u, v, 3, 2), 2, 14)
            + 0.12f * Noise.Smooth(u, v, 6, 50, 1));

    /// <summary>
    /// With both ramps at 0 the brightness is 1; with both at 1 it is 1 - 0.2 - 0.26 = 0.54.
    /// </summary>
    private static readonly Material Blotches = Patterned(new(4, 5), (u, v) =>
        1 - 0.2f * Noise.Ramp(0.49f, 0.52f, Noise.Fractal(u, v, 5, 2))
        - 0.26f * Noise.Ramp(0.6f, 0.63f, Noise.Fractal(u, v, 6, 2, seed: 5)));

    public static readonly Finish Steel = new(Color.Hex(0x4F555E), 0.7f);
    public static readonly Finish Alloy = new(Color.Hex(0x666B70), 0.55f);
    public static readonly Finish Bright = new(Color.Hex(0x8C939C), 0.9f);
    public static readonly Finish Gold = new(Color.Hex(0xB48B38), 1);
    public static readonly Finish Brass = new(Color.Hex(0xB8924A), 0.9f);
    public static readonly Finish Black = new(Color.Hex(0x33363C), 0.4f);
    public static readonly Finish Rubber = new(Color.Hex(0x222327), 0.1f);
    public static readonly Finish Recess = new(Color.Hex(0x111215), 0);
    public static readonly Finish Slate = new(Color.Hex(0x4E5B66), 0.3f);
    public static readonly Finish Olive = new(Color.Hex(0x5C6B41), 0.25f);
    public static readonly Finish Tan = new(Color.Hex(0xAD9568), 0.25f);
    public static readonly Finish Bakelite = new(Color.Hex(0x843F22), 0.45f);
    public static readonly Finish Smoked = new(Color.Hex(0x75674C), 0.5f);
    public static readonly Finish Amber = new(Color.Hex(0x654620), 0.7f);
    public static readonly Finish Red = new(Color.Hex(0xC0352B), 0.3f);
    public static readonly Finish Hazard = new(Color.Hex(0xE8AE2A), 0.2f);
    public static readonly Finish Chalk = new(Color.Hex(0xD9D5C5), 0);
    public static readonly Finish Lettering = new(Color.Hex(0xA9ABA6), 0);
    public static readonly Finish Wood = new(Color.Hex(0x9E5F33), 0.35f, Grain);
    public static readonly Finish Walnut = new(Color.Hex(0x734A30), 0.35f, Grain);
    public static readonly Finish Ebony = new(Color.Hex(0x45302A), 0.5f, Grain);
    public static readonly Finish Desert = new(Color.Hex(0xCDB27E), 0.15f, Blotches);
    public static readonly Finish Glass = new(Color.Hex(0x123049), 1, Glow: 0.7f);
    public static readonly Finish Glint = new(Color.Hex(0x62B4DE), 1, Glow: 0.8f);
    public static readonly Finish Dot = new(Color.Hex(0xFF4530), 0, Glow: 1);
    public static readonly Finish Glove = new(Color.Hex(0x66604F), 0.12f);
    public static readonly Finish GlovePad = new(Color.Hex(0x2E2E30), 0.25f);
    public static readonly Finish Sleeve = new(Color.Hex(0x7F8460), 0, Blotches);

    /// <summary>
    /// The colour of a face that points a given way. A studio's light is painted in, with a streak on every shoulder
    /// and corner, so that a dark gun keeps its form in any map's shade and matches its picture in the shop.
    /// </summary>
    public Color Facing(Vector3 normal)
    {
        // Peaks where Y is 0.68, a face tilted up by about 43 degrees. GunPicture passes vectors
        // shorter than one, such as 0.68 straight up to hit this peak, so normalising here would
        // change its tones.
        var streak = MathF.Exp(-MathF.Pow((normal.Y - 0.68f) / 0.24f, 2));
        var horizon = MathF.Exp(-MathF.Pow((normal.Y + 0.35f) / 0.3f, 2));
        var corner = MathF.Abs(normal.X * normal.Z);
        // A Steel face (Shine 0.7) that points straight up has a streak of about 0.17 and gets
        // 1.04 + 0.7 * 0.85 * 0.17, about 1.14. With Shine from 0 to 1 the light stays above zero,
        // so only the upper end is clamped.
        var light =
            1 + 0.04f * normal.Y + 0.2f * normal.X * normal.X + Shine * (0.85f * streak + corner - 0.3f * horizon);
        return Color.From(Vector4.Min(Vector4.One, (Color * light).Rgba));
    }

    private static Material Patterned(Vector2 tiling, Func<float, float, float> brightness) =>
        new() { Texture = new Texture(128, 128, (u, v) => Color.White * brightness(u, v)), Tiling = tiling };
}
