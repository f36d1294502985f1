using Cedar.Game.Core;

namespace Cedar.Game.Match;

/// <summary>The loading screen of the tabbed front-end.</summary>
public sealed class ProgressUI : SceneLoadScreen
{
    public static ProgressUI progressUIScript { get; private set; } = null!;

    public required SceneObject progressUI { get; init; }

    protected override bool FollowsLoad => progressUI.Active;

    /// <summary>Call it once the load has begun.</summary>
    public void ShowProgressUI()
    {
        GameR.gameState = GameState.PROGRESS;
        progressUI.Active = true;
    }

    /// <summary>Takes the screen away from a load that failed; the caller gives the state back.</summary>
    public void HideProgressUI() => progressUI.Active = false;

    protected override void OnStart()
    {
        progressUIScript = this;
        progressUI.Active = false;
    }
}
