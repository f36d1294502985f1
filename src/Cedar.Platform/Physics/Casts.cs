namespace Cedar.Platform.Physics;

/// <summary>
/// Asks the world what lies along a path. Casts allocate nothing and pass through triggers; a ray also passes out of
/// any shape that it starts in. Directions need not be unit vectors.
/// </summary>
public static class Casts
{
    private const float Farthest = 10_000;

    public static bool Ray(Vector3 origin, Vector3 direction, float length, LayerMask mask, out Hit hit) =>
        Capsule(origin, origin, 0, direction, length, mask, out hit);

    /// <summary>Whether anything lies between two points.</summary>
    public static bool Line(Vector3 from, Vector3 to, LayerMask mask) => Line(from, to, mask, out _);

    public static bool Line(Vector3 from, Vector3 to, LayerMask mask, out Hit hit) =>
        Ray(from, to - from, Vector3.Distance(from, to), mask, out hit);

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, float length, LayerMask mask, out Hit hit,
        SceneObject? ignored = null) =>
        Capsule(origin, origin, radius, direction, length, mask, out hit, ignored);

    /// <summary>Sweeps the capsule whose end spheres are centred on two points.</summary>
    public static bool Capsule(
        Vector3 a, Vector3 b, float radius, Vector3 direction, float length, LayerMask mask, out Hit hit,
        SceneObject? ignored = null)
    {
        var size = direction.Length();
        if (size < 1e-9f)
        {
            hit = default;
            return false;
        }

        var probe = new Probe { A = a, B = b, Radius = radius, Mask = mask, Ignored = ignored };
        probe.Direction = direction / size;
        probe.Length = Math.Clamp(length, 0, Farthest);
        return Run(ref probe, out hit);
    }

    /// <summary>The deepest overlap of a capsule at rest; the hit's distance is minus its depth.</summary>
    public static bool Overlap(
        Vector3 a, Vector3 b, float radius, LayerMask mask, out Hit hit, SceneObject? ignored = null)
    {
        var probe = new Probe { A = a, B = b, Radius = radius, Mask = mask, Ignored = ignored };
        return Run(ref probe, out hit);
    }

    private static bool Run(ref Probe probe, out Hit hit)
    {
        foreach (var solid in PhysicsWorld.Solids)
            solid.Test(ref probe);
        hit = probe.Hit;
        return probe.Found;
    }
}
