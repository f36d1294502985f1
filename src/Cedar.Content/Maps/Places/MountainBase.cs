/*
 * Describes the snowy mountain base: its colours, building styles, light, terrain and layout.
 * Describe is the entry point and runs the drafting methods one after another on the same Site.
 * RadarStation and Headquarters receive a Site already placed, and turned where needed, so their
 * numbers are local, while the others use map coordinates. Kit calls such as Building, Deck and
 * Watchtower return a Site on top of what they built, and further pieces are chained on that.
 * Nothing is stored between methods, so tracks, objectives and buildings agree only through their
 * literal positions.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;
using static Cedar.Content.Maps.Kit.Winter;

namespace Cedar.Content.Maps.Places;

/// <summary>"Mountain Base": a snowy parade ground between a radar station, a helipad, barracks and a lodge.</summary>
internal sealed partial class MountainBase : MapDesign
{
    private const uint Olive = 0x6B7A48, Drab = 0x8C8C60, Orange = 0xE8702A, Rust = 0xB0483A;
    private const uint Sacking = 0xC2B088, Slush = 0x8898B8;

    /// <summary>
    /// Has to stay above the building styles: static fields are set in textual order, and Station
    /// reads Fort while Hangar reads Apron. Placed lower, the styles would be built from unset
    /// paints.
    /// </summary>
    private static readonly Paint Fort = Concrete(0xA6A69A), Apron = Slabs(0xB4B8BC), Logwood = Flat(0x6E5238);

    /// <summary>
    /// The order inside this list matters as well, since Tower copies Station and Hangar copies
    /// Hut. A change to Station's roof or door therefore reaches Tower, but a change to its wall or
    /// storey does not, because Tower replaces both.
    /// </summary>
    private static readonly BuildingStyle
        Station = new(Fort, Concrete(Olive), Flat(0x565E50), Powder, Flat(Orange)) { Storey = 4.8f },
        Tower = Station with { Wall = Concrete(0xDAD8CC), Storey = 3.1f },
        Lodge = new(Planks(0xA8744A), Brick(0x9A9A9C), Flat(0xE8E4D8), Powder, Flat(Olive)) { Ridge = 2.8f },
        Hut = new(Planks(Drab), Planks(0xB09878), Flat(0x4C5838), Corrugated(0x7C8C54), White) { Storey = 3.6f },
        Hangar = Hut with { Wall = Corrugated(0x9CA488), Plinth = Apron, Door = Hazard, Storey = 7.4f };

    public override Atmosphere Light => new()
    {
        SunElevation = 32,
        SunBearing = 132,
        SunColor = Color.Hex(0xFFEACB),
        SunStrength = 1,
        SkyFill = Color.Hex(0x93ACD8),
        GroundFill = Color.Hex(0xB4BCCC),
        Zenith = Color.Hex(0x2C6CCC),
        Horizon = Color.Hex(0xC2DAF2),
        CloudCover = 0.3f,
        HazeStart = 50,
        HazeHalf = 400,
    };

    /// <summary>
    /// Ground uses the same Powder paint as the roofs of Station and Lodge, so the snow on them
    /// matches the snow around them.
    /// </summary>
    public override Landscape Land => new()
    {
        Ground = Powder,
        Patches = Color.Hex(0xDDE6F4),
        Slopes = Color.Hex(0xDDE6F2),
        Peaks = Color.Hex(SnowWhite),
        HillHeight = 60,
    };

    public override (Vector3 From, Vector3 At) Postcard => (new(27, 5.5f, -12.5f), new(10, 7.5f, 26));

    public override void Describe(Site map)
    {
        Tracks(map);
        ParadeGround(map);
        RadarStation(map.At(-3, 36, 180));
        Airfield(map);
        Barracks(map);
        Headquarters(map.At(-12, -35));
        Gate(map);
        Camp(map);
        FuelDump(map);
        Outskirts(map);

        // The first arguments run from 0 to 8 over the design without a repeat. Those not here
        // belong to the roofs in RadarStation and Airfield and to the four guard towers.
        map.At(-34, -17).PlayerPosition(0, 2, -3);
        map.At(9, -37).PlayerPosition(1, 0, 0);
        map.At(17, 27).PlayerPosition(7, -5, -1);
        map.At(-4, -2).Crystal();
        // Apart from the last, these spots lie inside buildings: headquarters, hangar, hut A,
        // bunker B-1, bunker B-2 and the radar station, in that order. Moving one of those means
        // moving its spot.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
            [(-11, -34), (37, -14), (-35, -6), (-17, 17), (26, -31), (-3, 33), (12, 17)])
            map.At(x, z).Objective();
    }

    /// <summary>
    /// Adds a snow cap 2.8 above the platform, at 10.8 for a height of 8, and returns the Site from
    /// Watchtower rather than the ground Site. The callers rely on that when they chain
    /// PlayerPosition, which then lands on the platform.
    /// </summary>
    private static Site GuardTower(Site site, float height)
    {
        site.Up(height + 2.8f).Decor.Taper(Powder, 4.4f, 0.95f, 4.4f, 2);
        return site.Watchtower(Logwood, Planks(Olive), Flat(0x4C5838), height);
    }

    private static void Tracks(Site map)
    {
        // Runs from z -48, where the far road in Outskirts ends, to z -19. The drifts and poles
        // below take their offsets from its centre line at x 9 and half width of 3.25.
        map.At(9, -33.5f).Road(Gravel(0x7E848E), 6.5f, 29);
        foreach (var side in Sides)
        {
            map.At(9 + side * 3.7f, -33, 90).Drift(24, 3);
            foreach (var z in Spread(4, 21))
                map.At(9 + side * 4.2f, z - 33).SnowPole();
        }
        // Low drifts across the road's end at z -19 hide the hard edge where the gravel stops.
        foreach (var x in Spread(3, 4.5f))
            map.At(9 + x, -19.2f).Drift(5, 4.5f, 0.12f);
        map.Ruts(SnowWhite, (9, -60), (9.3f, -46), (10.4f, -36), (10.6f, -28), (9, -18));
        // The slush tracks are paths of map points that fork from the road towards the places
        // vehicles serve. This one ends at z 31, just inside the radar station's front at z 30,
        // and the one to (32, -14) ends inside the hangar. They do not follow a building that is
        // moved.
        map.Ruts(Slush, (9, -24), (9, -12), (4, 2), (3, 16), (-3, 24), (-3, 31));
        map.Ruts(Slush, (9, -26), (8, -17), (-6, -17), (-22, -14), (-25, 2), (-24, 22), (-33, 31));
        map.Ruts(Slush, (9, -27), (10, -18), (20, -14), (32, -14));
        map.Ruts(Slush, (-3, 28), (2, 22), (14, 20), (24, 27), (26, 32));
        map.Footprints((-12, -29), (-9, -14), (-5, -5), (-9, 6), (-17, 11));
        map.Footprints((-28, -6), (-16, -3), (-3, 3), (11, 3));
        map.Footprints((2, -22), (-8, -24), (-24, -27), (-36, -35));
    }

    private static void ParadeGround(Site map)
    {
        // The vent is chained on the bunker's returned Site, so its offset is measured on the roof
        // and turns with the bunker.
        map.At(-17, 17, 150).Bunker(Fort, 6.5f, 5.5f, "B-1").At(1.5f, -1).RoofVent();
        map.At(-3, -24, 65).Tank(Olive, -25);
        map.At(-6, 19).Flag(9, Red, White, Red, White);
        map.At(-6, 19).Taper(Fort, 1.2f, 0.5f, 1.2f, 0.15f);
        map.At(-4, 4, 5).Sandbags(Sacking);
        map.At(-2, -9, -10).Sandbags(Sacking);
        map.At(-10, -1, 80).RoadBarrier();
        map.At(7, 11, 35).CoveredLoad(Olive);
        map.At(-17, -9, 50).Crates(Drab);
        map.At(14, -9, -30).RoadBarrier();
        map.At(1.5f, -2, 70).AmmoCases(Olive);
        map.At(-9, 10, -15).AmmoCases(Olive);
        map.At(-10, -11, 20).Barrels(Rust, Olive);
        map.At(-1, 13, 10).Logs();
        map.At(-18, 3, 65).Logs();
        map.At(4, -13, 15).Crates();
        map.At(8.5f, -3, 100).RoadBarrier();
        map.At(8, 19, -20).LowRock(Highlands.Granite, Powder.Color);
        map.At(-13, -20, -10).LowRock(Highlands.Granite, Powder.Color);
        map.At(-7.5f, 2.5f).Brazier();
        map.At(-21, -20, 35).Gabions(4);
        map.At(18, -21, -10).Gabions(3);
        map.At(-11, 24, 10).CanvasLorry(Olive, Drab);
    }

    private static void RadarStation(Site site)
    {
        // Named because walls, drifts, icicles and fittings are placed from the halves of these
        // sizes. The Site arrives turned by 180, so the front at local z +6 is map z 36 - 6 = 30,
        // facing the parade ground.
        const float Width = 24, Depth = 12;
        site.At(0, 8.5f).Pave(Apron, 12, 5);
        var roof = site.Building(Station, Width, Depth, "hhGhh|vDv|.....|vDv");
        roof.At(0, -1, -140).Radar(Fort, 7, 6.2f);
        roof.At(8, -1.5f).Radome(Flat(Olive), 2.9f);
        roof.At(-7, 5.2f).PlayerPosition(2, -2, -2);
        roof.At(-8.5f, -3).Lattice(Red, 2, 0.4f, 15, 6);
        // Hangs on the lattice mast placed just before, 9 up its height of 15 and 0.7 in front of
        // its centre.
        roof.Move(-8.5f, 9, -2.3f).Dish(White, 0.9f);
        roof.At(-5, -3.5f).AirConditioner();
        roof.At(4.5f, 3.5f).RoofVent();
        site.Move(0, 4.45f, Depth / 2 + 0.2f).Signboard(Flat(Olive), White, "RADAR 04", 0.7f);
        site.At(-Width / 2, 4.6f, -90).Ladder(Yellow, Station.Storey + Buildings.Parapet);
        // Buttresses along the front wall. The profile is 1.7 deep at the foot and 0.3 at the top,
        // and stops at 4.6 to stay under the storey height of 4.8.
        foreach (var x in Spread(6, Width - 0.8f))
            site.At(x * 1.02f, Depth / 2).Prism(Fort * 0.9f, 0.8f, (0, 0), (0, 4.6f), (0.3f, 4.6f), (1.7f, 0));
        foreach (var side in Sides)
        {
            site.At(side * 7.5f, Depth / 2 + 0.4f).Drift(9, 3);
            site.Move(side * 7.3f, Station.Storey - 0.1f, Depth / 2 + 0.1f).Icicles(9);
            site.At(side * 7, -5).Cabinet();
            site.At(side * 8.3f, -5).Cabinet();
            site.At(side * 6.5f, 2.5f, 90).AmmoCases(Olive);
        }
        foreach (var x in Spread(3, 5.2f))
            site.At(x, -5.2f).ControlDesk();
        // Works out at z -5.65, which is 0.35 inside the back wall.
        site.Move(0, 1.8f, 0.35f - Depth / 2).PlotScreen();
        site.At(-9.5f, 3.5f, 20).CrateStack(Drab);
        site.At(4, -1, 90).Table();
        site.At(9.5f, 3.8f).Barrels(Olive, Rust);
        site.At(0, -2).Attach("Lamp", new Lamp { Range = 7, Color = Color.Hex(0x90F0B0) });
        site.At(-15.5f, -3, 90).Generator(Orange);
    }

    private static void Airfield(Site map)
    {
        map.At(22, 4).Pave(Apron, 21, 21);
        map.At(22, 4, 180).Helipad(9.5f);
        map.At(23.5f, 6, -115).Helicopter(Olive, Flat(Orange));
        // Drifts line all four sides of the apron but leave the middle of each side open. With a
        // length of 21 they are centred 7 either way and about 8.1 long, so they cover roughly 3
        // to 11 and leave a gap of about 6.
        foreach (var (edge, length) in map.At(22, 4).Edges(21, 21))
        {
            foreach (var side in Sides)
                edge.At(side * length / 3, 0).Drift(length / 2.6f, 3);
        }
        map.At(31, 16).Flag(6, Flat(Orange), White, Flat(Orange), White);
        map.At(15, 13, 30).Barrels(Orange, Olive);

        var tower = map.At(40, 9, -90);
        var roof = tower.Building(Tower, 7, 6, "wdw|w|..|.w", "www|ww|ww|.w");
        roof.At(-2.4f, 2.2f).PlayerPosition(6, 2, -8);
        roof.At(-2, -2).Aerial(5);
        roof.At(1, -1.8f).AirConditioner();
        // Two plan strings make two storeys, so the ladder climbs 2 * 3.1 plus the parapet. The
        // icicles below hang at 6.1, just under the roof line of 6.2.
        tower.At(-3.5f, -1.6f, -90).Ladder(Yellow, 2 * Tower.Storey + Buildings.Parapet);
        tower.Move(0, 2.55f, 3.12f).Signboard(Flat(Orange), White, "FLIGHT", 0.4f);
        tower.Move(0, 6.1f, 3.1f).Icicles(7);

        var hangar = map.At(37, -14, -90);
        hangar.ArchedShed(Hangar, 15, 14, jamb: 3);
        hangar.Move(0, 5.5f, 6.9f).Signboard(Flat(Olive), White, "H-2", 0.8f);
        hangar.At(4.8f, -1).Pickup(Flat(Olive));
        hangar.At(-5.6f, -3, 90).Rack();
        hangar.At(-5.2f, 3, 80).Barrels(Olive, Rust);
        map.At(25, -19.5f, -70).Snowcat(Orange);
        map.At(24, -9.5f, 10).CoveredLoad(Drab);
    }

    private static void Barracks(Site map)
    {
        foreach (var (z, name) in (ReadOnlySpan<(float, string)>)[(-6, "A"), (6, "B")])
        {
            var hut = map.At(-35.5f, z, 90);
            // The roof is arched, so the vent and its plume are placed from the ground Site at
            // fixed heights. They need adjusting by hand if Hut's storey or the shed's width
            // changes.
            hut.ArchedShed(Hut, 7.4f, 13, jamb: 4);
            hut.Move(0, 2.7f, 6.4f).Lettering(White, name, 0.55f);
            hut.Move(1.5f, 3.3f, -3).RoofVent();
            hut.Move(1.5f, 4.4f, -3).Plume(0xE8ECF2, 0.7f);
            // Corners supplies signs for both axes, which puts a bunk in each quarter of the hut.
            foreach (var (x, row) in Corners)
                hut.At(x * 2.1f, row * 2.8f).Bunk();
        }
        map.At(-27.5f, 0, 100).Snowman();
        map.At(-27.5f, -11).Brazier();
        map.At(-31, -15.5f, 70).Sandbags(Sacking);
        GuardTower(map.At(-37, 19, 115), 8).PlayerPosition(8, -4, -4);
    }

    private static void Headquarters(Site site)
    {
        const float Width = 15, Depth = 9;
        var roof = site.Building(Lodge, Width, Depth, "wODOw|wDw|w.D.w|.O.", "w.d.w|ww|wwwww|ww");
        // The chimney is 3.8 high, so it clears the ridge of 2.8, and the plume starts at exactly
        // that height.
        roof.Box(Lodge.Plinth, -4, 0, -1.5f, 1.2f, 3.8f, 1.2f);
        roof.Move(-4, 3.8f, -1.5f).Plume(0xE8ECF2, 1.1f);
        roof.Move(0, -0.3f, Depth / 2 + 0.5f).Icicles(Width);
        // The centre is half the deck's depth of 2.4 in front of the wall, so the back edge
        // touches the house. The third place in the rail pattern, on the wall side, is left open.
        var balcony = site.At(0, Depth / 2 + 1.2f).Deck(Planks(0xA08868), Logwood, Logwood, 11, 3.3f, 2.4f, "#=.#");
        // The balcony's Site is at deck level, so the ladder first goes down 3.3 to stand on the
        // ground. 5.5 is half the deck's length, at the side marked with = in the pattern.
        balcony.At(5.5f, 0, 90).Up(-3.3f).Ladder(Logwood, 3.3f);
        balcony.Move(0, -0.5f, 1.3f).Signboard(Flat(Olive), White, "COMMAND", 0.4f);
        site.At(-6.6f, Depth / 2).Skis(Red, Yellow, White);
        site.At(-4, -3.7f).ControlDesk();
        site.At(4, -3.7f).Cabinet();
        site.At(4.5f, 1.8f).Table();
        site.At(-4, -1.5f).Rug(Rust, Drab);
        site.At(-4.5f, 1, 90).AmmoCases(Olive);
        site.At(-9.5f, -1, 90).Logs();
        site.At(11, -3, 90).Skip(Olive);
        site.At(0, -Depth / 2).Drift(Width + 1);
    }

    private static void Gate(Site map)
    {
        // The span equals the road's width of 6.5, and x 9 is its centre line.
        map.At(9, -47).BoomGate(6.5f);
        map.At(17.5f, -42, -90).Building(Lodge with { Ridge = 1.3f, Storey = 2.8f }, 4.5f, 4, "dw|w|w|w");
        map.At(2, -45).Signpost(Red, White, "HALT");
        map.At(7.3f, -29, 8).RoadBarrier();
        map.At(26, -31, -40).Bunker(Fort, 6.5f, 5.5f, "B-2").At(-1.5f, -1).Aerial(3);
        GuardTower(map.At(38, -37, -50), 8).PlayerPosition(4, 4, -10);
        foreach (var x in Spread(4, 12))
            map.At(x + 27, -44 + x % 2).Hedgehog();
        map.At(3, -40, 10).Floodlights();
    }

    private static void Camp(Site map)
    {
        // This tower is lower than the other three, 6.5 against 8; the snow cap follows because
        // GuardTower derives it from the height.
        GuardTower(map.At(-39, -36, 50), 6.5f).PlayerPosition(3, -10, -8);
        map.At(-41, -24, 80).Tent(Olive, 6);
        map.At(-28, -41, 5).Tent(Drab, 6);
        map.At(-31, -30).Brazier();
        map.At(-27, -31, 30).Crates();
        map.At(-34, -26, 145).Bench();
    }

    private static void FuelDump(Site map)
    {
        GuardTower(map.At(38, 34, 228), 8).PlayerPosition(5, 6, 12);
        foreach (var x in Spread(2, 5))
            map.At(x + 25, 39).BulletTank(Drab, Flat(Orange), 1.6f, 9);
        map.At(21, 32, 190).Signpost(Red, White, "FUEL");
        map.At(15, 24.5f, 35).Sandbags(Sacking);
        map.At(24, 19.5f, -25).Barrels(Rust, Rust, Olive);
        // Container returns a Site on its top, so the snow is laid there with no height given.
        map.At(-24, 39, 10).Container(Olive, "STORES").SnowCap(2.4f, 5.9f, 0.25f);
        map.At(-40, 29, 80).Container(Rust).SnowCap(2.4f, 5.9f, 0.25f);
        map.At(-33, 38, 160).Bunker(Fort, 7, 6, "B-3").Radome(Flat(Olive), 1.8f);
        map.At(-23, 29, 20).CrateStack(Drab);
        map.At(-20, 34).Pallets(4);
        map.At(-30, 27, -20).Gabions(3);
    }
}
