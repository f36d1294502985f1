/*
 * Builds walls, fences and barricades centred on the origin of a Site and running along its x
 * axis. Most draw their detail first, with posts and panels spaced by Every or Spread, and then
 * add one box for the whole length: Hidden for the tin, concrete and sandbags, Barrier for the
 * wire and the boom. Pieces low enough to crouch behind also call Cover, and CoverHeight sets
 * their size, here and for crates and ammunition cases elsewhere.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Walls, fences and the low barricades that fights are fought from. Each runs along x.</summary>
internal static class Enclosures
{
    /// <summary>Hides a crouching body and leaves its head in view.</summary>
    public const float CoverHeight = 0.85f;

    /// <summary>A wall with a coping and piers.</summary>
    public static void Wall(this Site site, Paint paint, float length, float height, float pierGap = 6)
    {
        site.Box(paint, length, height - 0.1f, 0.4f);
        site.Up(height - 0.1f).Box(paint * 1.07f, length, 0.1f, 0.52f);
        // Piers rise above the coping, by 0.25 on a wall over 1 high and by 0.05 on a lower one.
        foreach (var x in Every(pierGap, length))
            site.At(x, 0).Box(paint * 0.94f, 0.62f, height + (height > 1 ? 0.25f : 0.05f), 0.62f);
        // Only walls no higher than CoverHeight offer cover. Places are spread over length - 2
        // because each is 2 wide and would otherwise run past the ends.
        foreach (var x in height <= CoverHeight ? Every(3, length - 2) : [])
            site.At(x, 0).Cover(2, 0.6f);
    }

    /// <summary>Wire mesh under a strand of barbed wire. Shots pass through it.</summary>
    public static void WireFence(this Site site, float length, float height = 2.4f)
    {
        site.Panel(Wire(0x77828A), 0, 0.05f, 0, length, height - 0.05f);
        foreach (var x in Every(4, length))
        {
            site.Post(Steel, x, 0, height, 0.1f);
            site.Beam(Steel, new(x, height, 0), new(x, height + 0.4f, 0.3f), 0.06f);
        }
        site.Beam(Steel, new(-length / 2, height, 0), new(length / 2, height, 0), 0.06f);
        // The strand hangs just below the tips of the arms, which lean 0.3 out and 0.4 up from
        // each post.
        site.Beam(DarkSteel, new(-length / 2, height + 0.38f, 0.29f), new(length / 2, height + 0.38f, 0.29f), 0.03f);
        site.Barrier.Box(Steel, length, height, 0.1f);
    }

    /// <summary>Odd sheets of tin nailed to posts.</summary>
    public static void SheetFence(this Site site, float length, params uint[] colors)
    {
        // Rounding up keeps a sheet from being wider than 3: a length of 10 takes four sheets of
        // 2.5.
        var count = (int)MathF.Ceiling(length / 3);
        foreach (var x in Spread(count, length - length / count))
        {
            var sheet = site.At(x, 0);
            // The cast cuts the varied number down to an index, so at least one colour must be
            // given.
            var paint = Corrugated(colors[(int)sheet.Vary(0, colors.Length, 1)]) * sheet.Vary(0.9f, 1.05f, 2);
            sheet.Turn(sheet.Vary(-2, 2)).Decor.Box(paint, length / count, sheet.Vary(2.2f, 2.65f, 3), 0.06f);
            // The post stands at the sheet's +x edge, over the joint with the next one, and is not
            // turned with the sheet.
            sheet.Decor.Box(Timber, length / count / 2, 0, 0, 0.16f, 2.8f, 0.26f);
        }
        site.Hidden.Box(Steel, length, 2.3f, 0.2f);
    }

    public static void RoadBarrier(this Site site, Paint? stripe = null)
    {
        const float Length = 2.6f;
        site.Decor.Prism(
            Cement * site.Vary(0.96f, 1.1f), Length,
            (-0.36f, 0), (-0.36f, 0.14f), (-0.15f, 0.38f), (-0.13f, CoverHeight),
            (0.13f, CoverHeight), (0.15f, 0.38f), (0.36f, 0.14f), (0.36f, 0));
        site.Hidden.Box(Cement, Length, CoverHeight, 0.4f);
        // Sides of -1 and 1 give turns of 0 and 180, one stripe to each face. At 0.158 it clears
        // the concrete, which is about 0.144 out at the stripe's lower edge.
        foreach (var side in Sides)
            site.Turn(90 + side * 90).Panel(stripe ?? Hazard, 0, 0.52f, 0.158f, Length - 0.3f, 0.24f);
        site.Cover(Length, 0.7f);
    }

    public static void Sandbags(this Site site, uint rgb = 0xD2BE90, int bags = 4, int rows = 4)
    {
        const float Long = 0.74f, High = CoverHeight / 4;
        for (var row = 0; row < rows; row++)
        {
            // Odd rows have one bag fewer, and being centred they shift by half a bag, like
            // brickwork: four at -1.11, -0.37, 0.37 and 1.11, then three at -0.74, 0 and 0.74.
            var count = bags - row % 2;
            foreach (var x in Spread(count, (count - 1) * Long))
            {
                var bag = site.Move(x, row * High, 0);
                var (paint, yaw) = (Flat(rgb) * bag.Vary(0.8f, 1.06f), bag.Vary(-7, 7, 1));
                // A bag gets no shape of its own; the box after the loops stands for the whole
                // heap.
                bag.Turn(yaw).Add(paint, null, static mesh => mesh.SandBag(Long, High));
            }
        }
        site.Hidden.Box(default, (bags - 0.4f) * Long, rows * High, 0.5f);
        site.Cover(bags * Long, 0.55f);
    }

    /// <summary>A red and white pole across a gateway.</summary>
    public static void BoomGate(this Site site, float length)
    {
        site.At(-length / 2, 0).Box(Yellow, 0.45f, 1.2f, 0.45f);
        site.Post(DarkSteel, length / 2, 0, 1, 0.12f);
        // Six equal stripes, red first. For a length of 6 their centres run from -2.5 to 2.5.
        for (var i = 0; i < 6; i++)
            site.Decor.Box(
                i % 2 == 0 ? Red : White, length * ((i + 0.5f) / 6 - 0.5f), 0.95f, 0, length / 6, 0.14f, 0.09f);
        site.Barrier.Box(Red, length, 1.1f, 0.1f);
    }

    /// <summary>A pillow lying along x, dark in the folds at its ends.</summary>
    private static void SandBag(this MeshBuilder mesh, float length, float height)
    {
        (float Along, float Girth)[] sections = [(-0.52f, 0.45f), (-0.33f, 1), (0.33f, 1), (0.52f, 0.45f)];
        // Shade is given points after placement, so the bag's middle has to be moved there too
        // before distances are measured.
        var middle = Vector3.Transform(default, mesh.Placement);
        // Only the end rings, at 0.52 of the length, lie beyond half of it, so the folds darken
        // and the body keeps its colour.
        mesh.Shade = (point, color) => point.FlatDistanceTo(middle) > length * 0.5f ? color * 0.68f : color;
        // Joins four six-sided rings. The full ones reach 0.18 of the height above and below the
        // row, so stacked bags press into each other. Shade is cleared afterwards, or later work
        // on this builder would be darkened by its distance from this bag.
        mesh.Loft(Array.ConvertAll(sections, section => Array.ConvertAll(Around(6), degrees => new Vector3(
            section.Along * length,
            height * (0.5f + 0.68f * section.Girth * float.CosPi(degrees / 180)),
            0.27f * MathF.Sqrt(section.Girth) * float.SinPi(degrees / 180)))), smooth: true).Shade = null;
    }
}
