using Cedar.Game.Core;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>A screen whose bar follows <see cref="GameR.async"/> and lets the scene in once it is built.</summary>
public abstract class SceneLoadScreen : Component
{
    private const float FullBarSeconds = 0.1f;

    private bool completing;

    public required ProgressBar slider { get; init; }

    /// <summary>Whether this screen's bar is the one in front.</summary>
    protected virtual bool FollowsLoad => GameR.gameState == GameState.PROGRESS;

    /// <summary>Starts to load a scene, its activation held. False while another load runs.</summary>
    /// <param name="putBack">
    /// Runs if the scene cannot be built, to put back the screen that asked for it; the toast then tells the player.
    /// </param>
    public static bool BeginLoad(string sceneName, Action putBack)
    {
        if (SceneLoader.Begin(sceneName) is not { } load)
            return false;

        GameR.async = load;
        LoadFailure.Watch(load, putBack);
        return true;
    }

    public void CompleteSlider() => GameR.async?.AllowActivation = true;

    protected override void OnGui()
    {
        if (completing || !FollowsLoad || GameR.async is not { IsDone: false } load)
            return;

        completing = load.Progress >= SceneLoad.Built;
        slider.Value = completing ? 1 : load.Progress;
        if (!completing)
            return;

        OnBuilt();
        CallAfter(nameof(CompleteSlider), FullBarSeconds);
    }

    /// <summary>The scene that this screen follows is built, and comes in a moment later.</summary>
    protected virtual void OnBuilt()
    {
    }
}
