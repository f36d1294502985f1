/*
 * Turns a named preset into a widget's anchor and sets its offset in whole numbers; SdkSelfAds
 * places its buttons with it.
 */
using Cedar.Platform.Widgets;

namespace VarnelSDK.SelfAds;

/// <summary>Anchors a widget by one of the <see cref="AnchorPresets"/>.</summary>
public static class RectTransformExtensions
{
    /// <summary>Sets the offset and the anchors; the pivot and the size stay as they are.</summary>
    public static void SetAnchor(this Widget source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        // Set whatever the preset, so a value without a case below still gets the new offset.
        source.Offset = new Vector2(offsetX, offsetY);
        // Rows count from the bottom and columns from the left: Row(1) is the top edge, Column(1)
        // the right one. A preset without a case keeps the present anchor.
        source.Anchor = allign switch
        {
            AnchorPresets.TopLeft => Anchor.TopLeft,
            AnchorPresets.TopCenter => Anchor.Top,
            AnchorPresets.TopRight => Anchor.TopRight,
            AnchorPresets.MiddleLeft => Anchor.Left,
            AnchorPresets.MiddleCenter => Anchor.Centre,
            AnchorPresets.MiddleRight => Anchor.Right,
            AnchorPresets.BottomLeft => Anchor.BottomLeft,
            AnchorPresets.BottomCenter => Anchor.Bottom,
            AnchorPresets.BottomRight => Anchor.BottomRight,
            AnchorPresets.VertStretchLeft => Anchor.Column(0),
            AnchorPresets.VertStretchRight => Anchor.Column(1),
            AnchorPresets.VertStretchCenter => Anchor.Column(0.5f),
            AnchorPresets.HorStretchTop => Anchor.Row(1),
            AnchorPresets.HorStretchMiddle => Anchor.Row(0.5f),
            AnchorPresets.HorStretchBottom => Anchor.Row(0),
            AnchorPresets.StretchAll => Anchor.Stretch,
            _ => source.Anchor,
        };
    }
}
