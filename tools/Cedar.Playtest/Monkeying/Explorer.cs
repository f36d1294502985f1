using Cedar.Desktop.Controls;
using Cedar.Desktop.Hosting;
using Cedar.Game.Core;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;
using VarnelSDK.SelfAds;

namespace Cedar.Playtest.Monkeying;

/// <summary>The monkey's curious side: it notes the screens, and favours the controls it has tried least.</summary>
internal sealed class Explorer(Seat seat, RandomStream dice, Coverage coverage)
{
    private const float SearchSeconds = 900;

    /// <summary>A control that quits counts as tried this often, or the run would be little but restarts.</summary>
    private const int QuitWeariness = 200;

    /// <summary>A match lies several of these away, too far for even-handed clicking to get there often.</summary>
    private static readonly string[] Onward = ["Play", "PlayBtn", "BeginButtom", "Start", "OK"];

    private readonly List<Modal> dialogs = [];
    private readonly HashSet<Modal> open = [];
    private SceneObject? sceneMark, newestRoot;
    private GameState? state;

    public bool SeesRewardedAd =>
        open.Any(static each => each.IsRunning && each.Owner.GetAbove<FullSelfAdsPanel>() is not null);

    /// <summary>When the running scene began, in real time.</summary>
    public float SceneStart { get; private set; }

    /// <summary>Notes the scene, the screen and the open dialogs. To be called after every frame.</summary>
    public void Look()
    {
        if (!sceneMark.Exists())
            EnterScene();
        if (state != GameR.gameState)
            coverage.Add(Coverage.Screens, $"{state = GameR.gameState}");

        // The SDK makes its dialogs as they are needed, each under a root of its own.
        if (Modal.AnyOpen && Scene.Roots[^1] != newestRoot)
            ListDialogs();
        foreach (var dialog in dialogs)
        {
            if (!dialog.IsRunning)
                open.Remove(dialog);
            else if (open.Add(dialog))
                coverage.Add(Coverage.Dialogs, NameOf(dialog));
        }
    }

    public void Click()
    {
        if (WidgetProbe.Clickable() is not [_, ..] spots)
            return;

        foreach (var each in spots)
            coverage.Add(Coverage.Controls, NameOf(each), 0);

        var spot = spots.MinBy(each => (coverage[Coverage.Controls, NameOf(each)] + 1) * dice.Float())!;
        var name = NameOf(spot);
        var freesPointer = seat.Controls.CapturesPointer;
        if (freesPointer)
        {
            seat.Hold(Bindings.FreePointer, true);
            seat.Frames();
        }

        seat.ClickAt(spot.Position);
        seat.Hold(Bindings.FreePointer, false);
        coverage.Add(Coverage.Controls, name, App.QuitRequested ? QuitWeariness : 1);
    }

    public void PressOn()
    {
        if (WidgetProbe.Clickable().FindLast(spot => Onward.Contains(spot.Name)) is { } onward)
            seat.ClickAt(onward.Position);
    }

    /// <summary>
    /// Tries all that the screens offer until the scene is left, which also shows up a ring of screens that lead only
    /// to each other.
    /// </summary>
    /// <exception cref="StallException">Nothing led out.</exception>
    public void FindWayOut()
    {
        seat.Resize(WindowSize.Default);
        var begun = Clock.RealNow;
        for (var scene = SceneStart; SceneStart == scene && !App.QuitRequested; seat.Seconds(dice.Float(0, 0.3f)))
        {
            if (Clock.RealNow - begun > SearchSeconds)
                throw new StallException($"No input leaves the scene {Scene.Name}, in the state {GameR.gameState}.");

            switch (dice.Float())
            {
                case < 0.03f: seat.Tap(Bindings.Back); break;
                case < 0.4f: PressOn(); break;
                default: Click(); break;
            }
        }
    }

    private static string NameOf(ControlSpot spot) =>
        $"{GameR.gameState}/{spot.Control.Owner.Parent?.Name}/{spot.Name}";

    private static string NameOf(Modal dialog) =>
        (dialog.Owner.Get<Canvas>() is null ? dialog.Owner.Parent! : dialog.Owner).Name;

    private void EnterScene()
    {
        (sceneMark, SceneStart) = (Scene.Add(new SceneObject(nameof(Explorer))), Clock.RealNow);
        if (Scene.Name != SceneNames.Menu)
            coverage.Add(Coverage.Matches, $"begun on {Scene.Name}");
        ListDialogs();
    }

    private void ListDialogs()
    {
        newestRoot = Scene.Roots[^1];
        dialogs.Clear();
        foreach (var root in Scene.Roots)
            CollectDialogs(root);
    }

    private void CollectDialogs(SceneObject node)
    {
        if (node.Get<Modal>() is { } dialog)
        {
            dialogs.Add(dialog);
            coverage.Add(Coverage.Dialogs, NameOf(dialog), 0);
        }

        foreach (var child in node.Children)
            CollectDialogs(child);
    }
}
