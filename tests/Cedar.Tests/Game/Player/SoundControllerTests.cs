/*
 * Checks which clips start, and when, as weapon, enemy and match sound components receive calls or
 * see the game's state change. Each test begins with Bank, which places the match sounds and
 * publishes them in GamePlayR. Place puts a component on a new scene object and runs two frames,
 * and Listen records what SoundStage starts from then on. Sounds begun before listening are
 * therefore left out.
 */
using System.Globalization;
using Cedar.Content.Sounds;
using Cedar.Content.Weapons;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Sounds;
using Cedar.Game.Player;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Tests.Game.Player;

public class SoundControllerTests
{
    /// <summary>
    /// An expected string gives each clip's start in seconds and its name, in order; an empty one
    /// means silence. Several messages are sent in the same frame: the m134 rows show that
    /// SpinUpDown sounds only after a shot, and then only once.
    /// </summary>
    [Theory]
    [InlineData("1AK47", "ClipSound", "0.0 clip-out, 1.6 clip-in")]
    [InlineData("m249", "ClipSound", "0.0 clip-out, 1.0 clip-in, 2.0 belt, 2.5 bolt-back, 3.0 bolt-home")]
    [InlineData("m3", "ShootSound", "0.0 shotgun, 0.5 bolt")]
    [InlineData("awp", "ShootSound", "0.0 sniper, 0.6 bolt-back, 1.1 bolt-home")]
    [InlineData("awp2", "ClipSound", "0.0 clip-out, 1.4 clip-in, 2.2 bolt")]
    [InlineData("awp", "BoltpullSound", "")]
    [InlineData("m134", "ShootSound SpinUpDown SpinUpDown", "0.0 m134-2, 0.0 spin-down")]
    [InlineData("m134", "BoltpullSound SpinUpDown", "0.0 ready")]
    [InlineData("gunman", "M4a1ClipSound", "0.5 clip-out, 1.8 clip-in")]
    [InlineData("gunman", "JujiClipSound", "0.0 clip-out-heavy, 1.0 clip-in-heavy, 1.5 bolt-back, 2.0 bolt-home")]
    [InlineData("gangster", "GunClipSound", "0.3 clip-out, 0.5 clip-in")]
    public void AMessageStartsItsChainOfSounds(string owner, string messages, string expected) => Assert.Equal(
        expected, Isolated.Run(
            static (string owner, string messages) =>
            {
                Bank();
                // Any other owner is taken as a gun's sprite name, and Single throws unless
                // exactly one gun has it.
                var holder = Place<Component>(owner switch
                {
                    "gunman" => new QGangsterSoundController(),
                    "gangster" => new GangsterSoundControllerS(),
                    _ => ViewmodelSounds.For(Armoury.Guns.Single(gun => gun.Sprite == owner)),
                }).Owner;
                var (start, heard) = (Clock.Now, new List<string>());
                SoundStage.Started += clip =>
                    heard.Add(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now - start:0.0} {clip.Name}"));
                // Steps of 5 ms keep a sound from starting so late that its time rounds to another
                // tenth.
                Headless.FrameSeconds = 0.005f;
                foreach (var message in messages.Split(' '))
                    holder.Send(message);
                // Outlasts the longest chain in the table, which ends at 3.0 s.
                Headless.Seconds(4);
                return string.Join(", ", heard);
            },
            owner, messages));

    [Fact]
    public void SwitchingTheSoundOffEndsAChainForGoodAndStopsTheAmbience() => Isolated.Run(static () =>
    {
        Bank();
        GameR.gameState = GameState.GAMEPLAY;
        var ambience = Place(new GameSoundManagerPlay());
        var gunman = Place(new QGangsterSoundController());
        Assert.True(ambience.IsPlaying);
        // Its first clip starts at once, before Listen. The rest are due at 1.0, 1.5 and 2.0 s:
        // the first falls in the silence, the others after the sound is back on.
        gunman.JujiClipSound();

        var heard = Listen();
        GameR.bSound = false;
        Headless.Seconds(1.2f);
        Assert.False(ambience.IsPlaying);
        GameR.bSound = true;
        Headless.Seconds(3);
        // One clip in all: the ambience starting again. A resumed chain would have added its bolt
        // sounds.
        Assert.Contains(Assert.Single(heard), Ambiences.All);
    });

    [Fact]
    public void AGangsterKeepsOneShotAndDoesNotRestartItTooSoon() => Isolated.Run(static () =>
    {
        Bank();
        var gangster = Place(new GangsterSoundControllerS());
        var heard = Listen();
        for (var i = 0; i < 20; i++)
        {
            gangster.AK47ShootSound();
            Headless.Frames(4);
        }

        // Ten sounds from twenty calls four frames apart fit a minimum gap of more than four
        // frames and at most eight.
        Assert.Equal(10, heard.Count);
        Assert.Single(heard.Distinct());
    });

    [Fact]
    public void TheMatchBankSharesItsSourcesByItsRules() => Isolated.Run(static () =>
    {
        var bank = Bank();
        var heard = Listen();
        // The second call of each pair must stay silent, so sixteen calls give eight steps. The
        // clips run up to the last and back down instead of jumping to the first.
        for (var i = 0; i < 8; i++)
        {
            bank.footStep();
            bank.footStep();
            Headless.Seconds(0.5f);
        }

        Assert.Equal([0, 1, 2, 3, 2, 1, 0, 1], heard.Select(clip => Array.IndexOf(bank.footStepClips, clip)));

        heard.Clear();
        // All in one frame: the hit and the star give way to the warning, while win and lost sound
        // regardless.
        bank.PlayWarning();
        bank.PlayHit();
        bank.PlayOutStar();
        bank.PlayWin();
        bank.PlayLost();
        Assert.Equal([bank.warning, bank.win, bank.lost], heard);

        heard.Clear();
        GameR.gameState = GameState.GAMEPLAY;
        PlayerRManager.player.blood = 50.1f;
        Headless.Seconds(1);
        Assert.Empty(heard);
        PlayerRManager.player.blood = 50;
        // One and a half clip lengths hold two starts, at once and after one length, so the beat
        // repeats without a gap. Health of 50 is already low enough; 50.1 was not.
        Headless.Seconds(bank.heart_beatSound.Seconds * 1.5f);
        Assert.Equal([bank.heart_beatSound, bank.heart_beatSound], heard);
    });

    private static GameSoundResPlayR Bank()
    {
        // Full health keeps the heartbeat out of what the tests record.
        PlayerRManager.player.blood = 100;
        return GamePlayR.gameSoundResPlay = Place(SoundBanks.Match());
    }

    private static List<SoundClip> Listen()
    {
        // The list stays subscribed and keeps growing, so a test clears it between stages.
        var heard = new List<SoundClip>();
        SoundStage.Started += heard.Add;
        return heard;
    }

    private static T Place<T>(T component) where T : Component
    {
        Scene.Add(new SceneObject("holder")).Add(component);
        Headless.Frames(2);
        return component;
    }
}
