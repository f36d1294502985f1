namespace VarnelSDK.Tools;

/// <summary>Makes the SDK's objects, which live for the whole run.</summary>
internal static class Persistent
{
    /// <summary>The scene's component of a type, else a new one on a new object.</summary>
    public static T FindOrMake<T>(string name) where T : Component, new() =>
        Scene.FindAll<T>().FirstOrDefault() ?? Keep(new SceneObject(name)).Add(new T());

    /// <summary>A new copy of a named template.</summary>
    public static SceneObject Spawn(string template) => Keep(Resources.Require<Template>(template).Build());

    private static SceneObject Keep(SceneObject root)
    {
        Scene.KeepAcrossLoads(Scene.Add(root));
        return root;
    }
}
