using Cedar.Desktop.Rendering.Baking;
using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering;

/// <summary>
/// Does a scene's share of the renderer's work on the loading thread, so that its first frame comes quickly.
/// </summary>
internal static class ScenePreparer
{
    private static Prepared? latest;

    /// <summary>Makes every mesh and texture of a scene that is not yet live, and bakes its static world.</summary>
    public static void Prepare(SceneDraft draft)
    {
        var components = draft.Roots.SelectMany(root => root.Subtree()).SelectMany(item => item.Components).ToList();
        var views = components.OfType<MeshView>().ToList();
        var farMeshes = views.OfType<JointedView>().Select(view => view.FarMesh).OfType<Mesh>();
        Parallel.ForEach(views.Select(view => view.Mesh).Concat(farMeshes).Distinct(), mesh => _ = mesh.Geometry);
        var textures = views.SelectMany(TexturesOf).Distinct().ToList();
        var painting = Task.Run(() => Parallel.ForEach(textures, texture => _ = texture.Pixels));

        var shown = components.Where(component => component.Enabled && IsShown(component.Owner)).ToList();
        MeshView[] scenery = [.. shown.OfType<MeshView>().Where(view => view.Static)];
        if (scenery.Length > 0 && shown.OfType<Atmosphere>().LastOrDefault() is { } atmosphere)
        {
            var lighting = new Lighting(atmosphere, [.. shown.OfType<Lamp>()]);
            latest = new Prepared([.. scenery], lighting, WorldBaker.Bake(scenery, lighting));
        }
        painting.Wait();
    }

    /// <summary>The live scene's static world: the one prepared if that still fits, else baked now.</summary>
    public static (Lighting Lighting, BakedWorld World) TakeWorld()
    {
        var scenery = Stage.StaticViews.Members.ToArray();
        if (Interlocked.Exchange(ref latest, null) is { } ready && ready.Lighting.Atmosphere == Atmosphere.Current
            && ready.Lighting.Lamps.Length == Stage.Lamps.Members.Length && ready.Scenery.SetEquals(scenery))
            return (ready.Lighting, ready.World);
        var lighting = new Lighting(Atmosphere.Current, Stage.Lamps.Members);
        return (lighting, WorldBaker.Bake(scenery, lighting));
    }

    private static bool IsShown(SceneObject? item) => item is null || (item.Active && IsShown(item.Parent));

    private static IEnumerable<Texture> TexturesOf(MeshView view) =>
        view.Mesh.Geometry.Parts.Select((_, slot) => view.MaterialOf(view.Mesh.Geometry, slot).Texture)
            .OfType<Texture>();

    private sealed record Prepared(HashSet<MeshView> Scenery, Lighting Lighting, BakedWorld World);
}
