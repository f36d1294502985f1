using Cedar.Platform.Storage;

namespace Cedar.Game.Core;

/// <summary>
/// Every key that the game and its SDK keep in the save, with the type kept under it. The whole read at launch
/// judges a save by it, so that a value read only when a screen shows it is judged too; a key used outside it is a
/// fault. Booleans are kept as texts.
/// </summary>
public static class SavedKeys
{
    public static KeyTypes Types { get; } = Families();

    private static KeyTypes Families()
    {
        var types = new KeyTypes()
            .Key<int>("P.coins")
            .Key<float>("P.defense")
            .Key<int>("P.curSelectedGun")
            .Key<int>("P.curSelectedMainGun")
            .Key<int>("P.curSelectedSubGun")
            .Key<int>("P.level")
            .Key<float>("P.levelUpgrade")
            .Key<int>("P.killcount")
            .Key<int>("P.RateCount")
            .Key<int>("P.curSelectedGlove")
            .Key<int>("P.curSelectedArmor")
            .Key<int>("P.curSelectedGrenade")

            // Props and guns, each followed by the sprite name.
            .Stem<int>("P.count")
            .Stem<int>("P.damage")
            .Stem<int>("W.bullet")
            .Stem<float>("W.attackPower")
            .Stem<string>("W.active")
            .Stem<int>("W.clips")
            .Stem<int>("W.LV")

            // Maps by sprite name; levels by map name, and stars by map name and level.
            .Stem<string>("M.active")
            .Key<int>("ZombieModeLevel")
            .Stem<int>("SniperModeLevel")
            .Stem<int>("BombBreakModeLevel")
            .Stem<int>("HostageRescueModeLevel")
            .Stem<int>("HostageRescueModeStars")
            .Stem<int>("BombBreakModeStars")

            .Key<float>(GameR.sensitivityStr)
            .Key<float>(GameR.smoothSpeedStr)
            .Key<int>(GameManagerR.YDSTR)

            // The SDK's own.
            .Key<int>("InitSDKFirst")
            .Key<int>("EU")
            .Key<int>("SureEU")
            .Key<int>("EU_AcceptPersonalizedAds")
            .Key<int>("IsAdsPersonalization");

        // The statistics of a mode; the competitive ones also by map number, as in "P.CWinMap3".
        foreach (var counter in (string[])["Win", "Lost", "Kills", "HeadShots"])
        {
            foreach (var mode in (string[])["C", "E", "S", "K"])
                types.Key<int>($"P.{mode}{counter}");
            types.Stem<int>($"P.C{counter}Map");
        }

        return types;
    }
}
