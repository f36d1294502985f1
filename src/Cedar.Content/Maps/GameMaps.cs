using Cedar.Content.Maps.Drafting;
using Cedar.Content.Maps.Places;
using Cedar.Content.Maps.Points;
using Cedar.Game.Core;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;

namespace Cedar.Content.Maps;

/// <summary>The five maps, by their numbers from 1.</summary>
public static class GameMaps
{
    /// <summary>The unseen walls round a map rise this far, well over its highest perch.</summary>
    private const float WallHeight = 40;

    private static readonly MapDesign[] Designs =
    [
        new Station(),
        new Oilfield(),
        new GasPlant(),
        new MountainBase(),
        new Dock(),
    ];

    public static int Count => Designs.Length;

    /// <summary>Builds a map afresh. It touches no live state, so the loading thread may call it.</summary>
    public static BuiltMap Build(int number)
    {
        var design = Designs[number - 1];
        var root = new SceneObject($"Map{number}");
        var draft = new MapDraft(root);
        design.Land.Lay(draft.Origin);
        design.Describe(draft.Origin);
        foreach (var (edge, length) in draft.Origin.Edges(2 * MapDesign.Edge + 2, 2 * MapDesign.Edge + 2))
            edge.Up(-WallHeight).Barrier.Box(default, length + 2, 2 * WallHeight, 2);

        var area = Bounds.Around(default, default, MapDesign.Edge);
        var ground = NavBaker.Bake([.. draft.Solids, .. draft.Barriers], area, draft.KeptOut);
        root.Add(design.Light);
        root.Add(new NavGround(ground));
        root.AddChild(new SceneObject("Solids") { Layer = Layers.World }).Add(new StaticGeometry(draft.Solids));
        root.AddChild(new SceneObject("Barriers") { Layer = Layers.Boundary }).Add(new StaticGeometry(draft.Barriers));
        PointTrees.Add(root, number, draft, ground);
        return new BuiltMap(root, new MapPlan(draft), draft.Objectives, draft.Decor, draft.StandIns);
    }

    /// <summary>Where the picture of a map in the menus is taken from, and what that looks at.</summary>
    public static (Vector3 From, Vector3 At) Postcard(int number) => Designs[number - 1].Postcard;
}
