using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Tests.Platform.Widgets;
using VarnelSDK.Ad;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Core;

public sealed class RejectedSaveTests : IDisposable
{
    private const int M16 = (int)GUNS.M16;
    private const string CoinsKey = "P.coins";
    private const string M16ClipsKey = "W.clipsm16";

    // From the first second of a start to the menu, with the title card and the first loads behind it.
    private const float MenuSeconds = 12;

    private readonly TempFolder folder = new();

    private string SavePath => Path.Combine(folder.Path, "cedar.save");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The save is whole by its checksum but holds an entry that no reader of this game could have written; the
    /// backup before it holds fewer clips. Buying in the run that rejects it must save the backup and the purchase,
    /// and nothing of the rejected file, whichever entry gave it away and wherever it is read.
    /// </summary>
    [Theory]
    [InlineData(CoinsKey, "lots")]
    [InlineData(CoinsKey, 2600.5f)]
    [InlineData("P.countmedical", "four")]
    public void TheSaveAfterARejectionIsTheBackupAndThisRunsPurchaseOnly(string key, object foreign)
    {
        Isolated.RunIn(folder.Path, static () => SetProfile(coins: 3800, clips: 17, kits: 2));
        Isolated.RunIn(folder.Path, static () => SetProfile(coins: 9000, clips: 22, kits: 4));
        var backup = SavedEntries(SavePath + ".bak");
        var rejected = SavedEntries(SavePath);
        rejected[key] = foreign;
        File.WriteAllText(SavePath, SaveFormat.Write(rejected));

        var clipPrice = (int)Isolated.RunIn(folder.Path, static () =>
        {
            GameContent.Launch();
            Headless.Seconds(1);
            Assert.Contains("backup was loaded", Toast);
            Headless.Seconds(MenuSeconds);
            var gun = GameR.weaponManager.GetWeapon(M16);
            Assert.Equal((17, 3800, 2), (gun.clips, PlayerRManager.player.coins, GameR.propManager.medical.count));

            foreach (var button in (string[])["Play", "Weapon", $"LW{M16 + 1}", "BuyClipsButton"])
            {
                Hand.Click(button);
                Headless.Seconds(2);
            }

            return gun.clipPrice;
        })!;

        backup[CoinsKey] = 3800 - Shop.Bundle * clipPrice;
        backup[M16ClipsKey] = 17 + Shop.Bundle;
        Assert.Equal(backup.OrderBy(entry => entry.Key), SavedEntries(SavePath).OrderBy(entry => entry.Key));
        Assert.Equal(SaveFormat.Write(rejected), File.ReadAllText(SavePath + ".damaged1"));
    }

    /// <summary>
    /// The save is whole and sound but for one entry that the game reads only when a screen shows it, or when the
    /// SDK starts; the backup holds the same progress with more coins. The start must still take the backup, say so,
    /// and keep it as the save, so that the progress of that entry survives the start and the next one.
    /// </summary>
    [Theory]
    [InlineData("map 5 bought", "M.activemap3t", 1)]
    [InlineData("sniper level", "SniperModeLevelGAS", "6")]
    [InlineData("bomb stars", "BombBreakModeStarsGAS4", 3.0f)]
    [InlineData("competitive wins", "P.CWinMap3", "2")]
    [InlineData("consent settled", "SureEU", "1")]
    public void AnEntryReadLateIsJudgedWithTheWholeRead(string progress, string key, object foreign)
    {
        Isolated.RunIn(folder.Path, static (string progress) =>
        {
            SetProfile(coins: 22000, clips: 17, kits: 2);
            MakeProgress(progress);
        }, progress);
        Isolated.RunIn(folder.Path, static () => SetProfile(coins: 500, clips: 17, kits: 2));
        var sound = SavedEntries(SavePath + ".bak");
        var damaged = SavedEntries(SavePath);
        damaged[key] = foreign;
        File.WriteAllText(SavePath, SaveFormat.Write(damaged));

        for (var start = 1; start <= 2; start++)
        {
            Assert.Equal((start == 1, 22000, true), Isolated.RunIn(folder.Path, static (string progress) =>
            {
                GameContent.Launch();
                Headless.Seconds(1);
                var told = Toast.Contains("backup was loaded");
                Headless.Seconds(MenuSeconds);
                return (told, PlayerRManager.player.coins, Kept(progress));
            }, progress));
        }

        Assert.Equal(SaveFormat.Write(damaged), File.ReadAllText(SavePath + ".damaged1"));
        Assert.Equal(sound[key], SavedEntries(SavePath + ".bak")[key]);
    }

    /// <summary>
    /// While the game runs, something else puts a file at the save's place. The next purchase must save whole, and
    /// the backup must stay a save that loads: the file becomes the backup only if it is a sound save itself.
    /// </summary>
    [Theory]
    [InlineData("a picture", false)]
    [InlineData("a save with coins as a float", false)]
    [InlineData("a sound save", true)]
    public void OnlyASoundSaveBecomesTheBackup(string file, bool sound)
    {
        Isolated.RunIn(folder.Path, static () => SetProfile(coins: 3800, clips: 17, kits: 2));
        Isolated.RunIn(folder.Path, static () => SetProfile(coins: 9000, clips: 22, kits: 4));
        var stranger = Path.Combine(folder.Path, "stranger");
        if (file == "a picture")
            File.WriteAllBytes(stranger, [0x89, .. "PNG\r\n\u001a\n"u8, .. new byte[272]]);
        else
            File.WriteAllText(stranger, SaveFormat.Write([new(CoinsKey, sound ? 40 : (object)40.5f), new(M16ClipsKey, 1)]));

        (var backupBefore, var clips) = ((string, int))Isolated.RunIn(folder.Path, static (string stranger) =>
        {
            GameContent.Launch();
            Headless.Seconds(MenuSeconds);
            foreach (var button in (string[])["Play", "Weapon", $"LW{M16 + 1}", "BuyClipsButton"])
            {
                Hand.Click(button);
                Headless.Seconds(2);
            }

            KeyValueStore.WaitForDisk();
            var backup = File.ReadAllText(DataFolder.SavePath + ".bak");
            File.Copy(stranger, DataFolder.SavePath, overwrite: true);
            Hand.Click("BuyClipsButton");
            Headless.Seconds(2);
            return (backup, GameR.weaponManager.GetWeapon(M16).clips);
        }, stranger)!;

        var bought = 22 + 2 * Shop.Bundle;
        Assert.Equal((bought, bought), (clips, (int)SavedEntries(SavePath)[M16ClipsKey]));
        Assert.Equal(sound ? File.ReadAllText(stranger) : backupBefore, File.ReadAllText(SavePath + ".bak"));
        Assert.Equal(!sound, File.Exists(SavePath + ".damaged1")
            && File.ReadAllBytes(SavePath + ".damaged1").SequenceEqual(File.ReadAllBytes(stranger)));
    }

    private static void MakeProgress(string progress)
    {
        switch (progress)
        {
            case "map 5 bought":
                GameR.mapManager.GetMapByIndex(4).setActive(true);
                break;
            case "sniper level":
                GameR.modeManager.setSniperModeLevel(2, 6);
                break;
            case "bomb stars":
                GameR.modeManager.setStars(GameMode.BreakBomb, 2, 4, 3);
                break;
            case "competitive wins":
                GameR.mapManager.SetCurMapIndex(3);
                PlayerRManager.player.setCTJ(bWin: true, CKills: 9, CHeadShots: 2);
                PlayerRManager.player.setCTJ(bWin: true, CKills: 9, CHeadShots: 2);
                break;
            case "consent settled":
                // The start has settled, with personalised ads declined in the dialog.
                AdMgr.Instance.IsEUAccpetPersonalizedAds = false;
                break;
        }
    }

    private static bool Kept(string progress)
    {
        PlayerRManager.player.getCTJ(3);
        return progress switch
        {
            "map 5 bought" => GameR.mapManager.GetMapByIndex(4).active,
            "sniper level" => GameR.modeManager.getSniperModeLevel(2) == 6,
            "bomb stars" => GameR.modeManager.getStars(GameMode.BreakBomb, 2, 4) == 3,
            "competitive wins" => PlayerRManager.player.CWin == 2,
            _ => WidgetProbe.Find("BtnClose") is null && !AdMgr.Instance.IsEUAccpetPersonalizedAds,
        };
    }

    private static void SetProfile(int coins, int clips, int kits)
    {
        GameContent.Launch();
        Headless.Seconds(1);
        if (WidgetProbe.Find("BtnClose") is { } consentDialog)
            Hand.Click(consentDialog);
        Headless.Seconds(MenuSeconds);
        PlayerRManager.player.setCoins(coins);
        GameR.weaponManager.GetWeapon(M16).setClips(clips);
        GameR.propManager.medical.setCount(kits);
    }

    private static Dictionary<string, object> SavedEntries(string path) =>
        SaveFormat.Read(File.ReadAllText(path)) ?? throw new InvalidDataException($"{path} is not a whole save.");
}
