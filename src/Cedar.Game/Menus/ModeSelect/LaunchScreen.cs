using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.ModeSelect;

/// <summary>A screen that answers its own buttons and starts the match behind a bar, whose parent covers it.</summary>
public abstract class LaunchScreen : SceneLoadScreen
{
    public static string LScene => SceneNames.Map(GameR.mapManager.curMapIndex1);

    protected override bool FollowsLoad => slider.Owner.IsLive;

    public void OnClick()
    {
        if (GameR.gameState != GameState.PROGRESS && Answer(Button.Current!.Owner))
            GameR.gameSoundRes?.ButtonClick();
    }

    /// <summary>Does what a button asks, and returns whether the ordinary click should sound.</summary>
    protected abstract bool Answer(SceneObject button);

    protected void ShowProgressUI()
    {
        Log.Info(LScene);
        var before = GameR.gameState;
        if (!BeginLoad(LScene, () => HideProgressUI(before)))
            return;

        LookSetting.Save();
        GameR.gameState = GameState.PROGRESS;
        slider.Owner.Parent!.Active = true;
    }

    private void HideProgressUI(GameState before)
    {
        if (!this.Exists())
            return;

        slider.Owner.Parent!.Active = false;
        GameR.gameState = before;
    }
}
