/*
 * Boxes are built from two corners in either order and grown by union; a point lying exactly on a
 * face counts as inside.
 */
namespace Cedar.Platform.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Around(Vector3 a, Vector3 b, float margin) =>
        new(Vector3.Min(a, b) - new Vector3(margin), Vector3.Max(a, b) + new Vector3(margin));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}
