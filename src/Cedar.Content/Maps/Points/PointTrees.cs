/*
 * Hangs a map's named points under its root as two trees, each a tagged object with a Map{number}
 * child. One holds where the player stands; the other holds groups for the whole map and again for
 * each lookout. Add takes the lists from one PointChooser and the draft, and Group turns each list
 * into objects.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Game.Core;
using Cedar.Platform.Navigation;

namespace Cedar.Content.Maps.Points;

/// <summary>Makes the two tagged trees in which the game modes look up a map's points by name.</summary>
internal static class PointTrees
{
    public static void Add(SceneObject root, int number, MapDraft draft, NavGrid ground)
    {
        var chooser = new PointChooser(draft, ground);
        var positions = Tree(root, Tags.PlayerPosition, number);
        var points = Tree(root, Tags.GenerateGangstersPoints, number);

        Group(points, "FreePoint", chooser.FreePoints());
        Group(points, "HidePoint", chooser.HidePoints());
        Group(points, "BombBreak", draft.Objectives);
        Group(points, "DestroyObjPos", [draft.Crystal]);
        foreach (var (index, lookout) in draft.Lookouts)
        {
            // The same index names this lookout's own groups, Pos{index}, in the other tree.
            positions.AddChild($"PlayerPos{index}", lookout.Feet).Transform.LocalRotation =
                Quaternion.LookingAlong(lookout.Target - lookout.Feet);

            var position = points.AddChild($"Pos{index}");
            Group(position, "FreePoint", chooser.FreePoints(lookout));
            Group(position, "HidePoint", chooser.HidePoints(lookout));
            Group(position, "RaisedPoint", chooser.RaisedPoints(lookout));
            Group(position, "Medical", chooser.MedicalPoint(lookout));
        }
    }

    private static SceneObject Tree(SceneObject root, string tag, int number) =>
        root.AddChild(new SceneObject(tag) { Tag = tag }).AddChild($"Map{number}");

    /// <summary>A group counts as one of its own points, so it stands on the first.</summary>
    private static void Group(SceneObject parent, string name, List<Vector3> points)
    {
        // An empty list makes no group, so its name is absent from the tree.
        if (points.Count == 0)
            return;
        var group = parent.AddChild(name, points[0]);
        // Children are placed relative to the group: points at x = 2 and x = 5 give a group at 2
        // and a Point1 at 3.
        for (var i = 1; i < points.Count; i++)
            group.AddChild($"Point{i}", points[i] - points[0]);
    }
}
