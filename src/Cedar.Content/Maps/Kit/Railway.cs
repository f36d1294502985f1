/*
 * Builds track, four kinds of rolling stock and the signal, water tank and clock of a station.
 * Boxcar, TankWagon, Flatcar and Locomotive start with Chassis, which draws frame and wheels on
 * the site and returns the top of the frame; they then build upwards from that deck. The shared
 * constants keep wheels on the rails and bodies on the frame, so a change to one of them reaches
 * both track and wagons. Flatcar returns its deck in turn, so that a caller can load it.
 */
using Cedar.Content.Maps.Drafting;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Track, rolling stock and what stands beside the line. Track and wagons lie along z.</summary>
internal static class Railway
{
    /// <summary>
    /// Gauge is the distance between the middles of the rails. RailTop and DeckHeight are counted
    /// from the ground, not from each other.
    /// </summary>
    private const float Gauge = 1.5f, RailTop = 0.17f, DeckHeight = 1.15f, WagonWidth = 2.8f;

    private static readonly Paint Sleeper = Flat(0x6A5038), Underframe = Flat(0x3A3532);

    /// <summary>
    /// A gravel bed with sleepers and two rails, centred on the site. The sleepers are flat faces
    /// at 0.07, each shaded by a value drawn at its own place, so they differ in tone along the
    /// line.
    /// </summary>
    public static void Track(this Site site, float length, float sleeperGap = 0.85f)
    {
        site.Pave(Gravel(0xB5A48C), 3.8f, length);
        foreach (var z in Every(sleeperGap, length - sleeperGap))
            site.Move(0, 0.07f, z).Face(Sleeper * site.At(0, z).Vary(0.85f, 1.2f), Primitives.Ring(2.5f, 0.3f, 0));
        foreach (var side in Sides)
            site.Decor.Box(Flat(0x77706C), side * Gauge / 2, 0, 0, 0.1f, RailTop, length);
    }

    /// <summary>
    /// A closed goods wagon with its name on both sides. The letters must be ones that Signs has
    /// strokes for, or the lookup throws.
    /// </summary>
    public static void Boxcar(this Site site, uint rgb, string name)
    {
        const float Length = 11, Height = 2.5f;
        var deck = site.Chassis(Length);
        deck.Box(Planks(rgb), WagonWidth, Height, Length);
        // A prism's thickness runs along x, so a turn of 90 lays the roof along the wagon. Its
        // points then run across it, and 1.52 against a half width of 1.4 makes eaves of 0.12.
        deck.Up(Height).Turn(90)
            .Prism(Flat(0xB9B4A8), Length + 0.3f, (-1.52f, 0), (-0.7f, 0.3f), (0.7f, 0.3f), (1.52f, 0));
        foreach (var side in Sides)
        {
            // The turn makes the wall's +z look outwards on both sides, so one set of offsets
            // serves both and the name, which is read from +z, is not mirrored.
            var wall = deck.At(side * WagonWidth / 2, 0, side * 90).Decor;
            wall.Box(Corrugated(rgb) * 0.75f, 2.4f, Height - 0.2f, 0.14f);
            foreach (var x in (ReadOnlySpan<float>)[-5.4f, -1.7f, 1.7f, 5.4f])
                wall.Box(Flat(rgb) * 0.6f, x, 0, 0, 0.14f, Height, 0.1f);
            // The name sits midway between the posts at 1.7 and 5.4, in the bay that the door and
            // the slanting brace leave free.
            wall.Move(3.55f, 1.4f, 0.02f).Lettering(White, name, 0.45f);
            wall.Beam(Flat(rgb) * 0.6f, new(-5.4f, 0.1f, 0), new(-1.7f, Height - 0.1f, 0), 0.11f);
        }
    }

    /// <summary>
    /// A tank wagon: a barrel on the chassis with two straps and a filling dome.
    /// </summary>
    public static void TankWagon(this Site site, uint rgb)
    {
        const float Length = 10, Radius = 1.25f;
        // The barrel is pitched so that its profile runs along the wagon, from -Length / 2. Its
        // underside is 0.05 above the deck.
        Site deck = site.Chassis(Length), barrel = deck.Move(0, Radius + 0.05f, -Length / 2).Pitch(90);
        barrel.Lathe(Plates(rgb), 12, (0.5f, 0.3f), (Radius, 0.8f), (Radius, Length - 0.8f), (0.5f, Length - 0.3f));
        foreach (var y in Spread(2, 5.6f))
            barrel.Band(Underframe, Radius + 0.04f, Length / 2 + y - 0.1f, 0.2f, 12);
        // The barrel's top is at 2.55 above the deck, so the dome's foot at 2.4 is sunk into the
        // curve and shows no gap.
        deck.Up(2 * Radius - 0.1f).Decor.Lathe(Flat(rgb) * 0.85f, 8, (0.55f, 0), (0.55f, 0.5f), (0.2f, 0.68f));
    }

    /// <summary>A flat wagon. Returns the middle of its deck, for a load.</summary>
    public static Site Flatcar(this Site site)
    {
        var deck = site.Chassis(10);
        deck.Box(Planks(0xA88458), WagonWidth, 0.08f, 10);
        foreach (var (x, z) in Corners)
            deck.Decor.Post(Underframe, x * 1.35f, z * 2.4f, 1.3f, 0.11f);
        return deck.Up(0.08f);
    }

    /// <summary>A diesel shunter with its long bonnet towards +z.</summary>
    public static void Locomotive(this Site site, uint rgb, uint stripe)
    {
        var deck = site.Chassis(12);
        // The bonnet runs from z = -2.3 to 5.3 and the cab from -5.3 to -2.3, so they meet without
        // a gap. Moving or lengthening one means adjusting the other.
        deck.Box(Plates(rgb), 0, 0, 1.5f, 1.9f, 2, 7.6f);
        deck.Move(0, 2, 1.5f).Decor.Taper(Flat(rgb) * 0.85f, 1.9f, 0.2f, 7.6f, 0.25f);
        deck.Box(Plates(rgb), 0, 0, -3.8f, WagonWidth, 2.8f, 3);
        deck.Move(0, 2.8f, -3.8f).Decor.Taper(White, WagonWidth + 0.2f, 0.25f, 3.3f, 0.45f);
        deck.Decor.Box(Flat(stripe), 0, 0.55f, 1.5f, 1.96f, 0.35f, 7.66f);
        deck.Decor.Box(Flat(stripe), 0, 0.55f, -3.8f, WagonWidth + 0.06f, 0.35f, 3.06f);
        // Walls shorter than 3 are the front and back, 2.8 wide. Their windows start at 2.25 to
        // look over the bonnet, whose roof ends at 2.2, while the side windows start at 1.6. The
        // test works because WagonWidth is less than 3.
        foreach (var (wall, length) in deck.At(0, -3.8f).Edges(WagonWidth, 3))
            wall.Panel(Glass, 0, length < 3 ? 2.25f : 1.6f, 0.02f, length - 0.6f, length < 3 ? 0.45f : 0.95f);
        foreach (var side in Sides)
        {
            deck.Railing(Flat(stripe), new(side * 1.35f, 0, -2.2f), new(side * 1.35f, 0, 5.8f));
            foreach (var x in Spread(4, 5))
                deck.At(side * 0.95f, 1.8f, side * 90).Panel(Black, x, 1.1f, 0.02f, 1.1f, 0.6f);
        }

        deck.Move(0, 2.2f, 3).Decor.Cylinder(Black, 0.2f, 0.6f, 6);
        deck.Move(0, 1.6f, 5.33f).Disc(Lit(0xFFF4D0), 0.22f);
        // Placed from the ground, not from the deck: 0.25 + 0.9 ends at 1.15, level with the deck.
        site.Box(Hazard, 0, 0.25f, 6.05f, WagonWidth, 0.9f, 0.15f);
    }

    /// <summary>A semaphore signal that is read from +z.</summary>
    public static void Signal(this Site site)
    {
        site.Box(Cement, 0.6f, 0.3f, 0.6f);
        site.Post(White, 0, 0, 6.8f, 0.16f);
        var arm = site.Move(0, 6, 0.12f).Roll(-35).Decor;
        arm.Box(Red, 0.65f, 0, 0, 1.6f, 0.28f, 0.05f);
        // A little higher and thicker than the red arm, so the white band shows on its faces and
        // edges.
        arm.Box(White, 1.05f, 0, 0, 0.22f, 0.29f, 0.07f);
        site.Move(-0.25f, 5.7f, 0.16f).Disc(Lit(0x5CE080), 0.14f);
    }

    /// <summary>A hooped wooden tank under a cone, with the spout that fills the engines towards +z.</summary>
    public static void WaterButt(this Site site, float radius, float height, string name)
    {
        const int Facets = 16;
        site.Cylinder(Planks(0xB07848), radius, height, Facets);
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 1.1f, height - 0.5f])
            site.Band(Underframe, radius + 0.04f, y, 0.12f, Facets);
        site.Up(height)
            .Decor.Lathe(Flat(0x3E78A8), Facets, (radius + 0.4f, 0), (0.15f, radius * 0.6f), (0.04f, radius));
        site.Move(0, height * 0.52f, radius + 0.06f).Signboard(White, Flat(0x2C5C8C), name, 0.55f);
    }

    /// <summary>A clock face about the origin that looks along +z.</summary>
    public static void ClockFace(this Site site, float radius)
    {
        // The layers are stepped in z, from 0.03 for the rim to 0.1 for the long hand, so that no
        // two faces share a plane and flicker.
        site.Move(0, 0, 0.03f).Disc(Underframe, radius * 1.14f, 16);
        site.Move(0, 0, 0.06f).Disc(White, radius, 16);
        foreach (var hour in Around(12))
            site.Roll(hour).Panel(Black, 0, radius * 0.74f, 0.09f, radius * 0.07f, radius * 0.18f);
        site.Roll(-3).Panel(Black, 0, 0, 0.09f, radius * 0.11f, radius * 0.5f);
        site.Roll(-40).Panel(Black, 0, 0, 0.1f, radius * 0.07f, radius * 0.72f);
    }

    /// <summary>Bogies and a frame. Returns the middle of the frame's top.</summary>
    private static Site Chassis(this Site site, float length)
    {
        site.Up(DeckHeight - 0.3f).Box(Underframe, WagonWidth, 0.3f, length);
        // Fills the whole height from the ground to the deck, so the open space between and around
        // the wheels is closed.
        site.Barrier.Box(Underframe, WagonWidth, DeckHeight, length + 1);
        site.Up(0.88f).Decor.Box(Underframe, 0.3f, 0.2f, length + 1);
        foreach (var (side, end) in Corners)
        {
            // Each corner gets a side frame that faces outwards, 1.9 in from the wagon's end, with
            // two wheels. With a length of 10 the frames are at z = -3.1 and 3.1.
            var bogie = site.At(side * (Gauge / 2 + 0.1f), end * (length / 2 - 1.9f), side * 90);
            bogie.Box(Underframe, 0, 0.45f, 0.08f, 2, 0.24f, 0.16f);
            // The wheel's middle is 0.4 above the rail and its radius is 0.42, so it dips 0.02
            // into the rail and never seems to float.
            foreach (var x in Spread(2, 1.6f))
                bogie.Move(x, RailTop + 0.4f, 0).Pitch(-90).Decor.Cylinder(Flat(0x55504C), 0.42f, 0.14f, 10);
        }

        return site.Up(DeckHeight);
    }
}
