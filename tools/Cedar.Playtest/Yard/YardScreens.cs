/*
 * Builds a HUD and a hidden pause dialog under one root and switches between them. The HUD's
 * button, the back key and the dialog's button all go through SetPaused, which keeps the game
 * state, the clock's scale and the visible page in step. What the player does is reported through
 * tell.
 */
using Cedar.Content.Screens;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;

namespace Cedar.Playtest.Yard;

/// <summary>The yard's few HUD buttons, and a pause screen that holds one of every widget.</summary>
public sealed class YardScreens(Action<string> tell) : Component
{
    /// <summary>
    /// Set by Build right after construction, because the page builders are instance methods whose
    /// handlers call back into this component.
    /// </summary>
    private SceneObject hud = null!, pause = null!;

    public static SceneObject Build(Action<string> tell)
    {
        var root = new SceneObject("Screens");
        var screens = root.Add(new YardScreens(tell));
        screens.hud = screens.BuildHud(root.Page("Hud"));
        screens.pause = screens.BuildPause(root.Page("Paused").Hidden());
        return root;
    }

    protected override void OnFrame()
    {
        if (InputState.BackKeyReleased)
            SetPaused(true);
    }

    protected override void OnGui()
    {
        // Worked out anew on each call, so the square follows the window's height; picture and
        // button share it and cannot drift apart.
        var corner = new Rect(0, 0, Screen.Height / 10f, Screen.Height / 10f);
        ImmediateGui.Draw(corner, Atlas.Find("coin")!);
        if (ImmediateGui.Button(corner))
            tell("clicked the corner");
    }

    private void SetPaused(bool paused)
    {
        (GameR.gameState, Clock.Scale) = paused ? (GameState.PAUSE, 0) : (GameState.GAMEPLAY, 1);
        (hud.Active, pause.Active) = (!paused, paused);
        tell(paused ? "paused" : "resumed");
    }

    private SceneObject BuildHud(Canvas page)
    {
        page.RoundButton(Bindings.PauseButton, "pause", 36, "Esc").At(Anchor.TopRight, -36, -30)
            .Calls(() => SetPaused(true));
        page.RoundButton("Jump", "jump", 44, "Space").At(Anchor.BottomRight, -110, 44).Calls(() => tell("jump"));
        // Uses Pressed instead of Calls because its handler is told of both the press and the
        // release.
        page.RoundButton("FireBtn", "fire", 56).At(Anchor.BottomRight, -46, 50).Pressed +=
            held => tell(held ? "fire held" : "fire released");
        return page.Owner;
    }

    private SceneObject BuildPause(Canvas page)
    {
        var panel = page.Dialog("EVERY WIDGET", 520, 330, blocksBackKey: false);
        var bar = panel.Bar(200).At(-130, 60);
        var dial = panel.Icon("clock", 36).At(-140, -70);
        var slider = panel.Slider("Slider", 200).At(-130, 90);
        dial.FillMode = FillMode.Radial;
        // Attached before the first MoveTo, so that a change raised by that move reaches the bar
        // and the dial too.
        slider.Changed += () => bar.Value = dial.Fill = slider.Value;
        slider.MoveTo(0.75f);
        panel.Field("Field", "", 200, 16).At(-130, 24);
        panel.Switch("Toggle").At(-205, -20).Calls(() => tell("toggled"));
        var link = panel.Body("").Sized(130, 20).At(-100, -20).Tinted(Theme.Amber);
        // Open is set to tell, so the link's address is reported as text.
        link.Named("Link").Owner.Add(new Link { Label = link, Open = tell, Address = "https://example.org" });
        panel.Icon("spinner", 36).At(-205, -70).With(new SpinTween
        {
            Duration = 1,
            Easing = Easing.Linear,
            Repeat = TweenRepeat.Loop,
            PlaysWhenShown = true,
        });

        var (_, rows) = panel.ScrollList(220, 190, 120, 5);
        for (var row = 1; row <= 12; row++)
        {
            // Each turn of the loop has its own name for the handler to capture. The loop variable
            // is shared, so a handler that read row itself would say 13 for all twelve buttons.
            var name = $"Row{row}";
            rows.SecondaryButton(name, $"ROW {row}", 210, 32).Calls(() => tell(name));
        }
        // Cells 38 high around buttons 32 high leave 6 between rows; twelve rows come to 456, more
        // than the dialog's 330, so the list has something to scroll.
        rows.Owner.Add(new Grid { Cell = new Vector2(220, 38), Columns = 1 });
        panel.PrimaryButton(Bindings.ResumeButton, "RESUME", 160).At(0, -130).Calls(() => SetPaused(false));
        return page.Owner;
    }
}
