using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>A figure's colours as 0xRRGGBB. A part without a colour takes that of the part it belongs with.</summary>
internal sealed record Palette(uint Skin, uint Hair, uint Top, uint Trousers)
{
    private const int Across = 4;
    private const int PixelsAcross = 16;

    public uint? Jaw { get; init; }
    public uint? Hat { get; init; }
    public uint? TopPatch { get; init; }
    public uint? Shirt { get; init; }
    public uint? Sleeve { get; init; }
    public uint? Forearm { get; init; }
    public uint? Hands { get; init; }
    public uint? TrousersPatch { get; init; }
    public uint Boots { get; init; } = 0x35302C;
    public uint Gear { get; init; } = 0x3A3B3C;
    public uint Accent { get; init; } = 0xD02C22;

    /// <summary>The middle of a swatch's square in the texture.</summary>
    public static Vector2 Uv(Swatch swatch) =>
        new Vector2((int)swatch % Across + 0.5f, (int)swatch / Across + 0.5f) / Across;

    /// <summary>The body texture: a square of each colour.</summary>
    public Texture ToTexture() => new(
        PixelsAcross, PixelsAcross, (u, v) => Color.Hex(Of((Swatch)((int)(v * Across) * Across + (int)(u * Across)))));

    private uint Of(Swatch swatch) => swatch switch
    {
        Swatch.Skin => Skin,
        Swatch.Hair => Hair,
        Swatch.Jaw => Jaw ?? Skin,
        Swatch.Hat => Hat ?? Hair,
        Swatch.Top => Top,
        Swatch.TopPatch => TopPatch ?? Top,
        Swatch.Shirt => Shirt ?? Top,
        Swatch.Sleeve => Sleeve ?? Top,
        Swatch.Forearm => Forearm ?? Sleeve ?? Top,
        Swatch.Hands => Hands ?? Skin,
        Swatch.Trousers => Trousers,
        Swatch.TrousersPatch => TrousersPatch ?? Trousers,
        Swatch.Boots => Boots,
        Swatch.Gear => Gear,
        Swatch.Accent => Accent,
        _ => 0xFFFFFF,
    };
}
