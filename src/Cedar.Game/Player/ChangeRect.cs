using Cedar.Platform.Widgets;

namespace Cedar.Game.Player;

/// <summary>Applies rectangles to widgets.</summary>
public static class ChangeRect
{
    /// <summary>Puts a widget's corners at those of a rectangle that is given relative to its anchor.</summary>
    public static void SetRect(Widget rectTransform, Rect rect)
    {
        rectTransform.Size = rect.Size;
        rectTransform.Offset = rect.Min + rect.Size * rectTransform.Pivot;
    }
}
