/*
 * Builds the small things that dress a site: lamps, poles and wires, a generator, a cabinet, a
 * bench, a flag, and emitters for smoke and fire. Most are still shapes drawn once on the given
 * site, while Plume and Flame attach a looping particle emitter. The two lamp methods draw the
 * same shapes lit or unlit; the flag changes the paint and adds a real light. PoleLine hangs its
 * wires with Cable, which can also be used alone between two points.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Lamps, poles, wires and the small machines that stand about every site.</summary>
internal static class Utilities
{
    /// <summary>A street lamp whose arm reaches towards +z.</summary>
    public static void StreetLamp(this Site site, bool lit = false)
    {
        const float Height = 6.5f;
        site.Cylinder(Cement, 0.22f, 0.5f, 6);
        site.Pipe(DarkSteel * 1.2f, 0.075f, new(0, 0.5f, 0), new(0, Height - 0.5f, 0), new(0, Height, 0.5f),
            new(0, Height, 1.2f));
        // The head reaches from z = 1.05 to 1.95, so the end of the arm at 1.2 is hidden inside
        // it.
        site.Move(0, Height - 0.08f, 1.5f).Decor.Taper(DarkSteel, 0.42f, 0.18f, 0.9f, 0.08f);
        site.Decor.Box(lit ? Lit(0xFFE6B0) : White, 0, Height - 0.18f, 1.5f, 0.32f, 0.1f, 0.72f);
        // The glowing paint is a look and the Lamp component is the light, so a lit lamp needs
        // both. The light hangs 0.52 below the bright box, clear of the head.
        if (lit)
            site.Move(0, Height - 0.7f, 1.5f).Attach("Lamp", new Lamp { Range = 15, Strength = 3.4f });
    }

    /// <summary>A mast of floodlights that look towards +z.</summary>
    public static void Floodlights(this Site site, bool lit = false)
    {
        const float Height = 10;
        site.Box(Cement, 0.8f, 0.4f, 0.8f);
        site.Lathe(Steel, 6, (0.18f, 0.4f), (0.09f, Height));
        site.Beam(DarkSteel, new(-1, Height, 0), new(1, Height, 0), 0.1f);
        foreach (var x in Spread(3, 1.6f))
        {
            // Pitching by 25 tips the faces down towards the ground in front of the mast.
            var lamp = site.Move(x, Height - 0.1f, 0.1f).Pitch(25).Decor;
            lamp.Box(DarkSteel, 0.62f, 0.5f, 0.3f);
            lamp.Panel(lit ? Lit(0xFFF2D0) : White, 0, 0.05f, 0.165f, 0.52f, 0.4f);
        }
        // One light serves the three heads. It is set 2 below them and 4 in front, in the
        // direction they look.
        if (lit)
            site.Move(0, Height - 2, 4)
                .Attach("Lamp", new Lamp { Range = 22, Strength = 2.4f, Color = Color.Hex(0xFFE2B0) });
    }

    /// <summary>Wooden poles along z with two sagging wires.</summary>
    public static void PoleLine(this Site site, int poles, float gap)
    {
        const float Height = 7.2f;
        // The span of (poles - 1) * gap puts neighbours exactly one gap apart: 4 poles with a gap
        // of 20 stand at -30, -10, 10 and 30. The wires rely on this, as they end at z + gap.
        var places = Spread(poles, (poles - 1) * gap);
        foreach (var z in places)
        {
            site.At(0, z).Lathe(Timber * 0.85f, 6, (0.15f, -0.2f), (0.1f, Height + 0.4f));
            site.Decor.Box(Timber * 0.85f, 0, Height - 0.14f, z, 2, 0.12f, 0.12f);
            // Each pole carries the wires to the next one, so the last pole gets none, and a
            // single pole stays bare.
            foreach (var side in z < places[^1] ? Sides : [])
                site.Cable(new(side * 0.85f, Height, z), new(side * 0.85f, Height, z + gap), 0.8f);
        }
    }

    /// <summary>A wire or a rope that sags between two points. It stops nothing: it hangs over heads and roofs.</summary>
    public static void Cable(this Site site, Vector3 from, Vector3 to, float sag)
    {
        const int Lengths = 4;
        // The curve is drawn as four straight beams; each starts at the point where the one before
        // ended.
        for (var i = 0; i < Lengths; i++)
            site.Decor.Beam(Black, Point((float)i / Lengths), Point((i + 1f) / Lengths), 0.035f);

        // The drop is a parabola: 4 * t * (1 - t) is 0 at both ends and 1 in the middle. With a
        // sag of 0.8 the joints hang 0.6, 0.8 and 0.6 below the straight line.
        Vector3 Point(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);
    }

    /// <summary>
    /// A generator in a rusty case on a skid, with an exhaust pipe on top and louvres and a warning
    /// sign on both long sides.
    /// </summary>
    public static void Generator(this Site site, uint rgb)
    {
        site.Box(DarkSteel, 2.7f, 0.2f, 1.3f);
        site.Up(0.2f).Box(Rusty(rgb), 2.5f, 1.25f, 1.15f);
        site.Up(1.45f).Decor.Taper(Flat(rgb) * 0.8f, 2.6f, 0.12f, 1.25f, 0.08f);
        site.Pipe(Black, 0.07f, new(0.9f, 1.5f, 0), new(0.9f, 2.1f, 0), new(1.1f, 2.25f, 0));
        foreach (var side in Sides)
        {
            // Side -1 gives a turn of 0 and side 1 a turn of 180, so the two faces are the long
            // ones towards +z and -z. The case ends at 0.575, so panels at 0.59 lie just in front
            // of it.
            var face = site.Turn(90 + side * 90);
            foreach (var y in Spread(5, 0.7f))
                face.Panel(Black, 0.55f, 0.8f + y, 0.59f, 0.95f, 0.08f);
            face.Move(-0.6f, 0.8f, 0.58f).Warning(0.3f);
        }
    }

    /// <summary>
    /// An electrical cabinet whose doors look towards +z. The dark seam and the warning sit at or
    /// just beyond the front at 0.25, so that the case does not hide them.
    /// </summary>
    public static void Cabinet(this Site site, uint rgb = 0x8FA39C)
    {
        site.Box(Rusty(rgb), 1.1f, 1.6f, 0.5f);
        site.Up(1.6f).Decor.Box(Flat(rgb) * 0.75f, 1.2f, 0.07f, 0.62f);
        site.Panel(Black, 0, 0.1f, 0.26f, 0.025f, 1.4f);
        site.Move(0.27f, 1.15f, 0.25f).Warning(0.2f);
    }

    /// <summary>
    /// A bench that faces +z. The seat rests on the side frames at 0.42, and the back leans by 10
    /// degrees to go with their slanting rear posts.
    /// </summary>
    public static void Bench(this Site site)
    {
        site.Up(0.42f).Box(Planks(0x9A7048), 1.8f, 0.06f, 0.5f);
        site.Move(0, 0.58f, -0.24f).Pitch(-10).Decor.Box(Planks(0x9A7048), 1.8f, 0.36f, 0.05f);
        foreach (var side in Sides)
            site.At(side * 0.75f, 0).Decor.Prism(
                DarkSteel, 0.06f, (-0.26f, 0), (-0.35f, 0.9f), (-0.22f, 0.42f), (0.22f, 0.42f), (0.22f, 0));
    }

    /// <summary>A pole with a pennant, or a windsock, blown towards +x.</summary>
    public static void Flag(this Site site, float height, params Paint[] stripes)
    {
        site.Post(White * 0.85f, 0, 0, height, 0.09f);
        // Each stripe ends on the edge where the next begins, so the cloth has no gaps. Without
        // stripes a bare pole is left.
        for (var i = 0; i < stripes.Length; i++)
            site.Sheet(stripes[i], Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1));

        // The cloth droops with the square of i, narrows by 0.07 at each half and swings by 0.2 in
        // z at odd edges. Edge 2 is 1.1 out, 0.8 below the top, and 0.36 to either side of its
        // middle. The half width passes zero after edge 7, so more than 7 stripes would turn the
        // cloth over.
        Vector3 Edge(int i, int side) =>
            new(i * 0.55f, height - 0.6f - 0.05f * i * i + side * (0.5f - 0.07f * i), i % 2 * 0.2f);
    }

    /// <summary>Smoke or steam that rises for ever.</summary>
    public static void Plume(this Site site, uint rgb, float size) => site.Attach("Plume", new ParticleEmitter(new Spray
    {
        Shape = ParticleShape.Smoke,
        Count = 9,
        Life = (5, 7),
        Size = (size, size * 1.3f),
        Growth = 3.2f,
        Color = Color.Hex(rgb, 0.5f),
        Speed = (size * 0.8f, size),
        Spread = 12,
        Upward = true,
        FadeIn = 0.12f,
        Loops = true,
    }));

    /// <summary>A flame that burns for ever.</summary>
    public static void Flame(this Site site, float size) => site.Attach("Flame", new ParticleEmitter(new Spray
    {
        Shape = ParticleShape.Flame,
        Count = 10,
        Life = (0.6f, 1),
        Size = (size, size * 1.4f),
        Growth = 0.5f,
        Color = Color.Hex(0xFFB030),
        EndColor = Color.Hex(0xF04818, 0),
        Speed = (size * 1.6f, size * 2.4f),
        Spread = 12,
        Upward = true,
        Glow = 0.34f,
        Loops = true,
    }));
}
