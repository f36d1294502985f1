using Cedar.Content.Maps.Drafting;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>What stands indoors. Each piece has its back to a wall behind it.</summary>
internal static class Furniture
{
    private static readonly Paint Wood = Planks(0xC89C68);

    /// <summary>A table with a stool at each end.</summary>
    public static void Table(this Site site)
    {
        site.Up(0.72f).Decor.Box(Wood, 1.6f, 0.06f, 0.9f);
        foreach (var (x, z) in Corners)
            site.Post(Timber, x * 0.7f, z * 0.36f, 0.72f, 0.08f);
        foreach (var side in Sides)
            site.At(side * 1.1f, 0).Decor.Lathe(Timber, 6, (0.2f, 0), (0.08f, 0.38f), (0.22f, 0.42f), (0.22f, 0.47f));
        site.Move(0.3f, 0.78f, 0.1f).Decor.Lathe(Flat(0x4E8A5A), 5, (0.05f, 0), (0.05f, 0.17f), (0.02f, 0.3f));
        site.Hidden.Box(Wood, 1.6f, 0.78f, 0.9f);
    }

    /// <summary>A control desk with lit screens and lamps.</summary>
    public static void ControlDesk(this Site site)
    {
        site.Prism(
            Flat(0xC4CCC8), 2.4f, (-0.4f, 0), (-0.4f, 1.6f), (-0.1f, 1.6f), (-0.1f, 0.95f), (0.45f, 0.75f), (0.4f, 0));
        foreach (var x in Spread(3, 1.5f))
        {
            site.Panel(Black, x, 1.08f, -0.09f, 0.64f, 0.44f);
            site.Panel(Lit(x == 0 ? 0xF0B040u : 0x58D0B0u), x, 1.12f, -0.08f, 0.56f, 0.36f);
        }
        // The desk slopes down about 20 degrees here, so a disc that faces +z needs a pitch of -70
        // to lie along it.
        foreach (var x in Spread(8, 2))
            site.Move(x, 0.87f, 0.17f).Pitch(-70)
                .Disc(site.At(x, 0).Vary(0, 1) < 0.4f ? Lit(0xF05038) : DarkSteel, 0.05f, 4);
    }

    /// <summary>A steel rack of boxes.</summary>
    public static void Rack(this Site site)
    {
        const float Width = 2.8f, Depth = 0.9f, Shelf = 0.9f;
        foreach (var (x, z) in Corners)
            site.Post(Flat(0x3C6FA8), x * Width / 2, z * Depth / 2, 3 * Shelf, 0.09f);
        for (var level = 0; level < 3; level++)
        {
            var shelf = site.Up(0.1f + level * Shelf).Decor;
            shelf.Box(Flat(0xDD7430), Width, 0.08f, Depth);
            foreach (var x in Spread(3, 1.8f))
            {
                var place = shelf.Move(x, 0.08f, 0);
                // Indices 1, 2 and 3 keep presence, turn and size independent; about a quarter of
                // the places stay empty.
                if (place.Vary(0, 1, 1) < 0.75f)
                    place.Turn(place.Vary(-12, 12, 2)).Crate(place.Vary(0.5f, 0.72f, 3));
            }
        }
        site.Hidden.Box(Wood, Width, 3 * Shelf, Depth);
    }

    public static void Rug(this Site site, uint border, uint field)
    {
        site.Marking(Concrete(border), 3.6f, 2.4f);
        // Steps of 0.012 keep the three sheets from flickering through each other.
        site.Up(0.012f).Marking(Concrete(field), 3, 1.8f);
        site.Up(0.024f).Turn(45).Marking(Concrete(border), 0.9f, 0.9f);
    }
}
