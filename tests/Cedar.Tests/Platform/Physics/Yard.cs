/*
 * Builds the physics tests' surroundings: Build puts a floor with its top at y = 0 and the given
 * shapes into one static object, Block makes upright boxes, and Place puts any component into the
 * scene.
 */
using Cedar.Platform.Physics;

namespace Cedar.Tests.Platform.Physics;

/// <summary>A flat floor with whatever a test puts on it.</summary>
internal static class Yard
{
    public static void Build(params IEnumerable<Shape> shapes) =>
        Place("Yard", default, new StaticGeometry([Block(0, 0, 200, 200, 0, bottom: -1), .. shapes]));

    public static Shape Block(float x, float z, float width, float depth, float top, float bottom = 0) =>
        Shape.Box(new Vector3(x, (top + bottom) / 2, z), new Vector3(width, top - bottom, depth));

    public static T Place<T>(string name, Vector3 position, T component) where T : Component
    {
        // Position and component are set before the object enters the scene, so the component
        // wakes up in its place.
        var holder = new SceneObject(name) { Transform = { LocalPosition = position } };
        holder.Add(component);
        Scene.Add(holder);
        return component;
    }
}
