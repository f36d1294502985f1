/*
 * Follows the count of grenades through store, match, purchase, return to the menu and restart,
 * and checks at each stop that the display and the save agree. The main test runs twice over one
 * temporary folder: the first run changes the stock and waits for the disk, the second launches
 * again and must find the same number. A second test loads a save in an older layout and checks
 * that its grenades are moved to the equipped kind once only. The helpers hide how the three
 * front-ends differ in pages, button names and purchases, so one test body serves them all.
 */
using Cedar.Content;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Menus.MapList;
using Cedar.Game.Menus.ModeSelect;
using Cedar.Game.Player;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Game.Player;

public class GrenadeStockTests
{
    /// <summary>The weapon table's first grenades, which every fresh save owns.</summary>
    private const int FirstGrenades = 2;

    private static PropR Equipped => GameR.propManager.getCurSelectedGrenades();

    private static PlayUI Hud => PlayUI.playUIScript;

    private static WeaponR Grenade => GameR.weaponManager.GetWeapon(GrenadeStock.GunIndex);

    /// <summary>Each front-end, the mode it leads to, and how many grenades one visit to its store buys.</summary>
    public static TheoryData<FrontEnd, GameMode, int> FrontEnds => new()
    {
        { FrontEnd.MapList, GameMode.SniperMode, 5 },
        { FrontEnd.ModeSelect, GameMode.CompetitiveMode, 5 },
        { FrontEnd.Tabbed, GameMode.ZombieMode, 2 },
    };

    [Theory]
    [MemberData(nameof(FrontEnds))]
    public void EveryDisplayShowsTheOneStockThatTheSaveHoldsAndARestartGivesItBack(
        FrontEnd frontEnd, GameMode mode, int boughtInStore)
    {
        // The folder outlives both runs and is what carries the save from one to the other.
        using var folder = new TempFolder();
        Isolated.RunIn(folder.Path, static (FrontEnd frontEnd, GameMode mode, int boughtInStore) =>
        {
            var seat = OpenStore(frontEnd);
            AssertStore(frontEnd, FirstGrenades);
            BuyInStore(frontEnd, seat);
            var owned = FirstGrenades + boughtInStore;
            AssertStore(frontEnd, owned);

            StartMatch(seat, frontEnd, mode);
            AssertHud(owned);
            TakeGrenade(seat);
            AssertHud(owned, inHand: true);

            seat.Tap(MouseButton.Left);
            seat.Seconds(2.5f);
            // The throw takes one from the stock, and the save must already show it: for the map
            // list 2 + 5 = 7 becomes 6, and the purchase below makes it 11.
            AssertHud(--owned, inHand: true);

            // With the grenade in hand, its button buys more.
            seat.Tap(Key.G);
            seat.Frames();
            AssertHud(owned += 5, inHand: true);

            seat.Tap(Key.Escape);
            seat.Click("Exit");
            seat.Await(() => Scene.Name == SceneNames.Menu, "the menu");
            OpenStoreAgain(frontEnd, seat);
            AssertStore(frontEnd, owned);
            // The next run reads the same folder, so the writes must have reached the disk before
            // this one ends.
            KeyValueStore.WaitForDisk();
        }, frontEnd, mode, boughtInStore);

        Isolated.RunIn(folder.Path, static (FrontEnd frontEnd, GameMode mode, int boughtInStore) =>
        {
            // A static lambda cannot capture the first run's count, so it is worked out anew: what
            // the save began with and the store added, less one thrown, plus five bought in the
            // match. For the tabbed menu that is 2 + 2 - 1 + 5 = 8.
            var owned = FirstGrenades + boughtInStore - 1 + 5;
            var seat = OpenStore(frontEnd);
            AssertStore(frontEnd, owned);
            StartMatch(seat, frontEnd, mode);
            TakeGrenade(seat);
            AssertHud(owned, inHand: true);
        }, frontEnd, mode, boughtInStore);
    }

    [Fact]
    public void AnOlderSaveKeepsTheGrenadesOfTheWeaponsRecordOnceWithTheEquippedKind()
    {
        using var folder = new TempFolder();
        Isolated.RunIn(folder.Path, static () =>
        {
            // As older versions left it: clips bought for the grenade itself, and one grenade bought as a prop.
            PrefsStore.SetInt("W.clipsgrenade", 7);
            // Selects the second kind, counting from 0, which is the one whose count is set on the
            // next line.
            PrefsStore.SetInt("P.curSelectedGrenade", 1);
            PrefsStore.SetInt("P.countgrenade2", 1);
            PrefsStore.Flush();
            QuickMatch.LoadProfile();
            // The 7 clips join the 1 prop to make 8, and the weapon record is left with no clips.
            Assert.Equal((8, 0), (Equipped.count, Grenade.clips));
            Headless.Frames();
            KeyValueStore.WaitForDisk();
        });
        var kinds = Isolated.RunIn(folder.Path, static () =>
        {
            QuickMatch.LoadProfile();
            return string.Join(" ", GameR.propManager.grenades.Select(kind => kind.count));
        });
        // Loading again must not add the clips a second time, which would give 15, nor credit a
        // kind that is not equipped.
        Assert.Equal("0 8 0", kinds);
    }

    private static Seat OpenStore(FrontEnd frontEnd)
    {
        GameContent.Launch(frontEnd);
        var seat = new Seat();
        seat.Frames();
        PlayerRManager.player.setCoins(20_000);
        seat.Seconds(1);
        // Either dialog may be absent, so each is clicked only if it is found.
        foreach (var dialog in (string[])["Personalised", "BtnClose"])
        {
            if (WidgetProbe.Find(dialog) is not null)
                seat.Click(dialog);
        }

        switch (frontEnd)
        {
            case FrontEnd.MapList:
                seat.Seconds(12);
                break;
            case FrontEnd.Tabbed:
                seat.Click("BeginButtom");
                break;
        }

        OpenStoreAgain(frontEnd, seat);
        return seat;
    }

    /// <summary>Opens the page that shows the grenades, from the menu's first page or from the return of a match.</summary>
    private static void OpenStoreAgain(FrontEnd frontEnd, Seat seat)
    {
        // The first click depends on where the player stands: the map list's Play button serves
        // the first page, its TabMap button the return from a match. In mode select PlayBtn is
        // needed only while weaponBtn is not yet shown.
        string[] clicks = frontEnd switch
        {
            FrontEnd.MapList => [GameR.gameState is GameState.MENU ? "Play" : "TabMap", "Weapon", "LW12"],
            FrontEnd.ModeSelect => [WidgetProbe.Find("weaponBtn") is null ? "PlayBtn" : "weaponBtn", "weaponBtn", "WeaponW12"],
            _ => ["1Equip", "3Item2"],
        };
        // With weaponBtn already in view the list names it twice, and Distinct keeps it from being
        // pressed again on the page it opens.
        foreach (var click in clicks.Distinct())
            Press(seat, click);
    }

    /// <summary>Clicks a button; a gun's row further down its list is first rolled into sight.</summary>
    private static void Press(Seat seat, string button)
    {
        seat.Frames();
        // A name that ends in digits marks a numbered row: LW12 gives the prefix LW. Names such as
        // Play or 1Equip come back unchanged and are clicked without scrolling.
        var rows = button.TrimEnd("0123456789".ToCharArray());
        if (rows != button)
        {
            seat.Await(() =>
            {
                if (WidgetProbe.Find(button) is not null)
                    return true;
                // Points the mouse at the last clickable row of the same prefix, so that the wheel
                // rolls that list. At least one such row must be in sight already.
                seat.Controls.MouseMove(WidgetProbe.Clickable().FindLast(spot => spot.Name.StartsWith(rows))!.Position);
                seat.Controls.Wheel(-2);
                seat.Seconds(0.3f);
                return false;
            }, button);
        }

        seat.Click(button);
        seat.Seconds(2);
    }

    private static void BuyInStore(FrontEnd frontEnd, Seat seat)
    {
        string[] clicks = frontEnd switch
        {
            FrontEnd.MapList => ["UnlockButton", "BuyClipsButton"],
            FrontEnd.ModeSelect => ["BuyBtn", "BuyClipBtn"],
            _ => [],
        };
        foreach (var click in clicks)
            Press(seat, click);

        // Only the tabbed front-end enters this loop, and its two purchases add one grenade each.
        // Single makes the test fail unless exactly one buy button sits in Frame0.
        for (var i = 0; frontEnd == FrontEnd.Tabbed && i < 2; i++)
        {
            seat.ClickAt(WidgetProbe.Clickable()
                .Single(spot => spot.Name == "ButtonBuy" && spot.Control.Owner.Parent?.Name == "Frame0").Position);
            seat.Frames();
        }
    }

    private static void StartMatch(Seat seat, FrontEnd frontEnd, GameMode mode)
    {
        // The mode-select store has to be left before the menu's route to a match can be followed.
        if (frontEnd == FrontEnd.ModeSelect)
            Press(seat, "ExitBtn");
        MenuRoutes.StartMatch(seat, new MatchPlan(mode, Map: 1));
        seat.Await(() => GameR.gameState == GameState.GAMEPLAY, "the match");
        seat.Seconds(3);
    }

    private static void TakeGrenade(Seat seat)
    {
        // The key is pressed only when another gun is in hand, because with the grenade already
        // out it buys five more and would spoil the count.
        if (GameR.weaponManager.getCurSelectedGun() != GrenadeStock.GunIndex)
            seat.Tap(Key.G);
        seat.Seconds(1.5f);
    }

    private static void AssertStore(FrontEnd frontEnd, int owned)
    {
        var shown = frontEnd switch
        {
            FrontEnd.MapList => Store.storeScript.clips.Text,
            FrontEnd.ModeSelect => StoreFps1.storeScript.clips.Text,
            _ => Scene.FindNamed($"Frame{Equipped.index}")!.RequireChild("Num").Require<Label>().Text,
        };
        // The tabbed page puts a quantity label before the number, while the other two show the
        // bare number. Text and save are compared together, so a failure shows both.
        Assert.Equal((frontEnd == FrontEnd.Tabbed ? GameStringR.QTY + owned : $"{owned}", owned), (shown, Saved));
    }

    private static void AssertHud(int owned, bool inHand = false)
    {
        Assert.Equal(($"X{owned}", owned), (Hud.gCount.Text, Saved));
        // One grenade counts as the loaded bullet and the rest as clips: a stock of 7 reads as 1
        // and 6.
        if (inHand)
            Assert.Equal(($"X{owned}", 1, owned - 1), (Hud.gunClip.Text, Grenade.bullets, Grenade.clips));
    }

    /// <summary>What the save holds: the equipped kind's count, and the weapon record's grenades, which must be none.</summary>
    private static int Saved => PrefsStore.GetInt("P.count" + Equipped.spriteName)
        + PrefsStore.GetInt("W.clipsgrenade") + PrefsStore.GetInt("W.bulletgrenade");
}
