using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>The layout of the settings panel: the two look sliders, the keys, and the ways out of the game.</summary>
internal sealed class SettingsPanel
{
    public SettingsPanel(Canvas hub)
    {
        (Root, Widget sheet) = hub.SlidingSheet("Settings");
        Root.Active = false;

        Box panel = sheet.Panel("Aiming and keys", 584, 290).At(0, HubPage.ContentTop - 145);
        Sensitivity = panel.SliderRow("Sensitivity", "Sensitivity", 250, -143, 62);
        Smoothing = panel.SliderRow("SmoothSpeed", "Smooth speed", 250, 143, 62);
        panel.KeyGuide().At(0, -24);
        panel.SecondaryButton("Private", "Privacy", 178, 36, "privacy").Routed().At(-191, -106);
        panel.SecondaryButton("Rate", "Rate Cedar", 178, 36, "rate").Routed().At(0, -106);
        panel.SecondaryButton("Game1", "Featured game", 178, 36, "gift").Routed().At(191, -106);
    }

    public SceneObject Root { get; }

    public (Slider Slider, Label Value) Sensitivity { get; }

    public (Slider Slider, Label Value) Smoothing { get; }
}
