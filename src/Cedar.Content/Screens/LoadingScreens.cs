using Cedar.Game.Menus;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>The layouts that cover the screen while a scene loads. Their upper half is left to the banner.</summary>
public static class LoadingScreens
{
    private const float BarWidth = 560;

    private static readonly (string Key, string Action)[] SniperKeys =
    [
        ("Mouse", "Aim"), ("LMB", "Fire"), ("RMB", "Scope"), ("Wheel", "Zoom"), ("R", "Reload"),
        ("Q", "Switch"), ("G", "Grenade"), ("H", "Heal"), ("B", "Buy ammo"), ("Esc", "Pause"),
    ];

    private static readonly (string Key, string Action)[] WalkingKeys =
    [
        ("WASD", "Move"), ("LMB", "Fire"), ("R", "Reload"), ("Q", "Switch"), ("B", "Buy ammo"),
        ("Space", "Jump"), ("C", "Crouch"), ("G", "Grenade"), ("H", "Heal"), ("Esc", "Pause"),
    ];

    /// <summary>Gives a scene its <see cref="LoadingPanel"/>.</summary>
    public static void AddLoadingPanel(SceneObject root)
    {
        var page = root.Page("LoadingPanel", CanvasOrder.Loading).With(new Modal()).Hidden();
        root.Add(new LoadingPanel { LoadingPanelObj = page.Owner, uiSlider = page.LoadingView() });
    }

    /// <summary>A hidden loading page that teaches the keys of the walking modes; returns its bar.</summary>
    public static ProgressBar LoadingPage(SceneObject root)
    {
        var page = root.Page("Loading", CanvasOrder.Loading).With(new Modal()).Hidden();
        var bar = page.LoadingView();
        page.KeyGuide(walking: true).At(Anchor.Bottom, 0, 164);
        return bar;
    }

    /// <summary>Fills a page with the darkened backdrop and a bar under the word "Loading".</summary>
    public static ProgressBar LoadingView(this Component page)
    {
        page.Backdrop();
        page.Plate(new BoxStyle(Theme.Ink.WithAlpha(0.35f), Theme.Ink.WithAlpha(0.85f))).Stretched();
        page.Heading("Loading").Left().At(Anchor.Bottom, -BarWidth / 2 + 26, 88);
        page.Spinner(18).At(Anchor.Bottom, -BarWidth / 2 + 9, 88);
        page.Image("logo", 106, 30).At(Anchor.Bottom, BarWidth / 2 - 51, 91);
        return page.Bar(BarWidth).At(Anchor.Bottom, 0, 66);
    }

    /// <summary>The keys of a sniper match or of one on foot, in two rows of five; 560 x 76 units.</summary>
    public static Box KeyGuide(this Component parent, bool walking = false)
    {
        var plate = parent.Plate(Theme.Glass, BarWidth, 76);
        foreach (var (index, (key, action)) in (walking ? WalkingKeys : SniperKeys).Index())
        {
            var (row, column) = Math.DivRem(index, 5);
            var entry = plate.Group(action).At(-230 + column * 108, 15 - row * 30);
            entry.KeyHint(key).Sized(34, 15).At(-17, 0);
            entry.Caption(action).Tinted(Theme.Paper).Left().Sized(62).At(6, 0);
        }

        return plate;
    }

    public static Sprite Spinner(this Component parent, float size) => parent.Icon("spinner", size).Tinted(Theme.Amber)
        .With(new SpinTween { Duration = 1, Easing = Easing.Linear, Repeat = TweenRepeat.Loop, PlaysWhenShown = true });
}
