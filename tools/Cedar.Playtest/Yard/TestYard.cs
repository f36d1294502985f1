/*
 * Lays out a walled yard and loads it as a scene with a patroller, a walker and a set of widgets.
 * Grounds keeps a single list of boxes and derives the picture, the collision shapes and the
 * navigation from it, so a box added there counts in all three. The walker and the screens report
 * through the callback given to Load.
 */
using Cedar.Content.Screens;
using Cedar.Game.Core;
using Cedar.Platform.Graphics;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;

namespace Cedar.Playtest.Yard;

/// <summary>A small scene that exercises the platform and the controls without the game's rules.</summary>
public static class TestYard
{
    /// <summary>
    /// Walker measures its own height against this to tell when it has reached the deck; the deck
    /// and its steps are built from it as well.
    /// </summary>
    public const float DeckHeight = 2;

    private const int Steps = 8;
    private const float HalfWidth = 14;

    private static readonly Material Slabs = Tiles(0xC9BFA9, 0.5f), Blocks = Tiles(0xD8C4A0, 1),
        Crates = Tiles(0xB07F48, 2);

    /// <param name="tell">Hears what happens, a line at a time.</param>
    public static void Load(Action<string> tell)
    {
        Sprites.Register();
        SceneLoader.LoadNow("Yard", draft =>
        {
            draft.Add(Grounds());
            draft.Add(Patroller.Build(new Vector3(-9, 0, 2), new Vector3(-9, 0, -8)));
            draft.Add(Walker.Build(new Vector3(0, 0, -10), tell));
            draft.Add(YardScreens.Build(tell));
        });
        GameR.gameState = GameState.GAMEPLAY;
    }

    private static SceneObject Grounds()
    {
        // Sizes are full, not half: the ground is 1 high around -0.5, so its top lies at 0, where
        // everything else stands.
        List<(Material Material, Vector3 Centre, Vector3 Size)> boxes =
        [
            (Slabs, new(0, -0.5f, 0), new(600, 1, 600)),
            (Blocks, new(0, 1.5f, HalfWidth), new(2 * HalfWidth, 3, 0.5f)),
            (Blocks, new(0, 1.5f, -HalfWidth), new(2 * HalfWidth, 3, 0.5f)),
            (Blocks, new(HalfWidth, 1.5f, 0), new(0.5f, 3, 2 * HalfWidth)),
            (Blocks, new(-HalfWidth, 1.5f, 0), new(0.5f, 3, 2 * HalfWidth)),
            (Blocks, new(0, DeckHeight / 2, 3), new(6, DeckHeight, 6)),
            (Blocks, new(0, DeckHeight + 0.5f, 5.8f), new(6, 1, 0.4f)),
            (Blocks, new(-9, 0.6f, -3), new(5, 1.2f, 0.6f)),
            (Crates, new(5, 0.75f, -3), new(1.5f)),
            (Crates, new(6.5f, 0.5f, -3.5f), new(1)),
            (Blocks, new(8, 3.5f, 6), new(2, 7, 2)),
        ];
        for (var step = 1; step <= Steps; step++)
        {
            // Step 1 is 0.25 high at z -3.75 and step 8 is 2 high at z -0.25, so the last one is
            // level with the deck and touches its edge at z 0.
            var height = DeckHeight * step / Steps;
            boxes.Add((Slabs, new(0, height / 2, (step - Steps - 0.5f) * 0.5f), new(3, height, 0.5f)));
        }

        var shapes = boxes.ConvertAll(box => Shape.Box(box.Centre, box.Size));
        var mesh = new Mesh(builder => boxes.ForEach(box => builder.Use(box.Material).Box(box.Centre, box.Size)));
        // The ground slab reaches far beyond the walls; these bounds limit the navigation bake to
        // the yard between them.
        var area = new Bounds(new Vector3(-HalfWidth, -1, -HalfWidth), new Vector3(HalfWidth, 8, HalfWidth));
        var grounds = new SceneObject("Grounds") { Layer = Layers.World };
        grounds.Add(new MeshView(mesh) { Static = true });
        grounds.Add(new StaticGeometry(shapes));
        grounds.Add(new NavGround(NavBaker.Bake(shapes, area)));
        grounds.Add(new Atmosphere { SunBearing = 110, SunElevation = 38 });
        return grounds;
    }

    /// <summary>
    /// The dark line runs along two edges only, since the neighbouring tile's line closes the other
    /// two when the texture repeats.
    /// </summary>
    private static Material Tiles(uint color, float perMetre) => new()
    {
        Tiling = new Vector2(perMetre),
        Texture = new Texture(128, 128, (u, v) =>
            Color.Hex(color) * (MathF.Min(u, v) < 0.025f ? 0.72f : 0.88f + 0.14f * Noise.Fractal(u, v, 8))),
    };
}
