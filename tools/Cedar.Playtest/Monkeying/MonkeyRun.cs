using Cedar.Content;
using Cedar.Desktop.Hosting;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Monkeying;

/// <summary>One save under the <see cref="Monkey"/>, launch after launch, each checked against the last.</summary>
public sealed class MonkeyRun(FrontEnd menu, int seed, bool window = false)
{
    private const float ShortestLife = 60, LongestLife = 900;
    private const int FramesPerPicture = 20;
    private const int VeteranCoins = 2_000_000, VeteranLevel = 30;

    private static readonly int[] FrameRates = [30, 60, 60, 144];

    private Dictionary<string, Dictionary<string, int>> counts = [];

    public Coverage Coverage => new(counts);

    /// <summary>Plays for at least so much game time, and throws at the first thing amiss.</summary>
    public void Play(float minutes)
    {
        using var folder = new TempFolder();
        var dice = new RandomStream(seed);
        Dictionary<string, Kept> keepsake = [];
        if (seed % 2 == 0)
            Isolated.RunIn(folder.Path, MakeVeteran);

        for (var left = minutes * 60; left > 0;)
        {
            var seconds = MathF.Min(left, dice.Float(ShortestLife, LongestLife));
            (var lived, keepsake, counts) =
                ((float, Dictionary<string, Kept>, Dictionary<string, Dictionary<string, int>>))Isolated.RunIn(
                    folder.Path, Live, menu, dice.Int(0, int.MaxValue), seconds, window, counts, keepsake)!;
            left -= lived;
        }

        Isolated.RunIn(folder.Path, Relaunch, menu, keepsake);
    }

    /// <summary>Even seeds begin far on, to reach what a new player has not unlocked or cannot afford.</summary>
    private static void MakeVeteran()
    {
        QuickMatch.LoadProfile();
        PlayerRManager.player.setCoins(VeteranCoins);
        GameR.modeManager.SetZombieModeLevel(VeteranLevel);
        foreach (var map in MapManagerR.All)
        {
            foreach (var mode in Keepsake.ModesWithLevels)
                GameR.modeManager.SetLevelReached(mode, map.index, VeteranLevel);
        }
    }

    /// <summary>Plays one launch; the counts come back, as a launch may be a process of its own.</summary>
    private static (float, Dictionary<string, Kept>, Dictionary<string, Dictionary<string, int>>) Live(
        FrontEnd menu, int seed, float seconds, bool window, Dictionary<string, Dictionary<string, int>> counts,
        Dictionary<string, Kept> keepsake)
    {
        using var host = window ? new GameHost(new WindowOptions(WindowSize.Default) { VSync = false }) : null;
        Chance.Seed(seed);
        Headless.FrameSeconds = 1f / FrameRates[seed % FrameRates.Length];
        Relaunch(menu, keepsake);
        try
        {
            new Monkey(new Seat(host) { DrawsEvery = FramesPerPicture }, ~seed, new Coverage(counts)).Live(seconds);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{Clock.RealNow:0.00} s after the last launch, in {Scene.Name}, {GameR.gameState}", failure);
        }

        return (Clock.RealNow, Keepsake.Take(), counts);
    }

    private static void Relaunch(FrontEnd menu, Dictionary<string, Kept> keepsake)
    {
        GameContent.Launch(menu);
        Headless.Frames();
        Keepsake.Compare(keepsake);
    }
}
