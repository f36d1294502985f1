namespace Cedar.Platform.Scenes;

/// <summary>Knows the scenes by name and loads them, one at a time.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Action<SceneDraft>> Builders = [];

    /// <summary>The load that is under way, or null.</summary>
    public static SceneLoad? Current { get; private set; }

    /// <summary>Makes every load take one frame, so that a run on a manual clock repeats exactly.</summary>
    public static bool WaitsForWorker { get; set; }

    /// <summary>Runs on the loading thread after a scene is built, for the host to prepare what it will draw.</summary>
    public static Action<SceneDraft>? Prepare { get; set; }

    public static void Register(string name, Action<SceneDraft> build) => Builders[name] = build;

    /// <summary>
    /// Starts to build a scene off the main thread, its activation held. Null while another load runs. A scene that
    /// nobody registered fails like one whose building throws.
    /// </summary>
    public static SceneLoad? Begin(string name)
    {
        if (Current is not null)
            return null;

        var build = Builders.GetValueOrDefault(name)
            ?? (_ => throw new KeyNotFoundException($"No scene is called \"{name}\"."));
        var draft = new SceneDraft();
        var building = Task.Factory.StartNew(() => Build(build, draft), TaskCreationOptions.LongRunning);
        return Current = new SceneLoad(name, draft, building);
    }

    /// <summary>
    /// Builds and prepares a scene on a worker and then drops it, so that what it shares with later scenes is ready.
    /// </summary>
    public static void Rehearse(Action<SceneDraft> build) =>
        Task.Run(() => Faults.Guard("Rehearsing a scene", () => Build(build, new SceneDraft())));

    /// <summary>Builds and activates a scene here and now. Only between frames.</summary>
    public static void LoadNow(string name) => LoadNow(name, Builders[name]);

    /// <inheritdoc cref="LoadNow(string)"/>
    public static void LoadNow(string name, Action<SceneDraft> build)
    {
        var draft = new SceneDraft();
        Build(build, draft);
        Scene.Replace(name, draft.Roots);
    }

    internal static void ActivateIfReady()
    {
        if (Current is not { } load)
            return;

        if (WaitsForWorker)
            Task.WaitAny(load.Building);
        if (!load.Building.IsCompleted)
            return;

        // A failure is told at once, not after the hold, so that nothing waits in front of a scene that will not come.
        if (load.Building.Exception is { } failure)
        {
            (Current, load.Draft, load.IsDone) = (null, null, true);
            load.Fail(failure.GetBaseException());
            return;
        }

        load.IsBuilt = true;
        if (!load.AllowActivation)
            return;

        var roots = load.Draft!.Roots;
        (Current, load.Draft, load.IsDone) = (null, null, true);
        Scene.Replace(load.Name, roots);
    }

    private static void Build(Action<SceneDraft> build, SceneDraft draft)
    {
        build(draft);
        Prepare?.Invoke(draft);
    }
}
