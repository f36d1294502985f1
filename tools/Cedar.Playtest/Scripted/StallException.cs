using Cedar.Platform.Widgets;

namespace Cedar.Playtest.Scripted;

/// <summary>The game stopped moving towards whatever the scripted player was waiting for.</summary>
public sealed class StallException(string message) : Exception(
    $"{message} The screen offers: {string.Join(", ", WidgetProbe.Clickable().Select(spot => spot.Name))}.");
