/*
 * Builds dockside scenery from a site on the ground or the quay, with +z towards the water, the
 * load or the viewer. Parts drawn through Decor stop nothing, so the parts that must block a
 * player are drawn on the site itself or covered by a Hidden box. The crane and the loader both
 * hang a load with Container and then put a yellow spreader on the site it returns. Porthole is
 * the lit paint shared by cabs, headlamps and distant windows.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Quays, cranes and the town behind them.</summary>
internal static class Harbour
{
    public static readonly Paint Porthole = Lit(0xFFD98C);

    /// <summary>The edge of a quay along x, with the water towards +z and so deep under it.</summary>
    public static void QuayWall(this Site site, float length, float depth)
    {
        site.Decor.Box(Concrete(0x9C9A94), 0, -depth, -0.2f, length, depth + 0.06f, 0.7f);
        // The wall's top is at -depth + depth + 0.06 = 0.06. Marking adds 0.048 of its own, so the
        // stripe lies at 0.078, just clear of the concrete.
        site.Move(0, 0.03f, -0.2f).Marking(Hazard, length, 0.45f);
        foreach (var x in Every(12, length - 8))
        {
            site.At(x, -1.1f).Lathe(Black, 8, (0.3f, 0), (0.2f, 0.12f), (0.2f, 0.42f), (0.34f, 0.55f), (0.2f, 0.66f));
            // The wall's face is at -0.2 + 0.35 = 0.15. Pitching the cylinder by 90 lays its axis
            // along +z, so the fender starts at that face and sticks out over the water.
            site.Move(x + 3, -0.8f, 0.15f).Pitch(90).Decor.Cylinder(Black, 0.55f, 0.35f, 8);
        }
    }

    /// <summary>A container crane astride the quay, with its boom out over the water towards +z.</summary>
    public static void GantryCrane(this Site site, uint rgb, uint load)
    {
        const float Half = 6, Portal = 12, Girder = 24, Apex = 36, Reach = 34, Tail = -16;
        var frame = Flat(rgb);
        // Only the legs and their bumpers go on the plain site and can block the way; what is
        // drawn through this one is out of reach overhead.
        var high = site.Decor;
        foreach (var (x, z) in Corners)
        {
            site.Box(Hazard, x * Half, 0, z * Half, 3.4f, 1.1f, 1.2f);
            site.Box(frame, x * Half, 1.1f, z * Half, 1, Girder - 1.1f, 1);
            site.Move(x * Half, 5, z * Half).Decor.Box(Lit(0xFFE0A0), 1.1f, 0.25f, 1.1f);
        }

        foreach (var side in Sides)
        {
            // The legs stand on a square, so x serves as a z as well in the two cross beams below.
            // A portal of unequal sides would need a second value there.
            float x = side * Half, rail = side * 1.8f;
            high.Box(frame, x, Portal, 0, 0.9f, 1.1f, 2 * Half);
            high.Box(frame, 0, Portal, x, 2 * Half, 1.1f, 0.9f);
            high.Box(frame, 0, Girder - 1.1f, x, 2 * Half, 1.1f, 0.9f);
            high.Beam(frame, new(x, Portal + 1, -Half), new(x, Girder - 1, Half), 0.55f);
            // Reach and Tail are the z of the boom's two ends: it is 34 + 16 = 50 long and its
            // middle lies at (34 - 16) / 2 = 9.
            high.Box(White, rail, Girder, (Reach + Tail) / 2, 0.7f, 1.3f, Reach - Tail);
            high.Beam(frame, new(x, Girder, Half), new(rail / 2, Apex, Half - 1), 0.6f);
            high.Beam(frame, new(x, Girder, -Half), new(rail / 2, Apex, Half - 1), 0.45f);
            foreach (var z in (ReadOnlySpan<float>)[Tail + 1, Reach * 0.55f, Reach - 1])
                high.Beam(White, new(rail / 2, Apex, Half - 1), new(rail, Girder + 1, z), 0.18f);
        }

        high.Box(Corrugated(0xE4E0D4), 0, Girder + 1.3f, -10, 6, 3.2f, 8);
        high.Move(0, Apex + 0.5f, Half - 1).Ball(Lit(0xFF4030), 0.45f, 6);
        // The rear portal beam ends at z = -6 - 0.45 = -6.45, so the letters stand 0.02 off it,
        // turned round to be read from the land.
        high.Move(0, Portal + 0.1f, -Half - 0.47f).Turn(180).Lettering(White, "PORT NORDA", 0.85f);

        var trolley = high.Move(0, Girder, 15);
        trolley.Box(DarkSteel, 0, -0.6f, 0, 4.6f, 0.6f, 4);
        trolley.Box(Porthole, 1.2f, -2.2f, -3, 1.6f, 1, 1.8f);
        trolley.Box(White, 1.2f, -1.2f, -3, 1.8f, 1.2f, 2);
        foreach (var (x, z) in Corners)
            trolley.Beam(Black, new(x * 2, 0, z), new(x * 2.6f, -6.2f, z), 0.1f);
        trolley.Up(-9).Turn(90).Container(load, "KESTREL").Box(Yellow, 2.4f, 0.3f, 6);
        // The light is attached only when the crane is built straight into the world's own group;
        // in another group it has its lit paint but no Lamp.
        if (site.Group == site.Draft.World)
            site.Up(7).Attach("Lamp", new Lamp { Range = 19 });
    }

    /// <summary>A ring for the drowning, on a post, facing +z.</summary>
    public static void Lifebuoy(this Site site)
    {
        site.Post(DarkSteel, 0, -0.06f, 1.7f, 0.09f);
        site.Decor.Box(White, 0, 0.9f, 0, 0.9f, 0.9f, 0.05f);
        site.Move(0, 1.35f, 0.03f).Pitch(90).Decor.Lathe(Flat(0xF06A28), 10, (0.38f, 0), (0.3f, 0.1f), (0.2f, 0.01f));
        // A radius of 0.21 overlaps the ring's inner edge at 0.2, so no gap shows between them.
        site.Move(0, 1.35f, 0.06f).Disc(White, 0.21f);
    }

    /// <summary>A great wheeled loader that holds a container up in front of it, towards +z.</summary>
    public static void ReachStacker(this Site site, uint rgb, uint load)
    {
        var paint = Flat(rgb);
        // One block from z = -3.5 to 3.5 stands in for the sloping body, which is Decor.
        site.Hidden.Box(default, 3.4f, 1.8f, 7);
        site.Decor.Prism(paint, 2.5f, (-3.4f, 0.6f), (-3.6f, 1.9f), (-1.8f, 1.9f), (3.2f, 1.5f), (3.2f, 0.6f));
        // The bumper stands out of the stand-in, so it must stop the player too, or his view enters it.
        site.Box(Hazard, 0, 0.7f, -3.6f, 3.2f, 1, 0.4f);
        site.Move(0, 1.6f, 0).Taper(Glass, 1.6f, 1.4f, 1.8f, 0.1f);
        site.Box(paint, 0, 3, 0, 1.6f, 0.12f, 1.8f);
        site.Beam(paint, new(0, 3.4f, -3), new(0, 6.4f, 2.2f), 0.8f);
        // The inner boom starts short of the outer one's end, so the two overlap and leave no gap
        // at the joint.
        site.Beam(DarkSteel, new(0, 6.2f, 1.9f), new(0, 7.9f, 5), 0.55f);
        site.Box(DarkSteel, 0, 7, 5, 0.7f, 1, 0.7f);
        site.Move(0, 4.2f, 5).Turn(90).Container(load, "NORDA").Box(Yellow, 1.6f, 0.3f, 6);
        foreach (var side in Sides)
        {
            site.Beam(paint, new(side * 0.9f, 1.8f, -2.8f), new(side * 0.4f, 3.6f, -2.8f), 0.4f);
            site.Beam(Steel, new(side * 0.95f, 1.5f, 1.8f), new(side * 0.45f, 5.7f, 1.2f), 0.22f);
            site.Panel(Porthole, side * 0.9f, 1.1f, 3.22f, 0.35f, 0.25f);
            foreach (var end in Sides)
                site.At(side * 1.8f, end * 2.3f, side * 90).Wheel(0.85f);
        }
    }

    /// <summary>A banded tower with a lit lantern.</summary>
    public static void Lighthouse(this Site site, float height)
    {
        const int Bands = 5;
        for (var band = 0; band < Bands; band++)
        {
            // A band's top radius, 2.75 - 0.25 * band, is the next one's bottom radius, so the
            // tower tapers without steps: 3 to 2.75, then 2.75 to 2.5, down to 1.75.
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
        site.Box(Flat(0x4C4C62), site.Vary(-2, 2, 3), height, 0, width * 0.5f, site.Vary(2, 6, 4), width * 0.6f);
        // Rows stop 3 below the roof, so a window 1.8 high stays under it. A height of 20 gives
        // rows at 4, 8.5 and 13.
        for (float y = 4; y < height - 3; y += 4.5f)
        {
            // The draw is made at the window's own place, which leaves about 45 in 100 lit. The
            // filter reads y, which changes with the loop, so it must be used up within the same
            // pass, as it is here.
            foreach (var x in Every(4.5f, width - 5).Where(x => site.Move(x, y, 0).Vary(0, 1) > 0.55f))
                site.Panel(Porthole, x, y, width / 2 + 0.2f, 2.2f, 1.8f);
        }
    }
}
