using Cedar.Game.Core;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Monkeying;

/// <summary>
/// Works a running game at random from its launch to its end, and throws at the first thing amiss. It gives the game
/// no browser, clipboard or server, so nothing reaches outside the process.
/// </summary>
public sealed class Monkey
{
    /// <summary>How long a scene is played with before the monkey looks for the way out of it.</summary>
    private const float MenuSeconds = 45, MatchSeconds = 200;

    private const float LongestBout = 40, LongestDoze = 240, LongestLastFling = 30;
    private const float ResumeChance = 0.6f, StayChance = 0.9f;

    private readonly Seat seat;
    private readonly RandomStream dice;
    private readonly Coverage coverage;
    private readonly Explorer explorer;
    private readonly Paws paws;
    private readonly Ledger ledger;
    private readonly Move[] moves;

    public Monkey(Seat seat, int seed, Coverage coverage)
    {
        (this.seat, this.coverage, dice) = (seat, coverage, new RandomStream(seed));
        (explorer, paws, ledger) = (new Explorer(seat, dice, coverage), new Paws(seat, dice), new Ledger(coverage));
        moves =
        [
            new("click", explorer.Click, InMenus: 50, InPlay: 12),
            new("onward", explorer.PressOn, 4, 0),
            new("stray click", paws.ClickAnywhere, 4, 10),
            new("hammer", paws.Hammer, 6, 4),
            new("drag", paws.Drag, 6, 14),
            new("touch", paws.Touch, 4, 3),
            new("key", paws.TapKey, 4, 20),
            new("held key", paws.HoldKey, 1, 20),
            new("back", paws.GoBack, 3, 1),
            new("right click", paws.RightClick, 1, 6),
            new("typing", paws.Type, 4, 1),
            new("wheel", paws.Roll, 4, 3),
            new("resize", paws.Resize, 1, 2),
            new("focus", paws.LookAway, 1, 1),
            new("hitch", paws.Hitch, 1, 1),
            new("wait", paws.Wait, 2, 3),
            new("fight", Fight, 0, 4),
            new("doze", Doze, 0, 1),
        ];
        seat.AfterFrame = Watch;
    }

    private static bool InPlay => GameR.gameState == GameState.GAMEPLAY && Scene.Name != SceneNames.Menu;

    /// <summary>Plays for about so many seconds, or until the game quits, and then stops the game.</summary>
    public void Live(float seconds)
    {
        seat.Frames();
        var fling = dice.Float(0, MathF.Min(seconds, LongestLastFling));
        Play(seconds - fling);

        // A restart would hide a trap, so one is looked for first; yet the end may then come at any moment.
        FindWayOut();
        Play(fling);
        coverage.Add(Coverage.Restarts, App.QuitRequested ? "after quitting" : $"in {GameR.gameState}");
        App.Stop();
        ledger.Balance(rewardedAdIsOpen: false);
    }

    private void Play(float seconds)
    {
        for (var end = Clock.RealNow + seconds; Clock.RealNow < end && !App.QuitRequested;)
        {
            if (Clock.RealNow - explorer.SceneStart > (Scene.Name == SceneNames.Menu ? MenuSeconds : MatchSeconds))
                FindWayOut();

            // Left to chance, most pauses would end the match, and most quit dialogs the run.
            if (GameR.gameState == GameState.PAUSE && dice.Float() < ResumeChance)
                paws.GoBack();
            else if (GameR.gameState == GameState.EXIT && dice.Float() < StayChance
                && WidgetProbe.Find("Close") is { } no)
                seat.ClickAt(no);

            var move = PickMove();
            coverage.Add(Coverage.Moves, move.Name);
            move.Make();
            seat.Seconds(dice.Float() * dice.Float(0, 0.6f));
        }
    }

    private Move PickMove()
    {
        var left = dice.Int(0, moves.Sum(move => move.Weight));
        return moves.First(move => (left -= move.Weight) < 0);
    }

    private void FindWayOut()
    {
        paws.LetGo();
        explorer.FindWayOut();
    }

    /// <summary>Random input wins no match, so now and then the scripted player takes over for a bout.</summary>
    private void Fight()
    {
        paws.LetGo();
        var fighter = new Fighter(seat);
        for (var end = Clock.RealNow + dice.Float(0, LongestBout); InPlay && Clock.RealNow < end; seat.Frames())
            fighter.Act();
        paws.LetGo();
    }

    /// <summary>Lets the enemies or the clock win.</summary>
    private void Doze()
    {
        for (var end = Clock.RealNow + dice.Float(0, LongestDoze); InPlay && Clock.RealNow < end;)
            seat.Frames();
    }

    private void Watch()
    {
        explorer.Look();
        coverage.Add(Coverage.Frames, InPlay ? "in play" : "elsewhere");
        ledger.Balance(explorer.SeesRewardedAd);
        Headless.ThrowOnFault();
    }

    /// <summary>Something the monkey does, and how often, relative to the rest.</summary>
    private sealed record Move(string Name, Action Make, int InMenus, int InPlay)
    {
        public int Weight => Monkey.InPlay ? InPlay : InMenus;
    }
}
