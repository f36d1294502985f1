namespace Cedar.Platform.Physics;

/// <summary>
/// Stands in for the colliders on and below its object with one sphere, so that a crowd of animated actors costs
/// nothing until a cast comes near one of them.
/// </summary>
public sealed class ColliderGroup : Collidable
{
    /// <summary>The middle of the sphere, in the object's own space.</summary>
    public required Vector3 Center { get; init; }

    /// <summary>Large enough to hold the colliders in every pose, in the object's own space.</summary>
    public required float Radius { get; init; }

    public IColliderPoser? Poser { get; set; }

    /// <summary>The enabled colliders, on one layer or several.</summary>
    internal List<Collidable> Members { get; } = [];

    internal override void Test(ref Probe probe)
    {
        if (!AnyOn(probe.Mask))
            return;

        if (!probe.Reaches(Transform.ToWorld(Center), Radius * Transform.WorldScale.Y))
            return;

        Poser?.PoseColliders();
        foreach (var member in Members)
            member.Test(ref probe);
    }

    private bool AnyOn(LayerMask mask)
    {
        foreach (var member in Members)
        {
            if (mask.Contains(member.Owner.Layer))
                return true;
        }

        return false;
    }
}
