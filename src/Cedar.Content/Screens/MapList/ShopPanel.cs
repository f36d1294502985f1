/*
 * Builds the coins sheet, switched off at first, and returns only its root, since HubPage.Build
 * needs no label from it.
 */
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>The layout of the shop panel, which offers coins for watching an ad.</summary>
internal static class ShopPanel
{
    public static SceneObject Build(Canvas hub)
    {
        var (root, sheet) = hub.SlidingSheet("Coins");
        root.Active = false;

        var panel = sheet.Panel("Free coins", 570, 280).At(0, HubPage.ContentTop - 140);
        var stage = panel.Plate(Theme.Stage, 270, 204).At(-132, -20);
        stage.Image("coins", 230, 180);
        // The picture is a button too, under a name of its own beside WatchAdButton.
        stage.AsButton("CoinsButton").Routed();

        // Fixed text that is not read from the amount paid out, so the two must be kept in step by
        // hand.
        panel.Title("+5000", 58).Tinted(Theme.Amber).Left().At(28, 48);
        panel.Heading("Coins").Left().At(30, 8);
        panel.Body("Watch a short ad to the end and they are yours, as often as you like.")
            .Tinted(Theme.Muted).Left().Wrapped(236).At(30, -34);
        panel.PrimaryButton("WatchAdButton", "Watch ad", 236, 44, "video").Routed().At(148, -100);
        return root;
    }
}
