using Cedar.Game.Core;
using Cedar.Game.Match;

namespace Cedar.Game.Player;

/// <summary>Starts the second rig and works it with the HUD's buttons.</summary>
public sealed class SecondRigControls : Component
{
    private const float StabSeconds = 0.45f;

    private bool started;
    private float nextStab;

    public required PlayerRManager Rig { get; init; }

    /// <summary>The gun whose record the rig fires from, or whose attack power a knife has.</summary>
    public required int GunIndex { get; init; }

    /// <summary>Whether fire stabs instead of shooting.</summary>
    public bool HoldsKnife { get; init; }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY)
            return;

        // The rig carries one weapon, whatever the HUD's switch buttons ask for.
        if (PlayerRManager.player.getCurSelectedGun() != GunIndex)
            PlayerRManager.player.setCurSelectedGun(GunIndex);
        if (!started)
            Rig.InitPlayer(Rig.playerController.Transform.Rotation);
        started = true;

        var hud = PlayUI.playUIScript;
        if (hud.bJump)
            Rig.Jump();
        if (hud.bCrouch && Rig.bSquat)
            Rig.DoNoHide();
        else if (hud.bCrouch)
            Rig.DoHide();
        if (hud.bZoom)
        {
            // This rig has a scope of its own, in place of the HUD's.
            hud.ShowWp();
            Rig.DoSniper();
        }

        if (hud.bReload && !HoldsKnife)
            Rig.ReloadGun(true);
        hud.bJump = hud.bCrouch = hud.bZoom = hud.bReload = false;

        PullTrigger();
    }

    private void PullTrigger()
    {
        var pressed = FireBtnClick.PressIsWaiting;
        FireBtnClick.ServePress();

        // Only a loaded gun repeats, or a held button would raise a refusal's toast in every frame.
        var repeats = GunIndex != GrenadeStock.GunIndex
            && GameR.weaponManager.GetCurSelectWeapon() is { bullets: > 0 } or { clips: > 0 };
        if (HoldsKnife)
        {
            if (!pressed || !Rig.enableShoot || Clock.Now < nextStab)
                return;

            nextStab = Clock.Now + StabSeconds;
            Rig.DoKnifeShoot();
        }
        else if (pressed || (FireBtnClick.bPressedFireBtn && repeats))
        {
            Rig.shoot();
        }
    }
}
