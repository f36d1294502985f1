/*
 * Drives the keys and mouse of a simulated seat and compares the HUD with the state of the player,
 * weapons and items. Press taps a key and lets 0.4 seconds pass, so successive presses are
 * separate actions and the HUD has time to follow. The steps within a test build on each other:
 * coins, stock and scope carry over from one press to the next.
 */
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Zombies;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Game.Match;

public class HudTests
{
    private static PlayerR Player => PlayerRManager.player;

    private static PlayUI Hud => PlayUI.playUIScript;

    [Fact]
    public void TheItemKeysUseWhatThereIsAndBuyWhatIsMissing() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.SniperMode, prepare: () => GameR.propManager.medical.setCount(1));
        // The player is unhurt, so the key must leave the single kit unused.
        Press(seat, Key.H);
        Assert.Equal("X1", Hud.medicalCount.Text);

        Player.blood = 70;
        Press(seat, Key.H);
        Assert.Equal((100, "X0", Color.Red), (Player.blood, Hud.medicalCount.Text, Hud.medicalSS.Color));
        // With none left, the same key buys five kits instead of healing, and the count turns from
        // red back to white.
        Press(seat, Key.H);
        Assert.Equal(("X5", "3500", Color.White), (Hud.medicalCount.Text, Hud.coinsCount.Text, Hud.medicalSS.Color));

        Press(seat, Key.B);
        // The clips cost 750, which takes the coins from 3500 to 2750.
        Assert.Equal(("12/17", "2750"), (Hud.gunClip.Text, Hud.coinsCount.Text));

        Press(seat, Key.G);
        seat.Seconds(1);
        // The stock is read after the first press, so the check holds for any starting number. The
        // second press adds five, and the coins end at 1250, which is 1500 less.
        var inHand = GrenadeStock.Count;
        Press(seat, Key.G);
        Assert.Equal(($"X{inHand + 5}", "1250"), (Hud.gCount.Text, Hud.coinsCount.Text));
    });

    [Fact]
    public void AMatchBegunWithTheGrenadeInHandBeginsWithTheSubGun() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.CompetitiveMode, prepare: static () =>
        {
            GameR.gameManager.ydcount = 2;
            Player.setCurSelectedGun(GrenadeStock.GunIndex);
        });
        seat.Seconds(1);
        var sub = GameR.weaponManager.GetWeapon(Player.getCurSelectedSubGun());
        // If both slots held the same gun, the next check could not tell which of them the match
        // began with.
        Assert.NotEqual(Player.getCurSelectedMainGun(), Player.getCurSelectedSubGun());
        // The weapon in hand is numbered one above the gun's index.
        Assert.Equal(
            (Player.getCurSelectedSubGun() + 1, $"{sub.bullets}/{sub.clips}"),
            (PlayerWeapons.Current.currentWeapon, Hud.gunClip.Text));
    });

    [Fact]
    public void TheScopeStaysInStepAcrossAPauseAShotAndASwitch() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.SniperMode);
        Press(seat, Key.Q);
        seat.Seconds(2);
        seat.Tap(MouseButton.Right);
        seat.Controls.Wheel(1);
        Press(seat, Key.Escape);
        Press(seat, Key.Escape);
        seat.Seconds(1);
        AssertScope(on: true);

        // The shot takes the scope away: it is still off after 0.9 seconds and back by 2.4.
        seat.Tap(MouseButton.Left);
        seat.Seconds(0.9f);
        AssertScope(on: false);
        seat.Seconds(1.5f);
        AssertScope(on: true);

        // Two switches in quick succession must leave the scope off, even once both have had time
        // to finish.
        Press(seat, Key.Q);
        Press(seat, Key.Q);
        seat.Seconds(2);
        AssertScope(on: false);
    });

    [Fact]
    public void ADecoyIsThrownOnlyInZombieModeAndThenCoolsDown() => Isolated.Run(static () =>
    {
        var seat = new Seat();
        QuickMatch.Start(GameMode.CompetitiveMode);
        Press(seat, Key.E);
        Assert.False(Egg.bHasEgg);

        QuickMatch.Start(GameMode.ZombieMode);
        Press(seat, Key.E);
        // The second press comes 0.4 seconds after the throw, while the decoy is cooling down, and
        // must bring the message.
        Press(seat, Key.E);
        Assert.True(Egg.bHasEgg);
        Assert.Equal("X1", Hud.eggCount.Text);
        Assert.Contains(GameStringR.eCooling, WidgetProbe.Texts());
    });

    private static void Press(Seat seat, Key key)
    {
        seat.Tap(key);
        seat.Seconds(0.4f);
    }

    /// <summary>
    /// All five signs of the scope are compared at once, so one that falls out of step fails the
    /// test. The gun's mesh is the opposite of the others: it is hidden while the scope is up.
    /// </summary>
    private static void AssertScope(bool on) => Assert.Equal(
        (on, on, on, on, !on),
        (Hud.bSight, Hud.slight.IsLive, Hud.cameraFovS.Owner.IsLive, Camera.Main!.FieldOfView < 40,
            PlayerWeapons.Current.InHand.weaponMesh.IsLive));
}
