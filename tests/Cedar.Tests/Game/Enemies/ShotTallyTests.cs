using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Enemies;
using Cedar.Game.Player;
using Cedar.Playtest.Scripted;
using Cedar.Tests.Game.Player;
using static Cedar.Tests.Game.Enemies.Arena;

namespace Cedar.Tests.Game.Enemies;

/// <summary>The shots of a match and those that hit, which the stars of a win follow.</summary>
public class ShotTallyTests
{
    [Theory]
    [InlineData(GameMode.CompetitiveMode)]
    [InlineData(GameMode.HostageRescue)]
    [InlineData(GameMode.ZombieMode)]
    [InlineData(GameMode.EliteMode)]
    public void EveryKindOfEnemyCountsTheShotsThatHitItOnce(GameMode mode) => Isolated.Run(static (GameMode mode) =>
    {
        var seat = new Seat();
        Start(mode);
        var enemy = Wave<Enemy>()[0];
        enemy.blood = enemy.fullBlood = Tough;
        seat.Seconds(1);
        var player = PlayerRManager.player;
        Assert.Equal((0, 0), (player.shootCount, player.shoothited));

        // The player looks down a little, steps in front of it, past the wall, and fires at its chest at once.
        seat.Controls.MouseMove(default, new Vector2(0, -6 / FiringRange.DegreesPerPixel));
        seat.Seconds(0.3f);
        PlayerBody.Position = enemy.Transform.Position - new Vector3(0, 0, 4);
        seat.Tap(MouseButton.Left);
        seat.Seconds(0.5f);
        Assert.True(enemy.hitedCount == 1, $"the shot missed the {enemy.GetType().Name} at {enemy.Transform.Position}");
        Assert.Equal((1, 1), (player.shootCount, player.shoothited));

        // The same shot striking again (as a grenade's blast does), and a shot that misses, add no hit.
        enemy.ApplyDamage(false);
        PlayerBody.Position += new Vector3(20, 0, 0);
        seat.Tap(MouseButton.Left);
        seat.Seconds(0.5f);
        Assert.Equal((2, 2, 1), (enemy.hitedCount, player.shootCount, player.shoothited));
    }, mode);
}
