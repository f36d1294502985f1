using Cedar.Game.Core;

namespace Cedar.Game.Enemies;

/// <summary>The named places of the current map where enemies appear, walk and hide.</summary>
internal static class MapPoints
{
    public const string Free = "FreePoint", Hide = "HidePoint", Objectives = "BombBreak";

    /// <summary>A sniper's raised spots, on roofs and towers, where gangsters appear too but never walk to.</summary>
    public const string Raised = "RaisedPoint";

    /// <summary>The place at a path under the current map's points, or null.</summary>
    public static SceneObject? Find(string path) =>
        Scene.FindTagged(Tags.GenerateGangstersPoints)?.Child($"Map{GameR.mapManager.GetCurMapIndex()}/{path}");

    /// <summary>The points of a group, which is itself one of them; none if the map lacks the group.</summary>
    public static List<Vector3> Under(string path) =>
        [.. (Find(path)?.Subtree() ?? []).Where(point => point.IsLive).Select(point => point.Transform.Position)];

    /// <summary>Up to <paramref name="count"/> different points of a group, drawn at random.</summary>
    public static IEnumerable<Vector3> Draw(string path, int count)
    {
        var points = Under(path);
        for (var drawn = 0; drawn < count && points.Count > 0; drawn++)
            yield return Chance.Rules.Take(points);
    }
}
