/*
 * Checks what the game's ad calls do between request and reward: how the interstitial chain falls
 * back, when banners show, when the caller of an interstitial goes on and when a rewarded ad pays.
 * Each test opens the SdkStage scene through OpenAndSettle. Tests that answer for the network
 * create a ScriptedNetwork before that call, then raise signals on its ads and look at widgets,
 * coins or callbacks.
 */
using Cedar.Game.Sdk;
using Cedar.Platform.Services.Advertising;
using VarnelSDK;
using VarnelSDK.Ad;
using VarnelSDK.Config;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Sdk;

public class AdChainTests
{
    [Fact]
    public void AChainFallsBackOnFailureAndOnSilenceDownToTheHouseUnit() => Isolated.Run(static () =>
    {
        // Set before the scene opens, this gives the chain a second network unit to try ahead of
        // the house unit.
        SDKConfig.Instance.r_InterstitialAdID3 = "third";
        var network = new ScriptedNetwork();
        OpenAndSettle();
        var manager = AdMgr.Instance.InterstitialManager!;

        // The code and the message both end up in the event name. Spaces and punctuation become
        // underscores and the message is cut after 19 characters, so "none!" leaves just its n.
        network.Of(AdFormat.Interstitial).Single().Raise(AdSignal.LoadFailed, new(3, "No ads. At <all>: none!"));
        Assert.Equal("third", network.Ads[^1].Placement.UnitId);
        Assert.Equal(
            ["AD_I_FL", "AD_I_FL_Id_0", "AD_I_FL_Id_0_3", "AD_I_FL_Id_0_3_No_ads__At__all___n"],
            Events.Where(name => name.StartsWith("AD_I_FL", StringComparison.Ordinal)));

        // The time-out has to run on real time, since the game clock stands still here. It falls
        // between 29 and 31 seconds of silence; the silent unit then stays at loading while the
        // house unit is loaded.
        Clock.Scale = 0;
        Headless.Seconds(29);
        Assert.False(manager.IsLoaded);
        Headless.Seconds(2);
        Assert.Equal(
            ["OnAdFailedToLoad", "OnAdLoading", "OnAdLoaded"], manager.AdList.Select(ad => ad.AdLoadState.ToString()));
    });

    [Fact]
    public void TheHouseBannerGivesTheNetworkAChanceEveryThirtySecondsAndMakesWayForIt() => Isolated.Run(static () =>
    {
        var network = new ScriptedNetwork();
        OpenAndSettle();
        network.Ads[0].Raise(AdSignal.LoadFailed);
        Assert.True(CanClick("BtnBannerSelfAds1") && CanClick("Beneath"));

        // The calls come 0, 10 and 31 seconds after this point: the first asks the network at
        // once, the second is too soon, and the third makes the second request.
        var before = network.Ads.Count;
        foreach (var (wait, requests) in ((int, int)[])[(0, 1), (10, 1), (21, 2)])
        {
            Headless.Seconds(wait);
            Ads.ads.displayAdmob();
            Assert.Equal(before + requests, network.Ads.Count);
        }

        var banner = network.Ads[^1];
        banner.Raise(AdSignal.Loaded);
        Assert.Equal((true, false), (banner.IsShown, CanClick("BtnBannerSelfAds1")));
        // A banner may report another load while it is hidden, and that must not put it back on
        // the screen.
        Ads.ads.hideAdmob();
        banner.Raise(AdSignal.Loaded);
        Assert.False(banner.IsShown);
    });

    [Fact]
    public void TheLoadingSlotShowsOnlyBetweenItsShowAndItsHide() => Isolated.Run(static () =>
    {
        OpenAndSettle();
        Assert.False(CanClick("BtnBannerSelfAds2"));
        SDKMgr.Instance.ShowBanner_2("");
        Assert.True(CanClick("BtnBannerSelfAds2"));
        SDKMgr.Instance.HideBanner_2();
        Headless.Seconds(1);
        Assert.False(CanClick("BtnBannerSelfAds2"));
    });

    [Fact]
    public void TheCallerGoesOnWhenTheInterstitialOpensAndAtOnceDuringTheCoolDown() => Isolated.Run(static () =>
    {
        OpenAndSettle();
        var wentOn = 0;
        // The second call, 6 seconds on, falls in the cool-down and still runs its callback. It
        // must not restart the cool-down, or the third call, just 5 seconds later, would be
        // refused too.
        foreach (var (wait, opens) in ((int, bool)[])[(0, true), (6, false), (5, true)])
        {
            Headless.Seconds(wait);
            var before = wentOn;
            Ads.ads.showAdMobInterstitial(() => wentOn++);
            Headless.Frames();
            Assert.Equal((before + 1, opens), (wentOn, CanClick("BtnGame1")));
            if (opens)
                ClickOnceSeen("BtnClose");
        }

        Assert.Equal(3, wentOn);
    });

    [Theory]
    [InlineData("nothing loaded")]
    [InlineData("times out")]
    [InlineData("clicked away")]
    [InlineData("taken over")]
    public void AnInterstitialThatNeverReportsStillLetsTheCallerGoOnOnce(string how) => Isolated.Run(
        static (string how) =>
        {
            var network = new ScriptedNetwork();
            OpenAndSettle();
            var ad = network.Of(AdFormat.Interstitial).Single();
            if (how != "nothing loaded")
                ad.Raise(AdSignal.Loaded);

            var wentOn = 0;
            Ads.ads.showAdMobInterstitial(() => wentOn++);
            // A loaded ad that stays silent holds the caller back. An early click on BtnHide has
            // no effect, and the back key does not reach the screen beneath.
            if (how != "nothing loaded")
            {
                Click("BtnHide");
                PressBack();
                Headless.Seconds(5.5f);
                Assert.Equal((0, 0), (wentOn, Beneath.BackKeys));
            }

            switch (how)
            {
                case "times out": Headless.Seconds(2); break;
                case "clicked away": Click("BtnHide"); break;
                case "taken over": Ads.ads.ShowReward(); break;
            }

            Assert.Equal(1, wentOn);
            // The late signal must not run the callback a second time.
            ad.Raise(AdSignal.Opened);
            Assert.Equal(1, wentOn);
        }, how);

    [Fact]
    public void ABackgroundInterstitialLeavesTheRewardedFlowAlone() => Isolated.Run(static () =>
    {
        var network = new ScriptedNetwork();
        OpenAndSettle();
        Ads.ads.showAdMobInterstitial(null);
        Ads.ads.ShowReward();
        network.Of(AdFormat.Interstitial).Single().Raise(AdSignal.LoadFailed);
        Assert.True(Shows("Loading..."));

        var (coins, ad) = (Coins, network.Of(AdFormat.Rewarded).Single());
        ad.Raise(AdSignal.Loaded);
        Assert.True(ad.IsShown);
        ad.Raise(AdSignal.RewardEarned);
        // A repeated reward signal pays nothing more: 5000 coins in total, not 10000.
        ad.Raise(AdSignal.RewardEarned);
        Assert.Equal(coins + 5000, Coins);
    });

    [Fact]
    public void ARewardedAdThatLoadsTooLateIsKeptForTheNextTime() => Isolated.Run(static () =>
    {
        var network = new ScriptedNetwork();
        OpenAndSettle();
        Ads.ads.ShowReward();
        Headless.Seconds(5.5f);
        Assert.True(Shows("Network Error"));
        // By now the wait has been given up, so the load that follows must not open an ad over the
        // game. The next ShowReward uses that same ad without a new request.
        Headless.Seconds(2);

        var ad = network.Of(AdFormat.Rewarded).Single();
        ad.Raise(AdSignal.Loaded);
        Assert.Equal((false, true), (ad.IsShown, CanClick("Beneath")));
        Ads.ads.ShowReward();
        Assert.True(ad.IsShown);
    });

    [Fact]
    public void TestIdentifiersShowTestAdsThatPayThroughTheSamePath() => Isolated.Run(static () =>
    {
        SetAppConfig("""{"IsTestAd": true}""");
        OpenAndSettle();
        Assert.True(Shows("Test ad"));

        // Twice running: test ads have no cool-down.
        for (var i = 0; i < 2; i++)
        {
            var wentOn = false;
            Ads.ads.showAdMobInterstitial(() => wentOn = true);
            Headless.Frames(3);
            Assert.True(wentOn && Shows("Interstitial test ad"));
            ClickOnceSeen("BtnClose");
        }

        // Coins are read once for both passes, which works because the first pays nothing: closing
        // after 2 seconds forfeits the reward, closing after 6 earns 5000.
        var coins = Coins;
        foreach (var (watched, paid) in ((int, int)[])[(2, 0), (6, 5000)])
        {
            Ads.ads.ShowReward();
            Headless.Seconds(watched);
            Assert.True(Shows("Rewarded test ad"));
            Click("BtnClose");
            Headless.Seconds(10);
            Assert.Equal(coins + paid, Coins);
        }
    });
}
