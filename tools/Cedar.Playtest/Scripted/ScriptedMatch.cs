using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Scripted;

/// <summary>Plays one match from the launch of the game, through the menus, and back to them.</summary>
public static class ScriptedMatch
{
    private const float LongestLull = 180;
    private const float SnapSeconds = 8;

    /// <summary>Launches the game on the data folder that is open, and plays.</summary>
    public static MatchReport LaunchAndPlay(MatchPlan plan, Seat seat)
    {
        Launch(plan);
        try
        {
            return Play(plan, seat);
        }
        catch (StallException stall)
        {
            Console.Error.WriteLine(stall.Message);
            seat.Snap("stall");
            return new MatchReport(
                MatchReport.Stall, MatchScore.Current.Kills, (int)Clock.SinceSceneStart, 0, Faults.Count);
        }
    }

    /// <summary>Opens the plan's front-end, with the save set up so that its map and level are unlocked.</summary>
    public static void Launch(MatchPlan plan)
    {
        Chance.Seed(plan.Seed);
        Headless.FrameSeconds = 1f / plan.FramesPerSecond;
        GameContent.Launch(MenuRoutes.FrontEndOf(plan.Mode));
        Unlock(plan);
    }

    /// <summary>Opens the plan's map and level in the save.</summary>
    public static void Unlock(MatchPlan plan)
    {
        GameR.mapManager.GetMapByIndex(plan.Map - 1).setActive(true);
        if (plan.Mode == GameMode.ZombieMode)
            GameR.modeManager.SetZombieModeLevel(Math.Max(plan.Level, GameR.modeManager.zombieModeLevel));
        else if (plan.Mode is GameMode.SniperMode or GameMode.HostageRescue or GameMode.BreakBomb)
            GameR.modeManager.SetLevelReached(plan.Mode, plan.Map - 1, plan.Level);
    }

    /// <summary>Plays from the menu scene of a game that is running.</summary>
    public static MatchReport Play(MatchPlan plan, Seat seat)
    {
        MenuRoutes.StartMatch(seat, plan);
        Fight(seat);

        var coins = PlayerRManager.player.coins;
        var screen = OverUI.overUIScript;
        seat.Await(() => screen.qOver.Active && WidgetProbe.Find("BtnClose") is null, "the result panel");
        seat.Seconds(2);
        seat.Snap("result");

        var result = screen.Outcome!;
        var reward = PlayerRManager.player.coins - coins;
        var timedOut = result.Score.TimeLimit is not null && PlayerRManager.player.blood > 0;
        if (reward != GameManagerR.rewardCoins)
            Faults.Report($"The match earned {GameManagerR.rewardCoins} coins and paid {reward}.");

        if (GameR.gameState == GameState.RATE)
            seat.Click("Close");
        seat.Click("MenuBtn");
        seat.Await(() => Scene.Name == SceneNames.Menu && !Modal.AnyOpen, "the menu");
        var outcome = result.Won ? "win" : Fighter.HasGivenUp ? MatchReport.Lasted : timedOut ? "timeout" : "loss";
        return new MatchReport(outcome, result.Score.Kills, result.Seconds, reward, Faults.Count);
    }

    private static void Fight(Seat seat)
    {
        var fighter = new Fighter(seat);
        (int Kills, float Time) progress = (0, Clock.Now);
        for (var nextSnap = Clock.Now + 1; !GameR.gameManager.bGameOver; seat.Frames())
        {
            fighter.Act();
            if (MatchScore.Current.Kills != progress.Kills)
                progress = (MatchScore.Current.Kills, Clock.Now);

            // A timed match ends by itself, so in one of those only overrunning the limit is a stall.
            if (Clock.Now - progress.Time > (MatchScore.Current.TimeLimit + 5 ?? LongestLull))
                throw new StallException($"No kill for {(int)(Clock.Now - progress.Time)} s. {fighter}");

            if (Clock.Now >= nextSnap)
            {
                seat.Snap("match");
                nextSnap += SnapSeconds;
            }
        }

        fighter.Rest();
    }
}
