/*
 * Checks how a web call ends when the other side misbehaves or stays silent. A LoopbackServer
 * supplies the replies, and frames must run for a call to be seen as done: Await runs them with no
 * time passing, Headless.Seconds with time.
 */
using Cedar.Platform.Web;

namespace Cedar.Tests.Platform.Web;

public class WebCallTests
{
    [Fact]
    public void BrokenAndHostileRepliesEndAsErrorsWithNoBody() => Isolated.Run(static () =>
    {
        using var server = new LoopbackServer();
        // A file that does exist, so the refusal cannot come from a missing one.
        var secret = typeof(WebCall).Assembly.Location;
        (string Address, string Error)[] cases =
        [
            (server.Serve("/status", "sorry", 503), "Server error 503"),
            (server.Serve("/huge", new byte[5 << 20]), "Reply too large"),
            (server.ServeRaw("/noise", "\u0001\u0002 not HTTP\r\n\r\n"), "Connection failed"),
            (server.ServeRaw("/cut", "HTTP/1.1 200 -\r\nContent-Length: 99\r\n\r\nhalf"), "Connection failed"),
            (server.ServeRaw("/loop", "HTTP/1.0 302 -\r\nLocation: /loop\r\n\r\n"), "Server error 302"),
            ("file://" + secret, WebCall.BadAddress),
            (secret, WebCall.BadAddress),
            ($"ftp://{server.Host}/", WebCall.BadAddress),
        ];
        foreach (var (address, error) in cases)
        {
            using var call = WebCall.Get(address);
            LoopbackServer.Await(() => call.IsDone);
            // The address is compared with itself so that a failure names its case.
            Assert.Equal((address, error, 0), (address, call.Error, call.Body.Length));
        }
    });

    [Fact]
    public void SilenceTimesOutOnRealTimeWhileTheGameIsPaused() => Isolated.Run(static () =>
    {
        using var server = new LoopbackServer();
        using var call = WebCall.Get(server.Stall("/"));
        Clock.Scale = 0;
        // Stops 0.1 seconds short of the limit, then passes it by 0.1, with the game's clock at
        // zero throughout.
        Headless.Seconds(WebCall.DefaultTimeOut - 0.1f);
        Assert.False(call.IsDone);
        Headless.Seconds(0.2f);
        Assert.True(call.IsDone);
        Assert.Equal(WebCall.TimedOut, call.Error);
    });

    [Fact]
    public void ACallThatIsPolledWaitsForItsReplyHoweverLongTheFramesTake() => Isolated.Run(static () =>
    {
        // Frames in which no time passes, for longer in real time than the timer that ends an abandoned transfer:
        // a machine too busy to answer quickly must not turn a reply that is on its way into a failure.
        using var server = new LoopbackServer();
        const float TimeOut = 0.25f;
        using var call = WebCall.Get(server.Stall("/"), TimeOut);
        // Twelve times 0.25 makes 3 real seconds, while the frames' own time stays at 0.
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < TimeOut * 12;)
        {
            FrameLoop.Run(0);
            Assert.False(call.IsDone, call.Error);
            Thread.Sleep(10);
        }
    });
}
