/*
 * Surrounds the base with cliffs on two sides, fences and forest on the other two, and a ring of
 * peaks. Describe calls it with the whole map; pieces near the boundary go on map and the distant
 * ones on map.Far. Random planting passes through InTheForest, which keeps trees and boulders off
 * the cliffs and the road.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;
using static Cedar.Content.Maps.Kit.Winter;

namespace Cedar.Content.Maps.Places;

// The cliffs to the north and west, the forest to the south and east, and the peaks over them all.
internal sealed partial class MountainBase
{
    private static void Outskirts(Site map)
    {
        map.At(0, Edge, 180).Cliff(150, 15, ledge => ledge.Fir(8));
        map.At(-Edge, 0, 90).Cliff(144, 12, ledge => ledge.Fir(8));
        // The range takes the second and third edges only, because the cliffs above already close
        // the other two sides.
        foreach (var (edge, length) in map.Edges(2 * Edge, 2 * Edge)[1..3])
        {
            edge.WireFence(length);
            foreach (var side in Sides)
                edge.At(side * 31, 0).Drift(34, 3);
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
        [
            (-44, 14), (-44, 42), (-18, 44), (14, 43), (43, 43), (44, 22), (45, -2), (44, -27),
            (44, -44), (-2, -44), (-21, -45), (-44, -44), (-44, -14), (-27, 24),
        ])
            map.At(x, z).Fir(9);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-41, 38), (33, 22), (33, -25), (-25, -22)])
            map.At(x, z).Boulder(Highlands.Granite, 2.4f, Powder.Color);

        var far = map.Far;
        // Spans z -118 to -48 and so joins the road in Tracks, which ends at -48.
        far.At(9, -83).Road(Gravel(0x7E848E), 6.5f, 70);
        far.At(15, -85).PoleLine(3, 26);
        far.Fringe(22, 52, 72, site => InTheForest(site)?.Fir(11));
        far.Fringe(30, 72, 112, site => InTheForest(site)?.Fir(14));
        far.Fringe(3, 51, 66, site => InTheForest(site)?.Boulder(Highlands.Granite, 3.5f, Powder.Color));
        far.CableCar(new(62, 0, 30), new(40, 46, 170));
        foreach (var (x, z, radius, height) in (ReadOnlySpan<(float, float, float, float)>)
        [
            (-70, 280, 190, 165), (70, 270, 160, 125), (-215, 170, 160, 135), (-280, 0, 170, 140), (220, 210, 150, 100),
            (-210, -190, 150, 105), (300, 30, 160, 110), (-30, -300, 170, 125), (210, -230, 150, 85),
        ])
            far.At(x, z).Peak(radius, height);

        map.Strew(70, 92, site => site.Tuft(0xB8A478));

        // Gives null where nothing may grow, and ?. then skips the planting. The strip from x 2 to
        // 18 clears both the road at x 9 and the poles at x 15, at any z. Behind the cliff, (0,
        // 60) is dropped but (80, 60) is kept, being past x 70.
        static Site? InTheForest(Site site) =>
            site.Position is { X: < -45 } or { Z: > 45, X: < 70 } or { X: > 2 and < 18 } ? null : site;
    }
}
