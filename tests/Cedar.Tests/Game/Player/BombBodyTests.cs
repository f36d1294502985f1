using Cedar.Content.Match;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Objectives;

namespace Cedar.Tests.Game.Player;

/// <summary>A bomb stands in the player's way, and he defuses it from where it stopped him.</summary>
public class BombBodyTests
{
    private const float Ahead = 2;

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void APlayerWalkingAtABombStopsBeforeItAndDefusesItFromThere(int turn) => Isolated.Run(static (int turn) =>
    {
        var range = new FiringRange();
        GameR.modeManager.curMode = GameMode.BreakBomb;
        var bomb = MatchItems.Bomb.Spawn(Vector3.UnitZ * Ahead, Quaternion.FromEuler(0, turn, 0));
        range.Hold(Key.W, 1);

        // Stopped by the bomb's body, a little short of what is drawn of it.
        var gap = Ahead - range.Feet.Z - range.Walker.Capsule.Radius;
        Assert.InRange(gap, 0.25f, 0.5f);

        range.Turn(0, -60);
        range.Wait(4);
        Assert.True(bomb.IsDestroyed, "A player who looked at the bomb from where he stopped did not defuse it.");
        Assert.True(bomb.Get<BreakBomb>() is { bBreaked: true });
    }, turn);
}
