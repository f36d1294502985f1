using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;
using Cedar.Game.Player.Effects;
using Cedar.Game.Player.Sounds;

namespace Cedar.Game.Core;

/// <summary>Publishes a game scene's shared objects when it is created, and starts the match when it starts.</summary>
public sealed class GamePlayR : Component
{
    /// <summary>The catalogues have been given this scene's templates.</summary>
    private bool bGame;

    /// <summary>The match is ready and has not been started yet.</summary>
    private bool bStartGame;

    /// <summary>The match sound bank; null outside a game scene.</summary>
    public static GameSoundResPlayR? gameSoundResPlay { get; set; }

    public static GameResR gameRes { get; private set; } = null!;

    public static MoveR move { get; private set; } = null!;

    public static EffectsManagerR effectsManager { get; private set; } = null!;

    public static ArmR arm { get; private set; } = null!;

    /// <summary>The canvas of the crosshair, the stick and the minimap.</summary>
    public static SceneObject Canvas { get; private set; } = null!;

    protected override void OnCreate()
    {
        EquipStarterGuns();
        PlayerRManager.player.blood = PlayerR.FullHealth;

        var games = Scene.RequireTagged(Tags.Games);
        gameSoundResPlay = games.Get<GameSoundResPlayR>();
        gameRes = games.Require<GameResR>();
        move = games.Require<MoveR>();
        effectsManager = games.Require<EffectsManagerR>();
        arm = Scene.RequireTagged(Tags.Arms).Require<ArmR>();
        Canvas = arm.Owner.Parent!;
    }

    protected override void OnStart()
    {
        if (GameR.weaponManager is not null && !bGame)
        {
            GameR.weaponManager.SetWeaponsPref(gameRes.weapons);
            GameR.mapManager.setMapsRref(gameRes.maps);
            GameR.propManager.SetDecoyPref(gameRes.decoy);
            bStartGame = bGame = true;
        }

        if (bStartGame)
        {
            bStartGame = false;
            GameR.gameManager.StartGame();
        }
    }

    private static void EquipStarterGuns()
    {
        var finished = GameR.gameManager.ydcount;
        if (finished >= 2)
            return;

        GameR.weaponManager.EquipeGun((int)GUNS.AWP);
        GameR.weaponManager.EquipeGun((int)(finished == 0 ? GUNS.M1911 : GUNS.M16));
    }
}
