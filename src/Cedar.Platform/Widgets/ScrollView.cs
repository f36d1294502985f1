namespace Cedar.Platform.Widgets;

/// <summary>
/// Moves its content behind the <see cref="ClipPanel"/> on the same object, by drag and by wheel, from where the
/// content was built to where its last active widget shows.
/// </summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 56;
    private const float GlideRate = 18;
    private const float EndMargin = 2;

    private Vector3 home;
    private float offset;
    private float target;

    /// <summary>A child of the view.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Scrolls to the right instead of downwards.</summary>
    public bool Sideways { get; init; }

    /// <summary>Stretched over the part of its parent that stands for what is in view; hidden when all is.</summary>
    public Widget? Indicator { get; init; }

    internal override ControlLook Look => ControlLook.Normal;

    /// <summary>The way in which the content moves as the view advances.</summary>
    private Vector2 Forward => Sideways ? -Vector2.UnitX : Vector2.UnitY;

    public void ScrollToStart() => ScrollTo(0);

    /// <summary>Jumps to so many units past the start, or to the end if that comes first.</summary>
    public void ScrollTo(float units) => offset = target = units;

    internal void Roll(float notches) => target -= notches * UnitsPerNotch;

    internal override void Drag(Vector2 screenPoint, Vector2 moved) =>
        ScrollTo(offset + Vector2.Dot(moved, Forward) / Canvas.PixelsPerUnit);

    protected override void OnCreate() => home = Content.Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        Content.Transform.LocalPosition = home;
        var view = Placement.Of(Owner) with { ToScreen = Matrix3x2.Identity };
        var range = MathF.Max(0, Reach(Content, view) - FarEdge(view) + EndMargin);
        target = Math.Clamp(target, 0, range);
        offset = Math.Clamp(float.Lerp(target, offset, MathF.Exp(-GlideRate * Clock.RealDelta)), 0, range);
        Content.Transform.LocalPosition = home + new Vector3(Forward * offset, 0);

        if (Indicator is null)
            return;
        var whole = range + (Sideways ? view.Size.X : view.Size.Y);
        var from = offset / whole;
        var to = 1 - (range - offset) / whole;
        Indicator.Alpha = range > 0 ? 1 : 0;
        Indicator.Anchor = Sideways
            ? new Anchor(new Vector2(from, 0), new Vector2(to, 1))
            : new Anchor(new Vector2(0, 1 - to), new Vector2(1, 1 - from));
    }

    /// <summary>How far along the view the outermost widgets at or under an object extend.</summary>
    private float Reach(SceneObject node, in Placement outer)
    {
        var widget = node.Get<Widget>();
        var placed = outer.Nest(node.Transform, widget);
        var reach = widget is null ? float.MinValue : FarEdge(placed);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                reach = MathF.Max(reach, Reach(node.Children[i], placed));
        }

        return reach;
    }

    private float FarEdge(in Placement placed) =>
        -Vector2.Dot(Vector2.Transform(placed.Corner + placed.Size * Vector2.UnitX, placed.ToScreen), Forward);
}
