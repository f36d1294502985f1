using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>
/// Paints the widgets over a finished 3D frame, on the OpenGL context that is current. It leaves the GL state
/// changed, so the renderer must set all that it relies on at the start of each frame.
/// </summary>
public sealed class WidgetOverlay : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int TextureBudgetBytes = 48 << 20;

    private readonly WidgetPainter painter = new();
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private SKSurface? surface;
    private string? scene;
    private (uint Framebuffer, int Width, int Height) target;

    /// <param name="findFunction">Gives the address of an OpenGL function.</param>
    public WidgetOverlay(Func<string, nint> findFunction)
    {
        // GLX answers every name, and Skia would crash calling the EGL functions that it then believes in.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot use OpenGL here.");
        context.SetResourceCacheLimit(TextureBudgetBytes);
    }

    /// <summary>Paints into a framebuffer the size of the screen; 0 is the window's.</summary>
    public void Paint(uint framebuffer = 0)
    {
        context.ResetContext();
        if (surface is null || target != (framebuffer, Screen.Width, Screen.Height))
        {
            target = (framebuffer, Screen.Width, Screen.Height);
            surface?.Dispose();
            using var backing = new GRBackendRenderTarget(
                target.Width, target.Height, 0, 0, new GRGlFramebufferInfo(framebuffer, Rgba8));
            surface = SKSurface.Create(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        bool isNewScene = scene != Scene.Name;
        scene = Scene.Name;
        if (isNewScene)
            painter.BeginScene();
        painter.Paint(surface.Canvas);
        context.Flush();

        // Skia would keep the textures of dropped images until its budget is full.
        if (isNewScene)
            context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose()
    {
        surface?.Dispose();
        painter.Dispose();
        context.Dispose();
        functions.Dispose();
    }
}
