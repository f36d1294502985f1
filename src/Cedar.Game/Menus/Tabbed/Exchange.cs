using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Promotion;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The dialog in which a gift code is typed and sent to the game server.</summary>
public sealed class Exchange : ModalScreen
{
    /// <summary>Shown for an accepted code whose reply names no gift.</summary>
    public const string AcceptedText = "Code accepted";

    private const int GameId = 2;

    public static Exchange exchangeScript { get; private set; } = null!;

    public required SceneObject exchangeObj { get; init; }

    public required Label input { get; init; }

    public void ShowExchange() => Open(exchangeObj, GameState.EXCHANGE);

    public void ExchangeBtnResponse()
    {
        if (BtnClick.btnname == "OK")
            Close(exchangeObj);
        else if (BtnClick.btnname == "Exchange")
            StartRoutine(Request());
    }

    /// <summary>Receives the end of a request. When no reply was read, the client has already said why.</summary>
    public void ExchangeCodeHttpRet()
    {
        if (GameR.gameState != GameState.EXCHANGE)
            return;

        if (GameManagerInterface.ret == 0)
        {
            ShowMessage.Toast(GameManagerInterface.good_id is { Length: > 0 } gift ? gift : AcceptedText);
            Close(exchangeObj);
        }
        else if (GameManagerInterface.ret != RMD.NoReply)
        {
            ShowMessage.Toast(GameStringR.invalidCode);
        }
    }

    protected override void OnStart()
    {
        exchangeScript = this;
        exchangeObj.Active = false;
    }

    private IEnumerator<Wait> Request() =>
        GameR.gameManagerInterface.exchangeGood(input.Text, GameId, Owner, nameof(ExchangeCodeHttpRet));
}
