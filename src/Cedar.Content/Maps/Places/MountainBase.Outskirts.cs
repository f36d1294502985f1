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
        map.At(0, Edge, 180).Cliff(150, 15, ledge => ledge.Conifer(Pine, 8, snowy: true));
        map.At(-Edge, 0, 90).Cliff(144, 12, ledge => ledge.Conifer(Pine, 8, snowy: true));
        foreach (var (edge, length) in map.Edges(2 * Edge, 2 * Edge)[1..3])
        {
            edge.WireFence(length);
            foreach (int side in Sides)
                edge.At(side * 31, 0).Drift(34, 3, 0.7f);
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
        [
            (-44, 14), (-44, 42), (-18, 44), (14, 43), (18, 45), (43, 43), (44, 22), (41, 19), (45, -2), (44, -27),
            (44, -44), (-2, -44), (-21, -45), (-44, -44), (-44, -14), (-27, 24), (33, 44), (-43, 24),
        ])
            map.At(x, z).Conifer(Pine, 9, snowy: true);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-41, 38), (33, 22), (33, -25), (-25, -22)])
            map.At(x, z).Boulder(Highlands.Granite, 2.4f, Powder.Color);

        var far = map.Far;
        far.At(9, -83).Road(Gravel(0x7E848E), 6.5f, 70);
        far.At(15, -85).PoleLine(4, 22);
        far.Fringe(24, 52, 72, site => InTheForest(site)?.Conifer(Pine, 11, snowy: true));
        far.Fringe(40, 72, 112, site => InTheForest(site)?.Conifer(Pine, 14, snowy: true));
        far.Fringe(6, 51, 66, site => InTheForest(site)?.Boulder(Highlands.Granite, 3.5f, Powder.Color));
        far.CableCar(new(62, 0, 30), new(40, 48, 190));
        foreach (var (x, z, radius, height) in (ReadOnlySpan<(float, float, float, float)>)
        [
            (-60, 250, 150, 165), (55, 235, 125, 120), (-190, 160, 130, 135), (-250, 10, 140, 140), (190, 200, 120, 105),
            (-200, -170, 120, 105), (280, 40, 130, 115), (-40, -290, 140, 125), (200, -230, 120, 85),
        ])
            far.At(x, z).Peak(radius, height);

        map.Strew(150, 92, site => site.Tuft(0xB8A478));
        map.Strew(50, 92, site => site.Pebble(Highlands.Granite));

        static Site? InTheForest(Site site) =>
            site.Position is { X: < -45 } or { Z: > 45, X: < 70 } or { X: > 2 and < 18 } ? null : site;
    }
}
