using Cedar.Content.Sounds;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Audio;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Content.Sounds;

public class ResultSoundTests
{
    [Theory]
    [InlineData(GameMode.CompetitiveMode, true, "RestartBtn", "win-short win star star star confirm")]
    [InlineData(GameMode.CompetitiveMode, false, "MenuBtn", "loss-short loss back")]
    [InlineData(GameMode.SniperMode, true, "NextLevelBtn", "win-short win confirm")]
    public void TheResultScreenSoundsItsJinglesStarsAndButtons(GameMode mode, bool won, string button, string heard) =>
        Isolated.Run(
            static (GameMode mode, bool won, string button, string heard) =>
            {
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
                seat.Seconds(6);
                seat.Click(button);
                seat.Seconds(0.5f);
                Assert.Equal(heard, string.Join(' ', sounds));
            },
            mode, won, button, heard);
}
