/*
 * Holds the settings that the ad managers and store calls read through Instance. Each identifier
 * exists twice, with an r_ and a t_ prefix, and an unprefixed property picks one by IsTest every
 * time it is read. A game changes values by overriding or setting the prefixed properties, not the
 * unprefixed ones, which have no setter. IsTest also lifts the interstitial cool-down, so it
 * changes more than identifiers. Managers read their identifiers while being constructed, so the
 * settings must be final before then.
 */
using Cedar.Game.Sdk;
using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Config;

/// <summary>The SDK's identifiers, links, banner layout and load switches; a game overrides its own.</summary>
public class SDKConfig
{
    /// <summary>
    /// Made once, as the game's own subclass, so its overrides apply wherever Instance is read. The
    /// subclass's constructor runs during this initialisation and would still find Instance null.
    /// </summary>
    public static SDKConfig Instance { get; } = new SDKConfigImp();

    /// <summary>Selects the test identifiers in place of the release ones.</summary>
    public virtual bool IsTest { get; set; }

    public virtual string Url_Privacy { get; set; } = "https://publisher.example.com/";

    // The release identifiers. One that is empty makes no unit.
    public virtual string? r_BannerID1 { get; set; } = SampleUnits.Banner;
    /// <summary>
    /// Null by default, as are the other second and third release identifiers, so a release chain
    /// has one network unit until the game supplies more.
    /// </summary>
    public virtual string? r_BannerID2 { get; set; }
    public virtual string? r_BannerID3 { get; set; }
    /// <summary>
    /// This group has no default at all in the release set, not even for its first identifier.
    /// </summary>
    public virtual string? r_BannerID2_1 { get; set; }
    public virtual string? r_BannerID2_2 { get; set; }
    public virtual string? r_BannerID2_3 { get; set; }
    public virtual string? r_InterstitialAdID1 { get; set; } = SampleUnits.Interstitial;
    public virtual string? r_InterstitialAdID2 { get; set; }
    public virtual string? r_InterstitialAdID3 { get; set; }
    public virtual string? r_RewardedAdID1 { get; set; } = SampleUnits.Rewarded;
    public virtual string? r_RewardedAdID2 { get; set; }
    public virtual string? r_RewardedAdID3 { get; set; }
    /// <summary>
    /// These three are not nullable, unlike the network identifiers, and the test set repeats their
    /// values, so by default the house identifiers do not change with IsTest.
    /// </summary>
    public virtual string r_SelfAds_BannerID { get; set; } = "SelfAd_Banner";
    public virtual string r_SelfAds_InterstitialAdID { get; set; } = "SelfAd_Inters";
    public virtual string r_SelfAds_RewardAdID { get; set; } = "SelfAd_Reward";
    public virtual string r_PackageName { get; set; } = "com.tambrel.game.dogwood";

    // The test identifiers.
    public virtual string? t_BannerID1 { get; set; } = SampleUnits.Banner;
    /// <summary>
    /// The sample unit is repeated so that test runs fill all three places of a chain. The rewarded
    /// list is three sample units in test, but one sample unit and two nulls in release.
    /// </summary>
    public virtual string? t_BannerID2 { get; set; } = SampleUnits.Banner;
    public virtual string? t_BannerID3 { get; set; } = SampleUnits.Banner;
    public virtual string? t_BannerID2_1 { get; set; } = SampleUnits.Banner;
    public virtual string? t_BannerID2_2 { get; set; } = SampleUnits.Banner;
    public virtual string? t_BannerID2_3 { get; set; } = SampleUnits.Banner;
    public virtual string? t_InterstitialAdID1 { get; set; } = SampleUnits.Interstitial;
    public virtual string? t_InterstitialAdID2 { get; set; } = SampleUnits.Interstitial;
    public virtual string? t_InterstitialAdID3 { get; set; } = SampleUnits.Interstitial;
    public virtual string? t_RewardedAdID1 { get; set; } = SampleUnits.Rewarded;
    public virtual string? t_RewardedAdID2 { get; set; } = SampleUnits.Rewarded;
    public virtual string? t_RewardedAdID3 { get; set; } = SampleUnits.Rewarded;
    public virtual string t_SelfAds_BannerID { get; set; } = "SelfAd_Banner";
    public virtual string t_SelfAds_InterstitialAdID { get; set; } = "SelfAd_Inters";
    public virtual string t_SelfAds_RewardAdID { get; set; } = "SelfAd_Reward";
    /// <summary>
    /// Rating and sharing use this package while IsTest is on.
    /// </summary>
    public virtual string t_PackageName { get; set; } = "com.test.sdktools.test";

    // The identifiers in effect.
    public string? BannerID1 => IsTest ? t_BannerID1 : r_BannerID1;
    /// <summary>
    /// There is no fallback between the sets: a null in the chosen one is returned as null, even if
    /// the other has a value.
    /// </summary>
    public string? BannerID2 => IsTest ? t_BannerID2 : r_BannerID2;
    public string? BannerID3 => IsTest ? t_BannerID3 : r_BannerID3;
    public string? BannerID2_1 => IsTest ? t_BannerID2_1 : r_BannerID2_1;
    public string? BannerID2_2 => IsTest ? t_BannerID2_2 : r_BannerID2_2;
    public string? BannerID2_3 => IsTest ? t_BannerID2_3 : r_BannerID2_3;
    /// <summary>
    /// InterstitialManager reads these three once, in its constructor, and RewardManager does the
    /// same with the rewarded ones. Changing IsTest afterwards alters what these properties return
    /// but not the units already made.
    /// </summary>
    public string? InterstitialAdID1 => IsTest ? t_InterstitialAdID1 : r_InterstitialAdID1;
    public string? InterstitialAdID2 => IsTest ? t_InterstitialAdID2 : r_InterstitialAdID2;
    public string? InterstitialAdID3 => IsTest ? t_InterstitialAdID3 : r_InterstitialAdID3;
    public string? RewardedAdID1 => IsTest ? t_RewardedAdID1 : r_RewardedAdID1;
    public string? RewardedAdID2 => IsTest ? t_RewardedAdID2 : r_RewardedAdID2;
    public string? RewardedAdID3 => IsTest ? t_RewardedAdID3 : r_RewardedAdID3;
    public string SelfAds_BannerID => IsTest ? t_SelfAds_BannerID : r_SelfAds_BannerID;
    public string SelfAds_InterstitialAdID => IsTest ? t_SelfAds_InterstitialAdID : r_SelfAds_InterstitialAdID;
    /// <summary>
    /// The backing names say Reward, not Rewarded, so an override has to use r_SelfAds_RewardAdID
    /// or t_SelfAds_RewardAdID.
    /// </summary>
    public string SelfAds_RewardedAdID => IsTest ? t_SelfAds_RewardAdID : r_SelfAds_RewardAdID;
    /// <summary>
    /// Read at each rating or sharing call, so it follows a change of IsTest at once.
    /// </summary>
    public string PackageName => IsTest ? t_PackageName : r_PackageName;

    // The two banner slots; "_2" is the one that shows while a map loads.
    public virtual bool IsBannerLoadedShow { get; set; } = true;
    /// <summary>
    /// False by default, unlike the first slot's switch.
    /// </summary>
    public virtual bool IsBannerLoadedShow_2 { get; set; }
    public virtual BannerShape BannerSize { get; set; } = BannerShape.Strip;
    /// <summary>
    /// The default slots differ in shape and edge: a strip at the bottom and a box at the top.
    /// </summary>
    public virtual BannerShape BannerSize_2 { get; set; } = BannerShape.Box;
    public virtual BannerSpot BannerAdPosition { get; set; } = BannerSpot.Bottom;
    public virtual BannerSpot BannerAdPosition_2 { get; set; } = BannerSpot.Top;

    // Which kinds load ahead of need: at the start, and again after a close.
    public virtual bool IsLoadReward_AtStartGame { get; set; } = true;
    public virtual bool IsLoadReward_AtClose { get; set; } = true;
    public virtual bool IsLoadBanner_AtStartGame { get; set; } = true;
    public virtual bool IsLoadBanner_AtStartGame_2 { get; set; } = true;
    public virtual bool IsLoadInterstitial_AtStartGame { get; set; } = true;
    /// <summary>
    /// Banners have no such switch for a close, and SignalledAd does not pass a banner's close on
    /// to the handler.
    /// </summary>
    public virtual bool IsLoadInterstitial_AtClose { get; set; } = true;
}
