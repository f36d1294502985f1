namespace Cedar.Platform.Scenes;

/// <summary>
/// A scene on its way in. It replaces the running one once it is built and its activation is allowed.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is built and waits for its activation.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(string name, SceneDraft draft, Task building) =>
        (Name, Draft, Building) = (name, draft, building);

    public string Name { get; }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Building.IsCompleted ? Built : Built * MathF.Min(Draft!.Progress, 0.99f);

    /// <summary>Dropped at activation: a finished load must not keep its scene alive.</summary>
    internal SceneDraft? Draft { get; set; }

    internal Task Building { get; }
}
