using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;

namespace Cedar.Game.Match;

/// <summary>How a match went, and what that changes in the player's progress.</summary>
public sealed class MatchResult(bool won)
{
    private const float ThreeStarAccuracy = 0.7f, TwoStarAccuracy = 0.5f;

    private readonly GameMode mode = GameR.modeManager.curMode;
    private readonly int mapIndex = GameR.mapManager.GetCurMap().index;

    public bool Won => won;

    /// <summary>As the match ended; kills that land before it is credited still count.</summary>
    public MatchScore Score { get; private set; } = MatchScore.Current;

    public int Seconds { get; private set; }

    public int Stars { get; private set; }

    public bool IsCredited { get; private set; }

    /// <summary>Whether the mode keeps a level reached for each map.</summary>
    public bool HasLevelsByMap => mode is GameMode.SniperMode or GameMode.HostageRescue or GameMode.BreakBomb;

    private static ModeManagerR Modes => GameR.modeManager;

    private static PlayerR Player => PlayerRManager.player;

    /// <summary>
    /// What follows at once: the match is counted, a win opens the next level, equipment wears, and the guns'
    /// ammunition is saved as the match has left it.
    /// </summary>
    public void Record()
    {
        GameR.gameManager.AddYDCount();
        GameR.weaponManager.SaveAmmo();
        if (won && Score.Level is int level)
            OpenLevelAfter(level);
        Wear(GameR.propManager.getCurSelectedArmor(), "armor");
        Wear(GameR.propManager.getCurSelectedGloves(), "gloves");
    }

    /// <summary>Pays the reward and saves statistics and stars. Only the first call does anything.</summary>
    public void Credit()
    {
        if (IsCredited)
            return;

        IsCredited = true;
        Score = MatchScore.Current;
        Seconds = (int)Score.Seconds;
        Stars = won ? EarnedStars() : 0;

        Player.addKillCount(Score.Kills);
        Player.GrantCoins(GameManagerR.rewardCoins);
        if (mode == GameMode.CompetitiveMode)
            Player.setCTJ(won, Score.Kills, Score.HeadShots);
        else if (mode == GameMode.EliteMode)
            Player.setETJ(false, Score.Kills, Score.HeadShots);

        if (!won || Score.Level is not int level)
            return;

        if (Modes.getStars(mode, mapIndex, level) < Stars)
            Modes.setStars(mode, mapIndex, level, Stars);
        MatchScore.SelectLevel(level + 1);
    }

    private static void Wear(PropR worn, string kind)
    {
        if (worn.count <= 0)
            return;

        worn.setDamage(worn.damage - 1);
        if (worn.damage <= 0)
            worn.setCount(worn.count - 1);
        Log.Info($"{kind}.getDamage():{worn.damage}");
    }

    private void OpenLevelAfter(int level)
    {
        if (mode == GameMode.ZombieMode && level >= Modes.zombieModeLevel)
            Modes.SetZombieModeLevel(level + 1);

        if (HasLevelsByMap && Modes.LevelReached(mode, mapIndex) is int reached && level >= reached)
            Modes.SetLevelReached(mode, mapIndex, reached + 1);
    }

    private int EarnedStars()
    {
        var accuracy = (float)Player.shoothited / Player.shootCount;
        return mode switch
        {
            GameMode.HostageRescue or GameMode.BreakBomb when Player.shoothited == 0 => 3,
            GameMode.HostageRescue or GameMode.BreakBomb or GameMode.CompetitiveMode or GameMode.ZombieMode =>
                accuracy > ThreeStarAccuracy ? 3 : accuracy > TwoStarAccuracy ? 2 : 1,
            _ => 0,
        };
    }
}
