using VarnelSDK;
using VarnelSDK.Config;

namespace Cedar.Game.Sdk;

/// <summary>The screens' calls out of the game: rating, sharing and store pages.</summary>
public static class AppCallAndroid
{
    /// <summary>The platform's extra data for the game server, which is none.</summary>
    public const string a = "";

    public static void rateGame() => SDKMgr.Rate(SDKConfig.Instance.PackageName);

    public static void ShareOther() => SDKMgr.ShareOther(SDKConfig.Instance.PackageName);

    /// <summary>Opens the store page of another game's package.</summary>
    public static void OpenDownload(string pName) => SDKMgr.Download(pName);

    /// <summary>Does nothing: the game has no leaderboard service.</summary>
    public static void ShowLeaderboardsRequested(int maxlevel, int type)
    {
    }

    /// <summary>Does nothing: the game has no achievement service.</summary>
    public static void ShowAchievementsRequested(int maxlevel)
    {
    }
}
