using Cedar.Game.Core;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

// The sniper scope. "Wp" is the weapon's model, which is hidden while the scope is on.
public sealed partial class PlayUI
{
    private const float ZoomRange = 37;
    private const float UnscopedFov = 60;
    private const float RecoilLeavesScopeAfter = 0.01f;

    // Remembered, because by the time the scope is left another gun may be the current one.
    private WeaponBehavior? scopedWeapon;

    /// <summary>The zoom slider: 0 is the closest view.</summary>
    public required Slider cameraFovS { get; init; }

    /// <summary>The scope's overlay.</summary>
    public required SceneObject slight { get; init; }

    /// <summary>The scope is on.</summary>
    public bool bSight { get; private set; }

    /// <summary>A scoped shot is playing out, and the scope will come back by itself.</summary>
    public bool bShooting { get; private set; }

    private static WeaponBehavior? WeaponInHand =>
        PlayerWeapons.Current.IfExists()?.weaponOrder[Guns.getCurSelectedGun() + 1];

    /// <summary>Enters the scope, if the gun in hand has one.</summary>
    public void HideWp()
    {
        if (!bSight && Guns.isJujiCurSelectGun())
            SetScope(on: true);
    }

    /// <summary>Leaves the scope for good.</summary>
    public void ShowWp()
    {
        StopRoutines(nameof(PlayOutScopedShot));
        bShooting = false;
        SetScope(on: false);
    }

    /// <summary>Leaves the scope for a shot and returns to it when the gun can fire again.</summary>
    public void ShowWpFromSniper()
    {
        if (bSight)
            StartRoutine(nameof(PlayOutScopedShot));
    }

    public void DoCameraFovS() => scopedWeapon?.zoomFOV = cameraFovS.Value * ZoomRange + GameR.fovmin;

    private void ToggleScope()
    {
        BtnClick.enableClick = false;
        GamePlayR.gameSoundResPlay?.SwitchShotSound();
        bZoom = true;

        // While a shot plays out the scope is still the player's choice: a press then keeps it from coming back.
        if (bSight || bShooting)
            ShowWp();
        else
            HideWp();
    }

    private void SetScope(bool on)
    {
        cameraFovS.Owner.Active = slight.Active = bSight = on;
        scopedWeapon?.weaponMesh.Active = true;
        scopedWeapon?.zoomFOV = UnscopedFov;
        scopedWeapon = on ? WeaponInHand : null;
        scopedWeapon?.weaponMesh.Active = false;
        DoCameraFovS();
    }

    private IEnumerator<Wait> PlayOutScopedShot()
    {
        bShooting = true;
        var readyAgain = Wait.Seconds(Guns.GetCurSelectWeapon().FRATES);
        yield return Wait.Seconds(RecoilLeavesScopeAfter);
        SetScope(on: false);
        yield return readyAgain;
        SetScope(on: true);
        bShooting = false;
    }
}
