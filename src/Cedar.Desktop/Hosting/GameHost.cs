using System.Diagnostics;
using Cedar.Desktop.Controls;
using Cedar.Desktop.Painting;
using Cedar.Desktop.Rendering;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;
using Silk.NET.OpenGL;

namespace Cedar.Desktop.Hosting;

/// <summary>Shows the game in a window and feeds it the player's input, on the wall clock or on a manual one.</summary>
public sealed class GameHost : IDisposable
{
    private const string Title = "Cedar";

    /// <summary>
    /// A little above the display's rate, so that the cap only bites where vertical sync does not work.
    /// </summary>
    private const float FrameCapSlack = 1.1f;

    /// <summary>The first screen comes up undisturbed before the 3D renderer is readied behind it.</summary>
    private const int FramesBeforeRehearsal = 30;

    private readonly Window window;
    private readonly EventPump events;
    private readonly WidgetOverlay overlay;
    private readonly Lazy<SceneRenderer> renderer;
    private QuitSignals? signals;
    private (SceneLoad? Load, string Scene) followed;

    /// <summary>Opens the window and sets the screen's size; so it comes before the first scene.</summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameHost(WindowOptions options)
    {
        window = new Window(Title, options);
        events = new EventPump(window, Controls);
        overlay = new WidgetOverlay(Window.FindFunction);
        renderer = new Lazy<SceneRenderer>(() => new SceneRenderer(window.Gl, options.Fine ?? !window.IsSoftware));
        SceneLoader.Prepare = ScenePreparer.Prepare;
        FollowWindowSize();
    }

    public ControlMap Controls { get; } = new();

    /// <summary>Runs once, for work that must not delay the picture.</summary>
    public Action? AfterNextFrame { get; set; }

    /// <summary>Runs frames on the wall clock until the game or the player asks to quit.</summary>
    public void Run()
    {
        // Kept until the host is disposed, since the game saves after the loop has ended.
        signals ??= new QuitSignals();
        var clock = Stopwatch.StartNew();
        for (var last = clock.Elapsed; !App.QuitRequested;)
        {
            var now = clock.Elapsed;
            Frame((float)(now - last).TotalSeconds);
            last = now;
            var spare = TimeSpan.FromSeconds(1 / (window.RefreshRate * FrameCapSlack)) - (clock.Elapsed - now);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }

    /// <summary>One whole frame that counts as so many seconds: input, the game, the picture.</summary>
    public void Frame(float seconds)
    {
        events.Drain();
        FollowWindowSize();
        Controls.Update();
        window.Request(Controls.CapturesPointer, TextInput.Focused is not null, Screen.KeepAwake);
        FrameLoop.Run(seconds);
        if (window.IsMinimised)
            return;
        Draw();
        window.Present();
        FollowLoad();
        AfterNextFrame?.Invoke();
        AfterNextFrame = null;
    }

    /// <summary>Draws the game as it stands, without advancing it, into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Draw();
        Screenshot.Save(window.Gl, path);
        window.Present();
    }

    /// <summary>Shows black, which costs what any frame costs at the least.</summary>
    public void ShowEmptyFrame()
    {
        Clear();
        window.Present();
    }

    public void ShowIcon(Picture picture) => window.SetIcon(picture);

    public void Resize(WindowSize size)
    {
        window.Resize(size);
        window.Present();
        FollowWindowSize();
    }

    public void Dispose()
    {
        SceneLoader.Prepare = null;
        overlay.Dispose();
        window.Dispose();
        signals?.Dispose();
    }

    private void FollowWindowSize() => Screen.Resize(window.Pixels.Width, window.Pixels.Height);

    /// <summary>As a load begins and as it ends, the screens left behind make room for the scene to come.</summary>
    private void FollowLoad()
    {
        if (followed == (SceneLoader.Current, Scene.Name))
            return;
        followed = (SceneLoader.Current, Scene.Name);
        overlay.DropUnused();
        Memory.ReleaseNative();
    }

    private void Draw()
    {
        if (Camera.Main is { } camera && Stage.HasViews)
            renderer.Value.Draw(camera, Screen.Width, Screen.Height);
        else
        {
            if (Clock.Frame > FramesBeforeRehearsal)
                renderer.Value.Rehearse();
            Clear();
        }
        overlay.Paint();
    }

    private void Clear()
    {
        window.Gl.Disable(EnableCap.ScissorTest);
        window.Gl.ClearColor(0, 0, 0, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
