/*
 * Ends matches through OverUI.EndMatch and checks which result sounds start, in what order and in
 * which frame. Handlers on SoundStage.Started gather the evidence while a Seat advances the game
 * and clicks buttons by name. The second test also watches the widgets after each frame, to tie
 * the full jingle to the moment the result panel appears, with or without an interstitial in front
 * of it.
 */
using Cedar.Content;
using Cedar.Content.Sounds;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Game.Sdk;
using Cedar.Platform.Audio;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Content.Sounds;

public class ResultSoundTests
{
    private const string CloseAd = "BtnClose";

    /// <summary>
    /// The last string lists clip names in the order they start, ending with the sound of the
    /// clicked button. The sniper win expects no stars.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CompetitiveMode, true, "RestartBtn", "win-short win star star star confirm")]
    [InlineData(GameMode.CompetitiveMode, false, "MenuBtn", "loss-short loss back")]
    [InlineData(GameMode.SniperMode, true, "NextLevelBtn", "win-short win confirm")]
    public void TheResultScreenSoundsItsJinglesStarsAndButtons(GameMode mode, bool won, string button, string heard) =>
        Isolated.Run(
            static (GameMode mode, bool won, string button, string heard) =>
            {
                // Other clips are ignored, so shots or ambience in the same seconds cannot disturb
                // the expected order.
                SoundClip[] result =
                [
                    Music.ShortWin, Music.Win, Music.ShortLoss, Music.Loss, InterfaceSounds.Star,
                    InterfaceSounds.Confirm, InterfaceSounds.Back,
                ];
                var seat = new Seat();
                QuickMatch.Start(mode);
                (PlayerRManager.player.shootCount, PlayerRManager.player.shoothited) = (10, 10);
                var sounds = new List<string>();
                SoundStage.Started += clip =>
                {
                    if (result.Contains(clip))
                        sounds.Add(clip.Name);
                };

                OverUI.EndMatch(won);
                // The jingles and stars need time to play out before the click, or the button's
                // sound would come among them.
                seat.Seconds(6);
                seat.Click(button);
                seat.Seconds(0.5f);
                Assert.Equal(heard, string.Join(' ', sounds));
            },
            mode, won, button, heard);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFullJingleStartsWhenThePanelCanFirstBeSeen(bool interstitialDue) => Isolated.Run(
        static (bool interstitialDue) =>
        {
            var seat = new Seat();
            GameContent.Launch(FrontEnd.MapList);
            seat.Click(CloseAd);

            // The ad layer loads its first interstitial a few seconds after the start.
            seat.Seconds(8);
            QuickMatch.Start(GameMode.CompetitiveMode);

            // An interstitial shown a moment ago keeps the next one away.
            if (!interstitialDue)
            {
                Ads.ads.showAdMobInterstitial(null);
                seat.Seconds(0.5f);
                seat.Click(CloseAd);
            }

            var frame = 0;
            // Minus one stands for not yet happened.
            var (jingleFrame, seenFrame) = (-1, -1);
            SoundStage.Started += clip =>
            {
                // A clip starts while a frame is running, before AfterFrame counts it. If frame is
                // 41, the running frame will become 42, and the panel seen at its end is noted as
                // 42 too.
                if (clip == Music.Win)
                    jingleFrame = frame + 1;
            };
            seat.AfterFrame = () =>
            {
                frame++;
                if (seenFrame < 0 && WidgetProbe.Find("MenuBtn") is not null)
                    seenFrame = frame;
            };

            OverUI.EndMatch(won: true);
            seat.Seconds(6);
            // With an interstitial up, six seconds must pass with neither jingle nor panel;
            // closing it lets both come.
            if (interstitialDue)
            {
                Assert.True(WidgetProbe.Find(CloseAd) is not null, "no interstitial");
                Assert.Equal((-1, -1), (jingleFrame, seenFrame));
                seat.Click(CloseAd);
            }

            seat.Seconds(0.5f);
            // Without this check, two values still at -1 would pass as equal.
            Assert.True(seenFrame > 0, "the panel was never seen");
            Assert.Equal(seenFrame, jingleFrame);
        },
        interstitialDue);
}
