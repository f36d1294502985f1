/*
 * Checks page widgets by feeding them input and looking at what comes out. A test body is a static
 * lambda handed to Isolated.Run, so it captures nothing and gets its data as arguments. The body
 * builds widgets on a canvas from NewPage, sends input through Hand, and reads the outcome from a
 * Listener's log, a counter or WidgetProbe. Logs and values pile up over a whole body, so the
 * order of the sends is part of what is expected.
 */
using Cedar.Content.Screens;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;

namespace Cedar.Tests.Platform.Widgets;

public class WidgetTests
{
    /// <summary>
    /// The rows fit a scale of the smaller of width / 800 and height / 480. At 1920 by 1080 that is
    /// 2.25, so the button lies 30 * 2.25 = 67.5 left of the right edge, at 1852.5, and 20 * 2.25 =
    /// 45 up.
    /// </summary>
    [Theory]
    [InlineData(800, 480, 770, 20)]
    [InlineData(1920, 1080, 1852.5f, 45)]
    [InlineData(400, 800, 385, 10)]
    public void AnAnchoredButtonKeepsToItsCornerAtAUniformScale(int width, int height, float x, float y) =>
        Isolated.Run(static (int width, int height, float x, float y) =>
        {
            Screen.Resize(width, height);
            NewPage().Layer("Layer").IconButton("Corner", "").At(Anchor.BottomRight, -30, 20);
            Assert.True(Vector2.Distance(new Vector2(x, y), WidgetProbe.Find("Corner")!.Value) < 0.01f);
        }, width, height, x, y);

    [Fact]
    public void AClickReachesComponentsBeforeHandlersAndOnlyWhenReleasedOnTheButton() => Isolated.Run(static () =>
    {
        var heard = new Listener();
        NewPage().IconButton("Go", "").With(heard).Calls(() => heard.Log.Add("handler " + Button.Current!.Owner.Name));
        // Buttons must answer even while the game clock stands still.
        Clock.Scale = 0;

        Hand.Click("Go");
        // Pressed on the button in the middle but let go in a corner: this adds the last "down"
        // and "up", and no click.
        Hand.Drag(Screen.Size / 2, Vector2.Zero);

        Assert.Equal(["down", "up", "click", "handler Go", "down", "up"], heard.Log);
        Assert.Null(Button.Current);
    });

    [Fact]
    public void AKeyClicksAtOnceAndItsReleaseArrivesEvenAfterTheButtonIsHidden() => Isolated.Run(static () =>
    {
        var heard = new Listener();
        var fire = NewPage().IconButton("Fire", "").With(heard);

        // A key names its button by text and clicks on the way down, so "click" comes first in the
        // log, before any release.
        Hand.Send(InputKind.ButtonDown, text: "Fire");
        fire.Hidden();
        Hand.Send(InputKind.ButtonUp, text: "Fire");
        // The hidden button still got the release of a key it had taken, but a new press must add
        // nothing.
        Hand.Send(InputKind.ButtonDown, text: "Fire");

        Assert.Equal(["click", "down", "up"], heard.Log);
    });

    [Fact]
    public void AModalPanelBlocksClicksKeysAndTheBackKeyOfWhatLiesUnderIt() => Isolated.Run(static () =>
    {
        var dialog = NewPage(CanvasOrder.Dialog).With(new Modal());
        // Moved aside, so that the click in the middle would land on "Under" if the modal panel
        // let it through.
        dialog.IconButton("Above", "").At(100, 0);
        var heard = new Listener();
        NewPage().IconButton("Under", "").With(heard);

        Hand.Click(Screen.Size / 2);
        Hand.Send(InputKind.ButtonDown, text: "Under");
        Hand.Send(InputKind.BackKey);
        Assert.False(InputState.BackKeyReleased);
        Assert.Empty(heard.Log);
        Assert.Equal(["Above"], WidgetProbe.Clickable().Select(spot => spot.Name));

        // Hiding the dialog must lift the block by itself, for the back key and for the button
        // beneath.
        dialog.Hidden();
        Hand.Send(InputKind.BackKey);
        Assert.True(InputState.BackKeyReleased);
        Assert.NotNull(WidgetProbe.Find("Under"));
    });

    [Fact]
    public void ASliderReportsOnlyThePlayersChanges() => Isolated.Run(static () =>
    {
        List<float> reported = [];
        var slider = NewPage().Slider("Zoom", 200);
        slider.Changed += () => reported.Add(slider.Value);

        // Set by code, so it must not be reported. The press in the middle then gives 0.5 and the
        // drag to the corner 1; the nudge up cannot pass 1 and reports nothing; the nudge down
        // gives 0.75.
        slider.Value = 0.2f;
        Hand.Drag(Screen.Size / 2, Screen.Size);
        Hand.Send(InputKind.SliderNudge, text: "Zoom", amount: 0.25f);
        Hand.Send(InputKind.SliderNudge, text: "Zoom", amount: -0.25f);

        Assert.Equal([0.5f, 1, 0.75f], reported.Select(value => MathF.Round(value, 3)));
    });

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndStopsAtItsEnd() => Isolated.Run(static () =>
    {
        var clicks = 0;
        // A view 120 high shows three rows of 40. Ten rows take 400, so the list can scroll 280 at
        // most, which leaves rows 7 to 9 in view.
        var rows = NewPage().ScrollList(100, 120, 0, 0).Rows;
        for (var i = 0; i < 10; i++)
            rows.IconButton($"Row{i}", "", 40).At(0, -20 - 40 * i).Calls(() => clicks++);
        string[] InView() =>
            [.. WidgetProbe.Clickable().Where(spot => spot.Control is Button).Select(spot => spot.Name)];
        Assert.Equal(["Row0", "Row1", "Row2"], InView());

        // One row's height, turned from canvas units into pixels, moves the list by exactly one
        // row.
        Hand.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 40 * Canvas.PixelsPerUnit));
        Assert.Equal(["Row1", "Row2", "Row3"], InView());

        Hand.Send(InputKind.Wheel, Screen.Size / 2, amount: -100);
        Headless.Seconds(1);
        Assert.Equal(["Row7", "Row8", "Row9"], InView());
        Assert.Equal(0, clicks);
    });

    [Fact]
    public void AFieldTakesAllowedCharactersWhileItHasTheFocus() => Isolated.Run(static () =>
    {
        var field = NewPage().Field("Amount", "1", 100, maxLength: 3, digitsOnly: true);
        Hand.Send(InputKind.Typed, text: "9");
        Hand.Click("Amount");
        // The first erasure removes the "1" and the second finds nothing. The "x" and "-" are
        // refused, "425" fills the three places, so "67" is dropped, and the line break ends the
        // input before the last erasure can count.
        Hand.Send(InputKind.Typed, text: "\b\b4x-2567\n\b");
        Assert.Equal("425", field.Label.Text);
    });

    [Fact]
    public void ATweenPlaysBothWaysWhileTheGameIsPaused() => Isolated.Run(static () =>
    {
        var ends = 0;
        var fade = new AlphaTween { Duration = 1, Easing = Easing.Linear };
        fade.Finished += () => ends++;
        var faded = NewPage().Group("Faded").With(fade);
        Clock.Scale = 0;

        fade.Restart();
        Headless.Seconds(0.5f);
        Assert.Equal(0.5f, faded.Alpha, 0.02f);
        // Turned back halfway, the tween never reaches its far end, so Finished is raised once, at
        // the start it returns to.
        fade.PlayReverse();
        Headless.Seconds(2);
        Assert.Equal((0, 1), (faded.Alpha, ends));
    });

    [Fact]
    public void AnImmediateButtonCountsYFromTheTopAndGoesWhenNoLongerAskedFor() => Isolated.Run(static () =>
    {
        var gui = NewPage().Child("Gui", new CornerButton());
        Headless.Frames();

        // Screen points count y from the bottom, so this click is near the lower edge and misses.
        // The next one is 30 from the top, inside the button's 10 to 70.
        Hand.Click(new Vector2(30, 30));
        Hand.Click(new Vector2(30, Screen.Height - 30));
        Headless.Frames(3);
        Assert.Equal(1, gui.Clicks);

        // A disabled component no longer asks for its button in OnGui, and one frame later the
        // button must be gone.
        gui.Enabled = false;
        Headless.Frames();
        Assert.Empty(WidgetProbe.Clickable());
    });

    private static Canvas NewPage(int order = CanvasOrder.Page)
    {
        var page = Ui.Page("Page", order);
        Scene.Add(page.Owner);
        return page;
    }

    /// <summary>
    /// Keeps presses and clicks in one list, so that a test can check their order against each
    /// other.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Log { get; } = [];

        public void OnPress(bool isPressed) => Log.Add(isPressed ? "down" : "up");

        public void OnClick() => Log.Add("click");
    }

    private sealed class CornerButton : Component
    {
        public int Clicks { get; private set; }

        protected override void OnGui() => Clicks += ImmediateGui.Button(new Rect(10, 10, 60, 60)) ? 1 : 0;
    }
}
