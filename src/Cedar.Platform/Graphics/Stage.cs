namespace Cedar.Platform.Graphics;

/// <summary>Everything that the live scene offers to a renderer.</summary>
public static class Stage
{
    /// <summary>
    /// Objects on this layer, and all under them, are drawn over the world so that no wall cuts them.
    /// </summary>
    public const int HeldLayer = 8;

    public static Roster<MeshView> StaticViews { get; } = new();
    public static Roster<MeshView> MovingViews { get; } = new();
    public static Roster<ParticleEmitter> Emitters { get; } = new();
    public static Roster<Lamp> Lamps { get; } = new();

    public static bool HasViews => !StaticViews.Members.IsEmpty || !MovingViews.Members.IsEmpty;

    /// <summary>Whether an object is drawn in the pass of the gun in hand.</summary>
    public static bool IsHeld(SceneObject? item)
    {
        while (item is not null && item.Layer != HeldLayer)
            item = item.Parent;
        return item is not null;
    }
}
