using Cedar.Game.Core;

namespace Cedar.Game.Match;

/// <summary>
/// The way back from a scene that could not be built: the screen that asked for it is put back as it was, and the
/// toast says what happened.
/// </summary>
public static class LoadFailure
{
    /// <param name="putBack">Undoes what the screen did for the load; it runs only if the load fails.</param>
    public static void Watch(SceneLoad load, Action putBack) => load.Failed += () =>
    {
        putBack();
        ShowMessage.Toast(load.Name == SceneNames.Menu ? GameStringR.menuLoadFailed : GameStringR.mapLoadFailed);
    };
}
