/*
 * Drives the map-list menus by button names and checks pages, slides, purchases, level picks and
 * map loads. Most tests begin with Open, which launches the game and walks to a page through
 * Visit, a click followed by a pause long enough for the panels to come to rest. Tests about
 * timing or quick presses use Hand.Click or BtnClick.Press instead and advance the clock
 * themselves. State is read from the static Hub, GameR and UIManager.Instance, and
 * AssertOnlyTheOpenPageShows compares the game state with what is in view.
 */
using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Match.Modes;
using Cedar.Game.Menus;
using Cedar.Game.Menus.MapList;
using Cedar.Game.Player;
using Cedar.Platform.Input;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Tests.Platform.Scenes;
using Cedar.Tests.Platform.Widgets;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Menus;

public class MapListTests
{
    /// <summary>
    /// Covers a whole change of page: up to three slides run one after another, each at most 0.4 s
    /// long, which makes 1.2 s.
    /// </summary>
    private const float SettleSeconds = 2;

    private static Store Hub => Store.storeScript;

    /// <summary>
    /// The title card gives way between 4.9 s and 5.1 s after the launch. Loading the menu scene a
    /// second time within the same run must open the weapon page instead of the main page.
    /// </summary>
    [Fact]
    public void TheFirstStartShowsTheTitleCardAndAReturnOpensTheWeapons() => Isolated.Run(static () =>
    {
        GameContent.Launch();
        Headless.Seconds(4.9f);
        Assert.Equal((GameState.LOADING, false), (GameR.gameState, Menu.menuScript.menuObj.Active));
        Headless.Seconds(0.2f);
        Assert.Equal((GameState.MENU, true), (GameR.gameState, Menu.menuScript.menuObj.Active));

        Hand.Click("BtnClose");
        SceneLoader.LoadNow(SceneNames.Menu);
        Headless.Seconds(SettleSeconds);
        Assert.Equal(GameState.WEAPON, GameR.gameState);
        AssertOnlyTheOpenPageShows();
    });

    /// <summary>
    /// Presses come 0 to 29 frames apart, so many land while panels are still sliding. After each
    /// run of five the panels get time to settle, and then the page in view must match the game
    /// state again.
    /// </summary>
    [Fact]
    public void NoRunOfQuickPressesLeavesTheWrongPageInView() => Isolated.Run(static () =>
    {
        Open();
        string[] words = ["TabMap", "Weapon", "Shop", "Set", "Defense", "Back", "Play", "Map2", "Reduce", "A"];
        // A fixed seed gives the same presses each time, so a failure can be repeated.
        var random = new Random(3);
        for (var run = 0; run < 150; run++)
        {
            for (var press = 0; press < 5; press++)
            {
                var word = words[random.Next(words.Length)];
                if (word == "A")
                    Hand.Send(InputKind.Letter, text: word);
                else if (word != "Play" || GameR.gameState != GameState.LEVEL)
                    BtnClick.Press(word);
                Headless.Frames(random.Next(30));
            }

            Headless.Seconds(SettleSeconds);
            AssertOnlyTheOpenPageShows();
        }
    });

    /// <summary>
    /// The weapon panel must still wait at its starting place, x = -450, in the frame in which the
    /// map panel goes inactive. Its own slide then has to be complete 0.36 s after it is first seen
    /// running.
    /// </summary>
    [Fact]
    public void TheOldPanelHasLeftBeforeTheNewOneMoves() => Isolated.Run(static () =>
    {
        Open("Play");
        Hand.Click("Weapon");
        Headless.Until(() => !Hub.map.Active);
        Assert.Equal(-450, Hub.weaponLeftObj.Transform.LocalPosition.X);
        Headless.Until(() => !UIManager.Instance.weaponComplete);
        Headless.Seconds(0.36f);
        Assert.True(UIManager.Instance.weaponComplete);
    });

    /// <summary>
    /// Going from the map to the shop also runs the slide of the weapon panel, although that panel
    /// is not open. The three slides must follow each other without overlap, each taking 0.3 to 0.4
    /// s.
    /// </summary>
    [Fact]
    public void ASwitchBetweenOtherPanelsWaitsForTheClosedWeaponPanelsSlideOut() => Isolated.Run(static () =>
    {
        Open("Play", "TabMap");
        Hand.Click("Shop");
        Slides[] order = [Slides.Map, Slides.Weapon, Slides.Shop];
        var began = new float[order.Length];
        var ended = new float[order.Length];
        // NaN means not seen yet. A slide that never ran keeps it, and since no comparison with
        // NaN holds, the order check below then fails instead of passing by chance.
        Array.Fill(began, float.NaN);
        Array.Fill(ended, float.NaN);
        for (var start = Clock.Now; Clock.Now < start + SettleSeconds;)
        {
            // Steps before looking, so starts and ends are noted to the precision of one such
            // step.
            Headless.Frames();
            for (var i = 0; i < order.Length; i++)
            {
                var running = !UIManager.Instance.AreComplete(order[i]);
                if (running && float.IsNaN(began[i]))
                    began[i] = Clock.Now;
                else if (!running && !float.IsNaN(began[i]) && float.IsNaN(ended[i]))
                    ended[i] = Clock.Now;
            }
        }

        for (var i = 1; i < order.Length; i++)
            Assert.True(began[i] >= ended[i - 1], $"{order[i]} began at {began[i]}, before {ended[i - 1]}");
        Assert.All(order.Select((_, i) => ended[i] - began[i]), length => Assert.InRange(length, 0.3f, 0.4f));
        Assert.Equal(GameState.SHOP, GameR.gameState);
    });

    [Fact]
    public void AGunIsPaidForOnceAndItsClipsAsFarAsTheCoinsGo() => Isolated.Run(static () =>
    {
        Open("Play", "Weapon", "LW2");
        var gun = GameR.weaponManager.GetWeapon(1);
        var clips = gun.clips;
        // Enough for the gun, three clips and one coin over. Clips are refused before the gun is
        // owned; afterwards one press buys three and leaves "1".
        PlayerRManager.player.setCoins(gun.price + 3 * gun.clipPrice + 1);

        BtnClick.Press("BuyClipsButton");
        Headless.Frames();
        Assert.Contains(GameStringR.cantBuyBullet, WidgetProbe.Texts());
        Visit("UnlockButton", "BuyClipsButton");
        Assert.Equal((true, clips + 3, "1"), (Hub.equip.IsLive, gun.clips, Hub.coins.Text));

        // With the full price in hand again, a second press on the unlock button must leave the
        // coins alone.
        PlayerRManager.player.setCoins(gun.price);
        BtnClick.Press("UnlockButton");
        Assert.Equal(gun.price, PlayerRManager.player.coins);
    });

    /// <summary>
    /// After Reduce and Add, a single BuyM buys two kits and charges for both. Upgrade raises the
    /// defence level by one, and the text beneath must already name the level after that, hence
    /// level + 1 in one label and level + 2 in the other.
    /// </summary>
    [Fact]
    public void TheDefensePanelSellsKitsAndLevels() => Isolated.Run(static () =>
    {
        Open("Play", "Defense");
        var (player, kit) = (PlayerRManager.player, GameR.propManager.medical);
        var (kits, level) = (kit.count, player.deflevel);
        player.setCoins(100_000);

        Visit("Reduce", "Add", "BuyM");
        Assert.Equal((kits + 2, 100_000 - 2 * kit.price), (kit.count, player.coins));
        Visit("Upgrade");
        Assert.Equal($"Defense:{level + 1}", Hub.defensePoint.Text);
        Assert.StartsWith($"Upgrade To Defense {level + 2}\r\nNeed ", Hub.updateToNeed.Text);
    });

    [Fact]
    public void AReachedLevelIsPickedAndLoadedOnceBehindThePanel() => Isolated.Run(static () =>
    {
        Open("Play");
        // An empty builder lets the load succeed without putting up a real map.
        SceneLoader.Register("map2", static _ => { });
        GameR.modeManager.setSniperModeLevel(1, 12);
        // With 12 as the level reached, Level2 on the second page picks index 11. Level6 lies
        // beyond what is open and leaves that pick as it was.
        Visit("Map2", "Next", "Level2", "Level6");
        // The second cell is the pick, its neighbours on both sides are open, and the fourth is
        // locked.
        Assert.Equal(
            ["level box2", "level box1", "level box2", "level box"],
            LevelS.levelScript.level.Children.Take(4).Select(cell => cell.Require<Sprite>().SpriteName));

        Visit("Play");
        // While the map is loading, the back key must not leave the page, and another call to Load
        // must be turned down.
        Hand.Send(InputKind.BackKey);
        Assert.Equal((GameState.LEVEL, 11), (GameR.gameState, GangsterManagerS.curSelectLevel));
        Assert.False(LoadingPanel.LoadingPanelScript.Load(SceneNames.Menu, null, 0));

        // Stopping the game clock shows that the loading panel does not depend on it.
        Clock.Scale = 0;
        // Visit has already used two of the 3.8 s since Play. The menu is still there at 3.8 s and
        // the map has replaced it by 4.1 s.
        Headless.Seconds(3.8f - SettleSeconds);
        Assert.Equal(SceneNames.Menu, Scene.Name);
        Headless.Seconds(0.3f);
        Assert.Equal("map2", Scene.Name);
    });

    /// <summary>
    /// The clickable spots are compared by name and order before and after the failure, so a button
    /// lost, added or left under a dialog shows up. The save must keep the same bytes, and picking
    /// a level and pressing Play again must then load the map.
    /// </summary>
    [Fact]
    public void AMapThatCannotBeBuiltGivesTheLevelPanelBackAsItWasAndTouchesNoSave() => Isolated.Run(static () =>
    {
        Open("Play", "Map2");
        BrokenScene.Plant("map2", static _ => { });
        KeyValueStore.WaitForDisk();
        var (save, spots) = (File.ReadAllBytes(DataFolder.SavePath), Spots());

        Hand.Click("Play");
        Headless.Seconds(SettleSeconds);
        BrokenScene.AssertReported("map2");
        Assert.Equal(GameStringR.mapLoadFailed, Toast);
        Assert.Equal((SceneNames.Menu, GameState.LEVEL, false), (Scene.Name, GameR.gameState, Modal.AnyOpen));
        Assert.Equal(spots, Spots());
        KeyValueStore.WaitForDisk();
        Assert.Equal(save, File.ReadAllBytes(DataFolder.SavePath));

        Visit("Level1", "Play");
        Headless.Seconds(3);
        Assert.Equal("map2", Scene.Name);

        static List<string> Spots() => [.. WidgetProbe.Clickable().Select(spot => spot.Name)];
    });

    /// <summary>
    /// Back goes from the level page to the shop, then to the main page, and from there to the exit
    /// question. The second Back comes right after a click on BtnClose; that no dialog is open
    /// afterwards shows that the key did not set off an earlier click again.
    /// </summary>
    [Fact]
    public void TheBackKeyRetracesTheWayAndRepeatsNoClick() => Isolated.Run(static () =>
    {
        Open("Play", "Shop", "Play");
        Hand.Send(InputKind.BackKey);
        Assert.Equal(GameState.SHOP, GameR.gameState);

        Headless.Seconds(SettleSeconds);
        Visit("WatchAdButton");
        Headless.Seconds(40);
        Visit("BtnClose");
        Hand.Send(InputKind.BackKey);
        Headless.Seconds(SettleSeconds);
        Assert.Equal((GameState.MENU, false), (GameR.gameState, Modal.AnyOpen));

        Hand.Send(InputKind.BackKey);
        Headless.Seconds(SettleSeconds);
        Assert.NotNull(WidgetProbe.Find("BtnExit"));
    });

    /// <summary>
    /// Covers screens of 5:3, 16:9 and 4:3. The page is checked before each click, so the first
    /// round looks at the main page.
    /// </summary>
    [Theory]
    [InlineData(800, 480)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void NoControlOverlapsAnotherOrTheBannerOrTheHouseIcon(int width, int height) =>
        Isolated.Run(static (int width, int height) =>
        {
            Screen.Resize(width, height);
            Open();
            foreach (var next in (string[])["Play", "Weapon", "Shop", "Set", "Defense", "Play", "Back"])
            {
                // The rows of the gun list lie on its scroll view.
                var spots = WidgetProbe.Clickable().FindAll(spot => !spot.Name.StartsWith("LW"));
                // Without these two checks the overlap test could pass merely because the banner
                // or the icon was not among the spots.
                Assert.Contains(spots, spot => spot.Name.Contains("Banner"));
                Assert.Contains(spots, spot => spot.Name.Contains("Icon"));
                Assert.Empty(
                    from a in spots
                    from b in spots
                    where a != b && a.Area.Overlaps(b.Area)
                    select $"{a.Name} and {b.Name} in {GameR.gameState}");
                Visit(next);
            }
        }, width, height);

    /// <summary>Launches the game, waits for the main page, and clicks through some buttons.</summary>
    private static void Open(params string[] buttons)
    {
        // The notice is closed after 1 s, and the 12 s that follow reach well past the title card,
        // which ends about 5 s after the launch.
        GameContent.Launch();
        Headless.Seconds(1);
        Hand.Click("BtnClose");
        Headless.Seconds(12);
        Visit(buttons);
    }

    /// <summary>
    /// Waits after each click, so that the next one meets a page at rest.
    /// </summary>
    private static void Visit(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Hand.Click(button);
            Headless.Seconds(SettleSeconds);
        }
    }

    /// <summary>
    /// Exactly one page may be live, it must belong to the current state, and it must rest at x =
    /// 0, not somewhere along its slide. The Weapon button has to be reachable everywhere but on
    /// the main page, and no slide may be running. Call it after the panels have had time to
    /// settle.
    /// </summary>
    private static void AssertOnlyTheOpenPageShows()
    {
        (GameState State, SceneObject Page)[] pages =
        [
            (GameState.MENU, Menu.menuScript.menuObj), (GameState.MAP, Hub.map), (GameState.SHOP, Hub.shop),
            (GameState.WEAPON, Hub.weaponRightObj), (GameState.SET, Hub.set), (GameState.DEFENSE, Hub.defense),
            (GameState.LEVEL, LevelS.levelScript.levelObj),
        ];
        var shown = Assert.Single(pages, each => each.Page.IsLive);
        Assert.Equal((GameR.gameState, 0), (shown.State, shown.Page.Transform.LocalPosition.X));
        Assert.Equal(GameR.gameState != GameState.MENU, WidgetProbe.Find("Weapon") is not null);
        Assert.True(UIManager.Instance.AreComplete(Slides.All));
    }
}
