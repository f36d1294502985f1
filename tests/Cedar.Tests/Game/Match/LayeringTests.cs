/*
 * Checks which graphics lie over others and which areas overlap, across the menus, HUD, pause,
 * result screen and ads. Layout.Graphics lists what is drawn from back to front, so a later index
 * means nearer the viewer; Drawn turns an object into that index and Area gives its screen
 * rectangle. Layers are compared by the Order of the nearest canvas, found by CanvasOf.
 * Layout.Refresh must run after a change and before measuring, or the list and rectangles would
 * describe an earlier state.
 */
using Cedar.Content;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;
using VarnelSDK.Ad;

namespace Cedar.Tests.Game.Match;

/// <summary>What is drawn over what, and where passing panels stand, on the screens of a match and the menus.</summary>
public class LayeringTests
{
    [Fact]
    public void TheHouseIconStaysUnderModalScreensAndOffTheCounters() => Isolated.Run(static () =>
    {
        var seat = OpenMenu();
        var menuIcon = Scene.FindNamed("BtnIconSelfAds")!;
        Ads.ads.showAdMobInterstitial(null);
        seat.Seconds(0.5f);
        var interstitial = Scene.FindNamed("FullAdsCanvas") ?? throw new InvalidOperationException("no interstitial");
        // The ad's root may draw nothing itself, so its first live object with a graphic stands
        // for it in the comparison.
        var firstOfAd = interstitial.Subtree().First(each => each.IsLive && each.Get<Graphic>() is not null);
        Assert.True(Drawn(menuIcon) < Drawn(firstOfAd), "over the interstitial");
        seat.Click("BtnClose");

        QuickMatch.Start(GameMode.HostageRescue, prepare: () => GameR.gameManager.ydcount = 2);
        Press(seat, Key.Escape);
        Layout.Refresh();
        var icon = Area(PauseUI.pauseUIScript.qPause.RequireChild("Canvas/BtnIconSelfAds"));
        // Labels with no text show nothing to cover, so they are left out.
        var counters = PlayUI.playUIScript.playUI.Subtree().Where(each => each.Get<Label>() is { Text.Length: > 0 });
        foreach (var counter in counters)
            Assert.False(icon.Overlaps(Area(counter)), $"the icon covers \"{counter.Require<Label>().Text}\"");
        Press(seat, Key.Escape);

        // The rate count is brought to 3 before the win, since the last check needs the rate
        // prompt to be open over the result screen.
        while (PlayerRManager.player.rateCount < 3)
            PlayerRManager.player.AddRateCount();
        OverUI.EndMatch(won: true);
        seat.Seconds(5);
        var resultIcon = OverUI.overUIScript.qOver.RequireChild("Canvas/BtnIconSelfAds");
        Assert.True(Drawn(resultIcon) < Drawn(Scene.FindNamed("Rate")!.RequireChild("Veil")), "over the rate prompt");
    });

    [Fact]
    public void AFullScreenAdCoversTheResultScreenAndItsHouseIconAndTakesEveryClick() => Isolated.Run(static () =>
    {
        var seat = OpenMenu();
        QuickMatch.Start(GameMode.SniperMode);

        // The end of the match has its interstitial, whatever was shown on the way in.
        AdMgr.Instance.InterstitialManager!.ShowInterstitialCDTime = 0;
        OverUI.EndMatch(won: true);
        seat.Seconds(4);
        AssertAdOnTop("FullAdsCanvas", "the interstitial");
        seat.Click("BtnClose");
        seat.Seconds(0.5f);
        // The house icon must really be on the result screen, otherwise finding nothing of it over
        // the next ads would prove little.
        Assert.NotNull(WidgetProbe.Find("BtnIconSelfAds"));

        seat.Click("MoreBtn");
        seat.Seconds(0.5f);
        AssertAdOnTop("MoreAdsCanvas", "the more-games panel");
        seat.Click("BtnClose");
        seat.Seconds(0.5f);
        seat.Click("FreeCoins");
        seat.Seconds(1);
        // The rewarded video uses the same canvas name as the interstitial, which was closed
        // earlier, so finding it here means that a new ad has opened.
        AssertAdOnTop("FullAdsCanvas", "the rewarded video");
    });

    [Fact]
    public void ToastsCoverNoTitleLogoNorButtonOfTheScreenInFront() => Isolated.Run(static () =>
    {
        var seat = OpenMenu();
        AssertToastClear(seat, "the main page");
        BtnClick.Press("Play");
        AssertToastClear(seat, "the map page");
        foreach (var frontEnd in new[] { FrontEnd.ModeSelect, FrontEnd.Tabbed })
        {
            GameContent.Launch(frontEnd);
            seat.Seconds(1);
            AssertToastClear(seat, $"the first page of {frontEnd}");
        }

        QuickMatch.Start(GameMode.SniperMode, prepare: () => GameR.gameManager.ydcount = 2);
        AssertToastClear(seat, "the HUD");
        Press(seat, Key.Escape);
        AssertToastClear(seat, "the pause");
        Press(seat, Key.Escape);
        // Tab stays down for both clicks, on the offer and on its OK button, and is released only
        // once the offer has been answered.
        seat.Hold(Key.Tab, true);
        seat.Frames();
        seat.Click("RecommandWP");
        seat.Seconds(0.5f);
        // This makes sure the offer is open, so the toast is measured against it and not against
        // the HUD behind.
        Assert.Equal(GameState.WPTJ, GameR.gameState);
        AssertToastClear(seat, "the gun offer");
        seat.Click("OK");
        seat.Hold(Key.Tab, false);
        OverUI.EndMatch(won: false, OverUI.TimeUp);
        seat.Seconds(3);
        AssertToastClear(seat, "the result");
    });

    [Fact]
    public void TheWorldDoesNotShowThroughTheRadar() => Isolated.Run(static () =>
    {
        QuickMatch.Start(GameMode.HostageRescue);
        var window = Scene.FindNamed("Minimap")!.RequireChild("Window");
        var ground = window.Children.Select(each => each.Get<Box>()).First(box => box is not null)!;
        Layout.Refresh();
        (var rim, var inside) = (Area(window), ground.Placed.ScreenArea);
        // Adding the distances between matching corners gives a single figure for how far the
        // ground falls short of the window or spills over it. Near zero it fills the window, and
        // with full alpha nothing behind can show.
        Assert.True(Vector2.Distance(rim.Min, inside.Min) + Vector2.Distance(rim.Max, inside.Max) < 0.1f, $"{inside}");
        Assert.Equal(1, ground.Color.A);
    });

    [Fact]
    public void HostagesAreMarkedOverTheGuardsThatStandOnThem() => Isolated.Run(static () =>
    {
        QuickMatch.Start(GameMode.HostageRescue, map: 1, level: 12);
        Headless.Frames();
        Layout.Refresh();
        var window = Scene.FindNamed("Minimap")!.RequireChild("Window");
        var colours = window.Get<Minimap>()!.Marked.ToDictionary(each => each.Tag, each => each.Color);
        // Only direct children of the window are taken, in drawing order, and a mark is recognised
        // by the colour registered for its tag.
        var marks = Layout.Graphics.Where(each => each.Owner.Parent == window).Select(each => each.Color).ToList();
        var (lastGuard, firstHostage) = (marks.LastIndexOf(colours[Tags.Gangsters]), marks.IndexOf(colours[Tags.Hostage]));
        // A missing guard would give -1, which is less than any index and would let the order
        // check pass with nothing compared.
        Assert.True(lastGuard >= 0 && firstHostage >= 0, "a guard or a hostage is not marked");
        // If the last guard comes before the first hostage, every guard's mark lies under every
        // hostage's.
        Assert.True(lastGuard < firstHostage, "a guard's mark is drawn over a hostage's");
    });

    /// <summary>
    /// Shows a toast and compares it with what can be read or pressed beneath it on the screen in
    /// front.
    /// </summary>
    private static void AssertToastClear(Seat seat, string screen)
    {
        ShowMessage.Toast("Weapons Not Yet Unlocked Can't Buy Bullets");
        seat.Seconds(0.6f);
        Layout.Refresh();
        var toast = ShowMessage.msg!.msgPanel;
        var graphics = Layout.Graphics;
        var top = graphics.ToList().FindIndex(each => each.Owner == toast);
        // The last modal below the toast marks where the front screen begins. With a modal at
        // index 40 and the toast at 60, only 40 to 59 are checked. With no modal the result is -1,
        // and the check starts from 0.
        var front = graphics.Take(top).ToList().FindLastIndex(each => each.Owner.Get<Modal>() is not null);
        foreach (var below in graphics.Take(top).Skip(Math.Max(0, front)))
        {
            // Text, the logo and anything belonging to a control must stay visible. Plain
            // backgrounds may be covered.
            var read = below switch
            {
                Label label => label.Text.Length > 0,
                Sprite sprite => sprite.SpriteName == "logo",
                _ => below.Owner.Get<Control>() is not null,
            };
            // Graphics on the banner layer or above are not part of the screen being checked, so
            // the toast may overlap them.
            if (read && CanvasOf(below.Owner) is { Order: < CanvasOrder.Banner })
            {
                Assert.False(
                    Area(toast).Overlaps(below.Placed.ScreenArea), $"on {screen} the toast covers {Name(below.Owner)}");
            }
        }
    }

    /// <summary>
    /// The canvas of a full-screen ad is drawn, and nothing of a lower layer, such as the house icon or banner, is
    /// drawn over any of it or can be clicked.
    /// </summary>
    private static void AssertAdOnTop(string canvas, string ad)
    {
        Layout.Refresh();
        var graphics = Layout.Graphics.ToList();
        // The canvas's first graphic is its lowest, so anything from a lower layer found after it
        // is drawn over some part of the ad.
        var first = graphics.FindIndex(each => CanvasOf(each.Owner)?.Owner.Name == canvas);
        Assert.True(first >= 0, $"{ad} is not shown");
        Assert.Empty(
            from graphic in graphics.Skip(first)
            where CanvasOf(graphic.Owner) is { Order: < CanvasOrder.FullScreenAd }
            select $"{Name(graphic.Owner)} is drawn over {ad}");
        // Clicks are checked over the whole screen, not just above the ad's first graphic, since a
        // control hidden behind the ad could still take them.
        Assert.Empty(
            from spot in WidgetProbe.Clickable()
            where CanvasOf(spot.Control.Owner) is { Order: < CanvasOrder.FullScreenAd }
            select $"{spot.Name} takes clicks under {ad}");
    }

    /// <summary>The map-list front page, once its loading overlay and the consent dialog are gone.</summary>
    private static Seat OpenMenu()
    {
        var seat = new Seat();
        GameContent.Launch(FrontEnd.MapList);
        seat.Click("BtnClose");
        seat.Seconds(6);
        return seat;
    }

    private static void Press(Seat seat, Key key)
    {
        seat.Tap(key);
        seat.Seconds(0.4f);
    }

    private static Rect Area(SceneObject part) => part.Require<Widget>().Placed.ScreenArea;

    /// <summary>
    /// Gives the place in the drawing order, where a higher number is nearer the front. An object
    /// that is not drawn fails the test, since -1 would pass as lying under everything.
    /// </summary>
    private static int Drawn(SceneObject part)
    {
        Layout.Refresh();
        var index = Layout.Graphics.ToList().FindIndex(each => each.Owner == part);
        Assert.True(index >= 0, $"{Name(part)} is not drawn");
        return index;
    }

    /// <summary>
    /// Walks up from the object itself to the nearest canvas, so a nested canvas wins over the one
    /// around it. Without one the result is null, which the callers' Order patterns do not match.
    /// </summary>
    private static Canvas? CanvasOf(SceneObject? part)
    {
        for (; part is not null; part = part.Parent)
        {
            if (part.Get<Canvas>() is { } canvas)
                return canvas;
        }

        return null;
    }

    /// <summary>
    /// Builds the path from the root for failure messages, such as "/Canvas/BtnClose", so that
    /// objects with the same name can be told apart.
    /// </summary>
    private static string Name(SceneObject? part) => part is null ? "" : $"{Name(part.Parent)}/{part.Name}";
}
