using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>The level ground that a map stands on, and the hills that close its horizon.</summary>
internal sealed record Landscape
{
    private const int Half = 64, Cell = 4, Sectors = 56;
    private const float Thickness = 5;

    /// <summary>The rings of the land round the map: their distance, and their share of the hills' height.</summary>
    private static readonly (float Radius, float Rise)[] Rings =
    [
        (62, 0), (76, 0), (96, 0), (125, 0),
        (155, 0.13f), (195, 0.34f), (240, 0.42f), (295, 0.85f), (350, 1), (430, 0.3f),
    ];

    public required Paint Ground { get; init; }

    /// <summary>The colour of the blotches on the ground.</summary>
    public required Color Patches { get; init; }

    public required Color Slopes { get; init; }

    public required Color Peaks { get; init; }

    public required float HillHeight { get; init; }

    /// <summary>Where the ground is left out for a basin or a harbour, in x and z; whole cells of 4 m.</summary>
    public Rect Hole { get; init; }

    /// <summary>
    /// Whether everything to the north of the hole's southern edge, up to the hills, is under the sea.
    /// </summary>
    public bool Coast { get; init; }

    public void Lay(Site map)
    {
        Slab(map, new(-Half, -Half), new(Half, Hole.Min.Y));
        Slab(map, new(-Half, Hole.Max.Y), new(Half, Half));
        Slab(map, new(-Half, Hole.Min.Y), new(Hole.Min.X, Hole.Max.Y));
        Slab(map, new(Hole.Max.X, Hole.Min.Y), new(Half, Hole.Max.Y));
        map.Far.Add(Ground, null, DrawHills);
    }

    private void Slab(Site map, Vector2 min, Vector2 max)
    {
        var area = Rect.Between(min, max);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var bulk = Shape.Box(
            new(area.Centre.X, -Thickness / 2, area.Centre.Y), new(area.Width, Thickness, area.Height));
        map.Add(Ground, bulk, mesh =>
        {
            mesh.Shade = (point, _) => GroundColor(point);
            mesh.Terrain(min, max, (int)area.Width / Cell, (int)area.Height / Cell, static (_, _) => 0).Shade = null;
        });
    }

    private Color GroundColor(Vector3 point) => Color.Mix(
        Ground.Color, Patches, Noise.Ramp(0.42f, 0.68f, Noise.Fractal(point.X / 140, point.Z / 140, 7, 2)));

    private void DrawHills(MeshBuilder mesh)
    {
        for (var ring = 0; ring + 1 < Rings.Length; ring++)
        {
            var level = Rings[ring + 1].Rise == 0;
            mesh.Use(level ? Ground.Material : Material.Plain);
            mesh.Shade = level ? (point, _) => GroundColor(point) : null;
            for (var sector = 0; sector < Sectors; sector++)
            {
                Facet(HillPoint(ring, sector), HillPoint(ring + 1, sector), HillPoint(ring, sector + 1));
                Facet(HillPoint(ring, sector + 1), HillPoint(ring + 1, sector), HillPoint(ring + 1, sector + 1));
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            float height = (a.Y + b.Y + c.Y) / 3 / HillHeight, chance = Noise.Hash((int)(a.X + b.X), (int)(a.Z + c.Z));
            var foot = Color.Mix(GroundColor(a) * 0.92f, Slopes, Noise.Ramp(0, 0.16f, height));
            mesh.Color = Color.Mix(foot, Peaks, Noise.Ramp(0.35f, 0.55f, height + 0.2f * (chance - 0.5f)));
            mesh.Triangle(a, b, c);
        }
    }

    private Vector3 HillPoint(int ring, int sector)
    {
        var (radius, rise) = Rings[ring];
        float turn = (sector + ring * 0.5f) / Sectors, chance = Noise.Hash(sector % Sectors, ring);
        radius *= rise > 0 ? 0.94f + 0.12f * Noise.Hash(sector % Sectors, ring, 1) : 1;
        var height = HillHeight * rise * (0.15f + 0.75f * Noise.Smooth(turn, 0, 11, 1, ring / 2 - 1) + 0.3f * chance);
        var point = new Vector3(float.SinPi(turn * 2) * radius, height - 0.08f, float.CosPi(turn * 2) * radius);
        return Coast && point.Z > Hole.Min.Y - 2 && rise < 0.8f ? point with { Y = -Thickness } : point;
    }
}
