namespace Cedar.Platform.Widgets;

/// <summary>
/// Walks the shown canvases into flat lists in drawing order. Done only when something draws or points.
/// </summary>
public static class Layout
{
    private static readonly List<Graphic> GraphicList = [];

    /// <summary>What to draw, bottom first, as of the latest <see cref="Refresh"/>.</summary>
    public static IReadOnlyList<Graphic> Graphics => GraphicList;

    /// <summary>The controls that no modal panel covers, bottom first.</summary>
    internal static List<Control> Controls { get; } = [];

    /// <summary>The topmost modal panel that keeps the back key from the screens.</summary>
    internal static Modal? BackKeyBlocker { get; private set; }

    public static void Refresh()
    {
        BackKeyBlocker = null;
        GraphicList.Clear();
        Controls.Clear();
        var root = Placement.Root;
        foreach (var canvas in Canvas.Shown)
            Visit(canvas.Owner, canvas, root);
    }

    /// <summary>The topmost control of a kind under a screen point.</summary>
    internal static T? TopAt<T>(Vector2 screenPoint)
        where T : Control
    {
        for (var i = Controls.Count - 1; i >= 0; i--)
        {
            if (Controls[i] is T control && control.Area.Placed.Contains(screenPoint))
                return control;
        }

        return null;
    }

    /// <summary>The topmost control of a kind whose object has the name.</summary>
    internal static T? Named<T>(string name)
        where T : Control
    {
        for (var i = Controls.Count - 1; i >= 0; i--)
        {
            if (Controls[i] is T control && control.Owner.Name == name)
                return control;
        }

        return null;
    }

    private static void Visit(SceneObject node, Widget? widget, in Placement outer)
    {
        var placed = outer.Nest(node.Transform, widget);
        if (node.Get<Modal>() is { Enabled: true } modal)
        {
            Controls.Clear();
            if (modal.BlocksBackKey)
                BackKeyBlocker = modal;
        }

        if (widget is not null)
        {
            if (node.Get<Control>() is { Enabled: true } control && placed.Alpha > 0)
            {
                Controls.Add(control);
                placed = placed with { Look = control.Look };
            }

            widget.Placed = placed;
            if (widget is Graphic { Enabled: true } graphic && placed.Alpha > 0)
                GraphicList.Add(graphic);
            else if (widget is ClipPanel panel)
                placed = placed with { Clip = panel };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.Get<Widget>() is var inner and not Canvas)
                Visit(child, inner, placed);
        }
    }
}
