/*
 * Builds the market square, the adobe town and the boundary with the desert around the station.
 * Describe calls Square, Town and Outskirts in that order, each with the map's root site, so most
 * numbers are map coordinates; the inn and the keep get sites of their own for what belongs to
 * them. Adobe makes the style of the houses, and GoodsYard uses it too. Outskirts leaves room for
 * the railway and keeps its plants and boulders off the line by SouthTrack and NorthTrack.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

// The market square, the adobe yards round it, and the desert beyond the wall.
internal sealed partial class Station
{
    /// <summary>
    /// The door paint also fills the style's last place. No Storey is set, so the houses take the
    /// style's default, while Town writes its ladders as 6.4 for two storeys and 9.6 for three,
    /// which is 3.2 each.
    /// </summary>
    private static BuildingStyle Adobe(uint wall, uint door) =>
        new(Plaster(wall), Plaster(0xC48E58), Flat(door), Sand(0xDCC090), Flat(door)) { BeamEnds = true };

    private static void Square(Site map)
    {
        const uint Rut = 0xB88E52;
        map.At(0, -7).Pave(Slabs(0xE6D6B0), 22, 18);
        map.At(0, -7).Bay(Flat(Sky), 7, 7);
        map.Ruts(Rut, (14, -62), (14, -40), (15, -24), (17, -8), (10, 4), (5, 8));
        map.Ruts(Rut, (15, -28), (2, -22), (-14, -20), (-24, -12), (-28, -2));

        map.At(-6.5f, -3).Well();
        map.At(6.5f, -1.5f, 10).Jars();
        // The paving spans x -11 to 11 and z -16 to 2. These four walls stand 0.5 to 1 outside it
        // and are far shorter than its sides, which leaves ways in round their ends.
        map.At(-2, 3).LowWall(Mud, 6);
        map.At(11.5f, -5, 90).LowWall(Mud, 4.5f);
        map.At(-11.5f, -10, 90).LowWall(Mud, 4.5f);
        map.At(-4, -16.5f).LowWall(Mud, 4.5f);
        map.At(6.5f, -12.5f, 50).Cart();
        map.At(-14, 1, -60).Cart();
        map.At(-6.5f, -11, 25).Crates();
        map.At(10, 2.5f, -20).Barrels(Blue, Oxide);
        map.At(4, -18.5f, 10).Sandbags();
        map.At(13, -14, 40).Crates(0xB88A54);
        map.At(-15.5f, -15, 35).Barrels(Ochre, Blue);
        map.At(-17.5f, -5, 80).Sandbags();
        map.At(4.5f, 4.5f, 5).Crates();
        map.At(-9, 5.5f).CoveredLoad(Oxide);

        map.At(21, -12, -90).Stall(Oxide, 0xE8862C, 0x8CB040, 0xD84830);
        map.At(21.5f, 1, -110).Stall(Blue, 0xF0C838, 0x6A4A2C, 0xE8862C);
        map.At(-12, -25, 10).Stall(Ochre, 0x8CB040, 0xD84830, 0xF0C838);
        map.At(23, -15.5f).Palm(7.5f);
        map.At(-17.5f, -25).Palm(6.5f);
    }

    private static void Town(Site map)
    {
        var inn = map.At(-3, -37);
        var roof = inn.Building(Adobe(0xF0D8A8, Blue), 14, 9, "wDOwD|wDw|w.D.w|.O.", "wwwww|ww|w.w.w|ww");
        roof.At(1, 3.6f).PlayerPosition(4, 0, -5);
        roof.At(-4, -1.5f).Dome(Mud, Plaster(Chalk), 1.7f);
        roof.At(4.5f, -2.5f).Jars();
        inn.At(7, 3.2f, 90).Ladder(Timber, 6.4f + Buildings.Parapet);
        inn.At(-2.8f, 4.5f).Awning(7, 2.4f, Flat(Blue), White);
        inn.Move(3.6f, 2.65f, 4.6f).Signboard(Flat(Oxide), White, "HOTEL", 0.42f);
        inn.At(3.4f, -3.4f).Crates();
        inn.At(-4.3f, -2.6f).Table();
        inn.At(0, 2.8f).Table();
        inn.At(-1, 0).Rug(Blue, Chalk);
        inn.At(-8, 5).Jars();

        var keep = map.At(34, -31, -45);
        var top = keep.Building(Adobe(0xE2B67C, Oxide), 6, 6, "wd|w|.|w", "w|w|w|w", "ww|ww|ww|ww");
        top.At(0, 2.1f).PlayerPosition(5, 0, -7);
        top.At(-2, -2).Flag(4.5f, Flat(Blue), White, Flat(Blue));
        keep.At(0, -3, 180).Ladder(Timber, 9.6f + Buildings.Parapet);

        map.At(25, -21, -60).Building(Adobe(Chalk, Sky), 6, 5, "wD|O|D.|w").At(1.2f, 0).Jars();
        map.At(41, -16, -90).Building(Adobe(0xE8A878, Blue), 9, 7, "wDw|w|.w.|D").Dome(Mud, Flat(Sky), 1.6f);
        map.At(24, -42, -90).Building(Adobe(0xF0D8A8, Oxide), 7, 7, "wdw|ww|.|w", "w.w|w|.|w");
        map.At(-20, -40).Building(Adobe(0xE8A878, Sky), 9, 7, "wDw|D|.w.|w");
        map.At(-39, -39, 45).Building(Adobe(Chalk, Blue), 9, 8, "wDw|O|.D.|w", "www|ww|w|ww")
            .Dome(Mud, Flat(Blue), 2.4f);
        map.At(-43, -23, 90).Building(Adobe(0xE2B67C, Oxide), 6, 6, "dw|w|.|w");

        map.At(-22, -31).Wall(Mud, 7, 1.9f);
        // Meets the wall before it in a corner at (-25.5, -31): that one runs from x -25.5 to
        // -18.5, this one from z -37 to -31.
        map.At(-25.5f, -34, 90).Wall(Mud, 6, 1.9f);
        map.At(38, -23.5f).Wall(Mud, 8, 1.9f);
        map.At(-23, -33.5f).Jars();
        map.At(-28, -43).Palm(8);
        map.At(-12.5f, -43).Palm(9);
        map.At(43, -40).Palm(8.5f);
        map.At(39, -44).Palm(6.5f);
        map.At(8, -43, 12).Pickup(Flat(Chalk));
        map.At(18.5f, -32, 80).Barrels(Blue, Ochre);
        map.At(9, -29, -10).LowWall(Mud, 4);
        map.At(43, 2).CrateStack();
        // The ends are map coordinates that touch house walls: this string runs from the inn's
        // wall at x 4 (-3 + 14 / 2) to the house face at x 20.5 (24 - 7 / 2). Moving a house means
        // moving its end of the string.
        map.Bunting(new(4, 5.8f, -33.5f), new(20.5f, 5.8f, -39), Oxide, Chalk, Blue, Ochre);
        map.Bunting(new(-10, 3, -34), new(-15.5f, 3, -37), Ochre, Blue, Chalk);
    }

    private static void Outskirts(Site map)
    {
        const float WallHeight = 2.6f;
        // Walls are placed by their middles: this one reaches from x -48 to 10, the next from 18
        // to 48, and the gate, 8 wide at x 14, fills the gap.
        map.At(-19, -Edge).Wall(Mud, 58, WallHeight);
        map.At(33, -Edge).Wall(Mud, 30, WallHeight);
        map.At(14, -Edge).BoomGate(8);
        map.At(0, Edge).WireFence(2 * Edge);
        foreach (var side in Sides)
        {
            // Wall and fence leave z 7 to 19 open for both tracks, and the barrier at 12.75 stands
            // midway between them: (10 + 15.5) / 2.
            map.At(side * Edge, -20.5f, 90).Wall(Mud, 55, WallHeight);
            map.At(side * Edge, 33.5f, 90).WireFence(29);
            map.At(side * (Edge - 0.4f), 12.75f, 90).RoadBarrier();
        }

        var far = map.Far;
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)
                 [(-30, -58, 10), (-10, -62, 13), (30, -59, 11), (58, -34, 10), (61, -12, 8), (-59, -30, 11),
                     (-58, -54, 9)])
            far.At(x, z, x * 3).Building(Adobe(size > 10 ? Chalk : 0xE8BC84, Blue), size, 8, ".|.|.|.", "ww|w|ww|w");
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)
                 [(-70, 190, 42), (60, 225, 52), (135, 150, 22), (-205, -60, 40), (170, -140, 36)])
            far.At(x, z).Mesa(0xD08A52, radius, radius * 1.1f);

        far.At(0, 52, 90).PoleLine(9, 24);
        far.Fringe(2, 66, 110, site => OffTheLine(site)?.Boulder(Rock, site.Vary(3, 7)));
        far.Fringe(3, 52, 66, site => OffTheLine(site)?.Palm(site.Vary(7, 10)));
        far.Fringe(4, 60, 100, site => OffTheLine(site)?.Cactus(site.Vary(2.6f, 4.4f)));
        map.Strew(14, 92, site => site.Bush(Leaf, 0.8f));
        map.Strew(220, 96, site => site.Tuft(0xB0A850));
        map.Strew(100, 94, site => site.Pebble(Rock));

        // Gives null for z strictly between 3 and 22.5, so that the ?. in the callers skips the
        // plant or boulder, its Vary call included. The pattern accepts constants only, so the two
        // track fields must stay const.
        static Site? OffTheLine(Site site) => site.Position.Z is > SouthTrack - 7 and < NorthTrack + 7 ? null : site;
    }
}
