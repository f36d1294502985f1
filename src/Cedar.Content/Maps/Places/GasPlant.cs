/*
 * Describes the gas plant map: its colours and building styles, its light and terrain, and the
 * layout of its middle and south. Describe is the entry point and passes one Site through the
 * drafting methods, some of which are in the other half of the class. ControlHouse and
 * CompressorHall get a Site already moved and turned, so they draw in local coordinates, while the
 * rest work in map coordinates. No state is kept between the methods, so links between them, such
 * as roads that join or a basin over its hole, rest on matching numbers.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

/// <summary>
/// "GAS": a loading yard between a control house, a compressor hall, a cooling basin and three great spheres.
/// </summary>
internal sealed partial class GasPlant : MapDesign
{
    /// <summary>
    /// Kept as plain colour numbers so that they can be passed bare or wrapped in a finish, as in
    /// Flat(Teal) or Corrugated(Ochre).
    /// </summary>
    private const uint Teal = 0x2F8C8C, Orange = 0xDD7430, Blue = 0x3C6FA8, Pale = 0xE6E9E4, Silver = 0xB7C0C4;
    private const uint Ochre = 0xE2B232;

    private static readonly Paint Frame = Flat(0x4A6B70), Asphalt = Gravel(0x7C8386), Yard = Slabs(0xCFCDC0);

    private static readonly BuildingStyle
        Office = new(Concrete(0xE9E6DA), Concrete(0x3D8585), Flat(0x4F6468), Gravel(0x9A9C98), Flat(Orange)),
        Hall = new(Corrugated(0x6FAFAB), Brick(0xB9A48E), Flat(0xDDE0D8), Gravel(0x9A9C98), Flat(Ochre))
        {
            Storey = 6.6f,
        },
        Shed = new(Brick(0xC4805C), Cement, Flat(0xDDE0D8), Corrugated(0x5C8488), Flat(Teal)) { Ridge = 1.3f };

    public override Atmosphere Light => new()
    {
        SunElevation = 40,
        SunBearing = 222,
        SunColor = Color.Hex(0xFFF2D8),
        SunStrength = 0.92f,
        SkyFill = Color.Hex(0x96B6BE),
        GroundFill = Color.Hex(0xB4B8A6),
        Zenith = Color.Hex(0x3F8C9C),
        Horizon = Color.Hex(0xC4DEDA),
        CloudCover = 0.72f,
        CloudColor = Color.Hex(0xE8F2EE),
        HazeStart = 45,
        HazeHalf = 270,
    };

    /// <summary>
    /// Hole is given by its corner and size, whereas the Basin in CoolingPlant is given by its
    /// centre: -44 + 16 / 2 = -36 and -12 + 16 / 2 = -4. Move both together.
    /// </summary>
    public override Landscape Land => new()
    {
        Ground = Gravel(0xB8B49E),
        Patches = Color.Hex(0x93A870),
        Slopes = Color.Hex(0x5E8C62),
        Peaks = Color.Hex(0x4C7468),
        HillHeight = 62,
        Hole = new Rect(-44, -12, 16, 16),
    };

    public override (Vector3 From, Vector3 At) Postcard => (new(-21, 6, -15), new(-2, 8, 26));

    public override void Describe(Site map)
    {
        Roads(map);
        SphereFarm(map);
        LoadingYard(map);
        ControlHouse(map.At(-4, -36));
        CompressorHall(map.At(38.5f, 0, -90));
        CoolingPlant(map);
        Columns(map);
        Gatehouse(map);
        StoreYard(map);
        Outskirts(map);

        // The first argument runs from 0 to 7 over the whole design, with no number used twice: 1
        // and 3 here, 0 in ControlHouse, 2 in SphereFarm, 4 in CompressorHall, 5 in CoolingPlant,
        // 6 in Columns and 7 in StoreYard. Look through them all before adding one.
        map.At(17, -38).PlayerPosition(1, 8, -3);
        map.At(-33, -19).PlayerPosition(3, 3, -10);
        map.At(-3, -3).Crystal();
        // The first three spots lie inside the control house, the compressor hall and the brick
        // shed, so they have to follow if those buildings move. The others stand in the open.
        foreach (var (x, z) in Spots((-8, -35), (38, -4), (-17, 9.5f), (-25, -25), (28, -24), (6, 15)))
            map.At(x, z).Objective();
    }

    private static void Roads(Site map)
    {
        // The lengths are chosen so that the roads meet. This one spans x -48 to 48, where the far
        // roads in Outskirts take over, and z -21.5 to -14.5. The road below it, 39 long about z
        // -41, ends at -21.5, and the one above, 29 long about z 0, starts at -14.5.
        map.At(0, -18, 90).Road(Asphalt, 7, 96);
        foreach (var side in Sides)
            map.At(side * (Edge - 1), -18, 90).BoomGate(7);
        map.At(18, -41).Road(Asphalt, 7, 39);
        map.At(18, 0).Road(Asphalt, 7, 29);
        map.At(-4, -29.5f).Pave(Yard, 22, 16);
        foreach (var x in Spread(4, 9))
            map.At(x - 6, -25).Bay(White, 3, 5.5f);
        // The cast gives the bracketed list a type, which foreach cannot infer for it.
        foreach (var x in (ReadOnlySpan<float>)[-45, -17.5f, 25, 44])
            map.At(x, -22.2f).StreetLamp();
        foreach (var (x, z) in Spots((-9, -25), (17, -10), (-20, -17), (9, 4), (-6, -9), (20, -30), (-12, 6)))
            map.At(x, z).Stain(0x30383A, map.At(x, z).Vary(1.2f, 2.4f), 0.3f);
    }

    private static void LoadingYard(Site map)
    {
        // Covers x -23 to 14.5 and z -14.5 to 14.5, so the paving stops exactly at the edges of
        // the two roads beside it.
        map.At(-4.25f, 0).Pave(Yard, 37.5f, 29);
        map.At(-3, -3).Bay(Yellow, 8, 8);
        map.At(9.5f, 8).Bay(Yellow, 4.5f, 10);
        map.At(9.5f, 8, 180).Tanker(Orange, Pale, "LPG");
        map.At(-17, 9.5f, 180).Building(Shed, 7, 5.5f, "wDw|D|.w.|O");
        map.At(-12.9f, 11.3f, 90).Cabinet();

        map.At(-3, 9).Pipeline(Flat(Ochre), 9);
        map.At(-15, -5, 70).Pipeline(Flat(Teal), 7);
        map.At(-9, 2.5f, 12).Pump(Blue);
        map.At(4, 1, -20).Crates();
        map.At(7, -8, 35).Barrels(Blue, Blue, Orange);
        map.At(-8, -10.5f, -8).RoadBarrier();
        map.At(0.5f, -11.5f, 10).CoveredLoad(0x3F7FA0);
        map.At(12.5f, -2, 60).RoadBarrier();
        map.At(-20, -12, 30).Barrels(Orange, Teal);
        map.At(-21, 2).CrateStack();
        map.At(3, 13).CableDrum();
        map.At(-22, 12.5f, 90).Generator(Ochre);
        map.At(-5, 15.5f).Pile(Rusty(0x9AA4A8), Black);
        map.At(14, 14.5f).Barrels(Teal, Teal, Ochre);
        // The lift comes before the pitch, while up still means away from the ground. It holds the
        // flat lettering 0.05 above the paving, so that the two surfaces do not coincide.
        map.At(-3, -6.2f, 180).Up(0.05f).Pitch(-90).Lettering(Yellow, "LOADING", 1.1f);
        foreach (var x in Spread(5, 28))
        {
            map.At(x - 4, -13.6f).Marking(Grating(0x5A6264), 1.6f, 0.5f);
            map.At(x - 4, -13.2f).Stain(0x5C6A5A, 1.9f, 0.25f);
        }
        map.At(-9, 13, 10).Pallets(4);
        map.At(-13, -19, 75).RoadBarrier();
        map.At(3, -19.5f, 100).RoadBarrier();
        map.At(-3, -16, 15).Barrels(Teal, Orange);
        map.At(19.5f, 4, 10).RoadBarrier();
        map.At(20.5f, -11, -10).Crates();
        foreach (var z in Spread(3, 4))
            map.At(12.6f, z + 6).TrafficCone();
    }

    private static void ControlHouse(Site site)
    {
        // One plan string is given per storey, with four wall sections between the bars. Building
        // returns a Site at roof level, so heights on roof count from there.
        var roof = site.Building(Office, 16, 9, "wOwDO|wDw|w.D.w|.O.", "wwwww|www|w.w.w|w.w");
        roof.At(0, 3.6f).PlayerPosition(0, -3, 1);
        roof.At(-5, -1.5f).AirConditioner();
        roof.At(-3, -1.5f).AirConditioner();
        roof.At(2, -2).RoofVent();
        roof.At(6.5f, -3).Aerial(5);
        // Sits at the top of the post placed next, which is 1 high at the same x and z.
        roof.Move(4.5f, 1, -2.5f).Turn(150).Pitch(-30).Dish(White, 0.9f);
        roof.Post(Steel, 4.5f, -2.5f, 1, 0.12f);
        site.Move(0, 2.75f, 4.62f).Signboard(Flat(Teal), White, "CONTROL", 0.5f);
        // Stands at half the building's width of 16 and climbs two storeys plus the parapet, so a
        // third plan string would need a larger factor.
        site.At(-8, 2.9f, -90).Ladder(Yellow, 2 * Office.Storey + Buildings.Parapet);
        site.At(6.8f, -3.9f).Cabinet();
        site.At(3.2f, 0.8f).Table();
        foreach (var side in Sides)
            site.At(side * 3.2f, -3.7f).ControlDesk();
        site.At(4.5f, 5.3f).Bench();
        site.At(-6.5f, 11, 183).Pickup(Flat(Pale));
        site.At(11, -5, 90).Skip(Blue);
        site.At(10, 5).Flag(8, Flat(Orange), White, Flat(Orange), White);
    }

    private static void CompressorHall(Site site)
    {
        site.At(0, 1.5f).Pave(Yard, 26, 18);
        var roof = site.Building(Hall, 22, 13, "G..G|hGh|hhhh|hDh");
        roof.At(2, 5.6f).PlayerPosition(4, -3, -3);
        foreach (var x in Spread(4, 15))
            roof.At(x, -3).RoofVent();
        roof.At(-5, 1).AirConditioner();
        foreach (var side in Sides)
        {
            site.Move(side * 2.7f, 3.1f, 6.5f).Fan(Steel, 1.25f);
            site.At(side * 3, -3, 90).BulletTank(Silver, Flat(Orange), 0.9f, 4.5f);
            site.At(side * 2.7f, 7.4f).Pump(Teal);
        }
        site.Move(0, 5.25f, 6.55f).Signboard(White, Flat(Teal), "COMPRESSOR", 0.62f);
        site.At(-8.5f, -4.5f).CrateStack();
        site.At(8, -5).Generator(Ochre);
        site.At(-1.6f, 5.6f, 180).Rack();
        site.At(1.6f, 5.6f, 180).Rack();
        site.At(10.2f, 4, -90).ControlDesk();
        // This hall has a single plan string, hence one storey in the height; -11 is half its
        // width of 22.
        site.At(-11, 4.5f, -90).Ladder(Yellow, Hall.Storey + Buildings.Parapet);
        site.At(4, 13.5f, 90).PipeRack(Frame, 32, 3.3f, Silver, Ochre, Teal);
    }

    private static void Gatehouse(Site map)
    {
        // The with expression makes a changed copy, so the shared Office style keeps its own
        // storey height for the control house.
        map.At(25.5f, -43, -90).Building(Office with { Storey = 2.9f }, 4.5f, 4, "ww|d|w|w").AirConditioner();
        map.At(18, -47).BoomGate(7);
        map.At(11.5f, -45, 10).Signpost(Red, White, "NO SMOKING");
        map.At(14, -31, 15).RoadBarrier();
        map.At(22.8f, -34).TrafficCone();
        map.At(36, -32).Pave(Yard, 18, 17);
        foreach (var x in Spread(3, 10))
            map.At(36 + x, -32).BulletTank(Pale, Flat(Orange), 1.7f, 12);
        map.At(36, -23.6f).Pipeline(Flat(Silver), 11);
        map.At(26, -29, 80).Barrels(Orange, Ochre);
        map.At(44, -44, -45).Floodlights();
    }

    private static void StoreYard(Site map)
    {
        map.At(-39, -37, 50).Watchtower(Frame, Corrugated(Ochre), Corrugated(Teal), 6.5f).PlayerPosition(7, -8, -10);
        // Container returns a Site on its top, so the second one is stacked there, turned 4
        // degrees from the first.
        map.At(-22, -38).Container(Orange, "NORDA").Turn(4).Container(Teal, "TEXO");
        map.At(-25, -39).Container(Blue, "KESTREL");
        map.At(-31, -44, 88).Container(0xB04A38);
        map.At(-41, -26, 75).Container(Ochre, "TEXO");
        map.At(-19, -28, -50).Forklift();
        map.At(-21.5f, -25.5f).Pallets(3);
        map.At(-30, -33, -40).Pile(Rusty(0x9AA4A8), Black);
        map.At(-28, -24, 20).Crates();
        map.At(-45, -32).Tyres(3);
        map.At(-17, -44).Barrels(Blue, Teal);
        map.Ruts(0x7E7C6A, (-24, -20), (-25, -29), (-34, -30), (-36, -44));
    }
}
