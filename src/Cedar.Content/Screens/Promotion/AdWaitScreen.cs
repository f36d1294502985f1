/*
 * Registers and builds the loading overlay of the ad layer: a veil, a button that calls ClickHide,
 * and a small panel with a spinner and a line of text.
 */
using Cedar.Platform.Widgets;
using VarnelSDK;

namespace Cedar.Content.Screens.Promotion;

/// <summary>The overlay that blocks the screen while an ad is on its way.</summary>
internal static class AdWaitScreen
{
    public static void Register() => SdkContent.Template(SdkLoading.TemplateName, Build);

    private static SdkLoading Build()
    {
        var canvas = Ui.Page(SdkLoading.TemplateName, CanvasOrder.FullScreenAd);
        // Made first because the button needs its ClickHide, but added to the canvas last, once
        // the named children exist.
        var overlay = new SdkLoading();
        canvas.Veil();
        canvas.Layer("").AsButton("BtnHide").Calls(overlay.ClickHide);

        var panel = canvas.Panel(200, 140).Named("ImgLoading");
        panel.Plate(Theme.Disc, 64, 64).Named("ImgLoadBg").At(0, 18)
            .Icon("spinner", 42).Named("ImgLoad").Tinted(Theme.Amber);
        panel.Figure().Named("TxtLoading").Sized(180).At(0, -39);
        return canvas.Owner.Add(overlay);
    }
}
