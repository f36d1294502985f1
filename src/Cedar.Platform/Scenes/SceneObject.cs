namespace Cedar.Platform.Scenes;

/// <summary>
/// A named node of the scene's tree with a transform and components. A tree is inert, and may be built on any
/// thread, until it joins the scene through <see cref="Scene.Add"/> or under an object that is in it.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string tag = "";
    private bool active = true;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Tag
    {
        get => tag;
        set
        {
            if (InScene)
                Scene.Retag(this, tag, value);
            tag = value;
        }
    }

    /// <summary>The object's own switch; see <see cref="IsLive"/> for its effect.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            if (InScene)
                Scene.Refresh([this]);
        }
    }

    /// <summary>In the scene and active, with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool InScene { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (InScene)
        {
            component.Enlist();
            component.CatchUp();
        }

        return component;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this object or under it, inactive objects included.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, Transform = { LocalPosition = localPosition } });

    /// <summary>Adopts an object, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Moves the object in the tree. Under a parent that is already destroyed, it is destroyed too.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement)
    {
        if (IsDestroyed)
            return;

        if (parent is { IsDestroyed: true })
            Destroy();
        if (keepWorldPlacement)
            Transform.Rebase(parent?.Transform);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Transform.Invalidate();

        if (InScene && parent is null)
            Scene.AddRoot(this);
        if (InScene || parent is { InScene: true })
            Scene.Refresh([this]);
    }

    /// <summary>The descendant at a path of names such as "Map3/FreePoint", active or not; or null.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The descendant at a path of names, which must be there.</summary>
    public SceneObject RequireChild(string path) =>
        Child(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>A snapshot of this object and everything under it, parents first, inactive objects included.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> found = [];
        Collect(found);
        return found;
    }

    /// <summary>Ends this object and everything under it at the end of the frame.</summary>
    public void Destroy() => Scene.Condemn(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings the subtree's state up to date and gathers the components that this affects.</summary>
    internal void Refresh(List<Component> joined, List<Component> changed)
    {
        var live = active && !IsDestroyed && (Parent?.IsLive ?? true);
        if (InScene && live == IsLive)
            return;

        if (!InScene)
        {
            InScene = true;
            Scene.Retag(this, "", tag);
            joined.AddRange(components);
        }

        IsLive = live;
        changed.AddRange(components);
        foreach (var child in children)
            child.Refresh(joined, changed);
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void End()
    {
        if (IsDestroyed)
            return;

        var doomed = Subtree();
        foreach (var each in doomed)
        {
            if (each.InScene)
                Scene.Retag(each, each.tag, "");
            (each.IsLive, each.IsDestroyed) = (false, true);
        }

        foreach (var each in doomed)
        {
            for (var i = 0; i < each.components.Count; i++)
                each.components[i].End();
        }

        Detach();
        foreach (var each in doomed)
        {
            each.InScene = false;

            // A stale reference to one object must not keep the rest of its tree, a whole map perhaps, in memory.
            each.children.Clear();
        }
    }

    private void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (InScene)
            Scene.RemoveRoot(this);
    }

    private void Collect(List<SceneObject> found)
    {
        found.Add(this);
        foreach (var child in children)
            child.Collect(found);
    }
}
