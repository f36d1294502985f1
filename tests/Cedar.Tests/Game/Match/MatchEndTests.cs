/*
 * Checks what happens once a match is over or is left: which outcome counts, when the reward is
 * paid, how a win is rated, and how a failed menu load is undone. Each test plays inside
 * Isolated.Run or RunIn, starts a match with QuickMatch.Start, ends it through OverUI.EndMatch,
 * the countdown or the pause screen, and then moves time on with Seat or Headless. Results are
 * read from static game state such as GameR, Player and Clock, so the order of steps within a test
 * matters. The expected sums rest on a player who begins with 5000 coins and a reward set to 300
 * by hand.
 */
using Cedar.Content;
using Cedar.Content.Scenes;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;
using Cedar.Tests.Platform.Scenes;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Match;

public class MatchEndTests
{
    private static PlayerR Player => PlayerRManager.player;

    /// <summary>
    /// A win followed by a loss and an Escape press must still count as the win. At 0.9 s the map
    /// is still up and the coins are still 5000; after the panel and the way to the menu they are
    /// 5300, so the reward was added once. The spare armour drops from 2 to 1, and the sniper level
    /// rises to 2.
    /// </summary>
    [Fact]
    public void TheFirstOutcomeStandsAndIsPaidOnceBeforeAnythingCanLeave() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.SniperMode, prepare: () => GameR.propManager.getCurSelectedArmor().setCount(2));
        Assert.Equal(125, Player.blood);
        // Set after the start and before EndMatch, so that the amount to be paid is known.
        GameManagerR.rewardCoins = 300;

        OverUI.EndMatch(won: true);
        OverUI.EndMatch(won: false, OverUI.TimeUp);
        seat.Tap(Key.Escape);
        seat.Seconds(0.9f);
        Assert.Equal(("map3", 5000), (Scene.Name, Player.coins));

        seat.Seconds(3);
        Assert.Contains("YOU WIN!", WidgetProbe.Texts());
        seat.Click("NextLevelBtn");
        seat.Await(() => Scene.Name == SceneNames.Menu, "the menu");
        Assert.Equal(
            (5300, 1, 2, 1),
            (Player.coins, GameR.gameManager.ydcount, GameR.modeManager.getSniperModeLevel(2),
                GameR.propManager.getCurSelectedArmorCount()));
    });

    /// <summary>
    /// The first run returns straight after EndMatch without advancing a frame, at a point where
    /// the result panel has had no time to pay. The second run opens the same folder and must read
    /// 5000 + 300 = 5300, so the reward has to reach the save without the panel.
    /// </summary>
    [Fact]
    public void QuittingInTheMomentAfterAWinKeepsTheReward()
    {
        using var folder = new TempFolder();
        Isolated.RunIn(folder.Path, static () =>
        {
            QuickMatch.Start(GameMode.SniperMode);
            GameManagerR.rewardCoins = 300;
            OverUI.EndMatch(won: true);
        });

        Assert.Equal(5300, Isolated.RunIn(folder.Path, static () => Player.coins));
    }

    /// <summary>
    /// The gun offer is opened over a running match, and pressing Unlock changes neither the state
    /// nor the 5000 coins. Play goes on for 65 s after Escape closes the offer, and 5 s later the
    /// time is up. Closing the offer again at that point must not put the state back to GAMEPLAY,
    /// and the lost match leaves the level at 1.
    /// </summary>
    [Fact]
    public void TheCountdownOutlivesTheGunOfferAndClosingThatRevivesNothing() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.SniperMode);
        TJWpUI.tJWpUIScript.ShowRecommandWp(5);
        seat.Seconds(3);
        seat.Click("Unlock");
        Assert.Equal((GameState.WPTJ, 5000), (GameR.gameState, Player.coins));
        seat.Tap(Key.Escape);

        seat.Seconds(65);
        Assert.Equal(GameState.GAMEPLAY, GameR.gameState);
        seat.Seconds(5);
        Assert.Contains("TIME UP", WidgetProbe.Texts());

        TJWpUI.tJWpUIScript.Close();
        Assert.Equal((GameState.QGAMEOVER, 1), (GameR.gameState, GameR.modeManager.getSniperModeLevel(2)));
    });

    /// <summary>
    /// The columns are shots, hits, stars shown and stars saved. In CompetitiveMode 7 hits of 10
    /// show two stars, and in ZombieMode no shots at all still show one. HostageRescue shows three
    /// although all 40 shots missed, and SniperMode shows none even for 10 of 10. Of these modes,
    /// HostageRescue is the one whose new rating is saved.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CompetitiveMode, 10, 7, 2, 0)]
    [InlineData(GameMode.ZombieMode, 0, 0, 1, 0)]
    [InlineData(GameMode.HostageRescue, 40, 0, 3, 3)]
    [InlineData(GameMode.BreakBomb, 10, 5, 1, 2)] // An earlier, better rating stays.
    [InlineData(GameMode.SniperMode, 10, 10, 0, 0)]
    public void AWinIsRatedByAccuracy(GameMode mode, int shots, int hits, int shown, int saved) => Isolated.Run(
        static (GameMode mode, int shots, int hits, int shown, int saved) =>
        {
            // Stores two stars under the same pair, 2 and 1, that getStars reads at the end, so
            // the one star won in BreakBomb has a better rating to leave alone.
            QuickMatch.Start(mode, prepare: () => GameR.modeManager.setStars(GameMode.BreakBomb, 2, 1, 2));
            (Player.shootCount, Player.shoothited) = (shots, hits);
            OverUI.EndMatch(won: true);
            Headless.Seconds(4.5f);
            Assert.Equal(
                (shown, saved),
                (OverUI.overUIScript.stars.Count(star => star.IsLive), GameR.modeManager.getStars(mode, 2, 1)));
        }, mode, shots, hits, shown, saved);

    /// <summary>
    /// The count goes up on a win and stays put on a loss: 3 becomes 4 with the prompt, 4 becomes 5
    /// without it. At 9 it no longer moves, and no prompt comes.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, 4)]
    [InlineData(3, false, false, 3)]
    [InlineData(4, true, false, 5)]
    [InlineData(9, true, false, 9)]
    public void TheRatePromptWaitsForAWin(int before, bool won, bool prompts, int after) => Isolated.Run(
        static (int before, bool won, bool prompts, int after) =>
        {
            // Written before the match starts, so that the count is in the store when the player's
            // data is needed.
            PrefsStore.SetInt("P.RateCount", before);
            QuickMatch.Start(GameMode.CompetitiveMode);
            OverUI.EndMatch(won);
            Headless.Seconds(3);
            Assert.Equal((prompts, after), (GameR.gameState == GameState.RATE, Player.rateCount));
        }, before, won, prompts, after);

    /// <summary>
    /// Once Exit is pressed the match is already being left, so a win reported afterwards pays
    /// nothing and a second Escape changes nothing. The match is counted once in ydcount, and the
    /// clock, which the pause had stopped, runs at 1 again in the menu.
    /// </summary>
    [Fact]
    public void LeavingFromThePauseScreenCountsTheMatchOnceAndPaysNothing() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.SniperMode);
        GameManagerR.rewardCoins = 300;
        seat.Tap(Key.Escape);
        seat.Click("Exit");
        OverUI.EndMatch(won: true);
        seat.Tap(Key.Escape);
        seat.Await(() => Scene.Name == SceneNames.Menu, "the menu");
        Assert.Equal((1, 1, 5000), (Clock.Scale, GameR.gameManager.ydcount, Player.coins));
    });

    /// <summary>
    /// Both buttons lead to the menu, whose first build fails. The result panel must come back with
    /// its three stars, and neither the coins, the selected level nor the bytes of the save may
    /// change through the attempt.
    /// </summary>
    [Theory]
    [InlineData("MenuBtn")]
    [InlineData("RestartBtn")]
    public void AMenuThatCannotBeBuiltGivesTheResultPanelBackWithTheRewardPaidOnce(string button) => Isolated.Run(
        static (string button) =>
        {
            var seat = new Seat();
            QuickMatch.Start(GameMode.HostageRescue);
            BreakTheMenuOnce();
            GameManagerR.rewardCoins = 300;
            OverUI.EndMatch(won: true);
            seat.Await(() => Result.qOver.IsLive, "the result panel");
            // Gives the stars and the payment time to finish, so that the save read next already
            // holds the reward and can be compared byte for byte.
            seat.Seconds(3);
            var save = SavedBytes();

            seat.Click(button);
            seat.Seconds(1);
            BrokenScene.AssertReported(SceneNames.Menu);
            Assert.Equal(GameStringR.menuLoadFailed, Toast);
            Assert.Equal(
                (GameState.QGAMEOVER, true, false),
                (GameR.gameState, Result.qOver.IsLive, LoadingPanel.LoadingPanelScript.LoadingPanelObj.IsLive));
            Assert.Equal((3, 5300, 2), (LiveStars(), Player.coins, HostageRescueModeManager.curSelectLevel));
            Assert.Equal(save, SavedBytes());

            // The second attempt succeeds, and leaving again must neither pay another 300 nor move
            // the level past 2.
            seat.Click("NextLevelBtn");
            seat.Await(() => Scene.Name == SceneNames.Menu, "the menu");
            Assert.Equal((5300, 2), (Player.coins, HostageRescueModeManager.curSelectLevel));
        }, button);

    /// <summary>
    /// A failed Exit has to return to a working pause screen: time still stopped, IsLeaving cleared
    /// and the match not yet counted. Resume must then set the clock going, and the later,
    /// successful Exit counts the match once.
    /// </summary>
    [Fact]
    public void AMenuThatCannotBeBuiltGivesThePauseScreenBackAndTheMatchGoesOn() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.SniperMode);
        BreakTheMenuOnce();
        seat.Tap(Key.Escape);
        seat.Frames();
        var save = SavedBytes();

        seat.Click("Exit");
        seat.Await(() => Faults.Count > 0, "the failure");
        BrokenScene.AssertReported(SceneNames.Menu);
        Assert.Equal(GameStringR.menuLoadFailed, Toast);
        Assert.Equal(
            (GameState.PAUSE, 0, false, false),
            (GameR.gameState, Clock.Scale, PauseUI.pauseUIScript.slider.Owner.IsLive, PauseUI.pauseUIScript.IsLeaving));
        Assert.Equal(0, GameR.gameManager.ydcount);
        Assert.Equal(save, SavedBytes());

        seat.Click("Resume");
        Assert.Equal((GameState.GAMEPLAY, 1), (GameR.gameState, Clock.Scale));
        seat.Tap(Key.Escape);
        seat.Click("Exit");
        seat.Await(() => Scene.Name == SceneNames.Menu, "the menu");
        Assert.Equal(1, GameR.gameManager.ydcount);
    });

    private static OverUI Result => OverUI.overUIScript;

    /// <summary>
    /// The next load of the menu fails, and the builder given here serves the load after it, which
    /// is why the tests can go on to reach the menu.
    /// </summary>
    private static void BreakTheMenuOnce() =>
        BrokenScene.Plant(SceneNames.Menu, static scene => MenuScene.Build(scene, FrontEnd.MapList));

    private static int LiveStars() => Result.stars.Count(star => star.IsLive);

    /// <summary>
    /// Waits for pending writes first; otherwise the file could lag behind the game, and a
    /// comparison of two readings would prove nothing.
    /// </summary>
    private static byte[] SavedBytes()
    {
        KeyValueStore.WaitForDisk();
        return File.ReadAllBytes(DataFolder.SavePath);
    }
}
