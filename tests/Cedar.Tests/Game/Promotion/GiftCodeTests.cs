/*
 * Checks the exchange of a gift code, from the request that is sent to the outcome the caller
 * sees, with a server that replies, one that stalls and none at all. Exchange opens the game and
 * runs exchangeGood as a routine on a Dialog, so a test must set the service address before
 * calling it. The outcome comes back through the static members ret and good_id, which the Dialog
 * copies when it is called.
 */
using System.Text.Json;
using Cedar.Game.Core;
using Cedar.Game.Promotion;
using Cedar.Platform.Web;
using Cedar.Tests.Platform.Web;
using static Cedar.Tests.Game.Sdk.SdkStage;

namespace Cedar.Tests.Game.Promotion;

public class GiftCodeTests
{
    private const string ApiPath = "/games3/api";
    /// <summary>
    /// The letter beyond ASCII, the quotes and the backslash come through only if the request body
    /// is encoded and escaped properly.
    /// </summary>
    private const string Code = "ü \"x\" \\";

    /// <summary>
    /// Both rc and good_id may be a number or a text, so 17 arrives as "17", and an empty array as
    /// data means no goods. A reply without a readable rc ends in -1 with a toast, and so does
    /// status 500 even though its body says 0.
    /// </summary>
    [Theory]
    [InlineData("""{"rc": 0, "msg": "ok", "data": {"good_id": "gold"}}""", 200, 0, "gold", "")]
    [InlineData("""{"rc": "0", "msg": 1, "data": {"good_id": 17}}""", 200, 0, "17", "")]
    [InlineData("""{"rc": 0, "msg": "ok", "data": []}""", 200, 0, null, "")]
    [InlineData("""{"rc": 3, "msg": "used"}""", 200, 3, null, "")]
    [InlineData("<html>", 200, -1, null, GameManagerInterface.UnreadableText)]
    [InlineData("""{"msg": "ok"}""", 200, -1, null, GameManagerInterface.UnreadableText)]
    [InlineData("""{"rc": 0}""", 500, -1, null, "Server error 500")]
    public void EveryReplyEndsInOneMessage(string reply, int status, int ret, string? goods, string toast) =>
        Isolated.Run(static (string reply, int status, int ret, string? goods, string toast) =>
        {
            using var server = new LoopbackServer();
            server.Serve(ApiPath, reply, status);
            SetServices(new { gameServer = server.Host });
            var dialog = Exchange();
            LoopbackServer.Await(() => dialog.Outcomes.Count > 0);
            // A few more frames give a second, unwanted outcome the chance to appear.
            Headless.Frames(5);
            Assert.Equal([(ret, goods)], dialog.Outcomes);
            Assert.Equal(toast, Toast);

            var (line, body) = Assert.Single(server.Requests);
            Assert.Equal($"POST {ApiPath}?func=exchangeGood_NS", line);
            // Reading into string values also checks that gid is sent as the text "2", since the
            // serializer refuses a number there.
            var sent = JsonSerializer.Deserialize<Dictionary<string, string>>(body);
            Assert.Equal(new() { ["code"] = Code, ["gid"] = "2" }, sent);
        }, reply, status, ret, goods, toast);

    [Fact]
    public void NoAnswerEndsInAToastAfterTheTimeOut() => Isolated.Run(static () =>
    {
        using var server = new LoopbackServer();
        server.Stall(ApiPath);
        SetServices(new { gameServer = server.Host });
        var dialog = Exchange();
        // The request must have reached the server before time is moved on past the time-out.
        LoopbackServer.Await(() => !server.Requests.IsEmpty);
        Headless.Seconds(WebCall.DefaultTimeOut + 0.1f);
        Assert.Equal([(-1, null)], dialog.Outcomes);
        Assert.Equal(WebCall.TimedOut, Toast);
    });

    [Fact]
    public void WithNoServerSetTheToastSaysSo() => Isolated.Run(static () =>
    {
        // No frame is run here, so the outcome must be there as soon as the routine is started.
        Assert.Equal([(-1, null)], Exchange().Outcomes);
        Assert.Equal(GameManagerInterface.NoServerText, Toast);
    });

    private static Dialog Exchange()
    {
        Open();
        var dialog = Beneath.Owner.Add(new Dialog());
        dialog.StartRoutine(GameR.gameManagerInterface.exchangeGood(Code, 2, dialog.Owner, nameof(Dialog.Answered)));
        return dialog;
    }

    private sealed class Dialog : Component
    {
        /// <summary>
        /// A list rather than the last value, so that being called twice shows.
        /// </summary>
        public List<(int Ret, string? Goods)> Outcomes { get; } = [];

        public void Answered() => Outcomes.Add((GameManagerInterface.ret, GameManagerInterface.good_id));
    }
}
