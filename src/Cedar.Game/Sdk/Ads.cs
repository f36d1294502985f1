using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Services;
using VarnelSDK;
using VarnelSDK.Tools;

namespace Cedar.Game.Sdk;

/// <summary>The game's bridge to the SDK: it starts it from the menu scene and asks it for ads.</summary>
public sealed class Ads : Component
{
    public const int RewardCoins = 5000;

    static Ads() => Launcher.Noticed += ShowMessage.Toast;

    /// <summary>Holds no state of its own, so it can be called in any scene, even before the menu has run.</summary>
    public static Ads ads { get; private set; } = new();

    /// <summary>The title card has not yet gone. Like the next two flags it is a record; no rule reads it.</summary>
    public static bool bFirst { get; set; } = true;

    /// <summary>A match has begun in this run.</summary>
    public static bool HasPlayedGame { get; set; }

    /// <summary>For a loading screen to note that it showed an ad.</summary>
    public static bool LoadingAdsShowed { get; set; }

    /// <summary>Offers a rewarded ad, which pays <see cref="RewardCoins"/>.</summary>
    public void ShowReward() => SDKMgr.Instance.ShowReward(PayReward, "", null, "Network Error");

    /// <summary>Runs <paramref name="action"/> once the interstitial has opened, or clearly will not.</summary>
    public void showAdMobInterstitial(Action? action) => SDKMgr.Instance.ShowInterstitial("", action);

    /// <summary>Shows the menus' banner.</summary>
    public void displayAdmob() => SDKMgr.Instance.ShowBanner("");

    public void hideAdmob() => SDKMgr.Instance.HideBanner();

    protected override void OnStart()
    {
        ads = this;

        // No step of the start-up creates the dispatcher, and without it nothing that is posted would run.
        _ = MainThreadDispatcher.Instance;
        SDKMgr.Instance.InitSDK(new SDKImp(), new SDKConfigImp());
    }

    private static void PayReward()
    {
        PlayerRManager.player.GrantCoins(RewardCoins);
        ShowMessage.Toast($"Get {RewardCoins} Coins!");
        CoinDisplays.Refresh();
    }
}
