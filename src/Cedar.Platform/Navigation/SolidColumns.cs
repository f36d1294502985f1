using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cedar.Platform.Physics;

namespace Cedar.Platform.Navigation;

/// <summary>The first step of a bake: for each column, the stretches of height that solids fill.</summary>
internal sealed class SolidColumns
{
    /// <summary>The least upward part of a surface normal that can be walked on: a little over 45 degrees.</summary>
    private const float WalkableNormal = 0.68f;

    private const float Upright = 1e-3f;
    private const float SameFace = 0.9999f;

    /// <summary>Tops this close count as one surface, which is walkable if either is.</summary>
    private const float SameSurface = 0.05f;

    private readonly NavLattice lattice;
    private readonly int[] lowest;
    private readonly List<Stretch> stretches;
    private readonly List<Vector3> corners = [];
    private readonly List<Plane> faces = [];

    public SolidColumns(NavLattice lattice)
    {
        this.lattice = lattice;
        lowest = new int[lattice.Count];
        lowest.AsSpan().Fill(-1);
        stretches = new List<Stretch>(lattice.Count * 5 / 4);
    }

    public int Count => stretches.Count;

    public Stretch this[int index] => stretches[index];

    /// <summary>The index of a column's lowest stretch, or -1.</summary>
    public int Lowest(int column) => lowest[column];

    /// <summary>Adds a solid to every column it touches, however thin it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Shape shape, bool walkable)
    {
        var solid = FindFaces(shape);
        var planes = CollectionsMarshal.AsSpan(faces);
        foreach (ref var plane in planes)
        {
            // Floors keep their true height; every other face moves out to the far corner of a column.
            if (plane.Normal.Y < WalkableNormal)
                plane.D -= (MathF.Abs(plane.Normal.X) + MathF.Abs(plane.Normal.Z)) * NavLattice.Cell / 2;
        }

        var firstX = Math.Max(lattice.ColumnX(solid.Min.X), 0);
        var lastX = Math.Min(lattice.ColumnX(solid.Max.X), lattice.Width - 1);
        var lastZ = Math.Min(lattice.ColumnZ(solid.Max.Z), lattice.Depth - 1);
        for (var z = Math.Max(lattice.ColumnZ(solid.Min.Z), 0); z <= lastZ; z++)
        {
            for (var x = firstX; x <= lastX; x++)
            {
                float worldX = lattice.CentreX(x), worldZ = lattice.CentreZ(z);
                float bottom = solid.Min.Y, top = float.MaxValue, topNormal = 0;
                foreach (ref var plane in planes)
                {
                    var outside = plane.Normal.X * worldX + plane.Normal.Z * worldZ + plane.D;
                    if (plane.Normal.Y > Upright)
                    {
                        var height = -outside / plane.Normal.Y;
                        if (height < top)
                            (top, topNormal) = (height, plane.Normal.Y);
                    }
                    else if (plane.Normal.Y < -Upright)
                    {
                        bottom = MathF.Max(bottom, -outside / plane.Normal.Y);
                    }
                    else if (outside > 0)
                    {
                        top = float.MinValue;
                        break;
                    }
                }

                if (bottom > top)
                    continue;
                var floor = walkable && topNormal >= WalkableNormal;
                Merge(lattice.Index(x, z), new Stretch(bottom, MathF.Min(top, solid.Max.Y), floor, -1));
            }
        }
    }

    /// <summary>Fills <see cref="faces"/> with a shape's outward planes and returns the box round them.</summary>
    private Bounds FindFaces(Shape shape)
    {
        corners.Clear();
        faces.Clear();
        shape.AppendTriangles(corners);
        var bounds = new Bounds(shape.Center, shape.Center);
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            bounds = bounds.Including(Bounds.Around(a, b, 0)).Including(new Bounds(c, c));
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (float.IsFinite(normal.X) && (faces.Count == 0 || Vector3.Dot(faces[^1].Normal, normal) < SameFace))
                faces.Add(new Plane(normal, -Vector3.Dot(normal, a)));
        }

        return bounds;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Merge(int column, Stretch added)
    {
        int below = -1, next = lowest[column], slot = -1;
        while (next >= 0 && stretches[next] is var other && other.Bottom <= added.Top)
        {
            if (other.Top < added.Bottom)
            {
                below = next;
            }
            else
            {
                added.Walkable = (added.Walkable && added.Top > other.Top - SameSurface)
                    || (other.Walkable && other.Top > added.Top - SameSurface);
                added.Bottom = MathF.Min(added.Bottom, other.Bottom);
                added.Top = MathF.Max(added.Top, other.Top);
                slot = next;
            }

            next = other.Above;
        }

        added.Above = next;
        if (slot < 0)
        {
            slot = stretches.Count;
            stretches.Add(added);
        }

        var all = CollectionsMarshal.AsSpan(stretches);
        all[slot] = added;
        if (below < 0)
            lowest[column] = slot;
        else
            all[below].Above = slot;
    }

    /// <summary>A filled stretch of a column, with the index of the next one up, or -1.</summary>
    public record struct Stretch(float Bottom, float Top, bool Walkable, int Above);
}
