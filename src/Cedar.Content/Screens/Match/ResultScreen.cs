/*
 * Lays out the panel shown at the end of a match and adds the OverUI component that fills it. Add
 * builds a hidden page with the outcome, stars, three statistics, the reward and the buttons, and
 * passes OverUI the parts that vary. Sounds and pop animations are attached to the widgets
 * themselves and start when these are seen, so the order in which the page and stars are shown
 * decides what is heard.
 */
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Match;

/// <summary>The layout of the result screen.</summary>
public static class ResultScreen
{
    /// <summary>
    /// Three columns of 122 at -129, 0 and 129 fill Inner exactly: 3 * 122 plus two gaps of 7 is
    /// 380. The statistics and the bottom buttons both rely on this.
    /// </summary>
    private const float Width = 420, Inner = 380;

    public static void Add(SceneObject root)
    {
        // The panel comes with the full jingle; the match's end has had the short one.
        var page = root.Page("Result", CanvasOrder.Dialog).Hidden()
            .With(new SoundWhenSeen(static bank =>
            {
                // Read when the page is seen, not when it is built, so bWin must hold the match's
                // outcome before the page is shown.
                if (GameR.gameManager.bWin)
                    bank.PlayWin1();
                else
                    bank.PlayLost1();
            }));
        page.Veil(blocksBackKey: false);
        var panel = page.Panel(Width, 344).At(0, -8).With(Pop(from: 0.85f));
        page.Layer("Canvas");

        // Takes the panel's own cut so that the corners agree. At two less than the panel's width,
        // and starting 1 below its top, the glow stays just inside the border.
        var glow = new BoxStyle(Theme.Amber.WithAlpha(0.26f), Theme.Amber.WithAlpha(0)) { Cut = Theme.Panel.Cut };
        var glory = panel.Plate(glow, Width - 2, 110).At(Anchor.Top, 0, -56);
        var level = panel.Heading("", 15).Tinted(Theme.Muted).At(0, 84);

        var payout = panel.Plate(Theme.Selection, Inner, 44).At(0, -28);
        payout.Heading("Reward").Left().At(Anchor.Left, 16, 0);
        payout.Icon("coins", 28).At(Anchor.Right, -28, 0);

        panel.SecondaryButton("FreeCoins", "Free coins", 122, 32, "video").At(-129, -78).Routed();
        panel.SecondaryButton("MoreBtn", "More games", 122, 32, "more").At(0, -78).Routed();
        panel.IconButton("Game1", "gift", 32).At(86, -78).Routed();
        panel.IconButton("ShareBtn", "share", 32).At(130, -78).Routed();
        panel.IconButton("RateBtn", "rate", 32).At(174, -78).Routed();
        // Calls adds the sound for the press: Back for leaving, Confirm for Replay and Next.
        panel.SecondaryButton("MenuBtn", "Menu", 122, 40, "home").At(-129, -128).Routed().Calls(Back);
        panel.SecondaryButton("RestartBtn", "Replay", 122, 40, "restart").At(129, -128).Routed().Calls(Confirm);

        root.Add(new OverUI
        {
            qOver = page.Owner,
            result = panel.Title("", 44).At(0, 118),
            level = level,
            levelObj = level.Owner,
            starBg = glory.Owner,
            stars = Stars(panel),
            kills = Statistic(panel, "skull", "Kills", -129),
            headShots = Statistic(panel, "headshot", "Head shots", 0),
            time = Statistic(panel, "clock", "Seconds", 129),
            reward = payout.Figure("", 28).Tinted(Theme.Amber).Right().At(Anchor.Right, -50, 0),
            nextLevelBtn = panel.PrimaryButton("NextLevelBtn", "Next", 122, 40, "play").At(0, -128).Routed()
                .Calls(Confirm).Owner,
            slider = panel.Bar(Inner, 8).At(0, -160),
        });
    }

    /// <summary>
    /// Returns only the figure, for OverUI to fill; icon and caption never change. Both texts are
    /// limited to 68, so from 48 they end at 116 in a well 122 wide.
    /// </summary>
    private static Label Statistic(Box panel, string icon, string caption, float x)
    {
        var well = panel.Plate(Theme.Well, 122, 64).At(x, 36);
        well.Icon(icon, 26).Tinted(Theme.Muted).At(Anchor.Left, 25, 0);
        well.Caption(caption, 11).Left().Sized(68).At(Anchor.Left, 48, 15);
        return well.Figure("", 28).Left().Sized(68).At(Anchor.Left, 48, -8);
    }

    /// <summary>
    /// The first star brings the outlines of all three with it, so that modes without stars show none.
    /// </summary>
    private static SceneObject[] Stars(Box panel)
    {
        // The result has three entries, but the first is the whole group, not a star. The left
        // star is a plain child of that group, so showing entry 0 brings it along with the
        // outlines; entries 1 and 2 are the middle and right stars.
        var crown = panel.Group("Stars").At(Anchor.Top);
        // The middle star is larger, 60 against 48, and sits 10 higher. Outlines and earned stars
        // both come from here, so they always cover each other.
        Sprite Star(string sprite, int place) =>
            crown.Icon(sprite, place == 0 ? 60 : 48).At(54 * place, place == 0 ? 10 : 0);
        SceneObject Earned(int place) =>
            Star("star", place).With(Pop(from: 0)).With(new SoundWhenSeen(static bank => bank.PlayOutStar())).Owner;

        for (var place = -1; place <= 1; place++)
            Star("star_empty", place);
        Earned(-1);
        return [crown.Owner, Earned(0), Earned(1)];
    }

    /// <summary>
    /// The sound source is looked up at each press, and if there is none the press is simply
    /// silent.
    /// </summary>
    private static void Confirm() => GamePlayR.gameSoundResPlay?.PlayContinue();

    private static void Back() => GamePlayR.gameSoundResPlay?.PlayBack();

    /// <summary>
    /// Makes a new tween on each call, as every widget needs its own. It plays whenever its widget
    /// is shown: the panel grows from 0.85, the stars from nothing.
    /// </summary>
    private static ScaleTween Pop(float from) =>
        new() { From = from, Easing = Easing.Pop, Duration = 0.28f, PlaysWhenShown = true };
}
