/*
 * Opens the notice under its own game state and closes it on "OK"; OnStart must run before
 * ShowKeFu is called through keFuScript, because it publishes the instance.
 */
using Cedar.Game.Core;
using Cedar.Game.Match;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The notice dialog.</summary>
public sealed class KeFu : ModalScreen
{
    public static KeFu keFuScript { get; private set; } = null!;

    public required SceneObject keFuObj { get; init; }

    public void ShowKeFu() => Open(keFuObj, GameState.KEFU);

    public void KeFuBtnResponse()
    {
        if (BtnClick.btnname == "OK")
            Close(keFuObj);
    }

    protected override void OnStart()
    {
        keFuScript = this;
        keFuObj.Active = false;
    }
}
