/*
 * Encloses the oilfield with fences and fills the land beyond them. Describe calls it after the
 * other areas, with the map's root site: fences, grass and pebbles are placed from map, while the
 * pumps, mesas, poles, pipe and larger plants out there are placed from map.Far.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

// The fence, and the field that goes on beyond it to the mesas.
internal sealed partial class Oilfield
{
    private static void Outskirts(Site map)
    {
        foreach (var (edge, length) in map.Edges(2 * Edge, 2 * Edge))
            edge.WireFence(length);
        map.At(-22, -47.6f).SheetFence(30, Brickred, 0xA89884, Petrol, 0xB87848);
        map.At(-47.6f, 2, 90).SheetFence(36, 0xA89884, 0xB87848, Cream);

        var far = map.Far;
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
            [(-34, 68, 100), (66, 50, 170), (-6, -68, 80), (-70, -26, 10)])
            far.At(x, z, yaw).Pumpjack(Soot, Amber);
        // The first coordinate doubles as the yaw, so the derrick at (48, 112) is turned by 48
        // degrees.
        foreach (var (x, z) in Spots((48, 112), (-72, 96), (-112, -52), (64, -102)))
            far.At(x, z, x).Derrick(Flat(Soot), Flat(0x6A5A54), 7, 30);
        foreach (var (x, z) in Spots((84, -26), (92, -4), (-44, -92)))
            far.At(x, z).StorageTank(Cream, Flat(Petrol), 9, 10);
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)
                 [(-30, 215, 48), (120, 170, 34), (205, 20, 44), (-190, 110, 38), (90, -200, 46), (-60, -215, 28)])
            far.At(x, z).Mesa(0xC47A4E, radius, radius * 1.05f);

        far.At(30, -84).PoleLine(4, 22);
        far.At(0, 56, 90).PoleLine(7, 24);
        far.Pipe(Flat(0xB7B2A8), 0.6f, new(54, 1.2f, -120), new(54, 1.2f, 120));
        // The blocks stand under the pipe and repeat its x of 54. Spreading 17 of them over 224
        // leaves 14 between neighbours and 8 of bare pipe at each end of its 240.
        foreach (var z in Spread(17, 224))
            far.Box(Cement, 54, 0, z, 1.8f, 0.8f, 0.6f);

        far.Fringe(3, 58, 110, site => site.Boulder(Rock, site.Vary(2.5f, 7)));
        far.Fringe(4, 52, 90, site => site.Cactus(site.Vary(2.6f, 4.4f)));
        far.Fringe(7, 50, 80, site => site.Bush(Sage, 1.4f));
        map.Strew(260, 96, site => site.Tuft(0xC0A858));
        map.Strew(130, 94, site => site.Pebble(Rock));
    }
}
