/*
 * Takes coins and adds progress while the upgrade button is held and this dialog's state is the
 * current one. OnFrame limits the pace and calls PayStep, which stores coins, progress and level
 * on the shared player, then redraws through ShowUpgrade2. A subclass supplies the state and calls
 * Open, which also fills the gauge before the first payment.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>A dialog that pays for the next defense level in small steps for as long as its button is held.</summary>
public abstract class DefenseDialog(GameState state) : ModalScreen
{
    private const float intervalTime = 0.01f;
    private const float ProgressPerStep = 0.06f;

    /// <summary>A step costs the level's figure divided by this.</summary>
    private const int StepDivisor = 50;

    private float preTime;

    public required DefenseGauge Gauge { get; init; }

    public required Tween ts { get; init; }

    protected static PlayerR Player => PlayerRManager.player;

    protected bool IsInFront => GameR.gameState == state;

    private static int NextLevelCoins => NumericalZombieModeManager.needCoinsUpgrade(Player.level + 1);

    protected void Open(SceneObject panel)
    {
        Open(panel, state);
        ts.Restart();
        ShowUpgrade2();
    }

    protected override void OnFrame()
    {
        // At most one step is paid per frame: at 60 frames a second the gap is about 0.017 s,
        // already over the interval. The state test stops payment while another screen is in
        // front.
        if (UpgradeBtnClick.bUpgradeBtnPressed && IsInFront && Clock.Now - preTime > intervalTime)
            PayStep();
    }

    private void PayStep()
    {
        var total = NextLevelCoins;
        Log.Info($"Upgrade Need Total Coins:{total}");
        // A step must leave at least one coin. With a total of 1000 it costs 20, so 21 coins
        // suffice and 20 don't.
        var left = Player.coins - total / StepDivisor;
        if (left <= 0)
        {
            ShowMessage.Toast(GameStringR.noCoins);
            return;
        }

        // The progress is saved with the coins that paid for it, so that quitting here loses nothing.
        Player.setCoins(left);
        Player.setLevelUpgrade(Player.levelUpgrade + ProgressPerStep);
        // Sixteen steps give 0.96 and the seventeenth 1.02, which raises the level. The excess is
        // dropped by the reset to 0.
        if (Player.levelUpgrade >= 1)
        {
            Player.setLevel(Player.level + 1);
            Player.setLevelUpgrade(0);
            ShowMessage.Toast(GameStringR.upgradeSuccess.Fill(Player.level));
            GameR.gameSoundRes?.PlayUpgrade();
        }

        ShowUpgrade2();
        Log.Info($"ncs:{total} defenseSlider:{1 - Player.levelUpgrade}");
        preTime = Clock.Now;
        CommonUI.commonUIScript?.UpdateCommon();
        GameR.gameSoundRes?.PlayUpgrading();
    }

    private void ShowUpgrade2()
    {
        var needed = (int)((1 - Player.levelUpgrade) * NextLevelCoins);
        Gauge.leftDefenseV.SetNumber(Player.level);
        Gauge.rightDefenseV.SetNumber(Player.level + 1);
        Gauge.defenseSlider.Value = Player.levelUpgrade;
        Gauge.Purse.SetNumber(Player.coins);
        Gauge.needCoins.SetNumber(needed);
        Gauge.nd.Text = GameStringR.upgradeLevelNeedCoins.Fill(Player.level + 1).Fill(needed, "c");
        Gauge.tjUpgradeTo.Text = GameStringR.tjUpgradeTo + GameR.modeManager.zombieModeLevel;
    }
}
