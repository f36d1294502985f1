namespace Cedar.Platform.Scenes;

/// <summary>A scene being built, usually on the loading thread. Nothing in it runs until it is activated.</summary>
public sealed class SceneDraft
{
    private readonly List<SceneObject> roots = [];
    private volatile float progress;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>How much of the building is done, from 0 to 1. The builder raises it as it goes.</summary>
    public float Progress
    {
        get => progress;
        set => progress = value;
    }

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }
}
