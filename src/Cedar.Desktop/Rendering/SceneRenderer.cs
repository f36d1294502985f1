using Cedar.Desktop.Hosting;
using Cedar.Desktop.Rendering.Gpu;
using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Cedar.Desktop.Rendering;

/// <summary>Draws the <see cref="Stage"/> as the main camera sees it.</summary>
internal sealed class SceneRenderer
{
    /// <summary>The gun in hand has the front of the depth range to itself, so no wall can cut it.</summary>
    private const double HeldDepth = 0.05;

    private const float HeldNear = 0.01f, HeldFar = 20;

    private readonly GL gl;
    private readonly DrawState state;
    private readonly ShaderFamily staticShaders;
    private readonly ShadowMap shadows;
    private readonly MovingPass moving;
    private readonly SkyPass sky;
    private readonly SpritePass sprites;
    private readonly MultisampleTarget? multisampled;
    private StaticPass? scenery;
    private IEnumerator<Action>? rehearsal;
    private bool rehearsed;
    private (int Views, int Lamps, Atmosphere? Atmosphere) bakedFor;

    /// <param name="fine">Whether to smooth edges, shadows and textures beyond what a software driver affords.</param>
    public SceneRenderer(GL gl, bool fine)
    {
        this.gl = gl;
        state = new DrawState(gl, fine);
        staticShaders = new ShaderFamily(gl, "static.vert", "surface.frag", fine);
        shadows = new ShadowMap(state);
        moving = new MovingPass(state);
        sky = new SkyPass(state);
        sprites = new SpritePass(state);
        multisampled = fine ? new MultisampleTarget(gl) : null;
    }

    /// <summary>
    /// Uses a frame without a 3D scene for a little of the driver's compiling, which would otherwise delay the first
    /// map. It may scribble on the window.
    /// </summary>
    public void Rehearse()
    {
        if (bakedFor != default || rehearsed)
            return;
        if (!(rehearsal ??= RehearsalSteps().GetEnumerator()).MoveNext())
        {
            // The steps hold the sample world, which is of no more use, and the compiling is over for now.
            rehearsed = true;
            EndRehearsal();
            Memory.ReleaseNative();
            return;
        }
        TakeOverDriver();
        shadows.Bind();
        rehearsal.Current();
    }

    public void Draw(Camera camera, int width, int height)
    {
        var aspect = (float)width / height;
        var world = new View(camera, camera.FieldOfView, camera.Near, camera.Far, aspect);
        var hand = new View(camera, camera.HeldFieldOfView, HeldNear, HeldFar, aspect);
        TakeOverDriver();
        var rebaked = BakeIfChanged();
        multisampled?.Begin(width, height);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        shadows.Bind();
        if (rebaked)
        {
            foreach (var step in WarmUpSteps(scenery!, world))
                step();
        }

        scenery!.Cull(world);
        moving.Cull(world, sprites);
        if (camera.ShowsHeld)
        {
            gl.DepthRange(0, HeldDepth);
            moving.Draw(hand, inHand: true, seeThrough: false);
            state.Flush();
        }

        // Figures are many vertices and few pixels: they are worked out while the ground and the sky are filled.
        gl.DepthRange(HeldDepth, 1);
        scenery.Draw(world, seeThrough: false);
        sky.Draw(world);
        state.Flush();
        moving.Draw(world, inHand: false, seeThrough: false);
        scenery.Draw(world, seeThrough: true);
        moving.Draw(world, inHand: false, seeThrough: true);
        sprites.Draw(world, inHand: false);
        if (camera.ShowsHeld)
        {
            gl.DepthRange(0, HeldDepth);
            moving.Draw(hand, inHand: true, seeThrough: true);
            sprites.Draw(hand, inHand: true);
        }

        gl.DepthRange(0.0, 1.0);
        multisampled?.End();
        state.Flush();
        // What a sweep frees, and the compiler's code that new effects brought in since the last, go back to the
        // system now and then rather than at the next load. Textures are swept only as the scene changes: their
        // pixels are let go of once uploaded, and painting them again would cost more than keeping them.
        if (moving.Meshes.EndFrame())
            Memory.ReleaseNative();
    }

    /// <summary>Undoes whatever the 2D painter, which shares the context, may have left set.</summary>
    private void TakeOverDriver()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(uint.MaxValue);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (var slot = TextureSlot.Surface; slot <= TextureSlot.Ground; slot++)
            gl.BindSampler((uint)slot, 0);
        state.DrawOpaque();
    }

    private bool BakeIfChanged()
    {
        var current = (Stage.StaticViews.Version, Stage.Lamps.Version, Atmosphere.Current);
        if (current == bakedFor)
            return false;
        bakedFor = current;
        EndRehearsal();
        scenery?.Dispose();
        moving.Meshes.Sweep();
        state.Textures.Sweep();
        var (lighting, world) = ScenePreparer.TakeWorld();
        state.Lighting = lighting;

        // The last scene and the scraps of this one's making are garbage, and a pause is not felt here.
        Memory.Release();
        scenery = new StaticPass(state, staticShaders, world, shadows);
        Memory.ReleaseNative();
        return true;
    }

    private void EndRehearsal()
    {
        rehearsal?.Dispose();
        rehearsal = null;
    }

    private IEnumerable<Action> WarmUpSteps(StaticPass pass, View view) =>
    [
        .. pass.WarmUpSteps(view),
        .. moving.WarmUpSteps(view),
        () =>
        {
            sprites.AddContactShadow(view.Eye, 0);
            sprites.Draw(view, inHand: false);
        },
    ];

    private IEnumerable<Action> RehearsalSteps()
    {
        var baking = Task.Run(Samples.BakeWorld);
        while (!baking.IsCompleted)
            yield return () => { };

        var view = new View(new SceneObject("Rehearsal").Add(new Camera()), 60, HeldNear, HeldFar, 1);
        yield return () => scenery = new StaticPass(state, staticShaders, baking.Result, shadows);
        foreach (var step in WarmUpSteps(scenery!, view))
            yield return step;
        yield return () => sky.Draw(view);
    }
}
