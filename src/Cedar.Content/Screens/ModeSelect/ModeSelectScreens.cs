/*
 * Puts together the screens seen outside a match and adds the component that drives each. Add
 * builds the hub, the briefing, the quit dialog and the main page, in that order; the quit dialog
 * has to precede the main page, whose Quit button opens it. Each builder creates its page, hands
 * it to a new component and binds the buttons through Answers, so that one OnClick serves a whole
 * page.
 */
using Cedar.Game.Match;
using Cedar.Game.Menus.ModeSelect;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.ModeSelect;

/// <summary>The mode-select front-end: main page, hub, briefing and quit dialog.</summary>
public static class ModeSelectScreens
{
    public static void Add(SceneObject root)
    {
        root.Add(Hub.Build(root));
        root.Add(Briefing(root));
        var quit = root.Add(QuitDialog(root));
        root.Add(MainPage(root, quit));
    }

    /// <summary>Binds every button under a page to one handler, which tells them apart by name.</summary>
    internal static void Answers(this Component page, Action handler)
    {
        foreach (var part in page.Owner.Subtree())
            part.Get<Button>()?.Calls(handler);
    }

    private static MenuFps1 MainPage(SceneObject root, ExitFps1 quit)
    {
        const float X = -190, Width = 240;
        var page = root.Page("Menu").With(new AlphaTween { Duration = 0.4f, PlaysWhenShown = true });
        page.Image("logo", 360, 102).At(X, 148);
        // Subtracting 1 centres three emblems on the column, at -242, -190 and -138. A fourth mode
        // would shift the row to the right unless that number changes.
        foreach ((var index, var mode) in LevelPage.Modes.Index())
            page.Icon(mode.Emblem, 40).At(X + 52 * (index - 1), 76);

        page.PrimaryButton("PlayBtn", "Play", Width, 52, "play").At(X, 14);
        page.SecondaryButton("ShopBtn", "Shop", Width, 34, "cart").At(X, -38);
        page.SecondaryButton("SettingBtn", "Settings", Width, 34, "gear").At(X, -79);
        page.SecondaryButton("MoreBtn", "More games", Width, 34, "more").At(X, -120);
        // Bound directly to the dialog, and then included in the walk by Answers below like every
        // other button on the page.
        page.SecondaryButton("QuitBtn", "Quit", Width, 34, "power").At(X, -161).Calls(quit.ShowExit);
        page.IconButton("ExitBtn", "close", 34).At(Anchor.TopRight, -31, -31);
        page.SecondaryButton("ShareBtn", "Share", 92, 32, "share").At(Anchor.BottomRight, -160, 30);
        page.SecondaryButton("RateBtn", "Rate", 92, 32, "rate").At(Anchor.BottomRight, -60, 30);

        // The component needs nothing but the page, since no text on it changes; the buttons reach
        // it through OnClick.
        var menu = new MenuFps1 { menuFps1 = page.Owner };
        page.Answers(menu.OnClick);
        return menu;
    }

    private static LevelInfoFps1 Briefing(SceneObject root)
    {
        var page = root.Page("Briefing", CanvasOrder.Dialog).Hidden();
        var panel = page.Dialog("Briefing", 440, 270);
        panel.CloseButton("CloseBtn");
        panel.Icon("mode_hostage", 116).At(-142, 18);
        panel.Body("Stand next to a hostage until he is free. They show green on the minimap.")
            .Tinted(Theme.Muted).Left().Wrapped(268).At(-70, -34);
        panel.PrimaryButton("PlayBtn", "Start mission", 400, 42, "play").At(0, -96);

        // Makes one line of the task list and returns its blank label, for LevelInfoFps1 to fill
        // in. The lines are 38 high and 45 apart, which leaves a gap of 7.
        Label Task(string icon, float y)
        {
            var row = panel.Plate(Theme.Well, 270, 38).At(65, y);
            row.Icon(icon, 20).Tinted(Theme.Amber).At(Anchor.Left, 22, 0);
            return row.Heading("").Left().At(Anchor.Left, 44, 0);
        }

        var briefing = new LevelInfoFps1
        {
            levelInfo = page.Owner,
            task = Task("hostage", 58),
            task2 = Task("skull", 13),
            slider = LoadingScreens.LoadingPage(root),
        };
        // The panel's close button is among those bound here. The back key refers to it by the
        // same name, so a new name must be given in both places.
        page.Answers(briefing.OnClick);
        page.ClosesOnBackKey("CloseBtn");
        return briefing;
    }

    /// <summary>
    /// Returns the component instead of adding it, because the main page also needs it for its Quit
    /// button.
    /// </summary>
    private static ExitFps1 QuitDialog(SceneObject root)
    {
        var page = root.Page("Quit", CanvasOrder.Dialog).Hidden();
        var panel = page.Dialog("Quit Cedar?", 380, 170);
        panel.Body("Your coins, guns and levels are saved.", 14).At(0, 10);
        panel.SecondaryButton("Close", "Stay", 108, 38, "back").At(-116, -46);
        panel.SecondaryButton("Rate", "Rate", 108, 38, "rate").At(0, -46);
        panel.PrimaryButton("Exit", "Quit", 108, 38, "power").At(116, -46);

        var dialog = new ExitFps1 { exitFps1 = page.Owner };
        // The names "Close", "Rate" and "Exit" are what OnClick has to go by, as all three buttons
        // share it; the captions can change freely.
        page.Answers(dialog.OnClick);
        page.ClosesOnBackKey("Close");
        return dialog;
    }
}
