using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>
/// Paints the widgets over a finished 3D frame, on the OpenGL context that is current. It leaves the GL state
/// changed, so the renderer must set all that it relies on at the start of each frame.
/// </summary>
public sealed class WidgetOverlay : IDisposable
{
    private const uint Rgba8 = 0x8058;

    /// <summary>The painter keeps the textures in use; this bounds only what Skia holds on to besides.</summary>
    private const int TextureBudgetBytes = 16 << 20;

    private readonly WidgetPainter painter;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private SKSurface? surface;
    private (uint Framebuffer, int Width, int Height) target;

    /// <param name="findFunction">Gives the address of an OpenGL function.</param>
    public WidgetOverlay(Func<string, nint> findFunction)
    {
        // GLX answers every name, and Skia would crash calling the EGL functions that it then believes in.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot use OpenGL here.");
        context.SetResourceCacheLimit(TextureBudgetBytes);
        painter = new WidgetPainter(context);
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

        painter.Paint(surface.Canvas);
        context.Flush();
    }

    /// <summary>Frees the pixels of whatever is not on the screen.</summary>
    public void DropUnused()
    {
        painter.DropUnused();
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose()
    {
        surface?.Dispose();
        painter.Dispose();
        context.Dispose();
        functions.Dispose();
    }
}
