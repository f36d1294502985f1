/*
 * Builds rocks and plants that differ from place to place, and spreads them over a map. The
 * differences come from Vary, where a separate index gives each trait its own draw. Scatter picks
 * the places and calls the given action on each; Strew passes it a filter that skips occupied
 * ground, and Fringe runs it along the edges of a square. Several plants are modelled at a fixed
 * height and scaled to the one asked for.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Rocks and plants.</summary>
internal static class Nature
{
    private static readonly Paint Bark = Flat(0x6B5038);

    /// <summary>A boulder with a smaller one at its foot.</summary>
    public static void Boulder(this Site site, Paint paint, float size, Color? top = null)
    {
        // Turning the site first carries the smaller rock round with the larger one.
        site = site.Turn(site.Vary(0, 360));
        site.Lump(paint, size * 1.3f, size * site.Vary(0.65f, 0.95f, 1), size, top, 7);
        site.At(size * 0.6f, size * 0.2f).Lump(paint * 0.94f, size * 0.6f, size * 0.38f, size * 0.55f, top, 5);
    }

    /// <summary>A flat-lying rock to crouch behind.</summary>
    public static void LowRock(this Site site, Paint paint, Color? top = null)
    {
        foreach (var side in Sides)
            site.At(side * 0.6f, 0).Decor.Lump(paint, 1.9f, 0.9f + side * 0.04f, 1.3f, top);
        // The lumps are Decor, so this block does the stopping. At 0.8 it stays below their
        // heights of 0.86 and 0.94.
        site.Hidden.Box(default, 2.5f, 0.8f, 0.9f);
        site.Cover(2.9f, 1.3f);
    }

    /// <summary>A flat-topped hill of banded, gullied rock on a skirt of scree.</summary>
    public static void Mesa(this Site site, uint rgb, float radius, float height) => site.Add(Flat(rgb), null, mesh =>
    {
        const int Buttresses = 20;
        (float Girth, float Y, float Shade)[] strata =
        [
            (1.75f, -0.02f, 1.12f), (1.25f, 0.17f, 1.04f), (1, 0.4f, 0.88f), (0.95f, 0.66f, 1.03f),
            (0.84f, 0.7f, 0.92f), (0.8f, 0.95f, 1.05f), (0.66f, 1, 1),
        ];
        for (var level = 0; level + 1 < strata.Length; level++)
        {
            for (var i = 0; i < Buttresses; i++)
            {
                mesh.Paint(Color.Hex(rgb) * strata[level].Shade * site.Vary(0.95f, 1.04f, i + level * Buttresses))
                    .Triangle(Point(level, i), Point(level, i + 1), Point(level + 1, i + 1))
                    .Triangle(Point(level, i), Point(level + 1, i + 1), Point(level + 1, i));
            }
        }
        // Closes the top with the last ring of corners, the same ones the walls end on.
        mesh.Polygon([.. Enumerable.Range(0, Buttresses).Select(i => Point(strata.Length - 1, i))]);

        Vector3 Point(int level, int i)
        {
            // Makes corner 20 the same as corner 0. It must come before the draws, or the ring
            // would not close.
            i %= Buttresses;
            // The first draw is shared by three corners in a row and forms buttresses and gullies,
            // the second runs up a whole column, and the third differs at each level. Together
            // they give 0.61 to 1.33 of the nominal girth.
            var girth = site.Vary(0.75f, 1.15f, i / 3) * site.Vary(0.86f, 1.1f, i + 10)
                * site.Vary(0.95f, 1.05f, i + 30 * (level + 1));
            // Whole-number division gives two neighbouring corners one draw, and levels 0 and 1, 2
            // and 3, or 4 and 5 as well, so both ends of such a band rise or sink by the same
            // factor.
            var rise = strata[level].Y * site.Vary(0.9f, 1.05f, i / 2 + 300 + level / 2 * 10);
            var outward = Quaternion.FromEuler(0, 360f * i / Buttresses, 0).Rotate(Vector3.UnitZ);
            return outward * radius * strata[level].Girth * girth + Vector3.UnitY * height * rise;
        }
    });

    public static void Conifer(this Site site, uint rgb, float height)
    {
        // From here on lengths are shares of the tree's height, as the model is 1 high.
        site = site.Turn(site.Vary(0, 360)).Scaled(height * site.Vary(0.82f, 1.18f, 1));
        site.Lathe(Bark, 4, (0.035f, -0.03f), (0.025f, 0.3f));
        var needles = Flat(rgb) * site.Vary(0.85f, 1.12f, 2);
        // A tree outside the world's own group gets a tier fewer, which saves triangles.
        var tiers = site.Group == site.Draft.World ? 4 : 3;
        for (var tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers, radius = 0.26f * (1 - 0.78f * share), low = 0.2f + 0.68f * share;
            // A tier is 0.12 taller than the step to the next, so they overlap, and the last ends
            // at exactly 1. With four tiers it starts at 0.2 + 0.51 = 0.71 and rises 0.29.
            var rise = 0.12f + 0.68f / tiers;
            var bough = site.Up(low).Turn(tier * 30).Decor;
            bough.Lathe(needles * (0.88f + 0.24f * share), 6, (radius, 0), (0, rise));
        }
    }

    public static void LeafyTree(this Site site, uint rgb, float height)
    {
        site = site.Turn(site.Vary(0, 360)).Scaled(height * site.Vary(0.85f, 1.15f, 1));
        site.Lathe(Bark, 5, (0.04f, -0.03f), (0.025f, 0.5f));
        var leaves = Flat(rgb) * site.Vary(0.88f, 1.1f, 2);
        // The crown starts at 0.45, below the trunk's end at 0.5, so no gap shows, and it tops out
        // at 0.45 + 0.55 = 1.
        site.Up(0.45f).Decor.Lump(leaves, 0.62f, 0.55f, 0.62f);
        foreach (var side in Sides)
            site.Move(side * 0.2f, 0.38f + side * 0.04f, 0.06f)
                .Decor.Lump(leaves * 0.9f, 0.42f, 0.34f, 0.42f, sides: 5);
    }

    public static void Palm(this Site site, float height)
    {
        site = site.Turn(site.Vary(0, 360));
        var lean = site.Vary(0.4f, 1.2f, 1);
        // Halfway up the trunk has only 0.3 of its lean, so it curves. The crown must use the same
        // end point.
        site.Pipe(Planks(0x9A7A52), 0.19f, new(0, -0.2f, 0), new(0, height * 0.5f, lean * 0.3f), new(0, height, lean));
        var crown = site.Move(0, height, lean);
        crown.Decor.Ball(Bark, 0.34f, 5);
        for (var i = 0; i < 11; i++)
        {
            // Steps of 98 degrees spread the eleven fronds 32 to 34 degrees apart once they have
            // gone round. The pitch runs from 22, drooping, to 22 - 60 = -38, raised, so the later
            // fronds stand higher and are also lighter.
            var frond = crown.Turn(i * 98).Pitch(site.Vary(-8, 8, i) + 22 - i * 6)
                .Scaled(site.Vary(0.9f, 1.15f, i + 20));
            var green = Flat(0x5E8C3A) * (0.82f + 0.035f * i);
            foreach (var side in Sides)
            {
                frond.Sheet(green, default, new(0, 0.5f, 1.5f), new(side * 0.48f, 0.2f, 1.4f));
                frond.Sheet(green, new(0, 0.5f, 1.5f), new(0, -0.45f, 3.1f), new(side * 0.48f, 0.2f, 1.4f));
            }
        }
    }

    public static void Cactus(this Site site, float height)
    {
        var paint = Flat(0x6C9150) * site.Vary(0.9f, 1.1f);
        // The model is 3 high, hence the division.
        site = site.Turn(site.Vary(0, 360)).Scaled(height / 3);
        site.Lathe(paint, 6, (0.21f, -0.1f), (0.24f, 2.7f), (0.1f, 3));
        foreach (var side in Sides)
        {
            // The arms leave the stem at 1 and 1.5, so they are not level with each other.
            var y = 1.25f + side * 0.25f;
            site.Decor.Pipe(paint, 0.15f, new(0, y, 0), new(side * 0.5f, y, 0), new(side * 0.68f, y + 0.22f, 0),
                new(side * 0.68f, y + 1, 0));
        }
    }

    public static void Bush(this Site site, uint rgb, float size = 1.2f)
    {
        var leaves = Flat(rgb) * site.Vary(0.85f, 1.12f);
        site = site.Turn(site.Vary(0, 360, 1)).Decor;
        site.Lump(leaves, size, size * 0.65f, size, sides: 5);
        site.At(size * 0.5f, 0.1f).Lump(leaves * 0.88f, size * 0.7f, size * 0.42f, size * 0.7f, sides: 4);
    }

    public static void Tuft(this Site site, uint rgb) => site.Add(Flat(rgb) * site.Vary(0.85f, 1.1f), null, mesh =>
    {
        // Blades are 72 degrees apart and shift by up to 60, so two neighbours keep at least 12
        // between them.
        for (var blade = 0; blade < 5; blade++)
        {
            // Lit as the ground is, so that a tuft does not sparkle with light and dark blades.
            using var turned = mesh.At(default, new Vector3(0, blade * 72 + site.Vary(0, 60, blade), 0));
            var first = mesh.AddVertex(new(-0.06f, 0, 0.04f), Vector3.UnitY, default);
            mesh.AddVertex(new(0.06f, 0, 0.04f), Vector3.UnitY, default);
            mesh.AddVertex(new(0, site.Vary(0.28f, 0.58f, blade + 9), 0.26f), Vector3.UnitY, default);
            mesh.AddTriangle(first, first + 1, first + 2);
            // The same triangle in the opposite order, so the blade is seen from behind too.
            mesh.AddTriangle(first, first + 2, first + 1);
        }
    });

    public static void Pebble(this Site site, Paint paint) =>
        site.Decor.Lump(
            paint.Smooth, site.Vary(0.25f, 0.6f), site.Vary(0.1f, 0.22f, 1), site.Vary(0.25f, 0.5f, 2), sides: 3);

    /// <summary>Places things at chance over a rectangle about the site.</summary>
    public static void Scatter(this Site site, int count, float width, float depth, Action<Site> place)
    {
        // Each thing takes two indices of its own, one per axis. Starting at count gives calls
        // with different counts different patterns; the same site, count and size repeat the same
        // places.
        for (var i = 0; i < count; i++)
            place(site.At(
                site.Vary(-0.5f, 0.5f, 2 * i + count) * width, site.Vary(-0.5f, 0.5f, 2 * i + count + 1) * depth));
    }

    /// <summary>Places things at chance on what is still bare ground, so it comes last in a map.</summary>
    public static void Strew(this Site map, int count, float size, Action<Site> place)
    {
        List<Bounds> taken = [];
        foreach (var piece in map.Draft.World.Pieces)
        {
            // Counts only what is near the ground: pieces that start 0.3 or more up are overhead,
            // and those no higher than 0.005 are the ground itself. Pieces without a Bulk are
            // passed over.
            if (piece.Bulk?.Bounds is { Min.Y: < 0.3f, Max.Y: > 0.005f } bounds)
                taken.Add(Bounds.Around(bounds.Min, bounds.Max, 0.35f));
        }
        // Areas kept out get a wider margin, 1.5 against 0.35.
        taken.AddRange(map.Draft.KeptOut.Select(shape => Bounds.Around(shape.Bounds.Min, shape.Bounds.Max, 1.5f)));
        map.Scatter(count, size, size, site =>
        {
            // A place that is taken is skipped and not drawn again, so fewer than count may
            // appear. Only the middle point is tested, and the list is not extended, so strewn
            // things may overlap each other.
            if (!taken.Exists(bounds => bounds.Contains(site.Position)))
                place(site);
        });
    }

    /// <summary>Places things at chance round the outside of a square about the site.</summary>
    public static void Fringe(this Site site, int perSide, float inner, float outer, Action<Site> place)
    {
        // Inner and outer are distances from the middle. With 40 and 60 the square is 100 wide,
        // its edges lie 50 out, and a band 20 deep along them covers 40 to 60.
        foreach (var (edge, length) in site.Edges(inner + outer, inner + outer))
            edge.Scatter(perSide, length, outer - inner, place);
    }
}
