using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Quays, cranes and ships.</summary>
internal static class Harbour
{
    private static readonly Paint Porthole = Lit(0xFFD98C);

    /// <summary>The edge of a quay along x, with the water towards +z and so deep under it.</summary>
    public static void QuayWall(this Site site, float length, float depth)
    {
        site.Decor.Box(Concrete(0x9C9A94), 0, -depth, -0.2f, length, depth + 0.06f, 0.7f);
        site.Move(0, 0.03f, -0.2f).Marking(Hazard, length, 0.45f);
        foreach (float x in Every(12, length - 8))
        {
            site.At(x, -1.1f).Lathe(Black, 8, (0.3f, 0), (0.2f, 0.12f), (0.2f, 0.42f), (0.34f, 0.55f), (0.2f, 0.66f));
            site.Move(x + 3, -0.8f, 0.15f).Pitch(90).Decor.Cylinder(Black, 0.55f, 0.35f, 8);
        }
    }

    /// <summary>A container crane astride the quay, with its boom out over the water towards +z.</summary>
    public static void GantryCrane(this Site site, uint rgb, uint load)
    {
        const float Half = 6, Portal = 12, Girder = 24, Apex = 36, Reach = 34, Tail = -16;
        Paint frame = Flat(rgb);
        Site high = site.Decor;
        foreach (var (x, z) in Corners)
        {
            site.Box(Hazard, x * Half, 0, z * Half, 3.4f, 1.1f, 1.2f);
            site.Box(frame, x * Half, 1.1f, z * Half, 1, Girder - 1.1f, 1);
            site.Move(x * Half, 5, z * Half).Decor.Box(Lit(0xFFE0A0), 1.1f, 0.25f, 1.1f);
        }

        foreach (int side in Sides)
        {
            float x = side * Half, rail = side * 1.8f;
            high.Box(frame, x, Portal, 0, 0.9f, 1.1f, 2 * Half);
            high.Box(frame, 0, Portal, x, 2 * Half, 1.1f, 0.9f);
            high.Box(frame, 0, Girder - 1.1f, x, 2 * Half, 1.1f, 0.9f);
            high.Beam(frame, new(x, Portal + 1, -Half), new(x, Girder - 1, Half), 0.55f);
            high.Box(White, rail, Girder, (Reach + Tail) / 2, 0.7f, 1.3f, Reach - Tail);
            high.Beam(frame, new(x, Girder, Half), new(rail / 2, Apex, Half - 1), 0.6f);
            high.Beam(frame, new(x, Girder, -Half), new(rail / 2, Apex, Half - 1), 0.45f);
            foreach (float z in (ReadOnlySpan<float>)[Tail + 1, Reach * 0.55f, Reach - 1])
                high.Beam(White, new(rail / 2, Apex, Half - 1), new(rail, Girder + 1, z), 0.18f);
        }

        high.Box(Corrugated(0xE4E0D4), 0, Girder + 1.3f, -10, 6, 3.2f, 8);
        high.Move(0, Apex + 0.5f, Half - 1).Ball(Lit(0xFF4030), 0.45f, 6);
        high.Move(0, Portal + 0.1f, -Half - 0.47f).Turn(180).Lettering(White, "PORT NORDA", 0.85f);

        Site trolley = high.Move(0, Girder, 15);
        trolley.Box(DarkSteel, 0, -0.6f, 0, 4.6f, 0.6f, 4);
        trolley.Box(Porthole, 1.2f, -2.2f, -3, 1.6f, 1, 1.8f);
        trolley.Box(White, 1.2f, -1.2f, -3, 1.8f, 1.2f, 2);
        foreach (var (x, z) in Corners)
            trolley.Beam(Black, new(x * 2, 0, z), new(x * 2.6f, -6.2f, z), 0.1f);
        trolley.Up(-9).Turn(90).Container(load, "KESTREL").Box(Yellow, 2.4f, 0.3f, 6);
        site.Up(7).Attach("Lamp", new Lamp { Range = 19 });
    }

    /// <summary>
    /// A container ship afloat at this site, with its bow towards +z. Returns the middle of its deck.
    /// </summary>
    public static Site Freighter(this Site site, uint rgb, string name)
    {
        const float Beam = 7.5f, Stern = -42, Shoulder = 26, Bow = 44, Deck = 6;
        static Vector3[] Waterline(float y, float flare) =>
        [
            new(-Beam * 0.8f, y, Stern - flare), new(-Beam, y, Stern + 8), new(-Beam, y, Shoulder),
            new(-Beam * 0.55f, y, Bow - 7 + flare), new(0, y, Bow + 2 * flare), new(Beam * 0.55f, y, Bow - 7 + flare),
            new(Beam, y, Shoulder), new(Beam, y, Stern + 8), new(Beam * 0.8f, y, Stern - flare),
        ];

        site.Add(Flat(0x9C3428), null, mesh => mesh.Loft([Waterline(-1, -0.5f), Waterline(1.1f, 0)]));
        site.Add(Plates(rgb), null, mesh => mesh.Loft([Waterline(1.1f, 0), Waterline(Deck - 0.4f, 2)]));
        site.Add(White, null, mesh => mesh.Loft([Waterline(Deck - 0.4f, 2), Waterline(Deck, 2.1f)]));
        foreach (int side in Sides)
            site.Move(side * (Beam + 0.04f), 3.2f, 14).Turn(side * 90).Lettering(White, name, 1.5f);

        Site deck = site.Up(Deck).Decor, castle = deck.At(0, Stern + 11);
        castle.Box(White, 12, 11, 9);
        castle.Box(White, 0, 11, 0.5f, 16, 2.6f, 6);
        castle.Box(Porthole, 0, 12.1f, 0.5f, 16.1f, 0.8f, 6.1f);
        foreach (var (wall, length) in castle.Edges(12, 9))
        {
            foreach (float y in (ReadOnlySpan<float>)[2, 5, 8])
            {
                foreach (float x in Every(2.2f, length - 3))
                    wall.Panel(wall.Move(x, y, 0).Vary(0, 1) > 0.35f ? Porthole : Black, x, y, 0.03f, 0.8f, 0.8f);
            }
        }

        castle.Move(0, 11, -4).Taper(Flat(rgb), 3.4f, 6, 3.4f, 0.35f);
        castle.Move(0, 17.5f, -4).Plume(0x6A6470, 1.6f);
        castle.Move(0, 13.6f, 1).Aerial(6);
        deck.Post(White, 0, Bow - 5, 9, 0.3f);
        deck.Move(0, 9.2f, Bow - 5).Ball(Porthole, 0.3f, 6);
        return deck;
    }

    /// <summary>A banded tower with a lit lantern.</summary>
    public static void Lighthouse(this Site site, float height)
    {
        const int Bands = 5;
        for (int band = 0; band < Bands; band++)
        {
            site.Lathe(band % 2 == 0 ? White : Red, 10,
                (3 - 0.25f * band, height * band / Bands), (2.75f - 0.25f * band, height * (band + 1) / Bands));
        }

        site.Up(height).Gallery(Black, 2.6f);
        site.Up(height).Cylinder(Lit(0xFFF0B8), 1.3f, 2.2f, 8);
        site.Up(height + 2.2f).Lathe(Red, 8, (1.8f, 0), (0.1f, 1.6f));
    }

    /// <summary>A distant block of flats with some of its windows lit, seen from +z.</summary>
    public static void TowerBlock(this Site site, float width, float height)
    {
        site.Box(Flat(0x5C5C74) * site.Vary(0.8f, 1.15f), width, height, width);
        for (float y = 4; y < height - 3; y += 4.5f)
        {
            foreach (float x in Every(4.5f, width - 5).Where(x => site.Move(x, y, 0).Vary(0, 1) > 0.55f))
                site.Panel(Porthole, x, y, width / 2 + 0.2f, 2.2f, 1.8f);
        }
    }
}
