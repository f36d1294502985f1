/*
 * Defines templates whose factories each assemble a new scene object when run. Burst and Blast
 * both start from Effect, which tags the object and gives it its time limit, and then add an
 * emitter; Blast also adds scale and sound. The tracer is put together separately, since it flies
 * and has its own timing component. Sprays, meshes and materials are made once and shared by
 * everything built from them.
 */
using Cedar.Content.Sounds;
using Cedar.Game.Core;
using Cedar.Game.Enemies;
using Cedar.Game.Player.Effects;
using Cedar.Platform.Audio;
using Cedar.Platform.Graphics;

namespace Cedar.Content.Effects;

/// <summary>Effects that play once where they are spawned and then remove themselves.</summary>
public static class Bursts
{
    /// <summary>
    /// Multiplied by TracerSeconds this gives the length of a full flight, 85 * 0.9 = 76.5, so a
    /// change to either one alters how far a tracer gets.
    /// </summary>
    private const float TracerSpeed = 85;
    private const float TracerSeconds = 0.9f;
    private const float BlastSeconds = 3.2f;
    private const float BlastHeardWithin = 160;

    /// <summary>
    /// These have to stay above the blood templates. Static initialisers run in the order of the
    /// text, and RedBlood and GreenBlood read the colours at once, so further down they would still
    /// be unset.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xB80F14), Green = Color.Hex(0x6FD41E);

    private static readonly Material TracerLight = new() { Blend = Blend.Additive, Glow = 1, TwoSided = true };

    private static readonly Mesh TracerStreak = new(mesh =>
    {
        // Fades the streak along its length: alpha is 0 at the tail, where Z is 0, and reaches 1
        // at 2.4, where the streak is widest.
        mesh.Shade = (point, _) => Color.Hex(0xFF9A30, point.Z / 2.4f);
        // Lathe turns its profile about the Y axis; the 90 degrees about X lay the streak along Z,
        // the way that it flies.
        using (mesh.Use(TracerLight).At(Vector3.Zero, new Vector3(90, 0, 0)))
            mesh.Lathe([new(0, 0), new(0.022f, 2.4f), new(0, 2.8f)], sides: 4);
    });

    /// <summary>Dust, chips and sparks, thrown along the forward axis.</summary>
    public static Template WallHit { get; } = Burst(
        "WallHit",
        1,
        Sprays.Smoke(4, 0.62f, 0.9f, Color.Hex(0xD9CDB8, 0.8f)) with { Spread = 35, Gravity = 0.3f },
        Sprays.Debris(6, 3.6f, 0.05f, 0.6f, Color.Hex(0x6A5F52)),
        Sprays.Sparks(7, 6.5f, 0.022f, 0.3f) with { Spread = 110 },
        Sprays.Flash(0.3f, 0.05f));

    public static Template RedBlood { get; } = Blood("RedBlood", Red);

    public static Template GreenBlood { get; } = Blood("GreenBlood", Green);

    /// <summary>The blood of whichever mode is being played when it is spawned.</summary>
    public static Template BloodOfMode { get; } = new(() => EffectsManagerR.BloodOfMode.Build());

    public static Template ZombieBurst { get; } = Burst(
        "ZombieBurst",
        1.4f,
        Sprays.Smoke(6, 1.7f, 1.2f, Color.Hex(0x587F2A, 0.85f)) with { Spread = 180, Radius = 0.35f },
        Sprays.Splash(4, 2, 0.4f, Green) with { Radius = 0.4f },
        Sprays.Droplets(26, 6, 0.1f, Green) with { Radius = 0.3f },
        Sprays.Debris(14, 6, 0.24f, 1, Color.Hex(0x4A5A34)) with { Upward = true, Spread = 85, Radius = 0.35f },
        Sprays.Glare(2.6f, 0.18f, Green.WithAlpha(0.6f)));

    public static Template GrenadeBlast { get; } = Blast("GrenadeBlast", 1.35f);

    public static Template BombBlast { get; } = Blast("BombBlast", 2);

    /// <summary>An enemy's bullet, flying along the forward axis.</summary>
    public static Template Tracer { get; } = new(() =>
    {
        // Does without Effect because its time limit goes to the Tracer component and not to a
        // DestroyEffect. After "new" the name means that component's type, not this property.
        var tracer = new SceneObject("Tracer") { Tag = Tags.EF };
        tracer.Add(new Tracer { Duration = TracerSeconds });
        tracer.Add(new MeshView(TracerStreak));
        tracer.Add(new Move { moveSpeed = TracerSpeed });
        return tracer;
    });

    /// <summary>
    /// WithAlpha comes last, so the mist has an alpha of 0.75 whatever the darkening by 0.8 does to
    /// it. The splash and droplets keep the full colour.
    /// </summary>
    private static Template Blood(string name, Color color) => Burst(
        name,
        0.7f,
        Sprays.Smoke(3, 0.6f, 0.55f, (color * 0.8f).WithAlpha(0.75f)) with { Spread = 180 },
        Sprays.Splash(2, 0.7f, 0.26f, color),
        Sprays.Droplets(12, 3, 0.045f, color));

    /// <summary>
    /// The scale goes on the root, so it also lifts the fireball: 0.45 becomes about 0.61 for the
    /// grenade and 0.9 for the bomb. The duration and the hearing range are the same for both.
    /// </summary>
    private static Template Blast(string name, float scale)
    {
        // The delay of 0.04 to 0.16 holds the dark smoke back, so that it does not cover the fire
        // from the first moment.
        var smoke = Sprays.Smoke(9, 3.8f, 3, Color.Hex(0x2F2B28, 0.95f)) with
        {
            EndColor = Color.Hex(0x7A746C, 0),
            Upward = true,
            Spread = 55,
            Gravity = -0.9f,
            Delay = (0.04f, 0.16f),
            FadeIn = 0.06f,
            Speed = (3, 10),
        };
        var dust = Sprays.Smoke(6, 2.6f, 1.4f, Color.Hex(0xBFAE92, 0.6f)) with
        {
            Upward = true,
            Spread = 95,
            Speed = (9, 14),
        };
        // Built from nothing instead of from one of the Sprays helpers, so whatever is not set
        // here has the default of Spray. It goes from yellow to a nearly clear red within 0.62
        // seconds at most.
        var fire = new Spray
        {
            Shape = ParticleShape.Flame,
            Count = 9,
            Life = (0.32f, 0.62f),
            Size = (1.1f, 1.7f),
            Growth = 2,
            Color = Color.Hex(0xFFE070),
            EndColor = Color.Hex(0xF03800, 0.1f),
            Glow = 0.4f,
            Upward = true,
            Spread = 80,
            Speed = (4, 12),
            Drag = 6,
            Gravity = -5,
        };
        // Made once for each template and captured by the factory below, so all blasts of one kind
        // use the same array.
        Spray[] sprays =
        [
            smoke, dust, fire,
            Sprays.Sparks(26, 20, 0.09f, 0.9f) with { Upward = true, Spread = 80 },
            Sprays.Debris(14, 13, 0.24f, 1.5f, Color.Hex(0x332C26)) with { Upward = true },
            Sprays.Flash(4, 0.08f, 0xFFF2C0),
        ];
        return new Template(() =>
        {
            var blast = Effect(name, BlastSeconds);
            blast.Transform.LocalScale = new Vector3(scale);
            blast.AddChild("Fireball", Vector3.UnitY * 0.45f).Add(new ParticleEmitter(sprays));
            blast.Add(new SoundSource { Range = BlastHeardWithin });
            blast.Add(new OpeningSound { Clip = WorldSounds.Explosion });
            return blast;
        });
    }

    /// <summary>
    /// The time limit is given by the caller and not worked out from the sprays. If a spray is made
    /// to last longer, raise the seconds too, or the object goes while particles are still showing.
    /// </summary>
    private static Template Burst(string name, float seconds, params Spray[] sprays) => new(() =>
    {
        var burst = Effect(name, seconds);
        burst.Add(new ParticleEmitter(sprays));
        return burst;
    });

    private static SceneObject Effect(string name, float seconds)
    {
        var effect = new SceneObject(name) { Tag = Tags.EF };
        effect.Add(new DestroyEffect { duration = seconds });
        return effect;
    }
}
