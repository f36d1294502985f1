using System.Text.Json.Nodes;
using Cedar.Game.Core;
using Cedar.Game.Player;

namespace Cedar.Tests.Playtest;

public class IsolatedTests
{
    public static TheoryData<object?, Type> Values => new()
    {
        { null, typeof(string) },
        { 0.1f, typeof(float) },
        { GameMode.BreakBomb, typeof(GameMode) },
        { (1.5f, "two", GameMode.EliteMode), typeof((float, string, GameMode)) },
        { new List<(int, string)> { (1, "win"), (25, "stall") }, typeof(List<(int, string)>) },
        { new[] { 3, 1 }, typeof(int[]) },
        { new Dictionary<(string, string), int> { [("Moves", "drag")] = 31 }, typeof(Dictionary<(string, string), int>) },
        {
            new Dictionary<string, object> { ["coins"] = 5000, ["sense"] = 0.5f, ["gun"] = "AK47", ["kit"] = (1, 2, 0) },
            typeof(Dictionary<string, object>)
        },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void ValuesCrossToAnotherProcessAsTheyWere(object? value, Type declared)
    {
        var text = new JsonArray(Crossing.Write(value, declared)).ToJsonString();
        var back = Crossing.Read(JsonNode.Parse(text)![0], declared);

        Assert.Equal(value, back);
        Assert.Equal(value?.GetType(), back?.GetType());
    }

    [Fact]
    public void ARunInItsOwnProcessKeepsTheSaveAndReportsItsFailure()
    {
        using var folder = new TempFolder();
        var coins = Isolated.RunInOwnProcess(folder.Path, static (int more) =>
        {
            QuickMatch.LoadProfile();
            PlayerRManager.player.setCoins(PlayerRManager.player.coins + more);
            return (PlayerRManager.player.coins, GameMode.ZombieMode);
        }, 7);
        var restarted = Isolated.RunIn(folder.Path, static () =>
        {
            QuickMatch.LoadProfile();
            return PlayerRManager.player.coins;
        });

        Assert.Equal(((int)restarted!, GameMode.ZombieMode), coins);
        var failure = Assert.Throws<InvalidOperationException>(() => Isolated.RunInOwnProcess(
            folder.Path, static int () => throw new InvalidDataException("planted")));
        Assert.Contains("own process", failure.Message);
        Assert.Contains("planted", failure.Message);
    }
}
