/*
 * Checks how zombies choose between the crystal, the player and a decoy, and how zombie and elite
 * matches progress. Each test starts a mode through Arena, takes a zombie from a wave or spawns
 * one, then advances time until its roleState shows the expected target. The crystal's blood, the
 * decoy's life and the kill counts are static, so tests set or read them directly. Elite mode has
 * no crystal, which changes where a zombie turns when a decoy is gone.
 */
using Cedar.Content.Actors;
using Cedar.Content.Match;
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Enemies.Zombies;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Animation;
using static Cedar.Tests.Game.Enemies.Arena;

namespace Cedar.Tests.Game.Enemies;

/// <summary>Zombies, the crystal, the decoy, and the zombie and elite modes.</summary>
public class ZombieModeTests
{
    [Fact]
    public void TheTiersComeInOrderAndOnlyABossLeavesABody() => Isolated.Run(static () =>
    {
        ZombieQModeManager.curSelectLevel = 4;
        Start(GameMode.ZombieMode);
        List<ZMB> tiers = [];

        KillEveryWave(wave => tiers.AddRange(wave.Select(zombie => ((ZombieQ)zombie).zmb)));

        // Level 4 sends thirteen zombies: six, then six of the middle tier, then the boss.
        // Comparing the whole list checks the order as well as the counts.
        Assert.Equal([.. Enumerable.Repeat(ZMB.Zombie, 6), .. Enumerable.Repeat(ZMB.MediumBoss, 6), ZMB.Boss], tiers);
        Assert.True(IsWon);
        // Twelve of the thirteen dead must have left the scene. The one that remains is the boss,
        // held in its death clip.
        var clips = Assert.Single(Scene.FindAll<ZombieQ>()).Owner.Require<ClipPlayer>();
        Assert.Equal("death", clips.Current);
    });

    [Fact]
    public void TheCrystalTakesOneBlowAClipAndFallsOnlyBelowZero() => Isolated.Run(static () =>
    {
        Start(GameMode.ZombieMode);
        var zombie = Assert.Single(Wave<ZombieQ>());
        var clip = zombie.Owner.Require<ClipPlayer>()["attack"].Length;
        // The crystal can take exactly two blows. One and a half clips bring it to 0, which is not
        // yet a loss; the third blow, within the next clip, takes it below zero and ends the
        // match.
        ZombieQModeManager.crystalBlood = 2 * zombie.attackforce;

        Headless.Until(() => zombie.roleState == RoleState.FightingDestroyObj);
        Headless.Seconds(1.5f * clip);
        Assert.Equal((0, false), (ZombieQModeManager.crystalBlood, IsOver));

        Headless.Seconds(clip);
        Assert.Equal((true, false), (IsOver, IsWon));
    });

    [Fact]
    public void AZombieTurnsOnANearPlayerFollowsADecoyAndThenGoesBackToTheCrystal() => Isolated.Run(static () =>
    {
        Start(GameMode.ZombieMode);
        var zombie = Assert.Single(Wave<ZombieQ>());

        PlayerBody.Position = zombie.Transform.Position + new Vector3(0, 0, 3.5f);
        Headless.Until(() => DamageTaken > 0, 4);
        // The wait stops at the first damage, so the amount must be that of a single blow.
        Assert.Equal(zombie.attackforce, DamageTaken);

        // The lifetime is set before the decoy is spawned. Ten seconds outlast the six allowed for
        // the zombie to reach it.
        Egg.liveTime = 10;
        MatchItems.Decoy.Spawn(zombie.Transform.Position + new Vector3(-8, 1, 0));
        Headless.Until(() => zombie.roleState == RoleState.FightingEggObj, 6);
        Headless.Until(() => !Egg.bHasEgg, 10);
        Headless.Until(() => zombie.roleState == RoleState.FightingDestroyObj, 20);
    });

    [Fact]
    public void WithNoCrystalAZombieGoesFromTheDecoyToThePlayer() => Isolated.Run(static () =>
    {
        Start(GameMode.EliteMode);
        var zombie = Zombies.Elite[0].Spawn(new Vector3(0, 0, -20)).Require<ZombieQ>();
        Egg.liveTime = 3;
        MatchItems.Decoy.Spawn(new Vector3(0, 1, -22));

        Headless.Until(() => zombie.roleState == RoleState.FightingEggObj, 3);
        // With no crystal to return to, the zombie must end up fighting the player instead of in
        // FightingDestroyObj.
        Headless.Until(() => zombie.roleState == RoleState.Fighting, 20);
    });

    [Fact]
    public void AWoundedZombieFlinchesAndThenGoesForThePlayer() => Isolated.Run(static () =>
    {
        Start(GameMode.ZombieMode);
        var zombie = Assert.Single(Wave<ZombieQ>());
        zombie.blood = zombie.fullBlood = Tough;
        Headless.Seconds(1.5f);

        zombie.ApplyDamage(false);
        // The flinch is brief, so it is looked for two frames after the hit, before the zombie
        // moves on to the player.
        Headless.Frames(2);

        Assert.Equal(RoleState.Hited, zombie.roleState);
        Headless.Until(() => zombie.roleState == RoleState.FindingPlayer, 2);
    });

    [Fact]
    public void EliteWavesMixBothKindsAndNeverEnd() => Isolated.Run(static () =>
    {
        Start(GameMode.EliteMode);
        List<Role> slain = [];
        for (var wave = 1; wave <= 8; wave++)
        {
            var enemies = Wave<Role>();
            Assert.InRange(enemies.Count, 2, 6);
            Assert.Equal(wave, EliteQModeManager.curWave);
            // The whole wave is killed before the loop asks for the next, which keeps the wave
            // number in step with the loop counter.
            enemies.ForEach(enemy => Kill(enemy));
            slain.AddRange(enemies);
        }

        // Elite mode keeps its own kill count, and the gunmen slain here must not leak into the
        // competitive one.
        Assert.Equal((slain.Count, 0), (EliteQModeManager.killedCount, GangsterQModeManager.killedCount));
        Assert.Contains(slain, enemy => enemy is Terrorist { attackforce: > 7 });
        Assert.Contains(slain, enemy => enemy is ZombieQ);
        Assert.False(IsOver);
    });
}
