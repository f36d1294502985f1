/*
 * Opens an SDL window with an OpenGL 3.3 core context and wraps what the host needs of it
 * afterwards. The constructor runs in a fixed order: hints, SDL itself, context attributes,
 * window, context, and only then the OpenGL functions and the driver's name. Once a frame the host
 * passes its wishes to Request, draws through Gl and calls Present. Sizes come in two units, the
 * system's window units and real pixels, with PixelDensity as the ratio between them.
 */
using Cedar.Platform.Widgets;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cedar.Desktop.Hosting;

/// <summary>The system's window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    /// <summary>
    /// Also keeps the host's frame cap finite, since it divides by the rate: 120 gives about 7.6 ms
    /// a frame.
    /// </summary>
    private const float UnknownRefreshRate = 120;
    private const int IconSize = 64;

    /// <summary>The share of the desktop that a window may take and still leave room for its title bar.</summary>
    private const float MostOfDisplay = 0.95f;

    /// <summary>
    /// Matched as case-sensitive parts of the renderer's name, which usually carries version
    /// details as well.
    /// </summary>
    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    /// <summary>
    /// What the system was last told. All start false, which matches a new window: pointer free, no
    /// text input, screen saver allowed by the hint in the constructor.
    /// </summary>
    private bool captured, takesText, awake;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, WindowOptions options)
    {
        // Hints go before SDL_Init so that they hold from the start. These stop touches from also
        // arriving as mouse events, stop the click that focuses the window from reaching the game,
        // and leave the screen saver on until Request turns it off.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Looking for a Wayland session where there can be none prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Failure($"{title} needs a display to open its window on, and found none.");

        // Attributes shape only windows and contexts created after them, so they must precede
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (options.FullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var size = options.SuitsDisplay ? SuitedToDisplay(options.Size) : options.Size;
        handle = SDL_CreateWindow(title, size.Width, size.Height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        // A failed window leaves the context null too, so this one test covers both failures.
        if (context is null)
            throw Failure($"{title} needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        // The interval belongs to the current context, which SDL_GL_CreateContext has just made
        // this one.
        SDL_GL_SetSwapInterval(options.VSync ? 1 : 0);
        Gl = GL.GetApi(FindFunction);
        var driver = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDrivers.Any(driver.Contains);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing.</summary>
    public bool IsSoftware { get; }

    /// <summary>
    /// Asked of the system each time, since the player can minimise the window without the
    /// program's doing.
    /// </summary>
    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// The size to draw at, which on a dense display is larger than the size the window was created
    /// with.
    /// </summary>
    public WindowSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Pixels to each unit in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>
    /// Looked up on each call, so the rate follows the window when it moves to another display.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle)) is var mode && mode is not null
            && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UnknownRefreshRate;

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void SetIcon(Picture picture)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        picture.Draw(canvas, SKRect.Create(IconSize, IconSize));
        // The surface borrows the bitmap's memory instead of copying it, so the bitmap must
        // outlive it. On a little-endian machine ABGR8888 lies in memory as R, G, B, A, the order
        // of Rgba8888.
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Resize(WindowSize size)
    {
        SDL_SetWindowSize(handle, size.Width, size.Height);
        // Resizing is only a request to the system; waiting for it lets the host read the new size
        // from Pixels straight afterwards.
        SDL_SyncWindow(handle);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Tells the system of whichever of these wishes has changed.</summary>
    public void Request(bool capturePointer, bool textInput, bool keepAwake)
    {
        if (capturePointer != captured)
        {
            // Puts the released pointer in the middle. Warping takes window units: 2560 pixels at
            // a density of 2 are 1280 units, so x is 640.
            if (!capturePointer)
                SDL_WarpMouseInWindow(handle, Pixels.Width / PixelDensity / 2, Pixels.Height / PixelDensity / 2);
            SDL_SetWindowRelativeMouseMode(handle, capturePointer);
        }
        if (textInput != takesText)
            _ = textInput ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        if (keepAwake != awake)
            _ = keepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        (captured, takesText, awake) = (capturePointer, textInput, keepAwake);
    }

    public void Dispose()
    {
        // In reverse order of creation; the context needs its window, and both need SDL.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>Windows and X11 count a window in pixels, and leave it to the program to follow their scale.</summary>
    private static WindowSize SuitedToDisplay(WindowSize size)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        // The scale is at least 1 until the room limits it, and may then fall below 1. For
        // 1280x720 at scale 2 with 1920x1040 usable, the limits are 1.425 and about 1.372; the
        // smaller wins and gives about 1756x988, in the same proportions.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(
                scale, MathF.Min(room.w * MostOfDisplay / size.Width, room.h * MostOfDisplay / size.Height));
        return new WindowSize((int)(size.Width * scale), (int)(size.Height * scale));
    }

    /// <summary>
    /// Shuts SDL down here because Dispose cannot run on an object whose constructor threw. The
    /// caller's message is already built by then, so SDL_GetError is read before SDL_Quit.
    /// </summary>
    private static LaunchException Failure(string message)
    {
        SDL_Quit();
        return new LaunchException(message);
    }
}
