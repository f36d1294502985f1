/*
 * Pairs each surface with a function from an RGB number to a Paint. The material and its texture
 * are made once, when the class is initialised, and every colour of that surface shares them; only
 * the Paint's colour differs. Static fields are initialised from top to bottom, so the surface
 * functions must stay above the ready-made paints that call them.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>The surfaces that maps are made of, each in any colour, and the paints that many props share.</summary>
internal static class Paints
{
    /// <summary>
    /// Logs is the same function as Concrete and must come after it, or it would be null. Water and
    /// Sea share a pattern but not a material: Water is blended, Sea opaque.
    /// </summary>
    public static readonly Func<uint, Paint>
        Flat = Of(Material.Plain),
        Sand = Of(Tiled(Patterns.Sand, metres: 6)),
        Gravel = Of(Tiled(Patterns.Gravel, metres: 5)),
        Snow = Of(Tiled(Patterns.Snow, metres: 7)),
        Plaster = Of(Tiled(Patterns.Plaster, metres: 5.5f)),
        Brick = Of(Tiled(Patterns.Brick, metres: 2.2f)),
        Concrete = Of(Tiled(Patterns.Concrete, metres: 4)),
        Logs = Concrete,
        Slabs = Of(Tiled(Patterns.Slabs, metres: 8)),
        Planks = Of(Tiled(Patterns.Planks, metres: 2)),
        CrateSide = Of(Tiled(Patterns.Crate, metres: 1, pixels: 128)),
        Corrugated = Of(Tiled(Patterns.Corrugated, metres: 3)),
        Plates = Of(Tiled(Patterns.Plates, metres: 4)),
        Rusty = Of(Tiled(Patterns.Rust, metres: 2.5f, pixels: 128)),
        Grating = Of(Tiled(Patterns.Grating, metres: 1.5f, pixels: 128)),
        Stone = Of(Tiled(Patterns.Rock, metres: 6, pixels: 128)),
        Glazing = Of(Tiled(Patterns.Glass, metres: 5, pixels: 128)),
        Water = Of(Tiled(Patterns.Water, metres: 9, blend: Blend.Alpha)),
        Sea = Of(Tiled(Patterns.Water, metres: 14)),
        Wire = Of(Tiled(Patterns.Wire, metres: 0.7f, pixels: 64, blend: Blend.Alpha)),
        Striped = Of(Tiled(Patterns.Hazard, metres: 1, pixels: 64)),
        Film = Of(new Material { Blend = Blend.Alpha });

    public static readonly Paint
        Steel = Flat(0x8B959B),
        DarkSteel = Flat(0x434B52),
        Black = Flat(0x24272B),
        White = Flat(0xEEECE4),
        Yellow = Flat(0xF2B824),
        Red = Flat(0xC4432F),
        Timber = Flat(0x7A5A3C),
        Cement = Concrete(0xC4C2B8),
        Glass = Glazing(0x4C7088),
        Hazard = Striped(0xF2B824);

    /// <summary>A colour that shines whatever the light.</summary>
    public static Paint Lit(uint rgb) => new(Material.Plain, Color.Hex(rgb), Glow: 1);

    /// <summary>
    /// The material is made before the lambda, so calling the result repeatedly makes no further
    /// textures.
    /// </summary>
    private static Func<uint, Paint> Of(Material material) => rgb => new Paint(material, Color.Hex(rgb));

    /// <summary>
    /// Tiling is the inverse of the repeat's length: 2 m gives 0.5 repeats to the metre. Blended
    /// surfaces are two-sided, since they can be seen through from behind.
    /// </summary>
    private static Material Tiled(
        Func<float, float, Color> pattern, float metres, int pixels = 256, Blend blend = Blend.Opaque) => new()
        {
            Texture = new Texture(pixels, pixels, pattern),
            Tiling = new Vector2(1 / metres),
            Blend = blend,
            TwoSided = blend != Blend.Opaque,
        };
}
