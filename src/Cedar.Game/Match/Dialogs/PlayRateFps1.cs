/*
 * Shows the rating prompt under GameState.RATE and answers its buttons by the name in
 * BtnClick.btnname: Close shuts the panel, while Rate calls AppCallAndroid.rateGame and does not
 * itself close the panel.
 */
using Cedar.Game.Core;
using Cedar.Game.Menus;
using Cedar.Game.Sdk;

namespace Cedar.Game.Match;

/// <summary>The prompt to rate the game, which the result screen opens.</summary>
public sealed class PlayRateFps1 : ModalScreen
{
    public static PlayRateFps1 playRateScript { get; private set; } = null!;

    public required SceneObject playRateFps1 { get; init; }

    public void ShowPlayRate() => Open(playRateFps1, GameState.RATE);

    public void PlayRateBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Close": Close(playRateFps1); break;
            case "Rate": AppCallAndroid.rateGame(); break;
        }
    }

    protected override void OnStart() => playRateScript = this;
}
