/*
 * Turns the fire button into shots, polled from OnFrame while the player is alive and the match is
 * in play. PollTrigger picks between an empty click and Fire, which checks all that can hold a
 * shot back before it serves the press and stamps shootStartTime. FireOneShot then casts the rays
 * and finishes as a melee swing, a grenade throw or a gunshot. The reload waits on the same
 * interval, and the burst logic times its pause from the same stamp.
 */
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

// From the fire button to what a shot hits.
public sealed partial class WeaponBehavior
{
    private const float PistolRecovery = 0.3f;
    private const float RifleRecovery = 0.6f;
    private const float LowestShotPitch = 0.96f;
    private const float ShotVolume = 0.9f;

    private float shootStartTime = -1;
    private bool semiState;
    /// <summary>
    /// True when the next empty click may sound; ClickEmpty clears it and letting go of the button
    /// sets it again.
    /// </summary>
    private bool cantFireState = true;
    private bool waterFireState;
    private bool swingsLeft;

    /// <summary>Told "Shoot" at every shot.</summary>
    public SceneObject? MuzzleFlash { get; init; }

    /// <inheritdoc cref="MuzzleFlash"/>
    public SceneObject? MuzzleFlash2 { get; init; }

    /// <summary>One shot for each press.</summary>
    public bool semiAuto { get; init; }

    public bool fireableUnderwater { get; init; } = true;

    /// <summary>The rays of one shot, all along the same line.</summary>
    public int projectileCount { get; init; } = 1;

    /// <summary>Anything but 0 makes this a melee weapon, with swing clips and no ammunition.</summary>
    public float meleeSwingDelay { get; init; }

    public float range { get; init; } = 100;

    /// <summary>The push given to a loose body.</summary>
    public int force { get; init; } = 200;

    public LayerMask bulletMask { get; init; } = PlayerMasks.Bullets;

    public float fireAnimSpeed { get; init; } = 1;

    public SoundClip? fireSnd { get; init; }

    /// <summary>The least seconds between two shots.</summary>
    public float fireRate { get; private set; }

    /// <summary>Whether the interval after a shot is still running.</summary>
    public bool shooting { get; private set; }

    private bool IntervalHasPassed => Clock.Now >= shootStartTime + fireRate;

    public static Vector3 SprayDirection() => FireBtnClick.SprayDirection();

    private void PollTrigger()
    {
        var held = FireBtnClick.bPressedFireBtn;
        var pressed = FireBtnClick.PressIsWaiting;
        // With spares left, an empty magazine goes on to Fire, which returns without serving the
        // press.
        if ((held || pressed) && canShoot && bulletsLeft < 1 && ammo < 1)
            ClickEmpty();
        else if (!waterFireState && (pressed || (held && !(semiAuto && semiState))))
            Fire();

        // These latches are updated after the decision above, so semiState there still tells of
        // the previous poll: a semi-automatic fires on the first held frame, then needs a new
        // press.
        semiState = held;
        waterFireState &= held;
        cantFireState |= !held;
    }

    private void Fire()
    {
        if (bulletsLeft <= 0 || lastReload || !IntervalHasPassed)
            return;

        if (Walker.holdingBreath && !fireableUnderwater)
        {
            ClickEmpty();
            // Bars further attempts until the button is released, so surfacing with it held does
            // not start fire.
            waterFireState = true;
            return;
        }

        // recoveryTime moves forward while the gun is lowered, so a pistol waits 0.3 seconds after
        // it comes up again and other weapons 0.6.
        if (weaponObj.Sights.reloading || !canShoot || Throwing || !IsRaised
            || Clock.Now <= recoveryTime + (PistolSprintAnim ? PistolRecovery : RifleRecovery))
            return;

        FireBtnClick.ServePress();
        shooting = true;
        shootStartTime = Clock.Now - Clock.Delta / 20;
        ShotTally.Fired();
        weaponObj.Handling.Clip = null;
        FireOneShot();
    }

    /// <summary>Clicks once for each press.</summary>
    private void ClickEmpty()
    {
        if (cantFireState)
            weaponObj.Handling.CueOnce(noammoSnd);
        shooting = cantFireState = false;
        FireBtnClick.ServePress();
    }

    private void FireOneShot()
    {
        if (PlayUI.playUIScript.bSight)
            PlayUI.playUIScript.ShowWpFromSniper();

        // Scaling by the clock lowers the shot's pitch in slow motion.
        weaponObj.Report.Pitch = Chance.Decoration.Float(LowestShotPitch, 1) * Clock.Scale;
        weaponObj.Report.CueOnce(fireSnd, ShotVolume);
        for (var i = 0; i < projectileCount && !IsGrenade; i++)
            CastShot();

        if (IsMelee)
        {
            // Leaves before the kick and the count, so a swing costs no bullet.
            Swing();
            return;
        }

        Clips.Restart("Fire", IsGrenade ? ThrowAnimSpeed : fireAnimSpeed, ClipFadeSeconds);
        if (IsGrenade)
        {
            StartRoutine(BomeToReady());
        }
        else
        {
            MuzzleFlash?.Send("Shoot");
            MuzzleFlash2?.Send("Shoot");
            CallAfter(nameof(SpawnShell), shellEjectDelay);
            bulletsJustFired++;
        }

        // Comes after the burst count, which the view climb reads: with shotsBeforeRecoil at 4,
        // the fifth shot is the first beyond it.
        WeaponKick();
        bulletsLeft--;
        RefreshHud();
    }

    private void CastShot()
    {
        var origin = Player.Kick.Transform.Position;
        var direction = SprayDirection();
        // Only the melee sphere uses this: a range of 2 with a height modifier of 1 reaches 3. If
        // the sphere misses, a thin ray of plain range still gets its try.
        var reach = range + range * Walker.playerHeightMod / 2;
        if ((IsMelee && Casts.Sphere(origin, Walker.Capsule.Radius / 3, direction, reach, bulletMask, out var hit))
            || Casts.Ray(origin, direction, range, bulletMask, out hit))
            HitObject(hit, direction);
    }

    private void HitObject(Hit hit, Vector3 direction)
    {
        var body = hit.Body;
        // Dividing by the step length makes the push larger for shorter steps: a force of 200
        // gives 100 at 0.02 seconds and 200 at 0.01.
        body?.PushAt(direction * (force / (Clock.StepSeconds * 100)), hit.Point);

        // The effect goes first: a kill may re-tag or remove what was hit.
        weaponObj.Effects.ImpactEffects(hit, this);
        // The body's owner decides whether an enemy was hit, but a medical kit is known by the tag
        // of the struck object itself.
        var tag = (body?.Owner ?? hit.Object).Tag;
        if (tag == Tags.GangsterHead)
            hit.Object.SendUpwards("ApplyDamage", true);
        else if (hit.Object.Tag == Tags.Medical)
            PlayerHealth.TakeKit(hit.Object);
        else if (tag == Tags.GangsterBody)
            hit.Object.SendUpwards("ApplyDamage", false);
    }

    private void Swing()
    {
        Player.Kick.PlayClip(swingsLeft ? CameraClips.SwingLeft : CameraClips.SwingRight, swingsLeft ? 1.6f : 1.7f);
        Clips.Restart(swingsLeft ? "MeleeSwingLeft" : "MeleeSwingRight", fireAnimSpeed, QuickFadeSeconds);
        swingsLeft = !swingsLeft;
    }
}
