/*
 * Walks through the mode-select menus from the first page to the loaded map and checks picks,
 * purchases and recovery from a failed load. Launch opens this front end and hands back a Seat,
 * and Click presses a list of buttons in order on it. The outcome is read from the managers in
 * GameR, from Player and from the texts on Hub, so a wrong label fails a test as much as a wrong
 * sum does.
 */
using Cedar.Content;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Menus.ModeSelect;
using Cedar.Game.Player;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;
using Cedar.Tests.Platform.Scenes;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Menus;

public class ModeSelectTests
{
    private static PlayerR Player => PlayerRManager.player;

    private static StoreFps1 Hub => StoreFps1.storeScript;

    /// <summary>
    /// No mode is chosen on the way, so CompetitiveMode is the one the menu opens in. One Reduce
    /// and two Adds lead to four enemies, and the match must take over that number.
    /// </summary>
    [Fact]
    public void ItOpensInCompetitiveModeAndPlaysTheCountChosen() => Isolated.Run(static () =>
    {
        var seat = Click(Launch(), "PlayBtn", "Reduce", "Add", "Add", "mission02", "PlayBtn");
        seat.Await(() => Scene.Name == "map2", "the map");
        Assert.Equal((GameMode.CompetitiveMode, 4), (GameR.modeManager.curMode, MatchScore.Current.Enemies));
    });

    [Fact]
    public void OnlyALevelReachedCanBePickedAndTheBriefingKeepsThePick() => Isolated.Run(static () =>
    {
        var seat = Launch();
        GameR.modeManager.setHostageRescueModeLevel(2, 12);
        // A page holds eight levels, so Level4 on the second page is level 8 + 4 = 12, the last
        // one reached.
        Click(seat, "PlayBtn", "03RescueHostageBtn", "NextBtn", "Level4");
        Assert.Equal(12, Hub.curSelectLevel);

        // Back on the first page Level7 means 7 itself. Closing the briefing must return to the
        // level page with that pick intact.
        Click(seat, "PreBtn", "Level7", "PlayBtn");
        Assert.Contains("Kill Gangsters:7", WidgetProbe.Texts());
        Click(seat, "CloseBtn");
        Assert.Equal((7, GameState.LEVEL), (Hub.curSelectLevel, GameR.gameState));
    });

    /// <summary>
    /// With 5000 coins the fifth map is refused and the pick stays at 3. With 30000 it is bought,
    /// left and picked again, then a gun and clips are bought. The 350 coins left over would not
    /// come out if the second pick of the map were charged too.
    /// </summary>
    [Fact]
    public void TheFifthMapAndAGunArePaidForOnce() => Isolated.Run(static () =>
    {
        var seat = Click(Launch(), "PlayBtn", "mission05");
        Assert.Equal((3, 5000), (GameR.mapManager.curMapIndex1, Player.coins));

        Player.setCoins(30000);
        Click(seat, "mission05", "mission01", "mission05", "weaponBtn", "WeaponW6", "BuyBtn", "BuyClipBtn");
        Assert.Equal((5, 5, "350"), (GameR.mapManager.curMapIndex1, Player.getCurSelectedSubGun(), Hub.coins.Text));
        Assert.Null(WidgetProbe.Find("BuyBtn"));
    });

    /// <summary>
    /// Characters other than digits are dropped, so "-8x0" counts as 80 and leaves 5000 - 80 = 4920
    /// coins. A point costs one coin, and a number too large is cut to the 5000 that can be paid
    /// for. Empty input buys nothing.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0", 0)]
    [InlineData("-8x0", 80)]
    [InlineData("9999999", 5000)]
    public void DefensePointsAreBoughtByTheNumberTyped(string typed, int bought) => Isolated.Run(
        static (string typed, int bought) =>
        {
            var seat = Click(Launch(), "SettingBtn", "Points");
            // Clears what the field already holds, since typed digits would otherwise be added to
            // it.
            for (var i = 0; i < 3; i++)
                seat.Tap(Key.Backspace);
            seat.Controls.Type(typed);
            Click(seat, "Upgrade");
            Assert.Equal((bought, $"{5000 - bought}"), (Player.defense, Hub.coins.Text));
        }, typed, bought);

    [Fact]
    public void AMapThatCannotBeBuiltGivesTheLevelPageBack() => Isolated.Run(static () =>
    {
        var seat = Click(Launch(), "PlayBtn", "mission02");
        BrokenScene.Plant("map2", static _ => { });

        // The launch keeps the look settings, whether the map comes or not.
        LookSetting.Save();
        seat.Frames();
        KeyValueStore.WaitForDisk();
        // Read once the look settings are on disk, so that the same settings written again by the
        // launch leave the bytes equal.
        var (state, save) = (GameR.gameState, File.ReadAllBytes(DataFolder.SavePath));

        Click(seat, "PlayBtn");
        seat.Seconds(1);
        BrokenScene.AssertReported("map2");
        Assert.Equal((state, GameStringR.mapLoadFailed), (GameR.gameState, Toast));
        KeyValueStore.WaitForDisk();
        Assert.Equal(save, File.ReadAllBytes(DataFolder.SavePath));

        // The planted failure is used up, so the same button must now reach the map.
        Click(seat, "PlayBtn");
        seat.Await(() => Scene.Name == "map2", "the map");
    });

    private static Seat Launch()
    {
        GameContent.Launch(FrontEnd.ModeSelect);
        return new Seat();
    }

    /// <summary>
    /// Returns the seat it was given, so that a launch and its first clicks fit into one
    /// expression.
    /// </summary>
    private static Seat Click(Seat seat, params string[] buttons)
    {
        Array.ForEach(buttons, seat.Click);
        return seat;
    }
}
