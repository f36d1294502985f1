/*
 * Plays wall hits, blood and zombie bursts close together in a running match and counts the effect
 * objects by name, first to see which calls were held back and then to see that all are gone.
 */
using Cedar.Game.Core;

namespace Cedar.Tests.Game.Player;

/// <summary>The effects manager, in a shipped game scene.</summary>
public sealed class HitEffectTests
{
    [Theory]
    [InlineData(GameMode.ZombieMode, "GreenBlood")]
    [InlineData(GameMode.EliteMode, "RedBlood")]
    public void HitsAreThrottledEachByItselfAndBurstsNotAtAll(GameMode mode, string blood) =>
        Isolated.Run(static (GameMode mode, string blood) =>
        {
            QuickMatch.Start(mode);
            Headless.Seconds(0.3f);
            var effects = GamePlayR.effectsManager;
            // Calls fall at about 0, 0.12 and 0.24 seconds. Two of three survive for wall and
            // blood alike, so neither uses up the other's turn.
            for (var call = 0; call < 3; call++)
            {
                effects.PlayHitWallEffect(default);
                effects.PlayBloodOutEffect(default);
                effects.PlayZombieDieExplosion(default);
                Headless.Seconds(0.12f);
            }
            Assert.Equal((2, 2, 3), (Count("WallHit"), Count(blood), Count("ZombieBurst")));

            Headless.Seconds(2);
            Assert.Equal(0, Count("WallHit") + Count(blood) + Count("ZombieBurst"));

            static int Count(string name) => Scene.FindAllTagged(Tags.EF).Count(effect => effect.Name == name);
        }, mode, blood);
}
