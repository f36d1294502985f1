using System.Text.Json;

namespace VarnelSDK.Config;

/// <summary>The packed switches that choose test or release ads and turn the log on or off.</summary>
public sealed record AppConfig(bool IsTestAd, bool LogEnable)
{
    public const string FileName = "appConfig.json";

    /// <summary>Reads the file; null when it is missing, empty or malformed.</summary>
    public static AppConfig? Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            return new AppConfig(Switch(root, nameof(IsTestAd)), Switch(root, nameof(LogEnable)));
        }
        catch (Exception failure) when (
            failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Switch(JsonElement root, string name) =>
        root.TryGetProperty(name, out var member) && member.GetBoolean();
}
