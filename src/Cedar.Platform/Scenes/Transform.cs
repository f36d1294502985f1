namespace Cedar.Platform.Scenes;

/// <summary>Where an object is, relative to its parent and in the world. World values are computed when read.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 world;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int version;
    private bool stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Set(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Set(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Set(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Fresh.world.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Fresh.worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>
    /// The product of the scales down to here; exact unless a turned object has an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale => Fresh.worldScale;

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh.world;

    /// <summary>Changes whenever the world placement may have.</summary>
    public int Version => Fresh.version;

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Sets the local values just before the world ones are computed, for what follows a lazy pose.</summary>
    internal Action? Follow { get; set; }

    private Transform Fresh
    {
        get
        {
            if (stale)
                Recompute();
            return this;
        }
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(Quaternion turn) => LocalRotation = Quaternion.Normalize(localRotation * turn);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position), WorldScale);

    /// <summary>Restates the local values for a new parent, so that the world placement survives the move.</summary>
    internal void Rebase(Transform? parent) => (localPosition, localRotation, localScale) = parent is null
        ? (Position, Rotation, WorldScale)
        : (parent.ToLocal(Position), Quaternion.Conjugate(parent.Rotation) * Rotation,
            Divide(WorldScale, parent.WorldScale));

    internal void Invalidate()
    {
        // Everything under a stale transform is stale already.
        if (stale)
            return;

        stale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Set<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    private void Recompute()
    {
        Follow?.Invoke();
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);

        if (Parent?.Fresh is { } parent)
        {
            world *= parent.world;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        version++;
        stale = false;
    }
}
