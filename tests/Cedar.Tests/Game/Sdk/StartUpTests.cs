/*
 * Checks the start of the SDK: consent, the staged first loads, the app configuration, analytics
 * event names and the queue of work for the main thread. Most tests prepare the network, hosts or
 * configuration first and then call Open, because the start reads them. Results are taken from the
 * widgets, the requests in a ScriptedNetwork and the analytics events.
 */
using Cedar.Game.Sdk;
using Cedar.Platform.Services;
using Cedar.Platform.Services.Advertising;
using Cedar.Platform.Widgets;
using Cedar.Tests.Platform.Web;
using VarnelSDK;
using VarnelSDK.Ad;
using VarnelSDK.Analytics;
using VarnelSDK.Config;
using VarnelSDK.Tools;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Sdk;

public class StartUpTests
{
    private const string ConsentTitle = "Your privacy";
    private const string QueryPath = "/getconfig/pubvendors";

    [Fact]
    public void ConsentBlocksComesOnceAndItsAnswerOutlivesARestart()
    {
        // Both isolated runs use this one folder, so the second behaves like a restart that finds
        // what the first has saved.
        using var folder = new TempFolder();
        Isolated.RunIn(folder.Path, static () =>
        {
            var network = new ScriptedNetwork();
            Open();
            PressBack();
            Headless.Seconds(40);
            Assert.True(Shows(ConsentTitle));
            Assert.False(CanClick("Beneath"));
            // Even after 40 seconds, longer than the network's own start-up time-out, no ad is
            // requested while the question is open, and the back key gets no further than the
            // dialog.
            Assert.Equal((0, 0), (Beneath.BackKeys, network.Ads.Count));

            Click("PrivacyLink");
            Assert.Equal([SDKConfig.Instance.Url_Privacy], Browser.Opened);
            // This switches the toggle off, so all three first loads go out as not personalised.
            Click("Personalised");
            Click("BtnClose");
            Headless.Seconds(10);
            Assert.Equal([false, false, false], network.Ads.Select(ad => ad.IsPersonalised));

            Open();
            Assert.False(Shows(ConsentTitle));
        });
        Isolated.RunIn(folder.Path, static () =>
        {
            var network = new ScriptedNetwork();
            Open();
            // Long enough for the first load, at one second, but not for the second. The changed
            // answer below therefore applies from the second request on, which gives false and
            // then true.
            Headless.Seconds(1.5f);
            Assert.False(Shows(ConsentTitle));
            Assert.Single(Events, "InitSDK_InitSDKFirst");

            SDKMgr.ShowPrivacy();
            Assert.False(Scene.FindAll<Toggle>().Single().IsOn);
            Click("Personalised");
            Click("BtnClose");
            Headless.Seconds(1);
            Assert.Equal([false, true], network.Ads.Select(ad => ad.IsPersonalised));
        });
    }

    [Theory]
    [InlineData("""{"is_request_in_eea_or_unknown": false}""", false)]
    [InlineData("""{"is_request_in_eea_or_unknown":true}""", true)]
    [InlineData("""{"is_request_in_eea_or_unknown":""", true)]
    [InlineData("", true)]
    public void OnlyAPlainNoFromTheNetworkSkipsTheConsentDialog(string reply, bool asks) => Isolated.Run(
        static (string reply, bool asks) =>
        {
            using var server = new LoopbackServer();
            server.Serve(QueryPath, reply);
            SetServices(new { adNetwork = server.Host });
            Open();
            // The reply comes over a real socket, so the test waits for the answer itself instead
            // of a number of frames.
            LoopbackServer.Await(() => SdkGDPRConsentDialog.IsGDPRApplicable is not null);
            Assert.Contains("AD_LocateGDPR_" + asks, Events);
            Assert.Equal(asks, Shows(ConsentTitle));

            SDKMgr.ShowPrivacy();
            // Where consent applies, ShowPrivacy leaves the browser alone; where it does not, it
            // opens one page there.
            Assert.Equal(asks ? 0 : 1, Browser.Opened.Count);
        }, reply, asks);

    [Fact]
    public void ASilentConsentQueryLeavesTheGameRunningAndAsksAfterThreeSeconds() => Isolated.Run(static () =>
    {
        using var server = new LoopbackServer();
        server.Stall(QueryPath);
        SetServices(new { adNetwork = server.Host });
        Open();
        // The time-out lies between 2.8 and 3.2 seconds. Until then the game can be clicked, and
        // silence afterwards counts as a reason to ask.
        Headless.Seconds(2.8f);
        Assert.True(CanClick("Beneath"));
        Headless.Seconds(0.4f);
        Assert.True(Shows(ConsentTitle));
    });

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 30)]
    public void TheFirstLoadsComeInStagesOnceTheNetworkStartsOrTimesOut(bool starts, int readyAt) => Isolated.Run(
        static (bool starts, int readyAt) =>
        {
            var network = new ScriptedNetwork { Starts = starts };
            // Stopping the game clock shows that both the stages and the time-out follow real
            // time.
            Clock.Scale = 0;
            OpenAndSettle();
            Headless.Seconds(35);
            // The offsets count from the moment the network is ready or given up on. Without a
            // start, requests at 31, 32 and 35 seconds less 30 give 1, 2 and 5; the cast drops the
            // fractions.
            Assert.Equal(
                [(AdFormat.Banner, 1), (AdFormat.Banner, 2), (AdFormat.Interstitial, 5)],
                network.Ads.Select(ad => (ad.Placement.Format, (int)ad.RequestTime - readyAt)));
            Assert.Equal(!starts, Events.Contains("InitSDK_InitADMgr_TimeOut"));
        }, starts, readyAt);

    [Theory]
    [InlineData(null, false, false, "Success")]
    [InlineData("""{"IsTestAd": true, "LogEnable": true, "Other": 1}""", true, true, "Success")]
    [InlineData("""{"IsTestAd": tru""", false, true, "Failed_ConfigFile")]
    [InlineData("[]", false, true, "Failed_ConfigFile")]
    public void TheAppConfigChoosesAdsAndLog(string? json, bool isTest, bool logs, string result) => Isolated.Run(
        static (string? json, bool isTest, bool logs, string result) =>
        {
            // A null case keeps the shipped configuration. Broken JSON and JSON that is not an
            // object both fall back to real ad units with the log switched on.
            if (json is not null)
                SetAppConfig(json);
            Open();
            Assert.Equal((isTest, logs), (SDKConfig.Instance.BannerID1 == SampleUnits.Banner, Log.Enabled));
            Assert.Equal(
                ["InitSDK", "InitSDK_InitSDKFirst", "InitSDK_InitAppConfig", "InitSDK_InitAppConfig_" + result],
                Events.Take(4));
        }, json, isTest, logs, result);

    [Fact]
    public void EventNamesAreComposedCutAndFreedOfDots() => Isolated.Run(static () =>
    {
        Open();
        var before = Events.Count;
        // The number is the index from which prefixes are sent: three parts from index 1 give A_B
        // and A_B_C, two parts give D_E alone. The 45 letters are cut to 39.
        Analytics.Event(["A", "B", "C"], 1);
        Analytics.Event(["D", "E"], 1);
        Analytics.Event(new string('x', 45));
        AppCallAndroid.rateGame();
        Assert.Equal(["A_B", "A_B_C", "D_E", new('x', 39), "Other_Rate_com_tambrel_game_cedar"], Events.Skip(before));

        var page = Launcher.StoreWebPage + "com.tambrel.game.cedar";
        AppCallAndroid.ShareOther();
        Assert.Equal([page], Browser.Opened);
        Assert.Equal("Cedar Great Game. Download Url " + page, Browser.Clipboard);
        Assert.Contains("copied", Toast);
    });

    [Fact]
    public void BeforeTheStartWhateverWaitsOnAnAdRunsAtOnce() => Isolated.Run(static () =>
    {
        // Open is not called here, so the SDK has not started: the caller goes on and the reward
        // is paid with no ad and no frame in between.
        var (coins, wentOn) = (Coins, false);
        Ads.ads.displayAdmob();
        Ads.ads.showAdMobInterstitial(() => wentOn = true);
        Ads.ads.ShowReward();
        Assert.Equal((coins + 5000, true), (Coins, wentOn));
    });

    [Fact]
    public void AFailingActionIsReportedAndTheRestOfItsBatchRuns() => Isolated.Run(static () =>
    {
        Log.Sink = _ => { };
        _ = MainThreadDispatcher.Instance;
        var ran = 0;
        MainThreadDispatcher.executeInUpdate(() => throw new InvalidOperationException("broken"));
        // The inner action must wait for the next frame. Run on the spot it would leave 999 after
        // the thousand increments, and at the end of the same batch -1.
        MainThreadDispatcher.executeInUpdate(() => MainThreadDispatcher.executeInUpdate(() => ran = -1));
        // Many threads queue the work but one runs it, so the plain increment loses no counts.
        Parallel.For(0, 1000, _ => MainThreadDispatcher.executeInUpdate(() => ran++));
        Headless.Frames();
        Assert.Equal(1000, ran);
        Assert.Contains("broken", Assert.Single(Faults.Take()));
        Headless.Frames();
        Assert.Equal(-1, ran);
    });
}
