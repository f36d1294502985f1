using Cedar.Platform.Widgets;
using VarnelSDK.SelfAds;

namespace Cedar.Content.Screens.Promotion;

/// <summary>The small pieces that every ad carries.</summary>
internal static class AdMarks
{
    /// <summary>The ground of a banner, opaque so that nothing shows through it.</summary>
    public static readonly BoxStyle BannerGround = Theme.Panel with
    {
        From = Theme.Panel.From.WithAlpha(1),
        To = Theme.Panel.To.WithAlpha(1),
        Cut = 6,
        HaloWidth = 6,
    };

    /// <summary>The room that the screens leave to the strip banner.</summary>
    public static readonly Vector2 StripSize = new(288, 45);

    /// <summary>The room that the loading panel leaves to the large banner.</summary>
    public static readonly Vector2 BoxSize = new(270, 225);

    /// <summary>The tag that tells an ad from the game.</summary>
    public static Box AdTag(this Component parent, string text = "Ad")
    {
        var tag = parent.Plate(new BoxStyle(Theme.Amber) { Radius = 2 }, 8 + 4.6f * text.Length, 11).Named("AdTag");
        tag.Caption(text, 8.5f).Tinted(Theme.Ink).Stretched();
        return tag;
    }

    /// <summary>Looks like a button, on a card that is one as a whole.</summary>
    public static Box GetItPlate(this Component parent, float width, float height)
    {
        var plate = parent.Plate(Theme.Primary with { Cut = 5, HaloWidth = 5 }, width, height);
        plate.Heading("Get it free", MathF.Round(height * 0.5f)).Tinted(Theme.Ink).Stretched(3);
        return plate;
    }

    /// <summary>A square for a game's icon, named "ImgIcon".</summary>
    public static Sprite GameIcon(this Component parent, float size) =>
        parent.Child("ImgIcon", new Sprite { Picture = Default("DefaultIcon") }).Sized(size, size);

    /// <summary>A 16:9 rectangle for a game's cover, inset at the top of its parent.</summary>
    public static Sprite GameCover(this Component parent, string name, float width, float inset) =>
        parent.Child(name, new Sprite { Picture = Default("DefaultImage1"), Fit = SpriteFit.Cover })
            .Sized(width, CoverHeight(width)).At(Anchor.Top, 0, -inset - CoverHeight(width) / 2);

    public static float CoverHeight(float width) => MathF.Round(width * 9 / 16);

    private static Picture Default(string name) => Resources.Require<Picture>(SelfAd.ImageFolder + name);
}
