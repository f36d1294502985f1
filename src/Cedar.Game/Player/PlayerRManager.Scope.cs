using Cedar.Game.Core;
using Cedar.Platform.Graphics;

namespace Cedar.Game.Player;

// The sniper scope, which gives way for each shot and reload and comes back after it.
public sealed partial class PlayerRManager
{
    private const float OpenFov = 60;

    private bool bTmpSight;

    public bool bSight { get; private set; }

    // Kept once found, since a search by tag passes over hidden objects.
    private static SceneObject armObj => field.Exists() ? field! : field = Scene.RequireTagged(Tags.Arms);

    private static SceneObject sightObject => field.Exists() ? field! : field = Scene.RequireTagged(Tags.Sight);

    /// <summary>Raises or lowers the scope of a sniper gun. One that gave way for a shot or reload stays down.</summary>
    public void DoSniper()
    {
        GamePlayR.gameSoundResPlay?.SwitchShotSound();
        if (!weapon.bSniper)
            return;
        if (bTmpSight)
            bTmpSight = false;
        else
            SetScope(!bSight);
    }

    private void SetScope(bool on)
    {
        var camera = Camera.Main!;
        camera.Transform.Rotation = playerController.RequireChild(on ? "CameraSight" : "CameraMain").Transform.Rotation;
        camera.FieldOfView = on ? GameR.fov : OpenFov;

        // The gun is hidden from the camera rather than switched off, so that its clips run on to their ends.
        camera.ShowsHeld = armObj.Active = !on;
        bSight = sightObject.Active = on;
        enableShoot |= on;
    }

    private void LeaveScopeForAMoment()
    {
        if (!weapon.bSniper)
            return;

        bTmpSight |= bSight;
        SetScope(false);
        enableShoot = false;
    }

    private void ReturnToScope()
    {
        if (bTmpSight)
            SetScope(true);
        bTmpSight = false;
    }
}
