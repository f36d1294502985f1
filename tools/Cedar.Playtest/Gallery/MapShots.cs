using Cedar.Content.Maps;
using Cedar.Game.Core;

namespace Cedar.Playtest.Gallery;

/// <summary>Each map from above, as the menus show it, and from each of the player's positions.</summary>
internal sealed class MapShots : IAlbum
{
    private const float EyeHeight = 1.65f;

    public IEnumerable<Shot> Shots =>
        Enumerable.Range(1, GameMaps.Count).Select(number => new Shot($"map{number}", studio => Take(studio, number)));

    /// <summary>Shows a map from its best side, once its smoke has had time to rise.</summary>
    public static void ShowPostcard(Studio studio, int number)
    {
        studio.Show(GameMaps.Build(number).Root);
        studio.Seconds(8);
        var (from, at) = GameMaps.Postcard(number);
        studio.Look(from, at, 50);
    }

    private static void Take(Studio studio, int number)
    {
        ShowPostcard(studio, number);
        studio.Snap("postcard");
        studio.Look(new(0, 88, -62), new(0, 0, -8), 52);
        studio.Snap("above");
        foreach (var position in Scene.FindTagged(Tags.PlayerPosition)!.RequireChild($"Map{number}").Children)
        {
            var eye = position.Transform.Position + Vector3.UnitY * EyeHeight;
            studio.Look(eye, eye + position.Transform.Forward);
            studio.Snap(position.Name);
        }
    }
}
