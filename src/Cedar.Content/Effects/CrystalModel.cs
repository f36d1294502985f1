/*
 * Assembles the crystal from three meshes that are made once and shared. The plinth sits on the
 * root and stays still, while the gem and the halo are children at the same height, so that each
 * can turn in its own way. A glow component on the root gets the health function, the colours and
 * the views of gem and halo; the plinth is left out and keeps its steel.
 */
using Cedar.Content.Sounds;
using Cedar.Game.Player.Effects;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;

namespace Cedar.Content.Effects;

/// <summary>
/// The crystal that zombie mode defends: a gem that hovers over a plinth and reddens as it is worn down.
/// </summary>
public static class CrystalModel
{
    /// <summary>
    /// The height of the gem's origin, not of its foot: the gem reaches from 0.7 to 2.55 above the
    /// ground. The gem's mesh subtracts it to place a ring near the plinth.
    /// </summary>
    private const float GemHeight = 1.55f;
    private const int Facets = 6;

    private static readonly Color Steel = Color.Hex(0x4B535C), DarkSteel = Color.Hex(0x2C3238);

    /// <summary>
    /// Runs from red at low health through amber at half to cyan near full. The gem and halo are
    /// painted white, so their hue has to come from here.
    /// </summary>
    private static readonly Gradient HealthColors =
        new((0.12f, Color.Hex(0xFF3020)), (0.5f, Color.Hex(0xFFC030)), (0.9f, Color.Hex(0x40E0FF)));

    private static readonly Material Light = new() { Blend = Blend.Additive, Glow = 1, TwoSided = true };

    private static readonly Mesh Plinth = new(mesh =>
    {
        mesh.Paint(Steel, 0.4f).Lathe([new(0.95f, 0), new(0.95f, 0.14f), new(0.8f, 0.24f)], Facets, smooth: false);
        mesh.Paint(DarkSteel, 0.4f)
            .Lathe([new(0.62f, 0.24f), new(0.5f, 0.46f), new(0.56f, 0.52f)], Facets, smooth: false);
        for (var claw = 0; claw < 3; claw++)
        {
            // Turns each claw to 0, 120 or 240 degrees. The end of the using block undoes the turn
            // before the next claw.
            using (mesh.At(Vector3.Zero, new Vector3(0, claw * 120, 0)))
            {
                mesh.Paint(Steel, 0.6f).Extrude(
                    [new(0.45f, 0.24f), new(0.74f, 0.24f), new(0.8f, 0.7f), new(0.52f, 1.15f), new(0.62f, 0.7f)],
                    0.16f, Axis.X, 0.02f);
            }
        }
    });

    private static readonly Mesh Gem = new(mesh =>
    {
        mesh.Paint(Color.White, gloss: 0.8f, glow: 0.35f);
        // Darkens the gem towards its foot: a factor of about 0.6 at -0.85 and 1.15 at the tip.
        mesh.Shade = (point, color) => color * (0.85f + point.Y * 0.3f);
        mesh.Lathe([new(0, -0.85f), new(0.34f, -0.3f), new(0.42f, 0.4f), new(0, 1)], Facets, smooth: false);
        for (var shard = 0; shard < 3; shard++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, shard * 120, 0)))
            using (mesh.At(new Vector3(0, 0.1f + shard * 0.16f, 0.74f), new Vector3(14, 0, 0)))
                mesh.Lathe([new(0, -0.2f), new(0.08f, 0), new(0, 0.26f)], 4, smooth: false);
        }
        // Without this the ring below would be shaded as well, to about 0.54 at its height of
        // -1.05. In the crystal it lies 0.5 above the ground, around the top of the plinth, but
        // turns and changes colour with the gem.
        mesh.Shade = null;
        mesh.Paint(Color.White, glow: 1).Lathe([new(0.42f, 0.5f - GemHeight), new(0.4f, 0.55f - GemHeight)]);
    });

    private static readonly Mesh Halo = new(mesh =>
    {
        const int points = 20;
        var centre = mesh.Use(Light).Paint(Color.White.WithAlpha(0.6f)).AddVertex(default, Vector3.UnitZ, default);
        mesh.Paint(Color.White.WithAlpha(0));
        // Rim points alternate between two radii, which makes a star of ten rays. The count has to
        // be even, or two long points would meet where the circle closes.
        for (var i = 0; i < points; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / points);
            var rim = mesh.AddVertex(new Vector3(sin, cos, 0) * (i % 2 == 0 ? 1.7f : 1.15f), Vector3.UnitZ, default);
            // Relies on the rim vertices following the centre directly. The triangle names the
            // next one before it is added, and the remainder leads the last, 19, back to the first
            // at centre + 1.
            mesh.AddTriangle(centre, rim, centre + 1 + (i + 1) % points);
        }
    });

    private static readonly Spray Motes = Sprays.Glare(0.07f, 2.2f, Color.Hex(0xE0FAFF)) with
    {
        Count = 12,
        Loops = true,
        Radius = 0.6f,
        Upward = true,
        Speed = (0.2f, 0.6f),
        FadeIn = 0.3f,
    };

    /// <summary>An inert, humming crystal with its origin on the ground.</summary>
    /// <param name="health">From 0 to 1.</param>
    public static SceneObject Build(Func<float> health)
    {
        var crystal = new SceneObject("Crystal");
        crystal.Add(new MeshView(Plinth) { ContactShadow = 1.3f });
        crystal.Add(new EffectSound { shuijing = WorldSounds.CrystalHum });
        var gem = crystal.AddChild("Gem", Vector3.UnitY * GemHeight);
        gem.Add(new FanRotate3 { m_Speed = 0.7f });
        gem.Add(new ParticleEmitter(Motes));
        var halo = crystal.AddChild("Halo", Vector3.UnitY * GemHeight);
        halo.Add(new BBFull { _RotSpeed = 12 });
        // The list of views also attaches the two meshes, so taking an entry out removes that mesh
        // from the crystal as well. Health is passed on as a function, so the glow can read it as
        // it changes.
        crystal.Add(new CrystalGlow
        {
            Health = health,
            Colors = HealthColors,
            Views = [gem.Add(new MeshView(Gem)), halo.Add(new MeshView(Halo))],
        });
        return crystal;
    }
}
