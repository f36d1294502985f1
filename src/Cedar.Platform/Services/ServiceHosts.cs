using System.Text.Json;

namespace Cedar.Platform.Services;

/// <summary>Where the outside services are, as <c>services.json</c> says; a service left out is never called.</summary>
public sealed record ServiceHosts
{
    public const string FileName = "services.json";

    /// <summary>The gift-code server's host, with an optional port.</summary>
    public string? GameServer { get; init; }

    /// <summary>The promotion-list service's host, with an optional port.</summary>
    public string? PromotionList { get; init; }

    /// <summary>The host, with an optional port, that says whether consent rules apply to the player.</summary>
    public string? AdNetwork { get; init; }

    /// <summary>The whole address of the JSON object that holds the remote configuration.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Reads the file in <paramref name="folder"/>; a missing or damaged one sets no host.</summary>
    public static ServiceHosts Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return new ServiceHosts();

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            return new ServiceHosts
            {
                GameServer = Member(root, "gameServer"),
                PromotionList = Member(root, "promotionList"),
                AdNetwork = Member(root, "adNetwork"),
                RemoteConfig = Member(root, "remoteConfig"),
            };
        }
        catch (Exception failure) when (
            failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Not through the log, which the shipped game switches off: whoever wrote the file needs to know.
            Console.Error.WriteLine($"{path} is ignored: {failure.Message}");
            return new ServiceHosts();
        }
    }

    /// <summary>The plain HTTP address of <paramref name="path"/> on a host, or null when there is no host.</summary>
    public static string? Address(string? host, string path, int defaultPort = 80)
    {
        if (host is null)
            return null;

        var hasPort = host.LastIndexOf(':') > host.LastIndexOf(']');
        return hasPort ? $"http://{host}{path}" : $"http://{host}:{defaultPort}{path}";
    }

    private static string? Member(JsonElement root, string name) =>
        root.TryGetProperty(name, out var member) && member.GetString()?.Trim() is { Length: > 0 } text ? text : null;
}
