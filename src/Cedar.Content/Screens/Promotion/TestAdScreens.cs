/*
 * Registers stand-alone test cards for four cases: strip banner, box banner, interstitial and
 * rewarded. Banner and ColourBars supply the parts that the layouts share. Each builder ends by
 * adding a TestAdView to the canvas object and returning it, because SdkContent.Template takes the
 * owner of the returned component as the template's root. The full-screen view also receives a
 * progress line and a close button, which the banners leave unset.
 */
using Cedar.Platform.Graphics;
using Cedar.Platform.Services.Advertising;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Promotion;

/// <summary>The ad network's test ads: a test card that nobody could take for a real ad.</summary>
internal static class TestAdScreens
{
    private static readonly uint[] Bars = [0xEDF2F6, 0xFFD23F, 0x3FD0E0, 0x7BDB6E, 0xD65DD8, 0xF5543F, 0x3F6FE0];

    public static void Register()
    {
        SdkContent.Template(TestAdView.TemplateName(AdFormat.Banner), Strip);
        SdkContent.Template(TestAdView.TemplateName(AdFormat.Banner, isBox: true), Rectangle);
        // Both formats share one layout; the format only changes the template name and the panel's
        // title.
        foreach (var format in (AdFormat[])[AdFormat.Interstitial, AdFormat.Rewarded])
            SdkContent.Template(TestAdView.TemplateName(format), () => FullScreen(format));
    }

    private static TestAdView Strip()
    {
        var plate = Banner(AdMarks.StripSize);
        ColourBars(plate, 77, 29).At(Anchor.Left, 48, 0);
        plate.Heading("Test ad").Left().At(Anchor.Left, 98, 0);
        plate.Caption("Banner").Right().At(Anchor.Right, -14, 0);
        // The plate's parent is the page that Banner created, so it is never null here. Adding the
        // view to the plate instead would make the plate the root and leave the canvas out of the
        // template.
        return plate.Owner.Parent!.Add(new TestAdView { Frame = plate });
    }

    private static TestAdView Rectangle()
    {
        var plate = Banner(AdMarks.BoxSize);
        ColourBars(plate, 245, 130).At(Anchor.Top, 0, -77);
        plate.Title("Test ad").At(Anchor.Bottom, 0, 52);
        plate.Caption("Medium rectangle").At(Anchor.Bottom, 0, 22);
        return plate.Owner.Parent!.Add(new TestAdView { Frame = plate });
    }

    private static TestAdView FullScreen(AdFormat format)
    {
        var canvas = Ui.Page("TestAd", CanvasOrder.FullScreenAd);
        canvas.Veil();
        var panel = canvas.Panel($"{format} test ad", 480, 360);
        ColourBars(panel, 441, 190).At(Anchor.Top, 0, -151);
        panel.Title("Test ad").At(Anchor.Bottom, 0, 78);
        var line = panel.Figure("Nothing is being advertised").Tinted(Theme.Amber).At(Anchor.Bottom, 0, 38);
        var close = panel.CloseButton("BtnClose");
        canvas.Owner.Add(new ClickGuard());
        return canvas.Owner.Add(new TestAdView { Frame = panel, Progress = line, Close = close });
    }

    private static Box Banner(Vector2 size) =>
        Ui.Page("TestAd", CanvasOrder.Banner).Plate(AdMarks.BannerGround, size.X, size.Y);

    /// <summary>
    /// Divides the width evenly among the seven colours, so a width of 77 gives bars of 11, with
    /// centres at 5.5, 16.5 and so on from the left edge. The widths in use, 77, 245 and 441, all
    /// divide by seven without a remainder.
    /// </summary>
    private static Widget ColourBars(Component parent, float width, float height)
    {
        var card = parent.Group("Bars", width, height);
        var bar = width / Bars.Length;
        for (var i = 0; i < Bars.Length; i++)
            card.Block(Color.Hex(Bars[i]), bar, height).At(Anchor.Left, (i + 0.5f) * bar, 0);
        return card;
    }
}
