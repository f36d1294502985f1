namespace Cedar.Platform.Physics;

/// <summary>Brings the colliders of a <see cref="ColliderGroup"/> up to date on demand.</summary>
public interface IColliderPoser
{
    /// <summary>
    /// Sets each collider's shape, or moves its object, to match the current pose. Called for every cast that reaches
    /// the group, so it should return at once when the pose has not changed.
    /// </summary>
    void PoseColliders();
}
