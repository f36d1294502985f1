/*
 * Checks the random player and the save comparison, both on a sound game and on one that is broken
 * on purpose. The long runs must finish without an exception and must have done something worth
 * checking. The sabotage tests plant one fault by name and expect an exception whose message holds
 * the matching complaint. The restart tests use two runs on one folder: the first changes the
 * state and returns a keepsake, the second loads the save and compares.
 */
using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Monkeying;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Playtest;

public class MonkeyTests
{
    [Theory]
    [InlineData(FrontEnd.MapList, 1)]
    [InlineData(FrontEnd.ModeSelect, 2)]
    [InlineData(FrontEnd.Tabbed, 4)]
    public void TheGameSurvivesTheMonkey(FrontEnd menu, int seed)
    {
        var run = new MonkeyRun(menu, seed);
        run.Play(minutes: 12);
        // A monkey that got stuck would also survive, so each of these headings must have been
        // reached at least once.
        Assert.All(
            [Coverage.Matches, Coverage.Purchases, Coverage.Rewards, Coverage.Dialogs, Coverage.Restarts],
            heading => Assert.True(run.Coverage.Total(heading) > 0, $"No {heading}"));
    }

    /// <summary>
    /// The first text picks a case in Sabotage and the second must occur in the exception's
    /// message, so the two have to be changed together with that switch.
    /// </summary>
    [Theory]
    [InlineData("a callback throws", "Fault planted")]
    [InlineData("coins from nowhere", "without a purchase or a reward")]
    [InlineData("an ad's reward without the ad", "without a purchase or a reward")]
    [InlineData("paid and not delivered", "without a purchase or a reward")]
    [InlineData("overcharged", "without a purchase or a reward")]
    [InlineData("a dialog without a way out", "No input leaves")]
    public void TheMonkeyNotices(string sabotage, string complaint) =>
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => Isolated.Run(static (string sabotage) =>
        {
            Log.Sink = _ => { };
            GameContent.Launch(FrontEnd.ModeSelect);
            var monkey = new Monkey(new Seat(), seed: 1, new Coverage([]));
            // Planted after the monkey is made and before it lives, so the fault happens under its
            // watch.
            Sabotage(sabotage);
            monkey.Live(seconds: 1);
        }, sabotage)).Message);

    [Theory]
    [InlineData("never saved", "\"clips: m16\"")]
    [InlineData("fired and given back", "\"clips: m16\"")]
    [InlineData("overwritten at launch", "\"M.activemap1\"")]
    public void ARestartThatLosesOrGivesBackSomethingIsNoticed(string loss, string complaint)
    {
        using var folder = new TempFolder();
        var keepsake = Isolated.RunIn(folder.Path, static (string loss) =>
        {
            QuickMatch.LoadProfile();
            // The first two change the clips in memory only, one up and one down, so the restart
            // brings back a different count. The last turns off the map at index 0, which the save
            // calls "activemap1".
            if (loss == "never saved")
                GameR.weaponManager.GetCurSelectWeapon().clips++;
            else if (loss == "fired and given back")
                GameR.weaponManager.GetCurSelectWeapon().clips--;
            else
                GameR.mapManager.GetMapByIndex(0).setActive(false);
            App.Stop();
            // Taken after the stop, so it holds what the player had on leaving.
            return Keepsake.Take();
        }, loss);

        // The same folder makes this a restart. The keepsake goes in as an argument because a
        // static lambda cannot capture it.
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => Isolated.RunIn(
            folder.Path,
            static (Dictionary<string, Kept> keepsake) =>
            {
                Log.Sink = _ => { };
                QuickMatch.LoadProfile();
                Keepsake.Compare(keepsake);
            },
            keepsake)).Message);
    }

    private static void Sabotage(string how)
    {
        switch (how)
        {
            case "a callback throws":
                Scene.Add(new SceneObject("Faulty")).Add(new Faulty());
                break;
            case "coins from nowhere":
                PlayerRManager.player.GrantCoins(1);
                break;
            case "an ad's reward without the ad":
                // The amount is exactly that of a real reward, so only the missing ad can give it
                // away.
                PlayerRManager.player.GrantCoins(Ads.RewardCoins);
                break;
            case "paid and not delivered":
                Shop.Buy(1, 100);
                break;
            case "overcharged":
                // A real purchase comes first, so the extra payment after it must be told apart
                // from an honest one.
                Shop.BuyProps(GameR.propManager.medical, 1);
                Shop.Buy(1, 1);
                break;
            default:
                // A modal panel above the other pages, with nothing on it to click, shuts the
                // player in. An unknown name also ends up here.
                var trap = Scene.Add(new SceneObject("Trap"));
                trap.Add(new Canvas { Order = CanvasOrder.Toast });
                trap.Add(new Modal());
                break;
        }
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("Fault planted");
    }
}
