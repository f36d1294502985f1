namespace Cedar.Platform.Widgets;

/// <summary>Tells tools and tests what a player could click right now, and where.</summary>
public static class WidgetProbe
{
    /// <summary>
    /// Every control whose centre is on the screen and not covered, clipped or blocked, bottom first.
    /// </summary>
    public static List<ControlSpot> Clickable()
    {
        Layout.Refresh();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        return
        [
            .. Layout.Controls.Select(control => new ControlSpot(control, control.Area.Placed.ScreenArea))
                .Where(spot => screen.Contains(spot.Position) && Layout.TopAt<Control>(spot.Position) == spot.Control),
        ];
    }

    /// <summary>
    /// The screen point at which the topmost control of a name can be clicked; null if it cannot now.
    /// </summary>
    public static Vector2? Find(string name) => Clickable().FindLast(spot => spot.Name == name)?.Position;

    /// <summary>The texts of the labels that are shown, bottom first.</summary>
    public static List<string> Texts()
    {
        Layout.Refresh();
        return [.. Layout.Graphics.OfType<Label>().Select(label => label.Text)];
    }
}
