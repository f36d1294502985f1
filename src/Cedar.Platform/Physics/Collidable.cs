namespace Cedar.Platform.Physics;

/// <summary>Something that casts can hit while it is enabled, on the layer of its object.</summary>
public abstract class Collidable : Component
{
    private List<Collidable>? listedIn;

    /// <summary>The list that queries find this in.</summary>
    private protected virtual List<Collidable> Home => PhysicsWorld.Solids;

    internal abstract void Test(ref Probe probe);

    protected override void OnEnable()
    {
        listedIn = Home;
        listedIn.Add(this);
    }

    protected override void OnDisable() => listedIn?.Remove(this);
}
