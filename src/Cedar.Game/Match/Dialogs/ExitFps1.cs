/*
 * Opens a quit dialog through ModalScreen, which keeps the state to return to, and acts on the
 * clicked button's object name.
 */
using Cedar.Game.Core;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>The mode-select front-end's quit dialog.</summary>
public sealed class ExitFps1 : ModalScreen
{
    public static ExitFps1 exitScript { get; private set; } = null!;

    public required SceneObject exitFps1 { get; init; }

    public void ShowExit() => Open(exitFps1, GameState.EXIT);

    public void OnClick()
    {
        switch (Button.Current?.Owner.Name)
        {
            case "Close": Close(exitFps1); break;
            case "Rate": AppCallAndroid.rateGame(); break;
            case "Exit": App.Quit(); break;
        }

        // Clicks for names that match no case too, and is skipped while there is no sound bank.
        GameR.gameSoundRes?.ButtonClick();
    }

    protected override void OnStart() => exitScript = this;
}
