using Cedar.Game.Promotion;
using Cedar.Platform.Widgets;

namespace VarnelSDK.SelfAds;

/// <summary>One of the maker's other games.</summary>
public sealed class SelfAd
{
    /// <summary>The resource folder of the pictures that come with the game.</summary>
    public const string ImageFolder = "SelfAds/Image/";
    public const string DefaultIcon = "DefaultIcon";
    public const string DefaultImage1 = "DefaultImage1";
    public const string DefaultImage2 = "DefaultImage2";

    public string? Name { get; init; }

    /// <summary>The store's package identifier; the catalogue's format spells it this way.</summary>
    public required string Pacakge { get; init; }

    public string? Icon { get; init; }

    public string? IconURL { get; init; }

    public string? Image { get; init; }

    public string? ImageURL { get; init; }

    /// <summary>The relative chance of being picked.</summary>
    public float Weight { get; init; }

    /// <summary>The game is picked by a number from here up to, but without, <see cref="WeightEnd"/>.</summary>
    public float WeightStart { get; internal set; }

    public float WeightEnd => WeightStart + Weight;

    public bool IsRemote { get; internal set; }

    /// <summary>
    /// A downloaded or a packed picture; the packed default while that one is missing or still being decoded.
    /// </summary>
    public static Picture? GetSprite(bool isRemote, string? fileName, string defaultFileName) =>
        GetSprite(isRemote, fileName, defaultFileName, PictureFolder.ImageSide);

    public Picture? GetSpriteIcon() => GetSprite(IsRemote, Icon, DefaultIcon, PictureFolder.IconSide);

    public Picture? GetSpriteImage(string defaultFileName = DefaultImage1) =>
        GetSprite(IsRemote, Image, defaultFileName, PictureFolder.ImageSide);

    private static Picture? GetSprite(bool isRemote, string? fileName, string defaultFileName, int side) =>
        (isRemote ? PictureFolder.Find(fileName, side) : Resources.Find<Picture>(ImageFolder + fileName))
        ?? Resources.Find<Picture>(ImageFolder + defaultFileName);
}
