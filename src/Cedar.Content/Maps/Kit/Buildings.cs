using Cedar.Content.Maps.Drafting;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Buildings, drawn from a picture of their walls in text.</summary>
internal static class Buildings
{
    /// <summary>Low enough to step over from a ladder.</summary>
    public const float Parapet = 0.35f;

    /// <summary>Rooms are painted this much darker, so that a doorway reads as a way in from across the map.</summary>
    private const float Indoors = 0.72f;

    private const float WallThickness = 0.3f, PlinthHeight = 0.8f, Eaves = 0.5f;

    private static readonly Paint Daylight = Glazing(0xB4CCE0) with { Glow = 0.5f };

    /// <summary>
    /// Builds a house, hollow on the ground floor if that has a way in. Returns the middle of its roof.
    /// </summary>
    /// <param name="storeys">
    /// From the ground up, each as "front|right|back|left" with a letter to a bay. Openings: 'D' doorway, 'G' gate,
    /// 'O' window. On a closed wall: 'w' window, 'h' high window, 'd' door, 's' roller shutter, 'v' vent, '.' nothing.
    /// </param>
    public static Site Building(this Site site, BuildingStyle style, float width, float depth, params string[] storeys)
    {
        for (var storey = 0; storey < storeys.Length; storey++)
        {
            var floor = site.Up(storey * style.Storey);
            var hollow = storeys[storey].AsSpan().ContainsAny('D', 'G');
            if (hollow)
                Room(floor, style, width - 0.1f, depth - 0.1f);
            else
                floor.Box(style.Wall, width, style.Storey, depth);
            if (storey == 0 && !hollow)
                floor.Decor.Box(style.Plinth, width + 0.08f, PlinthHeight, depth + 0.08f);
            if (storey > 0)
                floor.Up(-0.1f).Decor.Box(style.Trim, width + 0.14f, 0.2f, depth + 0.14f);

            foreach (var ((wall, length), bays) in floor.Edges(width, depth).Zip(storeys[storey].Split('|')))
                Facade(wall, style, length, bays, hollow);
        }

        var roof = site.Up(storeys.Length * style.Storey);
        if (style.Ridge > 0)
            PitchedRoof(roof, style, width, depth);
        else
            FlatRoof(roof, style, width, depth);
        return roof;
    }

    /// <summary>The floor, and a ceiling with beams and lights. A tall room is a hall, of concrete and steel.</summary>
    private static void Room(Site floor, BuildingStyle style, float width, float depth)
    {
        var hall = style.Storey > 4.5f;
        floor.Pave(hall ? Slabs(0xF0E4D0) : Planks(0xF4D0A0), width, depth, layer: 2);
        var ceiling = floor.Up(style.Storey - 0.24f).Decor;
        ceiling.Roll(180).Face(Concrete(0xD8D4C8), Primitives.Ring(width, depth, 0));
        var bays = (int)MathF.Ceiling(width / 4);
        foreach (var x in Spread(bays - 1, width * (bays - 2) / bays))
            ceiling.Box(hall ? DarkSteel : Timber, x, -0.22f, 0, 0.22f, 0.22f, depth - 0.1f);
        foreach (var x in Spread(bays, width * (bays - 1) / bays))
            ceiling.Box(Lit(0xFFF0CC), x, -0.07f, 0, 0.25f, 0.07f, 1.3f);
    }

    private static void Facade(Site wall, BuildingStyle style, float length, string bays, bool hollow)
    {
        float bay = length / bays.Length, solidFrom = -length / 2 + 0.01f;
        for (var i = 0; i < bays.Length; i++)
        {
            // Seen from outside, +x is on the left.
            var x = -length / 2 + (i + 0.5f) * bay;
            var kind = bays[^(i + 1)];
            var (width, sill, head) = kind switch
            {
                'D' => (1.6f, 0, 2.35f),
                'G' => (MathF.Min(bay - 0.8f, 4.4f), 0, MathF.Min(style.Storey - 0.6f, 4.2f)),
                'O' => (1.4f, 1, 2.2f),
                _ => (0f, 0f, 0f),
            };
            if (width == 0)
            {
                wall.At(x, 0).Fixture(style, kind, bay);
                if (hollow)
                    wall.At(x, -WallThickness - 0.01f, 180).Fixture(style with { Panes = Daylight }, kind, bay);
                continue;
            }

            Masonry(wall, style, solidFrom, x - width / 2, 0, style.Storey);
            Masonry(wall, style, x - width / 2, x + width / 2, head, style.Storey);
            if (sill > 0)
                Masonry(wall, style, x - width / 2, x + width / 2, 0, sill);
            wall.At(x, -WallThickness / 2).Surround(style.Trim, width, sill, head, WallThickness + 0.14f);
            solidFrom = x + width / 2;
        }
        if (hollow)
            Masonry(wall, style, solidFrom, length / 2 - 0.01f, 0, style.Storey);
    }

    private static void Masonry(Site wall, BuildingStyle style, float from, float to, float low, float high)
    {
        var stretch = wall.Move((from + to) / 2, low, -WallThickness / 2);
        stretch.Box(style.Wall, to - from, high - low, WallThickness);
        stretch.Turn(180).Panel(style.Wall * Indoors, 0, 0, WallThickness / 2 + 0.012f, to - from, high - low);
        if (low == 0)
            stretch.Decor.Box(style.Plinth, to - from + 0.03f, PlinthHeight, WallThickness + 0.08f);
    }

    private static void FlatRoof(Site roof, BuildingStyle style, float width, float depth)
    {
        roof.Up(-0.2f).Box(style.Roof, width - 0.1f, 0.22f, depth - 0.1f);
        foreach (var (edge, length) in roof.Edges(width, depth))
        {
            // Each length stops short of one corner, which its neighbour fills.
            edge.Box(style.BeamEnds ? style.Wall * 1.04f : style.Trim, 0.18f, -0.12f, -0.08f, length - 0.16f,
                Parapet + 0.12f, 0.36f);
            foreach (var x in style.BeamEnds && length == width ? Every(1.3f, length - 1.2f) : [])
                edge.Decor.Box(Timber, x, -0.45f, 0.2f, 0.16f, 0.16f, 0.6f);
        }
    }

    private static void PitchedRoof(Site roof, BuildingStyle style, float width, float depth)
    {
        float half = depth / 2, drop = style.Ridge * Eaves / half, ridge = style.Ridge;
        roof.Prism(style.Wall, width, (-half, 0), (0, ridge), (half, 0));
        foreach (var side in Sides)
        {
            var eave = side * (half + Eaves);
            roof.Prism(style.Roof, width + 0.7f, (0, ridge), (0, ridge + 0.16f), (eave, 0.16f - drop), (eave, -drop));
            foreach (var end in Sides)
                roof.At(end * (width / 2 + 0.37f), 0)
                    .Decor.Beam(style.Trim, new(0, ridge + 0.06f, 0), new(0, 0.06f - drop, eave), 0.22f);
        }
        roof.Decor.Box(style.Trim, 0, ridge + 0.08f, 0, width + 1, 0.16f, 0.34f);
    }
}
