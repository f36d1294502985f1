using Cedar.Platform.Graphics;

namespace Cedar.Tests.Content.Maps;

/// <summary>
/// The solid triangles of a static mesh, sorted into cubes of a metre, so that the nearest surface to a point can be
/// found among the few triangles about it.
/// </summary>
internal sealed class DrawnGrid
{
    private const float Cell = 1;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];
    private readonly Dictionary<(int, int, int), List<int>> cells = [];

    /// <summary>Takes what a view draws where it stands, glows and see-through surfaces left out.</summary>
    public DrawnGrid(MeshView view)
    {
        var geometry = view.Mesh.Geometry;
        var world = view.Transform.WorldMatrix;
        var placed = Array.ConvertAll(geometry.Vertices, vertex => Vector3.Transform(vertex.Position, world));
        for (var slot = 0; slot < geometry.Parts.Count; slot++)
        {
            if (view.MaterialOf(geometry, slot).Blend is Blend.Alpha or Blend.Additive)
                continue;
            var indices = geometry.Parts[slot].Indices;
            for (var i = 0; i < indices.Length; i += 3)
                Add(placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]);
        }
    }

    /// <summary>
    /// The point of what is drawn that lies nearest to a point, if any lies within a reach of it, and its distance.
    /// </summary>
    public bool Nearest(Vector3 point, float reach, out Vector3 nearest, out float distance)
    {
        (nearest, distance) = (default, reach);
        var (low, high) = (Key(point - new Vector3(reach)), Key(point + new Vector3(reach)));
        for (var x = low.Item1; x <= high.Item1; x++)
        {
            for (var y = low.Item2; y <= high.Item2; y++)
            {
                for (var z = low.Item3; z <= high.Item3; z++)
                {
                    if (!cells.TryGetValue((x, y, z), out var members))
                        continue;
                    foreach (var index in members)
                    {
                        var (a, b, c) = triangles[index];
                        var on = DrawnSurface.ClosestOnTriangle(point, a, b, c);
                        var away = Vector3.Distance(point, on);
                        if (away < distance)
                            (nearest, distance) = (on, away);
                    }
                }
            }
        }

        return distance < reach;
    }

    private void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var index = triangles.Count;
        triangles.Add((a, b, c));
        var (low, high) = (Key(Vector3.Min(a, Vector3.Min(b, c))), Key(Vector3.Max(a, Vector3.Max(b, c))));
        for (var x = low.Item1; x <= high.Item1; x++)
        {
            for (var y = low.Item2; y <= high.Item2; y++)
            {
                for (var z = low.Item3; z <= high.Item3; z++)
                {
                    if (!cells.TryGetValue((x, y, z), out var members))
                        cells[(x, y, z)] = members = [];
                    members.Add(index);
                }
            }
        }
    }

    private static (int, int, int) Key(Vector3 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell), (int)MathF.Floor(point.Z / Cell));
}
