namespace Cedar.Platform.Services.Advertising;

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
