using Cedar.Game.Core;

namespace Cedar.Game.Match;

/// <summary>A dialog that takes over the game's state while it is open, and gives back the one it found.</summary>
public abstract class ModalScreen : Component
{
    public GameState preState { get; private set; }

    protected void Open(SceneObject panel, GameState state)
    {
        // Opened twice, it would remember its own state and never give the other one back.
        if (GameR.gameState != state)
            preState = GameR.gameState;
        GameR.gameState = state;
        panel.Active = true;
    }

    protected void Close(SceneObject panel)
    {
        GameR.gameState = preState;
        panel.Active = false;
    }
}
