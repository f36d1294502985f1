using System.Runtime.CompilerServices;
using Cedar.Platform.Physics;

namespace Cedar.Content.Maps.Points;

/// <summary>Tests lines against shapes that are not in the live world yet.</summary>
internal sealed class Sightlines
{
    private readonly Shape[] shapes;
    private readonly Bounds[] bounds;

    public Sightlines(IEnumerable<Shape> obstacles)
    {
        shapes = [.. obstacles];
        bounds = Array.ConvertAll(shapes, shape => shape.Bounds);
    }

    // Runs a few thousand times while a map loads, which is over before tiered compilation would step in.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var inverse = Vector3.One / (to - from);
        var (direction, length) = (Vector3.Normalize(to - from), Vector3.Distance(from, to));
        for (var i = 0; i < bounds.Length; i++)
        {
            Vector3 a = (bounds[i].Min - from) * inverse, b = (bounds[i].Max - from) * inverse;
            Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
            var enters = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
            var leaves = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, 1));
            if (enters <= leaves && shapes[i].CastRay(from, direction, length, out _, out _))
                return false;
        }
        return true;
    }
}
