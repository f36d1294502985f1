using Cedar.Desktop.Rendering.Baking;
using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering;

/// <summary>One of each usual kind of surface, for the driver to compile its code on before a match needs it.</summary>
internal static class Samples
{
    private static readonly Texture Blank = new(4, 4, (_, _) => Color.White);

    public static Material[] Materials { get; } =
    [
        Material.Plain,
        new() { Texture = Blank },
        new() { Blend = Blend.Alpha },
        new() { Blend = Blend.Additive, Glow = 1, TwoSided = true },
    ];

    /// <summary>Ground, and walls in sun and in shade, of every material.</summary>
    public static Mesh Shapes { get; } = new(mesh =>
    {
        foreach (var material in Materials)
            mesh.Use(material).Box(Vector3.Zero, new Vector3(2, 0.1f, 2)).Box(Vector3.UnitY, Vector3.One, 0.1f);
    });

    public static BakedWorld BakeWorld() =>
        WorldBaker.Bake([new SceneObject("Samples").Add(new MeshView(Shapes))], new Lighting(new Atmosphere(), []));
}
