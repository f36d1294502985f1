/*
 * Defines the zombies' costumes as data: a physique, a palette, and the modelling steps from
 * Faces, Hats, Gear and Horrors that shape the figure. The steps name swatches rather than
 * colours, so the palette decides what looks like cloth, bare skin or blood. A colour left out
 * falls back as Palette lays down, for example Forearm to Sleeve and then to Top.
 */
namespace Cedar.Content.Actors.Figures;

/// <summary>The looks of the zombies, tier by tier.</summary>
internal static class Undead
{
    /// <summary>
    /// Skin tones, named so that a costume can repeat them for sleeves, forearms or boots and so
    /// bare those parts.
    /// </summary>
    private const uint Green = 0x8FAE72, Ashen = 0x9FB0A4, Sallow = 0xA9B26C;
    private const uint Stain = 0x6A2622;
    /// <summary>
    /// Used as Accent, the colour in which Boils and Tanks glow.
    /// </summary>
    private const uint Amber = 0xFFD83A, Ember = 0xFF5A1E, Ooze = 0x86FF2E;

    /// <summary>
    /// The first two set Forearm to the skin tone, which bares the arm below the sleeve. The third
    /// needs only Sleeve for that, since Forearm follows it, and its Boots in skin colour make bare
    /// feet.
    /// </summary>
    public static Costume[] Shamblers { get; } =
    [
        new(Physique.Gaunt,
            new(Green, 0x4A5A3C, 0xE87820, 0x3C5272)
            {
                Shirt = 0x8C8C80,
                Sleeve = 0x8C8C80,
                Forearm = Green,
                Hat = 0xE8C230,
                TopPatch = 0xB85A1C,
                TrousersPatch = 0x2E3E56,
                Accent = Amber,
            },
            Faces.Undead, Hats.HardHat, Horrors.Claws, Horrors.Rags, Horrors.BareRibs),
        new(Physique.Gaunt,
            new(Ashen, 0x30302E, 0xD2CFBE, 0x3A3A42)
            {
                TopPatch = 0x9C6A58,
                Forearm = Ashen,
                Gear = 0x8A2030,
                Accent = Ember,
            },
            Faces.Undead, Hats.Hair, Gear.Tie, Horrors.Claws, Horrors.Rags),
        new(Physique.Gaunt,
            new(Sallow, 0x8E9858, 0x4E9A98, 0x4E9A98)
            {
                TopPatch = Sallow,
                Shirt = Sallow,
                Sleeve = Sallow,
                TrousersPatch = 0x3A6E6C,
                Boots = Sallow,
                Accent = Amber,
            },
            Faces.Undead, Horrors.Claws, Horrors.Rags, Horrors.BareRibs, Horrors.Shackles),
    ];

    /// <summary>
    /// Top repeats the skin colour, so trunk and arms look naked. The first wears no hat: its Hat
    /// colour is there for the stains that Apron blotches over Shirt.
    /// </summary>
    public static Costume[] Brutes { get; } =
    [
        new(Physique.Burly,
            new(0xB89A8E, 0x8A7068, 0xB89A8E, 0x3A342E)
            {
                TopPatch = 0x9A7470,
                Shirt = 0xCFC8B0,
                Hat = Stain,
                Hands = Stain,
                Accent = Ember,
            },
            Faces.IronMask, Horrors.Hump, Horrors.Apron, Horrors.Shackles, Horrors.Claws),
        new(Physique.Burly,
            new(0x6F9694, 0x46666A, 0x6F9694, 0x5A4630)
            {
                TopPatch = 0x587C7E,
                Shirt = 0xA9BCA6,
                Hands = 0x46666A,
                Boots = 0x46666A,
                Accent = Amber,
            },
            Faces.Undead, Horrors.Hump, Horrors.Spines, Horrors.Boils, Horrors.Claws),
    ];

    /// <summary>
    /// Tanks belongs with this build, because its positions are not scaled. Ooze colours both the
    /// second giant's tanks and its boils.
    /// </summary>
    public static Costume[] Giants { get; } =
    [
        new(Physique.Hulking,
            new(0x9A4640, 0x5E2A2C, 0x9A4640, 0x2E2A2C)
            {
                TopPatch = 0x7A3434,
                Shirt = 0xB4665A,
                Hands = 0x5E2A2C,
                Boots = 0x3C2224,
                Accent = Amber,
            },
            Faces.Undead, Horrors.Horns, Horrors.Hump, Horrors.Spines, Horrors.Boils, Horrors.Shackles, Horrors.Claws),
        new(Physique.Hulking,
            new(0x7C8498, 0x545A6C, 0x7C8498, 0x8A7A2C)
            {
                TopPatch = 0x666C84,
                TrousersPatch = 0x5C5424,
                Hands = 0x3C3E44,
                Accent = Ooze,
            },
            Faces.IronMask, Horrors.Hump, Horrors.Tanks, Horrors.Pauldrons, Horrors.Boils, Horrors.Shackles,
            Gear.KneePads),
    ];
}
