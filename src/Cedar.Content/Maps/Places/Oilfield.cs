/*
 * Lays out a desert oilfield as one map: its light, land, postcard view and what stands on it.
 * Describe receives the root site and hands it, or a moved and turned child of it, to one method
 * per area, which places things by coordinates local to the site it was given. Decks and buildings
 * return a site on their top, and whatever stands up there is placed from that. The areas share
 * the colours, paints and building styles declared first, and together with Describe they fill the
 * player positions 0 to 8.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

/// <summary>
/// "Desert Oilfield": a well pad at sundown, between a drilling rig, a tank farm and the crew's camp.
/// </summary>
internal sealed partial class Oilfield : MapDesign
{
    private const uint Brickred = 0xB8402C, Cream = 0xF0E4C8, Petrol = 0x2E6470, Amber = 0xE8A226, Soot = 0x3A3634;
    private const uint Dust = 0xF0D4A4, Sage = 0x9A9A58;

    private static readonly Paint Iron = Flat(0x54504E), Rock = Stone(0xC48A5C);

    /// <summary>
    /// The roof ladders in Camp and WorkshopYard are worked out from Storey, so they follow a
    /// change to it; the signs on the walls hang at fixed heights and do not. Hut sets no Storey
    /// and keeps the style's default.
    /// </summary>
    private static readonly BuildingStyle
        Cabin = new(Corrugated(Cream), Flat(Soot), Flat(Petrol), Plates(0xCFC4B0), Flat(Brickred))
        {
            Storey = 2.8f,
            Panes = Lit(0xFFD98C),
        },
        Workshop = new(Corrugated(0xC8703E), Concrete(0xC9B496), Flat(Cream), Plates(0xB5A48E), Flat(Petrol))
        {
            Storey = 5.4f,
        },
        Hut = new(Plaster(0xEBD2A8), Plaster(0xC09468), Flat(0x6E4C34), Corrugated(0xA85A3C), Flat(Petrol))
        {
            Ridge = 1.1f,
        };

    /// <summary>
    /// Built anew at each read. With the sun 20 degrees up, a shadow is about 2.7 times as long as
    /// the thing that throws it is high (1 / tan 20).
    /// </summary>
    public override Atmosphere Light => new()
    {
        SunElevation = 20,
        SunBearing = 238,
        SunColor = Color.Hex(0xFFC888),
        SunStrength = 1.55f,
        SkyFill = Color.Hex(0x9A8AA8),
        GroundFill = Color.Hex(0xA07C68),
        Zenith = Color.Hex(0x4C68AE),
        Horizon = Color.Hex(0xFFC68E),
        CloudCover = 0.38f,
        CloudColor = Color.Hex(0xFFD6B8),
        HazeStart = 40,
        HazeHalf = 260,
    };

    public override Landscape Land => new()
    {
        Ground = Sand(Dust),
        Patches = Color.Hex(0xE0B884),
        Slopes = Color.Hex(0xD09A66),
        Peaks = Color.Hex(0xB87450),
        HillHeight = 34,
    };

    public override (Vector3 From, Vector3 At) Postcard => (new(-25, 3.2f, -9), new(-2, 10, 24));

    public override void Describe(Site map)
    {
        Tracks(map);
        WellPad(map);
        Rig(map.At(2, 35, 180));
        TankFarm(map);
        Camp(map);
        WorkshopYard(map);
        Margins(map);
        Outskirts(map);

        // The first argument is the position's number. The nine calls are spread over six methods
        // of this class and use each number from 0 to 8 once, so keep them distinct when one is
        // moved or changed.
        map.At(18, -39).PlayerPosition(1, 5, -3);
        map.At(-36, -17).PlayerPosition(2, 0, -5);
        map.At(27, 35).PlayerPosition(8, 4, 0);
        map.At(0, -2).Crystal();
        foreach (var (x, z) in Spots((-9, -28.5f), (-37, 4), (24, -4), (2, 22), (29, -29), (-14, -14)))
            map.At(x, z).Objective();
    }

    private static void Tracks(Site map)
    {
        const uint Rut = 0xA8784A;
        // This track comes in from beyond the fence at z -62 and passes the boom gate that Camp
        // sets at (19.5, -47), so move the two together.
        map.Ruts(Rut, (20, -62), (19, -40), (16, -22), (19, -2), (17, 16), (24, 30), (36, 42));
        map.Ruts(Rut, (18, -30), (6, -21), (-12, -19), (-27, -11), (-29, 6), (-24, 22), (-10, 27));
        map.Ruts(Rut, (15, -16), (6, -9), (-7, -7), (-22, -3));
        foreach (var (x, z) in Spots((7, 5), (-9, -3), (13, -12), (-4, 12), (-24, -8), (21, 9), (4, -17)))
            map.At(x, z).Stain(0x2C2018, map.At(x, z).Vary(1.2f, 2.8f), 0.42f);
    }

    /// <summary>The open middle, where the fighting is: pumps round its edge and low cover all over it.</summary>
    private static void WellPad(Site map)
    {
        // Centred on the crystal, which Describe sets at (0, -2). The nearest thing placed below,
        // the tyres at (-6.5, -6), stays about 7.6 away from it.
        map.At(0, -2).Pave(Gravel(0xD9BE98), 11, 11);
        map.At(-15, 12, 118).Pumpjack(Petrol, Amber);
        map.At(-24, -28, 60).Pumpjack(Soot, Brickred);
        map.At(27, -17, -12).Pumpjack(Petrol, Amber);
        map.At(-19, 35, 200).Pumpjack(Soot, Brickred);

        map.At(-2, 9).Pipeline(Flat(Brickred), 9);
        map.At(10.5f, 0, 80).Pipeline(Flat(0xB7B2A8), 7);
        map.At(-12, -9, -25).Pipeline(Flat(Petrol), 6);
        map.At(7, 8, 25).Barrels(Petrol, Petrol, Brickred);
        map.At(-9, 2, 70).Pump(Brickred);
        map.At(6.5f, -10, 20).Crates();
        map.At(-4, -11.5f, -8).Sandbags();
        map.At(12, -15, 35).Barrels(Soot, Amber);
        map.At(1, -16, 12).LowRock(Rock);
        map.At(-17, -3, 80).Sandbags();
        map.At(13, 11, -30).CoveredLoad(0x5C7E86);
        map.At(14.5f, -6, 75).Sandbags();
        map.At(2, 15, -10).LowRock(Rock);
        map.At(-7, 16).Wellhead();
        map.At(-20, 3, 20).Barrels(Brickred, Cream);
        map.At(10, 17).CableDrum();
        map.At(-11, -16, 15).Crates();
        map.At(22, 13, 10).CrateStack();
        map.At(-6.5f, -6).Tyres(2);
        map.At(-31.5f, -12.5f, 55).Sandbags();
        map.At(-28, -17.5f, 10).Barrels(Petrol, Amber);
        map.At(-25.5f, -15.8f).Tyres(2);
    }

    private static void Rig(Site site)
    {
        const float Floor = 5.5f;
        site.Pave(Gravel(0xB89C7C), 24, 20);
        // The four signs stand for the deck's sides in the order +z, +x, -z, -x; the '=' opens the
        // +x side, where the stairs arrive.
        var floor = site.Deck(Grating(0x8A8078), Flat(Brickred), Yellow, 13, Floor, 13, "#=##");
        floor.At(0, -1).Derrick(Flat(Brickred), White, 8, 31);
        floor.At(-1.5f, 5.7f).PlayerPosition(0, 1, -3);
        floor.At(-4.9f, -1, 90).Building(Cabin with { Storey = 2.6f }, 6, 2.4f, "wdw|w|www|.");
        floor.At(1, -5).Generator(Amber);
        floor.Move(3.2f, -1.15f, 6.6f).Signboard(Flat(Cream), Flat(Brickred), "RIG 7", 0.62f);
        // Stairs start at their foot and climb along their own +z. The foot therefore stands one
        // full run outside the deck's edge, which is 6.5 from its middle (half of 13), and is
        // turned by -90 to climb back towards it.
        site.At(6.5f + Floor * Access.StairRun, 0, -90).Stairs(Iron, Yellow, Floor);
        // Pairs of radius and height, from the ground up. The last ends 0.2 below the deck's top,
        // at 5.3, and follows Floor when that changes.
        site.At(0, -1).Lathe(Flat(Petrol), 8, (0.9f, 0), (0.9f, 0.5f), (0.5f, 0.7f), (0.5f, 1.6f), (0.8f, 1.8f),
            (0.8f, 2.7f), (0.35f, 3), (0.35f, Floor - 0.2f));
        foreach (var x in Spread(6, 1.3f))
            floor.Decor.Beam(Iron, new(x + 2, 0, -3.2f), new(x * 0.8f + 0.9f, 17, -3), 0.13f);

        site.At(-11, -3).BulletTank(Cream, Flat(Petrol), 1.5f, 8);
        site.At(-10.5f, 6.5f, 10).Pile(Rusty(0x8C8078), Black, 7);
        site.At(10, 6.5f, -6).Pile(Rusty(0xA8653E), Black, 6);
        site.At(11, -6, 90).Container(Petrol, "MUD");
        site.At(-4, 2).Barrels(Amber, Soot);
        site.At(-7.5f, 11, 20).Floodlights(lit: true);
    }

    private static void TankFarm(Site map)
    {
        const float Walk = 7;
        map.At(39, 3).Pave(Gravel(0xB89C7C), 17, 42);
        // Tanks of radius 5.4 set 13 apart leave 2.2 between their walls. The sign's x depends on
        // the same radius: 40.5 - 5.4 is 35.1, and 35.02 lies just outside that wall.
        foreach (var (z, rgb) in (ReadOnlySpan<(float, uint)>)[(-10, Cream), (3, 0xD8D2C4), (16, Cream)])
        {
            map.At(40.5f, z).StorageTank(rgb, Flat(Brickred), 5.4f, 9.5f);
            map.At(35.02f, z, -90).Up(3.4f).Signboard(Flat(Brickred), White, "OIL", 0.8f);
            map.Pipe(Flat(Soot), 0.24f, new(35.3f, 0.7f, z + 2), new(33.6f, 0.7f, z + 2), new(33.6f, -0.3f, z + 2));
        }

        // Turned by 90, the deck's length of 14 runs along the map's z from -1 to 13, and its open
        // +x side becomes the end at z -1, where the stairs below land.
        map.At(31.5f, 6, 90).Deck(Grating(0x8A8078), Iron, Yellow, 14, Walk, 2.2f, "#.##")
            .At(0, -0.4f).PlayerPosition(3, -5, -2);
        map.At(31.5f, -1 - Walk * Access.StairRun).Stairs(Iron, Yellow, Walk, 2.08f);
        map.At(28.5f, 19).Pump(Petrol);
        map.At(27, 2, -90).Signpost(Red, White, "NO FLAMES");
        map.At(38, -32).Building(Hut, 8, 6, "wDw|O|.w.|D");
        map.At(27, -34, 8).Tanker(Brickred, Cream, "CRUDE");
        map.At(42, -24).Barrels(Soot, Soot, Brickred);
        map.At(44, -42, 30).CrateStack();
    }

    private static void Camp(Site map)
    {
        var office = map.At(-4, -38);
        // One plan string per storey, each with four walls parted by '|'. Building returns the
        // site on the roof, so roof places things up there while office still places them at
        // ground level, indoors or out.
        var roof = office.Building(Cabin, 13, 6, "wODw|w|wDww|O", "wwww|w|w.ww|w");
        roof.At(1, 2.1f).PlayerPosition(4, 0, -1);
        roof.At(-4, -1).AirConditioner();
        roof.At(5.3f, -2).Aerial(6);
        roof.Move(-1.5f, 0.9f, -1.6f).Turn(200).Pitch(-35).Dish(White, 0.8f);
        // The post repeats the dish's x and z, and its height of 0.9 is the dish's height above
        // the roof, so change them together or the dish hangs in the air.
        roof.Post(Steel, -1.5f, -1.6f, 0.9f, 0.12f);
        office.At(6.5f, 1.8f, 90).Ladder(Yellow, 2 * Cabin.Storey + Buildings.Parapet);
        office.Move(2.6f, 2.5f, 3.1f).Signboard(Flat(Petrol), White, "SITE OFFICE", 0.34f);
        office.At(4.6f, 3.9f).Bench();
        office.At(-5.2f, -2.4f).Cabinet();
        office.At(-2.2f, -2.2f).ControlDesk();
        office.At(3.5f, 0.2f).Table();
        office.At(9, 3).Flag(8, Flat(Brickred), White, Flat(Brickred), White);

        var mess = map.At(-19, -41, 4);
        mess.Building(Cabin with { Wall = Corrugated(0x7FA8AC) }, 10, 4, "wdw|w|www|.").RoofVent();
        mess.At(0, 2).Awning(7, 2.6f, Flat(Cream), Flat(Brickred));
        mess.At(-2, 3).Bench();
        map.At(8, -43, 80).Pickup(Flat(Cream));
        map.At(-13, -31, 10).Crates();
        map.At(5, -29, -15).Barrels(Petrol, Amber);
        map.At(19.5f, -47).BoomGate(7);
        map.At(13.5f, -45.5f).Signpost(Flat(Cream), Flat(Soot), "WELL PAD 7");
        map.At(13, -33, 10).Sandbags();
    }

    private static void WorkshopYard(Site map)
    {
        // Turned by 90, so the shop's front, its local +z, looks along the map's +x towards the
        // well pad.
        var shop = map.At(-39, 5, 90);
        shop.At(0, 1).Pave(Slabs(0xCDB898), 20, 15);
        var roof = shop.Building(Workshop, 16, 10, "GsG|hDh|hhhh|hOh");
        roof.At(1, 4.1f).PlayerPosition(7, 0, -3);
        foreach (var x in Spread(3, 10))
            roof.At(x, -2).RoofVent();
        shop.At(8, 3.6f, 90).Ladder(Yellow, Workshop.Storey + Buildings.Parapet);
        shop.Move(0, 4.3f, 5.05f).Signboard(Flat(Cream), Flat(Soot), "REPAIRS", 0.55f);
        shop.At(-5.5f, -2.8f).Generator(Petrol);
        shop.At(5.5f, -3).CrateStack();
        shop.At(-1.6f, -4.1f).Rack();
        shop.At(1.6f, -4.1f).Rack();
        shop.At(0.5f, 7).Tyres(4);
        shop.At(-9.5f, 7, 40).Forklift();
        map.At(-43, -9, 10).Skip(Brickred);
        map.At(-31, -21, 50).Barrels(Amber, Petrol);
    }

    private static void Margins(Site map)
    {
        map.At(-40, -37, 48).Watchtower(Timber, Corrugated(Brickred), Corrugated(Cream), 8.5f)
            .PlayerPosition(5, -4, -8);
        map.At(-43, -26).Boulder(Rock, 3.2f);

        var stand = map.At(-35, 31, 135);
        var top = stand.Deck(Planks(0xA88460), Iron, Iron, 6.5f, 7, 6.5f, "##=#");
        top.At(-1.4f, -0.9f).StorageTank(0x7FA8AC, Flat(Cream), 1.5f, 3.2f);
        top.At(0.8f, 2.5f).PlayerPosition(6, -1, -2);
        // The ladder repeats the deck's height of 7 and stands at half its depth, 3.25, on the -z
        // side that the '=' leaves open.
        stand.At(0, -3.25f, 180).Ladder(Iron, 7);
        map.At(-42, 42).Boulder(Rock, 4.2f);
        map.At(-42, 20, 80).Container(Brickred, "TEXO");

        map.At(41, 40).Lattice(Iron, 2.6f, 0.7f, 17, 5);
        // The stack is 19 high, so the flame at 19.4 and the smoke at 23 have to move up or down
        // with it.
        map.At(41, 40).Cylinder(Flat(Soot), 0.28f, 19, 6);
        map.Move(41, 19.4f, 40).Flame(2);
        map.Move(41, 23, 40).Plume(0x4A403C, 2);
        map.At(37, 30, 90).BulletTank(0xB7B2A8, Flat(Amber), 1.2f, 7);
        map.Pipe(Flat(Soot), 0.22f, new(41, 0.5f, 40), new(41, 0.5f, 30), new(40, 1.5f, 30));
        map.At(22, 43, 95).CanvasLorry(Petrol, 0xC9B088);
    }
}
