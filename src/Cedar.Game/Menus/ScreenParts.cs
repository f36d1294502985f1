using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus;

/// <summary>What the menu screens do alike with their rows and markers.</summary>
internal static class ScreenParts
{
    /// <summary>The object that holds the button being clicked: its row, cell or slot.</summary>
    public static SceneObject PressedRow => Button.Current!.Owner.Parent!;

    public static Label LabelAt(this SceneObject row, string path) => row.RequireChild(path).Require<Label>();

    public static Sprite SpriteAt(this SceneObject row, string path) => row.RequireChild(path).Require<Sprite>();

    /// <summary>Shows one marker of a list and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject?> markers, int index)
    {
        for (var i = 0; i < markers.Count; i++)
            markers[i]?.Active = i == index;
    }

    /// <summary>Adds a row to a list, so many units below the template's own place.</summary>
    public static SceneObject AddRow(
        this List<SceneObject> rows, Template template, SceneObject parent, string name, float drop)
    {
        var row = template.SpawnUnder(parent);
        row.Name = name;
        row.Transform.LocalPosition -= drop * Vector3.UnitY;
        rows.Add(row);
        return row;
    }

    /// <summary>Hides the rows too, since they last until the end of the frame.</summary>
    public static void DestroyAll(this List<SceneObject> rows)
    {
        foreach (var row in rows)
        {
            row.Active = false;
            row.Destroy();
        }

        rows.Clear();
    }
}
