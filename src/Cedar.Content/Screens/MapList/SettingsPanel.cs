/*
 * Builds the settings sheet, switched off at first, as one panel of sliders, keys and buttons.
 * HubPage.Build passes each slider and its value label to Store and attaches the store's change
 * handlers to the sliders.
 */
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>The layout of the settings panel: the two look sliders, the keys, and the ways out of the game.</summary>
internal sealed class SettingsPanel
{
    public SettingsPanel(Canvas hub)
    {
        (Root, var sheet) = hub.SlidingSheet("Settings");
        Root.Active = false;

        var panel = sheet.Panel("Aiming and keys", 592, 268).At(0, HubPage.ContentTop - 134);
        Sensitivity = panel.SliderRow("Sensitivity", "Sensitivity", 256, -148, 56);
        Smoothing = panel.SliderRow("SmoothSpeed", "Smooth speed", 256, 148, 56);
        // Called with the default, so these are the sniper keys, not the walking ones.
        panel.KeyGuide().At(0, -24);
        panel.SecondaryButton("Private", "Privacy", 178, 36, "privacy").Routed().At(-191, -98);
        panel.SecondaryButton("Rate", "Rate Cedar", 178, 36, "rate").Routed().At(0, -98);
        panel.SecondaryButton("Game1", "Featured game", 178, 36, "gift").Routed().At(191, -98);
    }

    public SceneObject Root { get; }

    public (Slider Slider, Label Value) Sensitivity { get; }

    public (Slider Slider, Label Value) Smoothing { get; }
}
