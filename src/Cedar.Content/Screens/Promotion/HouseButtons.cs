/*
 * Registers the small house ads and the canvas for banners. Strip and Rectangle each start from
 * Ground, a box without a parent in a size set by AdMarks, and turn the whole plate into one
 * button, so "Get it free" is only a picture on it. Icon works on an object given to it, which
 * lets HousePanels reuse it in a footer.
 */
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;
using VarnelSDK.SelfAds;

namespace Cedar.Content.Screens.Promotion;

/// <summary>The house icon, the two house banners, and the canvas that a banner hangs on.</summary>
internal static class HouseButtons
{
    private static readonly BoxStyle IconFrame = new(Theme.Paper, Theme.Muted)
    {
        Radius = 12,
        Halo = Color.Black.WithAlpha(0.55f),
        HaloWidth = 6,
    };

    public static void Register()
    {
        SdkContent.Template(SdkSelfAds.IconTemplate, () => Icon(new SceneObject("BtnIconSelfAds"), 52));
        SdkContent.Template(SdkSelfAds.BannerTemplate, Strip);
        SdkContent.Template(SdkSelfAds.RectangleTemplate, Rectangle);
        // One builder serves both orientations, since nothing on this canvas depends on the
        // screen's shape.
        SdkContent.Template("SelfAds/BannerSelfAdsCanvasH", BannerCanvas);
        SdkContent.Template("SelfAds/BannerSelfAdsCanvasV", BannerCanvas);
    }

    /// <summary>Makes an object a button that shows a game's icon in a light frame.</summary>
    public static Button Icon(SceneObject holder, float size)
    {
        // Box and button both go on the holder, so the frame itself is what gets clicked. A size
        // of 52 leaves an icon of 49, a rim of 1.5 on each side.
        var frame = holder.Add(new Box { Style = IconFrame }).Sized(size, size);
        frame.GameIcon(size - 3);
        frame.AdTag().At(Anchor.TopLeft, 7, -4);
        return holder.Add(new Button());
    }

    // Nothing on it but the banner itself takes a click.
    private static Canvas BannerCanvas()
    {
        var canvas = Ui.Page("BannerSelfAdsCanvas", CanvasOrder.Banner);
        canvas.Layer("Panel");
        return canvas;
    }

    private static Button Strip()
    {
        var plate = Ground(AdMarks.StripSize);
        plate.GameIcon(35).At(Anchor.Left, 25, 0);
        // The room of 140 ends at 190, just short of the "Get it free" plate, whose left edge is
        // at 288 - 51 - 42 = 195.
        plate.Heading("More games", 15).Named("TxtName").Left().Sized(140).At(Anchor.Left, 50, 8);
        plate.AdTag().At(Anchor.Left, 59, -9);
        plate.Caption("Tambrel Games", 10).Left().At(Anchor.Left, 72, -9);
        plate.GetItPlate(84, 27).At(Anchor.Right, -51, 0);
        return plate.AsButton("BtnBannerSelfAds1");
    }

    private static Button Rectangle()
    {
        var plate = Ground(AdMarks.BoxSize);
        // Named like the strip's icon, so both banners offer their picture under one name. A width
        // of 254 gives a height of 143, which leaves 225 - 8 - 143 = 74 below for the text and the
        // plate.
        plate.GameCover("ImgIcon", AdMarks.BoxSize.X - 16, 8);
        plate.Heading("More games", 17).Named("TxtName").Left().Sized(220).At(Anchor.BottomLeft, 12, 57);
        plate.AdTag().At(Anchor.BottomRight, -20, 57);
        plate.GetItPlate(AdMarks.BoxSize.X - 22, 30).At(Anchor.Bottom, 0, 26);
        return plate.AsButton("BtnBannerSelfAds2");
    }

    private static Box Ground(Vector2 size) =>
        new SceneObject("Banner").Add(new Box { Style = AdMarks.BannerGround, Size = size });
}
