/*
 * Plays short stretches of matches and photographs the HUD and the screens that pause or end them.
 * Each method starts a mode through QuickMatch, then brings about what it wants to show by key
 * presses, direct calls to the HUD or damage to the player. The waits let messages and screens
 * appear before Snap, and the steps within a method build on one another.
 */
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Gallery;

/// <summary>The HUD in each of its forms, and the screens around a match.</summary>
internal sealed class MatchShots : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("match-sniper", Sniper),
        new("match-hostage", Hostage),
        new("match-zombie", Zombie),
        new("match-first", First),
    ];

    private static void Sniper(Studio studio)
    {
        QuickMatch.Start(GameMode.SniperMode, level: 3);
        studio.Seconds(4);
        studio.Snap("hud");
        ShowMessage.Toast(GameStringR.noBullets);
        studio.Seconds(0.6f);
        studio.Snap("toast");

        Tap(studio, Key.Q);
        studio.Tap(MouseButton.Right);
        studio.Seconds(1);
        studio.Snap("scope");

        // Escape opens the pause screen and the second press closes it, so the match runs on for
        // the next steps.
        Tap(studio, Key.Escape);
        studio.Snap("pause");
        Tap(studio, Key.Escape);

        // Tab is still down when the button is clicked, and the frames in between let the game
        // notice the key first.
        studio.Controls.KeyDown(Key.Tab);
        studio.Frames();
        studio.Click("RecommandWP");
        studio.Seconds(0.5f);
        studio.Snap("offer");

        OverUI.EndMatch(won: false, OverUI.TimeUp);
        studio.Seconds(3);
        studio.Snap("timeup");
    }

    private static void Hostage(Studio studio)
    {
        QuickMatch.Start(GameMode.HostageRescue, level: 3, prepare: () => GameR.gameManager.ydcount = 2);
        studio.Seconds(1.1f);
        // Called directly, without waiting for play to cause them, so that all four signs are up
        // together in one picture.
        QDT.qdt.ShowRescueHostage(true, null);
        QDT.qdt.ShowHeadShot();
        QDT.qdt.showEnemyBlood(0.6f);
        QDT.qdt.ShowCoins(80);
        studio.Seconds(0.6f);
        studio.Snap("hud");
        Tap(studio, Key.Escape);
        ShowMessage.Toast(GameStringR.noCoins);
        studio.Seconds(0.6f);
        studio.Snap("pause");
        Tap(studio, Key.Escape);

        // Done before the win is declared, because the rating window is what should come up first;
        // the win screen is snapped only after Close.
        while (PlayerRManager.player.rateCount < 3)
            PlayerRManager.player.AddRateCount();
        OverUI.EndMatch(won: true);
        studio.Seconds(5);
        studio.Snap("rate");
        studio.Click("Close");
        studio.Snap("win");
    }

    private static void Zombie(Studio studio)
    {
        QuickMatch.Start(GameMode.ZombieMode, prepare: () => GameR.gameManager.ydcount = 2);
        studio.Seconds(1);
        studio.Snap("start");
        Tap(studio, Key.E);
        studio.Seconds(3);
        QDT.qdt.ShowWarning();
        // This hit leaves the player alive for the HUD picture. The next one, of 100, brings the
        // total to 145 and ends the match. The amounts are floats, as the message carries them.
        Scene.RequireTagged(Tags.Player).Send("ApplyDamage", 45f);
        studio.Seconds(0.1f);
        studio.Snap("hud");

        Scene.RequireTagged(Tags.Player).Send("ApplyDamage", 100f);
        studio.Seconds(3);
        studio.Snap("fail");
    }

    // The first match of a player: the control hints, with the stick of the walking modes beside them.
    private static void First(Studio studio)
    {
        // The count is 0 here, where the hostage and zombie shots set it to 2, and the control
        // hints are the subject of this shot.
        QuickMatch.Start(GameMode.CompetitiveMode, prepare: () => GameR.gameManager.ydcount = 0);
        studio.Seconds(1);
        studio.Snap("hints");
        Tap(studio, Key.Escape);
        Tap(studio, Key.Escape);
        studio.Seconds(8);
        studio.Snap("after");
    }

    /// <summary>
    /// The second that follows gives the game time to act on the key, so callers can snap at once.
    /// </summary>
    private static void Tap(Studio studio, Key key)
    {
        studio.Tap(key);
        studio.Seconds(1);
    }
}
