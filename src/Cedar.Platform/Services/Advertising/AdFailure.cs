namespace Cedar.Platform.Services.Advertising;

/// <summary>Why an ad failed to load or to show.</summary>
public sealed record AdFailure(int Code, string Message)
{
    public static AdFailure NotReady { get; } = new(1, "Not ready.");

    public static AdFailure NoFill { get; } = new(3, "No fill.");

    public override string ToString() => $"{Message} (code {Code})";
}
