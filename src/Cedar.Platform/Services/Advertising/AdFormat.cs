namespace Cedar.Platform.Services.Advertising;

/// <summary>The kinds of ad that the network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
