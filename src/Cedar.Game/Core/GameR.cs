using System.Globalization;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Game.Player.Sounds;
using Cedar.Game.Promotion;

namespace Cedar.Game.Core;

/// <summary>
/// The global state of a run. Every scene carries one; the first makes the catalogues and the profile.
/// </summary>
public sealed class GameR : Component
{
    public const string sensitivityStr = "sensitivity";
    public const string smoothSpeedStr = "smoothSpeed";

    /// <summary>The limits of the sniper zoom, in degrees.</summary>
    public const float fovmin = 5, fovmax = 50;

    private const float DefaultLookSetting = 0.5f;

    public static GameState gameState { get; set; } = GameState.MENU;

    /// <summary>The scene load that a progress bar follows.</summary>
    public static SceneLoad? async { get; set; }

    /// <summary>The master sound switch. It is not saved.</summary>
    public static bool bSound { get; set; } = true;

    public static float sensitivityValue { get; set; } = DefaultLookSetting;

    public static float smoothSpeed { get; set; } = DefaultLookSetting;

    /// <summary>The field of view of the second rig's scope.</summary>
    public static float fov { get; set; } = 30;

    public static MapManagerR mapManager { get; private set; } = null!;

    public static WeaponManagerR weaponManager { get; private set; } = null!;

    public static PropManagerR propManager { get; private set; } = null!;

    public static ModeManagerR modeManager { get; private set; } = null!;

    public static GameManagerR gameManager { get; private set; } = null!;

    /// <summary>The menu sound bank, when the scene has one.</summary>
    public static GameSoundResR? gameSoundRes { get; set; }

    public static GameManagerInterface gameManagerInterface { get; } = new();

    public static void SetSensitivityValue(float sv) => PrefsStore.Save(sensitivityStr, sensitivityValue = sv);

    public static void SetSmoothSpeed(float ss) => PrefsStore.Save(smoothSpeedStr, smoothSpeed = ss);

    /// <summary>Receives a grant of coins from the platform side, as a decimal text.</summary>
    public void AddCoins(string coins)
    {
        if (!int.TryParse(coins, CultureInfo.InvariantCulture, out var amount))
            return;

        PlayerRManager.player.GrantCoins(amount);
        ShowMessage.Toast($"Got {amount} Coins.");
        CoinDisplays.Refresh();
    }

    /// <summary>Makes the catalogues and the profile from the save, every one of them anew.</summary>
    private static void LoadSaved()
    {
        mapManager = new MapManagerR();
        weaponManager = new WeaponManagerR();
        propManager = new PropManagerR();
        modeManager = new ModeManagerR();
        gameManager = new GameManagerR();
        sensitivityValue = PrefsStore.GetFloat(sensitivityStr, DefaultLookSetting);
        smoothSpeed = PrefsStore.GetFloat(smoothSpeedStr, DefaultLookSetting);

        // Now rather than at its first use, which may be in the middle of a match.
        PlayerRManager.LoadPlayer();
    }

    protected override void OnCreate()
    {
        Screen.KeepAwake = true;
        if (gameManager is null)
        {
            PrefsStore.ReadWhole(LoadSaved);

            // Once the save is known to be sound: what older saves kept in the grenade's record joins the stock.
            GrenadeStock.TakeOverRecord();
        }

        gameSoundRes = Scene.FindTagged(Tags.Games)?.Get<GameSoundResR>();
    }
}
