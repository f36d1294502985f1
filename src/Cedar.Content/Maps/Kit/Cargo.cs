/*
 * Builds goods and litter from boxes, cylinders, prisms and lathed outlines, each standing on the
 * ground at the origin of the Site it is called on. Crate and Barrel are single pieces that the
 * grouped methods set down at their own places and turns. Where many small parts go to Decor, a
 * plain shape often goes to Hidden to stand for the whole, and low groups end with Cover for the
 * stretch that shelters someone. Container returns its top, so a stack is made by calling it again
 * on the result.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Goods and litter: crates, barrels, pallets, containers.</summary>
internal static class Cargo
{
    /// <summary>The height of a container, for stacking.</summary>
    public const float ContainerHeight = 2.6f;

    private const uint Pine = 0xC99C62;

    /// <summary>
    /// Draws four sides and a top but no bottom. The box shape is raised by half the size because
    /// the site's origin lies on the ground, not in the middle of the crate.
    /// </summary>
    public static void Crate(this Site site, float size = Enclosures.CoverHeight, uint rgb = Pine) =>
        site.Add(CrateSide(rgb) * site.Vary(0.88f, 1.05f), Shape.Box(new(0, size / 2, 0), new(size)), mesh =>
        {
            Vector3[] low = Primitives.Ring(size, size, 0), high = Primitives.Ring(size, size, size);
            for (var side = 0; side < 4; side++)
                mesh.Picture(high[(side + 1) % 4], high[side], low[side], low[(side + 1) % 4]);
            mesh.Picture(high[0], high[1], high[2], high[3]);
        });

    /// <summary>A row of low crates to crouch behind.</summary>
    public static void Crates(this Site site, uint rgb = Pine)
    {
        // Centres fall at -0.93, 0 and 0.93, so crates of 0.85 leave gaps of 0.08 before they are
        // turned. The row measures 1.86 + 0.85 = 2.71, which the length of the cover follows.
        foreach (var x in Spread(3, 1.86f))
            site.At(x, site.Vary(-0.1f, 0.1f, (int)x), site.Vary(-7, 7, (int)x + 5)).Crate(rgb: rgb);
        site.Cover(2.7f, 1);
    }

    /// <summary>A heap of large crates to stand behind.</summary>
    public static void CrateStack(this Site site, uint rgb = Pine)
    {
        site.At(-0.68f, 0).Crate(1.3f, rgb);
        site.At(0.68f, 0.1f, 5).Crate(1.3f, rgb);
        // Raised by 1.3, the height of the lower pair. Before turning it spans x from -0.85 to
        // 0.25, across the joint at 0, so it rests on both.
        site.Move(-0.3f, 1.3f, 0).Turn(site.Vary(-20, 20)).Crate(1.1f, rgb);
        site.At(0.4f, 1.25f, -12).Crate(rgb: rgb);
    }

    public static void Barrel(this Site site, uint rgb)
    {
        var paint = Rusty(rgb) * site.Vary(0.9f, 1.08f);
        site.Cylinder(paint, 0.3f, 0.86f, 8);
        site.Band(paint.Smooth * 0.7f, 0.315f, 0.24f, 0.05f, 8);
        site.Band(paint.Smooth * 0.7f, 0.315f, 0.57f, 0.05f, 8);
        // Lies 0.01 above the end of the cylinder, as two faces in one plane would flicker.
        site.Up(0.87f).Pitch(-90).Disc(paint.Smooth * 0.72f, 0.24f, 8);
    }

    /// <summary>A huddle of barrels to crouch behind.</summary>
    public static void Barrels(this Site site, params uint[] colors)
    {
        ReadOnlySpan<(float X, float Z)> places = [(-0.62f, -0.2f), (0, -0.26f), (0.62f, -0.18f), (-0.28f, 0.3f)];
        // Colours repeat in turn, so two colours give a, b, a, b. At least one is needed, or the
        // remainder divides by zero.
        for (var i = 0; i < places.Length; i++)
            site.At(places[i].X, places[i].Z).Barrel(colors[i % colors.Length]);
        site.Cover(1.85f, 1.15f);
    }

    public static void Pallets(this Site site, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A layer is 0.16 high, 0.11 of base and 0.05 of boards, and passing i gives each
            // layer its own turn.
            var pallet = site.Up(i * 0.16f).Turn(site.Vary(-8, 8, i)).Decor;
            pallet.Box(Timber * 0.55f, 1.1f, 0.11f, 0.95f);
            pallet.Up(0.11f).Box(Planks(0xC4A474), 1.25f, 0.05f, 1.1f);
        }
        site.Hidden.Box(default, 1.2f, count * 0.16f, 1.05f);
    }

    /// <summary>A load under a roped tarpaulin.</summary>
    public static void CoveredLoad(this Site site, uint rgb)
    {
        site.Decor.Box(Planks(0xB09468), 2.5f, 0.14f, 1.6f);
        site.Up(0.14f).Taper(Concrete(rgb), 2.4f, 0.72f, 1.5f, 0.1f);
        // The load's top is at 0.14 + 0.72 = 0.86, so ropes at 0.875 lie just over it, as they do
        // outside its foot at 0.77 against 0.75.
        foreach (var x in Spread(3, 1.5f))
            site.At(x, 0).Decor.Prism(Black, 0.05f, (-0.77f, 0.14f), (-0.66f, 0.875f), (0.66f, 0.875f), (0.77f, 0.14f));
        site.Cover(2.5f, 1.6f);
    }

    public static void Tyres(this Site site, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The outline is 0.26 high, the same as the step between tyres, so each rests on the
            // one below.
            site.Move(site.Vary(-0.07f, 0.07f, i), i * 0.26f, 0)
                .Lathe(Black * 1.3f, 8, (0.42f, 0), (0.5f, 0.13f), (0.42f, 0.26f), (0.25f, 0.25f), (0.22f, 0.06f));
        }
    }

    public static void CableDrum(this Site site)
    {
        // Rolled over so that up runs along x. The core then reaches from -0.45 to 0.45, with a
        // flange centred on each end.
        var axle = site.Move(-0.45f, 0.75f, 0).Roll(90);
        axle.Decor.Cylinder(Black * 1.4f, 0.5f, 0.9f);
        axle.Up(-0.04f).Decor.Cylinder(Planks(Pine), 0.78f, 0.08f, 12);
        axle.Up(0.86f).Decor.Cylinder(Planks(Pine), 0.78f, 0.08f, 12);
        site.Hidden.Box(default, 1, 1.4f, 1.3f);
    }

    /// <summary>Lengths of pipe or logs piled along x.</summary>
    public static void Pile(this Site site, Paint paint, Paint ends, float length = 5)
    {
        const float Radius = 0.21f;
        for (var row = 0; row < 2; row++)
        {
            // Three logs, then two. Spans of 0.84 and 0.42 keep neighbours one diameter apart and
            // put the upper logs over the hollows at z = -0.21 and 0.21.
            foreach (var z in Spread(3 - row, (2 - row) * 2 * Radius))
            {
                var log = site.Move(0, 0.29f + row * 0.36f, z);
                log = log.At(log.Vary(-0.25f, 0.25f), 0).Decor;
                log.Move(-length / 2, 0, 0).Roll(90).Cylinder(paint * log.Vary(0.85f, 1.08f), Radius, length, 8);
                foreach (var side in Sides)
                    log.At(side * (length / 2 + 0.01f), 0, side * 90).Disc(ends, Radius * 0.76f, 8);
            }
        }
        foreach (var side in Sides)
        {
            site.Decor.Box(Timber, side * length / 3, 0, 0, 0.2f, 0.12f, 1.6f);
            site.At(side * length / 4, 0).Cover(length / 2, 1.3f);
        }
        // One outline for the whole heap: 0.63 is the outer log's centre at 0.42 plus the radius,
        // and 0.85 is about the top of the upper row, 0.29 + 0.36 + 0.21.
        site.Hidden.Prism(
            default, length, (-0.63f, 0), (-0.63f, 0.45f), (-0.3f, 0.85f), (0.3f, 0.85f), (0.63f, 0.45f), (0.63f, 0));
    }

    /// <summary>A shipping container with its doors towards +z. Returns its top.</summary>
    public static Site Container(this Site site, uint rgb, string? name = null, float length = 6)
    {
        const float Width = 2.44f;
        var frame = Flat(rgb) * 0.72f;
        site.Box(Corrugated(rgb), Width - 0.08f, ContainerHeight - 0.03f, length - 0.08f);
        foreach (var (side, span) in site.Edges(Width - 0.04f, length - 0.04f))
        {
            side.Panel(frame, 0, 0, 0, span, 0.17f);
            side.Panel(frame, 0, ContainerHeight - 0.17f, 0, span, 0.15f);
            foreach (var end in Sides)
                side.Panel(frame, end * (span / 2 - 0.08f), 0.17f, 0, 0.16f, ContainerHeight - 0.34f);
            // Only the long sides pass: the ends span 2.4, while a length of 6 gives 5.96.
            if (name is not null && span > Width)
                side.Move(0, 1.1f, 0.01f).Lettering(White, name, 0.62f);
        }
        site.Panel(frame * 0.6f, 0, 0.17f, length / 2, 0.05f, ContainerHeight - 0.34f);
        // The rods fall at -0.75, -0.25, 0.25 and 0.75, clear of the dark seam between the doors
        // at 0.
        foreach (var x in Spread(4, 1.5f))
            site.Panel(Steel * 1.25f, x, 0.1f, length / 2 + 0.01f, 0.05f, ContainerHeight - 0.2f);
        return site.Up(ContainerHeight);
    }

    public static void Skip(this Site site, uint rgb)
    {
        site.Turn(90).Prism(Rusty(rgb), 1.7f, (-1.2f, 0), (-1.7f, 1.15f), (1.7f, 1.15f), (1.2f, 0));
        // This slab closes the body at the rim, so the rubble is only a low lump on top of it.
        site.Up(1.1f).Decor.Box(Flat(rgb) * 0.75f, 3.5f, 0.12f, 1.82f);
        site.Up(1.2f).Decor.Lump(Stone(0x77706A), 2.9f, 0.45f, 1.5f);
    }

    public static void TrafficCone(this Site site)
    {
        site.Decor.Lathe(Flat(0xF06A28), 6, (0.24f, 0), (0.15f, 0.05f), (0.03f, 0.62f));
        // The band follows the cone's slope about 0.01 outside it: at 0.28 up the cone is 0.102 in
        // radius and the band 0.112.
        site.Decor.Lathe(White, 6, (0.112f, 0.28f), (0.086f, 0.41f));
    }
}
