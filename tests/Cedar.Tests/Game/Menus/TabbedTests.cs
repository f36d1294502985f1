/*
 * Plays through the tabbed menus: mode and hub pages, shop and weapon purchases, upgrades,
 * settings, toasts, gift codes and the way into a match. OpenHub launches the game with a chosen
 * sum of coins and enters the hub, and Press clicks buttons in order on the shared Seat. Purchases
 * are checked by the coins left as well as by the goods, so a double charge is noticed. Tests
 * about persistence run twice in one folder or compare the bytes of the save.
 */
using System.Text.Json.Nodes;
using Cedar.Content;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Game.Menus.Tabbed;
using Cedar.Game.Player;
using Cedar.Game.Promotion;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;
using Cedar.Tests.Platform.Scenes;
using Cedar.Tests.Platform.Web;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Menus;

public class TabbedTests
{
    /// <summary>
    /// Must match the widget's name letter for letter, since buttons are found by it.
    /// </summary>
    private const string Forward = "BeginButtom";

    /// <summary>
    /// Static because the test bodies are static lambdas and can capture nothing.
    /// </summary>
    private static readonly Seat Seat = new();

    private static PlayerR Player => PlayerRManager.player;

    private static PropManagerR Props => GameR.propManager;

    /// <summary>
    /// The press on 5Map leaves the second map picked, for map2 is what loads in the end.
    /// </summary>
    [Fact]
    public void ItOpensInCompetitiveModeAndStartsOneLoadOfAnUnlockedMap() => Isolated.Run(static () =>
    {
        GameContent.Launch(FrontEnd.Tabbed);
        Assert.Equal((GameState.MODE, GameMode.CompetitiveMode), (GameR.gameState, GameR.modeManager.curMode));

        Press(Forward, Forward, Forward, "3Map");
        Assert.Equal(1, MapUI.mapIndex);
        foreach (var map in new[] { "2Map", "5Map" })
        {
            // bPress stays set while the wipe between maps runs, so it is waited out before the
            // next map is pressed.
            Seat.Await(() => !MapUI.mapScript!.bPress, "the wipe");
            Press(map);
        }

        Press(Forward, "OK");
        var load = GameR.async;
        // Calls the dialog's answer a second time while the load is running. GameR.async must
        // still be the same object, as a new one would mean a second load.
        UpgradeTjUI.upgradeTjUIScript.UpgradeDefenseTjBtnResponse();
        Assert.Equal((load, GameState.PROGRESS), (GameR.async, GameR.gameState));
        Seat.Await(() => Scene.Name == "map2", "the map");
    });

    /// <summary>
    /// The failure must close the progress panel and return to the map page with the save
    /// untouched. The same two presses then load the map, which shows that no dialog was left half
    /// open.
    /// </summary>
    [Fact]
    public void AMapThatCannotBeBuiltClosesTheLastDialogAndLeavesTheMapPageWorking() => Isolated.Run(static () =>
    {
        GameContent.Launch(FrontEnd.Tabbed);
        Press(Forward, Forward, Forward);
        BrokenScene.Plant("map1", static _ => { });
        KeyValueStore.WaitForDisk();
        var save = File.ReadAllBytes(DataFolder.SavePath);

        Press(Forward, "OK");
        Seat.Seconds(1);
        BrokenScene.AssertReported("map1");
        Assert.Equal((GameState.MAP, GameStringR.mapLoadFailed), (GameR.gameState, Toast));
        Assert.False(ProgressUI.progressUIScript.progressUI.Active);
        KeyValueStore.WaitForDisk();
        Assert.Equal(save, File.ReadAllBytes(DataFolder.SavePath));

        Press(Forward, "OK");
        Seat.Await(() => Scene.Name == "map1", "the map");
    });

    /// <summary>
    /// Pressing the locked level leaves the selection at 1. After the switch of mode, the clickable
    /// controls must be exactly those of the mode page, in this order, so that a button of a closed
    /// screen is noticed; names beginning with Btn are left out of the comparison.
    /// </summary>
    [Fact]
    public void ALockedLevelDoesNothingAndSwitchingModeLeavesNoScreenBehind() => Isolated.Run(static () =>
    {
        GameContent.Launch(FrontEnd.Tabbed);
        Press("zombiebtn", Forward, Forward, Forward, Forward, "LevelSprite");
        Assert.Equal((GameState.LEVEL, 1), (GameR.gameState, ZombieQModeManager.curSelectLevel));

        Press(Forward);
        Assert.Contains("Kill Zombies:6", WidgetProbe.Texts());
        Press("Close", "SwitchMode");
        Seat.Seconds(1);
        Assert.Equal(
            ["BeginButtom", "Quit", "competivebtn", "zombiebtn", "elitebtn"],
            WidgetProbe.Clickable().Select(spot => spot.Name).Where(name => !name.StartsWith("Btn")));
    });

    [Fact]
    public void AGunIsUpgradedToTheTopAndClipsAreBoughtAsFarAsTheCoinsGo() => Isolated.Run(static () =>
    {
        OpenHub(coins: 3500);
        Press("ClipSprite");
        Assert.Equal((3500, GameStringR.cantBuyBullet), (Coins, Toast));

        // The gun ends at level 5 for 3000 of the 3500 coins, and the last press brings just the
        // toast about the top level. The clips then take 480 of the remaining 500.
        Press(["Weapon2", .. Enumerable.Repeat("Upgrade", 6)]);
        var gun = GameR.weaponManager.GetWeapon(2);
        Assert.Equal((5, 500, GameStringR.maxedLevel), (gun.LV, Coins, Toast));

        Press("ClipSprite");
        Assert.Equal((14, "20"), (gun.clips, CommonUI.commonUIScript!.coins.Text));
        Press("4Snipe");
        Assert.Equal("AWP Desert", WeaponUI.weaponUIScript!.wpName.Text);
    });

    [Fact]
    public void WhatIsBoughtOnTheWayIsCarriedIntoTheMatch() => Isolated.Run(static () =>
    {
        OpenHub(coins: 26750);
        // The first purchase takes 20000 of the 26750 coins; the second is refused and leaves the
        // 6750 alone.
        Press("2Shop", "buy1", "buy2");
        Assert.Equal((6750, GameStringR.noCoins), (Coins, Toast));
        Assert.Equal((5, 5, 7, 13), (Props.getCurSelectedGlovesCount(), Props.getCurSelectedArmorCount(),
            Props.decoy.count, Props.medical.count));

        Press(Forward, "UnlockGold");
        Assert.Equal((5, null), (Player.getCurSelectedSubGun(), WidgetProbe.Find("UnlockGold")));
        // Chosen by the name of its parent item, which tells it apart from the like controls of
        // other items.
        Seat.ClickAt(WidgetProbe.Clickable().Single(spot => spot.Control.Owner.Parent?.Name == "Item3").Position);
        Press("ButtonBuy");
        Assert.Contains("X1\r\nBuy", WidgetProbe.Texts());
        Assert.Equal((0, 11), (Coins, Props.getCurSelectedGrenades().count));

        // With no gun left to recommend, the last dialog is passed by.
        Press(Forward, Forward, Forward);
        Seat.Await(() => GameR.gameState == GameState.GAMEPLAY, "the match");
        Seat.Seconds(1);
        // The match screen must show the 11 grenades and 13 medical kits counted in the menus.
        Assert.Equal(("X11", "X13"), (PlayUI.playUIScript.gCount.Text, PlayUI.playUIScript.medicalCount.Text));
    });

    [Fact]
    public void TheRecordIsThatOfTheCurrentMap() => Isolated.Run(static () =>
    {
        OpenHub(coins: 0);
        Player.setCTJ(true, 7, 2);
        // Reads the record stored under another index, and its result is not used. The page must
        // still show the current map's seven kills and two headshots afterwards.
        Player.getCTJ(1);
        Press("3Nature");
        Assert.Contains("WINS: 1   LOSSES: 0   KILLS: 7   HEADSHOTS: 2", WidgetProbe.Texts());
    });

    /// <summary>
    /// With 6 * 61 = 366 coins five steps are paid and 61 coins remain, because a step may not
    /// empty the purse. OK is never pressed in the first run, yet the second one must find the
    /// progress of 5 * 0.06 = 0.3.
    /// </summary>
    [Fact]
    public void EachPaidStepOfTheHeldUpgradeSurvivesARestartWithoutOK()
    {
        const int StepCost = 61;
        using var folder = new TempFolder();
        Isolated.RunIn(folder.Path, static () =>
        {
            // The sixth step would take the last coin.
            OpenHub(coins: 6 * StepCost);
            HoldUpgrade(frames: 30);
            Assert.Equal((StepCost, GameStringR.noCoins), (Coins, Toast));
        });

        Isolated.RunIn(folder.Path, static () =>
        {
            // Twelve more steps add 0.72 to the 0.3 and so pass 1: the level becomes 1, the
            // progress returns to 0, and one coin is left of 733.
            OpenHub(coins: 12 * StepCost + 1);
            Assert.Equal(0.3f, Player.levelUpgrade, 4);
            HoldUpgrade(frames: 30);
            Assert.Equal((1, 0f, 1), (Player.level, Player.levelUpgrade, Coins));
            Assert.Contains("Upgrade To 2 Level Need 3350 Coins", WidgetProbe.Texts());
            Press("OK");
            Assert.Equal((GameState.Attribute, "1"), (GameR.gameState, AttributeUI.attributeUIScript!.level.Text));
        });
    }

    /// <summary>
    /// The sound goes off while the dialog is still open, but the sensitivity stays at 0.5 until
    /// Escape closes it. The slider's positions 0 to 1 stand for 0.1 to 1.1, so a click on its
    /// middle gives 0.6.
    /// </summary>
    [Fact]
    public void TheSoundSwitchActsAtOnceAndTheSensitivityOnClosing() => Isolated.Run(static () =>
    {
        OpenHub(coins: 0);
        Press("1Equip", "Set", "MOn", "Sensitivity");
        Assert.Equal((false, 0.5f), (GameR.bSound, GameR.sensitivityValue));
        Seat.Tap(Key.Escape);
        Seat.Frames(2);
        Assert.Equal(GameState.EQUIP, GameR.gameState);
        Assert.Equal(0.6f, GameR.sensitivityValue, 2);

        // As the pause screen can set it: a visit keeps it, and a slider pulled to its top on purpose gives the top.
        GameR.SetSensitivityValue(2);
        Press("Set", "OK");
        Assert.Equal(2, GameR.sensitivityValue);
        Press("Set");
        // The value 2 lies above the slider's range, so the slider may already be at its top.
        // Moving it away first makes the move to 1 a real change, which then gives 1.1.
        SettingUI.settingUIScript.sensitivity.MoveTo(0.5f);
        SettingUI.settingUIScript.sensitivity.MoveTo(1);
        Press("OK");
        Assert.Equal(1.1f, GameR.sensitivityValue);
    });

    /// <summary>
    /// The second toast comes at 1 s, must still be showing at 1.9 s and must be gone by 3.1 s.
    /// </summary>
    [Fact]
    public void ASecondToastLeavesTheFirstOnesFadeOutInPlace() => Isolated.Run(static () =>
    {
        OpenHub(coins: 0);
        ShowMessage.Toast("first");
        Seat.Seconds(1);
        ShowMessage.Toast("second");
        Seat.Seconds(0.9f);
        Assert.Equal(("second", true), (Toast, ShowMessage.msg!.bShow));
        Seat.Seconds(1.2f);
        Assert.False(ShowMessage.msg.bShow);
    });

    [Fact]
    public void AToastShowsOnlyTheStartOfAnEndlessText() => Isolated.Run(static () =>
    {
        OpenHub(coins: 0);
        ShowMessage.Toast(new string('x', 1_000_000));
        Assert.InRange(Toast.Length, 1, 1000);
    });

    /// <summary>
    /// The code counts as accepted when rc is 0, and the toast names the good or, without one,
    /// gives the general text. With rc 3 the game's own message appears, not the server's "used". A
    /// reply that is not JSON keeps the dialog open too.
    /// </summary>
    [Theory]
    [InlineData("""{"rc": 0, "msg": "", "data": {"good_id": "Gold AK47"}}""", "Gold AK47", GameState.WEAPON)]
    [InlineData("""{"rc": 0}""", Exchange.AcceptedText, GameState.WEAPON)]
    [InlineData("""{"rc": 3, "msg": "used"}""", GameStringR.invalidCode, GameState.EXCHANGE)]
    [InlineData("<html>", GameManagerInterface.UnreadableText, GameState.EXCHANGE)]
    public void AGiftCodeEndsInAToastAndOnlyAnAcceptedOneClosesTheDialog(
        string reply, string toast, GameState state) => Isolated.Run(
        static (string reply, string toast, GameState state) =>
        {
            using var server = new LoopbackServer();
            server.Serve("/games3/api", reply);
            // Points the game at the local server before the launch, so that the code is sent
            // there.
            SetServices(new { gameServer = server.Host });
            OpenHub(coins: 0);
            Press("Exchange", "Code");
            Seat.Controls.Type("CEDAR-1");
            Press("Exchange");
            // The reply arrives over a real connection, so the test waits for the toast and not
            // for a fixed number of frames.
            LoopbackServer.Await(() => Toast != "");
            Assert.Equal((toast, state), (Toast, GameR.gameState));
            Assert.Equal("CEDAR-1", (string?)JsonNode.Parse(Assert.Single(server.Requests).Body)!["code"]);
        }, reply, toast, state);

    [Fact]
    public void ASecondMatchIsReachedFromTheHubOnAnEarlierPageOfLevels() => Isolated.Run(static () =>
    {
        var plan = new MatchPlan(GameMode.ZombieMode, Map: 3);
        ScriptedMatch.Launch(plan);
        ScriptedMatch.Play(plan, Seat);
        Assert.Equal(GameState.WEAPON, GameR.gameState);

        // With 30 levels reached, level 9 lies on an earlier page of the list, so the route has to
        // turn back to find it.
        GameR.modeManager.SetZombieModeLevel(30);
        MenuRoutes.StartMatch(Seat, plan with { Map = 2, Level = 9 });
        Assert.Equal(9, MatchScore.Current.Level);
    });

    /// <summary>
    /// The coins are set before Forward enters the hub, so that its pages open with this sum.
    /// </summary>
    private static void OpenHub(int coins)
    {
        GameContent.Launch(FrontEnd.Tabbed);
        Player.setCoins(coins);
        Press(Forward);
    }

    private static void Press(params string[] buttons) => Array.ForEach(buttons, Seat.Click);

    /// <summary>
    /// The upgrade goes on for as long as the button is held, so the mouse is pressed and released
    /// by hand instead of clicked. The last frame lets the game take in the release before a test
    /// reads the result.
    /// </summary>
    private static void HoldUpgrade(int frames)
    {
        Press("3Nature", "Upgrade");
        Seat.Controls.MouseMove(Seat.Locate("UpgradeBtn"));
        Seat.Controls.MouseDown(MouseButton.Left);
        Seat.Frames(frames);
        Seat.Controls.MouseUp(MouseButton.Left);
        Seat.Frames();
    }
}
