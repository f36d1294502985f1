/*
 * Lays out the short-lived match messages on a page above the HUD: the wave banner, boss warning,
 * head-shot badge, enemy health bars, coin reward and task progress. Each piece is built hidden,
 * and nothing here shows one. The QDT component receives the tweens of the first three and the
 * bars and label of the rest, and works them from there.
 */
using Cedar.Game.Match;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Match;

/// <summary>The layout of what flashes up over the HUD.</summary>
public static class OverlayScreen
{
    public static void Add(SceneObject root)
    {
        var page = root.Page("Overlay", CanvasOrder.Page + 1);

        // Positions are measured from the top edge. The banner is 36 high, so at 40 above the edge
        // it is wholly out of view, and it drops to 118 below.
        var slide = new PositionTween { From = new(0, 40), To = new(0, -118), Duration = 0.5f, Easing = Easing.Pop };
        var banner = page.Plate(Theme.Glass, 128, 36).At(Anchor.Top).With(slide).Hidden();
        banner.Block(Theme.Amber, 48, 2).At(Anchor.Bottom, 0, 1);
        // This word ends at 12 and the number built for roundCount begins at 20, so the pair keeps
        // a gap of 8 however many digits there are.
        banner.Title("Wave", 24).Right().At(12, 0);

        var pulse = new AlphaTween { From = 1, To = 0.6f, Duration = 0.4f, Repeat = TweenRepeat.BackAndForth };
        var warning = page.Plate(Theme.Panel with { Border = Theme.Bad }, 240, 36).At(0, 80).With(pulse).Hidden();
        warning.Icon("warning", 22).Tinted(Theme.Bad).At(Anchor.Left, 26, 0);
        warning.Title("Boss incoming", 24).Tinted(Theme.Bad).At(14, 0);

        var appear = new AlphaTween { Duration = 0.15f };
        var badge = page.Group("HeadShot").At(0, -92).With(appear).Hidden();
        badge.Plate(Theme.Disc with { Border = Theme.Bad, BorderWidth = 1.5f }, 34, 34).Icon("headshot", 22);
        badge.Heading("Head shot", 14).Shadowed().At(0, -28);

        root.Add(new QDT
        {
            rounds = slide,
            roundCount = banner.Title("", 24).Tinted(Theme.Amber).Left().At(20, 0),
            warning = pulse,
            headShot = appear,
            enemyBlood = page.Bar(84, 7, Theme.Bad).At(0, 44).Hidden(),
            enemyBloodS = page.Bar(140, 9, Theme.Bad).At(0, 84).Hidden(),
            coinsLabel = page.Group("Reward").At(110, -90).Figure("", 20).Tinted(Theme.Amber).Shadowed().Hidden(),
            rescueHostageSlider = TaskBar(page, "hostage", "Freeing hostage"),
            breakBombSlider = TaskBar(page, "bomb", "Defusing"),
        });
    }

    /// <summary>
    /// Both task bars get the same place, so only one can be read at a time. The icon and caption
    /// are children of the bar and appear and vanish with it.
    /// </summary>
    private static ProgressBar TaskBar(Canvas page, string icon, string doing)
    {
        var bar = page.Bar(200, 12).At(0, -62).Hidden();
        bar.Icon(icon, 20).At(Anchor.Left, -16, 0);
        bar.Heading(doing, 14).Shadowed().At(0, 17);
        return bar;
    }
}
