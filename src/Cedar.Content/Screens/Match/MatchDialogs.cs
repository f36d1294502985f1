/*
 * Lays out three dialogs that wait hidden during a match, each with the component that drives it.
 * Every method follows the same path: make a hidden page, put a dialog panel and its buttons on
 * it, then add a component that holds the page and the parts it has to change. The methods do not
 * depend on each other, and share no state. The rate prompt is ordered one above the other two, so
 * it can appear over them.
 */
using Cedar.Game.Match;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Match;

/// <summary>The layouts of the pause screen, the gun offer and the rate prompt.</summary>
public static class MatchDialogs
{
    public static void AddPause(SceneObject root)
    {
        var page = root.Page("Pause", CanvasOrder.Dialog).Hidden();
        // Unlike the other two dialogs, this one leaves the back key unblocked and names no button
        // for it to press.
        var panel = page.Dialog("Paused", 380, 300, blocksBackKey: false);
        page.Layer("Canvas");

        (var sensitivity, var sensitivityValue) = panel.SliderRow("Sensitivity", "Look sensitivity", 320, 0, 72);
        (var smoothing, var smoothingValue) = panel.SliderRow("SmoothSpeed", "Smooth speed", 320, 0, 14);
        panel.SecondaryButton("FreeCoins", "Free coins", 154, 32, "video").At(-83, -50).Routed();
        panel.SecondaryButton("Game1", "Our games", 154, 32, "gift").At(83, -50).Routed();
        panel.SecondaryButton("Exit", "Leave", 154, 40, "home").At(-83, -102).Routed();
        panel.PrimaryButton("Resume", "Resume", 154, 40, "play").At(83, -102).Routed();

        // The ScaleTween is not made here: it is expected on the panel that Dialog returns. If
        // Dialog stopped adding one, this lookup would have nothing to find.
        var pause = root.Add(new PauseUI
        {
            qPause = page.Owner,
            ts = panel.Owner.Require<ScaleTween>(),
            sensitivity = sensitivity,
            sensitivityValue = sensitivityValue,
            smoothSpeedSlider = smoothing,
            smoothSpeedLabel = smoothingValue,
            slider = panel.Bar(320, 8).At(0, -135),
        });
        // Connected after the component exists, because both handlers are its methods.
        sensitivity.Changed += pause.SensitivityChange;
        smoothing.Changed += pause.SmoothSpeedChange;
    }

    public static void AddGunOffer(SceneObject root)
    {
        var page = root.Page("GunOffer", CanvasOrder.Dialog).Hidden();
        var panel = page.Dialog("Recommended weapon", 380, 290);
        var well = panel.Plate(Theme.Well, 340, 150).At(0, 18);
        // The coin takes up 9 to 27 from the well's right edge. The price below is right-aligned
        // to end at 32, so it grows to the left, away from the coin.
        well.Icon("coin", 18).At(Anchor.TopRight, -18, -18);

        var offer = root.Add(new TJWpUI
        {
            tJWpUI = page.Owner,
            gunName = well.Heading("").Left().At(Anchor.TopLeft, 12, -18),
            gunSprite = well.Image("", 0, 0).At(0, -14),
            price = well.Figure().Tinted(Theme.Amber).Right().At(Anchor.TopRight, -32, -18),
            wpScaleX = 0.9f,
            wpScaleY = 0.9f,
        });
        // Both buttons call the same method of the offer. The name "OK" is used again for the back
        // key below, so the two have to change together.
        panel.SecondaryButton("OK", "Not now", 164, 40).At(-88, -102).Routed().Calls(offer.TJWpBtnResponse);
        panel.PrimaryButton("Unlock", "Unlock", 164, 40, "cart").At(88, -102).Routed().Calls(offer.TJWpBtnResponse);
        page.ClosesOnBackKey("OK");
    }

    public static void AddRatePrompt(SceneObject root)
    {
        var page = root.Page("Rate", CanvasOrder.Dialog + 1).Hidden();
        var panel = page.Dialog("Enjoying Cedar?", 340, 220);
        // Five stars, centred on zero: positions run from -2 * 42 = -84 to 84, and at 36 wide they
        // stand 6 apart.
        for (var star = -2; star <= 2; star++)
            panel.Icon("star", 36).At(star * 42, 34);
        panel.Body("A rating helps other players find the game.").At(0, -10);
        panel.SecondaryButton("Close", "Close", 144, 38).At(-78, -68).Routed();
        panel.PrimaryButton("Rate", "Rate", 144, 38, "rate").At(78, -68).Routed();
        page.ClosesOnBackKey("Close");
        root.Add(new PlayRateFps1 { playRateFps1 = page.Owner });
    }
}
