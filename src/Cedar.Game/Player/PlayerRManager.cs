using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>
/// The second player rig: a simpler controller that its scene drives through plain calls. The class also holds the
/// profile, which the whole game reads.
/// </summary>
public sealed partial class PlayerRManager : Component
{
    private const float Acceleration = 10;
    private const float StickDeadZone = 0.15f;
    private const float SquatDrop = 0.5f;
    private const float JumpSpeed = 7;
    private const float JumpRiseSeconds = 0.3f;
    private const float JumpSeconds = 0.6f;
    private const float FallSpeed = 4;
    private const float BobReach = 0.015f;
    private const float FarClip = 1000;

    private static PlayerR? loadedPlayer;

    private CharacterCapsule? controller;
    private WeaponR weapon = null!;
    private ParticleEmitter fireEffect = null!;
    private float ccHeight;
    private float beginDoJump;
    private float moveArmDistance;
    private float stepD = 0.04f;

    /// <summary>The player's profile, loaded with the catalogues or else at its first use.</summary>
    public static PlayerR player => loadedPlayer ??= new();

    /// <summary>The gun model, under the camera.</summary>
    public required SceneObject gunObject { get; init; }

    /// <summary>The upper body, which turns, and sinks in a squat.</summary>
    public required SceneObject playerController { get; init; }

    /// <summary>The muzzle; when none is given, the object named "shootPos" under the gun.</summary>
    public Transform shootPos
    {
        get => field ??= gunObject.Subtree().First(part => part.Name == nameof(shootPos)).Transform;
        init;
    }

    /// <summary>The thrown grenade.</summary>
    public required Template bomb { get; init; }

    public LayerMask layerMask { get; init; } = PlayerMasks.Bullets;

    public float normalMoveSpeed { get; init; } = 6;

    public float squatMoveSpeed { get; init; } = 2.5f;

    public bool bSquat { get; private set; }

    public bool bJump { get; private set; }

    public PlayerR GetPlayer() => player;

    /// <summary>Loads the profile from the save, in place of any loaded before.</summary>
    internal static void LoadPlayer() => loadedPlayer = new();

    /// <summary>Draws the gun and starts the controller, which does nothing until then.</summary>
    public void InitPlayer(Quaternion rotation)
    {
        playerController.Transform.Rotation = rotation;
        controller = Scene.RequireTagged(Tags.PlayerObj).GetAbove<CharacterCapsule>()!;
        ccHeight = playerController.Transform.Position.Y - controller.Transform.Position.Y;
        (player.playerController, player.playerManager) = (playerController, this);
        weapon = GameR.weaponManager.GetCurSelectWeapon();
        SetScope(false);
        (enableShoot, bDraw) = (false, true);
        Owner.SendDownwards("draw");
        Owner.SendDownwards("BoltpullSound");
        PlayUI.playUIScript.updatePlayData();
    }

    public void Jump()
    {
        if (!bSquat && !bJump)
            (bJump, beginDoJump) = (true, Clock.Now);
    }

    /// <summary>Squats.</summary>
    public void DoHide() => SetSquat(true);

    /// <summary>Stands up.</summary>
    public void DoNoHide() => SetSquat(false);

    /// <summary>Takes an enemy's hit in full: this rig knows no defense factor.</summary>
    public void ApplyDamage(float lv)
    {
        if (GameR.gameState != GameState.GAMEPLAY)
            return;

        PlayerHealth.Lose(lv);
        PlayUI.playUIScript.updatePlayData();
    }

    protected override void OnStart()
    {
        Log.Info($"cur select gun:{GameR.weaponManager.getCurSelectedGun()}");
        var flash = GamePlayR.gameRes.fireEffect.SpawnUnder(shootPos.Owner);
        fireEffect = flash.GetBelow<ParticleEmitter>()!;
        fireEffect.Stop();
        gunObject.Parent?.Get<Camera>()?.Far = FarClip;
    }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY || controller is null)
            return;

        var sinceJump = Clock.Now - beginDoJump;
        if (bJump && sinceJump < JumpRiseSeconds)
            controller.Move(Vector3.UnitY * (JumpSpeed * Clock.Delta));
        bJump &= sinceJump <= JumpSeconds;
        if (!controller.Grounded)
            controller.Move(Vector3.UnitY * (-FallSpeed * Clock.Delta));

        var stick = GamePlayR.move.leftJoystick.position;
        if (MathF.Abs(stick.X) >= StickDeadZone || MathF.Abs(stick.Y) >= StickDeadZone)
        {
            Walk(controller, stick);
        }
        else
        {
            player.moveSpeed = 0;
            ShiftGun(-moveArmDistance);
        }
    }

    // The profile outlives the scene, and the crosshair of the next one reads it. What was fired since the last
    // reload is saved as the scene ends, as the other rig does.
    protected override void OnDestroy()
    {
        GameR.weaponManager.SaveAmmo();
        if (player.playerManager == this)
            (player.moveSpeed, player.playerController, player.playerManager) = (0, null, null);
    }

    private void Walk(CharacterCapsule body, Vector2 stick)
    {
        ShiftGun(Math.Clamp(Clock.Delta * stepD, -BobReach, BobReach));
        if (moveArmDistance is >= BobReach or <= 0)
            stepD = MathF.CopySign(stepD, moveArmDistance <= 0 ? 1 : -1);

        player.moveSpeed =
            MathF.Min(player.moveSpeed + Acceleration * Clock.Delta, bSquat ? squatMoveSpeed : normalMoveSpeed);
        var direction = playerController.Transform.Rotation.Rotate(new Vector3(stick.X, 0, stick.Y).Unit).Flat;
        body.Move(direction * (Clock.Delta * player.moveSpeed));
        if (!bSquat)
            GamePlayR.gameSoundResPlay?.footStep();
    }

    private void ShiftGun(float forward)
    {
        gunObject.Transform.LocalPosition += Vector3.UnitZ * forward;
        moveArmDistance += forward;
    }

    private void SetSquat(bool squat)
    {
        if (controller is null)
            return;

        bSquat = squat;
        var height = controller.Transform.Position.Y + ccHeight - (squat ? SquatDrop : 0);
        playerController.Transform.Position = playerController.Transform.Position with { Y = height };
    }
}
