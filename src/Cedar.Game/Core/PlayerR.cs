using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;

namespace Cedar.Game.Core;

/// <summary>The player's profile. It loads once, when it is made, and every setter saves at once.</summary>
public sealed partial class PlayerR
{
    public const float FullHealth = 100;

    private const int StartingCoins = 5000;
    private const int DefaultMainGun = (int)GUNS.AWP;
    private const int DefaultSubGun = (int)GUNS.M16;
    private const float DefensePerLevel = 0.0001f;
    private const float LeastDefensePower = 0.3f;

    // The two upgrade levels share one key: each front-end raises only its own, and the last one saved wins.
    private const string LevelKey = "P.level";

    private Masked<int> maskedCoins = new(73_918_453);
    private MaskedFloat maskedDefense = new(0x5A3C_91E7);
    private Masked<int> maskedDeflevel = new(15_487);
    private int curSelectedGun = DefaultSubGun;
    private int curSelectedSubGun = DefaultSubGun;
    private int curSelectedMainGun;

    public PlayerR()
    {
        maskedCoins.Value = PrefsStore.GetInt("P.coins", StartingCoins);
        maskedDefense.Value = PrefsStore.GetFloat("P.defense");

        var savedGun = PrefsStore.GetInt("P.curSelectedMainGun", DefaultMainGun);
        curSelectedMainGun = WeaponManagerR.wpAll.Contains(savedGun) ? savedGun : DefaultMainGun;

        maskedDeflevel.Value = level = PrefsStore.GetInt(LevelKey);
        levelUpgrade = PrefsStore.GetFloat("P.levelUpgrade");
        LoadStatistics();
    }

    public int coins => maskedCoins.Value;

    /// <summary>Defense points, bought in the mode-select front-end.</summary>
    public float defense => maskedDefense.Value;

    /// <summary>The defense level of the map-list front-end.</summary>
    public int deflevel => maskedDeflevel.Value;

    /// <summary>The factor on all damage that the player takes.</summary>
    public float defensePower => MathF.Max(LeastDefensePower, 1 / (deflevel * DefensePerLevel + 1));

    /// <summary>The upgrade level of the tabbed front-end, which adds health in zombie mode.</summary>
    public int level { get; private set; }

    /// <summary>Progress towards the next <see cref="level"/>, from 0 to 1.</summary>
    public float levelUpgrade { get; private set; }

    /// <summary>Health during a match.</summary>
    public float blood { get; set; } = FullHealth;

    /// <summary>Shots fired in this match.</summary>
    public int shootCount { get; set; }

    /// <summary>Shots that hit in this match.</summary>
    public int shoothited { get; set; }

    /// <summary>The second rig's walking speed.</summary>
    public float moveSpeed { get; set; }

    /// <summary>The second rig's body, once that rig has started.</summary>
    public SceneObject? playerController { get; set; }

    /// <summary>The second rig's controller, once that rig has started.</summary>
    public PlayerRManager? playerManager { get; set; }

    public void setCoins(int coins) => PrefsStore.Save("P.coins", maskedCoins.Value = coins);

    /// <summary>Adds to the coins, stopping at zero and at the largest number instead of wrapping round.</summary>
    public void GrantCoins(int amount) => setCoins((int)Math.Clamp((long)coins + amount, 0, int.MaxValue));

    public void setDefense(float defense) => PrefsStore.Save("P.defense", maskedDefense.Value = defense);

    public void setDefLevel(int deflevel) => PrefsStore.Save(LevelKey, maskedDeflevel.Value = deflevel);

    public void setLevel(int level) => PrefsStore.Save(LevelKey, this.level = level);

    public void setLevelUpgrade(float progress) => PrefsStore.Save("P.levelUpgrade", levelUpgrade = progress);

    public int getCurSelectedGun() => curSelectedGun;

    public int getCurSelectedMainGun() => curSelectedMainGun;

    public int getCurSelectedSubGun() => curSelectedSubGun;

    public void setCurSelectedGun(int gun) => PrefsStore.Save("P.curSelectedGun", curSelectedGun = gun);

    public void setCurSelectedMainGun(int gun) => PrefsStore.Save("P.curSelectedMainGun", curSelectedMainGun = gun);

    public void setCurSelectedSubGun(int gun) => PrefsStore.Save("P.curSelectedSubGun", curSelectedSubGun = gun);
}
