using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Snow and ice, and what people do about them.</summary>
internal static class Winter
{
    public const uint SnowWhite = 0xF4F8FF;

    /// <summary>Anything higher has the ground darkened round it, which in the open looks like dirt.</summary>
    private const float LowDrift = 0.25f;

    public static readonly Paint Powder = Snow(SnowWhite);

    private static readonly Vector3[] Sole =
        [new(-0.05f, 0, -0.16f), new(-0.08f, 0, 0.08f), new(0, 0, 0.18f), new(0.08f, 0, 0.08f), new(0.05f, 0, -0.16f)];

    /// <summary>The snow that lies on a level top.</summary>
    public static void SnowCap(this Site site, float width, float depth, float thickness = 0.14f) =>
        site.Decor.Taper(Powder, width, thickness, depth, thickness * 1.2f);

    /// <summary>A fir whose drooping boughs carry snow and are dark at their tips.</summary>
    public static void Fir(this Site site, float height)
    {
        var near = site.Group == site.Draft.World;
        int tiers = near ? 5 : 3, boughs = near ? 6 : site.Position.Flat.Length() < 70 ? 5 : 4;
        var needles = Color.Hex(0x28543F) * site.Vary(0.85f, 1.25f, 2);
        site = site.Turn(site.Vary(0, 360)).Scaled(height * site.Vary(0.78f, 1.22f, 1));
        site.Lathe(Flat(0x5C4634), near ? 5 : 3, (0.028f, -0.03f), (0.018f, 0.4f));
        for (var tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers, radius = 0.28f * (1 - 0.8f * share), rise = 0.15f + 0.78f / tiers;
            var whorl = site.Up((near ? 0.22f : 0.1f) + 0.72f * share).Turn(tier * 77).Decor;
            whorl.Add(Flat(0), Shape.Cylinder(new(0, rise / 3, 0), radius * 0.8f, rise * 0.66f), mesh =>
            {
                Vector3 top = new(0, rise, 0);
                for (var i = 0; i < 2 * boughs; i++)
                {
                    // The wind has laid snow along one side of each bough.
                    Vector3 from = Rim(i), to = Rim(i + 1), start = top;
                    if (i % 2 == 0)
                    {
                        start = Vector3.Lerp(top, from, whorl.Vary(0.7f, 0.92f, i));
                        mesh.Paint(Powder.Color * 0.93f).Triangle(top, start, to);
                    }
                    mesh.Paint(needles * (0.9f + 0.3f * share)).Triangle(start, from, to);
                    if (near && tier < 3)
                        mesh.Paint(needles * 0.8f).Triangle(top / 3, to, from);
                }
            });

            Vector3 Rim(int i) => Quaternion.FromEuler(0, 180f * i / boughs, 0)
                .Rotate(i % 2 == 0 ? new(0, 0, radius) : new(0, rise * 0.14f, radius * 0.68f));
        }
    }

    /// <summary>A soft bank of snow along x, which feet sink through.</summary>
    public static void Drift(this Site site, float length, float depth = 2.4f, float height = LowDrift) =>
        site.Add(Powder, null, mesh => mesh.Terrain(
            new(-length / 2, -depth / 2), new(length / 2, depth / 2), 2 + (int)(length / 3), 4, (x, z) =>
            {
                var swell = (1 - MathF.Pow(2 * x / length, 4)) * float.CosPi(z / depth) * float.CosPi(z / depth);
                return height * swell * site.At(x, 0).Vary(0.6f, 1) - 0.01f;
            }));

    /// <summary>Icicles that hang from an edge along x.</summary>
    public static void Icicles(this Site site, float length) => site.Add(Flat(0xDCEEFA), null, mesh =>
    {
        foreach (var x in Every(0.36f, length))
        {
            var drop = site.At(x, 0).Vary(-0.35f, 0.6f);
            if (drop > 0.1f)
                mesh.Triangle(new(x + 0.06f, 0, 0), new(x - 0.06f, 0, 0), new(x, -drop, 0));
        }
    });

    /// <summary>The trail of someone who walked through some points.</summary>
    public static void Footprints(this Site site, params (float X, float Z)[] points)
    {
        const float Pace = 0.7f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var leg = new Vector3(to.X - from.X, 0, to.Z - from.Z);
            var start = site.Move(from.X, 0.006f, from.Z).Turn(leg.Heading);
            for (var step = 0; step * Pace < leg.Length(); step++)
            {
                var print = start.At(step % 2 * 0.3f + 0.25f * MathF.Sin(step * 0.4f), step * Pace);
                print.Turn(print.Vary(-12, 12)).Face(Flat(0xC8D4E8), Sole);
            }
        }
    }

    /// <summary>A drum with a fire in it.</summary>
    public static void Brazier(this Site site)
    {
        site.Barrel(0x6A4A3A);
        site.Stain(0x4A4642, 1.3f, 0.45f);
        site.Up(0.95f).Flame(0.42f);
    }

    /// <summary>A snowman on sentry duty.</summary>
    public static void Snowman(this Site site)
    {
        site.Up(0.35f).Ball(Powder, 0.52f);
        site.Up(1.02f).Ball(Powder, 0.38f);
        var head = site.Up(1.55f).Decor;
        head.Ball(Powder, 0.26f);
        head.Lathe(Flat(0x5C6B42), 8, (0.33f, 0.1f), (0.26f, 0.25f), (0.1f, 0.34f));
        head.Band(Red, 0.24f, -0.27f, 0.12f, 8);
        head.Pitch(90).Lathe(Flat(0xF07828), 4, (0.05f, 0.22f), (0, 0.5f));
        foreach (var side in Sides)
        {
            head.Move(side * 0.1f, 0.05f, 0.25f).Disc(Black, 0.035f, 5);
            site.Beam(Timber, new(side * 0.3f, 1.1f, 0), new(side * 0.9f, 1.4f + side * 0.15f, 0.1f), 0.04f);
        }
    }

    /// <summary>Pairs of skis that lean on a wall whose outside faces +z.</summary>
    public static void Skis(this Site wall, params Paint[] pairs)
    {
        foreach (var (x, paint) in Spread(pairs.Length, pairs.Length * 0.4f).Zip(pairs))
        {
            foreach (var side in Sides)
                wall.At(x + side * 0.07f, 0.45f).Pitch(-12).Decor.Box(paint, 0.09f, 1.95f, 0.03f);
        }
    }

    /// <summary>A striped pole that shows where a road runs under the snow.</summary>
    public static void SnowPole(this Site site)
    {
        site = site.Roll(site.Vary(-5, 5));
        for (var band = 0; band < 4; band++)
            site.Up(band * 0.45f).Post(band % 2 == 0 ? Black : Flat(0xF07828), 0, 0, 0.45f, 0.06f);
    }

    /// <summary>Felled trunks under snow, to crouch behind.</summary>
    public static void Logs(this Site site, float length = 4.5f)
    {
        site.Pile(Planks(0x7A5A3C), Flat(0xE0BC84), length);
        site.Up(0.8f).SnowCap(length - 0.7f, 0.7f, 0.1f);
    }
}
