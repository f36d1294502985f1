using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cedar.Tests.Platform.Web;

/// <summary>A real HTTP server on a free loopback port, which can also misbehave. Unknown paths get a 404.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]?> replies = [];
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        _ = Task.Run(Accept);
    }

    /// <summary>The host with its port.</summary>
    public string Host { get; }

    /// <summary>Each request's method and target, such as "GET /a?b", and its body.</summary>
    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = [];

    /// <summary>Runs frames in which no time passes, so that a real reply cannot lose a race with a time-out.</summary>
    public static void Await(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Yield())
        {
            Assert.True(watch.Elapsed < Patience, "The awaited reply never came.");
            FrameLoop.Run(0);
        }
    }

    /// <returns>The path's whole address.</returns>
    public string Serve(string path, string body, int status = 200) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status);

    public string Serve(string path, byte[] body, int status = 200) => Set(path, Reply(body, status));

    /// <summary>Answers with these very characters, whether or not they are HTTP.</summary>
    public string ServeRaw(string path, string reply) => Set(path, Encoding.UTF8.GetBytes(reply));

    /// <summary>Takes requests for a path and never answers them.</summary>
    public string Stall(string path) => Set(path, null);

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private static byte[] Reply(byte[] body, int status) =>
    [
        .. Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"),
        .. body,
    ];

    private string Set(string path, byte[]? reply)
    {
        replies[path] = reply;
        return $"http://{Host}{path}";
    }

    // Both loops end by an exception when their socket is disposed.
    private async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            _ = Answer(client);
        }
    }

    private async Task Answer(TcpClient client)
    {
        // Latin-1 has one character to a byte, so that the body's length can be counted in characters.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var words = (await reader.ReadLineAsync())!.Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(':') is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue(($"{words[0]} {words[1]}", Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        if (replies.GetValueOrDefault(words[1].Split('?')[0], Reply([], 404)) is not { } reply)
            return;

        await client.GetStream().WriteAsync(reply);
        client.Dispose();
    }
}
