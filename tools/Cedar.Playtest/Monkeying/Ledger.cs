/*
 * Audits the coins once a frame. Balance works out which part of the change the match reward and a
 * rewarded ad leave unexplained, and WasSpent then looks for goods gained that cost just that. The
 * coins and owned counts of the previous call are the baseline, so Balance has to run after each
 * frame, or several events blur into one change. The reward methods also remember what they have
 * paid out, so asking them uses the reward up.
 */
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Menus.Tabbed;
using Cedar.Game.Player;
using Cedar.Game.Sdk;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Monkeying;

/// <summary>Holds each frame's change of coins against what was bought and earned in it.</summary>
internal sealed class Ledger
{
    private readonly Coverage coverage;
    private readonly Goods[] goods = Goods.List();
    /// <summary>
    /// Runs parallel to goods, index for index, which the Zip in WasSpent relies on.
    /// </summary>
    private readonly int[] owned;
    private int coins = PlayerRManager.player.coins;
    private MatchResult? lastPaid;
    private bool adWasOpen, adIsUnpaid;

    public Ledger(Coverage coverage)
    {
        this.coverage = coverage;
        owned = [.. goods.Select(each => each.Owned())];
    }

    public void Balance(bool rewardedAdIsOpen)
    {
        // The ad falls due on the frame it opens and stays due after it closes, until coins arrive
        // for it.
        adIsUnpaid |= rewardedAdIsOpen && !adWasOpen;
        adWasOpen = rewardedAdIsOpen;
        var change = PlayerRManager.player.coins - coins;
        // Positive means coins paid out, negative means coins from elsewhere. With a reward of 100
        // and a rise of 40, 60 must have been spent; with no reward and a rise of 50, the result
        // is -50 and only an ad can explain it.
        long missing = MatchReward() - change;
        if (missing < 0 && AdPays())
            missing += Ads.RewardCoins;
        if (missing != 0 && !WasSpent(missing))
            Faults.Report($"The coins went from {coins} to {coins + change} without a purchase or a reward to match.");

        coins += change;
        // Counted afresh each time, so a purchase can explain only the coins of its own frame.
        for (var i = 0; i < goods.Length; i++)
            owned[i] = goods[i].Owned();
    }

    /// <summary>Whether some bundles together cost so much and hold so many props.</summary>
    private static bool AreBundles(long paid, int props) => (paid, props) is (0, 0) || (props > 0 && ShopUI.Bundles.Any(
        bundle => AreBundles(
            paid - bundle.Price,
            props - bundle.Grenades - bundle.Gloves - bundle.Armor - bundle.Decoys - bundle.MedicalKits)));

    private int MatchReward()
    {
        // A result may stay on show for many frames, so the last one paid is remembered and counts
        // once.
        if (OverUI.overUIScript?.Outcome is not { IsCredited: true } result || result == lastPaid)
            return 0;

        lastPaid = result;
        coverage.Add(Coverage.Rewards, "match");
        coverage.Add(Coverage.Matches, $"{GameR.modeManager.curMode} {(result.Won ? "won" : "lost")}");
        return GameManagerR.rewardCoins;
    }

    /// <summary>A rewarded ad pays once.</summary>
    private bool AdPays()
    {
        if (!adIsUnpaid)
            return false;

        adIsUnpaid = false;
        coverage.Add(Coverage.Rewards, "ad");
        return true;
    }

    private bool WasSpent(long paid)
    {
        var gained = goods.Zip(owned).Where(each => each.First.Owned() > each.Second).ToList();
        foreach (var kind in gained.Select(each => each.First.Kind).Distinct())
            coverage.Add(Coverage.Purchases, kind);

        // Bundles are matched by the total of props, not by which props they are: some mix of
        // bundles must bring price and count to zero together.
        var props = gained.Where(each => each.First.Kind == Goods.Props).Sum(each => each.First.Owned() - each.Second);
        if (props > 0 && AreBundles(paid, props))
        {
            coverage.Add(Coverage.Purchases, "bundles");
            return true;
        }

        // In a match, one of the things bought may be used up in the very same frame.
        var beyond = paid - gained.Sum(each => each.First.CostSince(each.Second));
        // Two items at 100 with one used at once show a gain of one: 200 paid less 100 leaves 100,
        // the price of one, which is accepted outside the menu.
        return beyond == 0
            || (Scene.Name != SceneNames.Menu && gained.Exists(each => each.First.PriceOf(1) == beyond));
    }
}
