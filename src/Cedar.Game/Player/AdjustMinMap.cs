using Cedar.Platform.Widgets;

namespace Cedar.Game.Player;

/// <summary>Places and sizes the minimap for the screen's height.</summary>
public sealed class AdjustMinMap : Component
{
    private const float InsetPixels = 15;
    private const float Drop = 205;
    private const float Side = 170;

    /// <summary>The minimap's own object.</summary>
    public static SceneObject? minMap { get; private set; }

    public required Widget rect { get; init; }

    protected override void OnCreate()
    {
        minMap = Owner;
        var scale = Screen.Height / Canvas.LayoutHeight;
        rect.Offset = new Vector2(-InsetPixels, -Drop * scale) / Canvas.PixelsPerUnit;
        rect.Size = new Vector2(Side * scale) / Canvas.PixelsPerUnit;
    }
}
