/*
 * Plays scripted matches from the launch to the reward, one for each row's mode, and checks that a
 * seed fixes the course of a match. The plan and a fresh Seat go into an isolated run, and the
 * report carries the result out.
 */
using Cedar.Game.Core;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Playtest;

public class ScriptedMatchTests
{
    /// <summary>
    /// The elite row expects MatchReport.Lasted where the others expect a win.
    /// </summary>
    [Theory]
    [InlineData(GameMode.SniperMode, 3, 5, "win")]
    [InlineData(GameMode.CompetitiveMode, 1, 5, "win")]
    [InlineData(GameMode.HostageRescue, 2, 2, "win")]
    [InlineData(GameMode.BreakBomb, 5, 3, "win")]
    [InlineData(GameMode.ZombieMode, 2, 1, "win")]
    [InlineData(GameMode.EliteMode, 3, 1, MatchReport.Lasted)]
    public void AMatchIsPlayedFromTheLaunchToItsReward(GameMode mode, int map, int level, string outcome) =>
        Isolated.Run(static (GameMode mode, int map, int level, string outcome) =>
        {
            var report = ScriptedMatch.LaunchAndPlay(new MatchPlan(mode, map, level), new Seat());
            Assert.Equal(outcome, report.Outcome);
            Assert.True(report is { Kills: > 0, Reward: > 0 });
        }, mode, map, level, outcome);

    [Fact]
    public void TheSameSeedGivesTheSameMatch()
    {
        static object? Play(int seed) => Isolated.Run(static (int seed) =>
            ScriptedMatch.LaunchAndPlay(new MatchPlan(GameMode.SniperMode, 3, 8, seed), new Seat()).ToJson(), seed);

        var first = Play(7);
        Assert.Equal(first, Play(7));
        // Without this, a match that ignored its seed would pass too.
        Assert.NotEqual(first, Play(8));
    }
}
