using Cedar.Desktop.Controls;
using Cedar.Desktop.Hosting;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Scripted;

/// <summary>A player's place at the game: keys, a mouse and time, with or without a window, and nothing else.</summary>
public sealed class Seat(GameHost? host = null)
{
    /// <summary>Every ad and the consent dialog close with a button of this name.</summary>
    private const string CloseAd = "BtnClose";
    private const float PatienceSeconds = 45;

    private int shotsTaken;

    public ControlMap Controls { get; } = host?.Controls ?? new ControlMap();

    /// <summary>Where <see cref="Snap"/> puts its pictures; without it, or without a window, none are taken.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Whether the window shows every frame, and not only those that are snapped.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>What records the sound, if anything does.</summary>
    public MixRecorder? Recorder { get; init; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Recorder?.CatchUp();
            if (DrawsEveryFrame && host is not null)
            {
                host.Frame(Headless.FrameSeconds);
                continue;
            }

            Controls.Update();
            Headless.Frames();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Headless.FrameSeconds));

    /// <summary>Waits for something, closing whatever ad gets in the way. Throws when it does not come.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (float deadline = Clock.RealNow + PatienceSeconds; !condition(); Seconds(0.1f))
        {
            if (Clock.RealNow > deadline)
            {
                IEnumerable<string> offered = WidgetProbe.Clickable().Select(spot => spot.Name);
                throw new StallException($"Waited in vain for {what}. The screen offers: {string.Join(", ", offered)}.");
            }

            if (WidgetProbe.Find(CloseAd) is { } close)
                ClickAt(close);
        }
    }

    /// <summary>Clicks a control, once it is there and has stopped sliding.</summary>
    public void Click(string name)
    {
        Vector2? place = null;
        Await(() => place == (place = WidgetProbe.Find(name)) && place is not null, $"\"{name}\"");
        ClickAt(place!.Value);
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

    public void Snap(string label)
    {
        if (ShotsFolder is not null)
            host?.SaveScreenshot(Path.Combine(ShotsFolder, $"{++shotsTaken:00}-{label}.png"));
    }

    private void ClickAt(Vector2 place)
    {
        Controls.MouseMove(place);
        Controls.MouseDown(MouseButton.Left);
        Frames();
        Controls.MouseUp(MouseButton.Left);
        Frames();
    }
}
