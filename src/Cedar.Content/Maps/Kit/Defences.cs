/*
 * Builds field defences and shelters around the origin of a Site, mostly by extruding outlines
 * given as (across, up) points. Walls come from Edges, whose sites face outwards, so negative z is
 * the thickness and the inside of a wall. Snow is then laid on top with SnowCap or strips of
 * Powder, and banked at the foot with Drift. Smaller pieces are drawn as Decor and given one plain
 * shape through Hidden or Barrier. Bunker returns the top of its snow, where more can be set.
 */
using Cedar.Content.Maps.Drafting;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>What an army digs in with, and shelters under, in the snow.</summary>
internal static class Defences
{
    /// <summary>
    /// Even, so that a segment boundary falls on the ridge: point 5 of 0 to 10 is the top of the
    /// arch.
    /// </summary>
    private const int ArchSegments = 10;

    /// <summary>A pillbox with firing slits on three sides and a doorway at the back. Returns its roof.</summary>
    public static Site Bunker(this Site site, Paint concrete, float width, float depth, string number)
    {
        const float Sill = 1.25f, Head = 1.85f, Ceiling = 2.4f, Slab = 0.6f, Doorway = 1.8f, Pier = 1.3f;
        site.Pave(Concrete(0x4A4C4E), width, depth, layer: 2);
        // Edges go front, right, back, left, so index 2 is the back wall with the doorway.
        foreach (var (index, (wall, length)) in site.Edges(width, depth).Index())
        {
            if (index == 2)
            {
                foreach (var side in Sides)
                {
                    // Each half is centred between the doorway's edge and the corner. For a length
                    // of 6 the halves are 2.1 wide at -1.95 and 1.95, leaving 1.8 open in the
                    // middle.
                    var half = wall.At(side * (length + Doorway) / 4, -0.2f);
                    half.Box(concrete, (length - Doorway) / 2, Ceiling, 0.4f);
                    half.Turn(180).Panel(concrete * 0.3f, 0, 0, 0.22f, (length - Doorway) / 2, Ceiling);
                }
                wall.At(0, -0.2f).Surround(Hazard, Doorway, 0, Ceiling - 0.2f, 0.5f);
                continue;
            }
            // The lower wall slopes outwards to its foot and stops at the sill. The band below
            // starts at Head, so the slit is the 0.6 left open between 1.25 and 1.85.
            wall.Prism(concrete, length, (-0.4f, 0), (-0.4f, Sill), (0.1f, Sill), (0.55f, 0));
            wall.Box(concrete * 0.6f, 0, Head, -0.2f, length - 0.1f, Ceiling - Head, 0.4f);
            // The slab overhangs the walls by 0.5, so icicles at 0.45 hang just inside its edge.
            wall.Move(0, Ceiling, 0.45f).Icicles(length);
            wall.At(0, 0.8f).Drift(length + 1, 2);
            wall.Turn(180).Panel(concrete * 0.3f, 0, Head, 0.42f, length - 1, Ceiling - Head);
            wall.Move(0, Sill, -0.15f).Decor.Box(concrete * 0.35f, length - 1, 0.03f, 0.5f);
        }
        // The corner piers reach from the ground to the ceiling and close the ends of the slits,
        // which otherwise run the whole length of a wall.
        foreach (var (x, z) in Corners)
            site.At(x * (width - 0.5f) / 2, z * (depth - 0.5f) / 2)
                .Taper(concrete * 0.92f, Pier + 0.6f, Ceiling, Pier + 0.6f, 0.35f);
        // The pitch matches the sloping front, which leans 0.45 over a rise of 1.25, about 20
        // degrees. At 0.55 up that face is 0.35 out, so 0.38 keeps the number just in front of it.
        site.Move(0, 0.55f, depth / 2 + 0.38f).Pitch(-20).Lettering(White, number, 0.55f);
        site.Up(Ceiling).Taper(concrete * 0.85f, width + 1, Slab, depth + 1, 0.2f);
        site.Up(Ceiling - 0.02f).Decor.Box(concrete * 0.45f, width - 0.5f, 0.01f, depth - 0.5f);
        site.Up(Ceiling + Slab).SnowCap(width + 0.6f, depth + 0.6f, 0.3f);
        return site.Up(Ceiling + Slab + 0.3f);
    }

    /// <summary>A tunnel of ribbed steel along z with a way in at each end.</summary>
    /// <param name="jamb">How many segments of the arch stand over each side wall: 4 leave a door, 3 a gate.</param>
    public static void ArchedShed(this Site site, BuildingStyle style, float width, float length, int jamb)
    {
        float height = style.Storey, head = height * 0.68f;
        site.Pave(style.Plinth * 0.7f, width - 0.2f, length, layer: 2);
        for (var i = 0; i < ArchSegments; i++)
        {
            // A strip is a cross-section, so the site is turned to extrude it along z instead of
            // x.
            site.Turn(90).Prism(style.Roof, length, Strip(i, -0.15f, 0));
            // Ribs run from 0.25 inside the arch to 0.08 outside, standing proud of both faces of
            // the skin.
            foreach (var z in Every(7, length))
                site.At(0, z, 90).Decor.Prism(style.Trim, 0.3f, Strip(i, -0.25f, 0.08f));
            // Snow lies on the six upper segments, 2 to 7. The outermost two are cut shorter,
            // which breaks the line of its lower edge.
            if (i is >= 2 and < ArchSegments - 2)
                site.Turn(90).Decor.Prism(Winter.Powder, length - (i is 2 or 7 ? 1.2f : 0.2f), Strip(i, 0, 0.2f));
        }

        // The gable is cut into two side pieces and a crown that share the arch points at jamb and
        // 10 - jamb. For a width of 8, jamb 4 puts the opening's edge at 3.9 * 0.309 = 1.2, and
        // jamb 3 at 2.3. At 5 nothing is left open, and above 5 Range throws on a negative count.
        var side = Enumerable.Range(0, jamb + 1).Select(i => Arch(i, -0.1f)).ToList();
        var crown = Enumerable.Range(jamb, ArchSegments - 2 * jamb + 1).Select(i => Arch(i, -0.1f));
        var reveal = side[^1].X;
        foreach (var end in (ReadOnlySpan<Site>)[site, site.Turn(180)])
        {
            var gable = end.At(0, length / 2 - 0.25f);
            gable.Turn(90).Prism(style.Wall, 0.2f, [(reveal, head), .. crown, (-reveal, head)]);
            gable.Surround(style.Door, 2 * reveal, 0, head, 0.36f);
            foreach (var hand in Sides)
            {
                // The same outline serves both sides: turning it by 90 or -90 swings it across
                // without reversing the order of its points.
                gable.Turn(hand * 90).Prism(style.Wall, 0.2f, [.. side, (reveal, 0)]);
                gable.At(hand * (reveal + width / 2) * 0.46f, 0.1f).Fixture(style, 'w', 1.6f);
            }
            // Only one side is banked here; the turned site of the second pass does the other.
            end.At(width / 2 + 0.6f, 0, 90).Drift(length + 1, 1.6f);
        }

        (float X, float Y) Arch(int i, float outward) => (
            (width / 2 + outward) * float.CosPi((float)i / ArchSegments),
            (height + outward) * MathF.Pow(MathF.Abs(float.SinPi((float)i / ArchSegments)), 0.8f));

        (float, float)[] Strip(int i, float inner, float outer) =>
            [Arch(i, inner), Arch(i, outer), Arch(i + 1, outer), Arch(i + 1, inner)];
    }

    /// <summary>A row of wire baskets of earth along x, to stand behind.</summary>
    public static void Gabions(this Site site, int count)
    {
        const float Size = 1.3f, Height = 1.9f;
        // Centres are one Size apart, so three baskets stand at -1.3, 0 and 1.3 and fill the 3.9
        // of the hidden box.
        foreach (var x in Spread(count, (count - 1) * Size))
        {
            var basket = site.At(x, 0);
            basket = basket.Turn(basket.Vary(-4, 4));
            basket.Decor.Taper(
                Gravel(0xC4B694) * basket.Vary(0.88f, 1.1f, 1), Size - 0.04f, Height, Size - 0.04f, 0.03f);
            foreach (var (side, _) in basket.Edges(Size, Size))
                side.Panel(Wire(0x50565A), 0, 0, 0, Size, Height);
            basket.Up(Height).SnowCap(Size - 0.08f, Size - 0.08f, basket.Vary(0.1f, 0.2f, 2));
        }
        site.Hidden.Box(default, count * Size, Height, Size);
        site.At(0, Size / 2).Drift(count * Size + 0.6f, 1.6f);
    }

    /// <summary>Three crossed girders, to stop tanks.</summary>
    public static void Hedgehog(this Site site)
    {
        // Each girder runs from under the ground up through the middle, set 0.1 to one side of it.
        foreach (var yaw in Around(3))
            site.Turn(yaw + site.Vary(0, 120)).Decor
                .Beam(Rusty(0x66564E), new(0.1f, -0.1f, -0.85f), new(0.1f, 1.3f, 0.85f), 0.16f);
        site.Barrier.Cylinder(default, 0.5f, 1.2f);
    }

    /// <summary>Long ammunition cases, stacked to crouch behind.</summary>
    public static void AmmoCases(this Site site, uint rgb)
    {
        const float High = Enclosures.CoverHeight / 2;
        foreach (var (x, row) in Corners)
        {
            // Corners gives -1 or 1 for each value, so row becomes a height of 0 or 0.425: two
            // cases below and two above.
            var box = site.Move(x * 0.68f, (row + 1) * High / 2, 0);
            box = box.Turn(box.Vary(-7, 7)).Decor;
            box.Box(Planks(rgb) * box.Vary(0.85f, 1.15f, 1), 1.25f, High - 0.02f, 0.7f);
            box.Up(0.16f).Box(Yellow, 0.4f, 0.1f, 0.73f);
            foreach (var side in Sides)
                box.At(side * 0.45f, 0).Box(Black, 0.06f, High, 0.74f);
        }
        site.Hidden.Box(default, 2.6f, 2 * High, 0.7f);
        site.Cover(2.7f, 0.8f);
    }

    /// <summary>A guyed ridge tent with its flap towards +z.</summary>
    public static void Tent(this Site site, uint rgb, float length)
    {
        site.Turn(90).Prism(Concrete(rgb), length, (-2.2f, 0), (-2, 1.5f), (0, 2.9f), (2, 1.5f), (2.2f, 0));
        var front = site.At(0, length / 2 + 0.02f);
        front.Face(Black, new(0.7f, 0, 0), new(0, 2.1f, 0), new(-0.7f, 0, 0));
        foreach (var side in Sides)
        {
            // The snow is 0.12 thick at the ridge and ends at (1.6, 1.78), a point on the roof's
            // own slope, so it thins to nothing short of the eaves.
            site.Turn(side * 90).Decor
                .Prism(Winter.Powder, length - 0.3f, (0, 2.9f), (0, 3.02f), (1.5f, 2), (1.6f, 1.78f));
            // A flap is a triangle from the top of the opening to its foot, with the third corner
            // pulled aside and forward as if tied back.
            front.Sheet(Flat(rgb) * 1.25f, new(0, 2.1f, 0), new(side * 0.7f, 0, 0), new(side * 1.1f, 0.6f, 0.25f));
            site.At(side * 2.2f, 0, 90).Drift(length + 0.6f, 1.6f);
            foreach (var z in Every(3, length - 0.2f))
                site.Beam(White, new(side * 2, 1.5f, z), new(side * 3.2f, 0, z), 0.03f);
        }
    }

    public static void Bunk(this Site site)
    {
        foreach (var y in (ReadOnlySpan<float>)[0.35f, 1.25f])
        {
            site.Up(y).Decor.Box(Flat(0x6A7650), 0.85f, 0.18f, 1.95f);
            site.Decor.Box(White, 0, y + 0.18f, -0.7f, 0.55f, 0.1f, 0.36f);
        }
        foreach (var (x, z) in Corners)
            site.Post(DarkSteel, x * 0.43f, z * 0.98f, 1.65f, 0.06f);
        // One box stands for the frame and both beds, so the gap between them is closed.
        site.Barrier.Box(default, 0.9f, 1.6f, 2);
    }
}
