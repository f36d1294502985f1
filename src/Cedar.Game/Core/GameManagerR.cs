using Cedar.Game.Core.Balance;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;

namespace Cedar.Game.Core;

/// <summary>Starts a match, holds its outcome, and counts the matches finished.</summary>
public sealed class GameManagerR
{
    public const string YDSTR = "YDSTR";

    // Nothing gets harder after this many matches, so the saved count stops here.
    private const int MostSavedMatches = 7;
    private const float BareHandedSpread = 20;

    /// <summary>The coins earned in this match, which the result screen pays out.</summary>
    public static int rewardCoins { get; set; }

    public bool bGameOver { get; set; }

    public bool bWin { get; set; }

    /// <summary>Finished matches. The first few come with starter guns and gentler enemies.</summary>
    public int ydcount { get; set; } = PrefsStore.GetInt(YDSTR);

    public void StartGame()
    {
        var player = PlayerRManager.player;
        rewardCoins = 0;

        // Before the first wave, which is refused once a match is over.
        bGameOver = false;

        ClearAll();
        ClearEffect();
        ClearMap();
        GameR.mapManager.CreateMap();
        GameR.modeManager.CreateModeRoles();
        GameR.weaponManager.EquipeCurSelectedGun();

        PropR armor = GameR.propManager.getCurSelectedArmor(), gloves = GameR.propManager.getCurSelectedGloves();
        player.blood = PlayerR.FullHealth + (armor.count > 0 ? armor.power : 0);
        ArmR.lSize = AdjustGui.xScale * (gloves.count > 0 ? gloves.power : BareHandedSpread);

        if (GameR.modeManager.curMode == GameMode.ZombieMode)
        {
            var level = ZombieQModeManager.curSelectLevel;
            player.blood += NumericalZombieModeManager.getPlayerDefense(player.level, level);
            ShowMessage.Toast(GameStringR.needKill.Fill(NumericalZombieModeManager.EnemyTotal(level)));
        }

        PlayUI.playUIScript.ShowPlay(true);
        Log.Info($"Gun: {GameR.weaponManager.GetCurSelectWeapon().name}, blood: {player.blood}");
        Log.Info(
            $"In hand: {player.getCurSelectedGun()}, main: {player.getCurSelectedMainGun()}, "
            + $"sub: {player.getCurSelectedSubGun()}");
    }

    /// <summary>Removes every enemy, living or dead, and the medical kits.</summary>
    public void ClearAll() => Clear(Tags.GangstersDeath, Tags.Gangsters, Tags.Medical, Tags.Zombie, Tags.ZombieDeath);

    public void ClearEffect() => Clear(Tags.EF, Tags.Egg);

    public void ClearMap() => Clear(Tags.MAP);

    public void SetPlayerPosition()
    {
        var name = "PlayerPos" + SpawnPoint.Index;
        var point = Scene.RequireTagged(Tags.PlayerPosition)
            .RequireChild($"Map{GameR.mapManager.curMapIndex1}/{name}").Transform;
        Log.Info(name);
        Scene.RequireTagged(Tags.Player).Transform.Position = point.Position;
        Scene.RequireTagged(Tags.FPSCamera).Transform.Rotation = point.Rotation;
    }

    public void AddYDCount()
    {
        if (++ydcount <= MostSavedMatches)
            PrefsStore.Save(YDSTR, ydcount);
    }

    private static void Clear(params ReadOnlySpan<string> tags)
    {
        foreach (var tag in tags)
        {
            foreach (var leftover in Scene.FindAllTagged(tag))
                leftover.Destroy();
        }
    }
}
