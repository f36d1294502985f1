namespace Cedar.Platform.Services.Advertising;

/// <summary>The network's published unit identifiers, which always serve a test ad.</summary>
public static class SampleUnits
{
    public const string Banner = Publisher + "0000000001";
    public const string Interstitial = Publisher + "0000000002";
    public const string Rewarded = Publisher + "0000000003";

    private const string Publisher = "ad-unit-0000000000000000/";

    internal static bool Contains(string unitId) => unitId.StartsWith(Publisher, StringComparison.Ordinal);
}
