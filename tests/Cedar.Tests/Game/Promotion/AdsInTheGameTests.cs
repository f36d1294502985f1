/*
 * Plays the whole game headlessly with its house ads on show: one test clicks through the menus of
 * each front end, the other follows a match through pause, free coins and the end screen back to
 * the menu. Both begin with Launch, which sizes the screen before it starts the game and closes
 * the first panel. Both also use ControlsClearOfAds, which asserts as well as returns, so a call
 * whose result is dropped is still a check.
 */
using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;
using VarnelSDK.SelfAds;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Promotion;

public class AdsInTheGameTests
{
    private const int Clicks = 200;
    private const int Maps = 5;

    public static TheoryData<FrontEnd> FrontEnds => [.. Enum.GetValues<FrontEnd>()];

    [Theory]
    [MemberData(nameof(FrontEnds))]
    public void TheBannerAndTheIconCoverNoControlOfTheMenus(FrontEnd frontEnd) => Isolated.Run(
        static (FrontEnd frontEnd) =>
        {
            Launch(frontEnd);
            Assert.True(CanClick("BtnBannerSelfAds1"));

            // The maps load as empty scenes, so a click that starts one leaves the menu without a
            // match having to run.
            for (var map = 1; map <= Maps; map++)
                SceneLoader.Register(SceneNames.Map(map), _ => { });

            // Always the control clicked least so far, which leads through every page.
            var clicks = new Dictionary<string, int>();
            for (var i = 0; i < Clicks; i++)
            {
                // A control not clicked yet counts 0 and so goes before those already clicked.
                if (ControlsClearOfAds().MinBy(spot => clicks.GetValueOrDefault($"{spot.Control}")) is { } next)
                {
                    clicks[$"{next.Control}"] = clicks.GetValueOrDefault($"{next.Control}") + 1;
                    ClickAt(next.Position);
                }

                Headless.Seconds(1.5f);
                // A load under way or another scene means that the click left the menus, so the
                // menu is loaded again for the next round.
                if (SceneLoader.Current is not null || Scene.Name != SceneNames.Menu)
                    ComeBackFromTheMap();
            }
        }, frontEnd);

    [Fact]
    public void AMatchRunsThroughFreeCoinsAndTheInterstitialBackToALiveMenu() => Isolated.Run(static () =>
    {
        Launch(FrontEnd.MapList);
        SceneLoader.LoadNow(SceneNames.Map(GameR.mapManager.curMapIndex1));
        Headless.Seconds(1);
        Assert.False(CanClick("BtnBannerSelfAds1"));

        PauseUI.pauseUIScript.ShowQPause();
        Headless.Seconds(1);
        Assert.True(CanClick("BtnIconSelfAds"));
        ControlsClearOfAds();
        var coins = Coins;
        Click("FreeCoins");
        Headless.Seconds(1);
        // The back key during the view brings up a question, and BtnResume goes on with the view,
        // so the coins must still be paid.
        PressBack();
        Click("BtnResume");
        Headless.Seconds(30);
        PressBack();
        // The last back key closed only the free coins panel: the game is still paused with its
        // clock stopped, and 5000 coins came once.
        Assert.Equal((coins + 5000, GameState.PAUSE, 0f), (Coins, GameR.gameState, Clock.Scale));

        Click("Resume");
        OverUI.EndMatch(won: false);
        Headless.Until(() => CanClick("BtnGame1"));
        PressBack();
        Headless.Seconds(1);
        ControlsClearOfAds();

        Click("MenuBtn");
        Headless.Until(() => Scene.Name == SceneNames.Menu);
        ClickOnceSeen("BtnClose");
        Assert.Equal((true, 1f), (CanClick("BtnBannerSelfAds1"), Clock.Scale));
    });

    private static void Launch(FrontEnd frontEnd)
    {
        // The layout's own shape leaves the least room.
        Screen.Resize(800, 480);
        GameContent.Launch(frontEnd);
        Headless.Frames();
        Click("BtnClose");
        Headless.Seconds(6);
    }

    private static void ComeBackFromTheMap()
    {
        // LoadNow must not run while another load is under way.
        Headless.Until(() => SceneLoader.Current is null);
        SceneLoader.LoadNow(SceneNames.Menu);
        Ads.ads.displayAdmob();
        Headless.Seconds(1.5f);
    }

    private static List<ControlSpot> ControlsClearOfAds()
    {
        var ads = WidgetProbe.Clickable().FindAll(spot => spot.Control.Owner.Get<SdkSelfAds>() is not null);
        // Disabled ads drop out of the second listing, which then holds the game's own controls
        // alone, including those that an ad lies over. They are enabled again at once so that
        // later clicks can reach them.
        ads.ForEach(ad => ad.Control.Enabled = false);
        var controls = WidgetProbe.Clickable();
        ads.ForEach(ad => ad.Control.Enabled = true);

        Assert.Empty(
            from control in controls
            from ad in ads
            where ad.Area.Overlaps(control.Area)
            select $"{ad.Name} covers {control.Control.Owner}");
        return controls;
    }
}
