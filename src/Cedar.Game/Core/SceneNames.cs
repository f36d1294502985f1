namespace Cedar.Game.Core;

/// <summary>The names that the scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Menu = "UI2";

    /// <summary>The game scene of a map, by its number from 1.</summary>
    public static string Map(int number) => "map" + number;
}
