namespace Cedar.Platform.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Normal">The unit direction away from the collider's surface.</param>
/// <param name="Distance">How far the cast travelled.</param>
public readonly record struct Hit(Collidable Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Owner;

    /// <summary>The body that the collider belongs to: the nearest one on its object or above it.</summary>
    public DynamicBody? Body => Object.GetAbove<DynamicBody>();
}
