using Cedar.Content;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;
using VarnelSDK.Ad;

namespace Cedar.Tests.Game.Promotion;

public class StrayClickTests
{
    private const string StoreNotice = "Could not open the store page";

    /// <summary>
    /// The player is shooting when he dies, and goes on clicking as the interstitial comes up where he clicks: only a
    /// press made once the ad has been on the screen for half a second is a press on it.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 0f, 0.7f, false)]
    [InlineData(1 / 60f, 0.3f, 0f, false)]
    [InlineData(0.6f, 0f, 0f, false)]
    [InlineData(1 / 60f, 0.6f, 0f, true)]
    public void AClickAsTheInterstitialComesUpIsNotAClickOnIt(
        float frameSeconds, float pressAfter, float heldFor, bool opens) => Isolated.Run(
        static (float frameSeconds, float pressAfter, float heldFor, bool opens) =>
        {
            var seat = new Seat();
            GameContent.Launch(FrontEnd.MapList);
            seat.Click("BtnClose");
            seat.Seconds(6);
            QuickMatch.Start(GameMode.SniperMode);
            AdMgr.Instance.InterstitialManager!.ShowInterstitialCDTime = 0;
            seat.Seconds(1);

            seat.Controls.MouseDown(MouseButton.Left);
            seat.Frames();
            PlayerWeapons.Current.Player.Owner.Send("ApplyDamage", 1000f);
            seat.Controls.MouseUp(MouseButton.Left);

            Headless.FrameSeconds = frameSeconds;
            Vector2? card = null;
            for (var frame = 0; frame < 200 && card is null; frame++)
            {
                seat.Frames();
                card = WidgetProbe.Find("BtnGame1");
            }

            Assert.NotNull(card);
            seat.Seconds(pressAfter);
            seat.Controls.MouseMove(card.Value);
            seat.Controls.MouseDown(MouseButton.Left);
            seat.Frames();
            Headless.FrameSeconds = 1 / 60f;
            seat.Seconds(heldFor);
            seat.Controls.MouseUp(MouseButton.Left);
            seat.Frames(2);
            Assert.Equal((opens, card), (WidgetProbe.Texts().Contains(StoreNotice), WidgetProbe.Find("BtnGame1")));
        }, frameSeconds, pressAfter, heldFor, opens);
}
