/*
 * Builds the props of a town from shapes added to the Site passed in, and keeps nothing between
 * calls. LowWall and Well take their height from the shared constant Low, so a change to it moves
 * both. Several props finish by passing a width and depth to Cover, which have to follow the
 * prop's own size by hand.
 */
using Cedar.Content.Maps.Drafting;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>The furniture of a desert town.</summary>
internal static class Village
{
    private const float Low = Enclosures.CoverHeight;

    /// <summary>A stretch of garden wall along x, to crouch behind.</summary>
    public static void LowWall(this Site site, Paint paint, float length)
    {
        site.Box(paint, length, Low - 0.1f, 0.45f);
        // The wall stops 0.1 short of Low and this coping, 0.1 thick, makes up the rest, so the
        // two figures must change together.
        site.Up(Low - 0.1f).Taper(Flat(0xB8683E), length + 0.1f, 0.1f, 0.58f, 0.05f);
        site.Cover(length, 0.5f);
    }

    /// <summary>A market table of fruit under a striped cloth; customers stand towards +z.</summary>
    public static void Stall(this Site site, uint cloth, params uint[] fruit)
    {
        site.Box(Planks(0xA07848), 2.8f, 0.7f, 1);
        foreach (var (x, rgb) in Spread(fruit.Length, 1.8f).Zip(fruit))
            site.Move(x, 0.7f, 0).Decor.Lump(Flat(rgb), 0.8f, 0.3f, 0.8f);
        foreach (var side in Sides)
            site.Post(Timber, side * 1.55f, -1.2f, 2.9f, 0.1f);
        site.At(0, -1.2f).Awning(3.3f, 2.1f, Flat(cloth), White);
        site.Cover(2.8f, 1);
    }

    public static void Well(this Site site)
    {
        site.Lathe(Brick(0xD8BC94), 10, (1.1f, 0), (1.1f, Low - 0.12f), (1.2f, Low - 0.12f), (1.2f, Low));
        // Pitch(-90) turns the disc to face up. It lies 1 cm above the rim rather than down a
        // shaft.
        site.Up(Low + 0.01f).Pitch(-90).Disc(Flat(0x1E3A4C), 0.85f);
        foreach (var side in Sides)
            site.Decor.Post(Timber, side * 1.02f, 0, 2.3f, 0.13f);
        site.Decor.Beam(Timber, new(-1.25f, 2.1f, 0), new(1.25f, 2.1f, 0), 0.14f);
        site.Beam(Black, new(0, 1.5f, 0), new(0, 2.1f, 0), 0.03f);
        site.Up(1.25f).Decor.Lathe(Steel, 6, (0.13f, 0), (0.18f, 0.28f));
        site.Cover(2.2f, 2.2f);
    }

    /// <summary>A few clay jars.</summary>
    public static void Jars(this Site site)
    {
        foreach (var yaw in Around(3))
        {
            var jar = site.Turn(yaw).At(0, 0.42f);
            // One draw scales the whole profile, so a jar 0.8 tall comes out between 0.56 and
            // 0.92. The tint is a draw of its own.
            jar.Scaled(jar.Vary(0.7f, 1.15f)).Lathe(
                Flat(0xC06A3E) * jar.Vary(0.85f, 1.2f, 1), 8, (0.17f, 0), (0.34f, 0.42f), (0.14f, 0.7f), (0.2f, 0.8f));
        }
    }

    /// <summary>A two-wheeled cart of sacks with its shafts towards +z.</summary>
    public static void Cart(this Site site)
    {
        site.Up(0.45f).Box(Planks(0x4C86A8), 1.3f, 0.35f, 2.2f);
        site.Hidden.Box(Timber, 1.3f, 0.45f, 1.2f);
        site.Up(0.7f).Decor.Lump(Flat(0xD9C498), 1.1f, 0.3f, 1.7f);
        foreach (var side in Sides)
        {
            // The axle is as high as the wheel's radius, 0.48, so the rim just meets the ground.
            site.Move(side * 0.7f, 0.48f, -0.2f).Roll(side * 90).Decor.Cylinder(Timber, 0.48f, 0.1f, 10);
            site.Beam(Timber, new(side * 0.5f, 0.5f, 1), new(side * 0.4f, 0.05f, 2.5f), 0.08f);
        }

        site.Cover(1.5f, 2.2f);
    }

    /// <summary>
    /// The shell grows with the radius but the drum's height and the spike do not: a radius of 3
    /// gives 0.5 + 3.36 + 0.8 = 4.66 in all.
    /// </summary>
    public static void Dome(this Site site, Paint drum, Paint shell, float radius)
    {
        site.Cylinder(drum, radius * 1.06f, 0.5f, 12);
        site.Up(0.5f).Lathe(shell, 12, (radius, 0), (radius * 0.92f, radius * 0.42f), (radius * 0.66f, radius * 0.8f),
            (radius * 0.25f, radius * 1.03f), (0.05f, radius * 1.12f), (0.03f, radius * 1.12f + 0.8f));
    }

    /// <summary>A sagging line of small flags between two points.</summary>
    public static void Bunting(this Site site, Vector3 from, Vector3 to, params uint[] colors)
    {
        const float Sag = 0.6f;
        site.Cable(from, to, Sag);
        // The ends stay bare: 10 m gives a count of 11 and so 10 flags, and less than 1.8 m gives
        // none.
        var count = (int)(Vector3.Distance(from, to) / 0.9f);
        var half = (to - from).Unit * 0.22f;
        for (var i = 1; i < count; i++)
        {
            var t = (float)i / count;
            // A factor of 4 would drop the middle flag by the full Sag of 0.6; 3.8 drops it by
            // 0.57.
            var at = Vector3.Lerp(from, to, t) - Vector3.UnitY * Sag * 3.8f * t * (1 - t);
            // The modulo repeats the colours along the line, and needs at least one of them as
            // soon as there is a flag to draw.
            site.Sheet(Flat(colors[i % colors.Length]), at - half, at + half, at - Vector3.UnitY * 0.5f);
        }
    }
}
