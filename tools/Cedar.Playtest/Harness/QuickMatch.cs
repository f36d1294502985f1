using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Match;

namespace Cedar.Playtest.Harness;

/// <summary>Opens a shipped game scene without the walk through the menus.</summary>
public static class QuickMatch
{
    /// <param name="prepare">Runs once the profile and the catalogues are there, before the map loads.</param>
    public static void Start(GameMode mode, int map = 3, int level = 1, Action? prepare = null)
    {
        LoadProfile();
        GameR.modeManager.curMode = mode;
        GameR.mapManager.SetCurMapIndex(map);
        MatchScore.SelectLevel(level);
        prepare?.Invoke();
        SceneLoader.LoadNow(SceneNames.Map(map));
        Headless.Frames();
    }

    /// <summary>Loads the profile and the catalogues, and no screen.</summary>
    public static void LoadProfile()
    {
        GameContent.Register();
        SceneLoader.LoadNow("Lobby", scene => scene.Add(new SceneObject("Game")).Add(new GameR()));
    }
}
