using System.Globalization;
using System.Text.Json.Nodes;
using Cedar.Game.Match;
using Cedar.Platform.Services;
using Cedar.Platform.Web;

namespace Cedar.Game.Promotion;

/// <summary>Redeems gift codes with the game server.</summary>
public sealed class GameManagerInterface
{
    public const string NoServerText = "No gift-code server is set";
    public const string UnreadableText = "Could not read the server's reply";

    private const int DefaultPort = 8080;
    private const string ExchangePath = "/games3/api?func=exchangeGood_NS";

    /// <summary>0 when the code was accepted, -1 when no reply was read, else the server's reason to refuse.</summary>
    public static int ret { get; private set; } = RMD.NoReply;

    /// <summary>What an accepted code is good for, if the server said.</summary>
    public static string? good_id { get; private set; }

    public static RMD? rmd { get; private set; }

    public static RMD getRMD(string postRet) => rmd = RMD.Parse(postRet);

    /// <summary>
    /// Sends a code, and at the end the message <paramref name="method"/> to <paramref name="go"/>, once. When
    /// <see cref="ret"/> is then -1, the player has already been told why.
    /// </summary>
    public IEnumerator<Wait> exchangeGood(string code, long gid, SceneObject go, string method)
    {
        (ret, good_id) = (RMD.NoReply, null);
        var address = ServiceHosts.Address(OutsideServices.Hosts.GameServer, ExchangePath, DefaultPort);
        var body = new JsonObject { ["code"] = code, ["gid"] = gid.ToString(CultureInfo.InvariantCulture) };
        using var call = WebCall.Post(address, body.ToJsonString());
        while (!call.IsDone)
            yield return Wait.Frame;

        var reply = call.Error is null ? getRMD(call.Text) : null;
        Log.Info(call.Error ?? $"{reply}");
        ret = reply?.rc ?? RMD.NoReply;
        good_id = ret == 0 ? reply?.DataText("good_id") : null;
        if (ret == 0)
            Log.Info("good_id:" + good_id);
        else if (ret == RMD.NoReply)
            ShowMessage.Toast(address is null ? NoServerText : call.Error ?? UnreadableText);

        go.Send(method);
    }
}
