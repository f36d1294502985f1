/*
 * Plays competitive, hostage-rescue and bomb-defusal matches without a window and checks the
 * counters, roles and results they leave. Modes take their settings from static fields, so a test
 * sets the level or enemy count first, then calls Start, draws enemies with Wave and advances time
 * through Headless. Start, Wave, Kill and the result flags come from Arena through the static
 * using. Test bodies are static lambdas run by Isolated.Run and cannot capture, so a theory's
 * argument is passed again after the lambda.
 */
using Cedar.Content.Actors;
using Cedar.Game.Core;
using Cedar.Game.Enemies.ClipGunmen;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Objectives;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using static Cedar.Tests.Game.Enemies.Arena;

namespace Cedar.Tests.Game.Enemies;

/// <summary>Gunmen, the kill rule, and the competitive, hostage-rescue and bomb-defusal modes.</summary>
public class GunmanModeTests
{
    [Fact]
    public void AKillIsCountedAndPaidOnce() => Isolated.Run(static () =>
    {
        Start(GameMode.CompetitiveMode);
        var gunman = Wave<Terrorist>()[0];
        var power = Attack.Weapon.attackPower;
        // Blood is set in units of the weapon's power: the body shot takes one of the three and
        // leaves two, and the headshot must finish him from there.
        gunman.blood = 3 * power;

        ShotTally.Fired();
        gunman.ApplyDamage(false);
        Assert.Equal((2 * power, RoleState.Fighting), (gunman.blood, gunman.roleState));
        ShotTally.Fired();
        gunman.ApplyDamage(true);
        // The reward is read between the fatal headshot and a third shot at the body, so its
        // equality below shows that hitting a dead gunman pays nothing more.
        var reward = GameManagerR.rewardCoins;
        ShotTally.Fired();
        gunman.ApplyDamage(true);

        Assert.Equal((RoleState.Die, Tags.GangstersDeath), (gunman.roleState, gunman.Owner.Tag));
        Assert.Equal((1, 1), (GangsterQModeManager.killedCount, GangsterQModeManager.headshots));
        // Three shots were fired, but only two count as hits, because the third struck a gunman
        // already dead.
        Assert.Equal((2, reward), (PlayerRManager.player.shoothited, GameManagerR.rewardCoins));
        Assert.True(reward > 0);
    });

    [Fact]
    public void WavesAddUpToTheChosenCountAndAlwaysHaveAHunter() => Isolated.Run(static () =>
    {
        // 23 cannot be split into waves of five alone, so the last wave may be smaller than the
        // rest. That is why the size check below skips it.
        GangsterQModeManager.eCount = 23;
        Start(GameMode.CompetitiveMode);
        List<int> waves = [];
        while (!IsOver)
        {
            var wave = Wave<Terrorist>();
            waves.Add(wave.Count);
            foreach (var gunman in wave)
            {
                // This is checked before each kill, while the list still holds those already
                // slain. After two deaths in a wave of four, one of the two left must be fighting
                // or searching.
                Assert.Contains(wave, other => other.roleState is RoleState.Fighting or RoleState.FindingPlayer);
                Kill(gunman);
            }
        }

        Assert.True(IsWon);
        Assert.Equal((23, waves.Count), (waves.Sum(), GangsterQModeManager.curWave));
        Assert.All(waves.SkipLast(1), size => Assert.InRange(size, 2, 5));
    });

    [Fact]
    public void OneGunmanHuntsShootsAndReloadsWhileAnotherTakesCover() => Isolated.Run(static () =>
    {
        Start(GameMode.CompetitiveMode);
        var wave = Wave<Terrorist>();
        var (hunter, hider) = (wave[0], wave[1]);
        // The second gunman is sent into hiding by hand, so the test does not depend on which
        // roles the wave was dealt.
        hider.ChangeRoleState(RoleState.Hide);

        Headless.Until(() => hider.roleState == RoleState.ReadyFight, 6);
        Assert.Equal(12, hider.Transform.Position.Z, 0.7f);

        Headless.Until(() => hunter.roleState == RoleState.Reload, 90);
        Headless.Until(() => hunter.bulletsPerClip == 30, 5);
        Assert.True(DamageTaken > 0);
        Assert.Equal(1, hunter.Transform.Up.Y, 0.001f);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARescueIsWonByTheLastOfItsTwoTasks(bool killFirst) => Isolated.Run(
        static (bool killFirst) =>
        {
            HostageRescueModeManager.curSelectLevel = 5;
            Start(GameMode.HostageRescue);
            Assert.Single(Wave<Terrorist>(), gunman => gunman.roleState == RoleState.SeekHostage);
            if (killFirst)
                KillEveryWave();

            // From one spot several hostages are in reach, and each must get its bar in turn.
            var hostages = Scene.FindAll<Hostage>();
            // The list is searched afresh after each rescue, so the loop ends once no hostage is
            // left unrescued. The match must still be open at the start of each pass, as one task
            // remains.
            while (hostages.Find(hostage => !hostage.bRescued) is { } next)
            {
                Assert.False(IsOver);
                PlayerBody.Position = next.Transform.Position - Vector3.UnitZ;
                Headless.Until(() => next.bRescued, 60);
            }

            // With the gunmen already dead the fifth rescue wins. With them alive the same five
            // rescues leave the match undecided, and the test goes on to the killing.
            Assert.Equal((5, killFirst), (HostageRescueModeManager.hasRescueHostageCount, IsWon));
            if (killFirst)
                return;
            PlayerBody.Position = Vector3.Zero;
            Headless.Seconds(10);
            // Five followers should gather around the player at the origin, neither nearer than 1
            // m nor farther than 2.1 m.
            Assert.All(hostages, hostage => Assert.InRange(hostage.Transform.Position.Length(), 1, 2.1f));
            KillEveryWave();
            Assert.True(IsWon);
        },
        killFirst);

    [Fact]
    public void ALossSetsOffTheBombsThatAreLeftAndLeavesNoFlagForTheNextMatch() => Isolated.Run(static () =>
    {
        BreakBombModeManager.curSelectLevel = 3;
        Start(GameMode.BreakBomb);
        var bombs = Scene.FindAll<BreakBomb>();
        Assert.Equal(3, bombs.DistinctBy(bomb => bomb.Transform.Position).Count());

        // One of three bombs is reported defused before the loss, so exactly two are left to go
        // off, and two blasts are expected.
        bombs[0].Owner.Send("Breaked");
        OverUI.EndMatch(won: false, reason: 1);
        Headless.Frames(2);
        Assert.Empty(Scene.FindAll<BreakBomb>());
        Assert.Equal(2, Scene.Roots.Count(root => root.Name == "BombBlast"));

        // Both flags are raised by hand because they are static and could outlast a match. Restart
        // has to lower them before the next one begins.
        BreakBombModeManager.breakingBomb = HostageRescueModeManager.rescueingHostag = true;
        Restart();
        Assert.False(BreakBombModeManager.breakingBomb || HostageRescueModeManager.rescueingHostag);
        Assert.Equal(4, KillEveryWave().Sum());
        Assert.True(IsWon);
        // After a win the bombs stay in the scene, whereas the loss above removed them.
        Assert.Equal(3, Scene.FindAll<BreakBomb>().Count);
    });

    [Theory]
    [InlineData(GType.GTAK47)]
    [InlineData(GType.GTM4)]
    [InlineData(GType.GTSNIPER)]
    [InlineData(GType.GTKNIFE)]
    public void AClipGunmanFightsReloadsAndReportsHisDeath(GType weapon) => Isolated.Run(
        static (GType weapon) =>
        {
            // No gunmen are ordered from the waves, so the one spawned by hand accounts for the
            // final kill count of 1.
            GangsterQModeManager.eCount = 0;
            Start(GameMode.CompetitiveMode);
            Template[] templates = [Gunmen.ClipAk47, Gunmen.ClipM4, Gunmen.ClipSniper, Gunmen.ClipKnife];
            // The weapon's numeric value picks the template, so the array must keep the order of
            // the GType values.
            var gunman = templates[(int)weapon].Spawn(new Vector3(0, 0, -12)).Require<GangsterQ>();
            gunman.attackTimeInterval = 0.05f;

            Headless.Until(() => DamageTaken > 0, 60);
            if (weapon == GType.GTKNIFE)
            {
                // The knifeman starts 12 m from the origin and can hurt the player only after
                // closing in.
                Assert.InRange(gunman.Transform.Position.Length(), 0, 1.5f);
            }
            else
            {
                Headless.Until(() => gunman.roleState == RoleState.Reload, 90);
                // A count of 29 is accepted as well as 30, because at this short attack interval a
                // round may be fired before the full clip is seen.
                Headless.Until(() => gunman.bulletsPerClip >= 29, 5);
            }

            Kill(gunman);
            Headless.Seconds(2);
            Assert.Equal(1, GangsterQModeManager.killedCount);
        },
        weapon);
}
