/*
 * Gathers contact shadows and particles as quads in one list of corners and sends it to the driver
 * in a single call. Shadows are queued through AddContactShadow before Draw, which appends the
 * particles farthest first, so that they blend over the shadows and over one another. Draw then
 * empties the list, so queued shadows go out with whichever Draw comes next; the renderer draws
 * the world before the gun in hand.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cedar.Desktop.Rendering.Gpu;
using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Cedar.Desktop.Rendering;

/// <summary>Draws contact shadows and particles, all in one call.</summary>
internal sealed class SpritePass
{
    private const int MaxSprites = 2048;
    private const float ShadowLift = 0.04f;
    private const float ShadowOpacity = 0.55f;

    /// <summary>
    /// Particles fade out between these shares of the screen's height: they would blind, and cost dearly.
    /// </summary>
    private const float FadeSize = 0.9f, GoneSize = 1.6f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private readonly DrawState state;
    private readonly ShaderFamily shaders;
    private readonly GpuTexture atlas;
    private readonly GpuMesh mesh;
    private readonly List<Corner> corners = new(4 * MaxSprites);
    private readonly List<Particle> particles = new(MaxSprites);
    private readonly List<float> nearness = new(MaxSprites);

    public SpritePass(DrawState state)
    {
        this.state = state;
        shaders = new ShaderFamily(state.Gl, "sprite.vert", "sprite.frag");
        atlas = GpuTexture.Flat(state.Gl, ParticleAtlas.Texture);
        mesh = new GpuMesh(
            state.Gl, Unsafe.SizeOf<Corner>(), VertexField.Floats(3), VertexField.Floats(2), VertexField.Color);
        int[] quad = [0, 1, 2, 0, 2, 3];
        // The indices are set once, as quads differ only in their corners: entry 7 belongs to quad
        // 1 and becomes 1 * 4 + quad[1] = 5.
        mesh.SetIndices([.. Enumerable.Range(0, 6 * MaxSprites).Select(i => i / 6 * 4 + quad[i % 6])]);
    }

    /// <summary>
    /// The lift keeps the quad from fighting with the ground for depth. A radius of zero still adds
    /// a quad, without area, which lets the warm-up reach the draw call.
    /// </summary>
    public void AddContactShadow(Vector3 ground, float radius) => AddQuad(
        ground + Vector3.UnitY * ShadowLift, Vector3.UnitX * radius * 1.4f, Vector3.UnitZ * radius * 1.4f,
        ParticleShape.Glow, new Vector4(0, 0, 0, ShadowOpacity));

    /// <summary>
    /// Draws the contact shadows added so far, then the particles of the world or of the gun in hand.
    /// </summary>
    public void Draw(in View view, bool inHand)
    {
        particles.Clear();
        nearness.Clear();
        foreach (var emitter in Stage.Emitters.Members)
        {
            if (emitter.IsPlaying && Stage.IsHeld(emitter.Owner) == inHand)
                emitter.Collect(particles);
        }
        foreach (var particle in particles)
            nearness.Add(-view.DepthOf(particle.Position));
        // The keys are negated depths, so ascending order puts the farthest first: depths 2 and 9
        // give -2 and -9, and the one at 9 leads. Both lists are reordered together.
        CollectionsMarshal.AsSpan(nearness).Sort(CollectionsMarshal.AsSpan(particles));

        var lighting = state.Lighting;
        var daylight = Vector3.Min(Vector3.SquareRoot(lighting.Sky + lighting.Sun * 0.55f), Vector3.One);
        foreach (var particle in particles)
            AddParticle(particle, view, daylight);
        if (corners.Count == 0)
            return;

        shaders.Use().Set("viewProjection", view.ViewProjection);
        atlas.Bind(TextureSlot.Surface);
        state.Gl.Disable(EnableCap.CullFace);
        // Colours arrive already multiplied by their alpha, hence the factor of one.
        state.BlendWith(BlendingFactor.One, adds: false);
        mesh.Bind();
        mesh.SetVertices<Corner>(CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        mesh.Draw(0, corners.Count / 4 * 6);
        corners.Clear();
    }

    private void AddParticle(in Particle particle, in View view, Vector3 daylight)
    {
        var radius = particle.Size / 2;
        var alpha = particle.Color.A * Noise.Ramp(GoneSize, FadeSize, particle.Size * view.ScaleAt(particle.Position));
        if (alpha < 0.01f || !view.MaySee(particle.Position, new Vector3(radius + particle.Streak.Length())))
            return;

        var toEye = Vector3.Normalize(view.Eye - particle.Position);
        // Only the streak's part across the line of sight is kept, so the quad faces the eye. With
        // no streak left, the spin sets its angle instead.
        var streak = particle.Streak - toEye * Vector3.Dot(particle.Streak, toEye);
        var (sin, cos) = MathF.SinCos(particle.Spin);
        var along = streak == Vector3.Zero ? view.Right * cos + view.Up * sin : Vector3.Normalize(streak);
        var across = Vector3.Cross(along, streak == Vector3.Zero ? view.Forward : toEye);
        // From a glow of a third upwards, daylight no longer tints the particle.
        var color = particle.Color.Rgb * Vector3.Lerp(daylight, Vector3.One, MathF.Min(1, particle.Glow * 3));

        // Drawn nearer and smaller, which looks the same but keeps the ground or a wall from cutting the picture.
        var pull = MathF.Min(0.5f, radius / Vector3.Distance(view.Eye, particle.Position));
        // Radius 1 at distance 4 gives a pull of 0.25: drawn at distance 3 and three quarters the
        // size, it covers the same part of the screen. The cap of 0.5 stops it halfway to the eye.
        AddQuad(
            Vector3.Lerp(particle.Position, view.Eye, pull),
            (along * radius + streak / 2) * (1 - pull),
            across * radius * (1 - pull),
            particle.Shape,
            new Vector4(color, 1 - particle.Glow) * alpha);
    }

    private void AddQuad(Vector3 centre, Vector3 right, Vector3 up, ParticleShape shape, Vector4 color)
    {
        // The index buffer serves MaxSprites quads, so further ones are dropped. Shadows and far
        // particles were added first, so the nearest particles are lost.
        if (corners.Count == 4 * MaxSprites)
            return;
        foreach (var corner in Corners)
        {
            var position = centre + right * corner.X + up * corner.Y;
            corners.Add(new Corner(position, ParticleAtlas.Uv(shape, corner), PackedColor.From(color)));
        }
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, PackedColor Color);
}
