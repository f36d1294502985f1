/*
 * Checks when the panel of control hints appears, how long it stays and what it may cover. The
 * number in ydcount decides whether it shows, so it is set in the prepare callback, before the
 * match begins: 0 and 1 bring the panel, 2 does not. Layout is measured in screen areas, after
 * Layout.Refresh, at three window sizes.
 */
using Cedar.Desktop.Controls;
using Cedar.Desktop.Hosting;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Game.Match;

/// <summary>The panel of control hints that the first matches begin with.</summary>
public class HintTests
{
    private static PlayUI Hud => PlayUI.playUIScript;

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 800, 480 }, { 1024, 768 } };

    [Fact]
    public void TheControlHintsComeOnceAtTheStartOfTheFirstMatchesAndLastTheirTime() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.CompetitiveMode, prepare: () => GameR.gameManager.ydcount = 1);
        Assert.True(Hud.ydPanel.IsLive);

        seat.Seconds(3);
        Press(seat, Key.Escape);
        // About 3.4 seconds of play have passed when the panel is checked after this pause, and
        // about 8.9 when it must be gone. Had the pause counted, over 13 would have passed by the
        // first check.
        seat.Seconds(10);
        Press(seat, Key.Escape);
        Assert.True(Hud.ydPanel.IsLive, "a pause takes none of the hint's time");

        seat.Seconds(5.5f);
        Assert.False(Hud.ydPanel.IsLive);
        Press(seat, Key.Escape);
        Press(seat, Key.Escape);
        Assert.False(Hud.ydPanel.IsLive, "a resume does not bring it back");

        QuickMatch.Start(GameMode.CompetitiveMode, prepare: () => GameR.gameManager.ydcount = 2);
        Assert.False(Hud.ydPanel.IsLive);
    });

    [Theory, MemberData(nameof(Windows))]
    public void TheControlHintsCoverNoControlNorTheCrosshairsHeight(int width, int height) =>
        Isolated.Run(static (int width, int height) =>
        {
            var seat = new Seat();
            seat.Resize(new WindowSize(width, height));
            QuickMatch.Start(GameMode.ZombieMode, prepare: () => GameR.gameManager.ydcount = 0);
            var stick = Scene.FindAll<MoveR>().Single().joyStickBg.Owner;
            // The stick is switched on by hand so that it has a place on the screen, and the
            // layout is refreshed before anything is measured.
            stick.Active = true;
            Layout.Refresh();

            var hint = Area(Hud.ydPanel);
            // In a window 720 high this is the band from 240 to 480, across the full width.
            var middleThird = new Rect(0, height / 3f, width, height / 3f);
            Assert.False(hint.Overlaps(middleThird), $"{hint} reaches the crosshair's height");
            Assert.False(hint.Overlaps(Area(stick)), $"{hint} lies under the stick {Area(stick)}");
            foreach (var control in Scene.FindAll<Control>().Where(each => IsDrawn(each.Owner)))
                Assert.False(hint.Overlaps(Area(control.Owner)), $"{hint} covers {control.Owner.Name}");
        }, width, height);

    /// <summary>
    /// The 0.4 seconds after the tap let the game respond, and they count towards the times in the
    /// tests.
    /// </summary>
    private static void Press(Seat seat, Key key)
    {
        seat.Tap(key);
        seat.Seconds(0.4f);
    }

    private static Rect Area(SceneObject part) => part.Require<Widget>().Placed.ScreenArea;

    /// <summary>
    /// A live control with zero alpha cannot be seen, so the hints may overlap it.
    /// </summary>
    private static bool IsDrawn(SceneObject part) => part.IsLive && part.Require<Widget>().Placed.Alpha > 0;
}
