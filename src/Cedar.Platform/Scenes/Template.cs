namespace Cedar.Platform.Scenes;

/// <summary>A recipe for an object. Every copy is built anew, so copies share nothing that can change.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>An inert copy, to be configured or made part of a larger tree.</summary>
    public SceneObject Build() => build();

    /// <summary>Puts a copy into the scene where the recipe places it.</summary>
    public SceneObject Spawn() => Scene.Add(build());

    public SceneObject Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = build();
        copy.Transform.Place(position, rotation);
        return Scene.Add(copy);
    }

    public SceneObject SpawnUnder(SceneObject parent) => parent.AddChild(build());
}
