using Cedar.Content;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Game.Player;

public class MagazineSaveTests
{
    /// <summary>The rifle's spare clips in a fresh save, as the weapon table gives them.</summary>
    private const int FirstClips = 12;

    /// <summary>Two magazines emptied and reloaded, and a few rounds of the third.</summary>
    private const int ClipsLeft = FirstClips + Shop.Bundle - 2, BulletsLeft = 23;

    public enum WayOut
    {
        /// <summary>The window is closed in the middle of the match.</summary>
        Quit,

        /// <summary>The pause screen's way back to the menu.</summary>
        Leave,

        /// <summary>The match ends, and the window is closed on the result screen.</summary>
        End,
    }

    private static WeaponR Rifle => GameR.weaponManager.GetWeapon((int)GUNS.M16);

    /// <summary>What the save holds for the rifle: the bullets in its magazine, and its spare clips.</summary>
    private static (int Bullets, int Clips) Saved => (PrefsStore.GetInt("W.bulletm16"), PrefsStore.GetInt("W.clipsm16"));

    [Theory]
    [InlineData(WayOut.Quit)]
    [InlineData(WayOut.Leave)]
    [InlineData(WayOut.End)]
    public void ARestartGivesBackTheMagazinesAsTheyWereLeftAndNoMore(WayOut wayOut)
    {
        using var folder = new TempFolder();
        Isolated.RunIn(folder.Path, static (WayOut wayOut) =>
        {
            var seat = StartMatch();
            Assert.Equal($"{Rifle.bulletsPerClip}/{FirstClips}", PlayUI.playUIScript.gunClip.Text);
            seat.Tap(Key.B);
            seat.Frames();
            Assert.Equal((0, FirstClips + Shop.Bundle), Saved);

            // Into the sky, where no enemy can be hit and end the match.
            seat.Controls.MouseMove(default, new Vector2(0, 2000));
            seat.Controls.MouseDown(MouseButton.Left);
            seat.Await(() => Rifle is { clips: ClipsLeft, bullets: BulletsLeft }, "the third magazine to be started");
            seat.Controls.MouseUp(MouseButton.Left);
            seat.Seconds(0.5f);
            Assert.Equal(($"{BulletsLeft}/{ClipsLeft}", ClipsLeft), (PlayUI.playUIScript.gunClip.Text, Rifle.clips));

            // Each reload saves, each shot does not.
            Assert.Equal((Rifle.bulletsPerClip, ClipsLeft), Saved);
            switch (wayOut)
            {
                case WayOut.Leave:
                    seat.Tap(Key.Escape);
                    seat.Click("Exit");
                    seat.Await(() => Scene.Name == SceneNames.Menu, "the menu");
                    Assert.Equal((BulletsLeft, ClipsLeft), Saved);
                    break;
                case WayOut.End:
                    OverUI.EndMatch(won: false);
                    seat.Frames();
                    Assert.Equal((BulletsLeft, ClipsLeft), Saved);
                    seat.Seconds(3);
                    break;
            }
        }, wayOut);

        Isolated.RunIn(folder.Path, static () =>
        {
            StartMatch();
            Assert.Equal((BulletsLeft, ClipsLeft), Saved);
            Assert.Equal($"{BulletsLeft}/{ClipsLeft}", PlayUI.playUIScript.gunClip.Text);
        });
    }

    /// <summary>Launches the mode-select menus with coins to spend, and plays a competitive match with the rifle.</summary>
    private static Seat StartMatch()
    {
        GameContent.Launch(FrontEnd.ModeSelect);
        var seat = new Seat();
        seat.Frames();
        PlayerRManager.player.setCoins(20_000);

        // One match played, after which the rifle is the gun that a match starts with.
        GameR.gameManager.ydcount = Math.Max(GameR.gameManager.ydcount, 1);
        seat.Seconds(1);
        foreach (var dialog in (string[])["Personalised", "BtnClose"])
        {
            if (WidgetProbe.Find(dialog) is not null)
                seat.Click(dialog);
        }

        MenuRoutes.StartMatch(seat, new MatchPlan(GameMode.CompetitiveMode, Map: 1));
        seat.Await(() => GameR.gameState == GameState.GAMEPLAY, "the match");
        seat.Seconds(3);
        Assert.Equal((int)GUNS.M16, GameR.weaponManager.getCurSelectedGun());
        return seat;
    }
}
