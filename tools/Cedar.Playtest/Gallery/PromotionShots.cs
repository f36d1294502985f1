/*
 * Photographs what the advertising SDK puts over a menu page, and the list of house games. House,
 * TestAds and ServerList start from Open, which shows the SDK's objects together with a page and
 * leaves the consent dialog up, so each closes that dialog before going on. Games needs no SDK
 * objects and lays out a page of its own. Within a shot the steps depend on each other: a panel is
 * opened, given time to appear, photographed and closed before the next.
 */
using Cedar.Content;
using Cedar.Content.Screens;
using Cedar.Content.Screens.Promotion;
using Cedar.Game.Promotion;
using Cedar.Game.Sdk;
using Cedar.Platform.Services.Advertising;
using Cedar.Platform.Widgets;
using VarnelSDK;
using VarnelSDK.Config;
using VarnelSDK.SelfAds;

namespace Cedar.Playtest.Gallery;

/// <summary>The consent dialog, the ads and the house panels, over the menus' backdrop.</summary>
public sealed class PromotionShots : IAlbum
{
    private const float RefreshTime = 10;

    public IEnumerable<Shot> Shots =>
        [new("ads-house", House), new("ads-test", TestAds), new("ads-list", ServerList), new("ads-games", Games)];

    private static void House(Studio studio)
    {
        var page = Open(studio);
        studio.Snap("consent");
        studio.Click("BtnClose");

        SelfAdsMgr.Instance.ShowSelfAdIcon(AnchorPresets.BottomLeft, new(61, 70), page.Owner, new(1.3f), RefreshTime);
        SnapBanners(studio);

        SdkLoading.Show(null, 5);
        SnapSoon(studio, "wait");
        SdkLoading.Hide();

        SelfAdsMgr.Instance.ShowMoreSelfAd(bShowExitBtn: true, RefreshTime);
        SnapSoon(studio, "more");
        studio.Click("BtnClose");

        Ads.ads.showAdMobInterstitial(null);
        SnapSoon(studio, "centre");
        studio.Click("BtnClose");

        // Closing the ad after four seconds brings up a confirmation; BtnResume returns to the ad,
        // and 30 more seconds carry it to the earned reward.
        Ads.ads.ShowReward();
        studio.Seconds(4);
        studio.Snap("reward");
        studio.Click("BtnClose");
        SnapSoon(studio, "reward-confirm");
        studio.Click("BtnResume");
        studio.Seconds(30);
        studio.Snap("reward-earned");
    }

    private static void TestAds(Studio studio)
    {
        // The sample units are set before Open brings in the SDK's objects, so that these find
        // them from their first frame.
        var config = SDKConfig.Instance;
        config.r_BannerID1 = config.r_BannerID2_1 = SampleUnits.Banner;
        config.r_RewardedAdID1 = SampleUnits.Rewarded;
        Open(studio);
        studio.Click("BtnClose");
        SnapBanners(studio);
        Ads.ads.ShowReward();
        SnapSoon(studio, "reward");
    }

    // Packed pictures stand in for downloaded ones; the second button has none.
    private static void ServerList(Studio studio)
    {
        Open(studio);
        studio.Click("BtnClose");
        var game = SelfAdsMgr.Instance.SelfAdsList[0];
        // Sizes follow the panel's scale, cut to whole pixels: at an xScale of 1.5 the unit is 90,
        // the icon 90 by 90 and the card 630 by 360.
        var unit = (int)(60 * GameBtnManager.xScale);
        AdsWL.gameWLManager.gameWLS.AddRange(
            new GameWL { texture = game.GetSpriteIcon()?.Resized(unit, unit) },
            new GameWL(),
            new GameWL { adtype = GameWL.CardType, texture = game.GetSpriteImage()?.Resized(7 * unit, 4 * unit) });
        SnapSoon(studio, "");
    }

    private static void Games(Studio studio)
    {
        GameContent.Register();
        var page = Ui.Page("Games", CanvasOrder.Page);
        page.Block(Theme.Steel).Stretched();
        foreach (var (index, game) in SelfAdsMgr.Instance.SelfAdsList.Index())
        {
            // Three columns, filled row by row: index 0 lands at (-264, 145) and index 4, in the
            // middle of the second row, at (0, -87).
            var cell = page.Group("Game").At((index % 3 - 1) * 264, 145 - index / 3 * 232);
            cell.Child("Cover", new Sprite { Picture = game.GetSpriteImage() }).Sized(256, 144);
            cell.Child("Icon", new Sprite { Picture = game.GetSpriteIcon() }).Sized(64, 64).At(-96, -110);
            cell.Heading(game.Name ?? "").Left().At(-54, -110);
        }

        studio.Show(page.Owner);
        studio.Snap();
    }

    private static Canvas Open(Studio studio)
    {
        GameContent.Register();
        var page = Ui.Page("Page", CanvasOrder.Page);
        page.Backdrop();
        studio.Show(SdkContent.ForMenu(), page.Owner);
        return page;
    }

    private static void SnapBanners(Studio studio)
    {
        studio.Seconds(6);
        SDKMgr.Instance.ShowBanner_2("");
        SnapSoon(studio, "banners");
        // The second banner is hidden again so that it stays out of House's later pictures.
        SDKMgr.Instance.HideBanner_2();
    }

    private static void SnapSoon(Studio studio, string label)
    {
        studio.Seconds(0.5f);
        studio.Snap(label);
    }
}
