using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Kit;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Places;

// The rest of the port, the sea and the town, beyond the fence.
internal sealed partial class Dock
{
    private static void Surroundings(Site map)
    {
        map.At(0, -Edge).WireFence(2 * Edge);
        var far = map.Far;
        foreach (var side in Sides)
        {
            map.At(side * Edge, (QuayZ - Edge) / 2, 90).WireFence(QuayZ + Edge);
            far.Box(Apron, side * 114, SeaBed, QuayZ - 12, 100, 0.05f - SeaBed, 24);
            far.At(side * 92, QuayZ - 8.5f).GantryCrane(side < 0 ? Navy : Green, Orange);
            foreach (var z in Spread(9, 58))
            {
                // The rows to the west stay low, so that the last of the sun is seen over them.
                foreach (var x in (ReadOnlySpan<float>)[53, 55.6f, 66, 68.6f])
                    Stack(far.At(side * x, z - 15), (int)far.At(side * x, z).Vary(1, 4f + side * 0.9f), named: x < 54);
            }

            // The buoys mark how far a swimmer gets.
            foreach (var z in Spread(4, 12))
                far.Move(side * Edge, SeaLevel, QuayZ + 9 + z).Ball(Flat(Orange), 0.4f, 6);
        }

        far.At(12, -84).Road(Asphalt, 7, 72);
        far.At(-24, -66).Building(Warehouse with { Wall = Corrugated(0xB8A48C) }, 36, 16, "hshshsh|h|.|h");
        far.At(44, -68).Building(Warehouse, 30, 16, "hsshh|h|.|h");
        far.Move(-92, SeaLevel, 120).Lump(Stone(0x5C5C6C), 22, 5, 18);
        far.Move(-92, 2, 120).Lighthouse(22);
        far.Move(86, SeaLevel, 170).Turn(70).Freighter(Green, "KESTREL");
        far.Move(-58, SeaLevel, 46).Turn(-60).Tug();
        far.At(-62, -62).StorageTank(Grey, Flat(Rust), 9, 12);
        far.At(17, -80).PoleLine(3, 24);

        // The lamps of the far shore.
        foreach (var heading in Spread(70, 170))
        {
            var lamp = far.Turn(heading).At(0, 236, 180);
            lamp.Panel(Harbour.Porthole, lamp.Vary(-4, 4), lamp.Vary(0.5f, 8, 1), 0, 1.1f, 0.8f);
        }

        foreach (var heading in Spread(15, 190))
        {
            var block = far.Turn(180 + heading);
            block = block.At(0, block.At(0, 99).Vary(112, 150), 180);
            block.TowerBlock(block.Vary(14, 22, 1), block.Vary(18, 52, 2));
        }
    }
}
