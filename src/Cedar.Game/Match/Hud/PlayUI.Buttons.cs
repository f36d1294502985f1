/*
 * Turns a press on the HUD into its effect: PlayBtnResponse reads the button's name from
 * BtnClick.btnname, runs the matching action and then refreshes the counters. Reload, jump and
 * crouch only raise flags for other code to take up, while the other buttons act at once. The
 * medical and decoy buttons buy a bundle when their stock is empty and use an item otherwise. The
 * decoy's cool-down counts from eggStartCoolTime, which OnFrame also reads to draw it.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Enemies.Zombies;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Platform.Physics;

namespace Cedar.Game.Match;

// What the HUD's buttons do.
public sealed partial class PlayUI
{
    private const float KitHealth = 40;
    private const float DecoyThrowForce = 2500;
    private const float DecoySeconds = 10;

    /// <summary>
    /// Starting at Never, which is -100, makes the decoy ready from the outset: at clock 0 the
    /// elapsed time is 100, more than the 60 of the cool-down.
    /// </summary>
    private float eggStartCoolTime = Never;
    /// <summary>
    /// ShowPlay replaces this with the decoy's power.
    /// </summary>
    private float eggCoolTime = 60;

    /// <summary>The gun that the recommendation pop-up offers.</summary>
    public required int curTjWeapon { get; init; }

    /// <summary>A reload was asked for; the weapon clears it when it starts one.</summary>
    public bool bReload { get; set; }

    /// <summary>Set by a press and, like the next two, cleared by the rig after one physics step.</summary>
    public bool bJump { get; set; }
    public bool bCrouch { get; set; }
    public bool bZoom { get; set; }

    /// <summary>
    /// The share of the cool-down that passes in a second. OnFrame multiplies it by the elapsed
    /// time, so 15 seconds into 60 the fill is 1 - 15/60 = 0.75.
    /// </summary>
    private float eggCoolTime2 => 1 / eggCoolTime;

    private bool DecoyIsCooling => Clock.Now - eggStartCoolTime <= eggCoolTime;

    public void PlayBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "ReloadBtn": bReload = true; break;
            case "Jump": bJump = true; break;
            case "Crouch": bCrouch = true; break;
            case "Zoom": ToggleScope(); break;
            case "SwitchBtn": SwitchGun(); break;
            // The order of the cases matters: the first press takes the grenade in hand, and a
            // press with it already in hand falls through to BuyClips.
            case "GenageBtn" when !GrenadeInHand: TakeGrenade(); break;
            case "ClipCount" or "GenageBtn": BuyClips(); break;
            case "MedicalBtn" when Props.medical.count <= 0: BuyBundle(Props.medical); break;
            case "MedicalBtn": UseKit(); break;
            case "Decoy" when Props.decoy.count <= 0: BuyBundle(Props.decoy); break;
            case "Decoy": ThrowDecoy(); break;
            case "Pause": PauseUI.pauseUIScript.ShowQPause(); break;
            case "RecommandWP": TJWpUI.tJWpUIScript.ShowRecommandWp(curTjWeapon); break;
        }

        updatePlayData();
    }

    private static void BuyBundle(PropR prop) => Shop.BuyProps(prop, Shop.Bundle);

    /// <summary>Buys clips for the gun in hand; the grenade's clips are the grenades equipped.</summary>
    private static void BuyClips()
    {
        if (Shop.BuyClips(Guns.GetCurSelectWeapon()))
            WeaponInHand?.SetAmmo();
    }

    private static void UseKit()
    {
        var player = PlayerRManager.player;
        if (player.blood >= PlayerR.FullHealth)
            return;

        // The cap means that a kit used less than 40 below full health restores only what is
        // missing, yet still costs a whole kit.
        player.blood = MathF.Min(player.blood + KitHealth, PlayerR.FullHealth);
        Props.medical.setCount(Props.medical.count - 1);
        BtnClick.enableClick = false;
        GamePlayR.gameSoundResPlay?.DrinkMedkitSound();
    }

    private void SwitchGun()
    {
        BtnClick.enableClick = false;
        // Also stops a scoped shot that is playing out, which would otherwise turn the scope on
        // again with the next gun in hand.
        ShowWp();
        var main = Guns.getCurSelectedMainGun();
        // Any gun other than the main one, the grenade included, switches to the main gun.
        var next = Guns.getCurSelectedGun() == main ? Guns.getCurSelectedSubGun() : main;
        Guns.EquipeGun(next);
        // The rig's index is one above the gun's number, the same shift that WeaponInHand uses on
        // weaponOrder.
        PlayerWeapons.Current.IfExists()?.SelectWeapon(next + 1);
    }

    private void TakeGrenade()
    {
        ShowWp();
        PlayerRManager.player.setCurSelectedGun(WeaponManagerR.Grenade);
        PlayerWeapons.Current.IfExists()?.SelectWeapon(WeaponManagerR.Grenade + 1);
    }

    private void ThrowDecoy()
    {
        if (DecoyIsCooling)
        {
            ShowMessage.Toast(GameStringR.eCooling);
            return;
        }

        eggStartCoolTime = Clock.Now;
        if (Egg.bHasEgg)
            return;

        // From the chest: at the feet it would start inside the ground.
        var chest = Scene.RequireTagged(Tags.TowardTo).Transform;
        // Only the heading is taken from the camera, so looking up or down does not change the
        // direction of the throw.
        var heading = Quaternion.FromEuler(0, Scene.RequireTagged(Tags.FPSCamera).Transform.Forward.Heading, 0);
        var decoy = Props.decoy.pref!.Spawn(chest.Position, heading);
        decoy.Require<DynamicBody>().Push(decoy.Transform.Forward * DecoyThrowForce);
        Props.decoy.setCount(Props.decoy.count - 1);
        Egg.liveTime = DecoySeconds;
    }
}
