namespace Cedar.Platform.Services.Telemetry;

/// <summary>How and when the last fetch ended; a throttled client should not fetch before its time is up.</summary>
public sealed record FetchReport(FetchStatus Status, DateTime Time, DateTime? ThrottledUntil = null);
