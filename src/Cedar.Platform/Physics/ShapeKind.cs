namespace Cedar.Platform.Physics;

/// <summary>The convex solids that a <see cref="Shape"/> can be.</summary>
public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Hull,
}
