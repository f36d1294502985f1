/*
 * Runs sniper-mode matches without a window to check wave sizes, who fights once the alarm is
 * raised, reloading and the arrival of medical kits. The level is a static field read at the
 * start, so it is set before Start; QuickMatch takes map and level as arguments instead.
 * GangsterS.fightingGCount is the shared quota of fighters, and tests set it after the wave has
 * come but before the first hit raises the alarm. The last test also covers other modes, since
 * ending a match must stop the waves in all four.
 */
using Cedar.Content.Actors;
using Cedar.Game.Core;
using Cedar.Game.Enemies;
using Cedar.Game.Enemies.Sniper;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using static Cedar.Tests.Game.Enemies.Arena;

namespace Cedar.Tests.Game.Enemies;

/// <summary>The waves, the alarm and the medical kits of sniper mode.</summary>
public class SniperModeTests
{
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(10, 11)]
    public void ALevelIsWonByItsLastKill(int level, int total) => Isolated.Run(
        static (int level, int total) =>
        {
            GangsterManagerS.curSelectLevel = level;
            Start(GameMode.SniperMode);

            // The callback looks at the match once per wave, so a win that came before the last
            // wave would fail here.
            var waves = KillEveryWave(_ => Assert.False(IsOver));

            Assert.True(IsWon);
            Assert.Equal((total, total), (waves.Sum(), GangsterManagerS.gCountKilled_DefaultMode));
            // Eleven may come as 4, 4 and 3, so the last wave is left out. With a total of two
            // there is a single wave and nothing to check.
            Assert.All(waves.SkipLast(1), size => Assert.InRange(size, 4, 5));
        },
        level,
        total);

    [Fact]
    public void AGangsterOnARaisedSpotStaysThereAndFightsStanding() => Isolated.Run(static () =>
    {
        QuickMatch.Start(GameMode.SniperMode, map: 3, level: 1);
        // The player must outlive some thirty seconds of fire from the whole group.
        PlayerRManager.player.blood = Tough;
        var spots = Scene.RequireTagged(Tags.GenerateGangstersPoints).RequireChild("Map3/Pos0/RaisedPoint").Subtree();
        var raised = spots.ConvertAll(spot => Gunmen.RaisedGangster.Spawn(spot.Transform.Position).Require<GangsterS>());
        HashSet<GangsterStateS> states = [];
        for (var second = 0; second < 40; second++)
        {
            // Ten quiet seconds come first, so the spots are tested both before and after the
            // alarm.
            if (second == 10)
            {
                // The quota covers the whole group. With a smaller one some would have to wait,
                // and the test could not tell that from a refusal to fight.
                GangsterS.fightingGCount = raised.Count;
                foreach (var gangster in raised)
                {
                    // Blood is raised before the hit so that it wounds and alarms without killing.
                    gangster.blood = Tough;
                    gangster.ApplyDamage(false);
                }
            }

            Headless.Seconds(1);
            foreach (var (gangster, spot) in raised.Zip(spots))
            {
                states.Add(gangster.gState);
                Assert.True(Vector3.Distance(gangster.Transform.Position, spot.Transform.Position) < 0.2f,
                    $"a gangster left his spot at {spot.Transform.Position} for {gangster.Transform.Position}");
            }
        }

        Assert.Contains(GangsterStateS.Fighting, states);
        Assert.DoesNotContain(GangsterStateS.Hide, states);
        Assert.DoesNotContain(GangsterStateS.FindingPlayer, states);
    });

    [Fact]
    public void TheFirstHitSendsTheQuotaToFightAndTheRestIntoCover() => Isolated.Run(static () =>
    {
        GangsterManagerS.curSelectLevel = 5;
        Start(GameMode.SniperMode);
        var wave = Wave<GangsterS>();
        Headless.Seconds(15);
        Assert.All(wave, gangster => Assert.Equal(GangsterStateS.Idle, gangster.gState));
        Assert.Equal(0, DamageTaken);

        // The quota is lowered to one before the hit, because the hit is what divides the wave
        // into fighters and those who take cover.
        GangsterS.fightingGCount = 1;
        wave[0].blood = Tough;
        wave[0].ApplyDamage(false);
        Headless.Seconds(20);

        var fighters = wave.Count(gangster => gangster.gState is GangsterStateS.Fighting or GangsterStateS.Reload);
        Assert.InRange(fighters, 1, 2);
        // Everyone who is not fighting must have reached cover: with two fighters in a wave of
        // five, three must be in ReadyFight.
        Assert.Equal(wave.Count - fighters, wave.Count(gangster => gangster.gState == GangsterStateS.ReadyFight));
        Assert.True(DamageTaken > 0);
    });

    [Fact]
    public void EveryFighterGetsThroughEveryReload() => Isolated.Run(static () =>
    {
        GangsterManagerS.curSelectLevel = 29;
        Start(GameMode.SniperMode);
        var wave = Wave<GangsterS>();
        GangsterS.fightingGCount = wave.Count;
        // The first death raises the alarm, and the quota set above lets all the survivors fight.
        Kill(wave[0]);

        foreach (var gangster in wave.Skip(1))
        {
            Headless.Until(() => gangster.gState == GangsterStateS.Reload, 45);
            Headless.Until(() => gangster.gState == GangsterStateS.Fighting, 5);
            Assert.Equal(20, gangster.bulletsPerClip);
        }
    });

    [Fact]
    public void AKitWaitsForAHurtPlayerAndComesAlone() => Isolated.Run(static () =>
    {
        GangsterManagerS.curSelectLevel = 29;
        Start(GameMode.SniperMode);
        // 71 is just above the level at which a kit is sent, and 70 below is exactly on it.
        PlayerRManager.player.blood = 71;
        Headless.Seconds(100);
        Assert.Empty(Scene.FindAllTagged(Tags.Medical));

        PlayerRManager.player.blood = 70;
        // Two frames are enough because the waiting time has already run out; only the player's
        // health was holding the kit back.
        Headless.Frames(2);
        Assert.Single(Scene.FindAllTagged(Tags.Medical));
        // The first kit still lies there, so another 100 seconds must not add a second.
        Headless.Seconds(100);
        Assert.Single(Scene.FindAllTagged(Tags.Medical));
    });

    [Theory]
    [InlineData(GameMode.SniperMode)]
    [InlineData(GameMode.CompetitiveMode)]
    [InlineData(GameMode.ZombieMode)]
    [InlineData(GameMode.EliteMode)]
    public void NoWaveComesAfterTheMatchHasEnded(GameMode mode) => Isolated.Run(
        static (GameMode mode) =>
        {
            (GangsterManagerS.curSelectLevel, GangsterQModeManager.eCount) = (9, 10);
            Start(mode);
            // Killing the first wave would normally call the next. Ten gunmen in waves of at most
            // five guarantee that competitive mode still has some to send.
            Wave<Enemy>().ForEach(enemy => Kill(enemy));

            OverUI.EndMatch(won: false);

            Assert.Empty(KillEveryWave());
        },
        mode);
}
