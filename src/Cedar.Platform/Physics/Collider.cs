namespace Cedar.Platform.Physics;

/// <summary>One convex shape that follows its object.</summary>
public class Collider : Collidable
{
    private Shape placed;
    private int? placedAt;

    /// <summary>The shape in the object's own space.</summary>
    public Shape Shape
    {
        get;
        set
        {
            field = value;
            placedAt = null;
        }
    }

    /// <summary>A trigger stops nothing and no cast hits it; it reports the characters inside it as contacts.</summary>
    public bool IsTrigger { get; init; }

    public Shape WorldShape
    {
        get
        {
            if (placedAt != Transform.Version)
                (placed, placedAt) = (Shape.Transformed(Transform.WorldMatrix), Transform.Version);
            return placed;
        }
    }

    private protected override List<Collidable> Home =>
        IsTrigger ? PhysicsWorld.Triggers : Owner.GetAbove<ColliderGroup>()?.Members ?? base.Home;

    internal override void Test(ref Probe probe)
    {
        if (!probe.Wants(Owner))
            return;
        var shape = WorldShape;
        if (probe.Reaches(shape.Center, shape.Reach))
            probe.Test(shape, this);
    }
}
