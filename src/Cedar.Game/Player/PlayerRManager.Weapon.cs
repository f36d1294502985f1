/*
 * Turns a trigger pull into a round, a thrown grenade, a reload or a refusal. The shoot method
 * first asks ReloadGun whether it must hold back, then uses up a round and hands over to PullPin
 * or FireRound, which acts on whatever Aim finds along the crosshair. The gun model is told of
 * each movement by message, and setShoot, called when one ends, sets enableShoot, brings back the
 * scope and completes a pending reload. The time of the last shot paces both the next shot and the
 * start of a reload.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

// Shooting, stabbing, throwing and reloading. The gun model says when each movement is over.
public sealed partial class PlayerRManager
{
    private const float ThrowDelay = 1;
    private const float ThrowForce = 2500;
    private const float KnifeReach = 2;
    private const float ReloadAfterShot = 0.5f;

    /// <summary>
    /// Minus infinity makes the time since the last shot infinite, so neither the first shot nor a
    /// first reload waits.
    /// </summary>
    private float beginShootTime = float.NegativeInfinity;

    /// <summary>False while the gun is being drawn, reloaded or thrown.</summary>
    public bool enableShoot { get; private set; }

    /// <summary>Whether the gun is being drawn.</summary>
    public bool bDraw { get; private set; }

    public bool bReload { get; private set; }

    private static int CurrentGun => GameR.weaponManager.getCurSelectedGun();

    /// <summary>Fires once, if the gun is ready and loaded.</summary>
    public void shoot()
    {
        // ReloadGun may start a reload or show a refusal, so it is asked only once the gun is
        // ready and play is on.
        if (!enableShoot || GameR.gameState != GameState.GAMEPLAY || ReloadGun(false)
            || Clock.Now - beginShootTime < weapon.shootingInterval)
            return;

        var grenade = CurrentGun == GrenadeStock.GunIndex;
        if (grenade && PlayUI.gCoolTime >= Clock.Now - PlayUI.gStartCoolTime)
        {
            ShowMessage.Toast(GameStringR.gCooling);
            return;
        }

        beginShootTime = Clock.Now;
        Owner.Send("ShootSound");
        ShotTally.Fired();
        // This changes the record alone; OnDestroy has the ammunition saved as the scene ends.
        weapon.bullets = Math.Max(weapon.bullets - 1, 0);
        if (grenade)
            PullPin();
        else
            FireRound();
        PlayUI.playUIScript.updatePlayData();
    }

    public void DoKnifeShoot()
    {
        if (GameR.gameState != GameState.GAMEPLAY)
            return;

        // Wound comes last because it deals the damage, so a target out of reach is left unhurt.
        // Reach is measured to the struck object's position, not to the hit point.
        var struck = Aim(out var hit)
            && ToolsR.Distance2Pos(hit.Object.Transform.Position, Transform.Position) <= KnifeReach
            && Wound(hit);
        Owner.Send(struck ? "ShootSound" : "ShootEmptySound");
        FollowThrough();
    }

    /// <summary>Starts a reload if one is due, and answers whether a shot must not happen now.</summary>
    /// <param name="qz">Reload a magazine that is merely not full, too.</param>
    public bool ReloadGun(bool qz)
    {
        if (WeaponManagerR.wpKnifeIndex.Contains(CurrentGun))
            return false;
        if (bReload)
            return true;
        if (CurrentGun == GrenadeStock.GunIndex)
            return GrenadeStock.Count <= 0 && Refuse(GameStringR.noBombs);
        // With 12 rounds of 30, a forced call goes on to reload, while an unforced one lets the
        // shot happen.
        if (qz ? weapon.bullets >= weapon.bulletsPerClip : weapon.bullets > 0)
            return false;
        if (weapon.clips <= 0)
            return Refuse(GameStringR.noBullets);
        // Too soon after a shot, this only blocks firing: after a shot at 10.0, a call at 10.3
        // starts nothing, and one at 10.6 does.
        if (Clock.Now - beginShootTime < ReloadAfterShot)
            return true;

        LeaveScopeForAMoment();
        (bReload, enableShoot) = (true, false);
        Owner.SendDownwards("reload");
        Owner.SendDownwards("ClipSound");
        return true;
    }

    /// <summary>The gun model has finished a movement.</summary>
    public void setShoot(bool b)
    {
        (enableShoot, bDraw) = (b, false);
        // This runs before the reload check because a sniper shot leaves the scope too, without
        // any reload.
        ReturnToScope();
        if (!bReload)
            return;

        bReload = false;
        // A reload costs one clip however many rounds were left: 12 of 30 with 3 clips becomes 30
        // with 2.
        weapon.setBullets(weapon.bulletsPerClip);
        weapon.setClips(weapon.clips - 1);
        PlayUI.playUIScript.updatePlayData();
    }

    /// <inheritdoc cref="setShoot"/>
    public void SetShoot(bool b) => setShoot(b);

    /// <summary>The grenade leaves the hand, and only now is it spent, as with the other rig.</summary>
    public void ThrowBomb()
    {
        bomb.Spawn(shootPos.Position).Require<DynamicBody>().Push(playerController.Transform.Forward * ThrowForce);
        GrenadeStock.Spend();
        PlayUI.playUIScript.updatePlayData();
    }

    /// <summary>
    /// The result is true throughout, so that ReloadGun can return it as its answer that no shot
    /// may happen.
    /// </summary>
    private static bool Refuse(string reason)
    {
        GamePlayR.gameSoundResPlay?.DryFire();
        ShowMessage.Toast(reason);
        return true;
    }

    private static bool Wound(Hit hit)
    {
        if (hit.Object.Tag is not (Tags.GangsterHead or Tags.GangsterBody))
            return false;

        GamePlayR.effectsManager.PlayBloodOutEffect(hit.Point);
        hit.Object.SendUpwards("ApplyDamage", hit.Object.Tag == Tags.GangsterHead);
        return true;
    }

    private void PullPin()
    {
        // The cooldown counts from here, a second before ThrowBomb releases the grenade.
        PlayUI.gStartCoolTime = Clock.Now;
        CallAfter(nameof(ThrowBomb), ThrowDelay);
        enableShoot = false;
        Owner.SendDownwards("shoot1");
    }

    private void FireRound()
    {
        if (!bSight)
            fireEffect.Play();

        // Wound both tests and hurts the target, so the branch below handles only what is not an
        // enemy.
        if (Aim(out var hit) && !Wound(hit))
        {
            if (hit.Object.Tag == Tags.Medical)
                PlayerHealth.TakeKit(hit.Object);
            else
                GamePlayR.effectsManager.PlayHitWallEffect(hit.Point);
        }

        // This must follow the flash and the aim, which both read bSight, since it takes a sniper
        // gun out of its scope.
        FollowThrough();
    }

    private bool Aim(out Hit hit)
    {
        var camera = Camera.Main!;
        var direction = camera.DirectionThrough(bSight ? GamePlayR.arm.armSightVec3 : GamePlayR.arm.armVec3);
        return Casts.Ray(camera.Transform.Position, direction, float.PositiveInfinity, layerMask, out hit);
    }

    private void FollowThrough()
    {
        LeaveScopeForAMoment();
        gunObject.Send("shoot1");
    }
}
