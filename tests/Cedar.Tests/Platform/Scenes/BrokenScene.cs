namespace Cedar.Tests.Platform.Scenes;

/// <summary>A scene whose building throws the first time it is asked for, and succeeds after that.</summary>
internal static class BrokenScene
{
    public const string Cause = "A wall fell down.";

    public static void Plant(string name, Action<SceneDraft> build)
    {
        var broken = 1;
        SceneLoader.Register(name, draft =>
        {
            if (Interlocked.Exchange(ref broken, 0) == 1)
                throw new InvalidOperationException(Cause);
            build(draft);
        });
    }

    /// <summary>Takes the one fault that the broken building left.</summary>
    public static void AssertReported(string name)
    {
        var fault = Assert.Single(Faults.Take());
        Assert.Contains($"Loading \"{name}\"", fault);
        Assert.Contains(Cause, fault);
    }
}
