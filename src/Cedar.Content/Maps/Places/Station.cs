/*
 * Lays out a desert railway station as one map, with its light, land and postcard view. Describe
 * sets the tracks and the buildings of the railway, then the town and the outskirts, and last the
 * positions on the ground, the crystal and the objectives. StationHouse, WaterTower and Footbridge
 * are given sites already moved, so their numbers are local; the other areas work from the root
 * site. SouthTrack and NorthTrack place the rails and trains, but the bridge, signals and platform
 * stand at plain numbers that have to match them.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

/// <summary>
/// "Desert Station": two tracks at noon, the station and its clock to the north, an adobe town to the south.
/// </summary>
internal sealed partial class Station : MapDesign
{
    private const uint Blue = 0x2F72B0, Sky = 0x62A8CE, Ochre = 0xE0A448, Oxide = 0xA8482E, Chalk = 0xF6ECD6;
    private const uint Leaf = 0x7C9A48;
    private const float SouthTrack = 10, NorthTrack = 15.5f;

    private static readonly Paint Ironwork = Flat(0x35607E), Mud = Plaster(0xE2B67C), Rock = Stone(0xCF9F6A);

    /// <summary>
    /// The roof ladders of StationHouse and GoodsYard are worked out from Storey, times two for the
    /// station's two floors. GoodsYard also copies Goods with a lower storey, a ridge and another
    /// roof for a smaller shed, which leaves this one unchanged.
    /// </summary>
    private static readonly BuildingStyle
        Terminus = new(Plaster(Chalk), Plaster(Ochre), Flat(Blue), Slabs(0xD9C8A8), Flat(Blue)) { Storey = 3.7f },
        Goods = new(Brick(0xCF8A5A), Concrete(0xC9B496), Flat(Chalk), Gravel(0xC0B098), Flat(Blue)) { Storey = 5.6f };

    public override Atmosphere Light => new()
    {
        SunElevation = 57,
        SunBearing = 158,
        SunColor = Color.Hex(0xFFF0D0),
        SunStrength = 0.88f,
        SkyFill = Color.Hex(0x9EAED0),
        GroundFill = Color.Hex(0xDCBE98),
        Zenith = Color.Hex(0x246ACC),
        Horizon = Color.Hex(0xCFE2EE),
        CloudCover = 0.2f,
        HazeStart = 45,
        HazeHalf = 330,
    };

    public override Landscape Land => new()
    {
        Ground = Sand(0xE4C284),
        Patches = Color.Hex(0xD3A968),
        Slopes = Color.Hex(0xD6A464),
        Peaks = Color.Hex(0xBC8050),
        HillHeight = 46,
    };

    public override (Vector3 From, Vector3 At) Postcard => (new(19, 5.5f, -5), new(-6, 6.5f, 24));

    public override void Describe(Site map)
    {
        Line(map);
        // Turned by 180, so local (x, z) lies at (-x, 31 - z) on the map and the front looks over
        // the tracks. The platform's outer edge, local z 13.1, comes to 17.9, which is 2.4 from
        // the middle of the north track.
        StationHouse(map.At(0, 31, 180));
        WaterTower(map.At(-29, 24, 160));
        Footbridge(map.At(31, 12.75f));
        GoodsYard(map);
        Square(map);
        Town(map);
        Outskirts(map);

        // The other six of the numbers 0 to 8 are given out on the roofs, the water tower and the
        // bridge; each is used once.
        map.At(14, -40).PlayerPosition(1, 2, -6);
        map.At(-31, -24).PlayerPosition(7, 2, -7);
        map.At(36, -4).PlayerPosition(8, -2, -7);
        map.At(0, -7).Crystal();
        foreach (var (x, z) in Spots((-5, -36), (-37, -6), (25, -21), (3, 30), (-20, -25), (17, 5)))
            map.At(x, z).Objective();
    }

    private static void Line(Site map)
    {
        foreach (var z in (ReadOnlySpan<float>)[SouthTrack, NorthTrack])
        {
            // The near track runs 4 past the edge at both ends. Each far piece is 72 long around
            // Edge + 40, so it starts at Edge + 4 and joins the near one without a gap.
            map.At(0, z, 90).Track(2 * Edge + 8);
            foreach (var side in Sides)
                map.Far.At(side * (Edge + 40), z, 90).Track(72, sleeperGap: 1.5f);
        }

        map.At(-9, NorthTrack, 90).Locomotive(Blue, Ochre);
        map.At(-21.5f, NorthTrack, 90).Boxcar(Oxide, "DSR 41");
        map.At(-33, NorthTrack, 90).TankWagon(0xE8E2D2);
        map.At(-44.5f, NorthTrack, 90).Boxcar(0x5C8A78, "DSR 07");
        map.At(-42.5f, SouthTrack, 90).Flatcar().Turn(90).Pile(Logs(0x8C6844), Flat(0xD9B884), 8);
        map.At(43, SouthTrack, 90).Boxcar(Ochre, "DSR 12");
        map.At(22, SouthTrack, 90).Flatcar().Container(Oxide, "TEXO");
        map.At(43.5f, NorthTrack, 90).TankWagon(0x4A4644);
        map.Far.At(55, SouthTrack, 90).Boxcar(Oxide, "DSR 22");
        map.Far.At(-56, NorthTrack, 90).TankWagon(Ochre);

        map.At(13, 12.75f, -90).Signal();
        map.At(-27, 6.8f, 90).Signal();
        map.At(5, 12.75f).Pave(Planks(0xB8946A), 4, 9.6f, layer: 2);
        map.At(8.5f, 6.8f, 180).Signpost(White, Red, "TRAINS", 0.24f);
    }

    private static void StationHouse(Site site)
    {
        const float PlatformHeight = 0.35f;
        // The slab's inner side lies at 9.3 - 3.8 = 5.5, which is the house's front wall (half of
        // its depth of 11), so the two touch.
        site.Box(Slabs(0xDDD0B4), 0, 0, 9.3f, 42, PlatformHeight, 7.6f);
        site.Move(0, PlatformHeight, 12.7f).Marking(Yellow, 42, 0.25f);

        var roof = site.Building(Terminus, 22, 11, "wODwDOw|wDw|w.wDw.w|wDw", "www.www|www|wwwwwww|www");
        roof.At(5.5f, 4.7f).PlayerPosition(0, 0, -9);
        roof.At(-7, -1).Dome(Plaster(Chalk), Flat(Sky), 2.2f);
        roof.At(8, -3).Aerial(4);
        site.At(11, 4, 90).Ladder(Ironwork, 2 * Terminus.Storey + Buildings.Parapet);

        var tower = roof.At(0, 3.75f);
        tower.Box(Plaster(Chalk), 4, 6, 4);
        tower.Up(2).Decor.Box(Flat(Ochre), 4.25f, 0.25f, 4.25f);
        tower.Up(6).Decor.Box(Flat(Ochre), 4.6f, 0.3f, 4.6f);
        tower.Up(6.3f).Dome(Plaster(Chalk), Flat(Blue), 1.9f);
        foreach (var (face, _) in tower.Edges(4, 4))
            face.Up(4.1f).ClockFace(1.25f);
        site.Move(0, 6.1f, 5.56f).Signboard(Flat(Blue), White, "STATION", 0.5f);

        var platform = site.Move(0, PlatformHeight, 5.5f);
        // Tilted by 7 degrees, the canopy falls to about 3.2 at its outer edge, where the board
        // from 2.95 to 3.27 covers it. Above the posts it is at about 3.28, which their height of
        // 3.3 just reaches.
        platform.Move(0, 3.5f, 2.2f).Pitch(7).Box(Corrugated(Oxide), 30, 0.1f, 4.6f);
        platform.Decor.Box(Flat(Chalk), 0, 2.95f, 4.45f, 30, 0.32f, 0.06f);
        foreach (var x in Spread(7, 29))
            platform.Post(Ironwork, x, 4, 3.3f, 0.16f);
        foreach (var side in Sides)
        {
            platform.At(side * 9.4f, 0.6f).Bench();
            platform.At(side * 19, 4).StreetLamp();
            site.At(side * 16, -3).Palm(8.5f);
            site.At(side * 5.5f, -3.2f).Bench();
        }

        platform.At(13, 2.2f, 15).Crates(0xB88A54);
        platform.At(-13, 1.5f).Jars();
        site.At(-8.5f, -3.5f).CrateStack();
        site.At(7, 0.5f).Table();
        site.At(-7, 2.5f, 20).Table();
        site.At(0, 0.5f).Rug(Oxide, Ochre);
        site.At(9.4f, -4.4f).Jars();
    }

    private static void WaterTower(Site site)
    {
        const float Height = 8.5f;
        var top = site.Deck(Planks(0xB08C60), Timber, Timber, 8, Height, 8, "##=#");
        top.At(0, -0.1f).WaterButt(2.6f, 4.6f, "WATER");
        top.At(-2.9f, 3.2f).PlayerPosition(2, 2, -8);
        site.At(0, -4, 180).Ladder(Timber, Height);
        site.Pipe(DarkSteel, 0.2f, new(0, 0, 0), new(0, Height - 0.3f, 0));
        // Branches off the upright pipe and, with the site's turn of 160, ends near (-28, 16.5) on
        // the map, 5.3 up and about 1 from the middle of the north track.
        site.Pipe(DarkSteel, 0.16f, new(0, 6.6f, 0), new(1.5f, 6.2f, 7), new(1.6f, 5.3f, 7.4f));
        site.Stain(0x7A6444, 3.2f, 0.45f);
        site.At(-6, -1).Barrels(Blue, Oxide);
    }

    private static void Footbridge(Site site)
    {
        const float Height = 6, Span = 14;
        var walk = site.Up(Height);
        // The beam's top lies at -0.05 and the planks fill that last 0.05, so the walking surface
        // is exactly at Height, where the stairs end.
        walk.Up(-0.35f).Box(Ironwork, 2.2f, 0.3f, Span);
        walk.Up(-0.05f).Box(Planks(0xB8946A), 2.1f, 0.05f, Span);
        walk.Railings(Ironwork, 2.2f, Span, ".#.#");
        walk.At(-0.4f, -4.5f).PlayerPosition(3, -4, -8);
        foreach (var (x, z) in Corners)
            site.Post(Ironwork, x * 0.95f, z * (Span / 2 - 0.3f), Height - 0.3f, 0.26f);
        // Each flight starts one run beyond its end of the bridge. The one at +z is turned by 180
        // because stairs climb along their own +z, and the railings leave these two ends open.
        foreach (var end in Sides)
            site.At(0, end * (Span / 2 + Height * Access.StairRun), end > 0 ? 180 : 0)
                .Stairs(Ironwork, Ironwork, Height, 2.08f);
    }

    private static void GoodsYard(Site map)
    {
        var shed = map.At(-39, -6, 90);
        // The paving is 16 deep and centred 2 forward of the shed, so it shows for 5 in front,
        // where the pallets stand at 6.5, but only for 1 behind.
        shed.At(0, 2).Pave(Slabs(0xD4C4A4), 20, 16);
        var roof = shed.Building(Goods, 16, 10, "GsG|hDh|hhhh|hDh");
        roof.At(0, 4.1f).PlayerPosition(6, 1, -7);
        roof.At(-4, -2).RoofVent();
        roof.At(4, -2).RoofVent();
        shed.At(8, 3.6f, 90).Ladder(Ironwork, Goods.Storey + Buildings.Parapet);
        shed.Move(0, 4.45f, 5.05f).Signboard(Flat(Chalk), Flat(Oxide), "FREIGHT", 0.6f);
        shed.At(-5.5f, -2.8f).CrateStack();
        shed.At(5, -2.8f).CoveredLoad(Blue);
        shed.At(0, 6.5f).Pallets(3);
        shed.At(-1.6f, -4.1f).Rack();
        shed.At(1.6f, -4.1f).Rack();
        map.At(-24, 3, 100).CanvasLorry(Oxide, 0xE2D2A8);

        map.At(-38, 39, 8)
            .Building(Goods with { Storey = 3.4f, Ridge = 1.6f, Roof = Corrugated(Sky) }, 11, 7, "wGw|w|.w.|D");
        map.At(-20, 41, 80).Container(Blue, "NORDA");
        map.At(-17, 27).CableDrum();
        map.At(22, 41, -20).Pickup(Flat(Sky));
        map.At(40, 26, 90).Pile(Logs(0x6A5038), Flat(0xA08060));
        map.At(40, 39, 200).Building(Adobe(Chalk, Blue), 8, 7, "wDw|O|.w.|D").Dome(Mud, Plaster(Chalk), 1.8f);
        map.At(8, 43).Barrels(Oxide, Ochre, Blue);
    }
}
