/*
 * Defines the costumes of the gunmen and the hostage, each a physique, a palette and a list of
 * modelling steps. The gangster differs from the rest: he has one costume but several palettes,
 * which Gunmen.Register turns into named textures. Since a swatch keeps its square in every
 * palette's texture, those textures all fit the same mesh. The squads and the clip-animated gunmen
 * share several costumes, so a change to one can show in both.
 */
namespace Cedar.Content.Actors.Figures;

/// <summary>The looks of the living.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Repeated as Sleeve or Forearm where an arm is bare.
    /// </summary>
    private const uint Pale = 0xE8B896, Tanned = 0xC98F66, Brown = 0x8F5C3C;
    /// <summary>
    /// Given as Hands; without it the hands take the skin colour.
    /// </summary>
    private const uint Glove = 0x2B2B2D;

    /// <summary>The gangster's body textures by resource name: loud colours that no map has, to show at 70 m.</summary>
    public static (string Name, Palette Palette)[] GangsterColours { get; } =
    [
        ("JuJi_BangFei", new(Tanned, 0x241C18, 0xE0281E, 0x252A38)
        {
            Shirt = 0xF4F1EA,
            Jaw = 0x202024,
            Hat = 0x202024,
        }),
        ("JuJi_BangFei_02", new(Brown, 0x181414, 0xFF6A10, 0x22252A)
        {
            Shirt = 0x202024,
            Jaw = 0xF0EDE6,
            Hat = 0x202024,
            Forearm = Brown,
            Hands = Glove,
        }),
        ("JuJi_BangFei_03", new(Pale, 0x6A4426, 0x1F56F0, 0x2A2A2E)
        {
            Shirt = 0xF4F1EA,
            Jaw = 0xE0281E,
            Hat = 0xE0281E,
            Hands = Glove,
        }),
        ("2_2", new(Tanned, 0x241C18, 0xC4259C, 0x24222C)
        {
            Shirt = 0xFFD23A,
            Jaw = 0x202024,
            Hat = 0xFFD23A,
            Sleeve = 0x26242C,
            Boots = 0xE8E4DC,
        }),
    ];

    /// <summary>
    /// Has to stay below GangsterColours: static initialisers run in textual order, and the array
    /// would still be null if this came first.
    /// </summary>
    public static Costume Gangster { get; } = new(
        Physique.Man, GangsterColours[0].Palette, Faces.Scowl, Faces.Bandana, Hats.Beanie, Gear.Jacket, Gear.Sidearm);

    /// <summary>
    /// Sleeve in the skin tone bares the whole arm down to the gloves, because Forearm falls back
    /// to it.
    /// </summary>
    public static Costume Raider { get; } = new(
        Physique.Man,
        new(Tanned, 0x2A201A, 0x4C4038, 0x39424E)
        {
            Jaw = 0x33261E,
            Hat = 0xD02C22,
            Sleeve = Tanned,
            Hands = Glove,
            Gear = 0x8A6A3E,
        },
        Faces.Scowl, Hats.Headscarf, Gear.Bandolier, Gear.Armbands, Gear.Sidearm);

    /// <summary>
    /// Hat is left out and takes the hair colour, which Jaw repeats, so cap and lower face match.
    /// </summary>
    public static Costume Masked { get; } = new(
        Physique.Man,
        new(Pale, 0x222226, 0x8C2A24, 0x5C636B)
        {
            Jaw = 0x222226,
            Hands = Glove,
            TrousersPatch = 0x363B42,
            Gear = 0x2E3030,
            Accent = 0xF0EDE6,
        },
        Faces.Scowl, Hats.Beanie, Gear.ChestRig, Gear.Armbands, Gear.Sidearm);

    /// <summary>
    /// Top and trousers share both base and patch colours, which makes them one uniform. Only
    /// Forearm is bared, so the sleeves stay green to the elbow.
    /// </summary>
    public static Costume Officer { get; } = new(
        Physique.Man,
        new(Brown, 0x181414, 0x55633A, 0x55633A)
        {
            Hat = 0xB82220,
            Forearm = Brown,
            TopPatch = 0x333D26,
            TrousersPatch = 0x333D26,
            Gear = 0x5A4028,
        },
        Faces.Scowl, Faces.Sunglasses, Hats.Beret, Gear.Scarf, Gear.ChestRig, Gear.Sidearm);

    /// <summary>
    /// The patches are darker than the cloth on the top but lighter on the trousers.
    /// </summary>
    public static Costume Trooper { get; } = new(
        Physique.Man,
        new(Pale, 0x2C2E30, 0x4E6078, 0x4E6078)
        {
            Jaw = 0x2C2E30,
            Hat = 0x39455A,
            TopPatch = 0x303C50,
            TrousersPatch = 0x8593A6,
            Hands = Glove,
            Gear = 0x2A2E36,
        },
        Faces.Goggles, Hats.Helmet, Gear.Vest, Gear.KneePads, Gear.Armbands, Gear.Backpack);

    /// <summary>
    /// The skin itself is nearly black, so whatever falls back to it, such as Jaw, looks covered.
    /// </summary>
    public static Costume Commando { get; } = new(
        Physique.Man,
        new(0x2E3033, 0x2E3033, 0x34363A, 0x34363A) { Hands = 0x202022, Gear = 0x62674C, Hat = 0x26282A },
        Faces.GasMask, Hats.Helmet, Gear.Vest, Gear.KneePads, Gear.Armbands, Gear.Sidearm);

    /// <summary>
    /// Jaw repeats the hair colour, as a beard would, and Hat repeats the top's.
    /// </summary>
    public static Costume Contractor { get; } = new(
        Physique.Man,
        new(Pale, 0x7A4A26, 0x2C3138, 0x8C7650)
        {
            Jaw = 0x7A4A26,
            Hat = 0x2C3138,
            Forearm = Pale,
            Hands = Glove,
            Gear = 0xA68A58,
            Boots = 0x5C4630,
        },
        Faces.Scowl, Faces.Sunglasses, Hats.Cap, Gear.Vest, Gear.Scarf, Gear.Sidearm);

    /// <summary>
    /// Shirt and Sleeve fall back to the whitish Top, while Forearm is bare. Slight makes him
    /// narrower and thinner than the gunmen, who use Man.
    /// </summary>
    public static Costume Hostage { get; } = new(
        Physique.Slight,
        new(Pale, 0x6B4424, 0xF5F5F0, 0x7E93AE) { Forearm = Pale, Gear = 0x2668C8, Boots = 0x6A4226 },
        Faces.Frightened, Hats.Hair, Gear.Tie);
}
