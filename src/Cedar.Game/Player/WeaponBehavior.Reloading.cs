using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

// Ammunition, counted in whole magazines; the reload; and the grenade's throw.
public sealed partial class WeaponBehavior
{
    private const float UndoReloadSpeed = -1.5f;
    private const float ThrowAnimSpeed = 1.7f;
    private const float WindUpSeconds = 1;
    private const float FollowThroughSeconds = 0.35f;
    private const float ThrowForce = 2000;

    private float reloadStartTime;
    private float reloadLastStartTime = float.NegativeInfinity;

    /// <summary>The most spare magazines that the weapon starts a match with.</summary>
    public int maxAmmo { get; init; } = 999;

    public float reloadTime { get; init; } = 1.75f;

    /// <summary>The seconds for which the last shell of a reload keeps the weapon from firing.</summary>
    public float reloadLastTime { get; init; }

    public float reloadAnimSpeed { get; init; } = 1.15f;

    public SoundClip? reloadSnd { get; init; }

    public SoundClip? noammoSnd { get; init; }

    /// <summary>Where a grenade leaves the hand.</summary>
    public Transform? Muzzle { get; init; }

    /// <summary>The bullets in the loaded magazine, which the weapon's record holds.</summary>
    public int bulletsLeft
    {
        get => weapon.bullets;
        set => weapon.bullets = value;
    }

    /// <summary>The spare magazines; setting it also writes the weapon's record.</summary>
    public int ammo
    {
        get;
        set => weapon.clips = field = value;
    }

    public int bulletsPerClip => weapon.bulletsPerClip;

    /// <summary>The bullets that one step of a reload puts in: always a whole magazine.</summary>
    public int bulletsToReload => bulletsPerClip;

    /// <summary>Whether the last shell of a reload is still going in.</summary>
    public bool lastReload => Clock.Now < reloadLastStartTime + reloadLastTime;

    /// <summary>Whether the latest reload was interrupted late enough to count as done.</summary>
    public bool sprintReloadState { get; private set; }

    /// <summary>Whether a grenade is on its way out of the hand. It is spent when it is let go.</summary>
    public bool Throwing { get; private set; }

    /// <summary>Takes up the magazines, or the grenades, that have been bought.</summary>
    public void SetAmmo()
    {
        if (IsGrenade)
            HoldFromStock();
        else
            ammo = weapon.clips;
    }

    /// <summary>
    /// The grenade in hand is one of the stock, not one taken out of it: the hand and the spares are what the stock
    /// holds, less a grenade that is on its way out of the hand and not yet spent.
    /// </summary>
    private void HoldFromStock()
    {
        var free = Math.Max(GrenadeStock.Count - (Throwing ? 1 : 0), 0);
        bulletsLeft = Math.Min(bulletsLeft, free);
        ammo = free - bulletsLeft;
    }

    /// <summary>Abandons a reload that is under way, at no cost.</summary>
    internal void CancelReload()
    {
        StopReload();
        weaponObj.Handling.Clip = null;
    }

    protected override void OnStart()
    {
        if (unarmed)
            return;

        bulletsLeft = IsMelee ? bulletsPerClip : Math.Clamp(bulletsLeft, 0, bulletsPerClip);
        ammo = Math.Clamp(ammo, 0, maxAmmo);
    }

    /// <summary>
    /// Takes up the record. A gun's empty magazine is full again after a switch; a grenade to hold has to come
    /// out of the stock, or switching to the grenade would make one from nothing.
    /// </summary>
    private void LoadFromRecord()
    {
        SetAmmo();
        fireRate = weapon.FRATES;
        if (bulletsLeft != 0)
            return;

        if (!IsGrenade)
            bulletsLeft = bulletsPerClip;
        else if (ammo > 0)
            Refill();
    }

    private void StepReload()
    {
        if (IsGrenade)
            HoldFromStock();
        if (weaponObj.Sights.reloading)
        {
            if (Walker.GunIsLowered)
                InterruptReload();
            return;
        }

        if (ammo <= 0 || !IntervalHasPassed || !canShoot || weaponObj.Weapons.switching)
            return;

        var hud = PlayUI.playUIScript;
        var requested = hud.bReload && bulletsLeft < bulletsPerClip && !FireBtnClick.bPressedFireBtn;
        if (!requested && !(bulletsLeft < 1 && IsRaised))
            return;

        if (IsGrenade)
            Refill();
        else if (Clock.SinceSceneStart > PlayerWeapons.SettlingSeconds)
            StartRoutine(Reload(), nameof(Reload));
        else
            return;
        hud.bReload = false;
    }

    private IEnumerator<Wait> Reload()
    {
        Player.LeaveZoom();
        weaponObj.Handling.Cue(reloadSnd);
        Player.Kick.PlayClip(PistolSprintAnim ? CameraClips.ReloadPistol
            : weaponNumber is 5 or 6 ? CameraClips.ReloadAK47
            : CameraClips.ReloadMP5);
        Clips.Restart("Reload", reloadAnimSpeed, ClipFadeSeconds);
        weaponObj.Sights.reloading = true;
        (reloadStartTime, sprintReloadState) = (Clock.Now, false);

        yield return Wait.Seconds(reloadTime);

        weaponObj.Sights.reloading = false;
        reloadLastStartTime = Clock.Now;
        Refill();
    }

    private void StopReload()
    {
        StopRoutines(nameof(Reload));
        weaponObj.Sights.reloading = false;
    }

    /// <summary>A ladder ends a reload: past half way it counts as done, before that it is undone.</summary>
    private void InterruptReload()
    {
        StopReload();
        Player.Kick.FinishClip();
        sprintReloadState = Clock.Now > reloadStartTime + reloadTime / 2;
        if (sprintReloadState)
        {
            Refill();
            return;
        }

        weaponObj.Handling.Clip = null;
        Clips["Reload"].Speed = reloadAnimSpeed * UndoReloadSpeed;
    }

    /// <summary>
    /// Trades a spare magazine for a full one, and saves the gun's ammunition, which shots only count in memory. A
    /// grenade taken in hand stays in the stock until thrown, and the stock saves itself.
    /// </summary>
    private void Refill()
    {
        ammo--;
        bulletsLeft = bulletsToReload;
        if (!IsGrenade)
            weapon.SaveAmmo();
        RefreshHud();
    }

    private IEnumerator<Wait> BomeToReady()
    {
        Throwing = true;
        yield return Wait.Seconds(WindUpSeconds);

        Throwing = false;
        if (GameR.gameState != GameState.QGAMEOVER)
        {
            // The hand may be through a wall that the player stands against; his eyes never are.
            var eye = Player.Kick.Transform.Position;
            var hand = Muzzle?.Position ?? eye;
            var grenade =
                GamePlayR.gameRes.bombalone.Spawn(Casts.Line(eye, hand, PlayerMasks.Scenery) ? eye : hand);
            grenade.Require<DynamicBody>().Push(SprayDirection() * ThrowForce);
            GrenadeStock.Spend();
            HoldFromStock();
            RefreshHud();
        }

        yield return Wait.Seconds(FollowThroughSeconds);
        Clips.Restart("Ready", 1, QuickFadeSeconds);
    }
}
