using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Animation;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player;

/// <summary>
/// One weapon of the rig, active while it is in hand: when it is ready, what it fires and how it reloads.
/// </summary>
public sealed partial class WeaponBehavior : Component
{
    private const float ClipFadeSeconds = 0.35f;
    private const float QuickFadeSeconds = 0.1f;
    private const float OutOfScopeSeconds = 1;

    private float recoveryTime;
    private float startTime = float.NegativeInfinity;

    /// <summary>The weapon root, with the parts that all weapons share.</summary>
    public required WeaponRoot weaponObj { get; init; }

    /// <summary>The model, whose clip player has "Fire", "Reload", "Ready" and "Neutral".</summary>
    public required SceneObject weaponMesh { get; init; }

    /// <summary>Extra meshes that show while the weapon is in hand.</summary>
    public SceneObject? gun1Mesh { get; init; }

    /// <inheritdoc cref="gun1Mesh"/>
    public SceneObject? gun2Mesh { get; init; }

    /// <summary>The empty-handed slot, which does nothing.</summary>
    public bool unarmed { get; init; }

    /// <summary>Marks a pistol, which recovers sooner and moves the head less when reloading.</summary>
    public bool PistolSprintAnim { get; init; }

    /// <summary>The seconds between raising the weapon and its first shot.</summary>
    public float readyTime { get; init; } = 0.6f;

    public float readyAnimSpeed { get; init; } = 1;

    public SoundClip? readySnd { get; init; }

    /// <summary>Moves the model from the hip to where its sights line up.</summary>
    public Vector3 SightOffset { get; init; }

    /// <summary>Squares the model, which at the hip points inward, with the line of sight.</summary>
    public Quaternion SightTurn { get; init; } = Quaternion.Identity;

    /// <summary>The field of view over open sights.</summary>
    public float SightFov { get; init; } = 44;

    /// <summary>The field of view through the scope, which the HUD sets.</summary>
    public float zoomFOV { get; set; } = 60;

    public int weaponNumber { get; internal set; }

    public bool haveWeapon { get; set; } = true;

    public bool canShoot { get; private set; } = true;

    /// <summary>Whether the zoom button works with this weapon; never for empty hands or a melee weapon.</summary>
    public bool canZoom
    {
        get => field && !unarmed && !IsMelee;
        init;
    } = true;

    /// <summary>The object that carries the player's body.</summary>
    public SceneObject playerObj => Player.Owner;

    public bool HasScope => !unarmed && weapon.bSniper;

    public float ZoomedFov => HasScope ? zoomFOV : SightFov;

    /// <summary>This weapon's own record, whichever gun the profile calls current in the middle of a switch.</summary>
    private WeaponR weapon => field ??= GameR.weaponManager.GetWeapon(weaponNumber - 1);

    private ClipPlayer Clips => field ??= weaponMesh.GetBelow<ClipPlayer>()!;

    private bool IsGrenade => weaponNumber - 1 == GrenadeStock.GunIndex;

    private bool IsMelee => meleeSwingDelay != 0;

    private FPSPlayer Player => weaponObj.Player;

    private FPSRigidBodyWalker Walker => weaponObj.Player.Walker;

    // The walker's movement input.
    private float horizontal => Walker.inputX;
    private float vertical => Walker.inputY;

    private bool IsRaised => !weaponObj.Weapons.switching && Clock.Now > startTime + readyTime;

    /// <summary>Leaves the scope for a second. No shipped scene binds it.</summary>
    public void ShowWp()
    {
        PlayUI.playUIScript.ShowWp();
        CallAfter(nameof(HideWp), OutOfScopeSeconds);
    }

    /// <summary>Goes back into the scope.</summary>
    public void HideWp() => PlayUI.playUIScript.HideWp();

    protected override void OnEnable()
    {
        ShowExtras(true);
        if (unarmed)
            return;

        weaponMesh.Active = true;
        LoadFromRecord();
        recoveryTime = Clock.Now;

        // Held rather than played, so that the next clip has no movement to fade out.
        Clips.Play("Neutral");
        Clips.Stop();
        if (Clock.SinceSceneStart <= PlayerWeapons.SettlingSeconds || !weaponObj.Weapons.switching)
            return;

        weaponObj.Handling.CueOnce(readySnd);
        startTime = Clock.Now - Clock.Delta;
        Clips.Restart("Ready", readyAnimSpeed, ClipFadeSeconds);
    }

    protected override void OnDisable()
    {
        ShowExtras(false);
        shooting = Throwing = weaponObj.Sights.reloading = false;
    }

    protected override void OnStep()
    {
        if (unarmed || !FPSPlayer.Alive)
            return;

        if (!canShoot && !Walker.GunIsLowered)
            recoveryTime = Clock.Now;
        canShoot = !Walker.GunIsLowered;
        if (GameR.gameState == GameState.GAMEPLAY)
            StepReload();
        StepBurst();
    }

    protected override void OnFrame()
    {
        shooting &= Clock.Now < shootStartTime + fireRate;
        if (!unarmed && FPSPlayer.Alive && Clock.Scale > 0 && GameR.gameState == GameState.GAMEPLAY)
            PollTrigger();
        intervalLapsed = IntervalHasPassed;
    }

    private static void RefreshHud() => PlayUI.playUIScript.updatePlayData();

    private void ShowExtras(bool shown)
    {
        gun1Mesh?.Active = shown;
        gun2Mesh?.Active = shown;
    }
}
