namespace Cedar.Platform.Services.Advertising;

/// <summary>Which ad is wanted: its unit identifier, its format and, for a banner, its size and place.</summary>
public sealed record AdPlacement(string UnitId, AdFormat Format, BannerShape? Shape, BannerSpot Spot);

/// <summary>The kinds of ad that the network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>The size of a banner.</summary>
public readonly record struct BannerShape(int Width, int Height)
{
    public static BannerShape Strip => new(320, 50);

    public static BannerShape Box => new(300, 250);
}

/// <summary>Where on the screen a banner sits.</summary>
public enum BannerSpot
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
