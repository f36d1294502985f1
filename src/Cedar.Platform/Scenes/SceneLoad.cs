namespace Cedar.Platform.Scenes;

/// <summary>
/// A scene on its way in. It replaces the running one once it is built and its activation is allowed; a scene that
/// cannot be built leaves the running one in place.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is built and waits for its activation.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(string name, SceneDraft draft, Task building) =>
        (Name, Draft, Building) = (name, draft, building);

    /// <summary>
    /// Raised on the main thread, at the start of the frame after the building failed. The load is over by then,
    /// so the handler may begin another one.
    /// </summary>
    public event Action? Failed;

    public string Name { get; }

    public bool AllowActivation { get; set; }

    /// <summary>The load is over: its scene has come in, or could not be built.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The scene is built and only waits to be let in; seen on the main thread, as a frame begins.</summary>
    public bool IsBuilt { get; internal set; }

    public float Progress => IsDone ? 1 : IsBuilt ? Built : Built * MathF.Min(Draft!.Progress, 0.99f);

    /// <summary>Dropped at activation: a finished load must not keep its scene alive.</summary>
    internal SceneDraft? Draft { get; set; }

    internal Task Building { get; }

    internal void Fail(Exception failure)
    {
        Faults.Report($"Loading \"{Name}\"", failure);
        Faults.Guard($"Giving up on \"{Name}\"", () => Failed?.Invoke());
    }
}
