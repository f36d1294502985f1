namespace Cedar.Platform.Navigation;

/// <summary>Makes a baked grid the one that agents walk on, for as long as its object is live.</summary>
public sealed class NavGround(NavGrid grid) : Component
{
    /// <summary>The grid of the live map, if there is one.</summary>
    public static NavGrid? Current { get; private set; }

    protected override void OnEnable() => Current = grid;

    protected override void OnDisable()
    {
        if (Current == grid)
            Current = null;
    }
}
