/*
 * Registers one consent dialog under two template names, landscape and portrait, which differ only
 * in the panel's scale. Build lays out the explanation, the switch and the close button, then
 * hands the parts that the dialog works with to an SdkGDPRConsentDialog on the canvas object.
 * LinkRow goes along as a template, so Build leaves the list of policies empty.
 */
using Cedar.Platform.Graphics;
using Cedar.Platform.Services;
using Cedar.Platform.Widgets;
using VarnelSDK.Ad;

namespace Cedar.Content.Screens.Promotion;

/// <summary>The dialog that asks whether ads may be personalised.</summary>
internal static class ConsentScreen
{
    private const float Width = 480;
    private const float TextWidth = Width - 40;
    private const float LinkHeight = 21;

    private static readonly Color LinkBlue = Color.Hex(0x7CC4FF);

    public static void Register()
    {
        SdkContent.Template(SdkGDPRConsentDialog.LandscapeTemplate, () => Build(scale: 1));
        SdkContent.Template(SdkGDPRConsentDialog.PortraitTemplate, () => Build(scale: 1.5f));
    }

    private static SdkGDPRConsentDialog Build(float scale)
    {
        var canvas = Ui.Page("GDPRConsentDialogCanvas", CanvasOrder.Consent);
        canvas.Veil();
        var panel = canvas.Panel("Your privacy", Width, 336);
        // Borrows the opaque colours of the banner ground, so that nothing behind the dialog shows
        // through its text; the other style values stay the panel's own.
        panel.Style = panel.Style with { From = AdMarks.BannerGround.From, To = AdMarks.BannerGround.To };
        // Scales the panel alone, since the veil hangs on the canvas. At 1.5 the 480 by 336 panel
        // covers 720 by 504.
        panel.Transform.LocalScale = new Vector3(scale);
        panel.Icon("privacy", 20).Tinted(Theme.Amber).At(Anchor.TopRight, -28, -21);
        panel.Body(
                "Cedar is free because it shows ads. You decide whether they may be chosen by your interests. "
                + "You will see as many ads either way.", 13.5f)
            .Left().Wrapped(TextWidth, 48).At(Anchor.TopLeft, 20, -74);

        var row = panel.Plate(Theme.Well, TextWidth, 50).At(Anchor.Top, 0, -130);
        row.Icon("target", 22).Tinted(Theme.Muted).At(Anchor.Left, 25, 0);
        row.Heading("Personalised ads", 17).Left().At(Anchor.Left, 46, 0);
        var toggle = row.Switch("Personalised").At(Anchor.Right, -40, 0);

        panel.Caption("Privacy policies").Left().At(Anchor.TopLeft, 20, -178);
        var links = panel.Group("Links").At(Anchor.Top, 0, -200).Owner
            .Add(new Grid { Cell = new Vector2(0, LinkHeight), Columns = 1 });

        return canvas.Owner.Add(new SdkGDPRConsentDialog
        {
            LinksContainer = links,
            LinkTemplate = new Template(LinkRow),
            SlidingToggle = toggle,
            CloseButton = panel.PrimaryButton("BtnClose", "Continue", 200, 40).At(Anchor.Bottom, 0, 40),
        });
    }

    private static SceneObject LinkRow()
    {
        var row = new SceneObject("PrivacyLink").Add(new Widget()).Sized(TextWidth, LinkHeight);
        row.Icon("right", 10).Tinted(LinkBlue).At(Anchor.Left, 5, 0);
        // The text starts 16 in, past the arrow, so its room is 440 - 16 = 424; a longer text is
        // shrunk to fit.
        var address = row.Body("").Tinted(LinkBlue).Left().Sized(TextWidth - 16).At(Anchor.Left, 16, 0);
        row.Owner.Add(new Link { Label = address, Open = page => Launcher.Open(page) });
        return row.Owner;
    }
}
