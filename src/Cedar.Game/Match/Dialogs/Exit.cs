/*
 * Shows the quit dialog over whatever state the game is in and gives that state back on closing.
 * ShowExit opens and closes it through ModalScreen, and the buttons come back by name to
 * ResponseExitBtn. OnStart must run first, as it sets the static through which others reach the
 * dialog.
 */
using Cedar.Game.Core;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>The tabbed front-end's quit dialog.</summary>
public sealed class Exit : ModalScreen
{
    public static Exit exitScript { get; private set; } = null!;

    public required SceneObject exitObj { get; init; }

    public required SceneObject rate { get; init; }

    public required SceneObject exit { get; init; }

    public required Tween ts { get; init; }

    /// <summary>Opens or closes the dialog. Without <paramref name="bExit"/> it only promotes other games.</summary>
    public void ShowExit(bool bShow, bool bExit)
    {
        if (!bShow)
        {
            // Restores the state saved by the last opening, so a close must follow an open; bExit
            // plays no part here.
            Close(exitObj);
            return;
        }

        Open(exitObj, GameState.EXIT);
        ts.Restart();
        rate.Active = exit.Active = bExit;
    }

    public void ResponseExitBtn(string btnStr)
    {
        switch (btnStr)
        {
            case "Close": ShowExit(false, false); break;
            case "Rate": AppCallAndroid.rateGame(); break;
            case "Exit": App.Quit(); break;
            case "Game1": AppCallAndroid.OpenDownload(SiblingGames.Alder); break;
            case "Game2": AppCallAndroid.OpenDownload(SiblingGames.Birch); break;
        }
    }

    protected override void OnStart()
    {
        exitScript = this;
        exitObj.Active = false;
    }
}
