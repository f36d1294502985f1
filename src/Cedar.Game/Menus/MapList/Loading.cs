using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Sdk;

namespace Cedar.Game.Menus.MapList;

/// <summary>The title card that is shown once, at the start of a run, before the main page.</summary>
public sealed class Loading : ModalScreen
{
    public const float ShownSeconds = 5;

    public static Loading loadScript { get; private set; } = null!;

    public required SceneObject loadObj { get; init; }

    public void ShowLoading(bool bShow)
    {
        if (!bShow)
        {
            Close(loadObj);
            return;
        }

        Open(loadObj, GameState.LOADING);
        CallAfter(nameof(HideLoading), ShownSeconds);
    }

    protected override void OnCreate() => loadScript = this;

    private void HideLoading()
    {
        Ads.bFirst = false;
        ShowLoading(false);
        Menu.menuScript.ShowMenu(true);
    }
}
