namespace Cedar.Platform.Services.Advertising;

/// <summary>The size of a banner.</summary>
public readonly record struct BannerShape(int Width, int Height)
{
    public static BannerShape Strip => new(320, 50);

    public static BannerShape Box => new(300, 250);
}
