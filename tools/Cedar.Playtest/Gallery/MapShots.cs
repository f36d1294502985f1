using Cedar.Content.Maps;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match.Modes;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Gallery;

/// <summary>Each map from above, and from each spawn point with the first wave in view.</summary>
internal sealed class MapShots : IAlbum
{
    public IEnumerable<Shot> Shots => MapManagerR.All.SelectMany(map => new Shot[]
    {
        new($"map{map.index + 1}-views", studio => Views(studio, map.index + 1)),
        new($"map{map.index + 1}-spawn", studio => SpawnPoints(studio, map)),
    });

    /// <summary>Shows a map alone, as its picture in the menus does.</summary>
    public static void ShowPostcard(Studio studio, int number)
    {
        studio.Show(GameMaps.Build(number).Root);
        (var from, var at) = GameMaps.Postcard(number);
        studio.Look(from, at, 50);
        studio.Seconds(7);
    }

    private static void Views(Studio studio, int number)
    {
        ShowPostcard(studio, number);
        studio.Snap("postcard");
        studio.Look(new Vector3(0, 82, -64), new Vector3(0, 0, -6), 55);
        studio.Snap("above");
        foreach (var heading in new[] { 0, 90, 180, 270 })
        {
            var ahead = Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ);
            studio.Look(ahead * 10 + Vector3.UnitY * 2.2f, ahead * 40 + Vector3.UnitY * 4);
            studio.Snap($"heading{heading:000}");
        }
    }

    private static void SpawnPoints(Studio studio, MapR map)
    {
        var mode = map.playerPosCount > 0 ? GameMode.SniperMode : GameMode.CompetitiveMode;
        for (var position = 0; position < Math.Max(map.playerPosCount, 1); position++)
        {
            // Between matches the keys let go of the stick, as they would in the menus.
            GameR.gameState = GameState.MENU;
            studio.Frames(2);

            // A later round of the positions, whose waves are full.
            QuickMatch.Start(mode, map.index + 1, position + 1 + map.playerPosCount, static () =>
                (GameR.gameManager.ydcount, GangsterQModeManager.eCount) = (2, 5));
            studio.Seconds(5.5f);
            studio.Snap($"{SpawnPoint.Index}");
        }
    }
}
