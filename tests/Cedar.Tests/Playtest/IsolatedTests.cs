/*
 * Checks that values and work cross into an isolated run unharmed. Crossing must give back equal
 * values of the same runtime type, and a body must return the same result with or without a
 * process of its own. Runs given the same folder share a save, which is how a restart is played
 * here.
 */
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Playtest.Monkeying;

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
        {
            new Dictionary<string, Dictionary<string, int>> { ["Moves"] = new() { ["drag"] = 31, ["tap"] = 0 } },
            typeof(Dictionary<string, Dictionary<string, int>>)
        },
        {
            new Dictionary<string, Kept>
            {
                // One dictionary holds a whole number, a fraction, a text and a tuple, so the type
                // of a kept value has to travel with that value.
                ["coins"] = Kept.Of(5000), ["sense"] = Kept.Of(0.1f), ["gun"] = Kept.Of("AK47"),
                ["kit"] = Kept.Of((1, 2, 0)),
            },
            typeof(Dictionary<string, Kept>)
        },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void ValuesCrossToAnotherProcessAsTheyWere(object? value, Type declared)
    {
        // Values and declared types are matched by position, and reading needs the same types as
        // writing.
        var back = Crossing.Read(Crossing.Write([value], [declared]), [declared])[0];

        Assert.Equal(value, back);
        // Equality compares collections by their items, so the runtime type is checked apart.
        Assert.Equal(value?.GetType(), back?.GetType());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGamesOwnTypesCrossBothWaysInEitherMode(bool inOwnProcess)
    {
        using var folder = new TempFolder();
        // With (1, ZombieMode) and a list of one mode, this gives 1 + 1 = 2 and both modes, the
        // given one first.
        var body = static ((int Count, GameMode Mode) given, List<GameMode> more) =>
            (given.Count + more.Count, more.Prepend(given.Mode).ToArray());
        object?[] arguments = [(1, GameMode.ZombieMode), new List<GameMode> { GameMode.BreakBomb }];

        var (count, modes) = ((int, GameMode[]))(inOwnProcess
            ? Isolated.RunInOwnProcess(folder.Path, body, arguments)
            : Isolated.RunIn(folder.Path, body, arguments))!;

        Assert.Equal(2, count);
        Assert.Equal([GameMode.ZombieMode, GameMode.BreakBomb], modes);
    }

    [Fact]
    public void ARunInItsOwnProcessKeepsTheSaveAndReportsItsFailure()
    {
        using var folder = new TempFolder();
        var (before, after) = ((int, int))Isolated.RunInOwnProcess(folder.Path, static (int more) =>
        {
            QuickMatch.LoadProfile();
            var before = PlayerRManager.player.coins;
            // The body makes no call to save; the later run in the same folder must find the new
            // coins all the same.
            PlayerRManager.player.setCoins(before + more);
            return (before, PlayerRManager.player.coins);
        }, 7)!;
        var restarted = Isolated.RunIn(folder.Path, static () =>
        {
            QuickMatch.LoadProfile();
            return PlayerRManager.player.coins;
        });

        // Two checks in one: the coins grew by 7 in the first run, and the second run read that
        // same amount.
        Assert.Equal((before + 7, after), (after, (int)restarted!));
        // The other process's exception arrives wrapped in another type, with its own message kept
        // inside. The lambda names its return type because a body that only throws gives none to
        // infer.
        var failure = Assert.Throws<InvalidOperationException>(() => Isolated.RunInOwnProcess(
            folder.Path, static int () => throw new InvalidDataException("planted")));
        Assert.Contains("own process", failure.Message);
        Assert.Contains("planted", failure.Message);
    }
}
