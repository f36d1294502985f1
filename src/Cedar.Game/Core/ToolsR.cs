namespace Cedar.Game.Core;

/// <summary>Geometry that the rules share.</summary>
public static class ToolsR
{
    /// <summary>The distance over the ground; heights are ignored.</summary>
    public static float Distance2Pos(Vector3 pos1, Vector3 pos2) => pos1.FlatDistanceTo(pos2);
}
