/*
 * Checks the services around the game: the address made from a hosts file, the bounded event file,
 * callbacks from outside services and links handed to the browser. Tests that touch the static
 * services run inside Isolated.Run, and those that need only files work in a TempFolder of their
 * own.
 */
using Cedar.Platform.Services;
using Cedar.Platform.Services.Telemetry;
using Cedar.Platform.Storage;

namespace Cedar.Tests.Platform.Services;

public class ServicesTests
{
    [Theory]
    [InlineData("""{"gameServer": "gifts.example.com"}""", "http://gifts.example.com:8080/api")]
    [InlineData("""{"gameServer": " 127.0.0.1:99 "}""", "http://127.0.0.1:99/api")]
    [InlineData("""{"gameServer": "[::1]"}""", "http://[::1]:8080/api")]
    [InlineData("""{"gameServer": ""}""", null)]
    [InlineData("""{"gameServer": 7}""", null)]
    [InlineData("""{"gameServer": """, null)]
    public void AHostKeepsItsOwnPortAndABadFileSetsNone(string json, string? address)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, ServiceHosts.FileName), json);
        Assert.Equal(address, ServiceHosts.Address(ServiceHosts.Load(folder.Path).GameServer, "/api", 8080));
    }

    [Fact]
    public void TheEventFileStaysBoundedAndKeepsTheNewestEvents()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "events");
        var events = new EventFile(path) { Collecting = true, SessionGap = TimeSpan.MaxValue };
        for (var i = 1; i <= 40_000; i++)
        {
            events.Record("Event_" + i);
            if (i % 100 == 0)
                events.Step();
        }

        var files = new DirectoryInfo(folder.Path).GetFiles();
        // Two files of at most MaxBytes each bound the total, and the last line read from the path
        // itself shows that the newest events stay under that name.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, EventFile.MaxBytes));
        Assert.EndsWith(" Event_40000", File.ReadLines(path).Last());
    }

    [Fact]
    public void AServiceCallbackThatThrowsIsOneFaultAndTheGameGoesOn() => Isolated.Run(static () =>
    {
        Log.Sink = _ => { };
        var served = false;
        OutsideServices.Ads.Start(() => throw new InvalidOperationException("on the worker"));
        OutsideServices.Ads.RunOnMainThread(() => throw new InvalidOperationException("on the main thread"));
        // Queued behind a callback that throws, so it is served only if that fault does not stop
        // the queue.
        OutsideServices.Ads.RunOnMainThread(() => served = true);
        Headless.Frames(3);

        Assert.True(served);
        Assert.Equal(2, Faults.Take().Length);
    });

    [Fact]
    public void TheEventsOfTheLastFrameAreWritten() => Isolated.Run(static () =>
    {
        OutsideServices.Events.Collecting = true;
        OutsideServices.Events.Record("Farewell");
        // No frame runs after Record, so the line can reach the file only through the stop.
        App.Stop();
        Assert.EndsWith(" Farewell", File.ReadLines(Path.Combine(DataFolder.Root, "analytics.log")).Last());
    });

    [Fact]
    public void OnlyWebAddressesReachTheBrowserAndEveryAttemptIsAnswered() => Isolated.Run(static () =>
    {
        List<string> notices = [];
        Launcher.Noticed += notices.Add;
        // With no opener set yet even a web address fails, which gives the first of the five
        // notices; the four addresses below give the rest.
        Assert.False(Launcher.Open("https://example.com/"));

        var system = new RecordingOpener();
        Launcher.Opener = system;
        foreach (var address in (string[])["file:///etc/passwd", "/bin/sh", "httpx:run", "--help"])
            Assert.False(Launcher.Open(address));
        Assert.Equal(Enumerable.Repeat("Could not open the page", 5), notices);

        Assert.True(Launcher.Open(Launcher.StoreLink + "a&b #c"));
        // The store prefix is swapped for the web page's and the remainder escaped, since a bare &
        // or # would end the value early.
        Assert.Equal([Launcher.StoreWebPage + "a%26b%20%23c"], system.Opened);
        Assert.Equal("Opening the store page in your browser", notices[^1]);
    });
}
