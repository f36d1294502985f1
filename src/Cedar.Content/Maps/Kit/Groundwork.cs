using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>What lies flat on the ground: paving, roads, paint, trails and stains.</summary>
internal static class Groundwork
{
    /// <summary>Flat things lie in layers this far apart, so that they never flicker through each other.</summary>
    private const float Layer = 0.012f;

    private const float PavingCell = 6;

    /// <param name="layer">Paving that overlaps other paving needs a layer of its own: 1 or 2.</param>
    public static void Pave(this Site site, Paint paint, float width, float depth, int layer = 1)
    {
        var half = new Vector2(width, depth) / 2;
        site.Up(layer * Layer).Decor.Add(paint, Shape.Box(default, new(width, Layer, depth)), mesh =>
        {
            mesh.Shade = (point, color) => color * (0.93f + 0.12f * Noise.Smooth(point.X / 90, point.Z / 90, 11, 11));
            mesh.Terrain(-half, half, Cells(width), Cells(depth), static (_, _) => 0).Shade = null;
        });

        static int Cells(float length) => (int)MathF.Ceiling(length / PavingCell);
    }

    /// <summary>A rectangle of paint on top of any paving.</summary>
    public static void Marking(this Site site, Paint paint, float width, float depth) =>
        site.Face(paint, Primitives.Ring(width, depth, 4 * Layer));

    /// <summary>A painted outline, such as a parking bay.</summary>
    public static void Bay(this Site site, Paint paint, float width, float depth)
    {
        foreach (var (edge, length) in site.Edges(width, depth))
            edge.Marking(paint, length + 0.16f, 0.16f);
    }

    /// <summary>A road along z with a dashed line down its middle.</summary>
    public static void Road(this Site site, Paint paint, float width, float length, int layer = 1)
    {
        site.Pave(paint, width, length, layer);
        foreach (var z in Every(5, length - 4))
            site.At(0, z).Marking(White * 0.92f, 0.16f, 2);
    }

    /// <summary>A blot with a soft edge: oil, damp, scorching, drifted sand.</summary>
    public static void Stain(this Site site, uint rgb, float radius, float strength = 0.5f)
    {
        const int Points = 9;
        var paint = Film(rgb);
        site.Up(3 * Layer).Add(paint, null, mesh =>
        {
            var centre = mesh.Paint(paint.Color.WithAlpha(strength)).AddVertex(default, Vector3.UnitY, default);
            for (var i = 0; i < Points; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Points);
                var rim = new Vector3(sin, 0, cos) * radius * site.Vary(0.65f, 1.2f, i);
                mesh.Paint(paint.Color.WithAlpha(strength * 0.8f)).AddVertex(rim * 0.6f, Vector3.UnitY, default);
                mesh.Paint(paint.Color.WithAlpha(0)).AddVertex(rim, Vector3.UnitY, default);
            }
            for (var i = 0; i < Points; i++)
            {
                int here = centre + 1 + 2 * i, next = centre + 1 + 2 * ((i + 1) % Points);
                mesh.AddTriangle(centre, here, next);
                mesh.AddTriangle(here, here + 1, next + 1);
                mesh.AddTriangle(here, next + 1, next);
            }
        });
    }

    /// <summary>A pair of wheel ruts that curves through some points and fades out at both ends.</summary>
    public static void Ruts(this Site site, uint rgb, params (float X, float Z)[] points)
    {
        var paint = Film(rgb);
        site.Up(2.5f * Layer).Add(paint, null, mesh =>
        {
            var path = Rounded(Rounded([.. points.Select(point => new Vector3(point.X, 0, point.Z))]));
            foreach (var side in Sides)
            {
                for (var i = 0; i < path.Count; i++)
                {
                    var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Unit;
                    var right = Vector3.Cross(Vector3.UnitY, along);
                    var strength = i == 0 || i == path.Count - 1 ? 0 : site.Vary(0.4f, 0.7f, i + side);
                    for (var across = -1; across <= 1; across++)
                    {
                        var corner = mesh.Paint(paint.Color.WithAlpha(across == 0 ? strength : 0))
                            .AddVertex(path[i] + right * (side * 0.9f + across * 0.5f), Vector3.UnitY, default);
                        if (i == 0 || across < 0)
                            continue;
                        mesh.AddTriangle(corner - 4, corner - 1, corner);
                        mesh.AddTriangle(corner - 4, corner, corner - 3);
                    }
                }
            }
        });
    }

    /// <summary>Cuts the corners of a path.</summary>
    private static List<Vector3> Rounded(List<Vector3> path) =>
    [
        path[0],
        .. path.Zip(path.Skip(1)).SelectMany(leg =>
            new[] { Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f) }),
        path[^1],
    ];
}
