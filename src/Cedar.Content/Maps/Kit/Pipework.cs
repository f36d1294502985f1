/*
 * Builds tanks, a process column, pipe runs, a pump and a chimney from turned profiles, boxes and
 * pipes, sized by the caller's radius, length or height. The methods keep no state; each draws on
 * the site it is given, and StorageTank and Chimney return a raised site on which more can be
 * built. Gallery and Handwheel are shared fittings: Column rings itself with the first, while
 * BulletTank, Pipeline and Pump move the site to the right height and then add the second.
 */
using Cedar.Content.Maps.Drafting;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Tanks, columns, pipes and valves.</summary>
internal static class Pipework
{
    /// <summary>An upright storage tank with a shallow cone roof. Returns the middle of its rim.</summary>
    public static Site StorageTank(this Site site, uint rgb, Paint stripe, float radius, float height)
    {
        // Wall, roof and stripe need the same number of sides. At a radius of 5 the middle of a
        // side lies 0.06 inside its corners, more than the 0.03 by which the stripe stands out, so
        // a stripe with other sides would sink into the wall.
        const int Facets = 20;
        site.Cylinder(Cement, radius + 0.3f, 0.25f, Facets);
        site.Cylinder(Plates(rgb), radius, height, Facets);
        site.Up(height).Decor.Lathe(
            Flat(rgb) * 0.84f, Facets, (radius + 0.08f, -0.12f), (radius + 0.08f, 0.02f), (0.4f, radius * 0.1f));
        site.Band(stripe, radius + 0.03f, height * 0.7f, height * 0.12f, Facets);
        // The roof's top is at 0.1 of the radius, so at 0.09 the vent's foot is sunk a little into
        // it and leaves no gap.
        site.Up(height + radius * 0.09f).RoofVent();
        return site.Up(height);
    }

    /// <summary>A pressure vessel lying along z on two saddles.</summary>
    public static void BulletTank(this Site site, uint rgb, Paint stripe, float radius, float length)
    {
        // The axis is a radius plus 0.6 above the ground, which leaves 0.6 free under the vessel
        // for the saddles to bridge.
        float axis = radius + 0.6f, cap = radius * 0.6f;
        // Pitching by 90 turns up into +z, so heights in the body's profile become distances along
        // the vessel, counted from its end at -length / 2.
        var body = site.Move(0, axis, -length / 2).Pitch(90);
        body.Lathe(
            Plates(rgb), 12, (0.2f, 0), (radius * 0.72f, cap * 0.35f), (radius, cap),
            (radius, length - cap), (radius * 0.72f, length - cap * 0.35f), (0.2f, length));
        foreach (var side in Sides)
        {
            // The saddle's top is above the vessel's underside at 0.6 and below its axis, so the
            // vessel lies in it and not on it.
            site.At(0, side * length * 0.28f).Box(Cement, radius * 1.7f, 0.6f + radius * 0.55f, 0.5f);
            // The same place as the saddle, counted from the vessel's end. With a length of 10 the
            // saddle is at z = 2.8 and the band runs from 7.6 to 8, whose middle is 5 + 2.8.
            body.Band(stripe, radius + 0.02f, length * (0.5f + side * 0.28f) - 0.2f, 0.4f, 12);
        }
        // Reaches from the ground to a height of 1, and so closes the gap of 0.6 under the vessel.
        site.Hidden.Box(default, radius * 1.4f, 1, length * 0.8f);
        site.Up(axis + radius - 0.1f).Decor.Cylinder(Steel, 0.3f, 0.4f, 8);
        site.Up(axis + radius + 0.3f).Handwheel();
    }

    /// <summary>A railed ring walk, for looks only.</summary>
    public static void Gallery(this Site site, Paint rail, float radius, int sides = 10)
    {
        site.Decor.Lathe(DarkSteel, sides, (radius - 0.3f, -0.25f), (radius, -0.1f), (radius, 0));
        site.Band(rail, radius + 0.01f, -0.1f, 0.2f, sides);
        // Half the angle of one side gives the place of its corners. With 8 sides and a radius of
        // 2 they are at x = -0.77 and 0.77, z = 1.85.
        var (sin, cos) = MathF.SinCos(MathF.PI / sides);
        for (var i = 0; i < sides; i++)
        {
            // Each turn sets one post and the rail that leads to it from the corner before, so the
            // last side closes the ring and no corner gets two posts.
            var side = site.Turn(360f * i / sides);
            side.Post(rail, sin * radius, cos * radius, 1, 0.07f);
            side.Beam(rail, new(-sin * radius, 1, cos * radius), new(sin * radius, 1, cos * radius), 0.08f);
        }
    }

    /// <summary>A tall process column with ring walks and a pipe down its side.</summary>
    public static void Column(this Site site, uint rgb, float radius, float height)
    {
        site.Cylinder(Cement, radius + 0.3f, 1, 12);
        site.Lathe(Plates(rgb), 12, (radius, 1), (radius, height), (radius * 0.7f, height + radius * 0.45f),
            (0.2f, height + radius * 0.65f));
        site.Band(Red, radius + 0.02f, height - 1.6f, 0.9f, 12);
        // Walks are set from 3 below the top downwards while they are higher than 7. A height of
        // 20 gives walks at 17 and 10.5; a height of 10 or less gives none.
        for (var y = height - 3; y > 7; y -= 6.5f)
            site.Up(y).Gallery(Yellow, radius + 1, 8);
        // The pipe's inner face is at radius + 1.08, just outside the walks at radius + 1. Its top
        // run clears the domed head, which ends at height + radius * 0.65.
        float beside = radius + 1.3f, top = height + radius + 0.6f;
        site.Pipe(Steel * 1.2f, 0.22f, new(0, height, 0), new(0, top, 0), new(beside - 0.5f, top, 0),
            new(beside, top - 0.5f, 0), new(beside, 0, 0));
    }

    /// <summary>Pipes carried overhead along z on steel frames; they turn down into the ground at both ends.</summary>
    public static void PipeRack(this Site site, Paint frame, float length, float height, params uint[] colors)
    {
        // Allows 0.62 for each pipe, more than the thickest one, which is 0.54 across. Three
        // colours make a rack 2.36 wide with its pipes spread over 1.26, or 0.63 apart.
        float width = colors.Length * 0.62f + 0.5f, end = length / 2;
        foreach (var z in Every(8, length - 3))
        {
            foreach (var side in Sides)
            {
                site.Box(frame, side * width / 2, 0, z, 0.26f, height + 0.7f, 0.26f);
                site.Beam(frame, new(side * width / 2, height - 1.1f, z),
                    new(side * (width / 2 - 0.9f), height - 0.15f, z), 0.1f);
            }
            site.Decor.Box(frame, 0, height - 0.26f, z, width, 0.26f, 0.22f);
        }
        foreach (var (x, rgb) in Spread(colors.Length, width - 1.1f).Zip(colors))
        {
            // Adding the radius to the height rests the pipe's underside on the crossbar, whose
            // top is at height, however thick the pipe turns out.
            float radius = site.Vary(0.17f, 0.27f, (int)rgb), y = height + radius;
            site.At(x, 0).Pipe(
                Flat(rgb), radius, new(0, 0, -end), new(0, y - 0.5f, -end), new(0, y, 0.5f - end),
                new(0, y, end - 0.5f), new(0, y - 0.5f, end), new(0, 0, end));
        }
    }

    /// <summary>A pipeline along x at the height of low cover, with a valve in its middle.</summary>
    public static void Pipeline(this Site site, Paint paint, float length)
    {
        const float Radius = 0.3f, Axis = 0.54f;
        var end = length / 2;
        site.Decor.Pipe(
            paint, Radius, new(-end, -0.1f, 0), new(0.1f - end, Axis - 0.2f, 0), new(0.45f - end, Axis, 0),
            new(end - 0.45f, Axis, 0), new(end - 0.1f, Axis - 0.2f, 0), new(end, -0.1f, 0));
        // The pipe itself is decoration, so this box takes its place as a solid: as high as the
        // pipe's top, 0.84, and as wide as the pipe.
        site.Hidden.Box(default, length + 0.3f, Axis + Radius, 2 * Radius);
        foreach (var x in Every(3.5f, length - 2.4f))
        {
            site.Decor.Box(Cement, x, 0, 0, 0.4f, 0.42f, 0.85f);
            site.Move(x + 0.35f, Axis, 0).Roll(90).Decor.Cylinder(paint.Smooth * 0.75f, Radius + 0.06f, 0.12f);
            site.At(x, 0).Cover(2, 0.8f);
        }
        site.Up(Axis + Radius).Handwheel();
    }

    /// <summary>A pump and its motor on a plinth: low cover.</summary>
    public static void Pump(this Site site, uint rgb)
    {
        site.Decor.Box(Cement, 2.5f, 0.22f, 1.1f);
        // The profile is 1.4 long, the distance from -1.1 to the pump's casing at 0.3, so the thin
        // end of the motor meets the casing.
        site.Move(-1.1f, 0.55f, 0).Roll(90)
            .Decor.Lathe(Flat(rgb), 8, (0.22f, 0), (0.34f, 0.12f), (0.34f, 1), (0.1f, 1.1f), (0.1f, 1.4f));
        site.Move(0.3f, 0.52f, 0).Roll(90).Decor.Cylinder(Steel, 0.38f, 0.4f);
        site.Decor.Pipe(Yellow, 0.15f, new(0.7f, 0.55f, 0), new(1.3f, 0.55f, 0), new(1.5f, 0.35f, 0), new(1.5f, 0, 0));
        site.Move(1, 0.65f, 0).Handwheel();
        site.Hidden.Box(default, 2.5f, Enclosures.CoverHeight, 0.8f);
        site.Cover(2.7f, 1.1f);
    }

    /// <summary>
    /// A red wheel on a short stem. The origin is the stem's foot, so callers first move the site
    /// to the surface that carries it. The wheel covers heights 0.2 to 0.24 and hides the stem's
    /// end at 0.22.
    /// </summary>
    public static void Handwheel(this Site site)
    {
        site.Post(Steel, 0, 0, 0.22f, 0.07f);
        site.Up(0.2f).Decor.Cylinder(Red, 0.19f, 0.04f, 8);
    }

    /// <summary>A banded chimney.</summary>
    public static Site Chimney(this Site site, float radius, float height)
    {
        site.Lathe(Cement, 10, (radius, 0), (radius * 0.6f, height * 0.7f));
        // Four bands of 0.075 fill the 0.3 of the height that the tapered shaft leaves free. With
        // a height of 20 they start at 14, 15.5, 17 and 18.5 and end at 20, so their number and
        // their share must change together.
        for (var band = 0; band < 4; band++)
            site.Band(band % 2 == 0 ? White : Red, radius * 0.6f, height * (0.7f + 0.075f * band), height * 0.075f);
        return site.Up(height);
    }
}
