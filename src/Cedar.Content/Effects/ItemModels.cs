/*
 * Builds the models of a decoy, a bomb and a medical kit, each a fresh tree of scene objects whose
 * root is named "Model". The shapes are static meshes described once and shared by every model of
 * their kind, so no caller should change one for a single item. Decoy and Bomb also hang a looping
 * particle emitter on a child object, its recipe taken from Sprays.Glare and altered using "with".
 * Positions in the meshes and those of the children must be kept in step by hand.
 */
using Cedar.Game.Player.Effects;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;

namespace Cedar.Content.Effects;

/// <summary>The looks of the small things in a match, as inert objects with their origins on the ground.</summary>
public static class ItemModels
{
    /// <summary>
    /// Sets both the speed of the lamp's colour cycle and the life of the beacon's glare, so that
    /// the two keep the same period.
    /// </summary>
    private const float BlinkSeconds = 0.9f;

    private static readonly Color Dark = Color.Hex(0x24272B), Alarm = Color.Hex(0xFF2A1A), Lure = Color.Hex(0xFF4FD8);

    /// <summary>
    /// A material of its own, so that the tint cycle in Bomb reaches the lamp and digits but not
    /// the casing, which is drawn with Material.Plain.
    /// </summary>
    private static readonly Material BombLamp = new() { Glow = 1 };

    private static readonly Mesh DecoyBody = new(mesh =>
    {
        mesh.Paint(Dark, 0.5f).Lathe([new(0.17f, 0), new(0.17f, 0.05f), new(0.13f, 0.12f)]);
        mesh.Lathe([new(0.12f, 0.3f), new(0.08f, 0.37f)]).Cylinder(new(0, 0.37f, 0), new(0, 0.58f, 0), 0.008f, 5);
        for (var rib = 0; rib < 4; rib++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, rib * 90, 0)))
                mesh.Paint(Color.Hex(0xE0A82E), 0.5f).Beam(new(0, 0.04f, 0.17f), new(0, 0.33f, 0.115f), 0.035f, 0.025f);
        }
        mesh.Paint(Lure, glow: 1).Cylinder(new(0, 0.12f, 0), new(0, 0.3f, 0), 0.105f)
            .Sphere(new(0, 0.59f, 0), 0.025f, 6);
    });

    private static readonly Mesh BombBody = new(mesh =>
    {
        mesh.Use(BombLamp).Sphere(new(0.16f, 0.53f, 0), 0.04f, 8);
        // The centres lie 0.06 apart within each pair and 0.08 between the pairs, which reads as a
        // clock. At 0.246 deep the digits stand 3 mm out of both faces of the 0.24 housing.
        foreach (var digit in (float[])[-0.15f, -0.09f, -0.01f, 0.05f])
            mesh.Box(new(digit, 0.46f, 0), new(0.04f, 0.06f, 0.246f));
        mesh.Use(Material.Plain).Paint(Color.Hex(0x4F5A3A), 0.2f).Box(new(0, 0.06f, 0), new(0.8f, 0.12f, 0.56f), 0.02f);
        for (var stick = 0; stick < 7; stick++)
        {
            // Sticks 0 to 3 lie in the lower row and 4 to 6 above its gaps: stick 4 at z -0.127
            // rests between those at -0.19 and -0.063.
            var (y, z) = stick < 4 ? (0.18f, -0.19f + stick * 0.127f) : (0.29f, -0.127f + (stick - 4) * 0.127f);
            mesh.Paint(Color.Hex(0xC8382A), 0.3f).Cylinder(new(-0.34f, y, z), new(0.34f, y, z), 0.065f, 8);
        }
        foreach (var x in (float[])[-0.25f, 0.25f])
            mesh.Paint(Dark).TaperedBox(new(x, 0.24f, 0), new(0.06f, 0.25f, 0.6f), new(0.06f, 0.37f), 0.015f);
        mesh.Paint(Dark, 0.5f).Box(new(0, 0.43f, 0), new(0.42f, 0.17f, 0.24f), 0.015f);
        mesh.Paint(Color.Hex(0xF2C230)).Tube([new(-0.2f, 0.45f, 0.04f), new(-0.36f, 0.47f, 0.06f),
            new(-0.39f, 0.33f, 0), new(-0.33f, 0.29f, 0)], 0.012f, 5);
        mesh.Paint(Color.Hex(0x3A78D8)).Tube([new(0.2f, 0.44f, -0.04f), new(0.37f, 0.44f, -0.1f),
            new(0.39f, 0.3f, -0.13f), new(0.33f, 0.29f, -0.13f)], 0.012f, 5);
    });

    private static readonly Mesh KitBody = new(mesh =>
    {
        mesh.Paint(Color.Hex(0xF2F0EA), 0.3f, 0.25f).Box(new(0, 0.2f, 0), new(0.56f, 0.4f, 0.22f), 0.035f);
        // The band is 0.005 larger than the case in width and height, so its faces don't coincide
        // with the case's and flicker.
        mesh.Paint(Dark, 0.4f).Box(new(0, 0.2f, 0), new(0.565f, 0.405f, 0.015f), 0.005f)
            .Tube([new(-0.1f, 0.39f, 0), new(-0.08f, 0.47f, 0), new(0.08f, 0.47f, 0), new(0.1f, 0.39f, 0)], 0.016f, 6);
        mesh.Paint(Color.Hex(0x1FAE4B), glow: 0.6f)
            .Box(new(0, 0.2f, 0), new(0.27f, 0.085f, 0.23f)).Box(new(0, 0.2f, 0), new(0.085f, 0.27f, 0.23f));
    });

    public static SceneObject Decoy()
    {
        var decoy = new SceneObject("Model");
        decoy.Add(new MeshView(DecoyBody) { ContactShadow = 0.3f });
        decoy.Add(new IconAni { maxSize = 1.08f });
        var pulse = Sprays.Glare(0.3f, 1, Lure.WithAlpha(0.8f)) with
        {
            Shape = ParticleShape.Ring,
            Count = 2,
            Growth = 6,
            Glow = 0.5f,
            Loops = true,
        };
        decoy.AddChild("Pulse", Vector3.UnitY * 0.22f).Add(new ParticleEmitter(pulse));
        return decoy;
    }

    public static SceneObject Bomb()
    {
        var bomb = new SceneObject("Model");
        bomb.Add(new MeshView(BombBody, BombLamp) { ContactShadow = 0.6f });
        // Full colour holds for the first 0.4 of the cycle, 0.36 s of 0.9 s, then falls to 30% by
        // 0.5.
        var blink = new Gradient((0, Alarm), (0.4f, Alarm), (0.5f, Alarm * 0.3f));
        bomb.Add(new MaterialMotion
        {
            mLayers = [new() { mShaderProperty = nameof(Material.Tint), mGradient = blink, mSpeed = 1 / BlinkSeconds }],
        });
        var beacon = Sprays.Glare(0.8f, BlinkSeconds, Alarm.WithAlpha(0.8f)) with
        {
            Glow = 0.7f,
            Growth = 0.2f,
            Loops = true,
        };
        // Just above the centre of the lamp in BombBody, at height 0.53; move both together.
        bomb.AddChild("Beacon", new Vector3(0.16f, 0.55f, 0)).Add(new ParticleEmitter(beacon));
        return bomb;
    }

    public static SceneObject MedicalKit()
    {
        var kit = new SceneObject("Model");
        kit.Add(new MeshView(KitBody) { ContactShadow = 0.4f });
        kit.Add(new FanRotate3 { m_Speed = 1.2f });
        return kit;
    }
}
