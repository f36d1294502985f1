/*
 * Works the house ad panels with clicks, the back key and passing time, and checks what they do to
 * the coins, the clock, the sound, the browser and the screen beneath. That screen counts its coin
 * refreshes and back keys, which shows what a panel has let through. Tests that change the clock's
 * scale do so after OpenAndSettle, so the panels meet the changed value.
 */
using Cedar.Game.Sdk;
using Cedar.Platform.Audio;
using Cedar.Platform.Services;
using Cedar.Platform.Widgets;
using VarnelSDK.SelfAds;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Promotion;

public class HousePanelTests
{
    /// <summary>
    /// Seconds that outlast the reward countdown, whereas 14 seconds still count as an early close.
    /// </summary>
    private const float LongestCountDown = 30;

    /// <summary>
    /// With a scale of 0 the countdown has to run on a stopped clock, and closing must restore 0
    /// rather than set 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(600, 900, 0f)]
    public void FreeCoinsPayOnceForAWholeViewAndNothingForAnEarlyClose(int width, int height, float timeScale) =>
        Isolated.Run(static (int width, int height, float timeScale) =>
        {
            Screen.Resize(width, height);
            OpenAndSettle();
            Clock.Scale = timeScale;
            var coins = Coins;

            Ads.ads.ShowReward();
            Headless.Seconds(14);
            Assert.Equal(0, Clock.Scale);
            Click("BtnClose");
            // The first close only brought up a question. The full countdown time passes while it
            // is open, and closing from there must still pay nothing.
            Headless.Seconds(LongestCountDown);
            Click("BtnClose");
            Assert.Equal((coins, timeScale, true), (Coins, Clock.Scale, CanClick("Beneath")));

            // Each view is interrupted and resumed, and must still pay exactly once: after two
            // views there are 10000 more coins and two refreshes.
            for (var views = 1; views <= 2; views++)
            {
                Ads.ads.ShowReward();
                Headless.Seconds(1);
                Click("BtnClose");
                Click("BtnResume");
                Headless.Seconds(LongestCountDown);
                Click("BtnClose");
                Assert.Equal((coins + views * 5000, timeScale), (Coins, Clock.Scale));
                Assert.Equal(("Get 5000 Coins!", views), (Toast, Beneath.CoinRefreshes));
            }
        }, width, height, timeScale);

    [Fact]
    public void TheBackKeyWorksTheTopPanelAndNeverReachesTheScreenBeneath() => Isolated.Run(static () =>
    {
        OpenAndSettle();
        SelfAdsMgr.Instance.ShowMoreSelfAd(false, 10);
        SelfAdsMgr.Instance.ShowFullCenterSelfAds(null, 10);
        // The centre panel was opened last, so it goes first and uncovers the other one, which has
        // no BtnExit because it was opened with false.
        PressBack();
        Assert.Equal((true, false), (CanClick("BtnGame2"), CanClick("BtnExit")));
        PressBack();
        Assert.True(CanClick("Beneath"));

        Ads.ads.ShowReward();
        Headless.Seconds(1);
        PressBack();
        Assert.True(CanClick("BtnResume"));
        PressBack();
        // The back key on the question resumes the view, so the panel's own buttons work again,
        // and none of the four presses reached the screen beneath.
        Assert.Equal((true, 0), (CanClick("BtnGame2"), Beneath.BackKeys));
    });

    [Fact]
    public void TheCentrePanelOpenedTwiceStillTellsTheInterstitialOfItsClose() => Isolated.Run(static () =>
    {
        OpenAndSettle();
        Ads.ads.showAdMobInterstitial(() => SelfAdsMgr.Instance.ShowFullCenterSelfAds(null, 10));
        Headless.Seconds(11);
        Open();
        Click("BtnClose");
        Headless.Seconds(1);

        // A second interstitial can show only if the first one has been told that its panel
        // closed.
        Ads.ads.showAdMobInterstitial(null);
        Headless.Frames(2);
        Assert.True(CanClick("BtnGame1"));
    });

    [Fact]
    public void AClickOpensTheStorePageOfTheGameOnShow() => Isolated.Run(static () =>
    {
        OpenAndSettle();
        // The banner must go on changing its game while the clock is stopped.
        Clock.Scale = 0;
        var seen = new HashSet<string>();
        for (var refreshes = 0; refreshes < 20; refreshes++)
        {
            // Single also checks that exactly one game's name is on show.
            var game = SelfAdsMgr.Instance.SelfAdsList.Single(game => Shows(game.Name!));
            Click("BtnBannerSelfAds1");
            Assert.Equal(Launcher.StoreWebPage + game.Pacakge, Browser.Opened[^1]);
            seen.Add(game.Pacakge);
            Headless.Seconds(10);
        }

        Assert.True(seen.Count > 1);
        Assert.Contains("SelfAds_ShowBannerSelfAdCanvas_Click", Events);
    });

    [Fact]
    public void AQuitThatIsCancelledTurnsTheSoundBackOn() => Isolated.Run(static () =>
    {
        OpenAndSettle();
        var ears = Scene.Add(new SceneObject("Camera")).Add(new SoundListener());
        SelfAdsMgr.Instance.ShowMoreSelfAd(true, 10);
        // Confirming the exit mutes the sound at once, but the quit itself follows later, which
        // leaves time to cancel it.
        ClickOnceSeen("BtnExit");
        Assert.False(ears.Enabled);
        Click("BtnClose");
        // Longer than the 2 seconds after which the uncancelled quit below has happened, so a quit
        // still pending would show.
        Headless.Seconds(3);
        Assert.Equal((true, false), (ears.Enabled, App.QuitRequested));

        SelfAdsMgr.Instance.ShowMoreSelfAd(true, 10);
        ClickOnceSeen("BtnExit");
        Headless.Seconds(2);
        Assert.True(App.QuitRequested);
    });

    [Fact]
    public void EveryPackedGameHasItsOwnPictures() => Isolated.Run(static () =>
    {
        Open();
        var games = SelfAdsMgr.Instance.SelfAdsList;
        Assert.NotEmpty(games);
        // Assert.All reports all the names that find no picture, not just the first.
        Assert.All(
            games.SelectMany(game => (string?[])[game.Icon, game.Image]),
            name => Assert.NotNull(Resources.Find<Picture>(SelfAd.ImageFolder + name)));
    });
}
