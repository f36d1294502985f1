namespace Cedar.Platform.Physics;

/// <summary>
/// One query on its way through the world: a segment swollen by a radius, what it looks for, and its best find so far.
/// </summary>
internal struct Probe
{
    public Vector3 A;
    public Vector3 B;
    public float Radius;

    /// <summary>A unit vector, or zero for a probe that stays where it is and looks for its deepest overlap.</summary>
    public Vector3 Direction;

    /// <summary>How far is left to search; it shrinks to each hit, so that farther shapes are passed over.</summary>
    public float Length;

    public LayerMask Mask;
    public SceneObject? Ignored;
    public bool Found;

    /// <summary>
    /// The best find. For an overlap its distance is the gap between the surfaces, so it is negative.
    /// </summary>
    public Hit Hit;

    public readonly bool IsRay => Radius == 0;

    public readonly Bounds Bounds =>
        Bounds.Around(A, B, Radius).Including(Bounds.Around(A + Direction * Length, B + Direction * Length, Radius));

    public readonly bool Wants(SceneObject owner) => Mask.Contains(owner.Layer) && owner != Ignored;

    /// <summary>Whether the probe may come within a sphere.</summary>
    public readonly bool Reaches(Vector3 center, float radius)
    {
        var toCenter = center - (A + B) / 2;
        var along = Math.Clamp(Vector3.Dot(toCenter, Direction), 0, Length);
        var reach = radius + Radius + Vector3.Distance(A, B) / 2;
        return (toCenter - Direction * along).LengthSquared() <= reach * reach;
    }

    public void Test(in Shape shape, Collidable collider)
    {
        if (Direction == Vector3.Zero)
        {
            var gap = shape.DistanceTo(A, B, out var point, out var normal) - Radius;
            if (gap < Hit.Distance)
                (Found, Hit) = (true, new Hit(collider, point, normal, gap));
        }
        else if (IsRay)
        {
            if (shape.CastRay(A, Direction, Length, out var distance, out var normal))
                (Found, Length, Hit) = (true, distance, new Hit(collider, A + Direction * distance, normal, distance));
        }
        else if (shape.Sweep(this, out var distance, out var point, out var normal))
        {
            (Found, Length, Hit) = (true, distance, new Hit(collider, point, normal, distance));
        }
    }
}
