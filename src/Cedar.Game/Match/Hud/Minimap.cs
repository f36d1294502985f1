using Cedar.Game.Core;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>The map from above, turned so that the player looks up it, with a mark on all worth finding.</summary>
public sealed class Minimap : Component
{
    private const float MarkInset = 7;

    private readonly List<SceneObject> found = [];
    private readonly List<Graphic> marks = [];
    private Transform? viewer;

    /// <summary>The round window, whose centre is the player.</summary>
    public required Widget Window { get; init; }

    /// <summary>The picture of the map, a child of <see cref="Window"/> with the world's z upwards.</summary>
    public required Widget Plan { get; init; }

    /// <summary>What the picture covers, as x and z of the world.</summary>
    public required Rect PlanBounds { get; init; }

    /// <summary>Metres from the player to the rim. Whatever is farther off is marked on the rim.</summary>
    public required float Range { get; init; }

    /// <summary>The tags to mark, each with its colour, in the order they are drawn: the last lies on top.</summary>
    public required IReadOnlyList<(string Tag, Color Color)> Marked { get; init; }

    /// <summary>Adds one more mark to the window.</summary>
    public required Func<Graphic> MakeMark { get; init; }

    protected override void OnLateFrame()
    {
        viewer ??= Scene.FindTagged(Tags.FPSCamera)?.Transform;
        if (viewer is null)
            return;

        float radius = Window.Size.X / 2, heading = viewer.Forward.Heading;
        var toWindow = Matrix3x2.CreateTranslation(-Ground(viewer))
            * Matrix3x2.CreateRotation(heading * Maths.DegreesToRadians) * Matrix3x2.CreateScale(radius / Range);

        Plan.Size = PlanBounds.Size * (radius / Range);
        Plan.Offset = Vector2.Transform(PlanBounds.Centre, toWindow);
        Plan.Transform.LocalRotation = Quaternion.FromEuler(0, 0, heading);

        var used = 0;
        for (var kind = 0; kind < Marked.Count; kind++)
        {
            Scene.CollectTagged(Marked[kind].Tag, found);
            foreach (var target in found)
            {
                var offset = Vector2.Transform(Ground(target.Transform), toWindow);
                ShowMark(used++, offset * MathF.Min(1, (radius - MarkInset) / offset.Length()), Marked[kind].Color);
            }
        }

        for (var i = used; i < marks.Count; i++)
            marks[i].Owner.Active = false;
    }

    private static Vector2 Ground(Transform transform) => new(transform.Position.X, transform.Position.Z);

    private void ShowMark(int index, Vector2 offset, Color color)
    {
        if (index == marks.Count)
            marks.Add(MakeMark());

        var mark = marks[index];
        (mark.Offset, mark.Color, mark.Owner.Active) = (offset, color, true);
    }
}
