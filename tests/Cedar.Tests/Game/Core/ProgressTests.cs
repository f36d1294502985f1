/*
 * Checks what the game keeps of a player's progress, what purchases cost, and the tables and
 * formulas behind guns, props, levels and spawn points. A test that needs the game runs in
 * Isolated and calls Begin before it uses the managers, which are reached through static members.
 * The tests of saving make two runs over one temporary folder, so the second can learn of the
 * first only from what was saved. The level formulas are called directly, without a game.
 */
using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match.Modes;
using Cedar.Game.Menus;
using Cedar.Game.Player;

namespace Cedar.Tests.Game.Core;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's save.
    /// </summary>
    private readonly TempFolder folder = new();

    private static PlayerR Player => PlayerRManager.player;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatWasBoughtAndReachedIsThereAfterARestart()
    {
        Isolated.RunIn(folder.Path, static () =>
        {
            Begin();
            // These are the values of a player without a save; the second run must find others
            // where the first changed them.
            Assert.Equal((5000, 7, 2), (Player.coins, Player.getCurSelectedMainGun(), Player.getCurSelectedSubGun()));
            Player.setCoins(20000);
            Assert.True(Shop.BuyGun(GameR.weaponManager.GetWeapon(8)));
            GameR.weaponManager.EquipeGun(8);
            // Gun 10 is not bought in this run, and the second run still finds 8 and 2 selected,
            // so this call must change neither choice.
            GameR.weaponManager.EquipeGun(10);
            GameR.weaponManager.GetWeapon(5).setClips(1);
            // A negative count is not kept: it reads back as 0.
            GameR.propManager.medical.setCount(-3);
            GameR.modeManager.SetZombieModeLevel(40);
            GameR.modeManager.setSniperModeLevel(0, 6);
            Player.setDefLevel(7000);
            Player.setCTJ(true, 5, 2);
            // The better result stays: 20 kills followed by 15 read back as 20, neither the last
            // value nor the sum of 35.
            Player.setETJ(false, 20, 0);
            Player.setETJ(false, 15, 0);
            for (var i = 0; i < 9; i++)
                GameR.gameManager.AddYDCount();
        });

        Isolated.RunIn(folder.Path, static () =>
        {
            Begin();
            // Gun 8 takes 12000 of the 20000 coins, which leaves 8000.
            Assert.Equal((8000, 8, 2), (Player.coins, Player.getCurSelectedMainGun(), Player.getCurSelectedSubGun()));
            Assert.True(GameR.weaponManager.GetWeapon(8).active && GameR.mapManager.GetMapByIndex(4).active);
            Assert.Equal((1, 0), (GameR.weaponManager.GetWeapon(5).clips, GameR.propManager.medical.count));
            // Only the sniper level at index 0 was set, so index 1 still gives the starting level,
            // 1.
            Assert.Equal((40, 6, 1), (GameR.modeManager.zombieModeLevel, GameR.modeManager.getSniperModeLevel(0),
                GameR.modeManager.getSniperModeLevel(1)));
            // Nine calls of AddYDCount must leave 7, so the count does not simply add up.
            Assert.Equal((20, 7, 7000), (Player.EKills, GameR.gameManager.ydcount, Player.level));
            // A level of 7000 counts as 0.7 here: 1 / (1 + 0.7) is about 0.588.
            Assert.Equal(1 / 1.7f, Player.defensePower, 4);
            // getCTJ loads one map's record into the C fields, so it must be called before they
            // are read. The first run's match was recorded under map 3, and map 2 has no win.
            Player.getCTJ(3);
            Assert.Equal((1, 0, 5, 2), (Player.CWin, Player.CLost, Player.CKills, Player.CHeadShots));
            Player.getCTJ(2);
            Assert.Equal(0, Player.CWin);
        });
    }

    [Fact]
    public void MaskedValuesReadBackExactlyAndAreSavedPlain()
    {
        Isolated.RunIn(folder.Path, static () =>
        {
            Begin();
            // The values are compared without a tolerance, so any rounding in the masking fails.
            // The store must hold the same plain number as the player.
            foreach (var defense in (float[])[0.1f, 1e-7f, -2.5f, 3.3f, 123_456.79f, 1e30f, float.MaxValue, 0])
            {
                Player.setDefense(defense);
                Assert.Equal((defense, defense), (Player.defense, PrefsStore.GetFloat("P.defense")));
            }

            foreach (var coins in (int[])[int.MinValue, -1, int.MaxValue, 0])
            {
                // Coins may be negative, unlike the medical count. The 5000 is what the store
                // would answer if the entry were missing, so the last case also shows that a zero
                // is really saved.
                Player.setCoins(coins);
                Assert.Equal((coins, coins), (Player.coins, PrefsStore.GetInt("P.coins", 5000)));
            }

            // The loop ended on 0, so a value that differs from it is left for the next run to
            // find.
            Player.setDefense(0.1f);
        });

        Isolated.RunIn(folder.Path, static () =>
        {
            Begin();
            Assert.Equal(0.1f, Player.defense);
        });
    }

    [Fact]
    public void SavedIndicesOutsideTheirCatalogueFallBack() => Isolated.Run(static () =>
    {
        // The entries must be in the store before Begin, because the selections are read from it
        // when the game starts. Each index here lies outside its catalogue.
        PrefsStore.SetInt("P.curSelectedMainGun", 20);
        PrefsStore.SetInt("P.curSelectedArmor", -1);
        PrefsStore.SetInt("P.curSelectedGrenade", 3);
        Begin();
        Assert.Equal(
            (7, 0, 0),
            (Player.getCurSelectedMainGun(), GameR.propManager.curSelectedArmor, GameR.propManager.curSelectedGrenade));
    });

    [Fact]
    public void APurchaseTakesWholeItemsOnlyAndNothingOverflows() => Isolated.Run(static () =>
    {
        Begin();
        (int Coins, int Count, int Price, int Bought, int Left)[] cases =
        [
            (1000, 5, 300, 3, 100), (100, 1, 300, 0, 100), (1500, 5, 300, 5, 0), (100, 3, 0, 0, 100),
            (100, -2, 10, 0, 100), (1000, int.MaxValue, 300, 3, 100), (1000, 1 << 16, 1 << 16, 0, 1000),
        ];
        // 1000 coins at 300 each buy 3 and leave 100, however many are asked for. A price of zero
        // or a negative count buys nothing. In the last case 65536 times 65536 is 2 to the 32nd,
        // which wraps to 0 in an int, so a total worked out that way would look affordable.
        foreach ((var coins, var count, var price, var bought, var left) in cases)
        {
            Player.setCoins(coins);
            Assert.Equal((bought, left), (Shop.Buy(count, price), Player.coins));
        }

        Player.setCoins(int.MaxValue - 1);
        // Gun 7 is the one a new player starts with; buying it succeeds and costs nothing.
        Assert.True(Shop.BuyGun(GameR.weaponManager.GetWeapon(7)));
        Assert.Equal(int.MaxValue - 1, Player.coins);
        // The amount goes as text in a message to the object that Begin added. Adding 500 would
        // overflow, so the coins must stop at int.MaxValue.
        Scene.Roots[0].Send(nameof(GameR.AddCoins), "500");
        Assert.Equal(int.MaxValue, Player.coins);
    });

    [Fact]
    public void OnlyASniperLevelChoosesTheSpawnPoint() => Isolated.Run(static () =>
    {
        Begin();
        (GameMode Mode, int Map, int Level, int Index, bool Raised)[] cases =
        [
            (GameMode.SniperMode, 1, 9, 8, false), (GameMode.SniperMode, 1, 10, 0, true),
            (GameMode.SniperMode, 3, -1, 0, true), (GameMode.SniperMode, 5, 3, 1, false),
            (GameMode.ZombieMode, 3, 1, 1, false), (GameMode.BreakBomb, 5, -1, 1, false),
        ];
        foreach ((var mode, var map, var level, var index, var raised) in cases)
        {
            (GameR.modeManager.curMode, GangsterManagerS.curSelectLevel) = (mode, level);
            // SpawnPoint takes no arguments and answers from the current mode, level and map, so
            // all three are set for each case. On map 1 sniper level 9 gives index 8, while level
            // 10 gives index 0, raised; the other modes give 1 whatever the level.
            GameR.mapManager.SetCurMapIndex(map);
            Assert.Equal((index, raised), (SpawnPoint.Index, SpawnPoint.IsRaised));
        }
    });

    [Fact]
    public void TheTablesHoldWhatTheRulesRelyOn() => Isolated.Run(static () =>
    {
        Begin();
        var guns = GameR.weaponManager.weapons;
        var kit = GameR.propManager;
        PropR[] props = [.. kit.gloves, .. kit.armors, .. kit.grenades, kit.medical, kit.decoy, kit.radar];

        // The distinct names are counted against a fixed number, so two guns or two props that
        // shared a sprite would bring the count down and fail.
        Assert.Equal(WeaponManagerR.wpAll.Length, guns.DistinctBy(gun => gun.spriteName).Count());
        Assert.Equal(12, props.DistinctBy(prop => prop.spriteName).Count());
        Assert.Equal(1, guns[WeaponManagerR.Grenade].bulletsPerClip);
        Assert.All(guns, gun => Assert.True(gun is { price: >= 5, clipPrice: >= 5, bulletsPerClip: > 0, FRATES: > 0 }));
        Assert.All(props, prop => Assert.True(prop.price >= 5));
    });

    /// <summary>
    /// The values do not grow steadily: level 19 has 43 zombies and level 20 only 8. The time
    /// limits turn at levels of their own, as from level 6 to 10 the hostage limit rises from 270
    /// to 320 while the bomb limit falls from 290 to 140.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 100, 120)]
    [InlineData(6, 13, 270, 290)]
    [InlineData(10, 26, 320, 140)]
    [InlineData(19, 43, 210, 230)]
    [InlineData(20, 8, 260, 80)]
    public void LevelsCycleInSizeAndLength(int level, int zombies, int hostageSeconds, int bombSeconds) =>
        Assert.Equal(
            (zombies, hostageSeconds, bombSeconds),
            (NumericalZombieModeManager.EnemyTotal(level), NumericalHostageRescueModeManager.getTimeLimit(level),
                NumericalBreakBombModeManager.getTimeLimit(level)));

    /// <summary>
    /// Registers the content and then adds GameR on a root object, which the overflow test reaches
    /// as Scene.Roots[0].
    /// </summary>
    private static void Begin()
    {
        GameContent.Register();
        Scene.Add(new SceneObject("Game")).Add(new GameR());
    }
}
