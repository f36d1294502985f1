namespace Cedar.Platform.Scenes;

/// <summary>The one scene that is running: its objects, the search by tag, and destruction.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static readonly Dictionary<string, List<SceneObject>> Tagged = [];
    private static readonly Queue<SceneObject> CondemnedObjects = [];
    private static readonly Queue<Component> CondemnedComponents = [];
    private static readonly Comparison<Component> CompareAges = Component.ByAge.Compare;

    /// <summary>For <see cref="Refresh"/>, which runs often and whose callbacks may enter it again.</summary>
    private static readonly Stack<(List<Component> Joined, List<Component> Changed)> SpareLists = [];

    /// <summary>The name that the scene was loaded by; empty before the first load.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Puts a tree into the scene. It is created at once and starts before its first frame.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddRoot(root);
        Refresh([root]);
        return root;
    }

    /// <summary>Makes an object a root that outlives scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject target)
    {
        if (target.Parent is not null)
            target.SetParent(null, keepWorldPlacement: true);
        Kept.Add(target);
    }

    /// <summary>The oldest live object with a tag, or null.</summary>
    public static SceneObject? FindTagged(string tag) =>
        Tagged.GetValueOrDefault(tag)?.Find(static each => each.IsLive);

    /// <summary>The oldest live object with a tag, which must be there.</summary>
    public static SceneObject RequireTagged(string tag) =>
        FindTagged(tag) ?? throw new InvalidOperationException($"Scene \"{Name}\" has nothing tagged \"{tag}\".");

    /// <summary>A snapshot of the live objects with a tag.</summary>
    public static List<SceneObject> FindAllTagged(string tag) =>
        Tagged.GetValueOrDefault(tag)?.FindAll(static each => each.IsLive) ?? [];

    /// <summary>As <see cref="FindAllTagged"/>, into a list that the caller keeps, for use in every frame.</summary>
    public static void CollectTagged(string tag, List<SceneObject> found)
    {
        found.Clear();
        if (Tagged.TryGetValue(tag, out var tagged))
            found.AddRange(tagged);
        found.RemoveAll(static each => !each.IsLive);
    }

    /// <summary>The first live object of a name, or null. It walks the whole scene.</summary>
    public static SceneObject? FindNamed(string name) =>
        RootList.SelectMany(root => root.Subtree()).FirstOrDefault(each => each.IsLive && each.Name == name);

    /// <summary>Every component of a type on a live object. It walks the whole scene.</summary>
    public static List<T> FindAll<T>() where T : class =>
    [
        .. RootList.SelectMany(root => root.Subtree()).Where(each => each.IsLive)
            .SelectMany(each => each.Components).OfType<T>(),
    ];

    internal static void Replace(string name, IReadOnlyList<SceneObject> roots)
    {
        Clear(evenKept: false);
        Name = name;
        Clock.MarkSceneStart();
        RootList.AddRange(roots);
        Refresh([.. roots]);
    }

    internal static void Clear(bool evenKept)
    {
        // Round after round, since an object may leave another behind as it goes.
        do
        {
            RootList.FindAll(Goes).ForEach(Condemn);
            CarryOutDestruction();
        }
        while (RootList.Exists(Goes));

        bool Goes(SceneObject root) => evenKept || !Kept.Contains(root);
    }

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root)
    {
        RootList.Remove(root);
        Kept.Remove(root);
    }

    /// <summary>
    /// Runs the callbacks that follow when trees join the scene, move in it, or are switched on or off.
    /// </summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> trees)
    {
        var (joined, changed) = SpareLists.TryPop(out var spare) ? spare : ([], []);
        foreach (var tree in trees)
            tree.Refresh(joined, changed);

        joined.Sort(CompareAges);
        foreach (var component in joined)
            component.Enlist();

        changed.Sort(CompareAges);
        foreach (var component in changed)
            component.CatchUp();

        joined.Clear();
        changed.Clear();
        SpareLists.Push((joined, changed));
    }

    internal static void Retag(SceneObject target, string from, string to)
    {
        Tagged.GetValueOrDefault(from)?.Remove(target);
        if (to.Length == 0)
            return;

        if (!Tagged.TryGetValue(to, out var list))
            Tagged[to] = list = [];
        list.Add(target);
    }

    internal static void Condemn(SceneObject target) => CondemnedObjects.Enqueue(target);

    internal static void Condemn(Component target) => CondemnedComponents.Enqueue(target);

    internal static void CarryOutDestruction()
    {
        // Whatever an OnDestroy condemns goes in the same frame.
        while (CondemnedObjects.Count + CondemnedComponents.Count > 0)
        {
            while (CondemnedComponents.TryDequeue(out var component))
            {
                component.End();
                component.Owner.Remove(component);
            }

            while (CondemnedObjects.TryDequeue(out var target))
                target.End();

            Callbacks.ForgetDestroyed();
        }
    }
}
