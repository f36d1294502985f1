namespace Cedar.Platform.Services.Advertising;

/// <summary>Which ad is wanted: its unit identifier, its format and, for a banner, its size and place.</summary>
public sealed record AdPlacement(string UnitId, AdFormat Format, BannerShape? Shape, BannerSpot Spot);
