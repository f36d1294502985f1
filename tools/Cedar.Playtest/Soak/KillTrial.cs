using System.Diagnostics;
using Cedar.Content;
using Cedar.Game.Player;
using Cedar.Platform.Storage;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Soak;

/// <summary>Kills the real game, again and again on one save, while a real mouse buys clips at full speed.</summary>
public sealed class KillTrial : IDisposable
{
    private const int Width = 800, Height = 480;
    private const int Fortune = 2_000_000_000;
    private const int LongestSpreeMs = 300;

    private readonly VirtualDisplay display;
    private readonly TempFolder folder = new();
    private readonly RandomStream dice = new(1);
    private readonly string clicks;
    private readonly long wealth;

    public KillTrial()
    {
        clicks = (string)Isolated.RunIn(folder.Path, Rehearse)!;
        wealth = Audit(folder.Path).Wealth;
        display = new VirtualDisplay();
    }

    /// <summary>The kills that left a save half written beside the whole one.</summary>
    public int CaughtWriting { get; private set; }

    private string SavePath => Path.Combine(folder.Path, "cedar.save");

    private string DraftPath => SavePath + ".tmp";

    /// <summary>Loads a save as the game does, and adds up its coins and all that they have bought.</summary>
    private static (int Coins, long Wealth, string? Damage) Audit(string dataFolder) =>
        ((int, long, string?))Isolated.RunIn(dataFolder, static () =>
        {
            QuickMatch.LoadProfile();
            var coins = PlayerRManager.player.coins;
            return (coins, coins + Goods.List().Sum(goods => goods.CostSince(0)), KeyValueStore.TakeNotice());
        })!;

    /// <summary>Starts the game, kills it, and returns what is wrong with the save; null if nothing is.</summary>
    public string? Kill()
    {
        var events = Path.Combine(folder.Path, "analytics.log");
        File.Delete(events);
        File.Delete(DraftPath);
        int before = CoinsOnDisk(), seen;
        using (var game = ChildProcess.Ours(display.Name, "Cedar.Desktop",
            "--menu", "mode-select", "--size", $"{Width}x{Height}", "--data-dir", folder.Path))
        {
            // The first analytics event is written from within the frame loop.
            Await(() => File.Exists(events), "start");
            using var mouse = display.Begin($"search --sync --name Cedar windowfocus --sync{clicks}");
            Await(() => CoinsOnDisk() != before, "buy anything");
            Thread.Sleep(dice.Int(0, LongestSpreeMs));
            seen = CoinsOnDisk();
            if (dice.Float() < 0.5f)
                AwaitWriting();
            game.Kill();
        }

        CaughtWriting += File.Exists(DraftPath) ? 1 : 0;
        (var coins, var worth, var damage) = Audit(folder.Path);
        return damage ?? (worth != wealth ? $"Half a purchase: coins and goods are worth {worth}, not {wealth}."
            : coins > seen ? "A purchase that had reached the disk is gone." : null);
    }

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    /// <summary>Settles the consent, fills the purse, and notes the way to the button as xdotool commands.</summary>
    private static string Rehearse()
    {
        Screen.Resize(Width, Height);
        GameContent.Launch(FrontEnd.ModeSelect);
        PlayerRManager.player.setCoins(Fortune);
        var seat = new Seat();
        seat.Click("BtnClose");
        var route = Step("PlayBtn", 1) + Step("weaponBtn", 1) + Step("WeaponW3", 10) + Step("BuyClipBtn", 100);

        // The mouse is blind and a click may come before its page is up, so the route is walked again and again.
        return string.Concat(Enumerable.Repeat(route, 100));

        string Step(string button, int times)
        {
            var place = seat.Locate(button);
            seat.ClickAt(place);
            return $" mousemove {(int)place.X} {Height - (int)place.Y} click --repeat {times} --delay 5 1";
        }
    }

    private static void Await(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (clock.Elapsed > ChildProcess.Patience)
                throw new TimeoutException($"The game did not {what}.");
        }
    }

    /// <summary>A write is over in a moment, so a kill at a random time would seldom meet one.</summary>
    private void AwaitWriting()
    {
        for (var clock = Stopwatch.StartNew(); !File.Exists(DraftPath) && clock.ElapsedMilliseconds < LongestSpreeMs;)
            Thread.Yield();
    }

    private int CoinsOnDisk() => (int)(SaveFormat.Read(File.ReadAllText(SavePath))
        ?? throw new InvalidDataException("The save was seen unreadable while the game ran."))["P.coins"];
}
