using System.Text.Json;

namespace Cedar.Playtest.Scripted;

/// <summary>How a scripted match went.</summary>
/// <param name="Outcome">
/// "win", "loss" or "timeout"; "lasted" for three elite waves survived; "stall" when the match or a screen never ended.
/// </param>
public sealed record MatchReport(string Outcome, int Kills, int Seconds, int Reward, int Faults)
{
    public const string Lasted = "lasted";
    public const string Stall = "stall";

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
