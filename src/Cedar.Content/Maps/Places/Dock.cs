/*
 * Lays out a container port around a quay edge at z = QuayZ, with land to the south and sea to the
 * north. Describe passes one map site to a method for each district, and these place their props
 * in the same world coordinates, so a prop moved in one can collide with those of another. Shed is
 * the exception: it gets a site already moved and turned, and works in the building's own axes.
 * The static paints, liveries and building styles are shared by the districts.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

/// <summary>
/// "map5": a container terminal at dusk, with stacks to the west, a warehouse to the east, a ship alongside.
/// </summary>
internal sealed partial class Dock : MapDesign
{
    private const uint Navy = 0x2C4E86, Rust = 0xC04A30, Gold = 0xE6A82C;
    private const uint Green = 0x3C8A66, Grey = 0xB4BCC4, Orange = 0xE2702C;
    /// <summary>
    /// The quay's top is at about 0, so the water starts 1.4 below it and is 3.2 deep. The hole,
    /// quay wall, sea bed, pool and ladders are all worked out from these three.
    /// </summary>
    private const float QuayZ = 32, SeaLevel = -1.4f, SeaBed = -4.6f;

    private static readonly uint[] Liveries = [Navy, Rust, Gold, Green, Grey, Orange, 0x3C94B4];
    /// <summary>
    /// Two of the five entries are null, which leaves a container without a name.
    /// </summary>
    private static readonly string?[] Lines = ["NORDA", "TEXO", null, "KESTREL", null];
    private static readonly Paint Apron = Slabs(0xC4C0BA), Asphalt = Gravel(0x74767E), Frame = Flat(0x4C5A6C);

    private static readonly BuildingStyle
        Warehouse = new(Corrugated(0x8CA4B8), Brick(0xA86C54), Flat(0xDCDCD4), Corrugated(0x6C7480), Flat(Rust))
        {
            Storey = 7,
            Ridge = 2.6f,
            Panes = Lit(0xFFD490),
        },
        Office = new(Brick(0xB8705A), Cement, Flat(0xE8E4D8), Gravel(0x8C8C90), Flat(Navy)) { Panes = Lit(0xFFDCA0) };

    public override Atmosphere Light => new()
    {
        SunElevation = 9,
        SunBearing = 312,
        SunColor = Color.Hex(0xFF9858),
        SunStrength = 1.1f,
        SkyFill = Color.Hex(0x8490C2),
        GroundFill = Color.Hex(0x786A82),
        Zenith = Color.Hex(0x263270),
        Horizon = Color.Hex(0xE69A78),
        CloudCover = 0.45f,
        CloudColor = Color.Hex(0xF0A890),
        HazeStart = 45,
        HazeHalf = 300,
    };

    /// <summary>
    /// The hole starts at the quay and measures 128 by 32, the same as the sea bed's box in
    /// Waterfront, and the quay wall is 128 long too. Keep them equal, or the edges of the hole no
    /// longer meet what fills it.
    /// </summary>
    public override Landscape Land => new()
    {
        Ground = Gravel(0x9C9A9C),
        Patches = Color.Hex(0x8A8A90),
        Slopes = Color.Hex(0x56607C),
        Peaks = Color.Hex(0x4A5070),
        HillHeight = 40,
        Hole = new Rect(-64, QuayZ, 128, 32),
        Coast = true,
    };

    public override (Vector3 From, Vector3 At) Postcard => (new(-46, 15, -22), new(2, 11, 36));

    public override void Describe(Site map)
    {
        Waterfront(map);
        Stacks(map);
        Yard(map);
        // The turn of -90 points the shed's front, its local +z, to the west and the yard. Its 30
        // by 16 plan therefore takes 16 along x, from 28 to 44, and 30 along z.
        Shed(map.At(36, -4, -90));
        Gate(map);
        Surroundings(map);

        map.At(12, -40).PlayerPosition(1, 0, 6);
        // The crystal stands in the middle of the bay that Yard marks at (2, 0), so move both
        // together.
        map.At(2, 0).Crystal();
        // These are world positions, and two are indoors: (36, -2) is in the shed and (-6, -36) in
        // the harbour office. Moving either building means moving its point.
        foreach (var (x, z) in Spots((36, -2), (-23.5f, -8), (-6, -36), (0, 24), (24, -26), (-22, 17)))
            map.At(x, z).Objective();
    }

    private static void Waterfront(Site map)
    {
        const float Offing = 420;
        // Covers z from 16 to 31.4, so its southern edge meets the end of the road that Yard lays.
        map.At(0, QuayZ - 8.3f).Pave(Apron, 2 * Edge, 15.4f);
        map.At(0, QuayZ).QuayWall(128, -SeaBed);
        map.Move(0, SeaBed - 1, QuayZ + 16).Box(Flat(0x1C2840), 128, 1, 32);
        // A pool is centred on its site, so half of Offing is added to start the water right at
        // the quay. The depth passed is -1.4 + 4.6 = 3.2, which ends it on the sea bed.
        map.Move(0, SeaLevel, QuayZ + Offing / 2)
            .Pool(Sea(0x4C78B8) with { Glow = 0.4f }, 2 * Offing, Offing, SeaLevel - SeaBed);
        // Each ladder stands on the sea bed and is 4.66 long, so it ends 6 cm above 0 and a
        // swimmer can climb out onto the quay.
        foreach (var x in Spread(4, 72))
            map.Move(x + 3, SeaBed, QuayZ + 0.15f).Ladder(Yellow, -SeaBed + 0.06f);

        map.At(-12, QuayZ - 8.5f).GantryCrane(Rust, Green);
        map.At(22, QuayZ - 8.5f).GantryCrane(Gold, Navy);
        // The rails lie 6 m either side of the cranes' centre line, at z 17.5 and 29.5, and must
        // follow it.
        foreach (var side in Sides)
            map.At(0, QuayZ - 8.5f + side * 6).Marking(DarkSteel, 2 * Edge, 0.25f);

        var deck = map.Far.Move(2, SeaLevel, QuayZ + 24).Turn(-90).Freighter(Navy, "NORDA STAR");
        foreach (var z in Spread(7, 40))
        {
            // The cast cuts a draw between 1 and 3.99 down to 1, 2 or 3 levels.
            foreach (var x in Spread(2, 7.6f))
                Stack(deck.At(x, z + 3), (int)deck.At(x, z).Vary(1, 3.99f), named: false);
        }

        foreach (var (bollard, cleat) in Spots((-36, -30), (-24, -28), (36, 32), (48, 40)))
            map.Cable(new(bollard, 0.5f, QuayZ - 1.1f), new(cleat, SeaLevel + 6, QuayZ + 18.5f), 1.4f);
        foreach (var x in Spread(3, 66))
            map.At(x - 1, QuayZ - 1.6f, 180).Lifebuoy();
        map.At(-42, 29, 180).StreetLamp(lit: true);
        map.At(42, 29, 180).StreetLamp(lit: true);
        map.Move(4, 0.05f, 28.2f).Turn(180).Pitch(-90).Lettering(Yellow, "BERTH 2", 1.4f);
        map.At(-25, 28.5f).Tyres(3);
        map.At(33, 27.5f, -15).Barrels(Green, Grey);
        map.At(5, 25, 20).CableDrum();
        map.At(8, 20, -10).CoveredLoad(Green);
        map.At(-30, 25, 15).Barrels(Navy, Rust, Gold);
        map.At(-38, 22, 80).Container(Grey, "TEXO");
        map.At(38, 24, 10).CrateStack();
        // Lorry returns the top of its bed, so the container lands on it. The length of 5 fits
        // that bed.
        map.At(-12, 22, 90).Lorry(Grey).Container(Orange, "NORDA", length: 5);
        map.At(23, 22).Crates();
    }

    /// <summary>Rows of containers with alleys between them, and stairs to the top of one.</summary>
    private static void Stacks(Site map)
    {
        map.At(-30.25f, -10).Pave(Slabs(0xB0ACA8), 35.5f, 52);
        (float X, float Z, int High)[] blocks =
        [
            (-41, 8, 3), (-41, -4, 2), (-41, -16, 3), (-41, -30, 2), (-29.5f, 6, 2), (-29.5f, -14, 3), (-29.5f, -27, 1),
            (-18, 3, 1), (-18, -19, 2),
        ];
        // Each entry makes two stacks side by side, the eastern one a level lower but never below
        // one: 3 gives 3 and 2, while 1 gives 1 and 1.
        foreach (var (x, z, high) in blocks)
        {
            map.At(x, z).Bay(Yellow, 6, 7);
            map.Move(x + 4.4f, 0.05f, z).Turn(90).Pitch(-90).Lettering(White, x < -35 ? "A" : "B", 1);
            Stack(map.At(x - 1.25f, z), high);
            Stack(map.At(x + 1.25f, z), Math.Max(1, high - 1));
        }

        // The stairs rise one container height towards +z. Starting a full run back brings their
        // top to z = -0.05, in front of the block at (-18, 3). That block has to stay one high, or
        // they end against a second container.
        map.At(-18, -0.05f - Cargo.ContainerHeight * Access.StairRun).Stairs(Frame, Yellow, Cargo.ContainerHeight);
        map.At(-29.5f, -5, 90).Container(Gold, "TEXO");
        map.At(-29.5f, -20.5f, 90).Container(Liveries[^1], "KESTREL");
        map.At(-41, -23, 90).Container(Rust).Container(Grey, "NORDA");
        map.At(-19, -9, 15).Crates();
        map.At(-35, 1, 80).RoadBarrier();
        map.At(-35, -27, 30).Barrels(Rust, Green);
        map.At(-23.5f, 10, -20).Pallets(4);
        map.At(-35, 14.5f, 120).Floodlights(lit: true);
        map.At(-35, -9.5f, 90).StreetLamp(lit: true);
        map.At(-23.5f, -22.5f, 0).StreetLamp(lit: true);
    }

    /// <summary>
    /// Builds upward: Container returns the site on its own top, which becomes the base of the next
    /// level. A height of zero adds nothing.
    /// </summary>
    private static void Stack(Site site, int high, bool named = true)
    {
        for (var level = 0; level < high; level++)
        {
            // Taking 0.01 off the length keeps the index in range even at the upper end: 6.99 is
            // cut to 6, the last of the seven liveries.
            var livery = Liveries[(int)site.Vary(0, Liveries.Length - 0.01f)];
            site = site.Container(livery, named ? Lines[(int)site.Vary(0, Lines.Length - 0.01f, 1)] : null);
        }
    }

    private static void Yard(Site map)
    {
        // Runs from z -48 to 16: the road outside the fence takes over at -48 and the quay's
        // paving at 16. The edge lines below repeat its centre and length.
        map.At(12, -16).Road(Asphalt, 7, 64);
        map.At(-2, -2).Pave(Apron, 21, 30);
        map.At(2, 0).Bay(Yellow, 8, 8);
        map.At(-7, 7, 70).Container(Rust, "KESTREL").Turn(5).Container(Navy, "NORDA");
        map.At(-5, -10, 10).RoadBarrier();
        map.At(4, -13, -15).Crates();
        map.At(7, 9, 30).Barrels(Navy, Gold);
        map.At(-9, -2, 85).CoveredLoad(Navy);
        map.At(14, -6, 5).RoadBarrier();
        map.At(10, -24, -10).RoadBarrier();
        map.At(0, -19, 70).ReachStacker(Rust, Green);
        map.At(21, -12, 30).Forklift();
        map.At(22, -34, 5).Container(Navy, "TEXO");
        map.At(6.5f, -31, 20).Barrels(Orange, Navy);
        foreach (var x in Spread(7, 5.7f))
            map.At(x + 12, -33.5f).Marking(White, 0.5f, 2.6f);
        foreach (var z in Spread(4, 6))
            map.At(8.9f, z - 19).TrafficCone();
        foreach (var side in Sides)
            map.At(12 + side * 3.3f, -16).Marking(Yellow, 0.14f, 64);
        map.At(-5, -25).Pallets(3);
        map.At(19, 6, 100).Pile(Rusty(0x9AA4A8), Black);
        map.At(20, -17).CrateStack();
        map.At(14, 12, 40).Crates();
        map.At(-11, -13, 60).Floodlights(lit: true);
        foreach (var z in Spread(3, 38))
            map.At(16.2f, z - 14, -90).StreetLamp(lit: true);
        // The stain's size is drawn from its own spot, between 1.4 and 2.6.
        foreach (var (x, z) in Spots((3, -7), (12, 2), (-6, 14), (11, -30), (-12, -24)))
            map.At(x, z).Stain(0x242838, map.At(x, z).Vary(1.4f, 2.6f), 0.35f);
    }

    private static void Shed(Site site)
    {
        site.At(0, 2).Pave(Apron, 34, 22);
        site.Building(Warehouse, 30, 16, "GhsGh|hGh|hhhhhh|hDh");
        // The building is 16 deep, so its front wall is at z = 8 and the sign hangs 6 cm before
        // it.
        site.Move(0, 5.6f, 8.06f).Signboard(Flat(Navy), White, "SHED 4", 0.8f);
        foreach (var side in Sides)
        {
            site.Move(side * 7, 5.5f, 0).Attach("Lamp", new Lamp { Range = 14, Strength = 3 });
            site.At(side * 7.5f, -4.5f, side * 20).CrateStack();
            site.At(side * 10, -7.1f).Rack();
            site.At(side * 13, -7.1f).Rack();
        }

        site.At(2, -4.5f, 90).Container(Green, "TEXO");
        site.At(-7, 2, 10).Crates();
        site.At(6, 3.5f).Barrels(Gold, Rust);
        site.At(0, 10).Pallets(5);
    }

    private static void Gate(Site map)
    {
        var office = map.At(-4, -37);
        // Building returns the site of the roof, on which the air conditioner and the aerial
        // stand.
        var roof = office.Building(Office, 13, 8, "wODw|wDw|w.Dw|O", "wwww|ww|w.ww|ww");
        roof.At(-3, 0).AirConditioner();
        roof.At(4, -2).Aerial(6);
        // Stands at x = 6.5, half the office's width of 13. The height covers both storeys and the
        // parapet, and reads Office.Storey so that it follows the style.
        office.At(6.5f, 3.2f, 90).Ladder(Yellow, 2 * Office.Storey + Buildings.Parapet);
        office.Move(1.6f, 2.6f, 4.1f).Signboard(Flat(Navy), White, "HARBOUR OFFICE", 0.32f);
        office.Up(2.6f).Attach("Lamp", new Lamp { Range = 8 });
        office.At(3, -3.4f).ControlDesk();
        office.At(1.5f, 0.8f).Table();

        // The gate stands at the road's x and is given the road's width, 7, so that it spans the
        // lane.
        map.At(12, -47).BoomGate(7);
        // The with expression makes a copy, so the lower storey leaves Office itself and the
        // ladder's height as they were.
        map.At(19, -44, -90).Building(Office with { Storey = 2.9f }, 4, 3.5f, "ww|d|w|w");
        map.At(29, -33, 8).Tanker(Navy, Grey, "FUEL");
        map.At(35, -34, -3).Lorry(Rust).Container(Gold, "TEXO", length: 5);
        map.At(43, -38).StorageTank(Grey, Flat(Navy), 3.4f, 8);
        map.At(26, -42, 20).Floodlights(lit: true);
        map.At(-19, -40, 75).Pickup(Flat(Grey));
        map.At(-32, -42, 88).Container(Orange, "NORDA");
        map.At(-43, -42).Skip(Green);
        map.At(-13, -31, 0).StreetLamp(lit: true);
    }
}
