using Cedar.Content.Effects;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Objectives;
using Cedar.Game.Enemies.Zombies;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;

namespace Cedar.Content.Match;

/// <summary>The things that a match puts on its map, each a model with its rule and its collider.</summary>
public static class MatchItems
{
    private const float DecoyRadius = 0.15f;

    /// <summary>As wide as the plinth, so that the player stops where the crystal still looks like one.</summary>
    private const float CrystalRadius = 1;

    /// <summary>
    /// What stops the player at a bomb: as wide and deep as its model, and higher than a stride, so that nobody steps
    /// onto it.
    /// </summary>
    private static readonly Vector3 BombBody = new(0.84f, 0.7f, 0.64f);

    /// <summary>Heavy enough that the throw carries it only a few metres.</summary>
    private const float DecoyMass = 6;

    public static Template Crystal { get; } = new(() =>
    {
        var crystal = CrystalModel.Build(() => TargetCamera.sliderValue);
        (crystal.Tag, crystal.Layer) = (Tags.Crystal, Layers.Crystal);
        crystal.Add(new Collider { Shape = Shape.Cylinder(Vector3.UnitY * 1.25f, CrystalRadius, height: 2.5f) });
        crystal.Add(new NavAgent { Radius = 0.85f, Immovable = true });
        crystal.Add(new TargetCamera());
        return crystal;
    });

    /// <summary>Its origin is a little above its foot, at the centre of the sphere that it bounces as.</summary>
    public static Template Decoy { get; } = new(() =>
    {
        var decoy = new SceneObject("Decoy") { Tag = Tags.Egg, Layer = Layers.Thrown };
        decoy.AddChild(ItemModels.Decoy()).Transform.LocalPosition = -Vector3.UnitY * DecoyRadius;
        decoy.Add(new DynamicBody { Radius = DecoyRadius, Mass = DecoyMass, BlockedBy = PlayerMasks.Walking });
        decoy.Add(new Egg());
        return decoy;
    });

    public static Template MedicalKit { get; } =
        new(() => Item(Tags.Medical, ItemModels.MedicalKit(), new Vector3(0.6f, 0.5f, 0.6f)));

    /// <summary>
    /// Its collider is larger than its model, so that a rough look keeps the defuse bar going; its body, which the
    /// player walks into, is on a layer that neither shots nor what is thrown meet.
    /// </summary>
    public static Template Bomb { get; } = new(() =>
    {
        var bomb = Item(Tags.BombBreak, ItemModels.Bomb(), new Vector3(1, 0.7f, 0.8f));
        bomb.AddChild(new SceneObject("Body") { Layer = Layers.Boundary })
            .Add(new Collider { Shape = Shape.Box(Vector3.UnitY * BombBody.Y / 2, BombBody) });
        bomb.Add(new BreakBomb { explosionEffect = Bursts.BombBlast });
        return bomb;
    });

    private static SceneObject Item(string tag, SceneObject model, Vector3 size)
    {
        var item = new SceneObject(tag) { Tag = tag, Layer = Layers.Item };
        item.AddChild(model);
        item.Add(new Collider { Shape = Shape.Box(Vector3.UnitY * size.Y / 2, size) });
        return item;
    }
}
