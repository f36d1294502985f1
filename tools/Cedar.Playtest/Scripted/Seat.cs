using Cedar.Desktop.Controls;
using Cedar.Desktop.Hosting;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Scripted;

/// <summary>A player's place at the game: keys, a mouse and time, with or without a window, and nothing else.</summary>
public class Seat(GameHost? host = null)
{
    /// <summary>Every ad and the consent dialog close with a button of this name.</summary>
    private const string CloseAd = "BtnClose";
    private const float PatienceSeconds = 45;

    private int shotsTaken;

    public ControlMap Controls { get; } = host?.Controls ?? new ControlMap();

    /// <summary>Where <see cref="Snap"/> puts its pictures; without it, or without a window, none are taken.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>The window shows one frame in so many; at 0, only those that are snapped.</summary>
    public int DrawsEvery { get; init; }

    /// <summary>What records the sound, if anything does.</summary>
    public MixRecorder? Recorder { get; init; }

    /// <summary>Runs after every frame, for whatever keeps watch on the game.</summary>
    public Action? AfterFrame { get; set; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Recorder?.CatchUp();
            if (host is not null && DrawsEvery > 0 && Clock.Frame % DrawsEvery == 0)
            {
                host.Frame(Headless.FrameSeconds);
            }
            else
            {
                Controls.Update();
                Headless.Frames();
            }

            AfterFrame?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Headless.FrameSeconds));

    /// <summary>Waits for something, closing whatever ad gets in the way. Throws when it does not come.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (var deadline = Clock.RealNow + PatienceSeconds; !condition(); Seconds(0.1f))
        {
            if (Clock.RealNow > deadline)
                throw new StallException($"Waited in vain for {what}.");

            if (WidgetProbe.Find(CloseAd) is { } close)
                ClickAt(close);
        }
    }

    /// <summary>Where a control can be clicked, once it is there and has stopped sliding.</summary>
    public Vector2 Locate(string name)
    {
        Vector2? place = null;
        Await(HasSettled, $"\"{name}\"");
        return place!.Value;

        bool HasSettled()
        {
            if (WidgetProbe.Find(name) is not { } first)
                return false;
            Frames();
            return (place = WidgetProbe.Find(name)) == first;
        }
    }

    public void Click(string name) => ClickAt(Locate(name));

    public void ClickAt(Vector2 place)
    {
        Controls.MouseMove(place);
        Controls.MouseDown(MouseButton.Left);
        Frames();
        Controls.MouseUp(MouseButton.Left);
        Frames();
    }

    public void Tap(Key key)
    {
        Controls.KeyDown(key);
        Controls.KeyUp(key);
    }

    public void Tap(MouseButton button)
    {
        Controls.MouseDown(button);
        Controls.MouseUp(button);
    }

    public void Hold(Key key, bool held)
    {
        if (held)
            Controls.KeyDown(key);
        else
            Controls.KeyUp(key);
    }

    public void Resize(WindowSize size)
    {
        if (host is null)
            Screen.Resize(size.Width, size.Height);
        else
            host.Resize(size);
    }

    public void Snap(string label = "")
    {
        if (host is not null && NextShotPath(label) is { } path)
            host.SaveScreenshot(path);
    }

    protected virtual string? NextShotPath(string label) =>
        ShotsFolder is null ? null : Path.Combine(ShotsFolder, $"{++shotsTaken:00}-{label}.png");
}
