namespace Cedar.Platform.Services.Telemetry;

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
