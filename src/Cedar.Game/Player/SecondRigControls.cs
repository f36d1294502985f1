using Cedar.Game.Core;
using Cedar.Game.Match;

namespace Cedar.Game.Player;

/// <summary>Starts the second rig and works it with the HUD's buttons.</summary>
public sealed class SecondRigControls : Component
{
    private bool started;

    public required PlayerRManager Rig { get; init; }

    /// <summary>Whether fire stabs instead of shooting.</summary>
    public bool HoldsKnife { get; init; }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY)
            return;

        if (!started)
            Rig.InitPlayer(Rig.playerController.Transform.Rotation);
        started = true;

        PlayUI hud = PlayUI.playUIScript;
        if (hud.bJump)
            Rig.Jump();
        if (hud.bCrouch && Rig.bSquat)
            Rig.DoNoHide();
        else if (hud.bCrouch)
            Rig.DoHide();
        if (hud.bZoom)
            Rig.DoSniper();
        if (hud.bReload && !HoldsKnife)
            Rig.ReloadGun(true);
        hud.bJump = hud.bCrouch = hud.bZoom = hud.bReload = false;

        PullTrigger();
    }

    private void PullTrigger()
    {
        bool pressed = FireBtnClick.PressIsWaiting;
        FireBtnClick.ServePress();

        // Only a loaded gun repeats, or a held button would raise a refusal's toast in every frame.
        bool repeats = GameR.weaponManager.getCurSelectedGun() != GrenadeStock.GunIndex
            && GameR.weaponManager.GetCurSelectWeapon() is { bullets: > 0 } or { clips: > 0 };
        if (HoldsKnife)
        {
            if (pressed && Rig.enableShoot)
                Rig.DoKnifeShoot();
        }
        else if (pressed || (FireBtnClick.bPressedFireBtn && repeats))
        {
            Rig.shoot();
        }
    }
}
