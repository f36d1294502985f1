/*
 * Builds the outer parts of the gas plant by placing kit pieces at literal coordinates. Describe
 * hands SphereFarm, CoolingPlant, Columns and Outskirts the whole map, so their numbers are map
 * positions until a call such as At or Building gives a Site with its own origin and turn. Sphere
 * works wholly in the local frame that SphereFarm passes to it. The methods return nothing and are
 * tied only by shared paints and by positions that have to agree.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

// The works along the north and west sides, and the country round them.
internal sealed partial class GasPlant
{
    private const float CatwalkHeight = 6;

    private static void SphereFarm(Site map)
    {
        map.At(-8, 31).Pave(Slabs(0xB9BAB0), 58, 33);
        foreach (var (x, letter) in Spread(3, 37).Zip("GAS"))
        {
            // The half turn points the local +Z face, which carries the letter, back towards the
            // yard.
            Sphere(map.At(x - 8, 35, 180), letter);
            // Only x follows the sphere, so the z values are map positions. The sphere's underside
            // is at 10.6 - 7.2 = 3.4, and the pipe starts at 3.5, just inside it.
            map.At(x - 8, 0)
                .Pipe(Flat(Silver), 0.28f, new(0, 3.5f, 35), new(0, 2.6f, 34), new(0, 2.6f, 26), new(0, 4.2f, 24.5f));
            map.At(x - 3, 27).Pump(Orange);
        }
        map.At(-7, 24, 90).PipeRack(Frame, 58, 4, Ochre, Silver, Teal, Orange);

        var walk = map.At(-8, 19.5f).Deck(Grating(0x8C9A9C), Frame, Yellow, 28, CatwalkHeight, 2, "#.#.");
        walk.At(5, -0.3f).PlayerPosition(2, -3, -14);
        // 14 is half the deck's length of 28, and the stair run is added so that the flight starts
        // one full run beyond the deck's end. Change the two lengths together.
        foreach (var side in Sides)
            map.At(-8 + side * (14 + CatwalkHeight * Access.StairRun), 19.5f, -side * 90)
                .Stairs(Frame, Yellow, CatwalkHeight, 1.88f);
        map.At(-12, 16.5f, 180).Signpost(Yellow, Black, "DANGER");
        map.At(-17, 30).Barrels(Orange, Blue);
        map.At(1, 43).CrateStack();
        map.At(-43, 41).StorageTank(Silver, Flat(Teal), 3.8f, 10);
        map.At(-43, 30).StorageTank(Pale, Flat(Orange), 3.2f, 7);
    }

    private static void Sphere(Site site, char letter)
    {
        const float Radius = 7.2f, Middle = 10.6f;
        const int Facets = 24;
        var centre = site.Up(Middle);
        centre.Ball(Plates(0xF4F5F0), Radius, Facets);
        centre.Band(Flat(Teal), Radius + 0.06f, -0.75f, 1.5f, Facets);
        centre.Up(-0.8f).Gallery(Yellow, Radius + 1, 16);
        centre.Up(Radius - 0.1f).Gallery(Yellow, 1.8f, 6);
        centre.Up(Radius - 0.1f).RoofVent();
        centre.Pitch(-22).Move(0, -1.6f, Radius + 0.03f).Lettering(Flat(Orange), letter.ToString(), 3.2f);
        foreach (var yaw in Around(8))
        {
            var leg = site.Turn(yaw).At(0, Radius - 0.25f);
            leg.Box(Cement, 1.1f, 0.5f, 1.1f);
            leg.Cylinder(Flat(Pale) * 0.85f, 0.32f, Middle - 0.8f, 8);
            // The braces stand midway between legs 45 degrees apart. The legs are 6.95 from the
            // axis, so the chord's midpoint is 6.95 * cos 22.5 = 6.42 out and the chord about 5.3
            // long; a new Radius or leg count needs new numbers here.
            site.Turn(yaw + 22.5f).At(0, 6.42f).Bracing(Frame, 5.3f, 6.2f);
        }
    }

    private static void CoolingPlant(Site map)
    {
        // Has to cover the same square as Land.Hole: centre (-36, -4) and size 16 give x -44 to
        // -28 and z -12 to 4.
        map.At(-36, -4).Basin(16, 16);
        var block = map.At(-37, 10.5f, 180);
        var style = Office with { Wall = Corrugated(0xC9D6D2), Storey = 2.7f };
        var roof = block.Building(style, 17, 7, "vvvvv|.d.|v.d.v|v.v", "...|vv|vvvvv|..");
        foreach (var x in Spread(3, 11.3f))
            block.Move(x, 4, 3.5f).Fan(Flat(Teal), 1);
        foreach (var x in Spread(2, 6))
        {
            roof.At(x + 2.2f, 0).Lathe(Plates(Pale), 14, (2.7f, 0), (2.3f, 1.1f), (2.4f, 1.7f));
            roof.Move(x + 2.2f, 1.7f, 0).Pitch(-90).Fan(Flat(Teal), 2.1f);
            // The block is turned by 180, so local z 7.6 is map z 10.5 - 7.6 = 2.9. That lies
            // inside the basin, where the last point drops below ground.
            block.At(x, 0)
                .Pipe(Flat(Silver), 0.3f, new(0, 2.5f, 3.4f), new(0, 2.5f, 7.2f), new(0, 2.1f, 7.6f), new(0, -1, 7.6f));
        }
        roof.Move(5.2f, 2.5f, 0).Plume(0xFFFFFF, 2.2f);
        roof.At(-7.6f, 2.6f).PlayerPosition(5, 2, -9);
        block.At(-8.5f, 0, -90).Ladder(Yellow, 2 * style.Storey + Buildings.Parapet);
        map.At(-25.5f, -8, 90).Pump(Teal);
        map.At(-26, 1.5f, 90).Signpost(White, Flat(Blue), "DEEP WATER", 0.2f, 1.4f);
    }

    private static void Columns(Site map)
    {
        map.At(35, 33).Pave(Yard, 22, 26);
        map.At(33, 38).Column(Silver, 2, 25);
        map.At(41, 31).Column(Pale, 1.6f, 18);
        map.At(41, 41).Column(0xD9A86A, 1.2f, 13);
        // The pipe ends repeat the column positions above, so moving a column means moving these
        // points too.
        map.Pipe(Flat(Orange), 0.3f, new(33, 12, 38), new(33, 12, 31), new(41, 12, 31));
        map.Pipe(Flat(Teal), 0.3f, new(41, 8, 31), new(41, 8, 41));
        map.At(39, 22, 90).BulletTank(Silver, Flat(Teal), 1.2f, 8);
        map.At(27, 42, 90).Generator(Teal);
        map.At(32, 17, 20).Barrels(Blue, Ochre);

        var stand = map.At(29, 27, 222);
        stand.Deck(Grating(0x8C9A9C), Frame, Yellow, 4, 9, 4, "##=#").At(0, 1.3f).PlayerPosition(6, 2, -5);
        stand.At(0, -2, 180).Ladder(Yellow, 9);
    }

    private static void Outskirts(Site map)
    {
        foreach (var (edge, length) in map.Edges(2 * Edge, 2 * Edge))
            edge.WireFence(length);

        var far = map.Far;
        far.At(18, -90).Road(Asphalt, 7, 59);
        foreach (var side in Sides)
            far.At(side * 86, -18, 90).Road(Asphalt, 7, 76);
        far.At(58, 0).PoleLine(6, 26);
        far.At(62, 74).Lattice(Red, 6, 1.2f, 38, 7);
        far.At(62, 74).Cylinder(Steel, 0.45f, 41, 6);
        far.Move(62, 41.5f, 74).Flame(2.4f);
        far.At(-52, 92).Chimney(2.6f, 44).Plume(0xF0F4F2, 5);
        far.At(-62, 86).Chimney(2.2f, 36);
        far.At(-70, 68, 150).Building(Hall with { Storey = 9, Ridge = 3 }, 30, 16, "hhhhhh|hh|.|hh");
        far.At(-12, -78).Building(Hall with { Wall = Corrugated(0xC9B88E), Ridge = 2.5f }, 34, 14, "hshshsh|h|.|h");
        foreach (var (x, z) in Spots((82, -36), (84, 0), (104, 16), (-84, -36), (-88, 2), (52, -84)))
            far.At(x, z).StorageTank(Pale, Flat(x > 0 ? Teal : Orange), 9.5f, 11);

        far.Fringe(9, 54, 70, site => OffTheRoads(site)?.LeafyTree(0x5F9450, 8));
        far.Fringe(18, 88, 112, site => OffTheRoads(site)?.Conifer(0x3C7058, 14));
        map.Fringe(5, 49.5f, 53, site => OffTheRoads(site)?.Bush(0x6A9A52, 1.9f));
        map.Strew(520, 98, site => site.Tuft(0x7FA050));
        map.Strew(90, 94, site => site.Pebble(Cement));

        // Gives null for a site near a road, and the ?. in the callers then plants nothing. The
        // strips leave 2.5 on both sides of roads 7 wide, centred on z -18 and x 18. The second
        // strip counts only below z 0, so (18, -60) is dropped and (18, 60) kept.
        static Site? OffTheRoads(Site site) =>
            site.Position is { Z: > -24 and < -12 } or { X: > 12 and < 24, Z: < 0 } ? null : site;
    }
}
