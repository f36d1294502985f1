using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Cedar.Playtest.Bench;

/// <summary>
/// Serves the remote settings of a house catalogue at its limits on a loopback port: so many games, with an icon and
/// an image each, every one a photograph of the largest side that a download may have.
/// </summary>
internal sealed class CatalogueServer : IDisposable
{
    private const string ConfigPath = "/config";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly byte[] config, picture;

    public CatalogueServer(int games, byte[] photo)
    {
        listener.Start();
        var host = $"http://{listener.LocalEndpoint}";
        var entries = Enumerable.Range(0, games).Select(i =>
            $"<Game><Name>game{i}</Name><Pacakge>game{i}</Pacakge><Weight>1</Weight>"
            + $"<Icon>icon{i}.png</Icon><IconURL>{host}/icon{i}</IconURL>"
            + $"<Image>image{i}.png</Image><ImageURL>{host}/image{i}</ImageURL></Game>");
        var xml = $"<GamesConfig><Version>1</Version><Games>{string.Concat(entries)}</Games></GamesConfig>";
        config = Reply(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { SelfGamesConfig = xml })));
        picture = Reply(photo);
        ConfigAddress = host + ConfigPath;
        _ = Task.Run(Accept);
    }

    /// <summary>The address for the "remoteConfig" service.</summary>
    public string ConfigAddress { get; }

    public void Dispose() => listener.Dispose();

    private static byte[] Reply(byte[] body) =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"),
        .. body,
    ];

    // Ends by an exception when the listener is disposed.
    private async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var reader = new StreamReader(client.GetStream(), Encoding.ASCII);
            var target = (await reader.ReadLineAsync())?.Split(' ').ElementAtOrDefault(1);
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            await client.GetStream().WriteAsync(target == ConfigPath ? config : picture);
        }
    }
}
