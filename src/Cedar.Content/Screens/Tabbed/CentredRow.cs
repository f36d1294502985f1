using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>Keeps those of its object's children that are shown side by side, about the middle.</summary>
internal sealed class CentredRow(float gap) : Component
{
    protected override void OnLateFrame()
    {
        var width = LineUp(from: 0);
        LineUp(from: -width / 2);
    }

    /// <summary>Places the children from a left edge, and returns the width that they take.</summary>
    private float LineUp(float from)
    {
        var edge = from;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].Active)
                continue;

            var child = Owner.Children[i].Require<Widget>();
            child.Offset = child.Offset with { X = edge + child.Size.X / 2 };
            edge += child.Size.X + gap;
        }

        return edge - gap - from;
    }
}
