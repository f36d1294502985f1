namespace Cedar.Platform.Widgets;

/// <summary>
/// The root of a tree of widgets. It covers the screen, scaled uniformly so that the 800 x 480 layout always fits,
/// with its origin in the middle. A canvas under another stands on its own. Disabling it hides its tree.
/// </summary>
public sealed class Canvas : Widget
{
    public const float LayoutWidth = 800;
    public const float LayoutHeight = 480;

    /// <summary>Higher orders are drawn later and clicked first; among equals, the one shown last is on top.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels to a layout unit.</summary>
    public static float PixelsPerUnit => MathF.Min(Screen.Width / LayoutWidth, Screen.Height / LayoutHeight);

    /// <summary>The screen in layout units: at least 800 x 480.</summary>
    public static Vector2 VisibleSize => Screen.Size / PixelsPerUnit;

    /// <summary>The shown canvases, bottom first.</summary>
    internal static List<Canvas> Shown { get; } = [];

    /// <summary>Whether a canvas of the given order is shown, such as that of a full-screen ad.</summary>
    public static bool AnyShown(int order)
    {
        foreach (var canvas in Shown)
        {
            if (canvas.Order == order)
                return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        var index = Shown.Count;
        while (index > 0 && Shown[index - 1].Order > Order)
            index--;
        Shown.Insert(index, this);
    }

    protected override void OnDisable() => Shown.Remove(this);
}
