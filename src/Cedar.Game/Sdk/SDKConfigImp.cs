/*
 * Supplies the values that reach AdMgr.Init when an instance is given to SDKMgr.InitSDK; it has no
 * logic, and its properties stay settable after construction.
 */
using VarnelSDK.Config;

namespace Cedar.Game.Sdk;

/// <summary>This game's ad units, package and privacy page. Rewarded ads load only when asked for.</summary>
public sealed class SDKConfigImp : SDKConfig
{
    public const string ReleasePackage = "com.tambrel.game.cedar";

    /// <summary>
    /// Keeps its trailing slash because the unit numbers are joined on by plain concatenation.
    /// </summary>
    private const string Account = "ad-unit-5550100555010055/";

    public override string Url_Privacy { get; set; } = "https://tambrel.example.com/privacy";
    public override string? r_BannerID1 { get; set; } = Account + "1000000001";
    public override string? r_BannerID2_1 { get; set; } = Account + "1000000002";
    public override string? r_InterstitialAdID1 { get; set; } = Account + "1000000003";
    public override string? r_RewardedAdID1 { get; set; } = Account + "1000000004";
    public override string r_PackageName { get; set; } = ReleasePackage;
    /// <summary>
    /// Without an initialiser, this and the two flags after it start as false.
    /// </summary>
    public override bool IsBannerLoadedShow_2 { get; set; }
    public override bool IsLoadReward_AtStartGame { get; set; }
    public override bool IsLoadReward_AtClose { get; set; }
}
