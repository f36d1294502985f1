using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

/// <summary>"map5": a dock at dusk. Lanes between container stacks lead to a crane and the freighter that it loads.</summary>
internal sealed class Dock : MapDesign
{
    private const uint Rust = 0xC8503A, Navy = 0x35629E, Jade = 0x3A9A82, Amber = 0xE8A634, Ivory = 0xDAD6CC;
    private const float QuayLine = 28;

    private static readonly (uint Rgb, string? Name)[] Lines =
        [(Navy, "KESTREL"), (Jade, "TEXO"), (Amber, null), (Rust, "NORDA"), (Ivory, null), (Navy, null), (Rust, null)];

    private static readonly Paint Asphalt = Gravel(0x86868E);

    private static readonly BuildingStyle
        Warehouse = new(Corrugated(0x9AB0C0), Brick(0xB87858), Flat(Ivory), Corrugated(0xA85844), Flat(Amber))
        {
            Storey = 6.5f,
            Ridge = 3,
            Panes = Lit(0xFFD890),
        },
        Office = new(Brick(0xC87C58), Cement, Flat(Ivory), Gravel(0x8A8A90), Flat(Navy)) { Panes = Lit(0xFFDC96) };

    public override Atmosphere Light => new()
    {
        SunElevation = 11,
        SunBearing = 296,
        SunColor = Color.Hex(0xFF9C60),
        SunStrength = 1.05f,
        SkyFill = Color.Hex(0x747CAC),
        GroundFill = Color.Hex(0x84748A),
        Zenith = Color.Hex(0x24306C),
        Horizon = Color.Hex(0xE0948A),
        CloudCover = 0.42f,
        CloudColor = Color.Hex(0xE89C9C),
        HazeStart = 55,
        HazeHalf = 360,
    };

    public override Landscape Land => new()
    {
        Ground = Slabs(0xBAB8B4),
        Patches = Color.Hex(0xA4A4A6),
        Slopes = Color.Hex(0x566078),
        Peaks = Color.Hex(0x484C70),
        HillHeight = 44,
        Hole = new Rect(-64, QuayLine, 128, 36),
        Coast = true,
    };

    public override (Vector3 From, Vector3 At) Postcard => (new(46, 10, 62), new(-4, 10, 26));

    public override void Describe(Site map)
    {
        Waterfront(map);
        Stacks(map);
        Apron(map);
        Sheds(map);
        Outskirts(map);

        map.At(9, -37).PlayerPosition(1, 2, 5);
        map.At(2, 2).Crystal();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(35, -3), (-14, -38), (-24, -5), (-6, 21), (31, -29), (24, 20)])
            map.At(x, z).Objective();
    }

    private static void Waterfront(Site map)
    {
        map.At(0, QuayLine).Quay(2 * Edge + 8);
        map.Hidden.Box(default, 0, Harbour.SeaBed - 1, QuayLine + 15, 2 * Edge + 8, 1, 30);
        map.Move(0, Harbour.SeaLevel, QuayLine + 200).Pool(Sea(0x6484B4), 800, 400, Harbour.SeaLevel - Harbour.SeaBed);
        foreach (float x in Spread(4, 78))
            map.Move(x, Harbour.SeaBed, QuayLine + 0.4f).Ladder(Yellow, 0.12f - Harbour.SeaBed);
        map.At(0, Edge).Floats(2 * Edge);
        foreach (int side in Sides)
        {
            map.At(side * Edge, (Edge + QuayLine) / 2, 90).Floats(Edge - QuayLine);
            map.At(0, 20.5f + side * 5).Marking(DarkSteel, 2 * Edge, 0.35f);
        }

        var hatches = map.At(-2, 37, 90).Freighter(0x2C4A70, "MERIDIAN");
        foreach (var (z, heights) in Spread(5, 26).Zip(["2221", "1222", "0111", "2122", "1221"]))
            Stack(hatches.At(0, z), heights);
        map.Cable(new(27, 4, 35.5f), new(33.8f, 0.5f, QuayLine - 1), 0.6f);
        map.Cable(new(-30, 4, 31.5f), new(-38.2f, 0.5f, QuayLine - 1), 0.6f);

        map.At(-6, 20.5f).GantryCrane(0xE05A34).Up(-Cargo.ContainerHeight).Turn(90).Container(Jade, "TEXO");
        map.Move(-6, 7.5f, 20.5f).Attach("Lamp", new Lamp { Range = 20, Strength = 2.4f });
        map.At(8, 24, -170).Floodlights(lit: true);
        map.At(-30, 23, 160).Floodlights(lit: true);
        map.At(36, 24, 180).StreetLamp(lit: true);
        map.At(17, 19, -90).Lorry(Amber).At(0, -0.4f).Container(Navy, "KESTREL");
        map.At(-20, 22.5f).CoveredLoad(Jade);
        map.At(-39, 20, 20).CrateStack();
        map.At(29, 23, 15).Barrels(Navy, Rust);
        map.At(42, 19).CableDrum();
        map.At(-24, 18, -10).Crates();
    }

    private static void Stacks(Site map)
    {
        (float X, float Z, float Yaw, string Heights)[] blocks =
        [
            (-16, 4, 0, "231"), (-16, -13, 0, "122"), (-16, -19.2f, 0, "210"), (-33, 7, 0, "2332"), (-33, -9, 0, "1321"),
            (-33, -15.2f, 0, "2232"), (-36, -31, 90, "231"), (-43.5f, -2, 0, "23"), (19, 6, 90, "21"), (-3, -22, 90, "12"),
            (21, -36, 0, "121"), (42, -41, 90, "232"),
        ];
        foreach (var (x, z, yaw, heights) in blocks)
        {
            Stack(map.At(x, z, yaw), heights);
            map.At(x, z, yaw).Bay(Yellow, heights.Length * 2.5f + 0.6f, 6.2f);
        }
        map.At(-12.28f, 4, 90).Ladder(Yellow, Cargo.ContainerHeight);
        map.At(-24.5f, -22).StreetLamp(lit: true);
        map.At(-22, 0, -90).StreetLamp(lit: true);
        map.At(-25, 10, 30).Forklift();
        map.At(-26, -12, 80).Barrels(Amber, Navy);
        map.At(-15, -4.5f, 10).Crates();
        map.At(-38, -22.5f).Pallets(4);
        map.At(-27, -29, 40).CoveredLoad(Rust);
    }

    /// <summary>Containers side by side along x, with a digit for the height of each pile.</summary>
    private static void Stack(Site site, string heights)
    {
        foreach (var (x, height) in Spread(heights.Length, (heights.Length - 1) * 2.5f).Zip(heights))
        {
            var top = site.At(x, 0);
            for (int level = 0; level < height - '0'; level++)
            {
                var (rgb, name) = Lines[(int)top.Vary(0, Lines.Length)];
                top = top.Turn(top.Vary(0, 1, 1) < 0.5f ? 0 : 180).Container(rgb, name);
            }
        }
    }

    private static void Apron(Site map)
    {
        map.At(9, -30).Road(Asphalt, 7, 44);
        map.At(2, 2).Bay(White, 9, 9);
        map.At(9, -6.5f, 180).Up(0.05f).Pitch(-90).Lettering(White, "SLOW", 1.6f);
        map.At(13.5f, -31, -90).StreetLamp(lit: true);
        map.At(4.5f, -15, 90).StreetLamp(lit: true);
        map.At(-8, -3, 65).Floodlights(lit: true);
        map.At(14, -1, -90).StreetLamp(lit: true);
        map.At(6.5f, -27, 12).RoadBarrier();
        map.At(12, -13, -15).RoadBarrier();
        map.At(-4, -9, 20).Crates();
        map.At(10, 8, -25).Barrels(Rust, Jade, Rust);
        map.At(-5, 10, 8).Pile(Rusty(0x9AA0A8), Black);
        map.At(3, 14).CoveredLoad(Navy);
        map.At(17, -9, 70).CoveredLoad(Amber);
        map.At(18, -21, 25).CrateStack();
        map.At(-8, -16).Tyres(3);
        foreach (float z in Spread(3, 4))
            map.At(12, z - 20).TrafficCone();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(8, -18), (-2, 6), (14, 14), (-24, 3), (-12, 16), (20, -14), (0, -31)])
            map.At(x, z).Stain(0x303850, map.At(x, z).Vary(1.6f, 3), 0.4f);
    }

    private static void Sheds(Site map)
    {
        var shed = map.At(36, -7, -90);
        shed.Building(Warehouse, 32, 16, "hGsGh|hGh|hhhhhh|hGh");
        shed.Move(0, 4.7f, 8.06f).Signboard(Flat(Navy), Lit(0xFFF2D0), "PIER 3", 0.85f);
        foreach (int side in Sides)
        {
            shed.Move(side * 8, 6.1f, 0).Decor.Box(Lit(0xFFE6B0), 2.4f, 0.15f, 0.4f);
            shed.Move(side * 8, 5, 0).Attach("Lamp", new Lamp { Range = 13, Strength = 3 });
            shed.At(side * 9, -5).CrateStack();
            shed.At(side * 12, 5, 90).Crates();
            shed.Move(side * 8, 9.6f, 0).RoofVent();
        }
        shed.At(0, -5.5f, 90).Container(Amber, "TEXO");
        shed.At(-2, 2, 70).Forklift();
        shed.At(0, 10).Pallets(5);

        var office = map.At(-11, -39);
        var roof = office.Building(Office, 14, 9, "wDwOw|wDw|w.D.w|w.w", "ww.ww|www|w.w.w|ww");
        roof.At(-4, -1).AirConditioner();
        roof.At(4, -2).Aerial(6);
        office.At(7, 3.4f, 90).Ladder(Yellow, 2 * Office.Storey + Buildings.Parapet);
        office.Move(0, 2.8f, 4.62f).Signboard(Flat(Navy), Lit(0xFFF2D0), "CUSTOMS", 0.45f);
        office.Up(2.6f).Attach("Lamp", new Lamp { Range = 9 });
        office.At(3, -3.8f).Cabinet();
        office.At(-5.5f, 5.3f).Bench();
        map.At(0.5f, -42, 8).Pickup(Flat(Ivory));
        map.At(-24, -43).Skip(Jade);
        map.At(34, -33, 20).Generator(Amber);
        map.At(9, -47).BoomGate(7);
    }

    private static void Outskirts(Site map)
    {
        map.At(0, -Edge, 180).WireFence(2 * Edge);
        var far = map.Far;
        foreach (int side in Sides)
        {
            map.At(side * Edge, (QuayLine - Edge) / 2, side * 90).WireFence(QuayLine + Edge);
            far.Box(Concrete(0xA8A6A2), side * 102, Harbour.SeaBed, QuayLine - 9.6f, 100, 0.05f - Harbour.SeaBed, 20);
            far.At(side * 84, 20.5f).GantryCrane(side < 0 ? Navy : Amber);
            foreach (float z in Spread(4, 51))
                Stack(far.At(side * (59 + far.At(side, z).Vary(0, 5)), z - 18, 90), z < 0 ? "23" : "32");
        }

        far.At(9, -82).Road(Asphalt, 7, 60);
        far.At(-18, -64).Building(Warehouse, 36, 16, "hshsh|h|.|h");
        far.At(40, -66).StorageTank(Ivory, Flat(Rust), 9, 11);
        far.At(62, 128).Lighthouse();
        far.At(-95, 170, 70).Freighter(0x7A3A34, "NORDA");
        foreach (float bearing in Spread(13, 160))
        {
            var block = far.Turn(180 + bearing).At(0, 108);
            block.At(0, block.Vary(-8, 12), block.Vary(-25, 25, 1)).TowerBlock(0x7C7C9C);
        }
    }
}
