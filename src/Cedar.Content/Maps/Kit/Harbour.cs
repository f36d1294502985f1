using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>A quay, the ships at it and the cranes over them.</summary>
internal static class Harbour
{
    /// <summary>How far the sea and its bed lie under the quay.</summary>
    public const float SeaLevel = -1.3f, SeaBed = -5;

    private static readonly Paint Cabin = Lit(0xFFDC96);

    /// <summary>The edge of a quay along x, with the water towards +z.</summary>
    public static void Quay(this Site site, float length)
    {
        site.Box(Concrete(0x9A968E), 0, SeaBed, 0, length, 0.12f - SeaBed, 0.8f);
        site.Panel(Flat(0x38443C), 0, SeaLevel - 0.2f, 0.42f, length, 0.6f);
        site.Up(0.1f).Marking(Hazard, length, 0.5f);
        foreach (float x in Every(12, length - 6))
        {
            site.At(x, -1).Lathe(Black * 1.4f, 8, (0.3f, 0), (0.2f, 0.45f), (0.34f, 0.55f), (0.24f, 0.7f));
            site.Move(x + 2, -0.55f, 0.4f).Pitch(90).Decor.Tyres(1);
        }
    }

    /// <summary>A freighter afloat, 60 m long, with its bow towards +z. Returns the middle of its hatches.</summary>
    public static Site Freighter(this Site site, uint rgb, string name)
    {
        const float DeckHeight = 4.2f, Beam = 6;
        Hull(site, Flat(0xA8402E), (SeaBed, 0.9f), (SeaLevel + 0.9f, 0.94f));
        Hull(site, Plates(rgb), (SeaLevel + 0.9f, 0.94f), (DeckHeight - 0.5f, 1));
        Hull(site, White, (DeckHeight - 0.5f, 1), (DeckHeight, 1));
        foreach (int side in Sides)
            site.Move(side * (Beam + 0.03f), 1.8f, 9).Turn(side * 90).Lettering(White, name, 1.3f);

        var deck = site.Up(DeckHeight);
        var house = new BuildingStyle(Plates(0xF2F0E8), Flat(rgb), Flat(0xC8CCD0), Steel, Flat(rgb))
        {
            Storey = 2.6f,
            Panes = Cabin,
        };
        var roof = deck.At(0, -23).Building(house, 10, 8, "w.d.w|w.w|.|w.w", "w.w.w|ww.|ww|.ww", "hhhh|hhh|h.h|hhh");
        roof.At(0, -1.8f).Taper(Red, 2.8f, 3.6f, 3.2f, 0.3f);
        roof.Move(0, 3.6f, -1.8f).Taper(Black, 2.2f, 0.7f, 2.6f, 0.1f);
        roof.Move(0, 4.6f, -1.8f).Plume(0x50485A, 1.8f);
        roof.At(0, 2).Aerial(6);
        deck.At(0, 25).Aerial(6);
        deck.Move(0, 6.2f, 25).Decor.Ball(Lit(0xFFFFFF), 0.22f, 5);
        return deck;

        static void Hull(Site site, Paint paint, (float Y, float Size) low, (float Y, float Size) high)
        {
            Vector3[] keel = Plan(low), rail = Plan(high);
            site.Add(paint, Shape.Hull([.. keel, .. rail]), mesh => mesh.Loft([keel, rail]));
        }

        static Vector3[] Plan((float Y, float Size) level)
        {
            (float X, float Z)[] half = [(Beam * 0.7f, -30), (Beam, -26), (Beam, 17), (Beam * 0.62f, 25), (0.2f, 31)];
            return [.. half.Concat(Enumerable.Reverse(half).Select(point => point with { X = -point.X }))
                .Select(point => new Vector3(point.X * level.Size, level.Y, point.Z * level.Size))];
        }
    }

    /// <summary>A gantry crane on four legs, with its boom out over +z. Returns where its hook hangs.</summary>
    public static Site GantryCrane(this Site site, uint rgb)
    {
        const float HalfWidth = 6, HalfDepth = 5, Portal = 9, Girder = 20, Apex = 30, Reach = 24, Tail = -13;
        var paint = Flat(rgb);
        foreach (var (x, z) in Corners)
        {
            site.Box(Hazard, x * HalfWidth, 0, z * HalfDepth, 3, 1.2f, 1.1f);
            site.Box(paint, x * HalfWidth, 1.2f, z * HalfDepth, 0.9f, Girder - 1.2f, 0.9f);
            site.Decor.Beam(paint, new(x * HalfWidth, Girder, z * HalfDepth), new(x * 1.2f, Apex, 3), 0.45f);
        }
        foreach (int side in Sides)
        {
            float leg = side * HalfWidth, rail = side * 1.4f;
            site.Box(paint, leg, Portal, 0, 0.8f, 1, 2 * HalfDepth);
            site.Box(paint, 0, Girder - 1.2f, side * HalfDepth, 2 * HalfWidth + 1.2f, 1.3f, 1.1f);
            site.Beam(paint, new(leg, Portal + 1, -HalfDepth), new(leg, Girder - 1, HalfDepth), 0.45f);
            site.Box(White, rail, Girder + 0.1f, (Reach + Tail) / 2, 0.7f, 1.2f, Reach - Tail);
            site.Decor.Beam(White, new(rail, Apex, 3), new(rail, Girder + 1.2f, Reach - 3), 0.16f);
            site.Decor.Beam(White, new(rail, Apex, 3), new(rail, Girder + 1.2f, Tail + 1), 0.16f);
            site.Move(leg, Portal - 0.25f, 0).Decor.Box(Lit(0xFFF2D0), 0.6f, 0.25f, 1.2f);
        }
        foreach (float z in Spread(7, Reach - Tail - 0.6f))
            site.Decor.Box(White, 0, Girder + 0.4f, z + (Reach + Tail) / 2, 2.4f, 0.6f, 0.5f);
        site.Box(Corrugated(0xE8E6DE), 0, Girder + 1.3f, -8, 5.5f, 3, 6);
        site.Box(paint, 0, Portal, -HalfDepth, 2 * HalfWidth, 1, 0.8f);
        site.Move(0, Apex + 0.4f, 3).Decor.Ball(Lit(0xFF4030), 0.4f, 6);

        var cab = site.Move(0, Girder - 2.2f, 10);
        cab.Box(Yellow, 2.2f, 2.3f, 2.4f);
        foreach (var (wall, length) in cab.Edges(2.2f, 2.4f))
            wall.Panel(Cabin, 0, 0.8f, 0.02f, length - 0.4f, 1);

        var hook = site.Move(0, 13.5f, 15);
        hook.Box(Yellow, 6.1f, 0.35f, 2.2f);
        foreach (var (x, z) in Corners)
            hook.Beam(Black, new(x * 2.4f, 0.3f, z * 0.9f), new(x * 1.4f, Girder - 13.4f, z * 0.9f), 0.08f);
        return hook;
    }

    public static void Lighthouse(this Site site)
    {
        const float Band = 4;
        site.Up(SeaLevel).Lump(Stone(0x66626C), 22, 4.5f, 18, sides: 8);
        for (int i = 0; i < 5; i++)
            site.Up(2 + i * Band).Lathe(i % 2 == 0 ? White : Red, 10, (2.8f - 0.22f * i, 0), (2.58f - 0.22f * i, Band));
        var top = site.Up(2 + 5 * Band);
        top.Gallery(Black, 2.6f, 8);
        top.Cylinder(Lit(0xFFF4C0), 1.3f, 2.2f, 8);
        top.Up(2.2f).Lathe(Red, 8, (1.7f, 0), (0.1f, 1.6f));
    }

    /// <summary>A string of floats along x, which closes the water to a swimmer.</summary>
    public static void Floats(this Site site, float length)
    {
        site.Beam(White, new(-length / 2, SeaLevel + 0.05f, 0), new(length / 2, SeaLevel + 0.05f, 0), 0.08f);
        foreach (float x in Every(3, length))
            site.Move(x, SeaLevel + 0.05f, 0).Decor.Ball(Flat(0xF06A28), 0.3f, 5);
    }

    /// <summary>A block of flats for a skyline, with some of its windows lit.</summary>
    public static void TowerBlock(this Site site, uint rgb)
    {
        const float Floor = 3.6f;
        float width = site.Vary(12, 20), depth = site.Vary(11, 15, 1);
        int floors = (int)site.Vary(4, 11, 2), draw = 4;
        var paint = Flat(rgb) * site.Vary(0.8f, 1.15f, 3);
        site.Up(-0.2f).Box(paint, width, floors * Floor + 1.5f, depth);
        site.Box(paint * 0.85f, width / 5, floors * Floor + 1.3f, 0, 4, 2.5f, 4);
        foreach (var (wall, length) in site.Edges(width, depth))
        {
            foreach (float x in Every(4, length - 4))
            {
                for (int floor = 1; floor < floors; floor++)
                {
                    if (site.Vary(0, 1, draw++) < 0.4f)
                        wall.Panel(Cabin * site.Vary(0.75f, 1, draw++), x, floor * Floor + 1, 0.15f, 1.7f, 1.5f);
                }
            }
        }
    }
}
