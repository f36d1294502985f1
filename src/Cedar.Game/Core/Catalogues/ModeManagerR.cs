using Cedar.Game.Match.Modes;
using Cedar.Game.Player;

namespace Cedar.Game.Core.Catalogues;

/// <summary>The chosen mode, and the levels and stars reached in each. Maps are given by index, from 0.</summary>
public sealed class ModeManagerR
{
    private const string ZombieLevelKey = "ZombieModeLevel";
    private const int FirstZombieLevel = 4;
    private const int ZombieLevelsPerMap = 10;

    private Masked<int> maskedZombieLevel = new(28_657) { Value = PrefsStore.GetInt(ZombieLevelKey, FirstZombieLevel) };

    /// <summary>Not saved: every run starts in sniper mode.</summary>
    public GameMode curMode { get; set; } = GameMode.SniperMode;

    /// <summary>The highest zombie level that is open.</summary>
    public int zombieModeLevel => maskedZombieLevel.Value;

    /// <summary>Saves the level. Every tenth one unlocks a further map.</summary>
    public void SetZombieModeLevel(int zml)
    {
        PrefsStore.Save(ZombieLevelKey, maskedZombieLevel.Value = zml);
        foreach (var map in MapManagerR.All)
        {
            if (!map.active && zml >= map.index * ZombieLevelsPerMap)
                map.setActive(true);
        }
    }

    public int getSniperModeLevel(int mapindex) => LevelReached(GameMode.SniperMode, mapindex);

    public int getBombBreakModeLevel(int mapindex) => LevelReached(GameMode.BreakBomb, mapindex);

    public int getHostageRescueModeLevel(int mapindex) => LevelReached(GameMode.HostageRescue, mapindex);

    public void setSniperModeLevel(int mapindex, int level) => SetLevelReached(GameMode.SniperMode, mapindex, level);

    public void setBombBreakModeLevel(int mapindex, int level) => SetLevelReached(GameMode.BreakBomb, mapindex, level);

    public void setHostageRescueModeLevel(int mapindex, int level) =>
        SetLevelReached(GameMode.HostageRescue, mapindex, level);

    /// <summary>The highest open level on a map, in one of the three modes that keep it by map.</summary>
    public int LevelReached(GameMode mode, int mapIndex) => PrefsStore.GetInt(LevelKey(mode, mapIndex), 1);

    /// <summary>Does not flush: the level reaches the disk with the rest of the match's result.</summary>
    public void SetLevelReached(GameMode mode, int mapIndex, int level) =>
        PrefsStore.SetInt(LevelKey(mode, mapIndex), level);

    public int getStars(GameMode gameMode, int mapIndex, int level) =>
        KeepsStars(gameMode) ? PrefsStore.GetInt(StarsKey(gameMode, mapIndex, level)) : 0;

    public void setStars(GameMode gameMode, int mapIndex, int level, int stars)
    {
        if (KeepsStars(gameMode))
            PrefsStore.Save(StarsKey(gameMode, mapIndex, level), stars);
    }

    /// <summary>Has the current mode's manager create its first enemies.</summary>
    public void CreateModeRoles()
    {
        if (curMode == GameMode.KnifeMode)
            PlayerRManager.player.setCurSelectedGun(PlayerRManager.player.getCurSelectedSubGun());

        switch (curMode)
        {
            case GameMode.CompetitiveMode or GameMode.KnifeMode:
                GangsterQModeManager.gangsterQModeManager.CreateQGangsters();
                break;
            case GameMode.ZombieMode:
                ZombieQModeManager.zombieQModeManager.CreateQZombies();
                break;
            case GameMode.EliteMode:
                EliteQModeManager.eliteQModeManager.CreateQGAndZ();
                break;
            case GameMode.SniperMode:
                GangsterManagerS.gangsterManagerScript.makeGangsters();
                break;
            case GameMode.HostageRescue:
                HostageRescueModeManager.hostageRescueModeManager.CreateQGangsters();
                break;
            case GameMode.BreakBomb:
                BreakBombModeManager.breakBombModeManager.CreateQGangsters();
                break;
        }
    }

    private static bool KeepsStars(GameMode mode) => mode is GameMode.HostageRescue or GameMode.BreakBomb;

    private static string LevelKey(GameMode mode, int mapIndex) =>
        $"{KeyPrefix(mode)}Level{MapManagerR.All[mapIndex].name}";

    private static string StarsKey(GameMode mode, int mapIndex, int level) =>
        $"{KeyPrefix(mode)}Stars{MapManagerR.All[mapIndex].name}{level}";

    private static string KeyPrefix(GameMode mode) => mode switch
    {
        GameMode.SniperMode => "SniperMode",
        GameMode.BreakBomb => "BombBreakMode",
        GameMode.HostageRescue => "HostageRescueMode",
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "This mode keeps no levels by map."),
    };
}
